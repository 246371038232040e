using System.Globalization;

namespace Tavrel.Script;

/// <summary>Holds one item placed in the boss's room until the player takes it, and stays empty from then on.</summary>
public sealed class BreakItemParent : Component, IItemParent
{
    public bool CanHoldItem { get; set; } = true;

    public SceneObject? CurrentItem { get; set; }

    /// <summary>Where <see cref="CurrentItem"/> is not set, one of these is chosen.</summary>
    public List<SceneObject> AvailableItems { get; set; } = [];

    /// <summary>The row of the item, which the taker's hand gives it, as a spawn point's name does.</summary>
    public string? ItemName { get; set; }

    /// <summary>What marks the item as one to be taken, as every pick-up is marked; it goes with the item.</summary>
    public SceneObject? Mark { get; set; }

    public bool CanAcceptItem() => false;

    public bool TryAcceptItem(SceneObject? item) => false;

    public bool TryRemoveCurrentItem()
    {
        if (!CurrentItem.IsAlive())
            return false;

        (CanHoldItem, CurrentItem) = (false, null);
        Mark?.IsActive = false;
        return true;
    }

    public bool HasItem() => CurrentItem.IsAlive();

    public SceneObject? GetCurrentItem() => CurrentItem;

    public string? GetCurrentItemName() => HasItem() ? ItemName : null;

    public SceneObject GetItemHoldTransform() => Owner;

    public Vector3 GetItemPos() => Owner.Position;

    public ItemSpawnPoint? GetItemSpawnPoint() => null;

    protected override void OnStart()
    {
        if (CurrentItem is null && AvailableItems.Count > 0)
            CurrentItem = AvailableItems[Rng.Range(0, AvailableItems.Count)];
        CurrentItem?.Get<ItemPhysicController>()?.UpdateColliderStatus(false);
    }
}

/// <summary>Offers a heart, which an ad turns into one more heart; the next appears five seconds later at another of its places.</summary>
public sealed class HeartSpawnPoint : ItemSpawnPoint
{
    [AssetKey<SceneObject>]
    public const string HeartName = "CzHeart";

    [Inject] private readonly IGameAssets gameAssets = null!;

    public override void InitItem(GetRandomItemName getItemName, Action<PriceType>? onItemLeaveCallback)
    {
        Log.Info("HeartSpawnPoint - InitItem - Before");
        if (!CanAcceptItem())
            return;

        Log.Info("HeartSpawnPoint - InitItem - After");
        SetLeaveCallback(onItemLeaveCallback);
        SpawnItem().Forget();
    }

    public override bool TryAcceptItem(SceneObject? item)
    {
        Log.Info("HeartSpawnPoint - TryAcceptItem");
        if (!item.IsAlive())
        {
            Log.Error("Can not spawn heart");
            return false;
        }

        Hold(item);
        SetCurrentItemTransform(item);
        return true;
    }

    public override bool TryRemoveCurrentItem()
    {
        if (GetCurrentItem() is not { } heart || !HasItem())
            return false;

        OnItemLeft(PriceType.Ads);
        Log.Info("HeartSpawnPoint - TryRemoveCurrentItem");
        heart.Recycle();
        LetGoAndWait();
        Owner.Layer = 0;
        return true;
    }

    public override PriceType GetCurrentPriceType() => PriceType.Ads;

    public async GameTask<SceneObject?> GetItemFromObjectPool(string itemName)
    {
        Log.Info("HeartSpawnPoint - GetItemFromObjectPool");
        var template = await gameAssets.LoadAssetAsync<SceneObject>(itemName);
        return template.Spawn();
    }

    protected override async GameTask SpawnItem()
    {
        Log.Info("HeartSpawnPoint - SpawnItem");
        if (IsDestroyed)
            return;

        Owner.Layer = ItemContainerLayer;
        TryAcceptItem(await GetItemFromObjectPool(HeartName));
    }
}

/// <summary>Moves the one heart point among its places, its direct children, each time its heart is taken.</summary>
public sealed class HeartSpawnPointContainer : Component
{
    private List<SceneObject> heartSpawnPlaces = [];
    private HeartSpawnPoint? heartSpawnPoint;

    protected override void OnStart()
    {
        heartSpawnPlaces = [.. Owner.Children];
        heartSpawnPoint = heartSpawnPlaces.Select(static place => place.GetInChildren<HeartSpawnPoint>()).FirstOrDefault(static point => point is not null);
        if (heartSpawnPoint is null)
            Log.Error("There is no heart spawn point on map");
        else
            heartSpawnPoint.InitItem(static () => "", ChangeHeartSpawnPointLocation);
    }

