using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Zindle.Content.Tests.Popups;

public sealed class FightResultTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(typeof(Gameplay2State))]
    [InlineData(typeof(Gameplay2MusicModeState))]
    [InlineData(typeof(Gameplay2ChemistryState))]
    public void The_end_of_each_fight_shows_the_teacher_dressed_for_that_fight(Type fight)
    {
        game.FramesPerSecond = 30;
        game.Get<GameStateMachine>().TransitionTo(fight);
        InTheFight();
        var expected = (fight == typeof(Gameplay2State), fight == typeof(Gameplay2MusicModeState), fight == typeof(Gameplay2ChemistryState));

        Assert.Equal(expected, Shown(game.Open<UIPopupFailedPresenter>().View.Picture));
        Assert.Equal(expected, Shown(game.Open<UIPopupWinCrazyModePresenter>().View.Picture));
    }

    [Fact]
    public void A_lost_fight_keeps_the_grade_of_the_full_meter_and_only_a_beaten_boss_earns_the_top_one()
    {
        var teacher = game.Get<TeacherIdentifier>().Owner.Require<ITeacherRageReaction>();

        // The first rise past the rating's mark asks for a rating instead.
        teacher.ChangeRageReaction(teacher.GetMaxRage());
        teacher.ChangeRageReaction(1);
        InTheFight();

        game.Click(game.Open<UIPopupFailedPresenter>().View.BtnHome);
        Assert.Equal("A", game.WaitFor<UIPopupEndOfDayPresenter>().View.ScoreText.Text);

        game.Open<UIPopupWinCrazyModePresenter>();
        Assert.Equal(("A+", "100 %"), (game.Data.GetDayScore(), StringUtils.FormatProgress(game.Data.GetMilestoneRage(ModeType.Monday))));
    }

    /// <summary>A first fight opens its tutorial over the HUD.</summary>
    private void InTheFight() =>
        game.RunUntil(() => game.TopScreen is Gameplay2ScreenPresenter or UIPopupCrazyModeTutorialPresenter, within: 30);

    private static (bool InClassroom, bool OnStage, bool InLab) Shown(FightPicture picture) =>
        (picture.InClassroom!.IsActive, picture.OnStage!.IsActive, picture.InLab!.IsActive);
}
