using System.Collections;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;

namespace Tavrel.Script.Gameplay.Item.ItemList.Harpoon;

/// <summary>
/// A gun that holds one spear. Its use throws the spear, which reels back onto it after its first impact; then the gun sinks out of
/// the hand and returns to its pool.
/// </summary>
public sealed class HarpoonFire : AbstractItem, IProjectileSource, IFiringItem
{
    private const float SinkToHeight = -10, SinkSeconds = 2;

    private bool isSubscribed;
    private bool isLoaded;
    private bool hasFired;
    private Tween? sinking;

    public required HarpoonItem harpoonItem { get; init; }

    /// <summary>Its local rotation is the spear's on the gun.</summary>
    public required SceneObject startPoint { get; init; }

    public SceneObject SourceProjectile => harpoonItem.Owner;

    /// <summary>Raised as the spear leaves.</summary>
    public event Action? AfterUseAction;

    public IEnumerator SequenceEquip()
    {
        yield return null;

        // A spear that has been thrown meanwhile is not snatched back out of the air.
        if (!hasFired)
            Load();
    }

    /// <summary>Takes the spear back onto the gun.</summary>
    public void SetHarpoonItem()
    {
        var spear = harpoonItem.Owner;
        spear.SetParent(Owner);
        spear.LocalRotation = startPoint.LocalRotation;
        spear.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Puts the gun down below the edge of the view, lets it go from the hand there, and has it sink out of sight before it goes back
    /// to its pool.
    /// </summary>
    public void Recycle()
    {
        SetHarpoonItem();
        sinking?.Kill();
        StopAllRoutines();
        StartRoutine(PutAwayAndSink());
    }

    private IEnumerator PutAwayAndSink()
    {
        yield return Owner.Require<ItemHolderHandler>().PutDown();
        Owner.SetParent(null);
        var gun = Owner.OnLoan();
        sinking = Owner.MoveToHeight(SinkToHeight, SinkSeconds).OnComplete(gun.Recycle);
    }

    protected override void Init()
    {
        base.Init();
        harpoonItem.Owner.IsActive = false;
    }

    protected override void OnEnable()
    {
        (isLoaded, hasFired) = (false, false);
        var holder = Owner.Require<ItemHolderHandler>();
        holder.SequenceEquipRoutine ??= SequenceEquip();
        if (isSubscribed)
            return;

        isSubscribed = true;
        harpoonItem.OnHarpoonDoneMoveBack += Recycle;
        harpoonItem.OnHarpoonStartMoveBack += SetHarpoonItem;
    }

    protected override void OnDisable()
    {
        sinking?.Kill();
        StopAllRoutines();
        harpoonItem.Owner.IsActive = false;
    }

    /// <summary>The user throws the spear. One fired before the gun was up is put on it first.</summary>
    protected override GameTask Use()
    {
        if (!isLoaded)
            Load();
        (isLoaded, hasFired) = (false, true);
        harpoonItem.Owner.Require<ThrowableItem>().UseItem(CurrentUseSource!).Forget();
        AfterUseAction?.Invoke();
        return GameTask.Completed;
    }

    private void Load()
    {
        var spear = harpoonItem.Owner;
        spear.IsActive = true;
        SetHarpoonItem();
        spear.LocalPosition = harpoonItem.endPoint;
        if (Owner.Get<IItemRecordAttribute>()?.ItemName() is { } record)
            spear.Get<IItemRecordAttribute>()?.SetItemRecord(record);
        isLoaded = true;
    }
}
