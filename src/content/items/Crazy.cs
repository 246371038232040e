using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemEffect;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Zindle.Content.Effects;
using Zindle.Content.Making;
using Zindle.Content.Making.Props;
using Zindle.Content.Rooms;
using Zindle.Engine.Graphics;
using static Zindle.Content.Items.ItemDesign;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Palette;

namespace Zindle.Content.Items;

/// <summary>
/// What lies about the room of a boss fight. Each deals the damage of its row to the boss, and none to the classmates. Each is named
/// by its method.
/// </summary>
internal static class Crazy
{
    private const string Puff = "VFX_Dust_Impact";

    private static readonly Color Card = Color.Hex(0x9C6B3F), Steel = Color.Hex(0x8797B0), Gold = Color.Hex(0xF2C14E);
    private static readonly Color Sea = Color.Hex(0x3A9BFF), Land = Color.Hex(0x7BD46A), Gust = Color.Hex(0xCFE8FF);
    private static readonly Color Whirlwind = Color.Hex(0x8C95D0);

    /// <summary>The whole box of chalk, lid and all. Free, and quick to throw.</summary>
    public static ItemDesign CzChalkBox() => Boss(ChalkBox, radius: 0.1f, bounce: 0.3f, tumble: new(500, 100, 0))
        .Boxy(0.2f, 0.09f, 0.12f, skid: 0.6f)
        .Held(at: new(0.28f, -0.18f, 0.6f), turned: new(10, 200, 10), size: 0.7f)
        .Pictured(new(Green, "pow", Yaw: 20))
        .With(new MakeTargetStartleEffect())
        .With(new ImpactBurst { OnHit = "VFX_Hit", OnMiss = Puff, Sound = "sfx_cz_chalkbox" })
        .With(new RecycleItemAfterUse { delay = 3 });

    /// <summary>Snaps at her like a crocodile on its way.</summary>
    public static ItemDesign CzStapler() => Boss(Stapler, radius: 0.09f, bounce: 0.2f, tumble: new(0, 700, 200))
        .Boxy(0.07f, 0.07f, 0.2f, skid: 0.4f)
        .Held(at: new(0.28f, -0.17f, 0.6f), turned: new(0, 160, 0), size: 0.75f)
        .Pictured(new(Violet, "wham", Yaw: 60))
        .With(new MakeTargetGrumpyEffect())
        .With(new ImpactBurst { OnHit = "VFX_Hit", OnMiss = Puff, Sound = "sfx_cz_stapler" })
        .With(new RecycleItemAfterUse { delay = 3 });

    /// <summary>The classroom's globe, off its stand. The world is heavy.</summary>
    public static ItemDesign CzGlobe() => Boss(Globe, radius: 0.16f, bounce: 0.5f, tumble: new(0, 900, 0))
        .Held(at: new(0.3f, -0.2f, 0.66f), turned: new(0, 0, 20), size: 0.55f)
        .Pictured(new(Sea, "boom", Yaw: 0, Pitch: 10))
        .With(new MakeTargetFlusteredEffect())
        .With(new ImpactBurst { OnHit = "VFX_Hit_Book", OnMiss = Puff, Sound = "sfx_cz_globe" })
        .With(new RecycleItemAfterUse { delay = 4 });

    /// <summary>A rocket from the fireworks night, lit. She goes up in flames.</summary>
    public static ItemDesign CzRocket() => Boss(Rocket, radius: 0.07f, tumble: new(0, 0, 300))
        .Held(at: new(0.28f, -0.16f, 0.62f), turned: new(-10, 0, 0), size: 0.65f)
        .Whirling(new(0, 0, 720))
        .Wearing(EffectCatalog.Build("VFX_Fuse"), at: new(0, 0, -0.2f))
        .Pictured(new(Orange, "boom", Yaw: 70, Roll: 30))
        .With(new CrazyModeBurningEffect { VfxPosition = new(0, 1.2f, 0) })
        .With(new ImpactBurst { OnHit = "VFX_Explosion", OnMiss = "VFX_Explosion", Sound = "sfx_cz_rocket" })
        .With(new RecycleItemAfterUse { delay = 3 });

    /// <summary>The biggest battery of the science cupboard. It lands with a crackle that leaves her hair on end.</summary>
    public static ItemDesign CzBattery() => Boss(Battery, radius: 0.09f, bounce: 0.2f, tumble: new(0, 0, 600))
        .Boxy(0.1f, 0.22f, 0.1f, skid: 0.3f)
        .Held(at: new(0.28f, -0.18f, 0.62f), turned: new(0, 30, 10), size: 0.7f)
        .Pictured(new(Yellow, "zap", Yaw: -40, Roll: -20))
        .With(new CrazyModeElectricEffect())
        .With(new ImpactBurst { OnHit = "VFX_Hit", OnMiss = Puff, Sound = "sfx_cz_battery" })
        .With(new RecycleItemAfterUse { delay = 3 });

