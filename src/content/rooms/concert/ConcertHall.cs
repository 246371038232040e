using Zindle.Content.Cast.Clips;
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>
/// The concert hall where the music teacher makes her last stand: a high stage hung with red curtains, a drum riser and towers of
/// speakers, coloured beams from a lighting rig under a starry dome, and a black and violet dance floor for the class.
/// </summary>
public static class ConcertHall
{
    public const float Floor = Arena.Floor, Width = Arena.Width, Depth = Arena.Depth, Height = 8.4f;
    public const float StageHeight = 0.6f, StageFront = -5.2f;

    /// <summary>The conductor's podium that she stands on, a step up from the boards, so that from the dance floor her shoes stand clear of the stage.</summary>
    private const float PodiumHeight = 0.22f;

    public static readonly Vector3 BossPlace = new(0, Floor + StageHeight + PodiumHeight, -6.7f);


    /// <summary>Where the drums set off from: on the floor just short of the stage, at the height of a drum's middle.</summary>
    public static readonly Vector3 DrumStart = new(0, Floor + RollingDrumRadius + 0.02f, DrumStartZ);

    /// <summary>Of the drums that she sends, in metres: deep bass drums, wider across their heads than they are long.</summary>
    public const float RollingDrumRadius = 0.6f, RollingDrumWidth = 0.6f;

    /// <summary>
    /// She stands high on the stage. The crates stand by the speaker towers, out of the way of the drums that she sends off from the
    /// middle of its lip; the items and hearts are scattered over the dance floor. A player who is out watches from the mixing desk.
    /// </summary>
    public static HallPlan Plan { get; } = new()
    {
        BossPlace = BossPlace,
        PlayerStart = new(1.4f, Floor, 6.0f),
        Spectator = (new(-2.2f, Floor + 3.6f, 7.4f), 170, 5),
        Class =
        [
            new(5, new(-4.2f, Floor, -2.8f), 205, Scare.Glower), new(6, new(1.2f, Floor, -1.8f), 175, Scare.Singer),
            new(7, new(4.2f, Floor, 1.4f), 150, Scare.Glower), new(8, new(-2.4f, Floor, 2.6f), 200, Scare.Rocker),
            new(0, new(3.4f, Floor, -3.4f), 185, Scare.Rocker),
        ],
        ItemPlaces = [new(-5.3f, Floor, 0.9f), new(6.0f, Floor, 0.7f), new(0.7f, Floor, 1.7f), new(4.0f, Floor, 7.3f)],
        HeartPlaces = [new(-6.2f, Floor, 6.4f), new(-1.6f, Floor, 8.1f)],
        CratePlaces = [new(4.6f, Floor, -3.9f), new(-5.75f, Floor, -3.9f)],
        Crate = CrateKind.RoadCase,
        CoinPlace = new(0, Floor, 3.6f),
        RunArea = (new(0, Floor, 2.4f), new(Width - 2, 10)),
        StandOff = 6.8f,
    };

    private static readonly Color Velvet = Color.Hex(0xB3123D), VelvetFold = Color.Hex(0x7E0B2F), Fringe = Palette.Yellow;
    private static readonly Color Boards = Color.Hex(0x3B2A4F), StageEdge = Color.Hex(0x1E1530), Cabinet = Color.Hex(0x27212F);
    private static readonly Color Grille = Color.Hex(0x4A4458), Cone = Color.Hex(0x15121C), Truss = Color.Hex(0xB8C2D6);
    private static readonly Color Panel = Color.Hex(0x463A78), PanelDark = Color.Hex(0x2F2656);
    private static readonly Color[] Beams = [Palette.Pink, Palette.Blue, Palette.Yellow, Palette.Teal, Palette.Violet];

    private static readonly Lazy<SceneObject> Scenery = new(Build);

    private static readonly RoomShell Shell = new(Width, Depth, Height)
    {
        Wallpaper = Color.Hex(0x3A2C63),
        Wainscot = Color.Hex(0x221A3D),
        Frieze = Color.Hex(0x7B61FF),
        CeilingPaint = Color.Hex(0x33266A),
        Flooring = Floors,
    };

    /// <summary>How far from the side walls and the back the dance floor's chequers give way to what lies along each.</summary>
    private const float Verge = 1.5f, AisleDepth = 2.6f;

    /// <summary>
    /// The dance floor in chequers, with a carpeted aisle along the back under the gallery, black rubber matting along the wall of
    /// sound and dark boards along the posters, so that the floor alone tells which way one faces.
    /// </summary>
    private static Color Floors(int across, int along)
    {
        var pitch = Shell.Pitch;
        // The floor's cells are counted from the corner at the back of the hall on the posters' side.
        var (x, z) = (Width / 2 - across * pitch - pitch / 2, Depth / 2 - along * pitch - pitch / 2);
        if (z > Depth / 2 - AisleDepth)
        {
            var edge = z < Depth / 2 - AisleDepth + pitch;
            var dot = across % 4 == 1 && along % 4 == 1;
            return edge ? Palette.Yellow.Darker(0.25f) : dot ? Color.Hex(0xD04A7A) : Color.Hex(0x8A1E4A).Lighter(0.06f * ((across + along) % 2));
        }

        if (x < -Width / 2 + Verge)
            return across % 2 == 0 ? Color.Hex(0x1C1B26) : Color.Hex(0x262533);
        if (x > Width / 2 - Verge)
            return Color.Lerp(Color.Hex(0x4A2A3A), Color.Hex(0x33202C), 0.4f * (across % 2) + 0.6f * Whim(across, along / 3));
        return (across + along) % 2 == 0 ? Color.Hex(0x2B2340) : Color.Hex(0x5B3FA0);
    }

