namespace Tavrel.Script;

/// <summary>The glow of a spawn point: golden for what an ad unlocks. A new bubble or aura takes the place of the old one.</summary>
public sealed class ShowItemVFX : Component
{
    [AssetKey<SceneObject>]
    private const string NormalItemAura = "VFX_ItemAura_Blue", AdsItemAura = "VFX_ItemAura_Golden";

    [AssetKey<SceneObject>]
    private const string NormalItemBubble = "VFX_AuraItem_Hades_Grey", AdsItemBubble = "VFX_AuraItem_Hades_Golden";

    private const float BubbleScale = 1.3f;

    /// <summary>The search for the floor starts this far above a place, and goes this far down. In metres.</summary>
    private const float FloorRayLift = 0.1f, FloorRayLength = 10;

    private Loan? itemAuraEffect;
    private Loan? itemBubbleEffect;

    /// <summary>In metres above the point.</summary>
    public float BubbleEffectOffsetY { get; init; } = 0.3f;

    public void SpawnWeaponBubbleEffect(Vector3 position, PriceType priceType)
    {
        itemBubbleEffect?.Recycle();
        var key = priceType == PriceType.Ads ? AdsItemBubble : NormalItemBubble;
        itemBubbleEffect = Vfx.Show(key, position + Vector3.Up * BubbleEffectOffsetY, Owner, BubbleScale);
    }

    public void SpawnWeaponAuraEffect(Vector3 position, PriceType priceType)
    {
        itemAuraEffect?.Recycle();
        itemAuraEffect = Vfx.Show(priceType == PriceType.Ads ? AdsItemAura : NormalItemAura, GetFloorPosition(position), Owner);
    }

    public void RecycleAllVfx()
    {
        itemAuraEffect?.Recycle();
        itemBubbleEffect?.Recycle();
    }

    private static Vector3 GetFloorPosition(Vector3 position) =>
        World.Physics.Cast(new Ray(position + Vector3.Up * FloorRayLift, Vector3.Down), FloorRayLength, LayerMask.All)?.Point ?? position;
}
