using Tavrel.Script.Gameplay.Item.ItemList.MaskEffect;

namespace Tavrel.Script.Gameplay.Item.ItemList.PortalGun;

/// <summary>Only aims: its effect, which opens the portals, goes straight to the teacher.</summary>
public sealed class PortalGunItem : AbstractItem, IFiringItem
{
    public event Action? AfterUseAction;

    protected override GameTask Use()
    {
        Owner.Require<MaskEffectHandler>().ApplyEffectToTeacher(this);
        AfterUseAction?.Invoke();
        return GameTask.Completed;
    }
}
