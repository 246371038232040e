using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Making.Props.Outlines;
using static Zindle.Content.Palette;

namespace Zindle.Content.Items;

/// <summary>
/// Toy guns, fat and bright, each drawn with its barrel along +Z and its grip at the origin. Where a shot leaves the barrel is its
/// <c>Muzzle</c>; where the fist closes is its <c>Grip</c>.
/// </summary>
internal static class GunModels
{
    public static readonly Vector3 SpudMuzzle = new(0, 0.055f, 0.42f), ChickMuzzle = new(0, 0.06f, 0.27f);
    public static readonly Vector3 ElectricMuzzle = new(0, 0.06f, 0.36f), DoveMuzzle = new(0, 0.07f, 0.38f);
    public static readonly Vector3 BuzzMuzzle = new(0, 0.06f, 0.25f), PortalMuzzle = new(0, 0.06f, 0.3f);
    public static readonly Vector3 StaffTip = new(0, 0.37f, 0.2f), HarpoonRest = new(0, 0.075f, 0.16f);
    public static readonly Vector3 GripAt = new(0, -0.08f, -0.07f);

    private static readonly Color Steel = Color.Hex(0xB9C8E4), Shine = Color.Hex(0xF4FAFF), Copper = Color.Hex(0xE58A3A);
    private static readonly Color Wood = Color.Hex(0xB8733E), DarkWood = Color.Hex(0x8A4F2A), Pvc = Color.Hex(0x5FBF6A);
    private static readonly Color Glass = Color.Hex(0xBFF2FF), Beak = Color.Hex(0xFF9A2E), Fluff = Color.Hex(0xFFE45C);

    /// <summary>A drainpipe cannon with a fat chamber, a screw cap and a potato already up the spout.</summary>
    public static Mesh SpudGun => field ??= Group(
        Barrel(0.044f, 0.02f, 0.4f, Pvc, y: 0.055f, sides: 14),
        Ring(0.05f, 0.02f, Pvc.Darker(0.15f)).Turned(pitch: 90).At(0, 0.055f, 0.39f),
        Ring(0.05f, 0.02f, Pvc.Darker(0.15f)).Turned(pitch: 90).At(0, 0.055f, 0.2f),
        Barrel(0.075f, -0.24f, 0.04f, Yellow, y: 0.055f, sides: 16),
        Ring(0.077f, 0.022f, Orange).Turned(pitch: 90).At(0, 0.055f, -0.18f).Repeated(2, new(0, 0, 0.16f)),
        Barrel(0.082f, -0.28f, -0.24f, Red, y: 0.055f, sides: 16),
        Box(0.11f, 0.022f, 0.022f, Red, round: 0.008f).At(0, 0.045f, -0.29f),
        Box(0.03f, 0.05f, 0.03f, Steel, round: 0.01f).At(0, 0.12f, -0.1f),
        Ball(0.024f, Red).At(0, 0.18f, -0.1f),
        Frame(Red, Red.Darker(0.1f), Ink),
        Box(0.05f, 0.12f, 0.06f, Red.Darker(0.1f), round: 0.022f).At(0, -0.11f, 0).Turned(pitch: 25).At(0, 0.03f, 0.17f),
        Ball(0.036f, Color.Hex(0xC99A5B)).Scaled(1, 0.85f, 1.1f).At(0, 0.057f, 0.405f)).ToMesh();

    /// <summary>An egg-shaped blaster with a crank and a hatch, from which a chick peeps.</summary>
    public static Mesh ChickGun => field ??= Group(
        Ball(0.1f, Yellow, sides: 16).Scaled(0.9f, 0.85f, 1.2f).At(0, 0.07f, 0.02f),
        Ball(0.1f, Cream, sides: 16).Scaled(0.72f, 0.22f, 0.92f).At(0, 0.13f, 0.02f),
        Lathe(Orange, 12, (0, 0), (0.052f, 0), (0.03f, 0.1f), (0.042f, 0.13f), (0, 0.13f)).Turned(pitch: 90).At(0, 0.06f, 0.12f),
        Ring(0.035f, 0.018f, Red).Turned(pitch: 90).At(0, 0.06f, 0.245f),
        Slab(Star(0.034f), 0.012f, Pink).Turned(yaw: 90).At(0.088f, 0.08f, 0.0f),
        Slab(Star(0.034f), 0.012f, Pink).Turned(yaw: 90).At(-0.088f, 0.08f, 0.0f),
        Ball(0.034f, Fluff).At(0, 0.165f, 0.03f),
        Ball(0.006f, Ink).At(0.012f, 0.18f, 0.06f),
        Ball(0.006f, Ink).At(-0.012f, 0.18f, 0.06f),
        Cone(0.011f, 0.02f, Beak, sides: 6).Turned(pitch: 90).At(0, 0.17f, 0.06f),
        Frame(Pink, Pink, Ink, back: -0.08f, front: 0.06f)).ToMesh();

