namespace Zindle.Engine.Physics;

/// <param name="Normal">Out of the surface that was hit.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <inheritdoc cref="Collider.Whole"/>
    public SceneObject Whole => Collider.Whole;
}

// Queries look at the colliders themselves, so they see an object where it is now, even if it was moved or made this very frame.
public sealed partial class PhysicsWorld
{
    /// <summary>The first thing that a ray enters. Triggers are hit; a collider that the ray starts in is not.</summary>
    public RayHit? Cast(Ray ray, float reach, LayerMask mask)
    {
        RayHit nearest = default;
        return Cast(ray, reach, mask, new Span<RayHit>(ref nearest)) > 0 ? nearest : null;
    }

    /// <summary>Fills <paramref name="hits"/> with the nearest that fit, nearest first, and returns their number.</summary>
    public int Cast(Ray ray, float reach, LayerMask mask, Span<RayHit> hits)
    {
        var count = 0;
        foreach (var collider in World.Live<Collider>())
        {
            if (!mask.Contains(collider.Owner.Layer)
                || collider.Solid is not { IsEmpty: false } solid
                || !solid.IsHitBy(ray, reach, out var distance, out var normal))
            {
                continue;
            }

            var place = count;
            while (place > 0 && hits[place - 1].Distance > distance)
                place--;
            if (place == hits.Length)
                continue;

            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = new RayHit(collider, ray.At(distance), normal, distance);
        }

        return count;
    }

    /// <summary>
    /// The first thing that would stop a ball of the given layer on its way along a ray: at once, if the ball starts in it.
    /// The distance is how far the ball gets, and the point is where it touches.
    /// </summary>
    public RayHit? CastBall(Ray ray, float reach, float radius, int layer)
    {
        RayHit? first = null;
        foreach (var collider in World.Live<Collider>())
        {
            if (collider.IsTrigger || !layers.Meet(layer, collider.Owner.Layer) || collider.Solid is not { IsEmpty: false } solid)
                continue;

            var distance = 0f;
            if (solid.DistanceTo(ray.Origin) > radius && !solid.Grown(radius).IsHitBy(ray, reach, out distance, out _))
                continue;

            var (point, normal) = solid.SurfaceNear(ray.At(distance));
            (first, reach) = (new RayHit(collider, point, normal, distance), distance);
        }

        return first;
    }

    /// <summary>
    /// Fills <paramref name="found"/> with as many as fit of the colliders that reach into a sphere, and returns their number.
    /// </summary>
    public int FindWithin(Vector3 center, float radius, LayerMask mask, Span<Collider> found, bool includeTriggers = true)
    {
        var count = 0;
        foreach (var collider in World.Live<Collider>())
        {
            if (count < found.Length
                && mask.Contains(collider.Owner.Layer)
                && (includeTriggers || !collider.IsTrigger)
                && collider.Solid is { IsEmpty: false } solid
                && solid.DistanceTo(center) <= radius)
            {
                found[count++] = collider;
            }
        }

        return count;
    }

    /// <summary>All the colliders that reach into a sphere, triggers included.</summary>
    public Collider[] FindWithin(Vector3 center, float radius, LayerMask mask)
    {
        var found = new Collider[World.Live<Collider>().Count];
        return found[..FindWithin(center, radius, mask, found)];
    }
}
