using Zindle.Content.Making;
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Making.Props.Outlines;
using static Zindle.Content.Palette;

namespace Zindle.Content.Items;

/// <summary>What is used where the player stands, or sent off to find her by itself.</summary>
internal static class SprayModels
{
    /// <summary>Where the cushion's neck opens, the gas can's spout ends and the pistol's barrel ends.</summary>
    public static readonly Vector3 CushionMouth = new(0, 0.01f, 0.19f), SpoutTip = new(0, 0.27f, 0.16f), Muzzle = new(0, 0.035f, 0.2f);

    /// <summary>Where the hourglass's beams leave it, and the horn's bell opens.</summary>
    public static readonly Vector3 Waist = new(0, 0, 0.05f), Bell = new(0, 0.03f, 0.2f);

    /// <summary>A clock big enough to be seen across the room, which is what it is for.</summary>
    private const float AlarmSize = 1.8f;

    private static readonly Color Rubber = Color.Hex(0xFF6FA0), Can = Color.Hex(0xE63B36), Wind = Color.Hex(0xB8C6E0);
    private static readonly Color Storm = Color.Hex(0x7D7391), Glass = Color.Hex(0xCFF3FF), Sand = Color.Hex(0xF5C451);
    private static readonly Color Brass = Color.Hex(0xF2B532), Wood = Color.Hex(0xB0643A);

    /// <summary>A fat pink rubber cushion with a floppy neck at the front.</summary>
    public static Mesh Cushion => field ??= CushionMesh();

    /// <summary>A red jerry can with a yellow spout, a handle and a flame on its side.</summary>
    public static Mesh GasCan => field ??= Group(
        Box(0.2f, 0.24f, 0.11f, Can, round: 0.03f).At(0, -0.12f, 0).Turned(yaw: 90),
        Box(0.206f, 0.03f, 0.116f, Can.Darker(0.2f), round: 0.012f).At(0, -0.02f, 0).Turned(yaw: 90),
        Tube(0.016f, Ink.Lighter(0.2f), Bent(0.04f, new(0, 0.12f, -0.07f), new(0, 0.17f, -0.05f), new(0, 0.17f, 0.02f), new(0, 0.12f, 0.04f))),
        Cylinder(0.03f, 0.03f, Yellow).At(0, 0.12f, 0.06f),
        Tube(0.018f, Yellow, Bent(0.03f, new(0, 0.14f, 0.06f), new(0, 0.22f, 0.1f), SpoutTip)),
        OnBothSides(Slab(FlameShape(), 0.006f, Yellow).At(0, 0, 0.058f).Turned(yaw: 90)),
        OnBothSides(Slab(Circle(0.035f, sides: 12), 0.004f, Orange).At(0, 0.01f, 0.061f).Turned(yaw: 90))).ToMesh();

    /// <summary>A chunky toy pistol with a tank on its back, drawn side on and turned to point ahead.</summary>
    public static Mesh WaterPistol => field ??= Group(
        Slab(Polygon((-0.11f, 0.07f), (-0.11f, 0), (0.12f, 0), (0.17f, 0.015f), (0.17f, 0.055f), (0.12f, 0.07f)), 0.055f, Teal, bevel: 0.015f),
        Slab(Polygon((-0.1f, 0.01f), (-0.06f, 0.01f), (-0.03f, -0.12f), (-0.09f, -0.13f)), 0.05f, Orange, bevel: 0.014f),
        Tube(0.008f, Ink.Lighter(0.2f), Bent(0.012f, new(0, 0, 0), new(0.01f, -0.045f, 0), new(-0.025f, -0.05f, 0))),
        Slab(Circle(0.045f, sides: 18), 0.07f, Yellow, bevel: 0.02f).At(-0.04f, 0.11f, 0),
        Cylinder(0.012f, 0.03f, Orange).At(-0.04f, 0.15f, 0),
        Cylinder(0.018f, 0.05f, Orange).Turned(roll: -90).At(0.165f, 0.035f, 0),
        Ball(0.012f, Paper).At(0.02f, 0.1f, 0.03f)).Turned(yaw: -90).ToMesh();

