using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>
/// Eyes are modelled as nested balls, so that lids and pupils can turn freely, and are then pressed into ovals by the
/// <see cref="Oval"/> that their bones hang in. Distances here are in radii of the white.
/// </summary>
internal static class Eyes
{
    /// <summary>Degrees by which an eye is turned outward to lie flush with the face.</summary>
    public const float Splay = 19;

    public static readonly Vector3 Oval = new(0.96f, 1.2f, 0.5f);

    private const float Radius = 0.048f;
    private const float UpperLidRadius = 1.22f, LowerLidRadius = 1.08f;

    /// <summary>Degrees above the level at which the edges of the lids rest.</summary>
    private const float UpperLidEdge = 46, LowerLidEdge = -58;

    private const int Segments = 12, LidSegments = 7;

    /// <summary>Takes back some of the squint that the eyes get from facing forward in a splayed oval.</summary>
    private static readonly Quaternion PupilAim = Quaternion.Euler(1, 5, 0);

    public static IEnumerable<Mesh> Sculpt(Face face)
    {
        var lidColor = face.Skin * Color.Hex(0xFCEAE6);
        var right = Trim.Join(
            Disc(face.EyeWhite, (1.04f, 0), (0.76f, 0.62f), (0, 0.93f)).On(Bone.RightEyeSocket),
            Trim.Join(Iris(face.Iris), Disc(Palette.Ink, (0.43f, 0.968f), (0, 1.03f))).Placed(default, PupilAim).On(Bone.RightEye),
            Lid(face.EyeShadow ?? lidColor, UpperLidRadius, UpperLidEdge, [11, 44, 80, 130]).On(Bone.RightLid),
            Liner(face.HasLashes).On(Bone.RightLid),
            Lid(lidColor, LowerLidRadius, LowerLidEdge, [-112, -68, -33, 0]).On(Bone.RightLowerLid));
        var placed = right.Placed(Face.EyeCenter);

        // The glints are not mirrored: one light makes both.
        var glint = Disc(Color.White, (0.15f, 1.06f), (0, 1.065f));
        return
        [
            placed,
            placed.Flipped(),
            glint.Placed(Face.EyeCenter, Quaternion.Euler(-12, 5 + 12, 0)).On(Bone.RightEye),
            glint.Placed(Face.EyeCenter * new Vector3(-1, 1, 1), Quaternion.Euler(-12, -5 + 12, 0)).On(Bone.LeftEye),
        ];
    }

    /// <summary>Nearly flat, so that it stays clear of the white when it is scaled down to a pinpoint.</summary>
    private static Mesh Iris(Color color) => Disc(
        (direction, ring) => ring == 0
            ? color.Darker(0.35f + 0.2f * direction.Y)
            : color.Lighter(0.1f - 0.1f * direction.Y).Darker(0.2f + 0.2f * direction.Y),
        [(0.66f, 0.905f), (0.42f, 0.965f)]);

    private static Mesh Disc(Color color, params (float Radius, float Height)[] rings) => Disc((_, _) => color, rings);

    private static Mesh Disc(Func<Vector3, int, Color> color, (float Radius, float Height)[] rings) =>
        Trim.Patch(Segments, rings.Length - 1, (segment, ring) =>
        {
            var direction = Quaternion.Euler(0, 0, 360f * segment / Segments) * Vector3.Right;
            var point = direction * rings[ring].Radius + Vector3.Forward * rings[ring].Height;
            return new(point * Radius, point.Normalized, color(direction, ring));
        });

    /// <param name="rows">Degrees upward from the edge.</param>
    private static Mesh Lid(Color color, float radius, float edge, float[] rows) =>
        Trim.Patch(LidSegments, rows.Length - 1, (column, row) =>
        {
            var direction = OnLid(column, edge + rows[row]);
            return new(direction * radius * Radius, direction, color);
        });

    /// <summary>The dark edge of the upper lid, which turns in to meet the white.</summary>
    private static Mesh Liner(bool hasLashes)
    {
        (float Degrees, float Radius)[] rows = [(1, 0.95f), (0, UpperLidRadius), (11, UpperLidRadius)];
        var liner = Trim.Patch(LidSegments, rows.Length - 1, (column, row) =>
        {
            var direction = OnLid(column, UpperLidEdge + rows[row].Degrees);
            return new(direction * rows[row].Radius * Radius, direction, Palette.Ink);
        });
        return hasLashes ? Trim.Join(liner, Lash(5), Lash(5.8f)) : liner;

        static Mesh Lash(float column)
        {
            var root = OnLid(column, UpperLidEdge + 5) * Radius;
            return Trim.Wire([new(root * 1.1f, 0.007f), new(root * 1.5f + new Vector3(0.008f, -0.002f, 0.008f), 0)], Palette.Ink, sides: 4);
        }
    }

    private static Vector3 OnLid(float column, float elevation) =>
        Quaternion.Euler(-elevation, 0, 0) * (Quaternion.Euler(0, 180 * column / LidSegments - 90, 0) * Vector3.Forward);
}
