/*
 * Lets the player earn a caller's reward either by spending one ticket or by watching an ad at the
 * model's placement. Both ways end in Reward, while the close button leaves without running the
 * caller's action.
 */
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class UIPopupSkipRewardModel
{
    public string placement = "";
    public Action? rewardedAction;
}

public sealed class UIPopupSkipReward : BaseView
{
    public required Button btnUseTicket { get; init; }

    public required Button btnAds { get; init; }

    public required Button btnClose { get; init; }
}

/// <summary>Stands in front of a rewarded ad, and offers to take a ticket instead.</summary>
[PopupInfo(nameof(UIPopupSkipReward), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class UIPopupSkipRewardPresenter(
    SignalBus signalBus,
    ILogService logService,
    IAdServices adServices,
    LocalDataHandleService localDataHandleService)
    : ZindleBasePopupPresenter<UIPopupSkipReward, UIPopupSkipRewardModel>(signalBus, logService)
{
    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnClose.Clicked += CloseView;
        View.btnUseTicket.Clicked += UseTicket;
        View.btnAds.Clicked += WatchAds;
    }

    private void UseTicket()
    {
        localDataHandleService.UpdateTicket(-1);
        Reward();
    }

    /// <summary>
    /// Reward is handed over as the ad's callback, so the popup stays open until it runs.
    /// </summary>
    private void WatchAds() => adServices.ShowRewardedAd(Model.placement, Reward, ForcedToReward: true);

    /// <summary>
    /// Runs the caller's action first, while the popup is still open, and then closes it.
    /// </summary>
    private void Reward()
    {
        Guard.Raise(Model.rewardedAction);
        CloseView();
    }
}
