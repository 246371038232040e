using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>What is fixed to a wall, the floor or the ceiling. Its origin is on that surface.</summary>
public static class Fittings
{
    /// <summary>Centred on its origin, with chalk and a sponge on its ledge.</summary>
    public static Prop Blackboard(string picture, float width, float height) => Group(
        Framed(picture, width, height, Oak, border: 0.09f),
        Group(
            Box(width + 0.1f, 0.05f, 0.16f, Oak).At(0, -0.05f, 0),
            Box(0.2f, 0.06f, 0.08f, Crayon(2), round: 0.025f).At(-width * 0.3f, 0, 0.03f),
            Many(3, i => Block(0.1f, 0.025f, 0.025f, Crayon(i * 5 + 1).Lighter(0.6f))
                .Turned(i * 15).At(width * 0.22f + i * 0.16f, 0, 0.04f)))
            .At(0, -height / 2 - 0.05f, 0.08f));

    /// <summary>Centred on its origin.</summary>
    public static Prop Framed(string picture, float width, float height, Color frame, float border = 0.05f) => Group(
        Tiles(RimLines(width), RimLines(height), _ => Color.White).Showing(picture).At(0, 0, 0.01f),
        Plate(border + 0.02f, height + border, 0.06f, frame).At((width + border) / 2 - 0.01f, -(height + border) / 2, 0).Mirrored(),
        Plate(width + border * 2 + 0.02f, border + 0.02f, 0.07f, frame)
            .Repeated(2, new(0, height + border - 0.02f, 0)).At(0, -border / 2 - 0.01f, 0));

    /// <summary>Centred on its origin, pinned up a little askew.</summary>
    public static Prop Poster(string picture, float width, float height, float tilt) => Group(
        Block(width + 0.05f, height + 0.05f, 0.012f, Palette.Paper).At(0, -height / 2 - 0.025f, 0.006f),
        Picture(picture, width, height).At(0, 0, 0.016f),
        Ball(0.022f, Palette.Red, sides: 4).At(width / 2 - 0.02f, height / 2 - 0.02f, 0.025f).Mirrored())
        .Turned(roll: tilt);

    /// <summary>A chart on two rollers, centred on its origin.</summary>
    public static Prop WallChart(string picture, float width, float height) => Group(
        Picture(picture, width, height).At(0, 0, 0.04f),
        Group(Rod(0.032f, Walnut, Vector3.Zero, new(width / 2 + 0.05f, 0, 0)), Ball(0.045f, Brass, sides: 5).At(width / 2 + 0.07f, 0, 0))
            .Mirrored().Repeated(2, new(0, height, 0)).At(0, 0, 0.045f));

    public static Prop Clock() => Group(
        Lathe(Palette.Red, 24, (0.32f, -0.04f), (0.3f, 0.025f), (0.265f, 0.04f), (0.24f, 0)).Turned(pitch: 90),
        Sheet(Outlines.Circle(0.25f, 20), Color.White).Showing("school/clock"))
        .At(0, 0, 0.04f);

    public static Prop Bell() => Group(
        Plate(0.14f, 0.3f, 0.05f, Steel).At(0, -0.26f, 0),
        Ball(0.14f, Brass, sides: 8).Scaled(1, 1, 0.5f).At(0, 0, 0.06f),
        Ball(0.03f, Steel, sides: 5).At(0, 0, 0.13f));

    public static Prop FireExtinguisher() => Group(
        Lathe(Palette.Red, 8, (0, 0), (0.085f, 0), (0.085f, 0.36f), (0.06f, 0.42f), (0.025f, 0.45f)),
        Lathe(Trim, 8, (0.088f, 0.14f), (0.088f, 0.26f)),
        Block(0.13f, 0.06f, 0.04f, Chrome).At(0.02f, 0.45f, 0),
        Tube(0.014f, Palette.Ink, Bent(0.05f, new(0, 0.47f, 0), new(-0.13f, 0.46f, 0), new(-0.11f, 0.18f, 0)), sides: 4))
        .At(0, 0, 0.1f);

    /// <summary>Its origin is on the floor.</summary>
    public static Prop Radiator() => Group(
        Plate(0.11f, 0.52f, 0.07f, Trim).Repeated(9, new(0.125f, 0, 0)).At(0, 0.2f, -0.01f),
        Rod(0.022f, Chrome, new(-0.62f, 0, 0), new(0.62f, 0, 0), sides: 4).Repeated(2, new(0, 0.36f, 0)).At(0, 0.46f, -0.02f),
        Ball(0.04f, Palette.Red, sides: 5).At(0.64f, 0.64f, 0))
        .At(0, 0, 0.09f);

    /// <summary>Lies on the floor, the right way up for someone who faces -Z. It ends where its picture is clear.</summary>
    public static Prop Rug(string picture, float width, float length) =>
        Tiles(Lines(-width / 2, width / 2, 0.4f), Lines(-length / 2, length / 2, 0.4f), _ => Color.White)
            .Showing(picture).Lying().At(0, 0.008f, 0).Shadowless();

    /// <summary>Pennants on a string that sags between two points. The light shines through them, so they throw no shade.</summary>
    public static Prop Bunting(Vector3 from, Vector3 to, float sag)
    {
        var count = (int)(Vector3.Distance(from, to) / 0.3f);
        var knots = Enumerable.Range(0, count + 1).Select(i => i / (float)count)
            .Select(share => Vector3.Lerp(from, to, share) + Vector3.Down * sag * 4 * share * (1 - share)).ToArray();
        var yaw = Vector3.Right.SignedAngleTo((to - from).Flat, Vector3.Up);
        return Group(Tube(0.007f, Trim, knots, sides: 3), Many(count, i =>
        {
            var pennant = Sheet(Outlines.Polygon((-0.125f, 0), (0.125f, 0), (0, -0.27f)), Crayon(i));
            var slope = 90 - Vector3.Up.AngleTo(knots[i + 1] - knots[i]);
            return pennant.Turned(yaw, roll: slope).At((knots[i] + knots[i + 1]) / 2);
        })).MadeOf(Material.Unlit with { IsTwoSided = true }).Shadowless();
    }

    public static Prop PendantLamp(Color color) => Group(
        Rod(0.012f, Steel, Vector3.Zero, new(0, -0.32f, 0), sides: 4),
        Lathe(color, 6, (0, -0.06f), (0.07f, -0.04f), (0.08f, 0)),
        Lathe(color, 14, (0.3f, -0.56f), (0.25f, -0.41f), (0.12f, -0.33f), (0, -0.3f)),
        Lathe(Color.Hex(0xFFFBE0), 14, (0, -0.63f), (0.13f, -0.56f), (0.3f, -0.56f))
            .Fading(Color.Hex(0xFFE08A), -0.63f, -0.5f).MadeOf(Material.Unlit))
        .Shadowless();

    /// <summary>Vertices a little way in keep the shade of a frame from spreading over all its picture.</summary>
    private static float[] RimLines(float size) => [-size / 2, 0.16f - size / 2, size / 2 - 0.16f, size / 2];
}
