using KVOR;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>
/// Walks a new player through a lesson: three pages of the board, then opening the item bar, taking an item, looking round and
/// throwing. It announces each step after the first, and closes itself after the last.
/// </summary>
public abstract class LessonTutorialPresenter<TView, TModel>(SignalBus signalBus, ILogService logger, ITrackingService trackingService)
    : BasePopupPresenter<TView, TModel>(signalBus, logger), IPlaysInLessonTime where TView : LessonTutorialView
{
    private const int LevelId = 1;
    private const float HighlightSeconds = 0.3f, PressedHighlightScale = 0.8f;

    /// <summary>A little longer than the item bar takes to open.</summary>
    private const float ItemBarMs = 1100;

    private bool isTrajectoryOnTarget;

    protected int tutorialStep { get; set; }

    protected Subscriptions Subscriptions { get; } = new();

    /// <summary>The lesson goes on under it for the player to throw and play, but the day is not counted while it is read.</summary>
    public bool HoldsTheClock => true;

    /// <summary>Under which the tutorial is reported as a level.</summary>
    protected abstract int WorldId { get; }

    /// <summary>Whether its own tweens and waits go by the game's time. Otherwise they run on while the game stands still.</summary>
    protected virtual bool KeepsGameTime => false;

    public override GameTask OpenViewAsync()
    {
        trackingService.LogLevelStart(LevelId, WorldId);
        return base.OpenViewAsync();
    }

    public override GameTask CloseViewAsync()
    {
        if (ScreenStatus != ScreenStatus.Closed)
            trackingService.LogLevelEnd(LevelId, LevelState.win, WorldId);
        return base.CloseViewAsync();
    }

    public override GameTask BindData(TModel popupModel)
    {
        tutorialStep = 0;
        View.TutorialSteps.ForEach(step => step.SetActive(false));
        ShowStep(tutorialStep).Forget();

        Subscriptions.Add<OnExitTutorialStepSignal>(SignalBus, exited => OnExitStep(exited.Step));
        Subscriptions.Add<ChangeTrajectoryColorSignal>(SignalBus, OnTrajectoryChanged);
        Subscriptions.Add<OnBtnContextActionClickSignal>(SignalBus, OnContextAction);
        Subscriptions.Add<OnEnableContextActionSignal>(SignalBus, HoldFire);
        SignalBus.Fire<PauseGameSignal>();
        SignalBus.Fire<ShowCutSceneTutorialSignal>();
        return GameTask.Completed;
    }

    public override void Dispose()
    {
        Subscriptions.EndAll();
        SignalBus.Fire<ResumeGameSignal>();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.VFXThrowItemBtn.IsActive = View.HandThrowItemBtn.IsActive = View.ThrowItemBtn.Interactable = false;
        View.NextStepBtn.Clicked += Advance;
        View.OpenItemBoardBtn.Clicked += () => Highlight(View.OpenItemBoardBtn);
        View.UseItemBtn.Clicked += () => Highlight(View.UseItemBtn);
        View.ThrowItemBtn.Clicked += Throw;
    }

    protected abstract void MarkDone();

    /// <summary>Something in the scene reports that the player has done what a step asked.</summary>
    protected virtual void OnExitStep(int step)
    {
        tutorialStep = step;
        Advance();
    }

    protected virtual void Advance()
    {
        if (++tutorialStep < View.TutorialSteps.Count)
        {
            ShowStep(tutorialStep).Forget();
            SignalBus.Fire(new OnEnterTutorialStepSignal(tutorialStep));
            return;
        }

        MarkDone();
        CloseView();
    }

    /// <summary>Answers a press on a button that the tutorial has laid over one of the HUD's.</summary>
    protected void Highlight(Button button)
    {
        var fade = button.Owner.Get<Image>()?.FadeTo(0, HighlightSeconds);
        var shrink = button.Owner.ScaleTo(PressedHighlightScale, HighlightSeconds);
        if (!KeepsGameTime)
        {
            Log.Info("OnClickHighlightButton");
            fade?.Unscaled();
            shrink.Unscaled();
        }

        Advance();
    }

    private async GameTask ShowStep(int step)
    {
        View.Board.IsActive = step < LessonSteps.OpenItems;
        if (View.Board.IsActive)
            View.FullScreenLayout.IsActive = true;
        else
            SignalBus.Fire<HideCutSceneInTutorialSignal>();

        View.CanvasGroup.Interactable = View.CanvasGroup.TakesHits = step is not (LessonSteps.Look or LessonSteps.Throw);
        View.TutorialSteps.ElementAtOrDefault(step - 1)?.SetActive(false);
        if (step > LessonSteps.Throw)
            View.VFXThrowItemBtn.IsActive = View.HandThrowItemBtn.IsActive = false;
        if (step == LessonSteps.TakeItem)
            await SafeTask.Delay(ItemBarMs, KeepsGameTime ? DelayType.GameTime : DelayType.UnscaledTime);
        if (!View.IsAlive() || step != tutorialStep)
            return;

        View.TutorialSteps[step].SetActive(true);
        Log.Info($"Tutorial step {step}");
    }

    /// <summary>A throw before the step that asks for it would leave that step with an empty hand.</summary>
    private void HoldFire(OnEnableContextActionSignal offer)
    {
        if (offer.ContextActionType == ContextActionType.Fire && tutorialStep == LessonSteps.Look)
            SignalBus.Fire(new OnDisableContextActionSignal(ContextActionType.Fire));
    }

    private void OnContextAction(OnBtnContextActionClickSignal clicked)
    {
        if (clicked.ContextActionType == ContextActionType.Fire)
            Advance();
    }

    private void OnTrajectoryChanged(ChangeTrajectoryColorSignal arc)
    {
        if (arc.IsOnTarget != isTrajectoryOnTarget)
            Log.Info($"OnChangeTrajectoryColorSignal {arc.IsOnTarget}");

        // After the throw, a day whose tutorial goes on has nothing more to throw for.
        View.VFXThrowItemBtn.IsActive = View.HandThrowItemBtn.IsActive = arc.IsOnTarget && tutorialStep <= LessonSteps.Throw;
        isTrajectoryOnTarget = arc.IsOnTarget;
        View.ThrowItemBtn.Interactable |= arc.IsOnTarget;
        if (arc.IsOnTarget)
            SignalBus.Fire(new OnEnableContextActionSignal(ContextActionType.Fire));
        else
            SignalBus.Fire(new OnDisableContextActionSignal(ContextActionType.Fire));
    }

    /// <summary>Moves two steps on, since the tutorial hears its own signal.</summary>
    private void Throw()
    {
        if (!isTrajectoryOnTarget)
            return;

        SignalBus.Fire(new OnBtnContextActionClickSignal(ContextActionType.Fire));
        Advance();
    }
}