    private static Bounds Inside => BossHall.Inside(Shell);

    /// <summary>The hall with nobody in it, lit and walkable.</summary>
    public static IEnumerable<SceneObject> Empty() => BossHall.Empty(Scenery.Value, Shell, Plan, new Lighting
    {
        SunDirection = new(-0.25f, -0.8f, -0.45f),
        SunColor = Color.Hex(0xFFE6F4),
        AmbientFromAbove = Color.Hex(0x9F8CE8),
        AmbientFromBelow = Color.Hex(0xE07AA8),
        RimColor = Color.Hex(0x8FE8FF),
        Backdrop = Color.Hex(0x140F22),
    }, [BossHall.StageFence(Width, ApronEdge)]);

    /// <summary>
    /// How near the stage the player may come, all the way across: short of where her drums set off, so that a drum never starts
    /// beside one who stands in a corner with no time to step aside, and near enough to the crates to reach them from any side.
    /// </summary>
    private const float ApronEdge = DrumStartZ + RollingDrumRadius + 0.6f;

    private const float DrumStartZ = StageFront + 1.4f;

    /// <summary>Views of the hall for looking it over, one towards each of its walls but the stage's, from out on the dance floor.</summary>
    public static IEnumerable<SceneObject> Views() =>
    [
        View("Back", new(0, Floor, -1.5f), yaw: 0, pitch: 6),
        View("Left", new(1.5f, Floor, 1.5f), yaw: 90, pitch: 4),
        View("Right", new(-1.5f, Floor, 1.5f), yaw: 270, pitch: 4),
    ];

    private static SceneObject View(string name, Vector3 feet, float yaw, float pitch) =>
        new SceneObject(name).At(feet + Vector3.Up * ClassroomPlan.EyeHeight).Turned(yaw, pitch).With(new Camera { FieldOfView = 55 }).Inactive();

    /// <summary>A big bass drum on its side, red with gold hoops and white heads, rolling about its own x axis.</summary>
    public static Prop RollingDrum()
    {
        const float Half = RollingDrumWidth / 2, R = RollingDrumRadius;
        var shell = Cylinder(R - 0.02f, 2 * Half - 0.04f, Palette.Red, sides: 20).At(0, -Half + 0.02f, 0);
        var bands = Group(Ring(R * 0.99f, 0.03f, Palette.Red.Lighter(0.35f), sides: 20).At(0, -0.16f, 0), Ring(R * 0.99f, 0.03f, Palette.Red.Lighter(0.35f), sides: 20).At(0, 0.16f, 0));
        var hoops = Group(Ring(R, 0.06f, Brass, sides: 20).At(0, Half, 0), Ring(R, 0.06f, Brass, sides: 20).At(0, -Half, 0));
        var heads = Group(
            Cylinder(R - 0.04f, 0.01f, Palette.Paper, sides: 20).At(0, Half - 0.02f, 0),
            Cylinder(R - 0.04f, 0.01f, Palette.Paper, sides: 20).At(0, -Half + 0.01f, 0),
            Cylinder(R * 0.45f, 0.012f, Palette.Yellow, sides: 5).At(0, Half - 0.012f, 0),
            Cylinder(R * 0.45f, 0.012f, Palette.Yellow, sides: 5).At(0, -Half, 0));
        var lugs = Many(8, i => Box(0.06f, 2 * Half - 0.16f, 0.05f, Chrome, round: 0.02f).At(0, 0, R + 0.005f).Turned(yaw: 360f * i / 8));
        return Group(shell, bands, hoops, heads, lugs).Turned(roll: 90);
    }

    private static SceneObject Build() => Group(
            Shell.Floor(), Shell.Ceiling(),
            Shell.Wall(WallSide.Front, [], Curtains(Width, Height - 0.3f)),
            (Shell with { Wallpaper = Color.Hex(0x4A2A5E), Wainscot = Color.Hex(0x5A1838), Frieze = Palette.Yellow, TrimPaint = Brass, Pitch = 0.75f, StripeLift = 0.1f })
                .Wall(WallSide.Back, [], MixingDesk().At(0, 0, 0.9f), Gallery()),
            (Shell with { Wallpaper = Color.Hex(0x2A3566), Wainscot = Color.Hex(0x1E2440), Frieze = Palette.Teal, TrimPaint = Palette.Teal, StripeLift = 0 })
                .Wall(WallSide.Left, [], SoundWall()),
            (Shell with { Wallpaper = Color.Hex(0x4E1F50), Wainscot = Color.Hex(0x2A1430), Frieze = Palette.Pink, TrimPaint = Palette.Pink, StripeLift = 0 })
                .Wall(WallSide.Right, [], Flyposters(), Posters()),
            Stage(),
            SpeakerTower().At(-5.7f, StageHeight, -6.2f), SpeakerTower().At(5.7f, StageHeight, -6.2f),
            Lights(), Stars(),
            BossHall.Line(Plan, Width, StageFront, Fringe))
        .At(0, Floor, 0)
        .ToObject("Scenery", shadeWithin: Inside);

