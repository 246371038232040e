namespace Zindle.Engine.Physics;

/// <summary>
/// A solid shape, measured in its object's space. It belongs to the nearest <see cref="Physics.Body"/> on that object or above it;
/// without one it is scenery, which only moves when its object is moved.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Colliders and bodies come to life ahead of the game's components, whose first callbacks may already cast rays.</summary>
    internal const int EarlyCreation = -2;

    public Vector3 Center { get; set; }

    /// <summary>A trigger stops nothing. It only reports what enters and leaves it: see <see cref="IOverlapListener"/>.</summary>
    public bool IsTrigger { get; set; }

    public Surface Surface { get; set; } = Surface.Default;

    public Body? Body
    {
        get
        {
            for (var holder = Owner; holder is not null; holder = holder.Parent)
            {
                if (holder.Get<Body>() is { Enabled: true } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>The thing that this collider is a part of: the object of its body, or its own if it has none.</summary>
    public SceneObject Whole => Body?.Owner ?? Owner;

    /// <summary>A box in the world that holds the collider.</summary>
    public Bounds Bounds => Solid.Bounds;

    /// <summary>The shape in the world, as its object stands now.</summary>
    internal Solid Solid
    {
        get
        {
            var (core, radius) = Measure(Vector3.Abs(Owner.Scale));
            return new Solid(Owner.ToWorld(Center), Owner.Rotation, core, radius);
        }
    }

    /// <summary>What stands for this collider in the simulation, while it takes part.</summary>
    internal Piece? Piece { get; set; }

    protected internal override int CreationOrder => EarlyCreation;

    private protected abstract (Vector3 Core, float Radius) Measure(Vector3 scale);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override (Vector3, float) Measure(Vector3 scale) => (Vector3.Abs(Size) * scale / 2, 0);
}

/// <summary>Stays round when its object is stretched: the largest scale counts.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override (Vector3, float) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    public Axis Along { get; set; } = Axis.Y;

    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        var axis = (int)Along;
        var radius = Radius * Math.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        return (Vector3.Zero.WithElement(axis, Math.Max(Height * scale[axis] / 2 - radius, 0)), radius);
    }
}

public enum Axis
{
    X,
    Y,
    Z,
}
