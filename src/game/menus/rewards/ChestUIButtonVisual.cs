/*
 * Keeps the chest button in step with the number of chests held. OnCreate looks up the services,
 * and OnStart shows the current count and then follows the amount-changed signal until the button
 * is destroyed. Both the first count and later ones go through Show.
 */
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>The chest button of the classroom: how many chests are held, and the way to them.</summary>
public sealed class ChestUIButtonVisual : Component
{
    private IScreenManager? screenManager;
    private ChestService? chestService;
    private SignalBus? signalBus;

    public required Button btn { get; init; }

    public required Slider fillImage { get; init; }

    public required Label txtAmount { get; init; }

    public required SceneObject noti { get; init; }

    public required SceneObject visual { get; init; }

    protected override void OnCreate()
    {
        var container = DIExtensions.GetCurrentContainer();
        container.TryResolve(out screenManager);
        container.TryResolve(out chestService);
        container.TryResolve(out signalBus);
    }

    /// <summary>Away from a lesson's scope, as on a picture of the view, it only shows.</summary>
    protected override void OnStart()
    {
        if (screenManager is null || chestService is null || signalBus is null)
            return;

        // With the remote flag off the button is hidden and nothing is subscribed; the flag is
        // read here once, so a later change does not bring it back.
        if (!FirebaseKeys.ts_chest_is_active.BooleanValue)
        {
            Owner.IsActive = false;
            return;
        }

        btn.Clicked += () => screenManager.OpenScreenNoneOverLay<UIPopupThreeChestPresenter>().Forget();
        Show(chestService.GetCurrentChestCount());
        signalBus.Subscribe<TreasureChestAmountChangeSignal>(OnAmountChanged);
    }

    /// <summary>
    /// OnStart may have returned before subscribing, and the bus may be null, so both cases are
    /// tolerated.
    /// </summary>
    protected override void OnDestroy() => signalBus?.TryUnsubscribe<TreasureChestAmountChangeSignal>(OnAmountChanged);

    private void OnAmountChanged(TreasureChestAmountChangeSignal signal) => Show(signal.TreasureChestAmount);

    private void Show(int count)
    {
        var most = ChestService.MaxChestCount;
        visual.IsActive = count > 0;
        // The cast keeps the fraction: if the maximum were 4, one chest would fill 0.25, where
        // integer division would give 0.
        fillImage.Value = count / (float)most;
        txtAmount.Text = FormattableString.Invariant($"{count}/{most}");
        // The notice appears only at exactly the maximum, whereas the button can be pressed from
        // one chest on.
        noti.IsActive = count == most;
        btn.Interactable = count > 0;
    }
}
