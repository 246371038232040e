/*
 * Builds the fixed scenery of the lab as one tree of props and turns it into a single scene
 * object, with shade baked inside the bounds it is given. The walls are described flat, each in
 * its own space, and one shared shell carries them to their places; the same shell mounts the
 * clock's second hand and whatever boils in the hood, so these line up with the walls. The
 * students' stools stay out of the tree: their meshes are made on first use and hung on the chairs
 * of the room's marks. Measures that must agree with seats, door and benches come from LabPlan.
 */
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Glassware;
using static Zindle.Content.Rooms.LabPlan;
using static Zindle.Content.Rooms.Paints;
using static Zindle.Content.Rooms.Stationery;

namespace Zindle.Content.Rooms;

/// <summary>The scenery of the chemistry lab, wall by wall: tiles, glass and steel where Monday has wood and paper.</summary>
internal static class LabSet
{
    /// <summary>
    /// Roughly of length one, with positive X, so the light comes in from the window wall at
    /// negative X. The room's lighting and the patches of sunlight in WindowWall both read it and
    /// so agree.
    /// </summary>
    public static readonly Vector3 SunDirection = new(0.5f, -0.72f, -0.48f);

    /// <summary>
    /// Indexed modulo its length, so any bench or student number from zero up finds a liquid:
    /// student 4 gets entry 0, Potion.
    /// </summary>
    private static readonly Color[] Liquids = [Potion, Brew, Tonic, Elixir];

    /// <summary>
    /// In the space of the front wall. The clock face and the second hand are placed separately,
    /// and both must use this for the hand to sit on the face.
    /// </summary>
    private static readonly Vector3 ClockPlace = new(-3.6f, 2.75f, 0);
    /// <summary>
    /// The windows span 1.1 to 2.8 and -1.3 to 0.4 along the wall, with 0.7 of wall between them.
    /// They share one sill height, which lets WindowWall read it from the first alone.
    /// </summary>
    private static readonly Rect[] Windows = [.. from x in (float[])[1.1f, -1.3f] select new Rect(x, 1.05f, 1.7f, 1.7f)];

    private static readonly RoomShell Shell = new(Width, Depth, Height)
    {
        Wallpaper = Color.Hex(0xDDF3EA),
        Wainscot = Color.Hex(0xBFE8B0),
        Frieze = Color.Hex(0x8E79E8),
        CeilingPaint = Color.Hex(0xF2F6FA),
        Flooring = RoomShell.Chequers(Color.Hex(0xF1F4F7), Color.Hex(0x91A7CC)),
    };

    /// <summary>Where the beaker in the fume hood boils, in the space of the window wall.</summary>
    private static readonly Vector3 HoodBoil = new(-2.95f, 1.3f, 0.3f);

    /// <summary>Puts something where the beaker in the fume hood boils.</summary>
    public static SceneObject AtTheHood(SceneObject thing) => Shell.Mount(thing, WallSide.Right, HoodBoil);

    /// <summary>The stool colours, one per bench.</summary>
    private static Color StoolColor(int seat) => Crayon(seat % 4 * 2 + 1);

    /// <param name="indoors">Where shade is baked.</param>
    public static SceneObject Build(Bounds indoors) => Whole().ToObject("Scenery", shadeWithin: indoors).Holding(
        Shell.Mount(MovingThings.SecondHand(), WallSide.Front, ClockPlace));

    /// <summary>The stools of the class, which move with their students and so cannot be baked with the rest.</summary>
    public static RoomMarks WithStools(this RoomMarks marks)
    {
        // Chair and mesh are paired by position, so the marks must keep the order of LabPlan.Seats
        // and hold no more seats than it does, or the index runs past the end. The result of With
        // is dropped: the chair itself is what changes.
        foreach (var (seat, index) in marks.Seats.Select((seat, index) => (seat, index)))
            seat.Chair.With(new MeshRenderer { Mesh = Stools.Value[index], Material = Material.Matte });
        return marks;
    }

    /// <summary>
    /// One mesh for each entry of Seats, in that order. Colours come round again after four seats,
    /// so seats 0 and 4 both take Crayon(1).
    /// </summary>
    private static readonly Lazy<Mesh[]> Stools =
        new(() => [.. Seats.Select((_, seat) => LabFittings.Stool(StoolColor(seat)).ToMesh())]);

