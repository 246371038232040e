/*
 * Assembles the classroom from one room shell, dressed wall by wall, plus the ceiling, desks,
 * floor things, corridor and outdoors. Build bakes what Whole returns into a single object with
 * its shade, then attaches the second hand, fish, bubbles and planets as children, since baked
 * geometry cannot move by itself. The wall methods place things in their wall's own space, X along
 * it, Y up and Z into the room, while the other methods use room coordinates. Places needed by
 * both a baked thing and a moving one are shared fields.
 */
using Zindle.Content.Making.Props;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.ClassroomPlan;
using static Zindle.Content.Rooms.Paints;
using static Zindle.Content.Rooms.Stationery;

namespace Zindle.Content.Rooms;

/// <summary>The scenery of the Monday classroom, wall by wall.</summary>
internal static class ClassroomSet
{
    /// <summary>
    /// The direction the light travels, in room space: towards +X, so in through the window wall at
    /// -X. Classroom gives the same vector to its lighting, which keeps the sunlight drawn at the
    /// windows in line with the real shadows. At 0.55 across for 0.68 down, light passing a sill at
    /// 0.95 reaches the floor about 0.77 into the room.
    /// </summary>
    public static readonly Vector3 SunDirection = new(0.55f, -0.68f, -0.48f);

    /// <summary>
    /// In the front wall's space. Both the baked clock and its moving second hand are put here, so
    /// the hand stays on the dial.
    /// </summary>
    private static readonly Vector3 ClockPlace = new(3.45f, 2.6f, 0);
    /// <summary>
    /// In the back wall's space, shared by the baked tank and the fish and bubbles that move in it.
    /// </summary>
    private static readonly Vector3 TankPlace = new(-1, 0.84f, 0.26f);
    /// <summary>
    /// Openings in the window wall's space, each 1.8 wide with its sill at 0.95; they run from -3.6
    /// to -1.8, -0.9 to 0.9 and 1.8 to 3.6.
    /// </summary>
    private static readonly Rect[] Windows = [.. from x in (float[])[-3.6f, -0.9f, 1.8f] select new Rect(x, 0.95f, 1.8f, 1.85f)];

    private static readonly RoomShell Shell = new(Width, Depth, Height)
    {
        Wallpaper = Color.Hex(0xFFE9B0),
        Wainscot = Color.Hex(0x62C7BA),
        Frieze = Color.Hex(0xA5EBDD),
        CeilingPaint = Color.Hex(0xB5EAFF),
        Flooring = RoomShell.Boards(Color.Hex(0xEEB87C), Color.Hex(0xD89862)),
    };

    /// <param name="indoors">Where shade is baked.</param>
    public static SceneObject Build(Bounds indoors) => Whole().ToObject("Scenery", shadeWithin: indoors).Holding(
        Shell.Mount(MovingThings.SecondHand(), WallSide.Front, ClockPlace),
        Shell.Mount(MovingThings.Goldfish(), WallSide.Back, TankPlace),
        Shell.Mount(MovingThings.Bubbles(), WallSide.Back, TankPlace),
        MovingThings.PlanetMobile().At(-0.6f, Height, 1.6f));

    /// <summary>
    /// Anything added here is baked and stands still. The corridor takes the same doorway that
    /// DoorWall cuts, so the two openings line up, and the outdoors begins at the outer face of the
    /// window wall, beyond the wall's depth.
    /// </summary>
    private static Prop Whole() => Group(
        Shell.Floor(), Ceiling(), BoardWall(), WindowWall(), ReadingWall(), DoorWall(),
        ReadingCorner(),
        ClassroomDesks.All(),
        ThingsOnTheFloor(),
        Corridor.Behind(Shell, CorridorWidth, Doorway),
        Outdoors.SunnyDay(wall: -Width / 2 - RoomShell.WallDepth));

