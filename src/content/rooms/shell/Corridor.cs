using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>
/// The passage outside a room's left wall. Whatever has a face of its own is painted on, so that the whole passage costs
/// about as much as one pupil's chair and two desks.
/// </summary>
public static class Corridor
{
    private static readonly Color Tile = Color.Hex(0x9CCDF0);
    private static readonly Color Border = Color.Hex(0x7FA9E0);

    /// <param name="doorway">As it is in the room's left wall.</param>
    public static Prop Behind(RoomShell room, float width, Rect doorway)
    {
        var hall = room with
        {
            Width = width,
            Pitch = 0.6f,
            Wallpaper = Color.Hex(0xE3F1FF),
            Wainscot = Color.Hex(0xA593F5),
            Frieze = Color.Hex(0xFFD98A),
            CeilingPaint = Color.White,
            Flooring = (across, along) => across is 0 || across == (int)(width / 0.6f) - 1 ? Border
                : (across + along) % 2 == 0 ? Palette.Cream : Tile,
        };
        var end = hall.Depth / 2;

        // In the far wall's space, what faces the doorway has the doorway's own X.
        var opposite = doorway.Center.X;
        return Group(
            hall.Floor(),
            Ceiling(hall),
            WetFloor().Turned(yaw: 25).At(0.45f, 0, -1.6f),
            hall.Wall(WallSide.Right, [doorway with { Min = new(-doorway.Max.X, 0) }],
                Fittings.Framed("classroom/gallery", 2.8f, 1.16f, Oak).At(-0.6f, 1.8f, 0),
                Bench(1.6f).At(-0.6f, 0, 0),
                Fittings.Poster("school/running", 0.76f, 1, tilt: 2).At(-end + 0.9f, 1.7f, 0)),
            hall.Wall(WallSide.Left, [],
                Lockers().At(opposite + 1.25f, 0, 0),
                Picture("school/handprints", 3.4f, 0.5f).MadeOf(Sticker).At(opposite + 1.25f, 2.35f, 0.01f),
                Fountain().At(opposite - 0.9f, 0, 0),
                TrophyCase().At(opposite + 4.1f, 0, 0),
                Fittings.Framed("school/notices", 1.8f, 1.08f, Oak).At(end - 1.25f, 1.65f, 0)),
            hall.Wall(WallSide.Front, [],
                Fittings.Framed("school/gym", 1.8f, 2.16f, Walnut, border: 0.09f).At(0, 1.1f, 0),
                ExitSign().At(0, 2.58f, 0)),
            hall.Wall(WallSide.Back, [], Openings.ShutDoor(doorway.Size, Walnut, "school/office")))
            .At((room.Width + width) / 2 + RoomShell.WallDepth, 0, 0);
    }

    private static Prop Ceiling(RoomShell hall) => Group(
        hall.Ceiling(),
        LabFittings.CeilingLight().Turned(yaw: 90).Repeated(3, new(0, 0, hall.Depth / 3)).At(0, hall.Height, 0),
        Banner("school/banner", 2.1f, 0.35f).At(0, hall.Height - 0.62f, -2.2f));

    /// <summary>Hangs on two strings from 0.62 m above its middle, and reads from both ends of the corridor.</summary>
    private static Prop Banner(string picture, float width, float height) => Group(
        Picture(picture, width, height), Picture(picture, width, height).Turned(yaw: 180),
        Rod(0.006f, Palette.Ink, new(width / 2 - 0.12f, height / 2, 0), new(width / 2 - 0.1f, 0.62f, 0), sides: 3).Mirrored())
        .Shadowless();

    /// <summary>A bank of eight, with what was left on top of it.</summary>
    private static Prop Lockers()
    {
        const float Width = 8 * 0.46f, Height = 1.85f;
        return Group(
            Box(Width + 0.06f, Height, 0.42f, Color.Hex(0x4A3A66)).Solid(),
            Picture("school/lockers", Width, 1.66f).At(0, 0.12f + 0.83f, 0.212f),
            Block(Width + 0.1f, 0.05f, 0.44f, Color.Hex(0x5B4A7A)).At(0, Height, 0),
            Stationery.BookPile(1, seed: 5).Turned(30).At(-1.2f, Height + 0.05f, 0))
            .At(0, 0, 0.23f);
    }

