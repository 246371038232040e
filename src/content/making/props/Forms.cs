using Zindle.Engine.Graphics;

namespace Zindle.Content.Making.Props;

/// <summary>
/// What props are made of; meant for <c>using static</c>. Measures are in metres. Boxes and lathed forms stand on their origin,
/// balls and rings are centred on it, and flat forms are centred on it, upright and facing +Z.
/// </summary>
public static partial class Forms
{
    /// <summary>Edges rounded by more than this get a second row of faces, because one would show in the silhouette.</summary>
    private const float LargestPlainBevel = 0.03f;

    public static Prop Group(params IEnumerable<Prop> parts) => Prop.Joining(parts);

    /// <summary>One prop for each number from 0 up to <paramref name="count"/>.</summary>
    public static Prop Many(int count, Func<int, Prop> part) => Group(Enumerable.Range(0, count).Select(part));

    /// <summary>A box with rounded edges: 44 triangles, or 108 when it is rounded by more than 3 cm.</summary>
    public static Prop Box(float width, float height, float depth, Color color, float round = 0.015f)
    {
        var half = new Vector3(width, height, depth) / 2;
        var radius = Math.Min(round, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var steps = radius > LargestPlainBevel ? 2 : 1;
        var points = steps + 1;

        // A ball is cut into eighths, and each is moved out to its corner.
        Vertex Corner(int row, int column)
        {
            var (tier, quarter) = (row / points, column / points % 4);
            var rise = Outlines.Heading((tier - 1 + row % points / (float)steps) / 4);
            var around = Outlines.Heading((quarter + column % points / (float)steps) / 4);
            var normal = new Vector3(around.X * rise.X, rise.Y, around.Y * rise.X);
            var side = new Vector3(quarter is 0 or 3 ? 1 : -1, tier * 2 - 1, quarter < 2 ? 1 : -1);
            return new Vertex(core * side + normal * radius, normal, color);
        }

        var surface = new Surface().Net(points * 2, points * 4 + 1, Corner);
        foreach (var pole in (int[])[0, points * 2 - 1])
            surface.Net(2, 2, (row, column) => Corner(pole, points * (row == 0 ? column : 3 - column)));
        return new Prop(surface).At(0, half.Y, 0);
    }

    /// <summary>A box with sharp edges, for what is small, thin or far away: 12 triangles.</summary>
    public static Prop Block(float width, float height, float depth, Color color) =>
        Slab(Rectangle(width, height), depth, color).At(0, height / 2, 0);

    public static Prop Ball(float radius, Color color, int sides = 10)
    {
        var bands = sides / 2 + 1;
        var normals = Enumerable.Range(0, bands + 1).Select(i => Outlines.Heading(i * 0.5f / bands - 0.25f));
        return Revolve([.. normals.Select(normal => (normal * radius, normal))], color, sides);
    }

    /// <summary>A ring that lies flat.</summary>
    public static Prop Ring(float radius, float thickness, Color color, int sides = 16)
    {
        var normals = Outlines.Circle(1, sides: 6).Append(Vector2.UnitX);
        return Revolve([.. normals.Select(normal => (new Vector2(radius, 0) + normal * thickness / 2, normal))], color, sides);
    }

    public static Prop Cylinder(float radius, float height, Color color, int sides = 10) =>
        Lathe(color, sides, (0, 0), (radius, 0), (radius, height), (0, height));

    public static Prop Cone(float radius, float height, Color color, int sides = 10) =>
        Lathe(color, sides, (0, 0), (radius, 0), (0, height));

    /// <summary>A profile spun about the Y axis. It runs up the outside, and for a vessel on down the inside.</summary>
    public static Prop Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Revolve(Outlines.WithNormals(Outlines.Polygon(profile), isClosed: false), color, sides);

    /// <summary>A round bar through the points of a path, closed at both ends.</summary>
    public static Prop Tube(float radius, Color color, IReadOnlyList<Vector3> path, int sides = 6)
    {
        var frames = new Quaternion[path.Count];
        var frame = Quaternion.Identity;
        for (var i = 0; i < path.Count; i++)
        {
            var along = (path[i] - path[Math.Max(i - 1, 0)]).Normalized + (path[Math.Min(i + 1, path.Count - 1)] - path[i]).Normalized;
            frames[i] = frame = Quaternion.FromTo(frame * Vector3.Forward, along) * frame;
        }

        var section = Outlines.Circle(1, sides);
        Vertex Rim(int joint, Vector2 way, Vector3 normal) =>
            new(path[joint] + frames[joint] * new Vector3(way * radius, 0), frames[joint] * normal, color);

        return new Prop(new Surface()
            .Net(path.Count, sides + 1, (joint, side) => Rim(joint, section[side % sides], new Vector3(section[side % sides], 0)))
            .Fill(section, way => Rim(0, way, Vector3.Back))
            .Fill(section, way => Rim(path.Count - 1, way, Vector3.Forward)));
    }

    public static Prop Rod(float radius, Color color, Vector3 from, Vector3 to, int sides = 6) => Tube(radius, color, [from, to], sides);

    /// <summary>A path for <see cref="Tube"/> whose corners are bent round, from <paramref name="reach"/> before each.</summary>
    public static Vector3[] Bent(float reach, params Vector3[] corners) =>
    [
        corners[0],
        .. Enumerable.Range(1, corners.Length - 2).SelectMany(i =>
        {
            var (enter, leave) = (corners[i].MovedTowards(corners[i - 1], reach), corners[i].MovedTowards(corners[i + 1], reach));
            return (Vector3[])[enter, (enter + leave) / 4 + corners[i] / 2, leave];
        }),
        corners[^1],
    ];

    /// <summary>A picture is wrapped round the result, with its middle at +Z.</summary>
    private static Prop Revolve(List<(Vector2 Point, Vector2 Normal)> profile, Color color, int sides)
    {
        var (bottom, top) = (profile.Min(at => at.Point.Y), profile.Max(at => at.Point.Y));
        return new Prop(new Surface().Net(profile.Count, sides + 1, (row, column) =>
        {
            var ((point, normal), share) = (profile[row], column / (float)sides);
            var around = Outlines.Heading(share - 0.25f);
            return new Vertex(Spun(point), Spun(normal), color, new Vector2(share, Scalar.Fraction(top, bottom, point.Y)));

            Vector3 Spun(Vector2 flat) => new(flat.X * around.X, flat.Y, flat.X * around.Y);
        }));
    }
}
