/*
 * Plays the game in a TestGame from launch onward and checks what a player would notice: warnings,
 * the scene a launch leads to, the coins, the loading bar and the sound. The route tests run a
 * named entry of Routes.All to its end and then read the log. The restart tests change or read
 * saved state, restart, and compare what came back. The update test needs no game, so it puts its
 * own store and device into a bare world.
 */
using Hollin.Scripts.Models;
using KVOR.Clients;
using KVOR.Local;
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Zindle.Content.Tests;

public class LaunchTests
{
    /// <summary>The whole week is played at a slow machine's frame rate below instead, and at faster ones by the release checks.</summary>
    public static TheoryData<string> RouteNames => [.. Routes.All.Keys.Where(name => name != "week")];

    [Theory]
    [MemberData(nameof(RouteNames))]
    public void Every_route_can_be_played_to_its_end_with_no_warning_for_the_player(string name)
    {
        using var game = new TestGame();

        Routes.All[name](game);

        // Warnings that RoutineWarnings includes are let through, and entries of other severities
        // are not looked at here.
        Assert.DoesNotContain(game.Log, entry => entry.Severity == LogSeverity.Warning && !RoutineWarnings.Includes(entry));
    }

    [Fact]
    public void A_new_players_week_plays_to_its_end_on_a_slow_machine()
    {
        using var game = new TestGame(framesPerSecond: 30);

        Routes.All["week"](game);

        Assert.DoesNotContain(game.Log, entry => entry.Severity == LogSeverity.Warning && !RoutineWarnings.Includes(entry));
    }

    [Fact]
    public void Only_the_first_launch_leads_straight_to_class_and_pays_pocket_money()
    {
        using var game = TestGame.InClassroom();
        var pocketMoney = game.Get<ConfigOnOffNewGameFlowBlueprint>().DefaultCoin;
        Assert.Equal(pocketMoney, game.Get<LocalDataHandleService>().Coin);

        game.Restart();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);

        // The same sum as before the restart shows that the second launch did not pay the default
        // coins again.
        Assert.Equal(pocketMoney, game.Get<LocalDataHandleService>().Coin);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(4)]
    public void The_bar_only_grows_and_is_full_when_the_game_starts_within_seconds(int framesPerSecond)
    {
        using var game = new TestGame { FramesPerSecond = framesPerSecond };
        game.RunUntil(() => World.Scenes.Active.Name == SplashManager.LoadingScene);
        var bar = World.Scenes.Find<CorvaneLoadingScreenView>()!.LoadingSlider!;

        List<float> shown = [];
        game.RunUntil(() =>
        {
            // Sampled before the state is checked, so the last value is the one shown when the
            // state machine first has a state.
            shown.Add(bar.Value);
            return game.Get<GameStateMachine>().CurrentState is not null;
        });

        // Equal neighbours pass, so the bar may stand still but not fall back.
        Assert.Equal(shown.Order(), shown);
        Assert.InRange(shown[^1], 0.999f, 1);
        // The 2.5 seconds of slack are 150 frames at 60 a second but only ten at 4.
        Assert.InRange(Time.Unscaled, SplashManager.Seconds, SplashManager.Seconds + 2.5);
    }

    [Fact]
    public void A_game_that_was_muted_is_silent_from_the_splash_on()
    {
        using var game = TestGame.InClassroom();
        game.Get<CorvaneSettingDataController>().SetSoundValue(0);

        game.Restart();
        // Checked before the scene has settled, so the saved volume must already be in force.
        Assert.Equal(0, World.Audio.SoundVolume);

        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
        Assert.Equal((0, 0), (World.Audio.SoundVolume, game.Get<SoundSetting>().SoundValue.Value));
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, AppUpdateType.Flexible)]
    public void Only_on_Android_is_the_store_asked_for_an_update(bool isAndroid, AppUpdateType? started)
    {
        using var world = new TestWorld();
        var store = new LocalStore { Info = new(UpdateAvailability.UpdateAvailable, AppUpdateType.Flexible) };
        (Outside.Current.Store, Outside.Current.Device) = (store, new LocalDevice { IsAndroid = isAndroid });

        SceneObject.Create("Updates").Add<QZEN.Lib.UpdateManager>();
        world.Step();

        Assert.Equal(started, store.Started);
    }
}