    /// <summary>Red velvet in deep folds, with a gold-fringed pelmet along the top.</summary>
    private static Prop Curtains(float width, float height)
    {
        const float Fold = 0.34f;
        var folds = (int)(width / Fold);
        var drape = Many(folds, i => Cylinder(Fold * 0.62f, height - 0.9f, i % 2 == 0 ? Velvet : VelvetFold, sides: 8)
            .At(-width / 2 + Fold * (i + 0.5f), 0, 0.22f + 0.06f * (i % 2)));
        var pelmet = Group(
            Box(width, 1.1f, 0.5f, Velvet, round: 0.1f).At(0, height - 0.45f, 0.3f),
            Many(folds, i => Ball(0.09f, Fringe, sides: 6).At(-width / 2 + Fold * (i + 0.5f), height - 1.05f, 0.56f)),
            Box(width, 0.08f, 0.1f, Fringe, round: 0.03f).At(0, height - 0.95f, 0.56f));
        var tiebacks = Group(Ring(0.4f, 0.06f, Fringe).Turned(pitch: 90).At(-width / 2 + 0.7f, 2.4f, 0.5f), Ring(0.4f, 0.06f, Fringe).Turned(pitch: 90).At(width / 2 - 0.7f, 2.4f, 0.5f));
        return Group(drape, pelmet, tiebacks);
    }

    /// <summary>The stage, its dark lip with a row of footlights and two monitor wedges, and the drum riser at its back.</summary>
    private static Prop Stage()
    {
        var depth = StageFront + Depth / 2;
        var centre = -Depth / 2 + depth / 2;
        var boards = Group(
            Box(Width, StageHeight, depth, Boards, round: 0.02f).At(0, StageHeight / 2, centre),
            Box(Width, 0.12f, 0.12f, StageEdge, round: 0.02f).At(0, StageHeight - 0.06f, StageFront + 0.06f)).Solid();
        var footlights = Many(9, i => Group(
            Box(0.3f, 0.14f, 0.16f, StageEdge, round: 0.03f),
            Box(0.22f, 0.08f, 0.02f, Color.Hex(0xFFF2B0), round: 0.01f).At(0, 0.01f, 0.08f).MadeOf(Material.Unlit))
            .At(-5.6f + 1.4f * i, StageHeight + 0.07f, StageFront + 0.15f));
        var monitors = Group(Monitor().At(-1.3f, StageHeight, StageFront + 0.5f), Monitor().At(1.3f, StageHeight, StageFront + 0.5f));
        return Group(boards, footlights, monitors, Podium().At(BossPlace.X, StageHeight, BossPlace.Z), DrumRiser().At(3.6f, StageHeight, -8.1f), Keyboard().At(-3.6f, StageHeight, -7.6f), MicStand().At(-1.6f, StageHeight, -5.9f));
    }

    /// <summary>A wide, low box with a gold edge round its top and a gold star on its front.</summary>
    private static Prop Podium() => Group(
        Box(2.0f, PodiumHeight, 1.5f, StageEdge, round: 0.03f).At(0, PodiumHeight / 2, 0),
        Box(2.04f, 0.05f, 1.54f, Brass, round: 0.02f).At(0, PodiumHeight - 0.025f, 0),
        Box(1.7f, 0.03f, 0.02f, Brass, round: 0.01f).At(0, 0.06f, 0.76f)).Solid();