    /// <summary>
    /// Benches here is this class's own method, which hides the one imported from LabPlan. The
    /// corridor takes the same Doorway as the door wall, so that hole and passage meet, and the
    /// outdoors starts at the outer face of the window wall.
    /// </summary>
    private static Prop Whole() => Group(
        Shell.Floor(), Ceiling(), BoardWall(), WindowWall(), BackWall(), DoorWall(),
        Benches(), PlayersBench(), TeachersBench(),
        Corridor.Behind(Shell, CorridorWidth, Doorway),
        Outdoors.SunnyDay(wall: -Width / 2 - RoomShell.WallDepth));

    private static Prop BoardWall() => Shell.Wall(WallSide.Front, [],
        Fittings.Blackboard("lab/board", 3.84f, 1.4f).At(0.2f, 1.7f, 0),
        Picture("lab/elements", 5.4f, 0.396f).MadeOf(Sticker).At(0.2f, 2.72f, 0.01f),
        Fittings.Framed("lab/periodic", 2.2f, 1.375f, Steel, border: 0.04f).At(-3.35f, 1.75f, 0),
        Fittings.Clock().At(ClockPlace),
        Fittings.Poster("lab/goggles", 0.55f, 0.72f, tilt: 2).At(3.3f, 2.05f, 0),
        Storage.Shelves(1.0f, Trim,
            Reagents(6, seed: 1),
            Reagents(6, seed: 2),
            Group(Bottle(Palette.Red).At(-0.3f, 0, 0), Flask(Potion, 1.4f).At(0.25f, 0, 0))).At(3.35f, 0, 0),
        Fittings.FireExtinguisher().At(2.45f, 0.3f, 0));

    /// <summary>
    /// The wall is built unturned and then swung into place, so the sun's direction is first turned
    /// back by the wall's yaw; without that the sunlight would fall at the wrong slant. If the hood
    /// moves, HoodBoil must move with it: -3.2 plus the beaker's 0.25 gives its -2.95.
    /// </summary>
    private static Prop WindowWall() => Shell.Wall(WallSide.Right, Windows,
        Group(Windows.Select(window => Group(
            Openings.Window(window, curtains: Color.Hex(0x9CD6FF)),
            Openings.Sunlight(window, Quaternion.Euler(0, -(float)WallSide.Right, 0) * SunDirection)))),
        Group(
            Flask(Brew, 1.3f).At(1.6f, 0, 0),
            RoundFlask(Tonic, 1.2f).At(0.9f, 0, 0),
            Plants.Cactus(Clay).At(0.4f, 0, 0),
            Beaker(Elixir, 1.3f).At(-0.8f, 0, 0),
            Flask(Potion, 1.1f).At(-1.7f, 0, 0)).At(0, Windows[0].Min.Y + 0.01f, 0.06f),
        LabFittings.FumeHood(Height).At(-3.2f, 0, 0),
        Fittings.Poster("lab/molecules", 0.75f, 0.55f, tilt: -2).At(3.0f, 2.1f, 0));

    /// <summary>
    /// Neighbouring rows of reagents have different seeds, so each starts with another kind of
    /// vessel. A row of ten spans 9 × 0.13 = 1.17 between its end pieces, which must fit the shelf.
    /// </summary>
    private static Prop BackWall() => Shell.Wall(WallSide.Back, [],
        Storage.Shelves(1.6f, Color.Hex(0x6FA8F0),
            Reagents(9, seed: 3),
            Reagents(10, seed: 4),
            Reagents(8, seed: 5),
            Group(Bottle(Palette.Yellow).At(-0.5f, 0, 0), Bottle(Palette.Green).At(-0.3f, 0, 0), RoundFlask(Brew, 1.5f).At(0.4f, 0, 0))).At(2.7f, 0, 0),
        Storage.Shelves(1.6f, Color.Hex(0x6FA8F0),
            Reagents(10, seed: 6),
            Reagents(9, seed: 7),
            Reagents(10, seed: 8),
            Group(Flask(Tonic, 1.5f).At(-0.4f, 0, 0), Beaker(Potion, 1.4f).At(0.35f, 0, 0))).At(0.9f, 0, 0),
        LabFittings.SafetyShower(Height).At(-0.9f, 0, 0),
        Picture("lab/eyewash", 0.3f, 0.3f).At(-0.9f, 2.62f, 0.01f),
        Fittings.Poster("lab/hazard", 0.55f, 0.72f, tilt: -3).At(-2.1f, 1.9f, 0),
        Fittings.Poster("lab/goggles", 0.55f, 0.72f, tilt: 3).At(-3.4f, 1.95f, 0),
        Storage.Cupboard(3, Group(TestTubes(seed: 1).At(-0.3f, 0, 0), OnTheBoil(Brew).At(0.35f, 0, 0))).At(-3.0f, 0, 0));

