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

    /// <summary>Where the fist closes round the water pistol's handle.</summary>
    public static readonly Vector3 PistolGrip = new(0, -0.06f, -0.065f);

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

        // The tank shows how full it is through a window in each side, with a glint on the glass.
        FrontAndBack(Slab(Circle(0.03f, sides: 14), 0.004f, Glass).At(-0.04f, 0.11f, 0.036f)),
        FrontAndBack(Slab(Polygon((-0.027f, -0.012f), (0.027f, -0.012f), (0.022f, -0.02f), (0.0f, -0.03f), (-0.022f, -0.02f)), 0.005f, Blue)
            .At(-0.04f, 0.11f, 0.037f)),
        FrontAndBack(Slab(Circle(0.007f, sides: 8), 0.006f, Paper).At(-0.055f, 0.125f, 0.037f)),

        // A pump under the barrel, to be worked by the other hand.
        Slab(Rounded(0.07f, 0.03f, 0.012f), 0.05f, Orange, bevel: 0.012f).At(0.08f, -0.004f, 0),
        Many(3, rib => Slab(Rounded(0.006f, 0.034f, 0.002f), 0.054f, Orange.Darker(0.2f)).At(0.06f + 0.02f * rib, -0.004f, 0)))
        .Turned(yaw: -90).ToMesh();

    /// <summary>
    /// What a whirlwind carries round at its full height: scraps of homework, a pencil, a leaf and a sock, on thin streaks of wind.
    /// The wind itself is <see cref="Whirl"/>, which is see-through and drawn apart.
    /// </summary>
    public static Mesh Tornado => field ??= Group(
        Many(3, wisp => Tube(0.009f, Paper, [.. Enumerable.Range(0, 25).Select(step => Swirl(wisp, step / 24f))], sides: 4)),
        Many(7, bit => Debris(bit).Scaled(2.2f).At(0, 0.45f + 0.3f * bit, 0).At(Spoke(bit * 3, 7, 0.3f + 0.09f * bit))
            .At(Lean((0.45f + 0.3f * bit) / TornadoHeight, TornadoLean)))).ToMesh();

    private const float TornadoHeight = 2.55f, TornadoLean = 0.22f;

    /// <summary>How far the middle of a funnel that leans, as a twister does, stands aside at a height from its foot at 0 to its top at 1.</summary>
    private static Vector3 Lean(float along, float lean) =>
        new(lean * MathF.Sin(along * MathF.PI * 0.9f), 0, lean * 0.45f * MathF.Sin(along * MathF.Tau));

    /// <summary>The wind of <see cref="Tornado"/>: bands of air that wind up round an empty middle, faint at their ends.</summary>
    public static Mesh Whirl => field ??= Whirlwind(
        height: TornadoHeight, foot: 0.1f, top: 0.95f, Wind.Lighter(0.2f).WithAlpha(0.6f), bands: 8, turns: 1.0f, steps: 24, thickness: 1.1f, lean: TornadoLean);

    /// <summary>
    /// A funnel of wind in <paramref name="bands"/> twisting, two-faced strips, from a narrow foot at the origin to a wide top.
    /// Each strip leans into the turn, so that it reads as air going round and not as a spring or a screw.
    /// </summary>
    /// <param name="thickness">Of each strip, against the broad bands of a small whirl.</param>
    /// <param name="lean">How far its middle bends aside, in metres; each strip then also swells and narrows in its own time.</param>
    public static Mesh Whirlwind(
        float height, float foot, float top, Color color, int bands = 4, float turns = 1.6f, int steps = 28, float thickness = 1, float lean = 0)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var band = 0; band < bands; band++)
        {
            var first = vertices.Count;
            for (var step = 0; step <= steps; step++)
            {
                var along = step / (float)steps;
                var turn = MathF.Tau * (band / (float)bands + turns * along);
                var radius = float.Lerp(foot, top, MathF.Pow(along, 1.4f));
                if (lean != 0)
                    radius *= 1 + 0.14f * MathF.Sin(band * 2.3f + along * 7);
                var (rise, width) = (height * along, height * thickness * float.Lerp(0.03f, 0.09f, along));
                var middle = Lean(along, lean);
                var fade = Scalar.SmoothStep(0, 0.12f, along) * Scalar.SmoothStep(1, 0.82f, along);
                var shade = color.WithAlpha(color.A * float.Lerp(0.35f, 1, fade));
                foreach (var (lead, lift, reach) in ((float, float, float)[])[(0, -width, 0.88f), (0.45f, width, 1.08f)])
                {
                    var (sin, cos) = MathF.SinCos(turn + lead);
                    var outward = new Vector3(cos, 0.25f, sin).Normalized;
                    var at = middle + new Vector3(cos * radius * reach, rise + lift, sin * radius * reach);
                    vertices.Add(new Vertex(at, outward, shade));
                    vertices.Add(new Vertex(at, -outward, shade));
                }
            }

            for (var step = 0; step < steps; step++)
            {
                // Corners: 0 and 2 are the low edge, 1 and 3 the high; each with its outer face first and its inner face second.
                var (low, high, nextLow, nextHigh) = (first + step * 4, first + step * 4 + 2, first + step * 4 + 4, first + step * 4 + 6);
                indices.AddRange([low, nextLow, high, high, nextLow, nextHigh]);
                indices.AddRange([low + 1, high + 1, nextLow + 1, high + 1, nextHigh + 1, nextLow + 1]);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>A see-through material for <see cref="Whirlwind"/>, seen from inside as well as out.</summary>
    public static Material Air { get; } = Material.Matte with { Blend = Blend.Alpha, IsTwoSided = true };

    /// <summary>One of the things that a whirlwind has picked up.</summary>
    private static Prop Debris(int which) => (which % 4) switch
    {
        0 => Box(0.12f, 0.09f, 0.006f, which % 8 == 0 ? Paper : Cream, round: 0.003f).Turned(yaw: 50 * which, pitch: 25, roll: 30 * which),
        1 => Group(
                Rod(0.01f, Yellow, new(0, 0, -0.07f), new(0, 0, 0.06f), sides: 6),
                Cone(0.01f, 0.025f, Cream, sides: 6).Turned(pitch: 90).At(0, 0, 0.06f),
                Rod(0.011f, Pink, new(0, 0, -0.085f), new(0, 0, -0.07f), sides: 6))
            .Turned(yaw: 70 * which, roll: 40),
        2 => Slab(Polygon((0, 0.05f), (0.025f, 0.02f), (0.02f, -0.03f), (0, -0.05f), (-0.02f, -0.03f), (-0.025f, 0.02f)), 0.006f, Green)
            .Turned(yaw: 40 * which, pitch: 35),
        _ => Group(
                Rod(0.022f, Blue, new(0, 0.05f, 0), new(0, -0.02f, 0), sides: 6),
                Rod(0.022f, Blue, new(0, -0.02f, 0), new(0, -0.03f, 0.05f), sides: 6),
                Rod(0.024f, Paper, new(0, 0.05f, 0), new(0, 0.065f, 0), sides: 6))
            .Turned(yaw: 30 * which, roll: 60),
    };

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
        return Lean(along, TornadoLean) + new Vector3(cos * radius, float.Lerp(0.05f, TornadoHeight, along), sin * radius);
    }

    private static Vector2[] FlameShape() =>
        Polygon((0, -0.06f), (0.04f, -0.04f), (0.045f, 0), (0.02f, 0.05f), (0.012f, 0.015f), (-0.01f, 0.06f), (-0.04f, 0.01f), (-0.04f, -0.035f));

    private static Prop OnBothSides(Prop front) => Group(front, front.Turned(yaw: 180));

    /// <summary>A part on the front face of something drawn side on, and its mirror image on the back face.</summary>
    private static Prop FrontAndBack(Prop front) => Group(front, front.Scaled(1, 1, -1));

    /// <summary>The point of a circle at one of <paramref name="count"/> even turns round it: level, or upright and facing ahead.</summary>
    private static Vector3 Spoke(int index, int count, float radius, bool upright = false)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
        return upright ? new Vector3(cos * radius, sin * radius, 0) : new Vector3(cos * radius, 0, sin * radius);
    }
}
