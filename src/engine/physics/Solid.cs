using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zindle.Engine.Physics;

/// <summary>
/// Every point within <paramref name="Radius"/> of a turned box, its core. That one shape is all three colliders:
/// a box has no radius, a sphere's core is a point and a capsule's is a line.
/// </summary>
/// <param name="Core">Half the size of the core, along its own axes.</param>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 Core, float Radius) : ISupportMappable
{
    /// <summary>Lengths that differ by less than this, in metres, count as the same.</summary>
    public const float Tolerance = 1e-4f;

    private const int MostRaySteps = 64;

    /// <summary>True for what has been scaled to nothing.</summary>
    public bool IsEmpty => Core.Length() + Radius < Tolerance;

    public Bounds Bounds =>
        new Bounds(-Core, Core).Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center }).Grown(Radius);

    /// <summary>A quaternion and its negative are the same rotation.</summary>
    public static bool AreClose(Quaternion a, Quaternion b) => (a - b).Length() < Tolerance || (a + b).Length() < Tolerance;

    public Solid Grown(float margin) => this with { Radius = Radius + margin };

    /// <summary>The same solid as seen from a frame that stands at the given pose.</summary>
    public Solid SeenFrom(Vector3 origin, Quaternion rotation) =>
        this with { Center = rotation.Inverted * (Center - origin), Rotation = rotation.Inverted * Rotation };

    /// <summary>The inverse of <see cref="SeenFrom"/>.</summary>
    public Solid PlacedAt(Vector3 origin, Quaternion rotation) =>
        this with { Center = origin + rotation * Center, Rotation = rotation * Rotation };

    public bool IsCloseTo(in Solid other) =>
        Vector3.Distance(Center, other.Center) < Tolerance
        && AreClose(Rotation, other.Rotation)
        && Vector3.Distance(Core, other.Core) < Tolerance
        && Math.Abs(Radius - other.Radius) < Tolerance;

    /// <summary>Zero or less for a point inside.</summary>
    public float DistanceTo(Vector3 point) => FromCore(Rotation.Inverted * (point - Center)).Length() - Radius;

    /// <summary>The point of the surface that is nearest to another, inside or outside, and the normal there.</summary>
    public (Vector3 Point, Vector3 Normal) SurfaceNear(Vector3 point)
    {
        var local = Rotation.Inverted * (point - Center);
        var (onCore, normal) = (Vector3.Clamp(local, -Core, Core), FromCore(local).Normalized);
        if (normal == Vector3.Zero)
        {
            var depths = Core - Vector3.Abs(local);
            var axis = depths.X <= Math.Min(depths.Y, depths.Z) ? 0 : depths.Y <= depths.Z ? 1 : 2;
            normal[axis] = MathF.CopySign(1, local[axis]);
            onCore += normal * depths[axis];
        }

        return (Center + Rotation * (onCore + normal * Radius), Rotation * normal);
    }

    /// <summary>The point of each that lies deepest in the other, and which way and how far the other must move to be clear.</summary>
    public (Vector3 Own, Vector3 Others, Vector3 Away, float Depth)? OverlapWith(in Solid other) =>
        NarrowPhase.MprEpa(this, other, JQuaternion.Identity, JVector.Zero, out var own, out var others, out var away, out var depth)
            ? (own, others, away, depth)
            : null;

    public float DepthIn(in Solid other) => OverlapWith(other)?.Depth ?? 0;

    public bool Overlaps(in Solid other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>Finds where a ray enters within <paramref name="reach"/>. A ray that starts inside never does.</summary>
    public bool IsHitBy(Ray ray, float reach, out float distance, out Vector3 normal)
    {
        var (origin, direction) = (Rotation.Inverted * (ray.Origin - Center), Rotation.Inverted * ray.Direction);
        var outer = Core + new Vector3(Radius);
        var half = Vector3.CopySign(outer, direction);
        var (entries, exits) = ((-half - origin) / direction, (half - origin) / direction);
        distance = float.MaxNumber(entries.X, float.MaxNumber(entries.Y, entries.Z));
        reach = float.MinNumber(reach, float.MinNumber(exits.X, float.MinNumber(exits.Y, exits.Z)));
        normal = default;
        if (direction == Vector3.Zero || distance > reach)
            return false;

        if (Radius == 0)
        {
            var face = distance == entries.X ? Vector3.UnitX : distance == entries.Y ? Vector3.UnitY : Vector3.UnitZ;
            normal = Rotation * Vector3.CopySign(face, -direction);
            return distance >= 0;
        }

        if (FromCore(origin).Length() <= Radius)
            return false;

        // From the box around it, close in on the round surface by steps that cannot overshoot.
        distance = Math.Max(distance, 0);
        for (var step = 0; step < MostRaySteps && distance <= reach; step++)
        {
            var outwards = FromCore(origin + direction * distance);
            var (gap, closing) = (outwards.Length() - Radius, -Vector3.Dot(outwards.Normalized, direction));
            normal = Rotation * outwards.Normalized;
            if (closing <= 0 || gap < Tolerance)
                return closing > 0;

            distance += gap / closing;
        }

        return false;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        result = Center + Rotation * Vector3.CopySign(Core, Rotation.Inverted * towards);
        if (Radius > 0 && towards.Length() is var length and > 0)
            result += (JVector)(towards * (Radius / length));
    }

    public void GetCenter(out JVector point) => point = Center;

    private Vector3 FromCore(Vector3 local) => local - Vector3.Clamp(local, -Core, Core);
}
