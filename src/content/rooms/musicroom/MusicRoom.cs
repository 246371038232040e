/*
 * Builds the furnished room in two halves with different lifetimes. The fixed half is composed by
 * Whole from one method per wall, plus the stage, stands and lamps, then baked on first use into
 * Scenery, which Empty copies on each call. The other half, the chairs, hangs on the marks the
 * caller passes in, and Empty adds floor, light and cameras. Sizes, seats, doorway and note gate
 * come from MusicRoomPlan, so a move there shifts the scenery too. Wall methods place things in
 * the wall's own space, X along it and Z out into the room, while the stage and stands use room
 * coordinates.
 */
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using Zindle.Engine.Navigation;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.MusicRoomPlan;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>
/// The music room on a late afternoon: plum walls with a pink frieze, a stage with red curtains behind the teacher, a piano and
/// drums on it, and risers full of percussion under the windows.
/// </summary>
public static class MusicRoom
{
    /// <summary>
    /// Static fields initialise from top to bottom, and Shell reads Plum, so these colours must
    /// stay above it.
    /// </summary>
    private static readonly Color Velvet = Color.Hex(0xC2185B), Plum = Color.Hex(0x5E3A8C), Stage = Color.Hex(0xC98A4B);

    /// <summary>
    /// The way the light travels: down and towards +X, so it comes in through the -X windows. Both
    /// the scene's light and the sunlight in WindowWall use it, which keeps the two in agreement.
    /// </summary>
    private static readonly Vector3 SunDirection = new(0.6f, -0.55f, 0.58f);
    /// <summary>
    /// In the wall's own space, the windows span X -2.8 to -0.9 and 0.2 to 2.1, from 1.0 up to 2.8.
    /// The same rects cut the openings and place the frames and sunlight, so the two cannot drift
    /// apart.
    /// </summary>
    private static readonly Rect[] Windows = [.. from x in (float[])[-2.8f, 0.2f] select new Rect(x, 1.0f, 1.9f, 1.8f)];

    /// <summary>
    /// Corridor.Behind copies this shell and overrides its width and finishes, but keeps its Depth
    /// and Height, so changing those here resizes the passage as well.
    /// </summary>
    private static readonly RoomShell Shell = new(Width, Depth, Height)
    {
        Wallpaper = Color.Hex(0xB9A2E8),
        Wainscot = Plum,
        Frieze = Color.Hex(0xF7A8C4),
        CeilingPaint = Color.Hex(0xFFE6C7),
        Flooring = RoomShell.Boards(Color.Hex(0xD99A5B), Color.Hex(0xB87844)),
    };

    /// <summary>Baked once: its meshes never change.</summary>
    private static readonly Lazy<SceneObject> Scenery = new(() => Whole().ToObject("Scenery", shadeWithin: Indoors.Grown(0.12f)));

    /// <summary>The room and its corridor.</summary>
    public static Bounds Indoors =>
        new(new(-Width / 2, 0, -Depth / 2), new(Width / 2 + RoomShell.WallDepth + CorridorWidth, Height, Depth / 2));

    /// <summary>The room with nobody in it, with the marks that the chairs hang on.</summary>
    public static IEnumerable<SceneObject> Empty(RoomMarks marks) =>
    [
        Scenery.Value.Copy(),
        WithChairs(marks).ToObject(),
        new SceneObject("Floor").At(Indoors.Center.Flat).With(new WalkableFloor { Size = Indoors.Size.XZ }),
        new SceneObject("Light").With(new Lighting
        {
            SunDirection = SunDirection,
            SunColor = Color.Hex(0xFFE2C2),
            AmbientFromAbove = Color.Hex(0xC9BCF0),
            AmbientFromBelow = Color.Hex(0xF2DCD2),
            ShadowVolume = new Bounds(new(-Width / 2, 0, -Depth / 2), new(Width / 2, Height, Depth / 2)).Grown(0.2f),
        }),
        Viewpoint("Camera", PlayerStart, ToStage, pitch: 4),
        Viewpoint("Stage", new(-3.2f, 0.5f, -4.2f), yaw: 30, pitch: 6).Inactive(),
        Viewpoint("Class", new(3.4f, 0.5f, 4.4f), yaw: 213, pitch: 12).Inactive(),
    ];

