using Tavrel.Script.Gameplay.Item.ItemList.Gun;
using Tavrel.Script.Gameplay.Item.ItemList.MaskEffect;

namespace Tavrel.Script.Gameplay.Item.ItemList.Longbow;

/// <summary>The bow's part in a shot: the effect lands on the teacher as the arrow leaves, and the string snaps forward.</summary>
public sealed class LongbowFire : Component
{
    [Trigger]
    public const string LongbowEnd = "LongbowEnd";

    private const float ArrowShownSeconds = 0.625f;

    private Animbase animbase = null!;

    /// <summary>The arrow on the string, shown as the bow comes up.</summary>
    public required SceneObject arrowVisual { get; init; }

    public async GameTask HideArrowVisual()
    {
        await SafeTask.WaitForSeconds(ArrowShownSeconds);
        arrowVisual.IsActive = false;
    }

    public void Fire()
    {
        Owner.Require<MaskEffectHandler>().ApplyEffectToTeacher(Owner.Require<AbstractItem>());
        animbase.ChangeAnim(LongbowEnd);
    }

    protected override void OnStart()
    {
        arrowVisual.IsActive = true;
        animbase = Owner.Require<Animbase>();
        HideArrowVisual().Forget();
        Owner.Require<FireProjectileItem>().AfterUseAction += Fire;
    }
}
