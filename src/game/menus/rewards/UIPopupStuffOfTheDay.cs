/*
 * Runs a popup whose slots each give a reward in return for an ad, with a bar that shows how far
 * the claims have got. The popup's presenter builds one item presenter for each slot view and
 * keeps them in slot order. The claim index, the rewards and the slot states are held by
 * StuffOfTheDayHandlerService, and the views are redrawn from it. A tap on an unlocked slot leads
 * through the ad to a claim in the service, then to UpdateProgress, which redraws the bar and,
 * through ResetAllState, the slots. The service must load its data before the slots are bound,
 * since binding reads the rewards.
 */
using Hollin.Scripts.UIModule.Utilities;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>One slot of the stuff of the day.</summary>
public sealed class StuffOfTheDayItemView : TViewMono
{
    public required ButtonStateUtils activateButton { get; init; }

    public required Image rewardIcon { get; init; }

    public required Image arrowIcon { get; init; }

    public required Image claimedIcon { get; init; }

    public required Image lockedIcon { get; init; }

    public required Image blockImage { get; init; }

    public required Image lockedPanel { get; init; }

    /// <summary>The uses that the slot gives.</summary>
    public required Label amountText { get; init; }
}

public sealed record StuffOfTheDayItemModel(int index);

public sealed class StuffOfTheDayItemPresenter(
    IAdServices adServices,
    IGameAssets gameAssets,
    LoadImageHelper loadImageHelper,
    StuffOfTheDayHandlerService stuffOfTheDayHandlerService) : BaseUIItemPresenter<StuffOfTheDayItemView, StuffOfTheDayItemModel>(gameAssets)
{
    private UIPopupStuffOfTheDayPresenter? popupStuffOfTheDayPresenter;

    public StuffOfTheDayItemModel model { get; private set; } = null!;

    public void Init(UIPopupStuffOfTheDayPresenter popup) => popupStuffOfTheDayPresenter = popup;

    /// <summary>
    /// The model is set first because ResetNewRewards looks its reward up by model.index. Each call
    /// adds another click handler, so a presenter is to be bound once, as OnViewReady does.
    /// </summary>
    public override void BindData(StuffOfTheDayItemModel param)
    {
        model = param;
        View.activateButton.OnClick += OpenStuffOfTheDayChest;
        ResetNewRewards();
    }

    /// <summary>
    /// Asks the service anew for the slot's reward, so it serves the first binding as well as the
    /// redraw after a refresh. An amount of 2 reads "x2"; with no reward the text is emptied and
    /// the icon is not touched.
    /// </summary>
    public void ResetNewRewards()
    {
        var reward = stuffOfTheDayHandlerService.GetRewardData(model.index);
        View.amountText.Text = reward is null ? "" : $"x{reward.Amount}";
        if (reward is not null)
            loadImageHelper.ShowOn(View.rewardIcon, reward.rewardType.ToLowerInvariant());
    }

    public void SetState(StuffOfTheDayState state)
    {
        // Each flag switches its own widgets both on and off, so a change of state also hides what
        // the last one showed. A state that is neither Unlocked nor Locked gets the Claimed
        // button.
        var (claimed, locked, open) = (state == StuffOfTheDayState.Claimed, state == StuffOfTheDayState.Locked, state == StuffOfTheDayState.Unlocked);
        View.claimedIcon.Owner.IsActive = View.blockImage.Owner.IsActive = claimed;
        View.lockedIcon.Owner.IsActive = View.lockedPanel.Owner.IsActive = locked;
        View.arrowIcon.Owner.IsActive = open;
        View.activateButton.SetState(open ? ButtonState.Ads : locked ? ButtonState.Locked : ButtonState.Claimed);
    }

    private void OpenStuffOfTheDayChest(ButtonState state)
    {
        AudioService.Instance.PlaySound(ConstSoundName.SFX_Claim);
        // The click sound has played by now whatever the state; only Ads, which SetState gives to
        // an unlocked slot, goes on to the advert.
        if (state != ButtonState.Ads)
            return;

        var slot = model.index;
        adServices.ShowRewardedAd("stuffOfTheDaySlot_" + slot, () =>
        {
            // The claim has to come before the redraw, as UpdateProgress reads the claim index and
            // the slot states back from the service.
            stuffOfTheDayHandlerService.ClaimCurrentReward(slot);
            popupStuffOfTheDayPresenter?.UpdateProgress();
            Time.Scale = 1;
        });
    }
}

public sealed class UIPopupStuffOfTheDay : BaseView
{
    public List<StuffOfTheDayItemView> stuffOfTheDayItemViews { get; init; } = [];

    public required Button closeButton { get; init; }

    public required Button refreshAllButton { get; init; }

    public required Label countDownText { get; init; }

