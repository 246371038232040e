/*
 * Leads the player through a list of step objects, one active at a time. BindData asks for the
 * game to pause and enters step 0. Each OnExitTutorialStepSignal then leads to the step after the
 * one it names, until leaving the last step closes the view. Dispose asks for the game to resume.
 */
namespace Tavrel.Script;

public sealed class UIPopupCrazyModeTutorial : BaseView
{
    public required List<TutorialStep> TutorialSteps { get; init; }
}

public sealed class UIPopupCrazyModeTutorialModel;

/// <summary>Holds the boss still at the start of the first fight, until the scene reports that the player has done its steps.</summary>
[PopupInfo(nameof(UIPopupCrazyModeTutorial), isEnableBlur: false, isCloseWhenTapOutside: false, isOverlay: false)]
public sealed class UIPopupCrazyModeTutorialPresenter(SignalBus signalBus, ILogService logger)
    : BasePopupPresenter<UIPopupCrazyModeTutorial, UIPopupCrazyModeTutorialModel>(signalBus, logger)
{
    public override GameTask BindData(UIPopupCrazyModeTutorialModel popupModel)
    {
        // Subscribed before step 0 is entered, so an exit fired in answer to the enter signal is
        // not missed.
        SignalBus.Subscribe<OnExitTutorialStepSignal>(OnExitStep);
        SignalBus.Fire<PauseGameSignal>();
        Enter(0);
        return GameTask.Completed;
    }

    public override void Dispose()
    {
        SignalBus.TryUnsubscribe<OnExitTutorialStepSignal>(OnExitStep);
        SignalBus.Fire<ResumeGameSignal>();
    }

    private void OnExitStep(OnExitTutorialStepSignal exited)
    {
        // With three steps, leaving step 1 enters step 2, and leaving step 2 closes the view.
        if (exited.Step + 1 < View.TutorialSteps.Count)
            Enter(exited.Step + 1);
        else
            CloseView();
    }

    private void Enter(int tutorialStep)
    {
        for (var step = 0; step < View.TutorialSteps.Count; step++)
            View.TutorialSteps[step].SetActive(step == tutorialStep);
        SignalBus.Fire(new OnEnterTutorialStepSignal(tutorialStep));
    }
}
