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

    private static bool IsAdShowing => World.Input.IsSuspended;

    /// <param name="within">In seconds of real time.</param>
    public void PlayUntil(Func<bool> isDone, float within, string what)
    {
        for (var deadline = game.Clock.Now.AddSeconds(within); !isDone(); game.Step())
        {
            if (game.Clock.Now > deadline)
                throw new TestFailure($"Still not so after {within} s, with {game.TopScreen?.GetType().Name} on top: {what}");

            if (IsAdShowing)
                game.Press(Key.Escape);
            else if (game.Shows<UIPopupBustedPresenter>())
                FaceTheMusic();
            else if (game.Shows<UIRateUsPresenter>())
                DeclineToRate();
            else if (game.TopScreen is { ScreenStatus: Hollin.Scripts.UIModule.ScreenFlow.ScreenStatus.Opened } top && IsRewardPopup(top))
                TakeTheReward(top);
            else if (World.Input.IsCursorCaptured)
                Prank();
        }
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

    private static bool IsRewardPopup(object popup) => popup is UIPopupDailyRewardPresenter or UIPopupThreeChestPresenter
        or UIPopupSpinPresenter or UIPopupStuffOfTheDayPresenter or UIPopupDailyQuestPresenter or UIPopupCongratulationPresenter
        or UIPopupPackItemPresenter;

    /// <summary>Takes what is free, the calendar's card or a chest, and closes the rest.</summary>
    private void TakeTheReward(object popup)
    {
        game.Run(0.5f);
        game.Moment("reward-popup");
        switch (popup)
        {
            case UIPopupDailyRewardPresenter calendar when calendar.View.btnClaim.Owner.IsActive:
                game.Click(calendar.View.btnClaim);
                break;
            case UIPopupThreeChestPresenter chests when !chests.View.closeBtn.Owner.IsActive && chests.Chests.Count > 0:
                game.Click(chests.Chests[0].View.btn);
                game.Run(ChestItemViewPresenter.OpeningSeconds + 1);
                break;
            default:
                game.Press(Key.Escape);
                break;
        }

        game.Run(1);
    }

    private void DeclineToRate()
    {
        game.WaitFor<UIRateUsPresenter>();
        game.Moment("rate-us");
        game.Press(Key.Escape);
        game.RunUntil(() => !game.Shows<UIRateUsPresenter>(), within: 2);
    }

    private void FaceTheMusic()
    {
        var busted = game.WaitFor<UIPopupBustedPresenter>().View;
        if (++TimesBusted == 1)
            game.Moment("busted");
        game.Click(busted.continueBtn);

        var offer = game.WaitFor<MiniGamePopupPresenter>();
        if (!GamesPlayed.Add(offer.Model.NameMode))
        {
            game.Click(offer.View.CloseBtn);
            return;
        }

        game.Moment("offer");
        game.Click(offer.View.PLayBtn);
        if (offer.Model.NameMode == MiniGameType.Quizz)
            TakeTheQuiz();
        else
            CleanTheBoard();

        var reward = game.WaitFor<MiniGameRewardPresenter>().View;
        game.Moment("reward");
        game.Click(reward.BackToClassBtn);
    }

    private void TakeTheQuiz()
    {
        var quiz = game.WaitFor<QuizGameHaveImagePresenter>();
        game.Moment("quiz");
        for (var question = 0; question < quiz.Model.TotalQuestion; question++)
            game.AnswerQuiz(rightly: true);
    }

    private void CleanTheBoard()
    {
        game.RunUntil(() => game.Board is not null);
        game.Run(1);
        game.Moment("board");
        game.WipeBoard();
    }
}
