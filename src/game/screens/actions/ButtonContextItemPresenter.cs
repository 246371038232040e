/*
 * Passes the signal bus and the vibration service to each action button in the view, which then
 * runs itself by signals.
 */
namespace Tavrel.Script;

public sealed class ButtonContextItemView : TViewMono
{
    public required ContextButtonHelper[] contextButtonHelpers { get; init; }
}

public sealed class ButtonContextItemModel;

/// <summary>The action buttons of a gameplay screen.</summary>
public sealed class ButtonContextItemPresenter(IGameAssets gameAssets, SignalBus signalBus, IVibrationService vibrationService)
    : BaseUIItemPresenter<ButtonContextItemView, ButtonContextItemModel>(gameAssets)
{
    public override void BindData(ButtonContextItemModel model)
    {
        // Init subscribes the button to the bus, so a view is meant to be bound once.
        foreach (var button in View.contextButtonHelpers)
            button.Init(signalBus, vibrationService);
    }
}