    /// <summary>A whirlwind at its full height, narrow at the foot and wide at the top, with bands that show it turn.</summary>
    public static Mesh Tornado => field ??= Group(
        // A solid funnel inside the bands, so that it reads as one whirling body and not as a spring.
        Lathe(Wind.Darker(0.12f), 18, (0, 0.06f), (0.1f, 0.06f), (0.17f, 0.5f), (0.33f, 1.2f), (0.55f, 1.85f), (0.84f, 2.5f), (0, 2.45f)),
        Many(9, band => Ring(float.Lerp(0.2f, 0.95f, band / 8f), float.Lerp(0.07f, 0.13f, band / 8f),
                band % 2 == 0 ? Wind.Lighter(0.3f) : Wind, sides: 18)
            .Turned(roll: band % 2 == 0 ? 7 : -7).At(0.03f * (band % 3 - 1), float.Lerp(0.12f, 2.5f, band / 8f), 0)),
        Many(3, wisp => Tube(0.045f, Wind.Darker(0.1f), [.. Enumerable.Range(0, 9).Select(step => Swirl(wisp, step / 8f))], sides: 6)),
        Many(5, bit => Box(0.1f, 0.08f, 0.01f, bit % 2 == 0 ? Paper : Yellow, round: 0.004f)
            .Turned(yaw: 70 * bit, roll: 30 * bit).At(0, 0.9f + 0.3f * bit, 0).At(Spoke(bit, 5, 0.5f + 0.08f * bit)))).ToMesh();

    /// <summary>A twin-bell alarm clock on little feet, its face to the front.</summary>
    public static Mesh AlarmClock => field ??= Group(
        Cylinder(0.085f, 0.06f, Red, sides: 20).Turned(pitch: 90).At(0, 0, -0.03f),
        Cylinder(0.07f, 0.008f, Cream, sides: 20).Turned(pitch: 90).At(0, 0, 0.032f),
        Slab(Rounded(0.012f, 0.055f, 0.006f), 0.006f, Ink).At(0, 0.022f, 0.04f),
        Slab(Rounded(0.012f, 0.04f, 0.006f), 0.006f, Ink).Turned(roll: -70).At(0.016f, -0.006f, 0.04f),
        Many(4, mark => Slab(Circle(0.007f, sides: 8), 0.004f, Ink).At(Spoke(mark, 4, 0.056f, upright: true) + new Vector3(0, 0, 0.038f))),
        Many(2, side => Ball(0.04f, Brass).At((side * 2 - 1) * 0.06f, 0.085f, -0.005f)),
        Rod(0.006f, Ink.Lighter(0.2f), new(0, 0.08f, -0.005f), new(0, 0.13f, -0.005f)),
        Ball(0.013f, Brass).At(0, 0.135f, -0.005f),
        Many(2, side => Rod(0.01f, Ink.Lighter(0.2f), new((side * 2 - 1) * 0.045f, -0.06f, 0), new((side * 2 - 1) * 0.07f, -0.1f, 0))))
        .Scaled(AlarmSize).ToMesh();

    /// <summary>A can of air with a flared red trumpet, pointing ahead.</summary>
    public static Mesh AirHorn => field ??= Group(
        Cylinder(0.045f, 0.16f, Blue, sides: 14).At(0, -0.16f, 0),
        Cylinder(0.047f, 0.02f, Paper, sides: 14).At(0, -0.09f, 0),
        Lathe(Ink.Lighter(0.2f), 10, (0, 0), (0.03f, 0), (0.03f, 0.035f), (0, 0.035f)),
        Slab(Rounded(0.05f, 0.02f, 0.01f), 0.03f, Yellow, bevel: 0.008f).At(0, 0.045f, 0),
        Lathe(Red, 16, (0.02f, 0), (0.025f, 0.06f), (0.05f, 0.13f), (0.085f, 0.17f), (0.08f, 0.175f), (0.015f, 0.03f))
            .Turned(pitch: 90).At(0, 0.03f, 0.03f)).ToMesh();

    /// <summary>An hourglass with its sand half run down, in a frame of three posts.</summary>
    public static Mesh Hourglass => field ??= Group(
        Cylinder(0.07f, 0.022f, Wood, sides: 14).At(0, -0.1f, 0),
        Cylinder(0.07f, 0.022f, Wood, sides: 14).At(0, 0.078f, 0),
        Many(3, post => Rod(0.008f, Wood.Darker(0.15f), Spoke(post, 3, 0.058f) + new Vector3(0, -0.08f, 0), Spoke(post, 3, 0.058f) + new Vector3(0, 0.08f, 0))),
        Lathe(Glass, 14, (0, -0.078f), (0.05f, -0.07f), (0.045f, -0.03f), (0.008f, 0), (0.045f, 0.03f), (0.05f, 0.07f), (0, 0.078f)),

        // The glass hides what is in it, so the sand lies a hair outside it, where it fills the bulbs.
        Lathe(Sand, 14, (0, -0.0795f), (0.0512f, -0.0705f), (0.0468f, -0.035f), (0.03f, -0.03f), (0, -0.026f)),
        Lathe(Sand, 14, (0.0095f, 0.001f), (0.0405f, 0.026f), (0.038f, 0.028f), (0, 0.029f)),
        Rod(0.003f, Sand, new(0, 0.012f, 0), new(0, -0.04f, 0))).ToMesh();

