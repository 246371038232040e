using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>
/// Offers the player one item holder of a boss fight at a time: outlines its item and shows the button that takes it, free or for
/// an ad. How the holder is found is the kind's own.
/// </summary>
public abstract class CrazyItemDetector : AutoRegisterBehaviour
{
    private const string Placement = "euquip_item_";
    private const string BuffTag = "BuffItem";

    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly AdServices adServices = null!;

    private IItemParent? itemParent;
    private ItemOutliner? outlined;

    public LayerMask TargetLayer { get; set; }

    /// <summary>In metres.</summary>
    public float DetectionRange { get; set; } = 1.8f;

    public IItemParent? Detected => itemParent;

    protected SignalBus Signals => signalBus;

    protected override void OnCreated()
    {
        base.OnCreated();
        signalBus.Subscribe<OnBtnContextActionClickSignal>(OnClick);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        signalBus.TryUnsubscribe<OnBtnContextActionClickSignal>(OnClick);
    }

    /// <summary>Whether the holder's item is unlocked by an ad.</summary>
    protected static bool IsForAd(IItemParent holder) => holder.GetItemSpawnPoint() is { } point && point.GetCurrentPriceType() == PriceType.Ads;

    /// <summary>Offers the holder in place of the one offered so far, with the button of its price.</summary>
    protected void Detect(IItemParent holder)
    {
        Outline(itemParent, false);
        Lose();
        itemParent = holder;
        Outline(holder, true);
        signalBus.Fire(new OnEnableContextActionSignal(IsForAd(holder) ? ContextActionType.EquipAds : ContextActionType.Equip));
    }

    /// <summary>Withdraws the offer, if there is one.</summary>
    protected virtual void Lose()
    {
        if (itemParent is null)
            return;

        Outline(itemParent, false);
        itemParent = null;
        signalBus.Fire(new OnDisableContextActionSignal(ContextActionType.EquipAds));
        signalBus.Fire(new OnDisableContextActionSignal(ContextActionType.Equip));
    }

    /// <summary>Runs as a free item is handed over, before its holder lets go of it.</summary>
    protected virtual void OnTakenFree(IItemParent holder) { }

    /// <summary>Runs once the ad for the offered item has been asked for.</summary>
    protected virtual void OnAdAsked() { }

    /// <summary>
    /// Asks for the ad, unless the holder has been emptied meanwhile. The reward empties the holder that the ad was asked for at,
    /// wherever the player is by then.
    /// </summary>
    protected void TakeByAd()
    {
        if (itemParent is not { } holder || holder.GetCurrentItem() is not { } item || !item.IsAlive())
            return;

        var name = holder.GetCurrentItemName();
        var placement = Placement + (name ?? item.Name);
        Log.Info($"PLACEMENT ADS {placement}");
        adServices.ShowRewardedAd(placement, () => Reward(holder, item, name), ForcedToReward: false);
        OnAdAsked();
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
        OnTakenFree(holder);
        holder.TryRemoveCurrentItem();
        LoseIfEmptied(holder);
    }

    /// <summary>A heart is one more heart; anything else goes into the hand.</summary>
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

/// <summary>
/// Offers the item holder that the player aims at in a boss fight. Once found, a holder stays offered while the aim rests on
/// anything else within reach, and goes when the aim meets nothing.
/// </summary>
public sealed class CrazyModeItemDetector : CrazyItemDetector, IFixedTickable
{
    private readonly RayHit[] hits = new RayHit[10];
    private AimHandler aimHandler = null!;

    public void FixedTick()
    {
        var eye = aimHandler.RayAnchor;
        if (World.Physics.Cast(new Ray(eye.Position, eye.Forward), DetectionRange, TargetLayer, hits) == 0)
        {
            Lose();
            return;
        }

        // Nearest first, so that a holder behind a wall is not offered through it. A holder may be hit by a part of it, such as
        // its crate, and one that has been emptied offers nothing: both are passed over as anything else would be.
        var hit = hits[0].Whole;
        Log.Info($"Detect parent item: {hit.Name}");
        if (hit.GetInParents<IItemParent>() is { } holder && holder != Detected && holder.HasItem())
            Detect(holder);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        aimHandler = Owner.Require<AimHandler>();
    }
}
