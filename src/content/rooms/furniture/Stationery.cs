using Zindle.Content.Making.Props;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>Small things for desks and shelves.</summary>
public static class Stationery
{
    /// <summary>The boards and the spine of a book that lies flat, seen from its foot.</summary>
    private static readonly Vector2[] CoverSection = Outlines.Polygon(
        (-0.092f, 0), (0.092f, 0), (0.092f, 0.05f), (-0.092f, 0.05f),
        (-0.092f, 0.041f), (0.08f, 0.041f), (0.08f, 0.009f), (-0.092f, 0.009f));

    /// <summary>Stands on its foot, with its spine to the front.</summary>
    public static Prop Book(float thickness, float height, Color color) => Group(
        Block(thickness, height, 0.2f, color),
        Panel(thickness * 0.7f, height * 0.2f, color.Lighter(0.7f)).At(0, height * 0.68f, 0.103f));

    /// <summary>Books of all sizes side by side, centred on the origin. The last one leans on the others.</summary>
    public static Prop BookRow(int count, int seed)
    {
        var (row, x) = (Group(), 0f);
        for (var i = 0; i < count; i++)
        {
            var (thickness, height) = (0.06f + 0.045f * Whim(seed, i), 0.22f + 0.1f * Whim(i, seed + 9));
            var book = Book(thickness - 0.006f, height, Crayon(seed * 3 + i)).At(thickness / 2, 0, 0.03f * Whim(seed + 5, i));
            row = Group(row, (i < count - 1 ? book : book.Turned(roll: 16).At(0.06f, 0, 0)).At(x, 0, 0));
            x += thickness;
        }

        return row.At(-x / 2 - 0.03f, 0, 0);
    }

    public static Prop BookPile(int count, int seed) => Many(count, i => Group(
            Block(0.17f, 0.036f, 0.225f, Palette.Paper).At(0, 0.007f, 0),
            Slab(CoverSection, 0.24f, Crayon(seed + i)))
        .Turned(yaw: 50 * Whim(seed, i) - 25).At(0, i * 0.05f, 0));

    /// <summary>Lies open for someone who faces +Z.</summary>
    public static Prop Notebook(Color cover) =>
        Group(Block(0.34f, 0.008f, 0.24f, cover), Paper("school/notes", 0.32f, 0.22f).At(0, 0.008f, 0));

    /// <summary>Lies the right way up for someone who faces +Z.</summary>
    public static Prop Paper(string picture, float width, float depth) =>
        Picture(picture, width, depth).Lying().Turned(180).At(0, 0.004f, 0);

    /// <summary>Stands on its blunt end.</summary>
    public static Prop Pencil(Color color) => Group(
        Lathe(color, 4, (0, 0), (0.011f, 0), (0.011f, 0.16f)),
        Lathe(Maple, 4, (0.011f, 0.16f), (0, 0.2f)).Fading(Palette.Ink, 0.17f, 0.21f));

    public static Prop PencilPot(Color color) => Group(
        Lathe(color, 8, (0.045f, 0), (0.052f, 0.11f), (0.042f, 0.11f), (0, 0.03f)),
        Many(3, i => Pencil(Crayon(i)).Turned(yaw: i * 120, pitch: 12).At(0, 0.01f, 0)));

    public static Prop PencilCase(Color color) =>
        Group(Box(0.2f, 0.05f, 0.08f, color, round: 0.022f), Block(0.17f, 0.006f, 0.012f, Trim).At(0, 0.048f, 0));

    public static Prop Apple(Color color) => Group(
        Ball(0.06f, color, sides: 9).Scaled(1, 0.9f, 1).At(0, 0.052f, 0),
        Rod(0.006f, Soil, new(0, 0.1f, 0), new(0.008f, 0.135f, 0), sides: 3),
        Ball(0.025f, Leaf, sides: 4).Scaled(1, 0.3f, 0.55f).Turned(roll: -25).At(-0.022f, 0.122f, 0));

    public static Prop JuiceBox(Color color) => Group(
        Block(0.075f, 0.12f, 0.05f, color),
        Block(0.079f, 0.045f, 0.054f, Trim).At(0, 0.035f, 0),
        Tube(0.005f, Palette.Paper, [new(0.015f, 0.12f, 0), new(0.015f, 0.17f, 0), new(0.045f, 0.19f, 0)], sides: 3));

    public static Prop Mug(Color color) => Group(
        Lathe(color, 8, (0.05f, 0), (0.056f, 0.11f), (0.046f, 0.11f), (0.045f, 0.09f)),
        Lathe(Soil, 8, (0.046f, 0.09f), (0, 0.09f)),
        Handle(0.035f, color).Turned(roll: -90).At(0.05f, 0.058f, 0));

    public static Prop PaperPlane() => Slab(Outlines.Polygon((0, -0.14f), (0.09f, 0.12f), (0, 0.09f)), 0.004f, Palette.Paper)
        .Lying().Turned(roll: 22).Mirrored().At(0, 0.004f, 0);

    public static Prop PaperWad() => Ball(0.05f, Palette.Paper, sides: 5).Turned(pitch: 35).At(0, 0.042f, 0);

    /// <summary>Stands on its base, with its pocket to the front.</summary>
    public static Prop Backpack(Color color) => Group(
        Box(0.29f, 0.36f, 0.18f, color, round: 0.08f),
        Box(0.2f, 0.15f, 0.08f, color.Lighter(0.35f), round: 0.03f).At(0, 0.04f, 0.085f),
        Handle(0.05f, color.Darker(0.3f)).At(0, 0.35f, 0));

    /// <summary>Half a ring, standing on both its ends.</summary>
    public static Prop Handle(float radius, Color color) =>
        Tube(0.011f, color, [.. Outlines.Circle(radius, 8)[..5].Select(point => new Vector3(point, 0))], sides: 4);
}
