using Zindle.Content.Making.Props;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>What fills the openings of a wall, in that wall's space.</summary>
public static class Openings
{
    private const float CasingWidth = 0.12f;

    /// <summary>A window with a sill, a row of small lights on top, and curtains tied back.</summary>
    public static Prop Window(Rect opening, Color curtains)
    {
        var (width, height) = (opening.Width, opening.Height);
        var glint = Sheet(Outlines.Polygon((0, 0), (0.12f, 0), (-0.3f, 0.62f), (-0.42f, 0.62f)), Color.White.WithAlpha(0.22f));
        return Group(
            Casing(width, height, Trim),
            Box(width + 0.36f, 0.07f, 0.54f, Trim).At(0, -0.06f, -0.05f),
            Plate(width, 0.08f, 0.05f, Trim).At(0, height * 0.72f, -0.2f),
            Plate(0.08f, height, 0.04f, Trim).At(0, 0, -0.2f),
            Plate(0.05f, height * 0.28f, 0.03f, Trim).At(width / 4, height * 0.72f, -0.2f).Mirrored(),
            Group(glint, glint.Scaled(0.6f).At(-0.24f, 0.08f, 0)).At(width * 0.38f, height * 0.25f, -0.2f).MadeOf(Glass),
            Rod(0.02f, Walnut, new(-width / 2 - 0.25f, 0, 0), new(width / 2 + 0.25f, 0, 0)).At(0, height + 0.16f, 0.13f),
            Ball(0.045f, Brass, sides: 5).At(width / 2 + 0.27f, height + 0.16f, 0.13f).Mirrored(),
            Curtain(height + 0.05f, curtains).At(width / 2 + 0.14f, 0.15f, 0.13f).Mirrored())
            .At(opening.Center.X, opening.Min.Y, 0);
    }

    /// <summary>A doorway with its threshold. Its door stands wide open, into the room behind the wall.</summary>
    /// <param name="sign">The picture on the door.</param>
    public static Prop Door(Rect opening, Color color, string sign)
    {
        var (width, height) = (opening.Width, opening.Height);
        return Group(
            Casing(width, height, Oak),
            Block(width, 0.012f, RoomShell.WallDepth, Walnut).At(0, 0, -RoomShell.WallDepth / 2),
            DoorLeaf(opening.Size, color, sign).Solid()
                .At(width / 2, 0, 0).Turned(yaw: 100).At(-width / 2, 0, -RoomShell.WallDepth - 0.02f))
            .At(opening.Center.X, 0, 0);
    }

    /// <summary>A door that stays shut, and so needs no opening.</summary>
    public static Prop ShutDoor(Vector2 size, Color color, string sign) => Group(Casing(size.X, size.Y, Oak), DoorLeaf(size, color, sign));

    /// <summary>The bright panes that a window throws on the floor, and the haze of the light on its way there.</summary>
    /// <param name="direction">The way the light travels, in the wall's space.</param>
    public static Prop Sunlight(Rect window, Vector3 direction)
    {
        var perMetreDown = direction / -direction.Y;
        var pane = new Vector2(window.Width / 2 - 0.08f, window.Height / 2 - 0.08f);
        var panes = Panel(pane.X, pane.Y, Color.Hex(0x3A2E12))
            .Repeated(2, new(window.Width / 2, 0, 0)).Repeated(2, new(0, window.Height / 2, 0)).At(new Vector3(window.Center, 0));
        var ontoFloor = Matrix4x4.Identity with { Y = new Vector4(perMetreDown.Flat, 0), Z = Vector4.UnitY };

        var ray = Tiles([-0.16f, 0, 0.16f], [0, 0.3f, 1], _ => Color.Black)
            .Painted((point, color) => point.X == 0 && point.Y is > 0 and < 1 ? Color.Hex(0x302A16) : color)
            .Transformed(Matrix4x4.Identity with { Y = new Vector4(perMetreDown * window.Max.Y * 0.9f, 0) })
            .At(window.Center.X, window.Max.Y - 0.1f, 0);
        return Group(panes.Transformed(ontoFloor).At(0, 0.02f, 0), ray.Repeated(3, new(window.Width / 3.2f, 0, 0))).MadeOf(Sunbeam);
    }

    private static Prop DoorLeaf(Vector2 size, Color color, string sign)
    {
        var face = Group(
            Plate(size.X - 0.3f, 0.6f, 0.03f, color.Lighter(0.25f)).At(0, 0.2f, 0),
            Plate(size.X - 0.3f, 0.85f, 0.03f, Trim).At(0, 1.2f, 0),
            Picture(sign, size.X - 0.4f, 0.75f).At(0, 1.625f, 0.034f)).At(0, 0, 0.035f);
        return Group(
            Box(size.X - 0.04f, size.Y - 0.02f, 0.07f, color), face, face.Turned(180),
            Ball(0.055f, Brass, sides: 6).Repeated(2, new(0, 0, 0.16f)).At(size.X / 2 - 0.13f, 1, 0));
    }

    /// <summary>Lines the sides and the top of an opening, and stands proud of both faces of the wall.</summary>
    private static Prop Casing(float width, float height, Color color) => Group(
        Box(CasingWidth, height, RoomShell.WallDepth + 0.1f, color).At(width / 2 + CasingWidth / 2 - 0.02f, 0, 0).Mirrored(),
        Box(width + CasingWidth * 2 + 0.02f, CasingWidth, RoomShell.WallDepth + 0.13f, color).At(0, height - 0.02f, 0))
        .At(0, 0, -RoomShell.WallDepth / 2);

    /// <summary>Three folds that fan out towards -X from a tie.</summary>
    private static Prop Curtain(float height, Color color) => Group(
        Many(3, fold => Lathe(color.Lighter(fold % 2 * 0.25f), 5, (0, 0), (0.08f, 0.01f), (0.035f, 0.28f), (0.1f, 0.55f), (0.1f, 1))
            .Scaled(1, height, 0.6f).At(0, -height * 0.28f, 0).Turned(roll: fold * 6)
            .At(-fold * 0.025f, height * 0.28f, fold * -0.008f)),
        Block(0.14f, 0.05f, 0.06f, Brass).At(-0.025f, height * 0.26f, 0));
}
