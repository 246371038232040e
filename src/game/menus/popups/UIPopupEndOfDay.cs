/*
 * Fills the end-of-day card from the saved data and the blueprints of the current mode, then sends
 * the player onward. BindData writes the labels and decides which buttons are offered, while
 * OnViewReady attaches the button handlers. The next-day button ends the lesson, moves the saved
 * day forward and enters the next day's state. The home button goes through the pop-out to the
 * chapter menu and leaves the saved day as it is.
 */
using Hollin.Scripts.UIModule.Utilities;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class UIPopupEndOfDayModel
{
    public bool IsShowNextDayBtn { get; set; }
}

public sealed class UIPopupEndOfDay : BaseView
{
    public required Label DayText { get; init; }

    public required Image DayImage { get; init; }

    public required Label SubjectName { get; init; }

    /// <summary>It is hidden by its parent, which also holds its caption. So is <see cref="BestClearTimeText"/>.</summary>
    public required Label TimePlayText { get; init; }

    public required Label ProgressText { get; init; }

    public required Label AttemptText { get; init; }

    public required Label BestClearTimeText { get; init; }

    public required Widget Rect { get; init; }

    public required Button NextDayBtn { get; init; }

    public required Button HomeBtn { get; init; }

    public required Label ScoreText { get; init; }
}

/// <summary>The report card of the day being played.</summary>
[PopupInfo(nameof(UIPopupEndOfDay), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class UIPopupEndOfDayPresenter(
    ConfigOnOffNewGameFlowBlueprint config,
    LoadImageHelper loadImageHelper,
    GameStateMachine gameStateMachine,
    DayModeBlueprint dayModeBlueprint,
    ModeBlueprint modeBlueprint,
    LocalDataHandleService data,
    EndOfDayHandleService endOfDay,
    SignalBus signalBus,
    ILogService logService) : ZindleBasePopupPresenter<UIPopupEndOfDay, UIPopupEndOfDayModel>(signalBus, logService)
{
    /// <summary>
    /// Shown when there is neither a grade just earned nor a stored score for the day.
    /// </summary>
    private const string NoScore = "?";

    public override GameTask OpenViewAsync()
    {
        View.Rect.PopIn();
        return base.OpenViewAsync();
    }

    public override GameTask BindData(UIPopupEndOfDayModel popupModel)
    {
        var (record, day) = (modeBlueprint[data.ModeType], DayOf(data.ModeType));
        View.DayText.ShowTerm(record.ModeType.ToString());
        View.SubjectName.ShowTerm(record.SubjectName);
        loadImageHelper.ShowOn(View.DayImage, record.Background);

        Log.Info($"[1] config: {config.UseTimeCountDown}");
        // After a boss fight the day's clock may already be wound up again: the card then tells how long the lesson lasted, or,
        // with no lesson before it, the fight.
        ShowTime(View.TimePlayText, StringUtils.FormatTime(data.GetTimeOnTheCard(day)));
        ShowTime(View.BestClearTimeText, StringUtils.FormatBestTime(data.GetBestClearTime(day)));

        View.ProgressText.Text = StringUtils.FormatProgress(data.GetRageShown(record.ModeType));
        View.AttemptText.Text = $"{data.GetAttemptInDay(day)}";
        // This lesson's grade; the day's card on the menu shows the best one.
        View.ScoreText.Text = endOfDay.GradeEarned ?? data.GetDayScore() ?? NoScore;

        // Two conditions must both hold: the opener asks for the button, and the state machine
        // does not lack the scene of the next day. Home becomes the default button exactly when
        // the next-day button is hidden.
        var offersNextDay = popupModel.IsShowNextDayBtn && !gameStateMachine.LacksSceneOf(dayModeBlueprint[data.ModeType].NextDay);
        (View.NextDayBtn.Owner.IsActive, View.HomeBtn.IsDefault) = (offersNextDay, !offersNextDay);
        return GameTask.Completed;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.NextDayBtn.Clicked += LoadNextDay;
        // OnClose is handed to PopOut, so closing the view and changing state are left to that
        // callback instead of happening at the press.
        View.HomeBtn.Clicked += () => View.Rect.PopOut(OnClose);
    }

    private int DayOf(ModeType mode) => data.GetDayByNameMode(mode, dayModeBlueprint);

    /// <summary>
    /// The text is written even when the countdown setting is off; only the visibility of the
    /// parent follows the setting. The label must have a parent, or this throws.
    /// </summary>
    private void ShowTime(Label label, string time) => (label.Text, label.Owner.Parent!.IsActive) = (time, config.UseTimeCountDown);

    /// <summary>
    /// The order matters. The lesson is ended while the saved data still names the finished day,
    /// and the blueprint entry is read before CurrentDay changes. The clock reset comes after that
    /// change, so it applies to the day being entered. The transition is last, so the new state
    /// starts with the saved day already moved on.
    /// </summary>
    private void LoadNextDay()
    {
        CloseView();
        data.EndLessonOfDay(DayOf(data.ModeType));
        var next = dayModeBlueprint[data.ModeType];
        data.CurrentDay = next.NextDayType;
        data.ResetTimeInDay(DayOf(data.CurrentDay));
        gameStateMachine.TransitionToNamed(next.NextDay);
    }

    private void OnClose()
    {
        CloseView();
        gameStateMachine.TransitionTo<ChooseChapterState>();
    }
}
