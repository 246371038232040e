using Tavrel.Script;
using Zindle.Engine.Input;

namespace Zindle.Tests;

/// <summary>
/// A player who pelts the teacher with what the quick slot holds, and answers whatever comes up meanwhile. It goes by what the
/// screen shows, so it plays on however the lesson is tuned.
/// </summary>
public sealed class Prankster(TestGame game)
{
    private double readySince;

    /// <summary>The signs under which it throws.</summary>
    public Exposure[] ThrowsWhen { get; set; } = [Exposure.Safe];

    /// <summary>From the moment that the sign and the arc allow a throw to the click.</summary>
    public float SecondsToDecide { get; init; } = 0.5f;

    /// <summary>It plays each game once, and turns down the offer of it from then on.</summary>
    public HashSet<MiniGameType> GamesPlayed { get; } = [];

    public int TimesBusted { get; private set; }

    /// <summary>Whether the popups that it answers are moments of the route.</summary>
    public bool PicturesPopups { get; init; } = true;

    private static bool IsAdShowing => World.Input.IsSuspended;

    /// <param name="within">In seconds of real time.</param>
    public void PlayUntil(Func<bool> isDone, float within, string what)
    {
        for (var deadline = game.Clock.Now.AddSeconds(within); !isDone(); game.Step())
        {
            if (game.Clock.Now > deadline)
                throw new TestFailure($"Still not so after {within} s, with {game.TopScreen?.GetType().Name} on top: {what}");

            if (!Answers() && World.Input.IsCursorCaptured)
                Prank();
        }
    }

    /// <summary>Deals with what has come up over the lesson, if anything has, and tells whether it did.</summary>
    public bool Answers()
    {
        if (IsAdShowing)
            game.Press(Key.Escape);
        else if (game.Shows<UIPopupBustedPresenter>())
            FaceTheMusic();
        else if (game.Shows<UIRateUsPresenter>())
            DeclineToRate();
        else
            return false;

        return true;
    }

    private void Prank()
    {
        var slot = World.Scenes.Find<QuickSlot>()!;
        if (!slot.InHand.IsActive && slot.Button.Interactable)
            game.Press(Key.Q);

        var isOnHer = game.FollowTeacher();
        if (!slot.InHand.IsActive || !ThrowsWhen.Contains(World.Scenes.Find<TeacherWatch>()!.Exposure))
            readySince = Time.Now;
        else if (isOnHer && Time.Now - readySince >= SecondsToDecide)
            game.Fire();
    }

    private void DeclineToRate()
    {
        game.WaitFor<UIRateUsPresenter>();
        Picture("rate-us");
        game.Press(Key.Escape);
        game.RunUntil(() => !game.Shows<UIRateUsPresenter>(), within: 2);
    }

    private void FaceTheMusic()
    {
        var busted = game.WaitFor<UIPopupBustedPresenter>().View;
        if (++TimesBusted == 1)
            Picture("busted");
        game.Click(busted.continueBtn);

        var offer = game.WaitFor<MiniGamePopupPresenter>();
        if (!GamesPlayed.Add(offer.Model.NameMode))
        {
            game.Click(offer.View.CloseBtn);
            return;
        }

        Picture("offer");
        game.Click(offer.View.PLayBtn);
        if (offer.Model.NameMode == MiniGameType.Quizz)
            TakeTheQuiz();
        else
            CleanTheBoard();

        var reward = game.WaitFor<MiniGameRewardPresenter>().View;
        Picture("reward");
        game.Click(reward.BackToClassBtn);
    }

    private void TakeTheQuiz()
    {
        var quiz = game.WaitFor<QuizGameHaveImagePresenter>();
        Picture("quiz");
        for (var question = 0; question < quiz.Model.TotalQuestion; question++)
            game.AnswerQuiz(rightly: true);
    }

    private void CleanTheBoard()
    {
        game.RunUntil(() => game.Board is not null);
        game.Run(1);
        Picture("board");
        game.WipeBoard();
    }

    private void Picture(string moment)
    {
        if (PicturesPopups)
            game.Moment(moment);
    }
}