    /// <summary>A dark cloud with a bolt under it, a tenth of the size it grows to.</summary>
    public static Mesh Cloud => field ??= CloudMesh();

    private static Mesh CushionMesh()
    {
        // Round and puffed, with a rolled seam all round its rim, a neck to blow it up by, and a star printed on top.
        var bag = Clay.Egg(0.13f, 0.05f, 0.125f, Rubber)
            .With(0.03f, Clay.Limb(new(0, 0.005f, 0.09f), new(0, 0.01f, 0.18f), 0.04f, 0.022f))
            .Painted(Paper, Clay.Egg(0.03f, 0.02f, 0.022f).At(-0.06f, 0.045f, -0.035f));
        var seam = Clay.Ring(0.126f, 0.014f, Rubber.Darker(0.2f)).Scaled(1, 0.8f, 0.97f).At(0, -0.006f, 0)
            .Without(Clay.Ball(0.05f).At(0, 0, 0.13f));
        var lip = Clay.Ring(0.022f, 0.008f, Rubber.Darker(0.25f)).Turned(pitch: 90).At(CushionMouth);
        var star = Slab(Star(0.045f), 0.012f, Yellow, bevel: 0.004f).Turned(pitch: -90).At(0.01f, 0.046f, -0.01f).ToMesh();
        return new Sculpture { bag, seam, lip, star }.ToMesh(triangles: 1100);
    }

    private static Mesh CloudMesh()
    {
        var puffs = Clay.Blend(0.04f,
            Clay.Egg(0.2f, 0.12f, 0.15f, Storm),
            Clay.Ball(0.12f).At(-0.16f, -0.02f, 0.02f),
            Clay.Ball(0.13f).At(0.15f, 0.0f, -0.01f),
            Clay.Ball(0.11f).At(0.02f, 0.09f, 0.04f),
            Clay.Ball(0.1f).At(-0.07f, 0.07f, -0.06f))
            .Painted(Storm.Darker(0.3f), Clay.Below(-0.06f));
        var bolt = Slab(Polygon((0.02f, 0), (-0.04f, -0.11f), (0, -0.11f), (-0.03f, -0.2f), (0.06f, -0.08f), (0.02f, -0.08f), (0.05f, 0)),
            0.025f, Yellow, bevel: 0.006f);
        return new Sculpture
        {
            puffs,
            bolt.Scaled(1.35f).At(0.03f, -0.04f, 0.06f).ToMesh(),
            bolt.Scaled(0.9f).Turned(yaw: 140, roll: -12).At(-0.12f, -0.06f, -0.04f).ToMesh(),
        }.ToMesh(triangles: 900);
    }

    /// <summary>A point of one of the streaks that wind up a whirlwind, from its foot at 0 to its top at 1.</summary>
    private static Vector3 Swirl(int streak, float along)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (streak / 3f + along * 1.25f));
        var radius = float.Lerp(0.18f, 0.9f, along * along);
        return new Vector3(cos * radius, float.Lerp(0.05f, 2.55f, along), sin * radius);
    }

    private static Vector2[] FlameShape() =>
        Polygon((0, -0.06f), (0.04f, -0.04f), (0.045f, 0), (0.02f, 0.05f), (0.012f, 0.015f), (-0.01f, 0.06f), (-0.04f, 0.01f), (-0.04f, -0.035f));

    private static Prop OnBothSides(Prop front) => Group(front, front.Turned(yaw: 180));

    /// <summary>The point of a circle at one of <paramref name="count"/> even turns round it: level, or upright and facing ahead.</summary>
    private static Vector3 Spoke(int index, int count, float radius, bool upright = false)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
        return upright ? new Vector3(cos * radius, sin * radius, 0) : new Vector3(cos * radius, 0, sin * radius);
    }
}
