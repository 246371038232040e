using Tavrel.Script.Gameplay.Item.ItemList.MaskEffect;

namespace Tavrel.Script.Gameplay.Item.ItemList;

/// <summary>Does nothing but make a noise at the whole class, and is gone. Its use lasts as long as its animation.</summary>
public sealed class OnlyPlayAnimationItem : AbstractItem
{
    protected override async GameTask Use()
    {
        Sfx.Play(ConstSoundName.SfxHorn);
        var animbase = Owner.Get<Animbase>();
        if (animbase?.HasClipInOverride(nameof(ItemHolderAnimTrigger.Start)) is true)
            animbase.ChangeAnim(nameof(ItemHolderAnimTrigger.Use));
        Owner.Require<MaskEffectHandler>().ApplyMaskEffect(Owner);
        Owner.Recycle();
        if (animbase is not null)
            await animbase.WaitForEndOfAnimation(0);
    }
}