    /// <summary>A low platform with a whole kit on it: bass drum, toms, snare and two cymbals.</summary>
    private static Prop DrumRiser()
    {
        var riser = Box(3, 0.45f, 1.8f, StageEdge, round: 0.03f).At(0, 0.225f, 0).Solid();
        var top = 0.45f;
        var kick = Group(
            Cylinder(0.42f, 0.5f, Palette.Blue, sides: 18).Turned(pitch: 90).At(0, top + 0.44f, 0.25f),
            Cylinder(0.38f, 0.01f, Palette.Paper, sides: 18).Turned(pitch: 90).At(0, top + 0.44f, 0.76f),
            Ring(0.42f, 0.04f, Chrome, sides: 18).Turned(pitch: 90).At(0, top + 0.44f, 0.75f));
        Prop Drum(float radius, float height, Vector3 at) => Group(
            Cylinder(radius, height, Palette.Blue, sides: 14), Cylinder(radius - 0.01f, 0.01f, Palette.Paper, sides: 14).At(0, height, 0),
            Ring(radius, 0.02f, Chrome, sides: 14).At(0, height, 0)).At(at);
        Prop Cymbal(Vector3 at) => Group(
            Rod(0.015f, Chrome, at with { Y = top }, at, sides: 4),
            Cone(0.34f, 0.05f, Brass, sides: 16).At(at)).Shadowless();
        return Group(
            riser, kick,
            Drum(0.2f, 0.2f, new(-0.32f, top + 0.88f, 0.2f)), Drum(0.2f, 0.2f, new(0.32f, top + 0.88f, 0.2f)),
            Drum(0.28f, 0.4f, new(0.85f, top, 0.3f)), Drum(0.22f, 0.16f, new(-0.75f, top + 0.5f, 0.45f)),
            Rod(0.015f, Chrome, new(-0.75f, top, 0.45f), new(-0.75f, top + 0.5f, 0.45f), sides: 4),
            Cymbal(new(-1.15f, top + 1.35f, 0.1f)), Cymbal(new(1.2f, top + 1.45f, 0)),
            Box(0.4f, 0.5f, 0.4f, Cabinet).At(0, top + 0.25f, -0.55f));
    }

    private static Prop Keyboard() => Group(
        Rod(0.03f, Chrome, new(-0.4f, 0, 0.2f), new(0.4f, 0.8f, -0.2f), sides: 5),
        Rod(0.03f, Chrome, new(0.4f, 0, 0.2f), new(-0.4f, 0.8f, -0.2f), sides: 5),
        Box(1.4f, 0.1f, 0.38f, Cabinet, round: 0.03f).At(0, 0.86f, 0),
        Many(14, i => Box(0.09f, 0.02f, 0.22f, Palette.Paper, round: 0.005f).At(-0.6f + 0.092f * i, 0.92f, 0.07f)),
        Many(9, i => Box(0.05f, 0.03f, 0.13f, Palette.Ink, round: 0.005f).At(-0.55f + 0.14f * i, 0.94f, 0.02f)),
        Box(0.5f, 0.04f, 0.08f, Palette.Pink, round: 0.01f).At(0.3f, 0.92f, -0.14f));

    private static Prop MicStand() => Group(
        Cone(0.22f, 0.04f, Cabinet, sides: 10),
        Rod(0.018f, Chrome, Vector3.Zero, new(0, 1.5f, 0), sides: 5),
        Rod(0.014f, Chrome, new(0, 1.5f, 0), new(0, 1.62f, 0.22f), sides: 5),
        Ball(0.06f, Grille, sides: 8).At(0, 1.66f, 0.27f)).Shadowless();

    /// <summary>A stage monitor: a low wedge that leans back at the singer, small enough not to crowd the view from the foot of the stage.</summary>
    private static Prop Monitor() => Group(
        Box(0.6f, 0.28f, 0.4f, Cabinet, round: 0.04f).Turned(pitch: 30).At(0, 0.17f, 0),
        Cylinder(0.11f, 0.02f, Cone, sides: 12).Turned(pitch: -60).At(0, 0.23f, -0.11f)).Solid();

    /// <summary>Two cabinets of woofers with a horn box on top, as tall as a grown-up and a half.</summary>
    private static Prop SpeakerTower() => Group(
        Speaker(1.1f, 1.2f).At(0, 0, 0), Speaker(1.1f, 1.2f).At(0, 1.2f, 0), Horn().At(0, 2.4f, 0)).Solid();

    /// <summary>A black cabinet with a grey grille edge and two big cones, facing +Z.</summary>
    private static Prop Speaker(float width, float height)
    {
        var cones = Many(2, i => Group(
            Cylinder(width * 0.34f, 0.04f, Grille, sides: 16).Turned(pitch: 90).At(0, height * (0.28f + 0.44f * i), 0.35f),
            Cylinder(width * 0.26f, 0.05f, Cone, sides: 16).Turned(pitch: 90).At(0, height * (0.28f + 0.44f * i), 0.37f),
            Ball(width * 0.07f, Grille, sides: 8).At(0, height * (0.28f + 0.44f * i), 0.41f)));
        return Group(Box(width, height, 0.7f, Cabinet, round: 0.05f), cones);
    }

    private static Prop Horn() => Group(
        Box(1.1f, 0.5f, 0.7f, Cabinet, round: 0.05f),
        Box(0.8f, 0.28f, 0.05f, Grille, round: 0.05f).At(0, 0.11f, 0.34f));

