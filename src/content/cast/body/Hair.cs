using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>
/// What hairdos are made of, round the middle of the skull. Hair is laid in locks with dark grooves and a painted sheen, so that
/// it keeps its form in the shade. Places on the scalp are degrees round from the nose towards the right ear, and degrees up.
/// </summary>
internal static class Hair
{
    private static readonly Color GrooveShade = Color.Hex(0xCDB4C0);

    /// <param name="lift">Metres above the skin.</param>
    public static Vector3 Scalp(float around, float up, float lift = 0) => Scalp(Direction(around, up), lift);

    public static Vector3 Scalp(Vector3 direction, float lift) =>
        Face.Skull.Hit(new(direction * 0.25f + new Vector3(0, 0.01f, 0), -direction)) + direction * lift;

    public static Vector3 Direction(float around, float up) => Quaternion.Euler(-up, around, 0) * Vector3.Forward;

    /// <summary>Directions spread evenly over a ball, from the top down.</summary>
    public static IEnumerable<Vector3> Scatter(int count) =>
        Enumerable.Range(0, count).Select(i => Direction(137.5f * i, float.RadiansToDegrees(MathF.Asin(1 - (2 * i + 1f) / count))));

    /// <summary>Locks side by side, all the way round something.</summary>
    /// <param name="surface">The point and normal at a share of the way round and a row, on a lock's crest or in a groove.</param>
    /// <param name="color">Of each lock.</param>
    public static Mesh Locks(int count, int rows, Func<float, int, bool, (Vector3 Point, Vector3 Normal)> surface, Func<int, Color> color)
    {
        const int Columns = 3;
        const float Roundness = 0.4f, SheenAt = 0.36f;
        var locks = Enumerable.Range(0, count).Select(index => Trim.Patch(Columns, rows, (column, row) => Vertex(index, column, row)));
        return Trim.Join([.. locks]);

        Vertex Vertex(int index, int column, int row)
        {
            var isCrest = column is > 0 and < Columns;
            var (point, normal) = surface((index + (float)column / Columns) / count, row, isCrest);
            var sheen = 0.16f * Scalar.SmoothStep(0.3f, 0, Math.Abs((float)row / rows - SheenAt));
            if (isCrest)
                return new(point, normal, row == rows ? color(index) * GrooveShade : color(index).Lighter(sheen));

            var fromCrest = (point - surface((index + 0.5f) / count, row, true).Point).OnPlane(normal).Normalized;
            return new(point, (normal + fromCrest * Roundness).Normalized, color(index) * GrooveShade);
        }
    }

    /// <summary>A gathered length of hair that bends through a middle point: a pigtail, a bun.</summary>
    /// <param name="profile">Its radius at shares of its length, from 0 to 1.</param>
    /// <param name="twist">Turns that the locks make on the way.</param>
    public static Mesh Tress(
        Vector3 from, Vector3 through, Vector3 to, (float At, float Radius)[] profile,
        int locks, Func<int, Color> color, float twist = 0.1f)
    {
        const float GrooveDepth = 0.07f;
        var rows = profile.Length - 1;
        var side = Vector3.Cross(through - from, to - through).Normalized;
        return Locks(locks, rows, Surface, color);

        (Vector3, Vector3) Surface(float round, int row, bool isCrest)
        {
            var (before, after) = (Math.Max(row - 1, 0), Math.Min(row + 1, rows));
            var step = Spine(after) - Spine(before);
            var outward = Quaternion.Around(step, 360 * (round + twist * profile[row].At)) * side;
            var normal = outward * step.Length() - step.Normalized * (profile[after].Radius - profile[before].Radius);
            return (Spine(row) + outward * profile[row].Radius * (isCrest ? 1 : 1 - GrooveDepth), normal.Normalized);
        }

        Vector3 Spine(int row) => Arc.Through(new(from, 0), new(through, 0), new(to, 0), profile[row].At).AsVector3();
    }

    /// <summary>A pointed tuft that stands out from the scalp, dark at the root and pale at the tip.</summary>
    /// <param name="sweep">How far its tip is blown aside.</param>
    public static Mesh Spike(Vector3 direction, float length, float radius, Vector3 sweep, Color root, Color tip)
    {
        var start = Scalp(direction, -0.005f);
        (float At, float Girth)[] profile = [(0, 1), (0.45f, 0.8f), (0.9f, 0.24f), (1, 0)];
        var points = profile.Select(ring => new Vector4(start + (direction * length + sweep * ring.At) * ring.At, radius * ring.Girth));
        return Trim.Wire([.. points], Color.White, sides: 6)
            .Tinted(vertex => Color.Lerp(root, tip, Scalar.Fraction(radius, length, Vector3.Distance(vertex.Position, start))));
    }

    /// <summary>A tied ribbon that faces forward.</summary>
    public static Clay Bow(Color color) => Clay.Limb(Vector3.Zero, new(0.11f, 0, 0), 0.01f, 0.062f, color).Scaled(1, 1, 0.42f)
        .Within(Clay.Beyond(new(0.092f, 0, 0), Vector3.Left), 0.02f)
        .Paired()
        .With(0.004f, Clay.Ball(0.023f).At(0, 0, 0.008f));

    /// <summary>Lets hair swing with <see cref="Bone.Hair"/>, the more the farther it is from the skull.</summary>
    public static Clay Loose(this Clay hair, float share = 1) =>
        hair.On(Bone.Head).PulledBy(Bone.Hair, point => share * Scalar.SmoothStep(0.235f, 0.4f, point.Length()));

    public static Mesh Loose(this Mesh hair, float share = 1) => hair.On(Face.Skull.Loose(share));
}
