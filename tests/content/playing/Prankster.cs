using Hollin.Scripts.UIModule.ScreenFlow;
using Tavrel.Script;
using Zindle.Engine.Input;

namespace Zindle.Tests;

/// <summary>
/// A player who pelts the teacher with what the quick slot holds, and answers whatever comes up meanwhile. It goes by what the
/// screen shows, so it plays on however the lesson is tuned.
/// </summary>
public sealed class Prankster(TestGame game)
{
    /// <summary>The last quarter of the meter, which a slap cannot take it out of.</summary>
    private const float NearlyFull = 0.75f;

    private double readySince;

    /// <summary>The signs under which it throws.</summary>
    public Exposure[] ThrowsWhen { get; set; } = [Exposure.Safe];

    /// <summary>
    /// Whether it wants to be caught. Then, near a full meter, it throws only where she sees it and lets her come and slap it, so as
    /// not to end the day first.
    /// </summary>
    public bool SeeksDetention { get; set; }

    /// <summary>From the moment that the sign and the arc allow a throw to the click.</summary>
    public float SecondsToDecide { get; init; } = 0.5f;

    /// <summary>It plays each game once, and turns down the offer of it from then on.</summary>
    public HashSet<MiniGameType> GamesPlayed { get; } = [];

    public int TimesBusted { get; private set; }

    /// <summary>Whether the popups that it answers are moments of the route.</summary>
    public bool PicturesPopups { get; init; } = true;

    private static bool IsAdShowing => World.Input.IsSuspended;

    private bool HasBellRung => game.TopScreen is UIPopupEndOfDayPresenter;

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
        else if (game.TopScreen is UIPopupSkipRewardPresenter { ScreenStatus: Hollin.Scripts.UIModule.ScreenFlow.ScreenStatus.Opened } offer)
            KeepTheTicket(offer);
        else if (game.TopScreen is { ScreenStatus: Hollin.Scripts.UIModule.ScreenFlow.ScreenStatus.Opened } top && IsRewardPopup(top))
            TakeTheReward(top);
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
        if (!slot.InHand.IsActive || !MayThrow(World.Scenes.Find<TeacherWatch>()!.Exposure))
            readySince = Time.Now;
        else if (isOnHer && Time.Now - readySince >= SecondsToDecide)
            game.Fire();
    }

    private bool MayThrow(Exposure exposure)
    {
        if (!ThrowsWhen.Contains(exposure))
            return false;

        var teacher = World.Scenes.Find<TeacherIdentifier>()!.Owner;
        var meter = teacher.Require<ITeacherRageReaction>();
        if (!SeeksDetention || meter.GetCurrentRage() < NearlyFull * meter.GetMaxRage())
            return true;

        var isComingForIt = teacher.Require<BotBehaviourController>().CurrentBehaviour?.Get<ConfrontBehaviour>() is { Culprit.IsPlayer: true };
        return exposure == Exposure.Seen && !isComingForIt;
    }

    private static bool IsRewardPopup(object popup) => popup is UIPopupDailyRewardPresenter or UIPopupThreeChestPresenter
        or UIPopupSpinPresenter or UIPopupStuffOfTheDayPresenter or UIPopupDailyQuestPresenter or UIPopupCongratulationPresenter
        or UIPopupPackItemPresenter;

    /// <summary>Takes what is free, the calendar's card or a chest, and closes the rest.</summary>
    private void TakeTheReward(object popup)
    {
        game.Run(0.5f);
        Picture("reward-popup");
        switch (popup)
        {
            case UIPopupDailyRewardPresenter calendar when calendar.View.btnClaim.Owner.IsActive:
                game.Click(calendar.View.btnClaim);
                break;
            case UIPopupThreeChestPresenter chests when chests.Chests.FirstOrDefault(chest => chest.model.ChestOpenType == ChestOpenType.Free) is { } free:
                game.Click(free.View.btn);
                game.Run(ChestItemViewPresenter.OpeningSeconds + 1);
                break;
            default:
                game.Press(Key.Escape);
                break;
        }

        game.Run(1);
    }

    /// <summary>A long look at an item on offer asks for an ad, which a ticket would skip; the look was no wish for either.</summary>
    private void KeepTheTicket(UIPopupSkipRewardPresenter offer)
    {
        game.Run(0.5f);
        Picture("ticket-offer");
        game.Click(offer.View.btnClose);
        game.RunUntil(() => !game.Shows<UIPopupSkipRewardPresenter>(), within: 2);
    }

    private void DeclineToRate()
    {
        game.WaitFor<UIRateUsPresenter>();
        Picture("rate-us");
        game.Press(Key.Escape);
        game.RunUntil(() => !game.Shows<UIRateUsPresenter>(), within: 2);
    }

    /// <summary>From the slap to a game that it has not played yet. The bell may ring at any point on the way.</summary>
    private void FaceTheMusic()
    {
        if (UnlessTheBellRings<UIPopupBustedPresenter>() is not { } busted)
            return;

        if (++TimesBusted == 1)
            Picture("busted");
        game.Click(busted.View.continueBtn);

        if (UnlessTheBellRings<MiniGamePopupPresenter>() is not { } offer)
            return;

        var chosen = offer.Model.NameMode;
        if (GamesPlayed.Contains(chosen))
        {
            game.Click(offer.View.CloseBtn);
            return;
        }

        Picture("offer");
        game.Click(offer.View.PLayBtn);
        if (chosen == MiniGameType.Quizz)
            TakeTheQuiz();
        else
            CleanTheBoard();

        if (UnlessTheBellRings<MiniGameRewardPresenter>() is not { } reward)
            return;

        GamesPlayed.Add(chosen);
        Picture("reward");
        game.Click(reward.View.BackToClassBtn);
    }

    private void TakeTheQuiz()
    {
        if (UnlessTheBellRings<QuizGameHaveImagePresenter>() is not { } quiz)
            return;

        Picture("quiz");
        for (var question = 0; question < quiz.Model.TotalQuestion; question++)
            game.AnswerQuiz(rightly: true);
    }

    private void CleanTheBoard()
    {
        game.RunUntil(() => game.Board is not null || HasBellRung);
        game.Run(1);
        if (HasBellRung)
            return;

        Picture("board");
        game.WipeBoard();
    }

    /// <summary>Waits for that screen to come to rest on top, or returns null if the bell rings first.</summary>
    private TPresenter? UnlessTheBellRings<TPresenter>() where TPresenter : class, IScreenPresenter
    {
        game.RunUntil(() => game.Shows<TPresenter>() || HasBellRung, what: $"{typeof(TPresenter).Name} or the report card is on top");
        if (HasBellRung)
            return null;

        var screen = game.WaitFor<TPresenter>();
        return HasBellRung ? null : screen;
    }

    private void Picture(string moment)
    {
        if (PicturesPopups)
            game.Moment(moment);
    }
}
