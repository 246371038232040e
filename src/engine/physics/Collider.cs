namespace Zindle.Engine.Physics;

/// <summary>
/// A solid shape, measured in its object's space. It belongs to the nearest <see cref="Body"/> on that object or above it;
/// without one it is scenery, which only moves when its object is moved.
/// </summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; set; }

    /// <summary>A trigger stops nothing. It only reports what enters and leaves it.</summary>
    public bool IsTrigger { get; set; }

    public Surface Surface { get; set; } = Surface.Default;
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;
}

/// <summary>Stays round when its object is stretched: the largest scale counts.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
}

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    public Axis Along { get; set; } = Axis.Y;
}

public enum Axis
{
    X,
    Y,
    Z,
}
