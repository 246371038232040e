/*
 * Fits the shared lesson flow to world 0. BindData stops the clock before the base class binds,
 * and Advance starts it again once the step has reached LessonSteps.OpenItems. OnExitStep moves on
 * by itself only for Look and the steps after Throw.
 */
namespace Tavrel.Script;

public sealed class UIPopupTutorial : LessonTutorialView;

public sealed class UIPopupTutorialModel;

/// <summary>The tutorial of the first day. Time stands still until the item bar opens.</summary>
[PopupInfo(nameof(UIPopupTutorial), isEnableBlur: false, isCloseWhenTapOutside: false, isOverlay: false)]
public sealed class UIPopupTutorialPresenter(
    SignalBus signalBus, ILogService logger, ITrackingService trackingService, LocalDataHandleService localDataHandleService)
    : LessonTutorialPresenter<UIPopupTutorial, UIPopupTutorialModel>(signalBus, logger, trackingService)
{
    protected override int WorldId => 0;

    public override GameTask BindData(UIPopupTutorialModel popupModel)
    {
        Time.Scale = 0;
        Subscriptions.Add<TutorialNotice>(SignalBus, () => View.NextStepBtn.Owner.IsActive = true);
        return base.BindData(popupModel);
    }

    protected override void MarkDone() => localDataHandleService.DoneTutorial = true;

    /// <summary>Every step but looking round is left by a button.</summary>
    protected override void OnExitStep(int step)
    {
        // Recorded even when the step does not advance here, because Advance compares this field
        // with OpenItems.
        tutorialStep = step;
        if (step is LessonSteps.Look or > LessonSteps.Throw)
            Advance();
    }

    protected override void Advance()
    {
        // Tests the step as it stands before base.Advance runs.
        if (tutorialStep >= LessonSteps.OpenItems)
            Time.Scale = 1;
        base.Advance();
    }
}