    /// <summary>
    /// The wall of sound, in deep blue with a teal frieze: stacks of speakers on the floor and hung high, their edges piped in teal
    /// and pink light, felt panels between, a neon sign over the middle, warm uplights washing the foam from the skirting, and a fire
    /// door with its lit sign. Nothing on the floor stands out past the player's keep-off, nor is solid.
    /// </summary>
    private static Prop SoundWall()
    {
        Prop Stack(float x, Color rim) => Group(
                LitSpeaker(1.0f, 1.0f, rim).At(0, 0, 0), LitSpeaker(1.0f, 1.0f, rim).At(0, 1.0f, 0), Horn().At(0, 2.0f, 0), Piping(1.1f, 0.5f, rim).At(0, 2.0f, 0.35f))
            .Scaled(1, 1, 0.6f).At(x, 0, 0.22f);
        var door = Group(
            Box(1.5f, 2.4f, 0.08f, Color.Hex(0x1A2140), round: 0.03f).At(0, 0, 0.04f),
            Box(0.68f, 2.2f, 0.04f, Color.Hex(0x3B4C86), round: 0.02f).At(-0.36f, 0.02f, 0.09f),
            Box(0.68f, 2.2f, 0.04f, Color.Hex(0x3B4C86), round: 0.02f).At(0.36f, 0.02f, 0.09f),
            Box(1.3f, 0.08f, 0.06f, Chrome, round: 0.03f).At(0, 1.05f, 0.14f),
            Box(0.7f, 0.3f, 0.08f, StageEdge, round: 0.02f).At(0, 2.5f, 0.06f),
            Picture("school/exit", 0.66f, 0.27f).MadeOf(Material.Unlit).At(0, 2.65f, 0.105f));
        var washes = Group(Uplight(-5.6f), Uplight(-1.3f), Uplight(1.3f), Uplight(4.65f));
        return Group(
            Stack(-3.2f, Palette.Pink), Stack(3.2f, Palette.Teal), door.At(6.4f, 0, 0),
            Foam(7, 3).At(-6.1f, 0.95f, 0), Foam(8, 3).At(0, 0.95f, 0), Foam(2, 3).At(4.65f, 0.95f, 0),
            AcousticPanels(3, 2).At(-6.1f, 3.3f, 0.05f), NeonSign().At(0, 3.1f, 0.08f), Lightbox().At(4.65f, 3.2f, 0.08f),
            washes,
            LitSpeaker(0.9f, 1.1f, Palette.Teal).At(-6.0f, 5.6f, 0.3f), LitSpeaker(0.9f, 1.1f, Palette.Pink).At(-1.9f, 5.2f, 0.3f),
            LitSpeaker(0.9f, 1.1f, Palette.Pink).At(1.9f, 5.2f, 0.3f),
            Box(Depth - 1, 0.1f, 0.06f, Palette.Teal, round: 0.03f).At(0, 6.2f, 0.05f).MadeOf(Material.Unlit));
    }

    /// <summary>A speaker cabinet whose edges are piped in coloured light, and whose cones have a lit rim, as though lit from the side.</summary>
    private static Prop LitSpeaker(float width, float height, Color rim) => Group(
        Speaker(width, height),
        Piping(width, height, rim).At(0, 0, 0.35f),
        Many(2, i => Ring(width * 0.34f, 0.025f, rim.Lighter(0.2f), sides: 16).Turned(pitch: 90).At(0, height * (0.28f + 0.44f * i), 0.39f)).MadeOf(Material.Unlit));

    /// <summary>Thin strips of light up both sides and along the top of a cabinet's face.</summary>
    private static Prop Piping(float width, float height, Color rim) => Group(
        Box(0.05f, height - 0.04f, 0.03f, rim, round: 0.01f).At(-width / 2 + 0.03f, 0.02f, 0.01f),
        Box(0.05f, height - 0.04f, 0.03f, rim, round: 0.01f).At(width / 2 - 0.03f, 0.02f, 0.01f),
        Box(width - 0.06f, 0.04f, 0.03f, rim.Lighter(0.3f), round: 0.01f).At(0, height - 0.05f, 0.01f)).MadeOf(Material.Unlit).Shadowless();

    /// <summary>
    /// A neon sign on a black board: a teal frame, a pair of pink quavers and a yellow lightning bolt between two stars, with a soft
    /// glow on the wall round it.
    /// </summary>
    private static Prop NeonSign()
    {
        const float W = 3.4f, H = 1.15f, Neon = 0.035f;
        var board = Box(W, H, 0.05f, Color.Hex(0x120E1E), round: 0.06f).At(0, -H / 2, 0);
        Vector3 P(float x, float y) => new(x, y, 0.09f);
        var frame = Tube(Neon, Palette.Teal, [P(-W / 2 + 0.12f, -H / 2 + 0.12f), P(W / 2 - 0.12f, -H / 2 + 0.12f), P(W / 2 - 0.12f, H / 2 - 0.12f), P(-W / 2 + 0.12f, H / 2 - 0.12f), P(-W / 2 + 0.12f, -H / 2 + 0.12f)], sides: 5);
        Prop Quavers(float x) => Group(
            Ball(0.13f, Palette.Pink, sides: 8).Scaled(1.3f, 1, 0.4f).At(x - 0.28f, -0.22f, 0.09f),
            Ball(0.13f, Palette.Pink, sides: 8).Scaled(1.3f, 1, 0.4f).At(x + 0.28f, -0.12f, 0.09f),
            Rod(Neon, Palette.Pink, P(x - 0.13f, -0.22f), P(x - 0.13f, 0.26f), sides: 5),
            Rod(Neon, Palette.Pink, P(x + 0.43f, -0.12f), P(x + 0.43f, 0.34f), sides: 5),
            Rod(Neon * 1.6f, Palette.Pink, P(x - 0.13f, 0.26f), P(x + 0.43f, 0.34f), sides: 5));
        var bolt = Tube(Neon * 1.3f, Palette.Yellow, [P(0.18f, 0.42f), P(-0.12f, 0.02f), P(0.12f, 0.02f), P(-0.16f, -0.42f)], sides: 5);
        var stars = Group(Sheet(Outlines.Star(0.17f), Palette.Yellow).At(-0.42f, 0.1f, 0.08f), Sheet(Outlines.Star(0.17f), Palette.Yellow).At(0.42f, 0.1f, 0.08f));
        var glow = Sheet(Outlines.Rounded(W + 0.9f, H + 0.9f, 0.5f), Color.Hex(0x6A2A78)).Fading(Color.Black, 0.55f, -0.9f).At(0, 0, -0.0f).MadeOf(Sunbeam);
        return Group(glow.At(0, 0.1f, 0.005f), board, Group(frame, Quavers(-1.06f), bolt, stars, Quavers(0.92f)).MadeOf(Material.Unlit)).Shadowless();
    }