    /// <summary>A whirlwind in a jar. Only the player can uncork it: the classmates leave it where it is.</summary>
    public static ItemDesign MiniTornado() => Boss(Jar, radius: 0.12f, tumble: new(0, 900, 0))
        .Wearing(new SceneObject("Twister").With(new Spinning { DegreesPerSecond = 400 })
            .With(new MeshRenderer { Mesh = Twister, Material = Material.Inked, CastsShadow = false }), at: new(0, -0.095f, 0))
        .Wearing(new SceneObject("Glass").With(new MeshRenderer { Mesh = JarGlass, Material = Paints.Glass, CastsShadow = false }), at: Vector3.Zero)
        .Held(at: new(0.3f, -0.2f, 0.64f), turned: new(0, 0, 0), size: 0.6f)
        .Pictured(new(Teal, "wham", Yaw: 0, Pitch: 15))
        .With(new CrazyModeTornadoEffect())
        .With(new ImpactBurst { OnHit = "VFX_Dust_Impact", OnMiss = Puff, Sound = "sfx_cz_tornado" })
        .With(new RecycleItemAfterUse { delay = 6 });

    /// <summary>An open box: its lid thrown back on its hinge, and two rows of sticks standing up out of it, one of them gone.</summary>
    private static Mesh ChalkBox => field ??= Group(
        Box(0.2f, 0.008f, 0.12f, Card.Darker(0.1f), round: 0.003f).At(0, -0.045f, 0),
        Many(2, side => Box(0.2f, 0.065f, 0.008f, Card, round: 0.003f).At(0, -0.045f, (side * 2 - 1) * 0.056f)),
        Many(2, side => Box(0.008f, 0.065f, 0.12f, Card, round: 0.003f).At((side * 2 - 1) * 0.096f, -0.045f, 0)),
        Many(12, i => i == 4 ? Group() : Stick(((Color[])[Paper, Paper, Yellow, Pink, Blue, Paper])[(i * 5) % 6])
            .At(-0.075f + 0.03f * (i % 6), -0.037f, i < 6 ? -0.022f : 0.022f)),
        Box(0.206f, 0.008f, 0.126f, Card.Darker(0.15f), round: 0.003f).At(0, 0, -0.063f).Turned(pitch: 75).At(0, 0.02f, -0.06f),
        Box(0.206f, 0.02f, 0.008f, Card.Darker(0.15f), round: 0.003f).At(0, -0.02f, -0.122f).Turned(pitch: 75).At(0, 0.02f, -0.06f),
        Box(0.12f, 0.03f, 0.002f, Paper, round: 0).At(0, -0.03f, 0.061f),
        Many(4, i => Box(0.022f, 0.007f, 0.002f, ((Color[])[Pink, Blue, Green, Yellow])[i], round: 0)
            .Turned(roll: 12).At(-0.039f + 0.026f * i, -0.019f, 0.0625f))).ToMesh();

    /// <summary>A desk stapler, shut: its red arm on a hinge over a black base, with the steel of the staple track and the anvil.</summary>
    private static Mesh Stapler => field ??= Group(
        Side(Ink.Lighter(0.15f), 0.056f, (-0.095f, -0.035f), (0.095f, -0.035f), (0.1f, -0.025f), (0.085f, -0.018f), (-0.08f, -0.018f), (-0.095f, -0.005f)),
        Side(Steel, 0.036f, (0.045f, -0.019f), (0.09f, -0.019f), (0.09f, -0.015f), (0.045f, -0.015f)),
        Side(Steel, 0.034f, (-0.07f, -0.012f), (0.082f, -0.012f), (0.082f, 0.0f), (-0.07f, 0.0f)),
        Side(Red, 0.05f, (-0.092f, -0.004f), (0.09f, -0.004f), (0.098f, 0.006f), (0.085f, 0.02f), (0.0f, 0.03f), (-0.07f, 0.034f), (-0.095f, 0.02f)),
        Many(2, side => Side(Steel.Darker(0.15f), 0.006f, (-0.1f, -0.03f), (-0.07f, -0.03f), (-0.07f, 0.01f), (-0.1f, 0.01f))
            .At((side * 2 - 1) * 0.03f, 0, 0)),
        Cylinder(0.011f, 0.068f, Steel, sides: 10).Turned(roll: 90).At(0.034f, -0.008f, -0.088f)).ToMesh();

    private static Mesh Globe => field ??= new Sculpture
    {
        Enumerable.Range(0, 5).Aggregate(Clay.Ball(0.15f, Sea),
            (ball, i) => ball.Painted(Land, Clay.Egg(0.06f, 0.05f, 0.04f).At(0.13f, 0.04f * (i - 2), 0).Turned(yaw: 72 * i))),
        Clay.Ring(0.165f, 0.008f, Gold).Turned(roll: 23),
    }.ToMesh(triangles: 700);

    private static Mesh Rocket => field ??= Group(
        Cylinder(0.035f, 0.26f, Red).At(0, -0.13f, 0),
        Cone(0.045f, 0.09f, Yellow).At(0, 0.13f, 0),
        Many(3, i => Box(0.004f, 0.08f, 0.05f, Yellow, round: 0.001f).At(0, -0.1f, 0.05f).Turned(yaw: 120 * i)),
        Ring(0.036f, 0.006f, Paper).Repeated(2, new(0, 0.1f, 0))).Turned(pitch: 90).ToMesh();

