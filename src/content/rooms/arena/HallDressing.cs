using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>
/// What makes the hall read as a school gym: the court painted on its boards, the stage curtains, hoops, wall bars, benches,
/// mats, high windows, banners, a scoreboard and the roof beams. Its origin is the middle of the floor. Nothing solid stands
/// on the open floor where the classmates run and her coins land, nor on the player's way to the pick-ups.
/// </summary>
public static class HallDressing
{
    private const float HalfWidth = Arena.Width / 2, HalfDepth = Arena.Depth / 2;

    private static readonly Color Curtain = Color.Hex(0x2456B8);
    private static readonly Color Block = Color.Hex(0xE4D9BF), Padding = Color.Hex(0x2F6FBF), Lamp = Color.Hex(0xFFF4CC);
    private static readonly Color CourtLine = Color.Hex(0xFFF6E0);
    private static readonly Color CourtPaint = Color.Hex(0x2EC4B6);
    private static readonly Color Orange = Color.Hex(0xFF7A59);
    private static readonly Color MatBlue = Color.Hex(0x3A9BFF);
    private static readonly Color Sky = Color.Hex(0xBFE6FF);

    private static readonly float[] WindowsAlong = [-5.6f, -1.6f, 2.4f, 6.4f];

    public static Prop Build() => Group(
        Court(),
        StageCurtains(),
        Beams(), Skylights(), BayLamps(),
        Group(Many(4, i => OnWall((WallSide)(i * 90), Courses(i % 2 == 0 ? Arena.Width : Arena.Depth)))),
        OnWall(WallSide.Left, SideWall(scoreboard: false)),
        OnWall(WallSide.Right, SideWall(scoreboard: true)),
        OnWall(WallSide.Left, WallBars(3).At(0.4f, 0, 0)),
        OnWall(WallSide.Right, Bench(3.2f).At(0.2f, 0, 0)),
        OnWall(WallSide.Right, Bench(3.0f).At(-6.4f, 0, 0)),
        Mats().At(-HalfWidth + 0.85f, 0, HalfDepth - 1.0f),
        Mats().Turned(yaw: 90).At(HalfWidth - 0.9f, 0, HalfDepth - 2.4f));

    /// <summary>Puts what is drawn in a wall's space (+Z into the room, +X along it) against that wall.</summary>
    private static Prop OnWall(WallSide side, Prop dressing) =>
        dressing.Turned(yaw: (float)side).At(Quaternion.Euler(0, (float)side, 0) * Vector3.Back * (side is WallSide.Front or WallSide.Back ? HalfDepth : HalfWidth));

    /// <summary>A basketball court in paint: its border, the middle line and circle, and a key at each end.</summary>
    private static Prop Court()
    {
        const float half = 6.2f, near = -5.3f, far = 8.4f, middle = (near + far) / 2;
        Prop Line(Vector2 from, Vector2 to, float width = 0.08f)
        {
            var along = to - from;
            var yaw = Vector3.Right.SignedAngleTo(new Vector3(along.X, 0, along.Y), Vector3.Up);
            return Panel(along.Length() + width, width, CourtLine).Lying().Turned(yaw: yaw).At(new Vector3((from + to).X / 2, 0.012f, (from + to).Y / 2));
        }

        Prop Arc(Vector2 centre, float radius, float from, float to, int steps) => Many(steps, i =>
        {
            Vector2 Point(int at) => centre + Outlines.Heading(from + (to - from) * at / steps) * radius;
            return Line(Point(i), Point(i + 1));
        });

        Prop Key(float end, float inward)
        {
            var top = end + inward * 2.4f;
            return Group(
                Panel(3.2f, 2.4f, CourtPaint).Lying().At(0, 0.009f, end + inward * 1.2f),
                Line(new(-1.6f, end), new(-1.6f, top)), Line(new(1.6f, end), new(1.6f, top)), Line(new(-1.6f, top), new(1.6f, top)),
                Arc(new(0, top), 1.4f, inward > 0 ? 0 : 0.5f, inward > 0 ? 0.5f : 1, 12));
        }

        return Group(
            Line(new(-half, near), new(half, near)), Line(new(-half, far), new(half, far)),
            Line(new(-half, near), new(-half, far)), Line(new(half, near), new(half, far)),
            Line(new(-half, middle), new(half, middle)),
            Arc(new(0, middle), 1.6f, 0, 1, 28),
            Sheet(Outlines.Circle(0.5f, 16), CourtPaint).Lying().At(0, 0.009f, middle),
            Key(near, 1), Key(far, -1)).Shadowless();
    }