    /// <summary>
    /// Changes the given marks in place and hands back the same object, so that Empty can chain on
    /// it.
    /// </summary>
    private static RoomMarks WithChairs(RoomMarks marks)
    {
        // Pairs chair and mesh by position. Marks with more seats than the plan's eight would run
        // past the end of ChairMeshes.
        foreach (var (seat, index) in marks.Seats.Select((seat, index) => (seat, index)))
            seat.Chair.With(new MeshRenderer { Mesh = ChairMeshes.Value[index], Material = Material.Matte });
        return marks;
    }

    /// <summary>
    /// One mesh per planned seat, built on first use and shared by later calls. The crayon number
    /// steps by three: seat 0 takes 1, seat 1 takes 4 and seat 7 takes 22.
    /// </summary>
    private static readonly Lazy<Mesh[]> ChairMeshes = new(() => [.. Seats.Select((_, seat) => Desks.Chair(Crayon(seat * 3 + 1)).ToMesh())]);

    /// <summary>
    /// Runs once, inside Scenery, so nothing here may depend on the marks of a particular call. The
    /// outdoors starts at the outer face of the window wall, half the width plus the wall's depth
    /// from the middle.
    /// </summary>
    private static Prop Whole() => Group(
        Shell.Floor(), Shell.Ceiling(), Lights(), StageWall(), WindowWall(), BackWall(), DoorWall(),
        TheStage(), Stands(), Instruments.NoteGate(ZoneCentre, ZoneSize),
        Corridor.Behind(Shell, CorridorWidth, Doorway),
        Outdoors.SunnyDay(wall: -Width / 2 - RoomShell.WallDepth));

    /// <summary>The +Z wall, behind the stage: curtains, the staff board and the clock.</summary>
    private static Prop StageWall() => Shell.Wall(WallSide.Back, [],
        Curtains().At(0, 0, 0),
        Fittings.Blackboard("music/staff", 3.2f, 1.17f).At(0, 2.05f, 0.02f),
        Fittings.Clock().At(-3.6f, 2.9f, 0),
        Fittings.Framed("music/composer", 0.62f, 0.78f, Brass).At(3.5f, 2.2f, 0));

    private static Prop Curtains()
    {
        // Six folds, each 0.03 wider than its share so that neighbours overlap without gaps. At
        // width 1.5 they are 0.28 wide with centres 0.25 apart, from -0.625 to 0.625. Odd folds
        // are lighter and stand 0.05 forward.
        Prop Drape(float width) => Group(Many(6, fold => Box(width / 6 + 0.03f, 3.3f, 0.14f, Velvet.Lighter(fold % 2 * 0.1f), round: 0.06f)
            .At(-width / 2 + (fold + 0.5f) * width / 6, 0, fold % 2 * 0.05f)));
        // Each drape spans about 1.8 to 3.3 from the middle, clear of the 3.2 wide blackboard. The
        // valance starts at 3.2, overlapping the drapes' top 0.1. It follows Width, but the drapes
        // and the nine tassels, at X -4 to 4, are fixed and need moving by hand if the room is
        // resized.
        return Group(
            Drape(1.5f).At(2.55f, 0, 0.15f).Mirrored(),
            Box(Width - 0.4f, 0.42f, 0.18f, Velvet.Darker(0.1f), round: 0.05f).At(0, Height - 0.6f, 0.18f),
            Many(9, tassel => Cone(0.05f, 0.16f, Palette.Yellow, sides: 6).Turned(pitch: 180).At(-4 + tassel, Height - 0.6f, 0.3f)));
    }

    /// <summary>The -X wall: windows over the risers of percussion.</summary>
    private static Prop WindowWall() => Shell.Wall(WallSide.Right, Windows,
        Group(Windows.Select(window => Group(
            Openings.Window(window, curtains: Palette.Violet),
            Openings.Sunlight(window, Quaternion.Euler(0, -(float)WallSide.Right, 0) * SunDirection)))),
        Group(
            Instruments.Riser(3.6f, 2).At(0, 0, 1.0f),
            Instruments.Xylophone().Turned(180).At(-0.8f, 0.44f, 0.55f),
            Instruments.Bongos().At(0.7f, 0.44f, 0.45f),
            Instruments.Tambourine().At(1.3f, 0.44f, 0.6f),
            Instruments.Tambourine().Turned(40).At(-1.6f, 0.22f, 1.05f)).At(-1.2f, 0, 0),
        Fittings.Poster("music/keys", 0.9f, 0.54f, tilt: 2).At(3.2f, 2.0f, 0),
        Plants.Fern(Crayon(4)).At(3.6f, 0, 0.3f));