    /// <summary>
    /// The opening, the door and the bell all follow Doorway; its centre is -3.9 + 0.6 = -3.3, and
    /// the bell hangs above its top at 2.35.
    /// </summary>
    private static Prop DoorWall() => Shell.Wall(WallSide.Left, [Doorway],
        Openings.Door(Doorway, Palette.Green, "lab/door"),
        Fittings.Bell().At(Doorway.Center.X, 2.8f, 0),
        LabFittings.EyeWash().At(-1.9f, 0, 0),
        LabFittings.CoatHooks(5).At(0.6f, 0, 0),
        Fittings.Poster("lab/hazard", 0.5f, 0.65f, tilt: 2).At(2.55f, 1.95f, 0),
        Storage.Lockers(4, Color.Hex(0xF5BE3B), Group(
            Bottle(Palette.Blue).At(-0.45f, 0, 0),
            Plants.Fern(Crayon(4)).At(0.3f, 0, 0))).At(3.3f, 0, 0));

    /// <summary>
    /// Heights in the inner group count down from the ceiling, since the group is lifted by Height:
    /// a molecule at -0.78 has its middle ball at 2.62. The shell's own ceiling stays outside and
    /// is not lifted.
    /// </summary>
    private static Prop Ceiling() => Group(
        Shell.Ceiling(),
        Group(
            LabFittings.CeilingLight().Repeated(3, new(3, 0, 0)).Repeated(3, new(0, 0, 2.8f)),
            Plate(Width + 0.2f, 0.2f, 0.1f, Trim).At(0, -0.1f, 0).Turned(pitch: 90).Repeated(2, new(0, 0, 4.2f)),
            Pipes(),
            Molecule().At(-2.2f, -0.78f, -3.2f),
            Molecule().Scaled(0.8f).Turned(70).At(2.9f, -0.72f, -3.1f),
            Molecule().Scaled(0.9f).Turned(150).At(0.3f, -0.7f, 1.6f))
            .At(0, Height, 0).Shadowless());

    /// <summary>The gas, water and air of the benches, run along the ceiling in their colours, with a duct from the fume hood.</summary>
    private static Prop Pipes() => Group(
        Group(
            Rod(0.05f, Palette.Yellow, new(-Width / 2, 0, 0), new(Width / 2, 0, 0), sides: 8).At(0, -0.1f, -Depth / 2 + 0.12f),
            Rod(0.04f, Palette.Blue, new(-Width / 2, 0, 0), new(Width / 2, 0, 0), sides: 8).At(0, -0.2f, -Depth / 2 + 0.1f),
            Rod(0.04f, Palette.Red, new(-Width / 2, 0, 0), new(Width / 2, 0, 0), sides: 8).At(0, -0.29f, -Depth / 2 + 0.1f)),
        Many(5, i => Block(0.3f, 0.05f, 0.2f, Steel).At(-4 + i * 2, -0.37f, -Depth / 2 + 0.1f)),
        Box(0.42f, 0.42f, Depth * 0.55f, Chrome, round: 0.03f).At(-Width / 2 + 0.55f, -0.5f, Depth / 2 - 1.2f - Depth * 0.275f),
        Many(4, i => Ring(0.26f, 0.04f, Steel, sides: 12).Turned(pitch: 90).At(-Width / 2 + 0.55f, -0.29f, 3 - i * 1.2f)));

    /// <summary>A ball-and-stick model of a molecule, hanging on a thread.</summary>
    private static Prop Molecule() => Group(
        Rod(0.004f, Chrome, Vector3.Zero, new(0, 0.7f, 0), sides: 3),
        Ball(0.12f, Palette.Ink.Lighter(0.25f), sides: 10),
        Many(4, i =>
        {
            // The first arm is vertical; the other three lean 19.5 degrees past level on the far
            // side, 120 degrees apart. That puts 90 + 19.5 = 109.5 degrees between arms, the angle
            // of a tetrahedron.
            var way = Quaternion.Euler(i == 0 ? -90 : 19.5f, i * 120, 0) * Vector3.Forward;
            // The ball reaches back to 0.3 - 0.08 = 0.22, so the stick's end at 0.24 is buried in
            // it and no gap shows.
            return Group(Rod(0.022f, Trim, Vector3.Zero, way * 0.24f, sides: 5), Ball(0.08f, i == 0 ? Palette.Red : Trim, sides: 8).At(way * 0.3f));
        }));