    /// <summary>Drapes gathered at both sides of the stage, and a valance along its top.</summary>
    private static Prop StageCurtains()
    {
        const float top = 7.15f, width = 2.3f;
        var drape = Many(9, i => Box(width / 9 + 0.06f, top - Arena.StageHeight, 0.16f, i % 2 == 0 ? Curtain : Curtain.Darker(0.18f), round: 0.08f)
                .At(-width / 2 + width / 9 * (i + 0.5f), 0, 0.12f + 0.06f * (i % 2)))
            .Painted((point, color) => point.Y < 0.6f ? color.Darker(0.12f) : color)
            .At(HalfWidth - width / 2, Arena.StageHeight, 0);
        var valance = Group(
            Many(14, i => Ball(0.55f, i % 2 == 0 ? Curtain : Curtain.Lighter(0.08f), sides: 10).Scaled(1, 0.55f, 0.3f)
                .At(-HalfWidth + 0.5f + i * (Arena.Width - 1) / 13, top + 0.05f, 0.26f)),
            Box(Arena.Width, 0.5f, 0.2f, Curtain.Darker(0.1f)).At(0, top, 0.12f),
            Box(Arena.Width, 0.06f, 0.24f, Brass).At(0, top - 0.03f, 0.14f));
        return Group(drape, drape.Scaled(-1, 1, 1), valance).Shadowless().At(0, 0, -HalfDepth);
    }

    /// <summary>The mortar lines of the painted blocks, above the padding and below the yellow band.</summary>
    private static Prop Courses(float length) => Group(
        Many(14, row => Panel(length, 0.02f, Block).At(0, 1.15f + row * 0.4f, 0.004f)),
        Many((int)(length / 0.8f), column => Many(7, row => Panel(0.02f, 0.4f, Block)
            .At(-length / 2 + 0.8f * column + (row % 2) * 0.4f, 1.35f + row * 0.8f, 0.004f)))).Shadowless();

    /// <summary>Panes of sky in the roof between the girders, each in a white frame.</summary>
    private static Prop Skylights() => Many(3, i => Group(
            Panel(3.2f, 2.2f, Sky).Fading(Color.Hex(0xF3FBFF), 0, 1.1f).MadeOf(Material.Unlit),
            Sheet(Outlines.Oval(0.8f, 0.3f, 10), Color.White).MadeOf(Material.Unlit).At(0.6f, 0.3f, 0.01f),
            Plate(3.4f, 0.12f, 0.06f, Trim).Repeated(2, new(0, 1.16f, 0)).At(0, 0, 0.02f),
            Plate(0.12f, 2.4f, 0.06f, Trim).Repeated(3, new(1.66f, 0, 0)).At(0, 0, 0.02f))
        .Turned(pitch: 90).At(i % 2 == 0 ? -2.8f : 2.8f, Arena.Height - 0.01f, -4 + 4 * i)).Shadowless();

    /// <summary>High-bay lamps in wire guards, hung from the girders.</summary>
    private static Prop BayLamps() => Many(6, i => Group(
            Rod(0.015f, Steel, Vector3.Zero, new(0, -0.7f, 0), sides: 4),
            Lathe(Steel.Lighter(0.2f), 12, (0.04f, -0.7f), (0.42f, -1.05f), (0.44f, -1.1f), (0, -1.1f)),
            Ball(0.2f, Lamp, sides: 10).Scaled(1, 0.5f, 1).At(0, -1.1f, 0).MadeOf(Material.Unlit))
        .At(i % 2 == 0 ? -3.6f : 3.6f, Arena.Height - 0.36f, -6 + 4 * (i / 2) + 2)).Shadowless();

    /// <summary>Steel girders across the roof, each with a lighter flange.</summary>
    private static Prop Beams() => Many(4, i => Group(
            Box(Arena.Width, 0.34f, 0.16f, Steel.Lighter(0.15f), round: 0.01f),
            Box(Arena.Width, 0.05f, 0.36f, Steel, round: 0.01f))
        .At(0, Arena.Height - 0.36f, -6 + 4 * i)).Shadowless();

    /// <summary>High windows with sky behind them, banners between, a hoop in the middle and, if asked, the scoreboard.</summary>
    private static Prop SideWall(bool scoreboard) => Group(
        Many(WindowsAlong.Length, i => HighWindow(1.8f, 1.4f).At(WindowsAlong[i], 4.9f, 0)),
        Many(3, i => Banner(Crayon(i * 2 + (scoreboard ? 1 : 0))).At((WindowsAlong[i] + WindowsAlong[i + 1]) / 2, 6.9f, 0)),
        Hoop().At(scoreboard ? 5.2f : -5.4f, 0, 0),
        scoreboard ? Scoreboard().At(7.6f, 3.7f, 0) : Group());

    /// <summary>
    /// A window high in a side wall. It casts no shadow: the wall does not, so the sun would throw the bars of its frame across the
    /// boards as if it shone through the bricks.
    /// </summary>
    private static Prop HighWindow(float width, float height) => Group(
        Panel(width, height, Sky).Fading(Color.Hex(0xF3FBFF), 0, height / 2).MadeOf(Material.Unlit).At(0, height / 2, 0.02f)
            .Painted((point, color) => point.Y > height * 0.55f ? Sky.Darker(0.05f) : color),
        Sheet(Outlines.Oval(0.7f, 0.26f, 10), Color.White).MadeOf(Material.Unlit).At(width * 0.15f, height * 0.7f, 0.03f),
        Plate(width + 0.16f, 0.08f, 0.08f, Trim).Repeated(3, new(0, height / 2, 0)).At(0, -0.04f, 0.02f),
        Plate(0.08f, height, 0.08f, Trim).Repeated(3, new(width / 2, 0, 0)).At(0, 0, 0.02f),
        Box(width + 0.3f, 0.06f, 0.22f, Trim).At(0, -0.1f, 0.1f)).Shadowless();

