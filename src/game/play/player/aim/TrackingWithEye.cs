namespace Tavrel.Script;

/// <summary>
/// Tells whoever the player looks at that they are watched, and offers an item for an ad once the player has looked at it for long
/// enough. It rests while an item is selected, and while the player faces something other than the room.
/// </summary>
public sealed class TrackingWithEye : AutoRegisterBehaviour, ITickable
{
    private const string ItemPlacementPrefix = "track_item_";
    private const int RewardCoins = 30;
    private const string ChestPlacement = "time_chest_look_into_opened";

    /// <summary>The offer comes so many seconds before the fill is complete.</summary>
    private const float OfferLead = 0.1f;

    [Inject]
    private readonly SignalBus signalBus = null!;

    [Inject]
    private readonly LocalDataHandleService localDataHandleService = null!;

    [Inject]
    private readonly IAdServices adServices = null!;

    private AimHandler aimHandler = null!;
    private ItemHandler itemHandler = null!;
    private Player.PlayerInput playerInput = null!;
    private float trackingTime;
    private bool isTrackedItem;
    private bool isShowLoading;

    /// <summary>The seconds that a look must last.</summary>
    public float TrackingThreshold { get; private set; } = 2;

    public void Tick()
    {
        if (!IsLive || !aimHandler.Enabled || !playerInput.HasControl)
        {
            // A look that is broken off starts anew, or its ad would come with no fill to warn of it. One that has had its offer is
            // kept: the ad itself takes the control away, and must not be offered again as it closes.
            if (isShowLoading && !isTrackedItem)
                Reset();
            return;
        }

        aimHandler.TrackedTarget.Trackable?.OnBeingTracked(Owner);
        if (aimHandler.TrackedItem.Trackable is ItemSpawnPoint spawnPoint && spawnPoint.HasItem())
            LookAt(spawnPoint);
        else if (aimHandler.TrackedItem.Trackable is TimeChestItem chest)
            LookAt(chest);
        else
            Reset();
    }

    protected override void OnCreated()
    {
        (aimHandler, itemHandler) = (Owner.Require<AimHandler>(), Owner.Require<ItemHandler>());
        playerInput = Owner.Require<Player.PlayerInput>();
        base.OnCreated();
    }

    protected override void OnStart() => TrackingThreshold = FirebaseKeys.item_lta_look_time_active.FloatValue;

    private void Reset()
    {
        (trackingTime, isTrackedItem, isShowLoading) = (0, false, false);
        signalBus.Fire<ResetEyeTrackSignal>();
    }

    private void LookAt(ItemSpawnPoint spawnPoint)
    {
        trackingTime += Time.Delta;
        if (!isShowLoading)
        {
            isShowLoading = true;
            signalBus.Fire(new ShowLoadingRewardSignal(IsEnabled: false, TrackingThreshold));
        }

        if (isTrackedItem || trackingTime <= TrackingThreshold - OfferLead)
            return;

        isTrackedItem = true;
        adServices.ShowRewardedAd(ItemPlacementPrefix + spawnPoint.GetCurrentItemName(), () => Unlock(spawnPoint));
    }

    /// <summary>A chest whose count-down is over opens at a look; before that, a long enough look offers to open it for an ad.</summary>
    private void LookAt(TimeChestItem chest)
    {
        if (chest.CheckTimeCountDown())
        {
            chest.OpenChest();
            Reset();
            return;
        }

        trackingTime += Time.Delta;
        if (isTrackedItem || trackingTime <= TrackingThreshold - OfferLead)
            return;

        isTrackedItem = true;
        adServices.ShowRewardedAd(ChestPlacement, chest.OpenChest);
    }

    private void Unlock(ItemSpawnPoint spawnPoint)
    {
        itemHandler.EquipItem(spawnPoint.GetCurrentItem(), spawnPoint.GetCurrentItemName());
        localDataHandleService.UpdateCoin(RewardCoins);
        spawnPoint.TryRemoveCurrentItem();
    }
}