    /// <summary>A steel basin on the wall, with its water arcing up for someone to drink.</summary>
    private static Prop Fountain() => Group(
        Group(
            Box(0.5f, 0.2f, 0.38f, Chrome, round: 0.03f).At(0, 0.78f, 0),
            Panel(0.36f, 0.24f, Steel.Lighter(0.35f)).Lying().At(0, 0.985f, 0.02f),
            Block(0.14f, 0.78f, 0.1f, Steel.Lighter(0.2f)).At(0, 0, -0.12f),
            Cylinder(0.035f, 0.03f, Palette.Blue, sides: 6).Turned(pitch: 90).At(0, 0.88f, 0.19f)).Solid(),
        Rod(0.016f, Steel, new(0, 0.98f, -0.1f), new(0, 1.02f, -0.06f), sides: 4),
        Tube(0.012f, Color.Hex(0x8FD3FF).WithAlpha(0.75f),
            [new(0, 1.03f, -0.05f), new(0, 1.1f, 0.02f), new(0, 1.09f, 0.08f), new(0, 1.0f, 0.13f)], sides: 4).MadeOf(Glass))
        .At(0, 0, 0.2f);

    /// <summary>A glass-fronted cabinet of the school's prizes, its ribbons and medals painted on the back.</summary>
    private static Prop TrophyCase()
    {
        const float Width = 1.5f, Depth = 0.42f, Base = 0.8f, Glazed = 1.1f;
        var glint = Sheet(Outlines.Polygon((0, 0), (0.1f, 0), (-0.2f, 0.5f), (-0.3f, 0.5f)), Color.White.WithAlpha(0.3f));
        return Group(
            Group(
                Box(Width, Base, Depth, Walnut),
                Block(0.06f, Glazed, Depth, Oak).At(Width / 2 - 0.03f, Base, 0).Mirrored(),
                Block(Width + 0.06f, 0.08f, Depth + 0.04f, Oak).At(0, Base + Glazed, 0)).Solid(),
            Picture("school/trophies", Width - 0.12f, Glazed).At(0, Base + Glazed / 2, -Depth / 2 + 0.01f),
            Block(Width - 0.12f, 0.02f, Depth - 0.04f, Color.Hex(0xD8F1FF)).At(0, Base + 0.5f, 0),
            Cup(Palette.Yellow).Scaled(1.5f).At(-0.35f, Base, 0.02f),
            Cup(Chrome).At(0.4f, Base, 0),
            Cup(Brass).Scaled(0.8f).At(-0.4f, Base + 0.52f, 0),
            Group(
                Panel(Width - 0.12f, Glazed, Color.Hex(0xCFEFFF).WithAlpha(0.14f)),
                glint.At(0.3f, -0.2f, 0.001f), glint.Scaled(0.5f).At(0.52f, 0, 0.001f)).MadeOf(Glass).At(0, Base + Glazed / 2, Depth / 2))
            .At(0, 0, Depth / 2 + 0.02f);
    }

    private static Prop Cup(Color metal) => Group(
        Block(0.12f, 0.05f, 0.12f, Soil),
        Lathe(metal, 6, (0.045f, 0.05f), (0.014f, 0.08f), (0.016f, 0.13f), (0.07f, 0.18f), (0.08f, 0.29f), (0, 0.26f)));

    /// <summary>Its origin is on the floor, in the middle of its back.</summary>
    private static Prop Bench(float length) => Group(
        Group(
            Box(length, 0.06f, 0.34f, Oak).At(0, 0.42f, 0),
            Block(0.06f, 0.42f, 0.28f, Walnut).At(length / 2 - 0.15f, 0, 0).Mirrored()).Solid(),
        Stationery.JuiceBox(Crayon(4)).Turned(20).At(0.45f, 0.48f, 0.02f),
        Stationery.Notebook(Crayon(3)).Turned(-10).At(-0.3f, 0.48f, 0))
        .At(0, 0, 0.2f);

    /// <summary>The folding sign that warns of a floor just mopped, beside the puddle that it warns of.</summary>
    private static Prop WetFloor()
    {
        var leaf = Picture("school/wetfloor", 0.34f, 0.5f).At(0, 0.25f, 0).Turned(pitch: -12).At(0, 0, 0.1f);
        return Group(
            Group(leaf, leaf.Turned(yaw: 180), Block(0.36f, 0.04f, 0.06f, Palette.Yellow).At(0, 0.5f, 0)).At(0, 0.01f, 0),
            Sheet(Outlines.Oval(0.9f, 0.55f, sides: 9), Color.Hex(0x9FDCFF).WithAlpha(0.5f)).MadeOf(Glass).Lying().At(0.1f, 0.012f, 0.55f))
            .Shadowless();
    }

    private static Prop ExitSign() => Group(
        Block(0.58f, 0.25f, 0.06f, Trim),
        Picture("school/exit", 0.55f, 0.225f).MadeOf(Material.Unlit).At(0, 0.125f, 0.031f));
}
