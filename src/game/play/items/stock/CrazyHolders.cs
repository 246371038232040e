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
public sealed class CrazyModeItemDetectorByRange : CrazyItemDetector
{
    /// <summary>The crates that have given their item, which never offer again.</summary>
    private readonly HashSet<IItemParent> broken = [];

    [Inject] private readonly GameData gameData = null!;

    private bool isWatchingAd;
    private Vector3 lastPlayerPos;
    private bool isFightOver;

    /// <summary>In seconds. Negative for never by itself.</summary>
    public float AdsWatchTime { get; set; } = 3;

    protected override void OnCreated()
    {
        base.OnCreated();
        lastPlayerPos = Owner.Position;
        Signals.Subscribe<LoadingRewardCompleteSignal>(OnFillComplete);
        Signals.Subscribe<OnTeacherLoseSignal>(OnTeacherLose);
        AdsWatchTime = FirebaseKeys.crazy_mode_reward_trigger_stay_time.FloatValue;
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

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Signals.TryUnsubscribe<LoadingRewardCompleteSignal>(OnFillComplete);
        Signals.TryUnsubscribe<OnTeacherLoseSignal>(OnTeacherLose);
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
        // The holders as they are now, not as they were when the player came in: a hall may set out its crates after the player.
        foreach (var holder in World.Live<IItemParent>())
        {
            if (holder is Component { IsDestroyed: true } or Component { Owner.IsActiveInScene: false } || broken.Contains(holder))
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

        if (nearest == Detected)
            return;

        Detect(nearest);
        if (IsForAd(nearest) && AdsWatchTime >= 0)
            BeginFill();
    }

    protected override void Lose()
    {
        if (Detected is not null)
            StopFill();
        base.Lose();
    }

    /// <summary>A crate that has given its item never offers again.</summary>
    protected override void OnTakenFree(IItemParent holder)
    {
        if (holder.GetType() == typeof(BreakItemParent))
            broken.Add(holder);
    }

    protected override void OnAdAsked() => StopFill();

    private void BeginFill()
    {
        if (isWatchingAd)
            return;

        isWatchingAd = true;
        Signals.Fire(new ShowLoadingRewardSignal(true, AdsWatchTime));
    }

    private void StopFill()
    {
        if (!isWatchingAd)
            return;

        isWatchingAd = false;
        Signals.Fire(new ShowLoadingRewardSignal(false, 0));
    }

    private void OnFillComplete()
    {
        if (!isWatchingAd)
            return;

        isWatchingAd = false;
        TakeByAd();
    }
}