    public void ChangeHeartSpawnPointLocation(PriceType priceType)
    {
        if (heartSpawnPoint is null || heartSpawnPlaces.Count == 0)
            return;

        heartSpawnPoint.Owner.SetParent(GetRandomSpawnPlace());
        heartSpawnPoint.Owner.LocalPosition = Vector3.Zero;
    }

    public SceneObject GetRandomSpawnPlace() => heartSpawnPlaces[Rng.Range(0, heartSpawnPlaces.Count)];
}

/// <summary>The player's own heart: one more, whenever a heart is taken.</summary>
public sealed class BuffHandler : Component
{
    [Inject] private readonly CrazyModeLocalDataHandleService crazyModeLocalDataHandleService = null!;

    public void Heal() => crazyModeLocalDataHandleService.AddPlayerHealth(1);
}

/// <summary>
/// Offers the player the nearest item holder within reach in a boss fight. A free item is taken with the button; one that an ad
/// unlocks fills a bar while the player stays, and the ad comes when it is full.
/// </summary>
public sealed class CrazyModeItemDetectorByRange : Component
{
    private const string Placement = "euquip_item_";
    private const string BuffTag = "BuffItem";

    private readonly List<IItemParent> itemParentsInScene = [];

    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly AdServices adServices = null!;
    [Inject] private readonly GameData gameData = null!;

    private IItemParent? itemParent;
    private ItemOutliner? outlined;
    private bool isWatchingAd;
    private Vector3 lastPlayerPos;
    private bool isFightOver;

    public LayerMask TargetLayer { get; set; }

    public float DetectionRange { get; set; } = 1.8f;

    /// <summary>In seconds. Negative for never by itself.</summary>
    public float AdsWatchTime { get; set; } = 3;

    public IItemParent? Detected => itemParent;

    protected override void OnCreate()
    {
        lastPlayerPos = Owner.Position;
        signalBus.Subscribe<OnBtnContextActionClickSignal>(OnClick);
        signalBus.Subscribe<LoadingRewardCompleteSignal>(OnFillComplete);
        signalBus.Subscribe<OnTeacherLoseSignal>(OnTeacherLose);
        AdsWatchTime = FirebaseKeys.crazy_mode_reward_trigger_stay_time.FloatValue;
        foreach (var holder in World.Live<IItemParent>())
        {
            if (holder is Component { Owner.IsActiveInScene: true })
                itemParentsInScene.Add(holder);
        }
    }

    protected override void OnStart()
    {
        if (string.IsNullOrEmpty(gameData.FirstDateOpenGame))
        {
            AdsWatchTime = FirebaseKeys.item_collision_reward_delay_d0.FloatValue;
            return;
        }

        if (!DateTime.TryParse(gameData.FirstDateOpenGame, CultureInfo.InvariantCulture, DateTimeStyles.None, out var first))
            return;

        AdsWatchTime = (int)(Time.LocalNow - first).TotalDays switch
        {
            2 => FirebaseKeys.item_collision_reward_delay_d2.FloatValue,
            1 => FirebaseKeys.item_collision_reward_delay_d1.FloatValue,
            _ => FirebaseKeys.item_collision_reward_delay_d0.FloatValue,
        };
    }

    protected override void OnDestroy()
    {
        signalBus.TryUnsubscribe<OnBtnContextActionClickSignal>(OnClick);
        signalBus.TryUnsubscribe<LoadingRewardCompleteSignal>(OnFillComplete);
        signalBus.TryUnsubscribe<OnTeacherLoseSignal>(OnTeacherLose);
    }

    /// <summary>Once she is beaten nothing is offered any more: a fill under way would put up an ad over her defeat.</summary>
    private void OnTeacherLose()
    {
        isFightOver = true;
        Lose();
    }

    protected override void OnFixedStep()
    {
        if (isFightOver)
            return;

        var position = Owner.Position;
        if (Vector3.DistanceSquared(position, lastPlayerPos) < 1e-10f)
        {
            Lose();
            return;
        }

        IItemParent? nearest = null;
        var best = DetectionRange;
        var besideAnEmptiedOne = false;
        foreach (var holder in itemParentsInScene)
        {
            if (holder is Component { IsDestroyed: true })
                continue;

            var distance = Vector3.Distance(holder.GetItemPos(), position);
            // An emptied holder offers nothing: its button would take nothing, and an emptied heart's fill would end in no ad.
            if (!holder.HasItem())
                besideAnEmptiedOne |= distance < DetectionRange;
            else if (distance < best)
                (nearest, best) = (holder, distance);
        }

        if (nearest is null)
        {
            Lose();
            // One who waits by an emptied holder is still near it, and is offered its next item as it comes, without a step.
            if (!besideAnEmptiedOne)
                lastPlayerPos = position;
            return;
        }

        Detect(nearest);
    }

