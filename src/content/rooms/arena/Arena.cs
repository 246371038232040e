using Zindle.Content.Cast.Clips;
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>
/// The school gym, where the boss fight is held: painted block walls over blue padding, a sprung maple floor, a skylit roof,
/// and a stage at the far end long and high enough for a towering teacher. Its floor lies below
/// the origin, where the cut-scenes are filmed from.
/// </summary>
public static class Arena
{
    public const float Floor = -2.4f, Width = 14, Depth = 18, Height = 8, StageHeight = 0.3f;

    /// <summary>Where the classmates run: the middle of the hall, short of her feet.</summary>
    public const string RunArea = "Runable";

    /// <summary>
    /// She stands mid-stage; the class scatters over the court, the items wait at the halfway line and by the back wall, the hearts by
    /// the benches, and the crates in the corners at the foot of the stage.
    /// </summary>
    public static HallPlan Plan { get; } = new()
    {
        BossPlace = new(0, Floor + StageHeight, -6.6f),
        PlayerStart = new(0, Floor, 5.5f),
        Spectator = (new(5.4f, Floor + 3.2f, 7.6f), 200, 5),
        Class =
        [
            new(0, new(-4, Floor, 0), 160, Scare.Boxer), new(1, new(-1.8f, Floor, 2.2f), 200, Scare.Baller),
            new(2, new(1.8f, Floor, 2.2f), 165, Scare.Sprinter), new(3, new(4, Floor, 0), 210, Scare.Baller),
            new(4, new(0, Floor, 4.2f), 180, Scare.Boxer),
        ],
        ItemPlaces = [new(-5, Floor, -0.4f), new(5, Floor, -0.4f), new(-2.45f, Floor, 8.2f), new(2.45f, Floor, 8.2f)],
        HeartPlaces = [new(-5.6f, Floor, 4.4f), new(5.6f, Floor, 4.4f)],
        CratePlaces = [new(-6, Floor, -5.2f), new(6, Floor, -5.2f)],
        CoinPlace = new(0, Floor, 1.2f),
        RunArea = (new(0, Floor, 1.9f), new(6, 8.6f)),
    };

    private static readonly Lazy<SceneObject> Scenery = new(Build);

    private static readonly RoomShell Shell = new(Width, Depth, Height)
    {
        Wallpaper = Color.Hex(0xF3EBD6),
        Wainscot = Color.Hex(0x2F6FBF),
        Frieze = Color.Hex(0xFFC93C),
        CeilingPaint = Color.Hex(0xE6E9EE),
        StripeLift = 0.03f,
        Flooring = RoomShell.Boards(Color.Hex(0xF2C98A), Color.Hex(0xDDA15E)),
    };

    private static Bounds Inside => BossHall.Inside(Shell);

    /// <summary>
    /// The hall with nobody in it, lit and walkable. The sun stands high over the roof lights, so that what stands on the boards, she
    /// above all, casts its shadow about its own feet rather than a long dark stain across the court.
    /// </summary>
    public static IEnumerable<SceneObject> Empty() => BossHall.Empty(Scenery.Value, Shell, Plan, new Lighting
    {
        SunDirection = new(0.2f, -0.97f, -0.12f),
        SunColor = Color.Hex(0xFFF0D6),
        AmbientFromAbove = Color.Hex(0xB8D4F0),
        AmbientFromBelow = Color.Hex(0xF2D6A8),
    });

    private static SceneObject Build() => Group(
            Shell.Floor(), Shell.Ceiling(),
            Shell.Wall(WallSide.Front, [],
                Fittings.Framed("school/running", 4.4f, 2.2f, Walnut).At(0, 5.2f, 0),
                Fittings.Bunting(new(-6.5f, 6.9f, 0.05f), new(6.5f, 6.9f, 0.05f), sag: 0.7f)),
            Shell.Wall(WallSide.Back, [],
                Fittings.Clock().Scaled(2).At(0, 5.6f, 0),
                Fittings.Poster("classroom/runner", 1.2f, 1.6f, tilt: -4).At(-4, 2.2f, 0),
                Fittings.Poster("classroom/rocket", 1.2f, 1.6f, tilt: 3).At(4, 2.2f, 0)),
            Shell.Wall(WallSide.Left, [],
                Fittings.WallChart("school/map", 2.4f, 1.5f).At(-3, 2.4f, 0),
                Fittings.FireExtinguisher().At(4.5f, 0, 0)),
            Shell.Wall(WallSide.Right, [],
                Fittings.Poster("classroom/stars", 1.6f, 1.2f, tilt: 2).At(2.6f, 2.6f, 0),
                Fittings.Radiator().At(-3.5f, 0, 0)),

            Stage(),
            BossHall.Line(Plan, Width, -Depth / 2 + 3.4f, Color.Hex(0xFF7A59)),
            HallDressing.Build())
        .At(0, Floor, 0)
        .ToObject("Scenery", shadeWithin: Inside);

    /// <summary>The low stage at her end of the hall, on which she stands.</summary>
    private static Prop Stage() => Group(
        Box(Width, StageHeight, 3.4f, Walnut, round: 0.02f).At(0, StageHeight / 2, -Depth / 2 + 1.7f),
        Box(Width, 0.06f, 0.2f, Trim, round: 0.01f).At(0, StageHeight, -Depth / 2 + 3.4f)).Solid();
}