    /// <summary>A lit box with a gig bill in it, framed in gold, over the foam by the door.</summary>
    private static Prop Lightbox() => Group(
        Box(0.9f, 1.2f, 0.1f, Brass, round: 0.03f).At(0, -0.6f, 0.05f),
        Picture("music/concert", 0.78f, 1.08f).MadeOf(Material.Unlit).At(0, 0, 0.105f)).Shadowless();

    /// <summary>A warm can on the floor against the wall, and the fan of light that it throws up the foam.</summary>
    private static Prop Uplight(float x)
    {
        var can = Group(
            Cylinder(0.12f, 0.16f, Cabinet, sides: 8).At(0, 0, 0.16f),
            Cylinder(0.09f, 0.01f, Color.Hex(0xFFD89A), sides: 8).At(0, 0.16f, 0.16f).MadeOf(Material.Unlit));
        var fan = Sheet(Outlines.Polygon((-0.18f, 0.1f), (0.18f, 0.1f), (0.95f, 3.4f), (-0.95f, 3.4f)), Color.Hex(0x8A4A22))
            .Fading(Color.Black, 0.3f, 3.4f).MadeOf(Sunbeam).At(0, 0, 0.1f);
        return Group(can, fan).Shadowless().At(x, 0, 0);
    }

    /// <summary>
    /// The wall of the posters, in plum with a pink frieze: a row of framed gig posters at eye height and long banners hung from the
    /// top, each with its star.
    /// </summary>
    private static Prop Posters()
    {
        Color[] frames = [Palette.Yellow, Palette.Pink, Palette.Teal, Palette.Blue];
        var row = Many(6, i =>
        {
            var frame = Box(1.1f, 1.5f, 0.05f, frames[i % frames.Length], round: 0.03f).At(0, -0.75f, 0.025f);
            var face = i % 2 == 0
                ? Picture("music/concert", 0.96f, 1.34f).At(0, 0, 0.055f)
                : Group(
                    Panel(0.96f, 1.34f, Crayon(i + 2)).At(0, 0, 0.055f),
                    Sheet(Outlines.Star(0.32f), Palette.Paper).At(0, 0.22f, 0.06f),
                    Box(0.7f, 0.1f, 0.01f, Palette.Ink, round: 0.02f).At(0, -0.3f, 0.06f),
                    Box(0.5f, 0.07f, 0.01f, Palette.Ink, round: 0.02f).At(0, -0.46f, 0.06f));
            return Group(frame, face).At(-6.25f + 2.5f * i, 2.0f, 0);
        });
        var banners = Many(4, i =>
        {
            var colour = Beams[i % Beams.Length];
            var cloth = Sheet(Outlines.Polygon((-0.5f, 0), (0.5f, 0), (0.5f, -2.2f), (0, -2.6f), (-0.5f, -2.2f)), colour);
            return Group(
                Rod(0.03f, Truss, new(-0.6f, 0, 0.08f), new(0.6f, 0, 0.08f), sides: 4),
                cloth.At(0, 0, 0.06f),
                Sheet(Outlines.Star(0.3f), Palette.Paper).At(0, -1.1f, 0.07f)).At(-5.1f + 3.4f * i, 7.3f, 0);
        });
        return Group(row, banners.Shadowless());
    }

