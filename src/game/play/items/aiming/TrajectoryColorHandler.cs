/*
 * Each fixed step takes the line and landing that TrajectoryHandler, on the same object, last
 * worked out in its late tick, and recolours that line. Signals switch the reports to the tutorial
 * on and off.
 */
namespace Tavrel.Script;

/// <summary>Colours the aiming arc by whether it ends on a target, and tells the tutorial's last step.</summary>
public sealed class TrajectoryColorHandler : AutoRegisterBehaviour, IFixedTickable
{
    private const int LastStepBeforeAiming = 5;

    private readonly Subscriptions subscriptions = new();

    [Inject]
    private readonly SignalBus signalBus = null!;

    private TrajectoryHandler trajectory = null!;
    private bool isInTutorial;

    /// <summary>The layers that count as a target.</summary>
    public LayerMask hitLayer { get; init; }

    public Color hitColor { get; init; }

    public Color nonHitColor { get; init; }

    public void FixedTick()
    {
        // Without a line, or with an empty one, the last colour stays and no report goes out.
        if (trajectory.LineRenderer is not { PointCount: > 0 } line)
            return;

        // An arc that meets nothing has no landing and counts as a miss.
        var isOnTarget = trajectory.Landing is { } landing && hitLayer.Contains(landing.Collider.Owner.Layer);
        line.Color = isOnTarget ? hitColor : nonHitColor;
        // Repeated each fixed step while the arc shows, not just when the result changes.
        if (isInTutorial)
            signalBus.Fire(new ChangeTrajectoryColorSignal(isOnTarget));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        trajectory = Owner.Require<TrajectoryHandler>();
        subscriptions.Add<OnEnterTutorialStepSignal>(signalBus, HandleEnterTutorialStep);
        subscriptions.Add<ResumeGameSignal>(signalBus, LeaveTutorial);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        subscriptions.EndAll();
    }

    private void HandleEnterTutorialStep(OnEnterTutorialStepSignal entered)
    {
        Log.Info($"HandleEnterTutorialStep  {entered.Step}");
        // Step 5 gives false, step 6 true; entering a lower step again ends the reports.
        isInTutorial = entered.Step > LastStepBeforeAiming;
        Log.Info($"HandleEnterTutorialStep  {isInTutorial}");
    }

    private void LeaveTutorial()
    {
        isInTutorial = false;
        Log.Info("ResumeGameSignal");
    }
}
