namespace Tavrel.Script;

/// <summary>Picks what a spawn point offers next. The empty name means nothing.</summary>
public delegate string GetRandomItemName();

/// <summary>A place that holds one item.</summary>
public interface IItemParent
{
    bool CanAcceptItem();

    bool TryAcceptItem(SceneObject? item);

    /// <summary>Lets go of the item, which is the caller's from then on.</summary>
    bool TryRemoveCurrentItem();

    bool HasItem();

    SceneObject? GetCurrentItem();

    string? GetCurrentItemName();

    SceneObject GetItemHoldTransform();

    Vector3 GetItemPos();

    ItemSpawnPoint? GetItemSpawnPoint();
}

/// <summary>Offers an item in the room, and another a little while after that one is taken.</summary>
public class ItemSpawnPoint : Component, IItemParent, INormalModeItemTrackable
{
    /// <summary>An empty point is on this layer, where the rays that look for items do not find it.</summary>
    private const int NonItemContainerLayer = GameLayers.Scenery;

    private const float RespawnSeconds = 5;

    [Inject]
    private readonly AbstractItemFactory abstractItemFactory = null!;

    private SceneObject? currenItem;
    private string? currentItemName;
    private int itemContainerLayer;
    private GetRandomItemName? getRandomItemName;
    private Action<PriceType>? OnItemLeaveCallback;

    public required SceneObject ItemHolder { get; init; }

    public bool CanHoldItem { get; init; } = true;

    public Vector3 SpawnedItemScale { get; init; } = Vector3.One;

    public bool CanAcceptItem() => CanHoldItem && !HasItem();

    public bool HasItem() => currenItem.IsAlive();

    public SceneObject? GetCurrentItem() => currenItem;

    public string? GetCurrentItemName() => currentItemName;

    public SceneObject GetItemHoldTransform() => ItemHolder;

    public Vector3 GetItemPos() => Owner.Position;

    public ItemSpawnPoint GetItemSpawnPoint() => this;

    public virtual PriceType GetCurrentPriceType() => currenItem?.Get<IItemRecordAttribute>()?.PriceType() ?? PriceType.Free;

    /// <summary>Makes the first offer, unless there is one already.</summary>
    public virtual void InitItem(GetRandomItemName getItemName, Action<PriceType>? onItemLeaveCallback)
    {
        Log.Info("INIT ITEM");
        if (!CanAcceptItem())
            return;

        Log.Info("CAN ACCEPT ITEM");
        (getRandomItemName, OnItemLeaveCallback) = (getItemName, onItemLeaveCallback);
        SpawnItem().Forget();
    }

    public virtual bool TryAcceptItem(SceneObject? item)
    {
        if (!item.IsAlive())
        {
            ForgetItem();
            return false;
        }

        currenItem = item;
        if (currentItemName is not null)
            item.Get<IItemRecordAttribute>()?.SetItemRecord(currentItemName);
        item.Get<ItemPhysicController>()?.UpdateColliderStatus(false);
        SetCurrentItemTransform(item);
        Owner.Get<ShowItemVFX>()?.SpawnWeaponBubbleEffect(Owner.Position, GetCurrentPriceType());
        return true;
    }

    public virtual bool TryRemoveCurrentItem()
    {
        if (!HasItem())
            return false;

        OnItemLeaveCallback?.Invoke(GetCurrentPriceType());
        ForgetItem();
        WaitBeforeSpawn().Forget();
        return true;
    }

    /// <summary>Swaps the offer for a new one at once.</summary>
    public void ResetItem()
    {
        OnItemLeaveCallback?.Invoke(GetCurrentPriceType());
        currenItem.Recycle();
        ForgetItem();
        SpawnItem().Forget();
    }

    protected override void OnCreate() => itemContainerLayer = Owner.Layer;

    /// <summary>The layer that the point had when it was made, on which the rays that look for items find it.</summary>
    protected int ItemContainerLayer => itemContainerLayer;

    /// <summary>Makes the item the point's own, as it stands, with no record or effect.</summary>
    protected void Hold(SceneObject? item) => currenItem = item;

    /// <summary>Forgets the item and the waiting effects, and asks for the next in a few seconds.</summary>
    protected void LetGoAndWait()
    {
        ForgetItem();
        WaitBeforeSpawn().Forget();
    }

    protected void OnItemLeft(PriceType priceType) => OnItemLeaveCallback?.Invoke(priceType);

    protected void SetLeaveCallback(Action<PriceType>? callback) => OnItemLeaveCallback = callback;

    protected virtual async GameTask SpawnItem()
    {
        var name = getRandomItemName?.Invoke();
        Log.Info($"ITEM NAME: {name}");
        if (string.IsNullOrEmpty(name))
            return;

        foreach (var lying in ItemHolder.Children.ToArray())
            lying.Recycle();
        (currenItem, currentItemName, Owner.Layer) = (null, name, itemContainerLayer);
        TryAcceptItem(await abstractItemFactory.SpawnItem(name));
    }

    protected virtual void SetCurrentItemTransform(SceneObject item)
    {
        item.SetParent(ItemHolder);
        (item.LocalPosition, item.LocalRotation, item.LocalScale) = (Vector3.Zero, Quaternion.Identity, SpawnedItemScale);
    }

    private void ForgetItem()
    {
        (currenItem, currentItemName, Owner.Layer) = (null, null, NonItemContainerLayer);
        Owner.Get<ShowItemVFX>()?.RecycleAllVfx();
    }

    private async GameTask WaitBeforeSpawn()
    {
        await SafeTask.WaitForSeconds(RespawnSeconds);
        if (!IsDestroyed)
            await SpawnItem();
    }
}