    /// <summary>Four benches, each with the belongings of its two students and their experiment.</summary>
    private static Prop Benches() => Group(LabPlan.Benches().Select((middle, bench) =>
    {
        // Students are numbered 0 to 7 by bench, only to vary their belongings. These are not
        // indexes into Seats: bench 1 has students 2 and 3 but seats 1 and 3.
        var things = Group(
            Seated(-StoolSpacing / 2, bench * 2),
            Seated(StoolSpacing / 2, bench * 2 + 1),
            OnTheBoil(Liquids[bench % Liquids.Length]).At(0, 0, 0.32f));
        // Empty groups that draw nothing but keep the stools' bulk in the fixed scenery, since the
        // visible stools hang on the marks.
        var stools = Group(Group().Solid(LabFittings.StoolBulk).At(-StoolSpacing / 2, 0, 0), Group().Solid(LabFittings.StoolBulk).At(StoolSpacing / 2, 0, 0));
        // The origin is midway between the two stools, and the bench sets itself ahead of it. For
        // seats at 1.1 and 2.8 the middle is 1.95, and half of StoolSpacing either way leads back
        // to them.
        return Group(LabFittings.Bench(StoolSpacing + 0.8f, StoolColor(bench), things), stools).Turned(ToBoard).At(middle);
    }));

    /// <summary>What a student has in front of them: a notebook, goggles, and glass for the day's experiment.</summary>
    private static Prop Seated(float x, int number) => Group(
        Notebook(Crayon(number)).Turned(15 * Whim(number) - 8).At(0, 0, 0.12f),
        Goggles().Turned(20 * Whim(number, 3)).At(0.24f, 0, 0.06f),
        (number % 3) switch
        {
            0 => TestTubes(number).Turned(10).At(-0.25f, 0, 0.3f),
            1 => Flask(Liquids[number % Liquids.Length]).At(-0.22f, 0, 0.28f),
            _ => Group(Beaker(Tonic).At(-0.28f, 0, 0.25f), Flask(Elixir, 0.8f).At(-0.12f, 0, 0.36f)),
        }).At(x, 0, 0);

    /// <summary>Lying on a bench.</summary>
    private static Prop Goggles() => Group(
        Ring(0.04f, 0.016f, Color.Hex(0x9CE7FF), sides: 10).Scaled(1, 1, 0.8f).At(0.045f, 0.01f, 0).Mirrored(),
        Rod(0.006f, Palette.Ink, new(-0.09f, 0.01f, 0), new(-0.12f, 0.01f, -0.06f), sides: 3).Mirrored());

    /// <summary>
    /// The player's stool is not among Seats, so it is drawn and made solid here. The group's
    /// origin is the seat, and the bench stands off from it by its own reach.
    /// </summary>
    private static Prop PlayersBench() => Group(
        LabFittings.Bench(1.3f, Palette.Red, Group(
            Paper("classroom/plan", 0.36f, 0.26f).Turned(-6).At(0.05f, 0, 0.12f),
            Goggles().At(-0.35f, 0, 0.1f),
            Flask(Brew, 0.9f).At(0.42f, 0, 0.3f),
            PaperWad().At(0.055f, 0, 0).Around(3).At(-0.4f, 0, 0.35f))),
        LabFittings.Stool(Palette.Red).Turned(12))
        .Turned(ToBoard).At(PlayerSeat);

    /// <summary>
    /// Turned half round from the class, so its things are laid out from the teacher's bench's own
    /// middle, not from a near edge as on the students' benches. The sink takes up X from 0.67 to
    /// 1.03, which the things leave free.
    /// </summary>
    private static Prop TeachersBench() => LabFittings.DemonstrationBench(Group(
            RoundFlask(Potion, 1.8f).At(-0.8f, 0, 0.05f),
            OnTheBoil(Brew).At(-0.3f, 0, 0.1f),
            TestTubes(seed: 2).At(0.2f, 0, 0.12f),
            Beaker(Tonic, 1.3f).At(0.5f, 0, -0.1f),
            Mug(Trim).Scaled(1.3f).At(-1.05f, 0, -0.2f),
            BookPile(2, seed: 4).At(0.05f, 0, -0.18f)))
        .Turned(ToBoard + 180).At(DemonstrationBench);
}
