namespace Zindle.Engine.Navigation;

/// <summary>
/// The floor that agents walk on: a level rectangle along the world's axes, centred on its object and at its height,
/// less the room taken by the scenery that stands on it. A scene has one.
/// </summary>
public sealed class WalkableFloor : Component
{
    /// <summary>Along X and Z.</summary>
    public Vector2 Size { get; set; } = new(10, 10);

    /// <summary>How far the middle of an agent stays from scenery.</summary>
    public float Clearance { get; set; } = 0.25f;

    /// <summary>Scenery no higher than this is walked over.</summary>
    public float StepHeight { get; set; } = 0.15f;

    /// <summary>Scenery that hangs higher than this is walked under.</summary>
    public float Headroom { get; set; } = 1.8f;

    /// <summary>The layers whose colliders are in the way. Triggers and the colliders of bodies never are.</summary>
    public LayerMask Obstacles { get; set; } = LayerMask.All;
}
