/*
 * Enters the chemistry fight as a returning player and checks its opening, a glove's strike and
 * the boss's defeat. The constructor does the recording that the opening test reads: it notes the
 * active scene when the cut scene opens, the screens on top while waiting, and the seconds until
 * the HUD shows. The tests then start from the visible HUD and measure durations by adding up or
 * bounding what RunUntil returns, which is the time each wait took.
 */
using Hollin.DI;
using Hollin.Signals;
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Tavrel.Script.Signals.Gameplay;
using Zindle.Engine.Animation;
using Zindle.Engine.Audio;
using Zindle.Engine.Input;

namespace Zindle.Content.Tests.Crazy;

/// <summary>The fight after the chemistry day, entered as its full meter enters it, by a player who fought Monday's and saw its tutorial.</summary>
public sealed class ChemistryBossFightTests : FightFixture
{
    private readonly List<string> screensOnTop = [];
    private readonly float secondsToTheHud;
    private string? sceneAtTheCutScene;

    public ChemistryBossFightTests()
    {
        // Set before the transition, because entering the fight raises the count: from 1 here to
        // the 2 that the opening test expects.
        Fight.EnterModeCount = 1;
        // Subscribed before the transition, since the signal comes during it; the name has to be
        // read at that moment, as the active scene may differ later.
        RootScope.Current!.Container.Resolve<SignalBus>().Subscribe<OpenCutscene>(() => sceneAtTheCutScene = World.Scenes.Active.Name);
        game.Get<GameStateMachine>().TransitionTo<Gameplay2ChemistryState>();
        // The condition doubles as a recorder: each time it is evaluated it adds the screen on
        // top, so a name may be listed many times. That does no harm, as the list is only searched
        // for screens that must be absent.
        secondsToTheHud = game.RunUntil(() =>
        {
            if (game.TopScreen is { } top)
                screensOnTop.Add(top.GetType().Name);
            return game.Shows<Gameplay2ScreenPresenter>();
        }, within: 20);
    }

    [Fact]
    public void The_lab_is_loaded_before_her_cut_scene_which_holds_the_hud_for_its_whole_seconds_to_the_ambient_tune_without_a_banner()
    {
        Assert.Equal(Gameplay2ChemistryState.SceneName, sceneAtTheCutScene);
        Assert.InRange(secondsToTheHud, 6, 7.2f);
        Assert.DoesNotContain(nameof(GameplayUnlockModeScreenPresenter), screensOnTop);
        Assert.DoesNotContain(nameof(UIPopupCrazyModeTutorialPresenter), screensOnTop);

        var data = game.Get<LocalDataHandleService>();
        Assert.Equal((GameplayMode.CrazyChemistry, true, 2), (data.GameplayMode, data.HasEnterCrazyMode2Chemistry, Fight.EnterModeCount));
        Assert.True(IsPlaying(ConstSoundName.BGMAmbient));
        Assert.IsType<CrazyModeHandsControllerChemistry>(Boss.Require<CrazyModeHandsController>());
    }

    [Fact]
    public void A_glove_froths_only_while_it_strikes_and_bores_into_the_floor_for_two_seconds_before_it_goes_back()
    {
        var hands = Boss.Require<CrazyModeHandsControllerChemistry>();
        var (left, right) = (hands.LeftHand!, hands.RightHand!);
        Assert.Equal([left, right], hands._vfxToHands.Select(pair => pair.Hand));
        Assert.All(hands._vfxToHands, pair => Assert.False(pair.vfx!.IsActive));

        game.RunUntil(() => hands.IsAttacking, within: 40, "a glove strikes");
        // Single also proves that just one glove froths; the pair is kept so that the same effect
        // can be checked again at the landing.
        var striking = hands._vfxToHands.Single(pair => pair.vfx!.IsActive);
        var landings = game.Hear<TeacherAttackDoneSignal>();
        game.RunUntil(() => landings.Count > 0, within: 5, "the glove lands");
        Assert.True(striking.vfx!.IsActive);
        Assert.Contains(World.Scenes.FindAll<Zindle.Engine.Particles.ParticlePlayer>(), effect => effect.Owner.Name == "VFX_Drill_Impact");

        // Counted from the landing, where the wait before it ended, so the bounds cover only the
        // boring and not the strike that led to it.
        var bored = game.RunUntil(() => !hands.IsAttacking, within: 5, "the glove is back");
        Assert.InRange(bored, 1.95f, 2.1f);
        Assert.All(hands._vfxToHands, pair => Assert.False(pair.vfx!.IsActive));
    }

    [Fact]
    public void Her_defeat_plays_the_labs_own_cut_scene_for_its_whole_seconds_and_leaving_after_it_counts_no_round()
    {
        var (rounds, finished) = (game.Hear<Tavrel.Script.Services.Quest.WinCrazyModeRound>(), game.Hear<OnCutSceneGameWinFinishSignal>());
        // Damage equal to her whole health defeats her in one blow, after both signals are already
        // being listened for.
        Boss.Require<TeacherHealth>().TakeDamage(Fight.TeacherHealth);
        var shown = game.RunUntil(() => World.Scenes.FindAll<TimelinePlayer>().Any(IsTheLabs), within: 1, "her defeat is shown");
        // The two waits are added so that the time runs from the blow: if the cut scene is found
        // after 0.1 seconds, its end is due about 4.9 seconds later.
        Assert.InRange(shown + game.RunUntil(() => finished.Count > 0, within: 8), 4.9f, 5.1f);

        game.RunUntil(() => World.Scenes.Find<CrazyModeCoinBonus>()!.Coins.Count > 0, within: 5, "the coins have fallen");
        game.Press(Key.Escape);
        game.Click(game.WaitFor<UIPopupPausePresenter>().View.BtnHome);
        game.AgreeToLeaveTheFight();
        game.RunUntil(() => game.Get<GameStateMachine>().CurrentState is ChooseChapterState, within: 3, "the fight is left");
        // The way out led through the pause popup, so time must be back at its normal rate once
        // the chapter choice is reached.
        Assert.Equal(1, Time.Scale);
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
        Assert.Empty(rounds);
    }

    private static bool IsTheLabs(TimelinePlayer cutScene) => cutScene.Owner.Name == HandleCutSceneOnCrazyModeWinServices.CUTSCENE_KEY_MODE_CHEMISTRY;

    /// <summary>
    /// A source without a clip compares null with the name and so counts as not playing it.
    /// </summary>
    private static bool IsPlaying(string sound) =>
        World.Live<AudioSource>().ToArray().Any(source => source.IsPlaying && source.Clip?.Name == sound);
}
