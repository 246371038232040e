/*
 * Shows or hides its object as signals offer or withdraw one type of action, and answers a click
 * with a light vibration and a signal of that type. Init has to come first, as it supplies the
 * services and subscribes; before it, a click does nothing. The subscriptions last until Dispose,
 * which OnDestroy calls too.
 */
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>The button of one kind of action. It shows while gameplay offers that action, and reports its clicks.</summary>
public class ContextButtonHelper : Component, IPressListener, IDisposable
{
    private readonly Subscriptions subscriptions = new();

    private SignalBus? signalBus;
    private IVibrationService? vibrationService;

    public ContextActionType contextActionType { get; init; }

    /// <summary>Whether the action is on offer from the start.</summary>
    public bool isInitEnable { get; init; }

    public void Init(SignalBus signalBus, IVibrationService vibrationService)
    {
        (this.signalBus, this.vibrationService) = (signalBus, vibrationService);
        Owner.IsActive = isInitEnable;
        // Subscribed here and not on enabling, because a hidden button must still hear the signal
        // that brings it back.
        subscriptions.Add<OnEnableContextActionSignal>(signalBus, ContextActionSelectedSignal);
        subscriptions.Add<OnDisableContextActionSignal>(signalBus, ContextActionDeselectedSignal);
    }

    public virtual void Dispose() => subscriptions.EndAll();

    public void OnClick(Pointer pointer) => OnPointerClick(pointer);

    public virtual void OnPointerClick(Pointer eventData)
    {
        vibrationService?.PlayPresetType(VibrationPresetType.LightImpact);
        signalBus?.Fire(new OnBtnContextActionClickSignal(contextActionType));
    }

    protected virtual void ContextActionSelectedSignal(OnEnableContextActionSignal signal)
    {
        // The signal reaches the buttons of other actions as well, so each picks out its own type.
        if (signal.ContextActionType == contextActionType)
            Owner.IsActive = true;
    }

    protected virtual void ContextActionDeselectedSignal(OnDisableContextActionSignal signal)
    {
        if (signal.ContextActionType == contextActionType)
            Owner.IsActive = false;
    }

    protected override void OnDestroy() => Dispose();
}