    /// <summary>
    /// Over the back of the hall, above the sound desk: a gallery with a rail of bulbs and three steps of seats behind it, and a big
    /// lit star over them. It hangs above the heads of all below, and the watcher's place looks out from in front of it.
    /// </summary>
    private static Prop Gallery()
    {
        const float Floor = 2.8f, Deep = 1.4f;
        var width = Width - 0.6f;
        var slab = Box(width, 0.3f, Deep, StageEdge, round: 0.03f).At(0, Floor - 0.3f, Deep / 2);
        var fascia = Group(
            Box(width, 0.5f, 0.08f, Panel, round: 0.03f).At(0, Floor - 0.35f, Deep + 0.02f),
            Many(18, i => Box(0.14f, 0.14f, 0.04f, i % 2 == 0 ? Color.Hex(0xFFF2B0) : Palette.Pink, round: 0.04f)
                .At(-width / 2 + 0.4f + (width - 0.8f) * i / 17f, Floor - 0.17f, Deep + 0.07f)).MadeOf(Material.Unlit));
        var rail = Group(
            Rod(0.035f, Truss, new(-width / 2, Floor + 0.8f, Deep - 0.05f), new(width / 2, Floor + 0.8f, Deep - 0.05f), sides: 5),
            Many(9, i => Rod(0.025f, Truss, new(-width / 2 + width * i / 8f, Floor, Deep - 0.05f), new(-width / 2 + width * i / 8f, Floor + 0.8f, Deep - 0.05f), sides: 4)));
        var steps = Many(3, i => Group(
            Box(width - 0.2f, 0.35f * (i + 1), 0.4f, i % 2 == 0 ? Cabinet : PanelDark, round: 0.02f).At(0, Floor, Deep - 0.45f - 0.4f * i),
            Many(12, j => Box(0.55f, 0.3f, 0.08f, Crayon(i * 5 + j), round: 0.04f)
                .At(-width / 2 + 0.9f + (width - 1.8f) * j / 11f, Floor + 0.35f * (i + 1), Deep - 0.6f - 0.4f * i))));
        var star = Group(
            Ring(0.95f, 0.06f, Palette.Pink, sides: 24).Turned(pitch: 90).At(0, 0, 0.04f),
            Sheet(Outlines.Star(0.8f), Palette.Yellow).At(0, 0, 0.05f)).MadeOf(Material.Unlit).At(0, 6.0f, 0);
        return Group(slab, fascia, rail, steps, star).Shadowless();
    }

    /// <summary>
    /// Charcoal wedge foam from just over the rail, in tiles of ridges that run across and up by turns, as on a studio's walls; it
    /// stands out from the wall by no more than a hand.
    /// </summary>
    private static Prop Foam(int across, int up)
    {
        const float Tile = 0.6f, Ridges = 3;
        Color[] greys = [Color.Hex(0x262C4E), Color.Hex(0x30375E)];
        return Many(across * up, i =>
        {
            var (column, row) = (i % across, i / across);
            var colour = greys[(column + row) % 2];
            var ridges = Many((int)Ridges, r => Box(Tile - 0.04f, Tile / Ridges - 0.03f, 0.07f, colour.Lighter(0.04f * (r % 2)), round: 0.02f)
                .At(0, -Tile / 2 + Tile / Ridges * (r + 0.5f), 0.035f));
            return ridges.Turned(roll: (column + row) % 2 == 0 ? 0 : 90)
                .At(-(across - 1) * Tile / 2 + Tile * column, Tile / 2 + Tile * row, 0);
        });
    }

    /// <summary>
    /// Gig bills pasted over one another all along the wall under the framed posters, a little askew, in the hall's bright colours, each
    /// with its lines of print.
    /// </summary>
    private static Prop Flyposters() => Many(26, i =>
    {
        var (w, h) = (0.55f + 0.25f * Whim(i, 5), 0.75f + 0.3f * Whim(i, 9));
        var x = -8.4f + 0.66f * i + 0.2f * Whim(i, 13);
        var y = 0.95f + h / 2 + 1.0f * Whim(i, 17);
        return Group(
                Panel(w, h, Crayon(i * 3 + 1).Darker(0.15f)),
                Box(w * 0.7f, 0.07f, 0.005f, Palette.Paper, round: 0).At(0, h * 0.25f, 0.004f),
                Box(w * 0.5f, 0.05f, 0.005f, Palette.Ink, round: 0).At(0, -h * 0.2f, 0.004f))
            .Turned(roll: -5 + 10 * Whim(i, 21)).At(x, y, 0.006f + 0.001f * (i % 3));
    });

    /// <summary>Square panels of felt in two violets, to keep the hall from echoing.</summary>
    private static Prop AcousticPanels(int across, int up) => Many(across * up, i =>
        Box(1.0f, 1.0f, 0.08f, (i + i / across) % 2 == 0 ? Panel : PanelDark, round: 0.06f)
            .At(-(across - 1) * 0.6f + 1.2f * (i % across), 1.2f * (i / across), 0.04f));

    /// <summary>At the back of the hall: a sound desk with faders, behind a rail.</summary>
    private static Prop MixingDesk() => Group(
        Box(2.2f, 0.9f, 0.9f, Cabinet, round: 0.04f),
        Box(2.1f, 0.08f, 0.8f, Grille, round: 0.02f).Turned(pitch: 12).At(0, 0.95f, 0),
        Many(12, i => Box(0.04f, 0.04f, 0.12f, Beams[i % Beams.Length], round: 0.01f).At(-0.9f + 0.16f * i, 1.0f, 0.05f).MadeOf(Material.Unlit))).Solid();

