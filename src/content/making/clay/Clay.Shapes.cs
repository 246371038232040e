namespace Zindle.Content.Making;

public sealed partial record Clay
{
    /// <summary>How far a half-space counts as reaching: farther than anything that is sculpted.</summary>
    private const float Far = 100;

    public static Clay Ball(float radius, Color? color = null) =>
        new(point => point.Length() - radius, Centered(new(radius)), radius, color);

    /// <summary>An ellipsoid with these radii.</summary>
    public static Clay Egg(float x, float y, float z, Color? color = null)
    {
        var inverse = Vector3.One / new Vector3(x, y, z);
        var least = Math.Min(x, Math.Min(y, z));
        return new(Distance, Centered(new(x, y, z)), least, color);

        float Distance(Vector3 point)
        {
            var level = (point * inverse).Length();
            return level < Vectors.Epsilon ? -least : level * (level - 1) / (point * inverse * inverse).Length();
        }
    }

    /// <summary>A capsule that tapers from one ball to another. Neither ball may swallow the other.</summary>
    public static Clay Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color? color = null)
    {
        var (axis, length) = ((to - from).Normalized, Vector3.Distance(from, to));
        var sine = Math.Clamp((fromRadius - toRadius) / length, -1, 1);
        var cosine = MathF.Sqrt(1 - sine * sine);
        var bounds = Bounds.Around(from, new(2 * fromRadius)).Including(Bounds.Around(to, new(2 * toRadius)));
        return new(Distance, bounds, (fromRadius + toRadius) / 2, color);

        float Distance(Vector3 point)
        {
            var along = Vector3.Dot(point - from, axis);
            var across = (point - from - axis * along).Length();
            var onSide = along * cosine - across * sine;
            return onSide < 0 ? Vector3.Distance(point, from) - fromRadius
                : onSide > length * cosine ? Vector3.Distance(point, to) - toRadius
                : across * cosine + along * sine - fromRadius;
        }
    }

    /// <summary>A limb that bends smoothly through a middle point: a lock of hair, a tail, a banana.</summary>
    /// <param name="radii">At the start, in the middle and at the end.</param>
    public static Clay Bend(Vector3 from, Vector3 through, Vector3 to, Vector3 radii, Color? color = null)
    {
        const int Links = 6;
        Vector4 start = new(from, radii.X), middle = new(through, radii.Y), end = new(to, radii.Z);
        var links = Enumerable.Range(0, Links).Select(link =>
        {
            var (a, b) = (Arc.Through(start, middle, end, (float)link / Links), Arc.Through(start, middle, end, (link + 1f) / Links));
            return Limb(a.AsVector3(), b.AsVector3(), a.W, b.W, color);
        });
        return Blend(0, links) with { Thickness = (radii.X + radii.Y + radii.Z) / 3 };
    }

    /// <param name="size">From side to side.</param>
    /// <param name="rounding">The radius of its edges.</param>
    public static Clay Box(Vector3 size, float rounding, Color? color = null)
    {
        var core = size / 2 - new Vector3(rounding);
        return new(Distance, Centered(size / 2), Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2, color);

        float Distance(Vector3 point)
        {
            var beyond = Vector3.Abs(point) - core;
            return Vector3.Max(beyond, Vector3.Zero).Length() + Math.Min(Math.Max(beyond.X, Math.Max(beyond.Y, beyond.Z)), 0) - rounding;
        }
    }

    /// <summary>An upright cylinder with rounded rims.</summary>
    public static Clay Drum(float radius, float height, float rounding, Color? color = null)
    {
        var section = Box(new(2 * radius, height, Far), rounding).Distance;
        var bounds = Centered(new(radius, height / 2, radius));
        return new(point => section(new(point.XZ.Length(), point.Y, 0)), bounds, Math.Min(radius, height / 2), color);
    }

    /// <summary>A ring that lies flat.</summary>
    /// <param name="radius">To the middle of the tube.</param>
    public static Clay Ring(float radius, float tube, Color? color = null) => new(
        point => new Vector2(point.XZ.Length() - radius, point.Y).Length() - tube,
        Centered(new(radius + tube, tube, radius + tube)),
        tube,
        color);

    /// <summary>All that lies past a plane, to cut or paint with.</summary>
    public static Clay Beyond(Vector3 point, Vector3 direction)
    {
        var inward = direction.Normalized;
        return new(other => Vector3.Dot(point - other, inward), Centered(new(Far)), Far, null);
    }

    public static Clay Above(float height) => Beyond(new(0, height, 0), Vector3.Up);

    public static Clay Below(float height) => Beyond(new(0, height, 0), Vector3.Down);

    private static Bounds Centered(Vector3 reach) => new(-reach, reach);
}