    /// <summary>
    /// The outline goes from the item that was outlined, wherever it is by then: a classmate may have carried it off, and it would
    /// go on shining in their hand.
    /// </summary>
    private void Outline(IItemParent? holder, bool show)
    {
        if (!show)
        {
            outlined?.ShowHideOutliner(false);
            outlined = null;
        }
        else if (holder is not null && holder.HasItem() && holder.GetCurrentItem()?.Get<ItemOutliner>() is { } outliner)
        {
            outliner.ShowHideOutliner(true);
            outlined = outliner;
        }
    }

    private void Detect(IItemParent holder)
    {
        if (holder == itemParent)
            return;

        Outline(itemParent, false);
        Lose();
        itemParent = holder;
        Outline(holder, true);
        if (holder.GetItemSpawnPoint() is { } point && point.GetCurrentPriceType() == PriceType.Ads)
        {
            signalBus.Fire(new OnEnableContextActionSignal(ContextActionType.EquipAds));
            if (AdsWatchTime >= 0)
                BeginFill();
        }
        else
        {
            StopFill();
            signalBus.Fire(new OnEnableContextActionSignal(ContextActionType.Equip));
        }
    }

    private void Lose()
    {
        if (itemParent is null)
            return;

        StopFill();
        Outline(itemParent, false);
        itemParent = null;
        signalBus.Fire(new OnDisableContextActionSignal(ContextActionType.EquipAds));
        signalBus.Fire(new OnDisableContextActionSignal(ContextActionType.Equip));
    }

    private void BeginFill()
    {
        if (isWatchingAd)
            return;

        isWatchingAd = true;
        signalBus.Fire(new ShowLoadingRewardSignal(true, AdsWatchTime));
    }

    private void StopFill()
    {
        if (!isWatchingAd)
            return;

        isWatchingAd = false;
        signalBus.Fire(new ShowLoadingRewardSignal(false, 0));
    }

    private void OnFillComplete()
    {
        if (!isWatchingAd)
            return;

        isWatchingAd = false;
        TakeByAd();
    }

    private void OnClick(OnBtnContextActionClickSignal signal)
    {
        Outline(itemParent, false);
        if (signal.ContextActionType == ContextActionType.EquipAds)
            TakeByAd();
        else if (signal.ContextActionType == ContextActionType.Equip)
            TakeFree();
    }

    private void TakeFree()
    {
        if (itemParent is not { } holder || holder.GetCurrentItem() is not { } item || !item.IsAlive())
            return;

        Owner.Require<ItemHandler>().EquipItem(item, holder.GetCurrentItemName());
        if (holder.GetType() == typeof(BreakItemParent))
            itemParentsInScene.Remove(holder);
        holder.TryRemoveCurrentItem();
        LoseIfEmptied(holder);
    }

    /// <summary>The reward empties the holder that the ad was asked for at, wherever the player is by then.</summary>
    private void TakeByAd()
    {
        if (itemParent is not { } holder || holder.GetCurrentItem() is not { } item || !item.IsAlive())
            return;

        var name = holder.GetCurrentItemName();
        var placement = Placement + (name ?? item.Name);
        Log.Info($"PLACEMENT ADS {placement}");
        adServices.ShowRewardedAd(placement, () => Reward(holder, item, name), ForcedToReward: false);
        StopFill();
    }

    private void Reward(IItemParent holder, SceneObject item, string? name)
    {
        if (item.Tag == BuffTag)
            Owner.Require<BuffHandler>().Heal();
        else
            Owner.Require<ItemHandler>().EquipItem(item, name);
        if (holder.GetCurrentItem() == item)
            holder.TryRemoveCurrentItem();
        LoseIfEmptied(holder);
    }

    /// <summary>The button of a holder that was just emptied goes at once, even if the player stands still by it.</summary>
    private void LoseIfEmptied(IItemParent holder)
    {
        if (holder == itemParent && !holder.HasItem())
            Lose();
    }
}
