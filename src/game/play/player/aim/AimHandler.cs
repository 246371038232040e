using Zindle.Engine.Graphics;

namespace Tavrel.Script;

/// <summary>
/// Finds what its user aims at, in every physics step and even while it is disabled. Students who use items carry one too.
/// </summary>
public sealed class AimHandler : AutoRegisterBehaviour, IFixedTickable
{
    /// <summary>The rays run along its forward axis. Without one they start at this component's own object.</summary>
    public SceneObject? rayAnchor { get; set; }

    public LayerMask targetLayer { get; set; }

    public LayerMask itemMask { get; set; }

    /// <summary>What hides an item from the item ray: one behind a wall, the teacher or a student is not being looked at.</summary>
    public LayerMask itemBlockers { get; set; }

    /// <summary>In metres.</summary>
    public float rayDistance { get; set; } = 20;

    /// <summary>A held item is its child, so held poses are measured from the eye: X right, Y up, Z ahead.</summary>
    public SceneObject RayAnchor => rayAnchor ?? Owner;

    public LayerMask TargetLayer => targetLayer;

    /// <summary>Where the target ray met something, or zero.</summary>
    public Vector3 HitPoint { get; private set; }

    public TrackedTargetInfo TrackedTarget { get; } = new();

    public TrackedItemInfo TrackedItem { get; } = new();

    /// <summary>The point that throws are aimed at.</summary>
    public Vector3 EndOfRayAnchor => Sight.At(rayDistance);

    private Ray Sight => new(RayAnchor.Position, RayAnchor.Forward);

    public void FixedTick()
    {
        var target = World.Physics.Cast(Sight, rayDistance, targetLayer);
        HitPoint = target?.Point ?? Vector3.Zero;
        TrackedTarget.Update(target?.Whole);
        TrackedItem.Update(ItemInSight());
    }

    private SceneObject? ItemInSight()
    {
        if (World.Physics.Cast(Sight, rayDistance, itemMask) is not { } item)
            return null;

        return World.Physics.Cast(Sight, item.Distance, itemBlockers) is null ? item.Whole : null;
    }
}

/// <summary>Keeps its object pointing through the middle of the screen, whatever the window's size.</summary>
public sealed class RayAnchorFollowScreenCenter : Component
{
    public required Camera Camera { get; init; }

    private static Vector2 screenCenter => World.Display.Size / 2;

    protected override void OnFrame() => Owner.Rotation = Quaternion.Facing(Camera.RayThrough(screenCenter).Direction, Camera.Owner.Up);
}