    /// <summary>The chick gun's crank, which turns for each shot.</summary>
    public static Mesh ChickCrank => field ??= Group(
        Rod(0.012f, Steel, new(0, 0, 0), new(0.035f, 0, 0), sides: 6),
        Rod(0.012f, Steel, new(0.035f, 0, 0), new(0.035f, 0.06f, 0), sides: 6),
        Rod(0.016f, Red, new(0.035f, 0.06f, 0), new(0.07f, 0.06f, 0), sides: 8)).ToMesh();

    /// <summary>A ray gun with copper coils, a glowing bulb and a fork at the front that sparks.</summary>
    public static Mesh ElectricGun => field ??= Group(
        Barrel(0.04f, -0.14f, 0.27f, Teal, y: 0.06f, sides: 14),
        Ring(0.05f, 0.024f, Copper).Turned(pitch: 90).At(0, 0.06f, 0.05f).Repeated(4, new(0, 0, 0.05f)),
        Ball(0.075f, Glass, sides: 14).At(0, 0.08f, -0.17f),
        Ball(0.035f, Yellow).At(0, 0.08f, -0.17f),
        Rod(0.013f, Steel, new(0.03f, 0.06f, 0.26f), new(0.03f, 0.06f, 0.34f)),
        Rod(0.013f, Steel, new(-0.03f, 0.06f, 0.26f), new(-0.03f, 0.06f, 0.34f)),
        Ball(0.018f, Yellow).At(0.03f, 0.06f, 0.345f),
        Ball(0.018f, Yellow).At(-0.03f, 0.06f, 0.345f),
        Slab(Polygon((0, 0.05f), (0.03f, 0.01f), (0.012f, 0.01f), (0.026f, -0.04f), (-0.01f, 0.0f), (0.006f, 0.0f)), 0.012f, Yellow)
            .Turned(yaw: 90).At(0.045f, 0.06f, -0.02f),
        Frame(Teal.Darker(0.2f), Ink.Lighter(0.25f), Yellow)).ToMesh();

    /// <summary>A crooked staff of old wood with a violet crystal held in its claw, and a ribbon of stars.</summary>
    public static Mesh WizardStaff => field ??= Group(
        Tube(0.024f, Wood, Bent(0.06f, new(0, -0.36f, -0.14f), new(0, 0.05f, 0.04f), new(0.02f, 0.28f, 0.16f), new(0, 0.31f, 0.2f)), sides: 8),
        Tube(0.013f, DarkWood, Bent(0.02f, new(0, 0.3f, 0.2f), new(0.045f, 0.34f, 0.2f), new(0.03f, 0.4f, 0.21f)), sides: 6),
        Tube(0.013f, DarkWood, Bent(0.02f, new(0, 0.3f, 0.2f), new(-0.045f, 0.34f, 0.2f), new(-0.03f, 0.4f, 0.21f)), sides: 6),
        Crystal(0.1f, Violet).At(StaffTip),
        Ring(0.07f, 0.014f, Yellow).Turned(pitch: 80).At(StaffTip + new Vector3(0, 0.03f, 0)),
        Ball(0.032f, Pink).At(0, -0.37f, -0.145f),
        Ring(0.028f, 0.014f, Yellow).Turned(pitch: 35).At(0, 0.12f, 0.075f),
        Ring(0.027f, 0.014f, Yellow).Turned(pitch: 28).At(0, -0.05f, -0.0f),
        Slab(Star(0.03f), 0.01f, Yellow).Turned(yaw: 90).At(0.035f, 0.2f, 0.12f),
        Slab(Star(0.024f), 0.01f, Cream).Turned(yaw: 90).At(-0.035f, 0.02f, 0.03f)).ToMesh();