    private static Prop BoardWall() => Shell.Wall(WallSide.Front, [],
        Fittings.Blackboard("classroom/board", 3.84f, 1.4f).At(0, 1.7f, 0),
        Picture("school/alphabet", 5.4f, 0.274f).MadeOf(Sticker).At(0, 2.78f, 0.01f),
        Picture("school/meadow", 3.9f, 0.56f).MadeOf(Sticker).At(0, 0.42f, 0.01f),
        Fittings.WallChart("school/map", 1.7f, 1.05f).At(-3.2f, 1.95f, 0),
        Fittings.Clock().At(ClockPlace),
        Fittings.Poster("classroom/record", 0.62f, 0.48f, tilt: 3).At(2.5f, 2.15f, 0),
        Storage.Shelves(1.3f, Oak,
            BookRow(12, seed: 1),
            Group(BookRow(7, seed: 2).At(0.28f, 0, 0), BookPile(3, seed: 4).At(-0.36f, 0, 0)),
            Group(BookRow(9, seed: 3).At(-0.18f, 0, 0), PencilPot(Crayon(3)).At(0.45f, 0, 0)),
            Group(Ornaments.Globe().At(-0.33f, 0, 0), Plants.Fern(Crayon(5)).Scaled(1.3f).At(0.36f, 0, 0))).At(3.3f, 0, 0));

    /// <summary>
    /// The sun's direction is turned back by the wall's yaw, because the sunlight is built in wall
    /// space and turns with the wall afterwards. Skip(1) leaves the first window without a
    /// radiator. The plants stand at 0.96, just above the sill of the first window, which serves
    /// for the others as they share its height; their X values are written by hand and must be
    /// moved along with the windows.
    /// </summary>
    private static Prop WindowWall() => Shell.Wall(WallSide.Right, Windows,
        Group(Windows.Select(window => Group(
            Openings.Window(window, curtains: Crayon(0)),
            Openings.Sunlight(window, Quaternion.Euler(0, -(float)WallSide.Right, 0) * SunDirection)))),
        Group(Windows.Skip(1).Select(window => Fittings.Radiator().At(window.Center.X, 0, 0))),
        Group(
            Plants.Sunflower(Crayon(1)).At(2.25f, 0, 0),
            Plants.Cactus(Clay).At(0.45f, 0, 0),
            Plants.Fern(Crayon(2)).At(-0.4f, 0, 0),
            BookPile(2, seed: 3).At(-2.3f, 0, 0),
            Plants.Sunflower(Clay).At(-3.15f, 0, 0)).At(0, Windows[0].Min.Y + 0.01f, 0.06f));

    /// <summary>
    /// The two shelves, 1.3 wide at 2.62 and 1.18, leave a gap of 0.14 and are centred together on
    /// 1.9, under the middle of the rainbow.
    /// </summary>
    private static Prop ReadingWall() => Shell.Wall(WallSide.Back, [],
        Picture("classroom/rainbow", 2.9f, 1.5f).MadeOf(Sticker).At(1.9f, 2.15f, 0.01f),
        Storage.Shelves(1.3f, Trim,
            BookRow(9, seed: 5).At(-0.15f, 0, 0),
            BookRow(10, seed: 6).At(0.1f, 0, 0),
            Ornaments.ToyBlocks().At(0.2f, 0, 0)).At(2.62f, 0, 0),
        Storage.Shelves(1.3f, Trim,
            Group(BookRow(6, seed: 7).At(0.3f, 0, 0), Ornaments.BeachBall(0.15f).At(-0.35f, 0, 0)),
            BookRow(10, seed: 8).At(-0.1f, 0, 0),
            Group(BookPile(4, seed: 0).At(0.3f, 0, 0), Plants.Cactus(Crayon(3)).At(-0.3f, 0, 0))).At(1.18f, 0, 0),
        Storage.Cupboard(4, Plants.Fern(Clay).Scaled(1.4f).At(-0.68f, 0, 0)).At(-1.3f, 0, 0),
        Ornaments.FishTank().At(TankPlace),
        Fittings.Poster("classroom/rocket", 0.76f, 1, tilt: -3).At(-0.55f, 2.3f, 0),
        Fittings.Framed("classroom/stars", 0.85f, 0.95f, Walnut).At(-1.8f, 2.3f, 0),
        Fittings.Poster("classroom/quiet", 0.76f, 1, tilt: 4).At(-3.15f, 2, 0));

