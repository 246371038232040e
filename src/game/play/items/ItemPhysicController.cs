using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>Switches an item's collider, which is in the way while the item is held or on offer.</summary>
public sealed class ItemPhysicController : Component
{
    /// <summary>Left empty, it is the one on the item itself.</summary>
    public Collider? ItemCollider { get; init; }

    public void UpdateColliderStatus(bool isColliderEnabled) => (ItemCollider ?? Owner.Get<Collider>())?.Enabled = isColliderEnabled;
}