    /// <summary>A wide blue trumpet of a gun with a birdcage for a chamber, and a dove waiting in it.</summary>
    public static Mesh DoveGun => field ??= Group(
        Lathe(Blue, 16, (0.032f, 0), (0.038f, 0.18f), (0.08f, 0.28f), (0.075f, 0.29f), (0.03f, 0.22f)).Turned(pitch: 90).At(0, 0.07f, 0.08f),
        Ring(0.078f, 0.02f, Yellow).Turned(pitch: 90).At(0, 0.07f, 0.365f),
        Cylinder(0.078f, 0.014f, Yellow, sides: 16).Turned(pitch: 90).At(0, 0.07f, -0.2f),
        Cylinder(0.078f, 0.014f, Yellow, sides: 16).Turned(pitch: 90).At(0, 0.07f, 0.07f),
        Many(8, i => Rod(0.006f, Yellow, new(0, 0.065f, -0.19f), new(0, 0.065f, 0.07f)).Turned(roll: 45 * i).At(0, 0.07f, 0)),
        Ball(0.05f, Paper, sides: 12).Scaled(0.9f, 0.9f, 1.25f).At(0, 0.065f, -0.06f),
        Cone(0.018f, 0.035f, Beak, sides: 8).Turned(pitch: 90).At(0, 0.08f, 0.0f),
        Ball(0.045f, Yellow).At(0, 0.07f, -0.22f),
        Frame(Blue.Darker(0.2f), Blue.Darker(0.35f), Yellow, back: -0.2f)).ToMesh();

    /// <summary>A bow of striped wood, its grip wrapped in red, and its string.</summary>
    public static Mesh Longbow => field ??= Group(
        Tube(0.018f, Wood, Bent(0.12f, new(0, -0.42f, -0.04f), new(0, -0.2f, 0.06f), new(0, 0, 0.08f), new(0, 0.2f, 0.06f), new(0, 0.42f, -0.04f)),
            sides: 8),
        Rod(0.025f, Red, new(0, -0.07f, 0.08f), new(0, 0.07f, 0.08f), sides: 8),
        Ring(0.026f, 0.012f, Yellow).At(0, 0.075f, 0.08f).Repeated(2, new(0, -0.15f, 0)),
        Ball(0.026f, Yellow).At(0, 0.42f, -0.04f),
        Ball(0.026f, Yellow).At(0, -0.42f, -0.04f),
        Rod(0.005f, Cream, new(0, 0.42f, -0.04f), new(0, 0, -0.1f), sides: 4),
        Rod(0.005f, Cream, new(0, -0.42f, -0.04f), new(0, 0, -0.1f), sides: 4)).ToMesh();

    /// <summary>A stubby spear gun: grey stock, orange tank, and a spool of rope under the barrel.</summary>
    public static Mesh Harpoon => field ??= Group(
        Barrel(0.026f, 0.0f, 0.3f, Steel, y: 0.075f),
        Barrel(0.05f, -0.22f, 0.06f, Orange, y: 0.075f, sides: 14),
        Cylinder(0.055f, 0.022f, Yellow, sides: 14).Turned(pitch: 90).At(0, 0.075f, 0.05f),
        Cylinder(0.055f, 0.022f, Yellow, sides: 14).Turned(pitch: 90).At(0, 0.075f, -0.23f),
        Box(0.03f, 0.03f, 0.04f, Ink.Lighter(0.3f), round: 0.01f).At(0, 0.095f, 0.25f),
        Cylinder(0.045f, 0.06f, Yellow, sides: 14).Turned(roll: 90).At(0.03f, 0.0f, 0.15f),
        Cylinder(0.034f, 0.062f, Cream, sides: 14).Turned(roll: 90).At(0.031f, 0.0f, 0.15f),
        Box(0.03f, 0.04f, 0.1f, Steel.Darker(0.3f), round: 0.01f).At(0, -0.02f, 0.13f),
        Frame(Steel.Darker(0.3f), Ink.Lighter(0.25f), Yellow, front: 0.1f)).ToMesh();