    /// <summary>
    /// Wall opening, door and bell take their place from Doorway, whose centre is at -3.3. The
    /// other things have fixed places: its edge is at -2.7, so widening it brings it towards the
    /// extinguisher at -2.33.
    /// </summary>
    private static Prop DoorWall() => Shell.Wall(WallSide.Left, [Doorway],
        Openings.Door(Doorway, Crayon(1), "classroom/door"),
        Fittings.Bell().At(Doorway.Center.X, 2.9f, 0),
        Fittings.FireExtinguisher().At(-2.33f, 0.95f, 0),
        Fittings.Framed("classroom/gallery", 2.8f, 1.16f, Walnut).At(-0.5f, 2.22f, 0),
        Storage.CoatRack(5).At(-0.5f, 0, 0),
        Storage.Lockers(5, Color.Hex(0x6FA8F0), Group(
            Ornaments.Trophy().Scaled(1.3f).At(-0.75f, 0, 0),
            BookPile(3, seed: 2).Scaled(1.4f).At(-0.05f, 0, 0),
            Ornaments.BeachBall(0.2f).At(0.7f, 0, 0))).At(2.45f, 0, 0));

    /// <summary>
    /// The inner group is laid out with the ceiling at Y 0 and then lifted to Height, so negative Y
    /// hangs down into the room. Repeated centres its copies, which puts lamps at Z -3.1 and 3.1,
    /// under the outer beams. The stars fill two rows of six before Whim shifts them: the integer
    /// division i / 6 picks the row, so star 7 starts from X -2.5 and Z 0.9.
    /// </summary>
    private static Prop Ceiling() => Group(
        Shell.Ceiling(),
        Group(
            Plate(Width + 0.2f, 0.28f, 0.12f, Trim).At(0, -0.14f, 0).Turned(pitch: 90).Repeated(3, new(0, 0, 3.1f)),
            Fittings.PendantLamp(Crayon(6)).Repeated(2, new(4.4f, 0, 0)).Repeated(2, new(0, 0, 6.2f)),
            Fittings.Bunting(new(-Width / 2, -0.1f, -4.25f), new(0, -0.02f, -4.2f), sag: 0.24f).Mirrored(),
            Fittings.Bunting(new(-Width / 2, -0.1f, 4.1f), new(0, -0.02f, 3.7f), sag: 0.35f).Mirrored(),
            Many(12, i => Sheet(Outlines.Star(0.16f + 0.12f * Whim(i, 3)), Palette.Yellow.Lighter(i % 3 * 0.3f))
                .Turned(yaw: i * 50, pitch: 90).At(i % 6 * 1.4f - 3.9f + 0.8f * Whim(i), -0.01f, i / 6 * 3.1f - 2.2f + 1.3f * Whim(i, 8))),
            Many(4, i => Pencil(Crayon(i * 2)).Scaled(1.4f)
                .Turned(yaw: i * 100, pitch: 14).At(0.7f + 0.5f * Whim(i), -0.24f, -1.8f + 0.2f * i)))
            .At(0, Height, 0).Shadowless());

    private static Prop ReadingCorner() => Group(
        Fittings.Rug("classroom/rug", 2.6f, 2.6f).Turned(180).At(-1.9f, 0, 2.7f),
        Ornaments.Sofa(Crayon(5)).Turned(100).At(-3.75f, 0, 2.7f),
        Ornaments.Pouffe(Crayon(2)).At(-1.3f, 0, 3.5f),
        Ornaments.Easel("classroom/flower").Turned(105).At(-3.75f, 0, 1.3f),
        Group(Plants.RubberPlant().At(-4, 0, 4), Ornaments.DunceStool().At(3.6f, 0, 4)).Shadowless());

    /// <summary>
    /// The runner covers X -0.575 to 0.575, within the aisle between the innermost chairs at 1.1.
    /// </summary>
    private static Prop ThingsOnTheFloor() => Group(
        Fittings.Rug("classroom/runner", 1.15f, 2.4f).At(0, 0, -1.7f),
        Fittings.Rug("classroom/hopscotch", 1, 2.4f).Turned(-90).At(1.9f, 0, 2.6f),
        Ornaments.WasteBin().At(2.25f, 0, -4.15f),
        PaperPlane().Scaled(1.3f).Turned(140).At(1.2f, 0, 1.5f)).Shadowless();
}
