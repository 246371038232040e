/*
 * Pushes the teacher's rage meter up and checks what follows: her mood and look, the saved
 * milestone, the level signal, the ebb, and the end of the day. Raise is the usual way in, since
 * it also lets time pass and clears popups. The tests about a full meter call ChangeRageReaction
 * directly for the last push, so that the end of the day can run its course. Steps are measured in
 * Quarter, a fourth of the meter's own maximum.
 */
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Content.Cast;

namespace Zindle.Content.Tests.Classmates;

public sealed class RageTests : ClassFixture
{
    private float Quarter => Meter.GetMaxRage() / 4;

    /// <summary>
    /// FindIndex gives the first active look, or -1 if none is active. The tests compare it with
    /// the number of the mood, so the order of Looks has to follow the values of TeacherStateAngry.
    /// </summary>
    private int LookShown => Array.FindIndex(Teacher.Require<Figure>().Looks, look => look.IsActive);

    [Fact]
    public void She_comes_undone_quarter_by_quarter_and_wears_one_mood_at_a_time()
    {
        var levels = game.Hear<OnChangeLevelSignal>();
        foreach (var mood in (TeacherStateAngry[])[TeacherStateAngry.Annoyed, TeacherStateAngry.Furious, TeacherStateAngry.Crazy])
        {
            // From an empty meter the passes end at Quarter + 1, then 2 * Quarter + 2, then 3 *
            // Quarter + 3, a little beyond a new quarter each time.
            Raise(Quarter);
            Raise(1);

            Assert.Equal((mood, (int)mood), (Teacher.Require<TeacherIdentifier>().TeacherStateAngry, LookShown));
            Assert.Equal([$"VFX_{mood}"], Teacher.Children.Select(child => child.Name).Where(name => name.StartsWith("VFX_")));
            Assert.Equal((25 * (int)mood, (int)mood + 1), ((int)Saved.GetMilestoneRage(ModeType.Monday), levels[^1].Level));
        }
    }

    [Fact]
    public void Neither_peace_nor_a_slap_takes_her_below_the_quarter_she_has_reached()
    {
        Raise(Quarter + 3);
        // The ebb must be seen to begin before the long wait, or a meter that never falls could
        // not be told from one that stops at the quarter.
        game.RunUntil(() => Rage < Quarter + 3);
        game.Run(20);
        Bus.Fire<GetTeacherSlapSignal>();

        Assert.Equal((Quarter, Quarter), (Rage, Saved.GetCurrentDayRage()));
        Assert.Equal((25f, 1), (Saved.GetMilestoneRage(ModeType.Monday), LookShown));
    }

    [Fact]
    public void Her_rage_does_not_ebb_while_the_hits_keep_coming()
    {
        for (var hit = 0; hit < 4; hit++)
        {
            // Four hits of 5 add up to 20 only if nothing is lost in the 4 seconds after each.
            Raise(5);
            game.Run(4);
        }

        Assert.Equal(20, Rage);
    }

    [Fact]
    public void A_full_meter_pays_once_stays_full_and_ends_the_day_with_an_A_and_the_boss_fight()
    {
        Raise(Quarter);
        var (ends, coins) = (game.Hear<EndNormalModeSignal>(), Saved.Coin);

        // From one quarter, four more overshoot the maximum, so the meter must clamp. The later 10
        // and the slap then try for a second payment and a fall.
        Meter.ChangeRageReaction(4 * Quarter);
        Meter.ChangeRageReaction(10);
        Bus.Fire<GetTeacherSlapSignal>();

        Assert.Equal((1, coins + 50, Meter.GetMaxRage()), (ends.Count, Saved.Coin, Rage));
        Assert.Equal(100, Saved.GetMilestoneRage(ModeType.Monday));
        Assert.Equal("A", Saved.GetDayScore());
        game.WaitFor<Gameplay2ScreenPresenter>(within: 20);
        Assert.IsType<Gameplay2State>(game.Get<GameStateMachine>().CurrentState);
    }

    [Fact]
    public void A_player_who_goes_home_as_the_meter_fills_is_left_in_peace_there()
    {
        Raise(Quarter);
        Meter.ChangeRageReaction(4 * Quarter);
        Saved.DoChangeLanguageAtFirst = false;

        game.Get<GameStateMachine>().TransitionTo<ChooseChapterState>();
        // Long enough for an ending already under way to open its screen over the chapter choice.
        game.Run(5);

        Assert.IsType<ChooseChapterPresenter>(game.TopScreen);
    }

    private void Raise(float rage)
    {
        Meter.ChangeRageReaction(rage);
        game.Run(0.2f);
        DismissPopups();
    }
}