    private static Mesh Battery => field ??= Group(
        Cylinder(0.05f, 0.2f, Ink).At(0, -0.1f, 0),
        Cylinder(0.051f, 0.072f, Gold).At(0, 0.03f, 0),
        Cylinder(0.018f, 0.02f, Steel).At(0, 0.1f, 0),
        Box(0.03f, 0.008f, 0.004f, Ink, round: 0).At(0, 0.061f, 0.051f),
        Box(0.008f, 0.03f, 0.004f, Ink, round: 0).At(0, 0.05f, 0.051f),
        Slab(Outlines.Polygon((0.006f, 0.04f), (-0.014f, -0.002f), (0.002f, -0.002f), (-0.006f, -0.04f), (0.016f, 0.008f), (0, 0.008f)),
            0.004f, Yellow).At(0, -0.045f, 0.05f)).ToMesh();

    /// <summary>
    /// What of the jar is solid: its thick glass foot, the lip of its neck, the cork, a label tied on with string, and the glints
    /// that show where its glass is.
    /// </summary>
    private static Mesh Jar => field ??= Group(
        Cylinder(0.072f, 0.014f, Gust.Darker(0.12f), sides: 16).At(0, -0.11f, 0),
        Ring(0.05f, 0.012f, Gust.Darker(0.08f), sides: 16).At(0, 0.085f, 0),
        Lathe(Card, 12, (0.0f, 0.075f), (0.04f, 0.075f), (0.046f, 0.125f), (0.0f, 0.13f)),
        Ring(0.045f, 0.006f, Cream, sides: 12).At(0, 0.075f, 0),
        Slab(Outlines.Rounded(0.05f, 0.032f, 0.006f), 0.004f, Cream).Turned(roll: -8).At(0, -0.045f, 0.074f).Turned(yaw: 25),
        Tube(0.005f, Paper, [OnGlass(-62, -0.06f), OnGlass(-60, -0.03f), OnGlass(-57, 0.0f)], sides: 4),
        Ball(0.006f, Paper).At(OnGlass(-57, 0.018f))).ToMesh();

    /// <summary>A point on the outside of the jar's glass, so many degrees round from its front.</summary>
    private static Vector3 OnGlass(float round, float height)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(round));
        return new Vector3(sin, 0, cos) * 0.077f + new Vector3(0, height, 0);
    }

    /// <summary>The jar's glass, which lets the twister in it be seen.</summary>
    private static Mesh JarGlass => field ??= Lathe(Gust.WithAlpha(0.42f), 18,
        (0.0f, -0.1f), (0.07f, -0.1f), (0.075f, 0.02f), (0.06f, 0.06f), (0.045f, 0.075f), (0.045f, 0.09f), (0.0f, 0.09f)).ToMesh();

    /// <summary>The little whirlwind shut in the jar, with a scrap of paper and a leaf caught up in it.</summary>
    private static Mesh Twister => field ??= Trim.Join(
        SprayModels.Whirlwind(height: 0.165f, foot: 0.008f, top: 0.058f, Whirlwind, bands: 3, turns: 1.4f, steps: 18),
        Group(
            Slab(Outlines.Rounded(0.026f, 0.018f, 0.002f), 0.003f, Paper).Turned(yaw: 30, roll: 25).At(0.03f, 0.1f, 0.01f),
            Slab(Outlines.Polygon((0, 0.014f), (0.01f, 0), (0, -0.014f), (-0.01f, 0)), 0.003f, Land).Turned(yaw: -60, pitch: 30)
                .At(-0.028f, 0.06f, -0.02f)).ToMesh());

    /// <summary>A stick of chalk standing on its end, worn round at the top.</summary>
    private static Prop Stick(Color color) => Lathe(color, 8, (0, 0), (0.011f, 0), (0.011f, 0.068f), (0.008f, 0.075f), (0, 0.077f));

    /// <summary>A flat piece drawn side on, its outline in (Z, Y), as thick as <paramref name="width"/> across.</summary>
    private static Prop Side(Color color, float width, params (float Z, float Y)[] outline) =>
        Slab(Outlines.Polygon(outline), width, color, bevel: Math.Min(width * 0.3f, 0.008f)).Turned(yaw: -90);

    /// <summary>A throwable of the boss fights: its row is the boss fights' own, and it hurts the boss alone.</summary>
    private static ItemDesign Boss(
        Mesh mesh, float radius, float bounce = 0, Vector3 tumble = default, [System.Runtime.CompilerServices.CallerMemberName] string name = "") =>
        Throwable(mesh, radius, bounce, tumble, name, new CrazyModeItemRecordAttribute())
            .With(new DamageOnCollisionItem { targetLayer = LayerMask.Of(GameLayers.Teacher) })
            .With(new ItemOutliner());
}