    /// <summary>The -Z wall, behind the player: shelves of instruments and cases.</summary>
    private static Prop BackWall() => Shell.Wall(WallSide.Front, [],
        Storage.Shelves(1.6f, Walnut,
            Group(Instruments.Tambourine().Scaled(0.8f).At(-0.4f, 0, 0), Instruments.Bongos().Scaled(0.7f).At(0.35f, 0, 0)),
            Stationery.BookRow(10, seed: 11),
            Group(Stationery.BookPile(3, seed: 5).At(-0.4f, 0, 0), Ornaments.Trophy().At(0.4f, 0, 0))).At(-2.4f, 0, 0),
        Instruments.CelloCase(Palette.Teal).Turned(10).At(-0.9f, 0, 0.25f),
        Instruments.CelloCase(Palette.Orange).Turned(-12).At(0.0f, 0, 0.25f),
        Instruments.Guitar().At(1.1f, 0, 0.35f),
        Fittings.Poster("music/concert", 0.7f, 0.98f, tilt: -3).At(2.6f, 1.9f, 0),
        Fittings.Framed("music/composer", 0.5f, 0.62f, Walnut).At(-0.5f, 2.35f, 0));

    /// <summary>The +X wall, with the door to the corridor.</summary>
    private static Prop DoorWall() => Shell.Wall(WallSide.Left, [Doorway],
        Openings.Door(Doorway, Palette.Violet, "music/door"),
        Fittings.Bell().At(Doorway.Center.X, 2.9f, 0),
        Fittings.Poster("music/concert", 0.6f, 0.84f, tilt: 4).At(-1.6f, 1.9f, 0),
        Instruments.Guitar().Turned(20).At(0.6f, 0, 0.35f),
        Storage.Cupboard(3, Plants.Cactus(Crayon(2))).At(2.6f, 0, 0));

    /// <summary>The boards of the stage, the piano and the drums, and the conductor's music stand.</summary>
    private static Prop TheStage() => Group(
        Group(
            Box(Width - 0.6f, 0.02f, 2.5f, Stage, round: 0.005f),
            Box(Width - 0.6f, 0.025f, 0.08f, Palette.Yellow, round: 0.01f).At(0, 0, -1.26f)).At(0, 0, Depth / 2 - 1.25f).Shadowless(),
        Instruments.Piano().Turned(180).At(-2.8f, 0, 4.4f),
        Instruments.DrumKit().Turned(200).At(2.9f, 0, 3.6f),
        Instruments.MusicStand(1.15f).Turned(180).At(-0.75f, 0, 2.9f),
        Plants.RubberPlant().At(4, 0, 4.5f).Shadowless());

    /// <summary>A stand before each chair, facing its player.</summary>
    private static Prop Stands() => Group(Seats.Select((seat, index) =>
        Instruments.MusicStand(0.72f, index % 2 == 0 ? "music/staff" : "music/keys").At(seat + new Vector3(0, 0, 0.6f))));

    /// <summary>
    /// Laid out around zero and then lifted to the ceiling, so a negative Y hangs below it: the
    /// balls end up at 3.45. The two repeats multiply, giving four lamps 4.2 apart in X and 5.6 in
    /// Z.
    /// </summary>
    private static Prop Lights() => Group(
        Fittings.PendantLamp(Palette.Pink).Repeated(2, new(4.2f, 0, 0)).Repeated(2, new(0, 0, 5.6f)),
        Group(Many(5, i => Ball(0.1f, Crayon(i * 2), sides: 6).At(-3.4f + i * 1.7f, -0.35f, 2.2f))))
        .At(0, Height, 0).Shadowless();

    /// <summary>
    /// Takes a point at foot level and adds the classroom's eye height, so a Y of 0.5 looks from
    /// half a metre above a standing eye. Cameras are made active here; Empty turns off the two
    /// besides the player's.
    /// </summary>
    private static SceneObject Viewpoint(string name, Vector3 feet, float yaw, float pitch = 0) =>
        new SceneObject(name).At(feet + Vector3.Up * ClassroomPlan.EyeHeight).Turned(yaw, pitch).With(new Camera { FieldOfView = 55 });
}
