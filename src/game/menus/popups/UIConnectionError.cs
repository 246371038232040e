/*
 * Tells the player that the network is gone, while the base class keeps the world stopped once the
 * popup is open. Both buttons lead to the same test.
 */
using KVOR.Clients;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class UIConnectionErrorModel;

public sealed class UIConnectionError : BaseView
{
    public required Button reconnectBtn { get; init; }

    public required Button closeBtn { get; init; }
}

/// <summary>Stays until the network is back.</summary>
[PopupInfo(nameof(UIConnectionError), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class UIConnectionErrorPresenter(SignalBus signalBus, ILogService logService)
    : ZandleBasePopupPresenter<UIConnectionError>(signalBus, logService)
{
    public override GameTask BindData() => GameTask.Completed;

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.reconnectBtn.Clicked += OnReconnect;
        View.closeBtn.Clicked += OnReconnect;
    }

    private void OnReconnect()
    {
        // Offline, a press changes nothing and can be repeated. Closing also restarts game time,
        // and with it the count by which ConnectionWatch tests the network.
        if (Outside.Current.Device.IsInternetReachable)
            CloseView();
    }
}
