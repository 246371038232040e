namespace Zindle.Content.Making.Props;

/// <summary>Closed flat figures around the origin, for <see cref="Forms.Slab"/> and <see cref="Forms.Sheet"/>.</summary>
public static class Outlines
{
    /// <summary>A line that bends by less than 50 degrees is shaded as a curve.</summary>
    private const float CreaseCosine = 0.64f;

    public static Vector2[] Polygon(params (float X, float Y)[] corners) => [.. corners.Select(at => new Vector2(at.X, at.Y))];

    public static Vector2[] Circle(float radius, int sides = 16) => Oval(radius * 2, radius * 2, sides);

    public static Vector2[] Oval(float width, float height, int sides = 16) =>
        [.. Enumerable.Range(0, sides).Select(i => Heading(i / (float)sides) * new Vector2(width, height) / 2)];

    public static Vector2[] Star(float radius, int points = 5, float waist = 0.5f) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Heading(0.25f + i * 0.5f / points) * radius * (i % 2 == 0 ? 1 : waist))];

    public static Vector2[] Rounded(float width, float height, float radius, int steps = 3) =>
    [
        .. from quarter in Enumerable.Range(0, 4)
           let centre = Vector2.CopySign(new Vector2(width, height) / 2 - new Vector2(radius), Heading((quarter + 0.5f) / 4))
           from step in Enumerable.Range(0, steps + 1)
           select centre + Heading((quarter + step / (float)steps) / 4) * radius,
    ];

    /// <summary>The unit vector that is a share of a full turn from +X towards +Y.</summary>
    internal static Vector2 Heading(float turns) => new(float.CosPi(turns * 2), float.SinPi(turns * 2));

    /// <summary>The outline, in the order that runs from +X towards +Y.</summary>
    internal static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum() >= 0 ? outline : [.. outline.Reverse()];

    /// <summary>
    /// The points of a line with the normals on its right-hand side. A crease comes twice, once with each normal; in a curve
    /// the longer stretch has more say, so that a flat face with a small bevel stays flat. A closed line ends where it began.
    /// </summary>
    internal static List<(Vector2 Point, Vector2 Normal)> WithNormals(Vector2[] line, bool isClosed)
    {
        List<(Vector2, Vector2)> result = [];
        for (var i = 0; i < line.Length; i++)
        {
            var before = isClosed || i > 0 ? RightOf(i + line.Length - 1) : RightOf(i);
            var after = isClosed || i < line.Length - 1 ? RightOf(i) : before;
            if (Vector2.Dot(before.Normalized, after.Normalized) < CreaseCosine)
                result.AddRange((line[i], before.Normalized), (line[i], after.Normalized));
            else
                result.Add((line[i], (before + after).Normalized));
        }

        return isClosed ? [.. result, result[0]] : result;

        Vector2 RightOf(int stretch)
        {
            var along = line[(stretch + 1) % line.Length] - line[stretch % line.Length];
            return new Vector2(along.Y, -along.X);
        }
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping off one ear after another.</summary>
    internal static IEnumerable<(int, int, int)> Triangles(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count > 2)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) CornerAt(int tip) => (left[(tip + left.Count - 1) % left.Count], left[tip], left[(tip + 1) % left.Count]);

        bool IsEar(int tip)
        {
            var (a, b, c) = CornerAt(tip);
            return IsLeftOf(a, b, c)
                && !left.Exists(p => p != a && p != b && p != c && IsLeftOf(a, b, p) && IsLeftOf(b, c, p) && IsLeftOf(c, a, p));
        }

        bool IsLeftOf(int from, int to, int point) => Cross(outline[to] - outline[from], outline[point] - outline[from]) >= 0;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
