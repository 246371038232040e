using Tavrel.Script.Gameplay.Item.ItemList.MaskEffect;
using Zindle.Engine.Particles;

namespace Tavrel.Script.Gameplay.Item.ItemList;

/// <summary>Does nothing but make a noise at the whole class, and is gone. Its use lasts as long as its animation.</summary>
public sealed class OnlyPlayAnimationItem : AbstractItem
{
    /// <summary>What is left where it was used, for everyone to see where the noise came from.</summary>
    [AssetKey<SceneObject>]
    public string? blastVfx { get; init; }

    protected override async GameTask Use()
    {
        Sfx.Play(ConstSoundName.SfxHorn);
        var animbase = Owner.Require<Animbase>();
        if (animbase.HasClipInOverride(nameof(ItemHolderAnimTrigger.Start)))
            animbase.ChangeAnim(nameof(ItemHolderAnimTrigger.Use));
        Owner.Require<MaskEffectHandler>().ApplyMaskEffect(Owner);
        if (blastVfx is not null)
            Blast(blastVfx);
        Owner.Recycle();
        await animbase.WaitForEndOfAnimation(0);
    }

    /// <summary>Where the item points, and until it has played.</summary>
    private void Blast(string key)
    {
        var blast = Vfx.Show(key, Owner.Position);
        blast.Copy!.Rotation = Owner.Rotation;
        blast.RecycleAfter(Wait.Seconds(blast.Copy.Require<ParticlePlayer>().Duration));
    }
}
