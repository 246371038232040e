using Zindle.Engine.Graphics;

namespace Zindle.Content.Making.Props;

public static partial class Forms
{
    /// <summary>An outline with a front and no back.</summary>
    public static Prop Sheet(Vector2[] outline, Color color) => new(Face(new Surface(), Outlines.Anticlockwise(outline), 0, 1, color));

    /// <summary>A rectangle with a front and no back.</summary>
    public static Prop Panel(float width, float height, Color color) => Sheet(Rectangle(width, height), color);

    /// <summary>A panel that shows a drawing: see <see cref="Prop.Showing"/>.</summary>
    public static Prop Picture(string name, float width, float height) => Panel(width, height, Color.White).Showing(name);

    /// <summary>
    /// A raised rectangle with soft edges and no back, for doors, drawers and frames: 10 triangles.
    /// Unlike the other flat forms it stands on its origin, and rises from there towards +Z.
    /// </summary>
    public static Prop Plate(float width, float height, float depth, Color color)
    {
        var bevel = Math.Min(depth, Math.Min(width, height) / 2) / 2;
        Vector2[] foot = Rectangle(width, height), top = Rectangle(width - bevel * 2, height - bevel * 2);
        var sides = new Surface().Net(2, 5, (row, corner) => row == 0
            ? new Vertex(new(foot[corner % 4], 0), new(Vector2.CopySign(Vector2.One, foot[corner % 4]).Normalized, 0), color)
            : new Vertex(new(top[corner % 4], depth), Vector3.Forward, color));
        return new Prop(Face(sides, top, depth, 1, color)).At(0, height / 2, 0);
    }

    /// <summary>An outline given a thickness.</summary>
    /// <param name="bevel">How much of the front and back edges is rounded off. Less than half the thickness.</param>
    public static Prop Slab(Vector2[] outline, float thickness, Color color, float bevel = 0)
    {
        outline = Outlines.Anticlockwise(outline);
        var edge = Outlines.WithNormals(outline, isClosed: true);
        var half = thickness / 2;
        (float Z, bool IsOnFace)[] rows = bevel > 0
            ? [(-half, true), (bevel - half, false), (half - bevel, false), (half, true)]
            : [(-half, false), (half, false)];

        var surface = new Surface().Net(rows.Length, edge.Count, (row, column) =>
        {
            var ((z, isOnFace), (point, normal)) = (rows[row], edge[column]);
            return isOnFace
                ? new Vertex(new Vector3(Inset(point), z), new Vector3(0, 0, MathF.Sign(z)), color)
                : new Vertex(new Vector3(point, z), new Vector3(normal, 0), color);
        });
        Vector2[] face = [.. outline.Select(Inset)];
        return new Prop(Face(Face(surface, face, half, 1, color), face, -half, -1, color));

        Vector2 Inset(Vector2 point)
        {
            var (before, after) = (edge.Find(at => at.Point == point).Normal, edge[..^1].FindLast(at => at.Point == point).Normal);
            return point - (before + after) / (1 + Vector2.Dot(before, after)) * bevel;
        }
    }

    /// <summary>
    /// A flat face cut into cells along the given lines, for floors and walls: they need the vertices to take baked shade.
    /// </summary>
    /// <param name="colorAt">The colour of the cell with that centre, or null for a hole.</param>
    public static Prop Tiles(IEnumerable<float> acrossAt, IEnumerable<float> upAt, Func<Vector2, Color?> colorAt)
    {
        var surface = new Surface();
        float[] xs = [.. acrossAt.Distinct().Order()], ys = [.. upAt.Distinct().Order()];
        var whole = Rect.Between(new(xs[0], ys[0]), new(xs[^1], ys[^1]));
        foreach (var (bottom, top) in ys.Zip(ys.Skip(1)))
        {
            foreach (var (from, to) in xs.Zip(xs.Skip(1)))
            {
                if (colorAt(new Vector2(from + to, bottom + top) / 2) is not { } color)
                    continue;
                surface.Net(2, 2, (row, column) => OnFace(new(column == 0 ? from : to, row == 0 ? bottom : top, 0), 1, whole, color));
            }
        }

        return new Prop(surface);
    }

    /// <summary>Evenly spaced lines for <see cref="Tiles"/>, both ends included, about <paramref name="pitch"/> apart.</summary>
    public static IEnumerable<float> Lines(float from, float to, float pitch)
    {
        var cells = Math.Max(1, (int)MathF.Round((to - from) / pitch));
        return Enumerable.Range(0, cells + 1).Select(i => float.Lerp(from, to, i / (float)cells));
    }

    private static Vector2[] Rectangle(float width, float height) =>
        Outlines.Polygon((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    private static Surface Face(Surface surface, Vector2[] outline, float z, float facing, Color color)
    {
        var whole = Rect.Between(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        return surface.Fill(outline, point => OnFace(new Vector3(point, z), facing, whole, color));
    }

    /// <summary>Whoever looks at the front has +X on the left, so a picture starts at the largest X and Y.</summary>
    private static Vertex OnFace(Vector3 point, float facing, Rect whole, Color color) =>
        new(point, new Vector3(0, 0, facing), color, (whole.Max - point.XY) / whole.Size);
}