    /// <summary>The dome of the hall: gold and white stars painted on the ceiling, brighter over the stage, and a glitter ball.</summary>
    private static Prop Stars()
    {
        var stars = Many(42, i =>
        {
            var (x, z) = (-Width / 2 + 0.6f + (Width - 1.2f) * Whim(i, 3), -Depth / 2 + 0.6f + (Depth - 1.2f) * Whim(i, 7));
            var colour = i % 3 == 0 ? Palette.Yellow : i % 3 == 1 ? Color.Hex(0xFFF6E0) : Color.Hex(0x8FE8FF);
            return Sheet(Outlines.Star(0.12f + 0.16f * Whim(i, 11)), colour).Turned(pitch: 90).At(x, Height - 0.02f, z);
        });
        var ball = Group(
            Rod(0.012f, Truss, new(0, Height, 0), new(0, Height - 1.1f, 0), sides: 4),
            Ball(0.42f, Chrome, sides: 10).At(0, Height - 1.5f, 0),
            Many(8, i => Box(0.12f, 0.12f, 0.02f, Crayon(i), round: 0).At(0, 0, 0.42f).Turned(yaw: 45 * i, pitch: (i % 3 - 1) * 25)
                .At(0, Height - 1.5f, 0)).MadeOf(Material.Unlit));
        var arches = Many(4, i => Box(Width, 0.22f, 0.3f, Panel, round: 0.05f).At(0, Height - 0.11f, -6 + 4.4f * i));
        return Group(stars.MadeOf(Material.Unlit), ball.At(0, 0, 3.2f), arches).Shadowless();
    }

    /// <summary>A truss over the stage with coloured lamps, each throwing a beam down through the haze.</summary>
    private static Prop Lights()
    {
        const float High = 6.6f;
        var (front, back) = (-4.6f, -8.2f);
        var truss = Group(
            Rod(0.06f, Truss, new(-6.2f, High, front), new(6.2f, High, front), sides: 5),
            Rod(0.06f, Truss, new(-6.2f, High + 0.4f, front), new(6.2f, High + 0.4f, front), sides: 5),
            Rod(0.06f, Truss, new(-6.2f, High, back), new(6.2f, High, back), sides: 5),
            Many(13, i => Rod(0.025f, Truss, new(-6 + i, High, front), new(-6 + i, High + 0.4f, front), sides: 4)),
            Rod(0.04f, Truss, new(-6.2f, High + 0.4f, front), new(-6.2f, Height, front), sides: 4),
            Rod(0.04f, Truss, new(6.2f, High + 0.4f, front), new(6.2f, Height, front), sides: 4)).Shadowless();
        var lamps = Many(7, i =>
        {
            var x = -5.1f + 1.7f * i;
            var colour = Beams[i % Beams.Length];
            var aim = new Vector3(x * 1.2f + (i % 2 == 0 ? 0.8f : -0.8f), 0, -2.6f + (i % 3) * 1.4f);
            return Lamp(new Vector3(x, High - 0.1f, front), aim, colour);
        });
        var backLamps = Many(5, i => Lamp(new Vector3(-4.8f + 2.4f * i, High - 0.1f, back), new Vector3(-5.6f + 2.8f * i, StageHeight, -8.7f), Beams[(i + 2) % Beams.Length]));
        return Group(truss, lamps, backLamps);
    }

    /// <summary>A can that hangs from the truss, and the cone of light from it down to where it points.</summary>
    private static Prop Lamp(Vector3 at, Vector3 aim, Color colour)
    {
        var down = Vector3.Normalize(aim - at);
        var length = Vector3.Distance(aim, at);
        var turn = Quaternion.FromTo(Vector3.Down, down);
        var can = Group(
            Cylinder(0.16f, 0.34f, Cabinet, sides: 10).At(0, -0.34f, 0),
            Cylinder(0.13f, 0.02f, colour.Lighter(0.5f), sides: 10).At(0, -0.36f, 0).MadeOf(Material.Unlit));
        var beam = Group(
                Lathe(colour, 16, (0.12f, -0.36f), (0.5f, -0.36f - length * 0.35f), (0.95f, -length)).Painted(Haze(colour.Darker(0.88f), length)),
                Lathe(colour, 12, (0.08f, -0.36f), (0.4f, -length)).Painted(Haze(colour.Darker(0.7f), length)))
            .MadeOf(Sunbeam).Shadowless();
        return Group(can.Shadowless(), beam).Transformed(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(at));
    }

    /// <summary>
    /// Light in the haze: brightest at the lens and thinning out towards the floor, so that a beam is seen through, and the faint
    /// outer cone round a brighter core gives it a soft edge.
    /// </summary>
    private static Func<Vector3, Color, Color> Haze(Color glow, float length) =>
        (point, _) => Color.Lerp(glow, Color.Black, Scalar.Fraction(-0.36f, -length, point.Y));
}
