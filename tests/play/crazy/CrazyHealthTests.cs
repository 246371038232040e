/*
 * Checks the fight's rules on health through the service that keeps the numbers, the signals it
 * raises and the views and characters that answer them. CrazyHealthTests starts with the tutorial
 * on top and the fight's values fresh; tests that need the HUD's keys or its running bar step past
 * the tutorial first. Signals are listened for before the change that should raise them, and time
 * is run where a view, sound or body needs it to catch up. CrazyStateTests covers leaving before
 * the fight has opened.
 */
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests.Crazy;

/// <summary>The numbers of the fight, as its HUD has just reset them.</summary>
public sealed class CrazyHealthTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    public CrazyHealthTests()
    {
        game.FramesPerSecond = 30;
        game.Get<GameStateMachine>().TransitionTo<Gameplay2State>();
        // Stops with the tutorial still on top, which is enough for tests that call the service
        // directly.
        game.RunUntil(() => game.TopScreen is UIPopupCrazyModeTutorialPresenter, within: 20);
    }

    private CrazyModeLocalDataHandleService Fight => game.Get<CrazyModeLocalDataHandleService>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_dies_once_and_a_heal_after_death_revives_nobody()
    {
        var (changes, deaths) = (game.Hear<ChangePlayerHealthSignal>(), game.Hear<OnPlayerDieSignal>());

        // From 3 hearts a hit of 5 leaves -2, as the value is not held at zero. The next hit
        // raises no change, and the heal moves the number to -1 without undoing the death, hence
        // two changes for three calls.
        Fight.DecreasePlayerHealth(5);
        Fight.DecreasePlayerHealth(1);
        Fight.AddPlayerHealth(1);

        Assert.Equal([-2, -1], changes.Select(change => change.PlayerHealth));
        Assert.Single(deaths);
    }

    [Fact]
    public void Hearts_gained_beyond_the_row_are_shown_full_and_lost_ones_grey()
    {
        var hearts = World.Scenes.Find<PlayerHealthView>()!.heartImageContainer;

        // Two on top of the starting 3 need five images. The same five are kept and checked again
        // after a loss of 5, which brings the count to zero and must turn them all grey.
        Fight.AddPlayerHealth(2);
        game.Run(0.2f);
        var images = hearts.Children.Select(child => child.Require<Image>()).ToArray();
        Assert.Equal(5, images.Length);
        Assert.All(images, image => Assert.True(image.Owner.IsActive, "a gained heart is seen"));
        Assert.All(images, image => Assert.Same(World.Assets.Load<Sprite>(PlayerHealthPresenter.RedHeart), image.Sprite));

        Fight.DecreasePlayerHealth(5);
        game.Run(0.2f);
        Assert.All(images, image => Assert.Same(World.Assets.Load<Sprite>(PlayerHealthPresenter.GrayHeart), image.Sprite));
    }

    [Fact]
    public void A_blow_on_the_player_is_heard_and_a_bonus_heart_is_logged_and_added()
    {
        var player = game.Get<PlayerIdentifier>().Owner.Require<PlayerHealth>();
        // Struck through the player's own component, not the service, to show that the blow
        // reaches the service's number, 3 down to 2, and is heard as well.
        player.TakeDamage(1);
        Assert.Equal(2, Fight.PlayerHealth);
        game.Run(0.1f);
        Assert.Contains(World.Live<Zindle.Engine.Audio.AudioSource>().ToArray(),
            source => source.IsPlaying && source.Clip?.Name == ConstSoundName.SfxStudentPainful);

        game.Get<Hollin.Signals.SignalBus>().Fire(new BonusAddHealthSignal { BonusAmount = 1 });
        Assert.Equal(3, Fight.PlayerHealth);
        Assert.Contains(game.Log, entry => entry.Message == "1 BONUS AMOUNT");
    }

    [Fact]
    public void The_heart_button_asks_for_its_ad_and_gives_one_heart_only_once_it_is_paid_for()
    {
        game.StepPastTheFightsTutorial();
        // Tickets are handed out so that the second offer can be paid for without an ad; the first
        // is closed unpaid and must leave the hearts as they were.
        game.Get<LocalDataHandleService>().UpdateTicket(2);
        var hearts = Fight.PlayerHealth;

        game.Press(Zindle.Engine.Input.Key.H);
        var offer = game.WaitFor<UIPopupSkipRewardPresenter>();
        Assert.Equal(ButtonBonusHeartCrazyMode.Placement, offer.Model.placement);
        game.Click(offer.View.btnClose);
        game.Run(0.3f);
        Assert.Equal(hearts, Fight.PlayerHealth);

        game.Press(Zindle.Engine.Input.Key.H);
        game.Click(game.WaitFor<UIPopupSkipRewardPresenter>().View.btnUseTicket);
        game.Run(0.3f);
        Assert.Equal(hearts + 1, Fight.PlayerHealth);
    }

    [Fact]
    public void The_bar_of_an_item_that_staying_unlocks_logs_its_time_and_says_once_when_it_is_full()
    {
        game.StepPastTheFightsTutorial();
        var full = game.Hear<LoadingRewardCompleteSignal>();
        game.Get<Hollin.Signals.SignalBus>().Fire(new ShowLoadingRewardSignal(true, 0.5f));
        Assert.Contains(game.Log, entry => entry.Message == "trackingThreshold: 0.5 trackingTime: 0");

        // The bar needs 0.5 seconds, and the range leaves room for whole frames; the further
        // second shows that a full bar does not report again.
        Assert.InRange(game.RunUntil(() => full.Count > 0, within: 2), 0.45f, 0.6f);
        game.Run(1);
        Assert.Single(full);
    }

    [Fact]
    public void She_is_beaten_once_and_damage_at_zero_is_ignored()
    {
        var (loses, changes) = (game.Hear<OnTeacherLoseSignal>(), game.Hear<ChangeTeacherHealthSignal>());
        var order = new List<string>();
        game.Get<Hollin.Signals.SignalBus>().Subscribe<OnTeacherLoseSignal>(() => order.Add("lose"));
        game.Get<Hollin.Signals.SignalBus>().Subscribe<ChangeTeacherHealthSignal>(() => order.Add("health"));

        // Leaves her exactly 10, so the first 25 overshoots and is held at 0, and the second finds
        // her already beaten and raises nothing. The recorded order shows that the defeat is
        // announced before the change to 0.
        Fight.DecreaseTeacherHealth(Fight.TeacherHealth - 10);
        Fight.DecreaseTeacherHealth(25);
        Fight.DecreaseTeacherHealth(25);

        Assert.Single(loses);
        Assert.Equal([10, 0], changes.Select(change => change.TeacherHealth));
        Assert.Equal(["health", "lose", "health"], order);
    }

    [Fact]
    public void She_goes_crazy_at_her_threshold_of_health()
    {
        var threshold = Fight.Balance.healthPercentageToCrazy;
        // What brings her to the most whole health at or below the threshold.
        var just = Fight.MaxTeacherHealth - Fight.MaxTeacherHealth * threshold / 100;

        Fight.DecreaseTeacherHealth(just - 1);
        Assert.False(Fight.IsTeacherHealthGoingCrazy());
        Fight.DecreaseTeacherHealth(1);
        Assert.True(Fight.IsTeacherHealthGoingCrazy());
    }

    [Fact]
    public void The_classmates_are_held_back_from_a_watching_player_from_fifteen_percent_of_her_health_on()
    {
        var container = game.Get<CrazyModeStudentContainer>();
        // With a maximum of 200, 15 percent is 30, so this leaves 31, one point above the limit.
        // The watching view is switched on there, and the next point lost must stop the classmates
        // without a second signal.
        Fight.DecreaseTeacherHealth(Fight.TeacherHealth - (Fight.MaxTeacherHealth * 15 / 100) - 1);
        game.Get<Hollin.Signals.SignalBus>().Fire(new EnableSpectatorViewSignal());
        Assert.True(container.CanAnyBotAttack, "above 15 % they may go on");

        Fight.DecreaseTeacherHealth(1);
        Assert.False(container.CanAnyBotAttack, "at exactly 15 % they stop");
    }

    [Fact]
    public void A_student_falls_and_recovers_until_the_last_hit_and_a_fallen_one_stays_down()
    {
        var student = game.Get<CrazyModeStudentContainer>().ActiveStudents[0];
        var (health, mind) = (student.Require<StudentHealth>(), student.Require<BotBehaviourController>());
        // Four hits of 1 are dealt in all: these two are got over within 2.2 seconds each, the
        // third is cut into after 0.5, and the fourth is the last.
        for (var hit = 0; hit < 2; hit++)
        {
            health.TakeDamage(1);
            Assert.True(mind.IsDoing<StudentFallBehaviour>());
            game.Run(2.2f);
            Assert.True(mind.IsDoing<ScreamRunBehaviour>() || mind.IsDoing<AttackTeacherBehaviour>());
        }

        // The last hit comes while the third is still being got over.
        health.TakeDamage(1);
        game.Run(0.5f);
        health.TakeDamage(1);
        Assert.True(mind.IsDoing<StudentFallBehaviour>());
        // Longer than the 2.2 seconds that sufficed for getting up before, so still lying here
        // means staying down.
        game.Run(3);
        Assert.True(mind.IsDoing<StudentFallBehaviour>(), "a dead student does not get up to run");
        Assert.DoesNotContain(student, game.Get<CrazyModeStudentContainer>().ActiveStudents);
    }

    [Fact]
    public void A_fallen_body_shrinks_away_unless_a_revive_comes_first_and_comes_back_at_its_size()
    {
        var students = game.Get<CrazyModeStudentContainer>().ActiveStudents.Take(2).ToArray();
        var (left, saved) = (students[0].Require<StudentBodyHandler>().Model!, students[1].Require<StudentBodyHandler>().Model!);
        // The wait is kept in milliseconds and turned into seconds for Run. The size is read
        // before the knock-out, because shrinking changes the scale that the revive must restore.
        var (wait, size) = (StudentBodyHandler.BodyRemainingTime / 1000f, left.LocalScale);

        KnockOut(students[0]);
        // Brackets the shrinking: 0.4 seconds past the wait the body is still there but under 80
        // percent of its height, and 0.2 seconds later it is gone.
        game.Run(wait + 0.4f);
        Assert.True(left.IsActive && left.LocalScale.Y < size.Y * 0.8f, $"a body goes at once rather than shrinking away: {left.LocalScale}");
        game.Run(0.2f);
        Assert.False(left.IsActive, "a body left lying is taken away");

        KnockOut(students[1]);
        // The revive comes 2 seconds before the wait is over, and the 4 seconds after it run past
        // the moment when the body would have been removed.
        game.Run(wait - 2);
        game.Get<Hollin.Signals.SignalBus>().Fire(new ReviveAllSignal());
        game.Run(4);
        Assert.True(saved.IsActive, "a revived classmate is not taken away by the wait begun at the fall");
        Assert.True(left.IsActive, "a revive brings back a body already taken away");
        Assert.Equal(size, left.LocalScale);
    }

    private static void KnockOut(SceneObject student) => student.Require<StudentHealth>().TakeDamage(student.Require<StudentHealth>().Health);
}