    /// <summary>A sleek pink blaster with fins and a dish at its front.</summary>
    public static Mesh BuzzGun => field ??= Group(
        Box(0.08f, 0.08f, 0.32f, Pink, round: 0.035f).At(0, 0.02f, 0.05f),
        Lathe(Violet, 16, (0.02f, 0), (0.065f, 0.035f), (0.07f, 0.05f), (0.025f, 0.035f)).Turned(pitch: 90).At(0, 0.06f, 0.2f),
        Ball(0.022f, Shine).At(0, 0.06f, 0.235f),
        Slab(Polygon((0, 0), (0.13f, 0), (0.03f, 0.08f)), 0.014f, Violet).Turned(yaw: -90).At(0, 0.09f, -0.1f),
        Slab(Polygon((0, 0), (0.11f, 0), (0.03f, -0.06f)), 0.014f, Yellow).Turned(yaw: -90).At(0.045f, 0.04f, -0.08f),
        Slab(Polygon((0, 0), (0.11f, 0), (0.03f, -0.06f)), 0.014f, Yellow).Turned(yaw: -90).At(-0.045f, 0.04f, -0.08f),
        Ring(0.045f, 0.016f, Yellow).Turned(pitch: 90).At(0, 0.06f, 0.08f).Repeated(2, new(0, 0, 0.07f)),
        Ball(0.022f, Teal).At(0, 0.105f, 0.0f),
        Frame(Pink.Darker(0.15f), Violet.Darker(0.2f), Ink)).ToMesh();

    /// <summary>A white gadget with a glowing blue core, an orange ring and three claws round its tip.</summary>
    public static Mesh PortalGun => field ??= Group(
        Ball(0.09f, Paper, sides: 16).Scaled(0.95f, 0.9f, 1.55f).At(0, 0.06f, -0.04f),
        Barrel(0.042f, 0.06f, 0.22f, Ink.Lighter(0.3f), y: 0.06f),
        Ball(0.048f, Blue, sides: 12).At(0, 0.06f, 0.22f),
        Ring(0.055f, 0.018f, Orange).Turned(pitch: 90).At(0, 0.06f, 0.17f),
        Many(3, i => Tube(0.011f, Paper, Bent(0.02f, new(0, 0.045f, 0.17f), new(0, 0.08f, 0.24f), new(0, 0.05f, 0.3f)), sides: 6)
            .At(0, -0.06f, 0).Turned(roll: 120 * i).At(0, 0.06f, 0)),
        Barrel(0.032f, -0.2f, -0.06f, Glass, y: 0.13f, sides: 10),
        Ball(0.02f, Blue).At(0, 0.13f, -0.13f),
        Frame(Paper.Darker(0.1f), Ink.Lighter(0.3f), Orange)).ToMesh();

    /// <summary>A round bar from <paramref name="from"/> to <paramref name="to"/> along Z.</summary>
    public static Prop Barrel(float radius, float from, float to, Color color, float y = 0, int sides = 12) =>
        Rod(radius, color, new(0, y, from), new(0, y, to), sides);

    public static Prop Crystal(float size, Color color) => Group(
        Cone(size * 0.6f, size, color, sides: 6),
        Cone(size * 0.6f, size * 0.7f, color.Darker(0.2f), sides: 6).Turned(pitch: 180),
        Ball(size * 0.25f, Shine).At(size * 0.15f, size * 0.25f, -size * 0.2f));

    /// <summary>The block that the barrel sits on, with the grip under it and the trigger in its guard.</summary>
    private static Prop Frame(Color color, Color grip, Color trigger, float back = -0.12f, float front = 0.08f) => Group(
        Box(0.062f, 0.07f, front - back, color, round: 0.022f).At(0, -0.02f, (back + front) / 2),
        Box(0.054f, 0.14f, 0.078f, grip, round: 0.024f).At(0, -0.13f, 0).Turned(pitch: 14).At(0, 0.0f, -0.06f),
        Box(0.058f, 0.018f, 0.084f, grip.Darker(0.2f), round: 0.008f).At(0, -0.135f, 0).Turned(pitch: 14).At(0, 0.0f, -0.06f),
        Ring(0.03f, 0.012f, Ink.Lighter(0.3f)).Turned(roll: 90).At(0, -0.045f, 0.02f),
        Box(0.014f, 0.035f, 0.014f, trigger, round: 0.006f).At(0, -0.06f, 0.015f));
}