    public required Widget Rect { get; init; }

    public required Slider progressFill { get; init; }

    public List<SceneObject> lockIcons { get; init; } = [];

    public List<SceneObject> showIcons { get; init; } = [];

    /// <summary>The parent of the native ads.</summary>
    public required SceneObject nativePerant { get; init; }

    public required ShowNativeUI showNativeUI { get; init; }
}

/// <summary>Three item rewards a day, each taken after an ad in slot order; one more ad draws a new three at once.</summary>
[PopupInfo(nameof(UIPopupStuffOfTheDay), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class UIPopupStuffOfTheDayPresenter(
    SignalBus signalBus,
    ILogService logService,
    IAdServices adServices,
    IDependencyContainer dependencyContainer,
    StuffOfTheDayHandlerService stuffOfTheDayHandlerService) : ZandleBasePopupPresenter<UIPopupStuffOfTheDay>(signalBus, logService)
{
    private readonly List<StuffOfTheDayItemPresenter> stuffOfTheDayItemPresenters = [];

    public IReadOnlyList<StuffOfTheDayItemPresenter> Slots => stuffOfTheDayItemPresenters;

    public override GameTask BindData()
    {
        ResetAllState();
        return GameTask.Completed;
    }

    public override GameTask OpenViewAsync()
    {
        View.Rect.PopIn(PopAnimation.LargeScale);
        return base.OpenViewAsync();
    }

    /// <summary>Draws the bar and the slots from the claims made today, so a fresh set starts the bar empty.</summary>
    public void UpdateProgress()
    {
        var lastClaimed = stuffOfTheDayHandlerService.currentClaimIndex - 1;
        // Three lock icons make two steps: a claim index of 2 gives lastClaimed 1 and a half-full
        // bar. Before the first claim lastClaimed is -1, which the clamp turns into an empty bar.
        // The floor of 1 keeps a list of one icon or none from causing a division by zero.
        var steps = Math.Max(View.lockIcons.Count - 1, 1);
        View.progressFill.Value = Math.Clamp(lastClaimed / (float)steps, 0, 1);
        // With lastClaimed 1, locks 0 and 1 go and lock 2 stays; showIcons takes the opposite
        // test, so at a shared index just one of the two is visible.
        for (var i = 0; i < View.lockIcons.Count; i++)
            View.lockIcons[i].IsActive = lastClaimed < i;
        for (var i = 0; i < View.showIcons.Count; i++)
            View.showIcons[i].IsActive = lastClaimed >= i;
        Log.Info($"UpdateProgress {lastClaimed}");
        ResetAllState();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.closeButton.Clicked += OnCloseScreen;
        View.refreshAllButton.Clicked += RefreshAll;
        stuffOfTheDayHandlerService.LoadData();
        stuffOfTheDayHandlerService.StartAutoRefreshCountdown();
        for (var i = 0; i < View.stuffOfTheDayItemViews.Count; i++)
        {
            // The view goes in before BindData, which writes to it, and BindData comes before the
            // UpdateProgress below, which reads every slot's model.
            var slot = dependencyContainer.Instantiate<StuffOfTheDayItemPresenter>();
            slot.SetView(View.stuffOfTheDayItemViews[i]);
            stuffOfTheDayItemPresenters.Add(slot);
            slot.Init(this);
            slot.BindData(new StuffOfTheDayItemModel(i));
        }

        SignalBus.Subscribe<CountDownNewDaySignal>(OnCountDownNewDay);
        UpdateProgress();
        View.showNativeUI.SpawnNativeUI(View.nativePerant);
    }

    protected override void OnViewDestroyed()
    {
        // Pairs with the subscription in OnViewReady, so that the bus stops calling a presenter
        // whose view is gone.
        SignalBus.TryUnsubscribe<CountDownNewDaySignal>(OnCountDownNewDay);
        base.OnViewDestroyed();
    }

    private void ResetAllState()
    {
        foreach (var slot in stuffOfTheDayItemPresenters)
        {
            slot.SetState(stuffOfTheDayHandlerService.GetSlotState(slot.model.index));
            slot.ResetNewRewards();
        }
    }

    private void RefreshAll() => adServices.ShowRewardedAd("RefreshRewards", () =>
    {
        // The new rewards are drawn in the service whether or not the popup is still there; only
        // the redraw needs a live view.
        stuffOfTheDayHandlerService.RefreshAllRewards();
        if (View.IsAlive())
            UpdateProgress();
    });

    private void OnCountDownNewDay(CountDownNewDaySignal signal)
    {
        if (View.IsAlive())
            View.countDownText.Text = StringUtils.FormatTime(signal.TotalSeconds);
    }

    private void OnCloseScreen() => View.Rect.PopOut(CloseView);
}