/// <summary>
/// Builds its own game, since the quit must come before the tutorial that the class above waits
/// for.
/// </summary>
public sealed class CrazyStateTests
{
    [Fact]
    public void Quitting_during_the_opening_cut_scene_goes_no_further_and_wins_no_round()
    {
        using var game = TestGame.InClassroom();
        var (rounds, opened, hidden) =
            (game.Hear<Tavrel.Script.Services.Quest.WinCrazyModeRound>(), game.Hear<Tavrel.Script.Signals.Gameplay.OpenCutscene>(), game.Hear<Tavrel.Script.Signals.Gameplay.HideCutScene>());
        game.Get<GameStateMachine>().TransitionTo<Gameplay2State>();
        game.RunUntil(() => World.Scenes.Active.Name == Gameplay2State.SceneName, within: 10);
        // Lets the cut scene get under way once the scene is active, so that the transition after
        // it interrupts something already opened.
        game.Run(2);
        game.Get<GameStateMachine>().TransitionTo<ChooseChapterState>();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
        // Gives anything left over from the abandoned opening time to bring up the HUD, which must
        // not happen.
        game.Run(8);

        Assert.IsNotType<Gameplay2ScreenPresenter>(game.TopScreen);
        Assert.DoesNotContain(World.Scenes.FindAll<Zindle.Engine.Animation.TimelinePlayer>(), cut => cut.Owner.Name.StartsWith(Gameplay2State.CutsceneName));
        // One opening and one hiding: leaving early must still close what was opened, and only
        // once.
        Assert.Equal((1, 1), (opened.Count, hidden.Count));
        Assert.Empty(rounds);
    }
}