    /// <summary>A school pennant, hanging point down from a rod, with a gold star on it.</summary>
    private static Prop Banner(Color color) => Group(
        Rod(0.02f, Walnut, new(-0.45f, 0, 0.06f), new(0.45f, 0, 0.06f), sides: 4),
        Sheet(Outlines.Polygon((-0.38f, 0), (0.38f, 0), (0.38f, -1.1f), (0, -1.45f), (-0.38f, -1.1f)), color).At(0, 0, 0.05f),
        Sheet(Outlines.Polygon((-0.38f, -0.9f), (0.38f, -0.9f), (0.38f, -1.0f), (-0.38f, -1.0f)), Trim).At(0, 0, 0.055f),
        Sheet(Outlines.Star(0.22f), Palette.Yellow).At(0, -0.45f, 0.06f)).Shadowless();

    /// <summary>A backboard on a wall bracket with its rim and net at regulation height.</summary>
    private static Prop Hoop()
    {
        const float rim = 3.05f, reach = 0.9f;
        var net = Many(10, i =>
        {
            var around = Outlines.Heading(i / 10f);
            return Rod(0.008f, Trim, new(around.X * 0.23f, 0, around.Y * 0.23f), new(around.X * 0.15f, -0.42f, around.Y * 0.15f), sides: 3);
        });
        return Group(
            Rod(0.05f, Steel, new(-0.5f, 2.6f, 0), new(-0.4f, 3.1f, reach - 0.05f)),
            Rod(0.05f, Steel, new(0.5f, 2.6f, 0), new(0.4f, 3.1f, reach - 0.05f)),
            Rod(0.05f, Steel, new(0, 3.9f, 0), new(0, 3.5f, reach - 0.05f)),
            Box(1.8f, 1.05f, 0.06f, Trim, round: 0.02f).At(0, 2.9f, reach),
            Plate(0.6f, 0.45f, 0.02f, Orange).At(0, 3.0f, reach + 0.03f),
            Plate(0.48f, 0.35f, 0.025f, Trim).At(0, 3.05f, reach + 0.03f),
            Group(Ring(0.23f, 0.035f, Orange, sides: 14), net, Block(0.12f, 0.03f, 0.16f, Orange).At(0, -0.02f, -0.25f))
                .At(0, rim, reach + 0.3f)).Shadowless();
    }

    /// <summary>Ladder sections fixed to the wall, their rungs worn paler in the middle.</summary>
    private static Prop WallBars(int sections)
    {
        const float width = 0.95f, height = 2.7f;
        var section = Group(
            Box(0.09f, height, 0.09f, Oak, round: 0.02f).Repeated(2, new(width, 0, 0)),
            Many(10, i => Rod(0.022f, Maple, new(-width / 2, 0.25f + i * 0.25f, 0), new(width / 2, 0.25f + i * 0.25f, 0), sides: 5)),
            Block(0.1f, 0.05f, 0.1f, Steel).Repeated(2, new(width, 0, 0)).Repeated(2, new(0, height - 0.2f, 0)).At(0, 0.05f, -0.06f));
        return Many(sections, i => section.At((i - (sections - 1) / 2f) * (width + 0.12f), 0, 0.14f))
            .Solid(new Bounds(new(-sections * 0.55f, 0, 0), new(sections * 0.55f, height, 0.22f)));
    }

    /// <summary>A long low gym bench with splayed legs.</summary>
    private static Prop Bench(float length) => Group(
        Box(length, 0.06f, 0.3f, Oak, round: 0.02f).At(0, 0.4f, 0),
        Box(length - 0.3f, 0.04f, 0.08f, Walnut).At(0, 0.12f, 0),
        Many(3, i => Box(0.07f, 0.4f, 0.3f, Walnut, round: 0.02f).At((i - 1) * (length / 2 - 0.2f), 0, 0)))
        .At(0, 0, 0.3f).Solid();

    /// <summary>Three folded crash mats in a stack, each with handles.</summary>
    private static Prop Mats() => Many(3, i => Group(
            Box(1.4f, 0.2f, 1.1f, i == 1 ? Color.Hex(0xE8457C) : MatBlue, round: 0.07f),
            Block(0.3f, 0.04f, 0.02f, Palette.Ink.Lighter(0.3f)).Repeated(2, new(0.7f, 0, 0)).At(0, 0.08f, 0.56f))
        .Turned(yaw: (i - 1) * 6).At(0, i * 0.2f, 0)).Solid();

    /// <summary>The score, the clock and the period lights, in a dark case on a bracket.</summary>
    private static Prop Scoreboard() => Group(
        Box(1.9f, 1.05f, 0.16f, Palette.Ink, round: 0.04f),
        Picture("school/scoreboard", 1.74f, 0.92f).At(0, 0.525f, 0.165f).MadeOf(Material.Unlit),
        Box(2.0f, 0.08f, 0.22f, Steel).At(0, -0.06f, 0));
}
