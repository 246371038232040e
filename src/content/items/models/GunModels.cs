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

        // Plumbing for handles: a tee under the chamber and an elbow under the barrel, each ending in a cap.
        PipeHandle(new(0, -0.01f, -0.06f), new(0, -0.16f, -0.09f), Pvc.Darker(0.1f)),
        PipeHandle(new(0, 0.02f, 0.2f), new(0, -0.08f, 0.24f), Pvc.Darker(0.1f)),
        Box(0.03f, 0.026f, 0.03f, Red, round: 0.01f).At(0, -0.035f, -0.025f),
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

        // A chicken's leg for a grip, scaly, with its toes spread at the foot and a spur at the back.
        Tube(0.024f, Beak, Bent(0.03f, new(0, 0.0f, -0.03f), new(0, -0.06f, -0.06f), new(0, -0.15f, -0.075f)), sides: 8),
        Ring(0.025f, 0.01f, Beak.Darker(0.15f)).Turned(pitch: 14).At(0, -0.09f, -0.066f).Repeated(3, new(0, 0.03f, 0.005f)),
        Many(3, toe => Tube(0.011f, Beak.Darker(0.08f),
            Bent(0.015f, new(0, -0.15f, -0.075f), new(0.035f * (toe - 1), -0.17f, -0.04f), new(0.05f * (toe - 1), -0.175f, -0.01f)), sides: 6)),
        Tube(0.01f, Beak.Darker(0.08f), [new(0, -0.15f, -0.075f), new(0, -0.165f, -0.115f)], sides: 6),
        Slab(Oval(0.022f, 0.05f, sides: 10), 0.01f, Pink, bevel: 0.003f).Turned(yaw: 90, pitch: -25).At(0, -0.022f, 0.005f)).ToMesh();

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

        // A straight handle, ribbed in copper like the coils, with a knob at its foot; a bolt of tin is its trigger.
        Rod(0.028f, Teal.Darker(0.25f), new(0, 0.04f, -0.045f), new(0, -0.15f, -0.08f), sides: 10),
        Ring(0.03f, 0.012f, Copper).Turned(pitch: 10).At(0, -0.04f, -0.063f).Repeated(3, new(0, 0.05f, 0.009f)),
        Ball(0.036f, Yellow, sides: 12).At(0, -0.16f, -0.082f),
        Slab(Polygon((0, 0.02f), (0.028f, -0.004f), (0.012f, -0.008f), (0.03f, -0.045f), (-0.006f, -0.012f), (0.008f, -0.008f)), 0.014f, Yellow)
            .Turned(yaw: -90).At(0, 0.02f, 0.0f)).ToMesh();

    /// <summary>
    /// A crooked staff of old wood whose head curls round into a hoop, with a violet crystal floating in it, and a ribbon of stars.
    /// The hoop faces the way the staff is held, so that the player sees it whole.
    /// </summary>
    public static Mesh WizardStaff => field ??= Group(
        Tube(0.024f, Wood, Bent(0.06f, new(0, -0.36f, -0.14f), new(0, 0.05f, 0.04f), new(0, 0.2f, 0.15f), Curl(250)), sides: 8),
        Tube(0.022f, Wood, [.. Enumerable.Range(0, 15).Select(step => Curl(250 - 310 * step / 14f))], sides: 8),
        Ball(0.03f, DarkWood).At(Curl(-60)),
        Crystal(0.14f, Violet).At(StaffTip + new Vector3(0, -0.04f, 0)),
        Ring(0.07f, 0.014f, Yellow).At(StaffTip + new Vector3(0, -0.08f, 0)),
        Ball(0.032f, Pink).At(0, -0.37f, -0.145f),
        Ring(0.028f, 0.014f, Yellow).Turned(pitch: 35).At(0, 0.12f, 0.075f),
        Ring(0.027f, 0.014f, Yellow).Turned(pitch: 28).At(0, -0.05f, -0.0f),
        Slab(Star(0.03f), 0.01f, Yellow).Turned(yaw: 90).At(0.035f, 0.2f, 0.12f),
        Slab(Star(0.024f), 0.01f, Cream).Turned(yaw: 90).At(-0.035f, 0.02f, 0.03f)).ToMesh();

    /// <summary>A point of the hoop at the head of <see cref="WizardStaff"/>, at an angle in degrees round the crystal.</summary>
    private static Vector3 Curl(float degrees)
    {
        const float Radius = 0.14f;
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return StaffTip + new Vector3(cos * Radius, sin * Radius, 0);
    }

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

        // An old pistol's butt, curled down from the back of the cage, with a brass knob; and a bow of brass to guard the trigger.
        Tube(0.032f, Wood, Bent(0.05f, new(0, 0.04f, -0.15f), new(0, -0.05f, -0.07f), new(0, -0.13f, -0.1f)), sides: 10),
        Ball(0.04f, Yellow, sides: 12).Scaled(1, 0.8f, 1.15f).At(0, -0.14f, -0.105f),
        Tube(0.008f, Yellow, Bent(0.025f, new(0, 0.0f, 0.04f), new(0, -0.05f, 0.02f), new(0, -0.05f, -0.04f), new(0, -0.03f, -0.07f)), sides: 6),
        Tube(0.009f, Yellow.Darker(0.2f), Bent(0.01f, new(0, 0.0f, -0.01f), new(0, -0.03f, -0.004f), new(0, -0.035f, -0.02f)), sides: 6)).ToMesh();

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

        // A diver's gun: a steep grip with grooves for the fingers, an open guard, a stock to the shoulder, bands to pull.
        Side(Steel.Darker(0.45f), 0.05f, (-0.02f, 0.04f), (0.03f, 0.04f), (-0.05f, -0.06f), (-0.06f, -0.17f), (-0.115f, -0.17f), (-0.1f, 0.04f)),
        Many(3, groove => Ball(0.012f, Steel.Darker(0.25f)).At(0, -0.06f - 0.035f * groove, -0.045f - 0.004f * groove)),
        Tube(0.008f, Ink.Lighter(0.25f), Bent(0.02f, new(0, 0.03f, 0.06f), new(0, -0.05f, 0.05f), new(0, -0.06f, -0.04f)), sides: 6),
        Box(0.012f, 0.04f, 0.012f, Yellow, round: 0.005f).At(0, -0.015f, 0.014f),
        Side(Steel.Darker(0.45f), 0.03f, (-0.2f, 0.07f), (-0.22f, 0.035f), (-0.36f, -0.02f), (-0.4f, -0.02f), (-0.41f, 0.09f), (-0.38f, 0.1f), (-0.3f, 0.07f)),
        Many(2, side => Tube(0.009f, Ink.Lighter(0.15f),
            Bent(0.03f, new(0.018f * (side * 2 - 1), 0.075f, 0.29f), new(0.045f * (side * 2 - 1), 0.08f, 0.2f), new(0.02f * (side * 2 - 1), 0.11f, 0.12f)), sides: 5))).ToMesh();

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

        // Everything on it is swept back: the grip is a fin with a ball at its foot, and an aerial buzzes on top.
        Side(Violet.Darker(0.2f), 0.05f, (0.0f, 0.03f), (-0.04f, -0.08f), (-0.12f, -0.17f), (-0.14f, -0.15f), (-0.1f, -0.06f), (-0.09f, 0.03f)),
        Ball(0.03f, Yellow).At(0, -0.165f, -0.13f),
        Side(Yellow, 0.016f, (0.02f, 0.03f), (0.035f, -0.02f), (0.005f, -0.03f), (-0.005f, 0.03f)),
        Tube(0.008f, Ink.Lighter(0.25f), Bent(0.04f, new(0, 0.09f, -0.08f), new(0, 0.17f, -0.12f), new(0, 0.2f, -0.19f)), sides: 5),
        Ball(0.02f, Teal).At(0, 0.2f, -0.19f)).ToMesh();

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

        // A moulded handle that grows out of the shell, banded in grey where the hand goes, a button for a trigger, and a hoop
        // over the top to carry it by.
        Lathe(Paper.Darker(0.08f), 12, (0.0f, -0.17f), (0.034f, -0.165f), (0.04f, -0.13f), (0.03f, -0.06f), (0.045f, 0.0f), (0.0f, 0.02f))
            .Turned(pitch: 12).At(0, 0.02f, -0.07f),
        Ring(0.03f, 0.022f, Ink.Lighter(0.3f)).Turned(pitch: 12).At(0, -0.07f, -0.089f),
        Ball(0.018f, Orange).At(0, -0.015f, -0.015f),
        Tube(0.014f, Ink.Lighter(0.3f), Bent(0.05f, new(0, 0.12f, -0.17f), new(0, 0.2f, -0.12f), new(0, 0.2f, 0.02f), new(0, 0.12f, 0.08f)), sides: 6)).ToMesh();

    /// <summary>A round bar from <paramref name="from"/> to <paramref name="to"/> along Z.</summary>
    public static Prop Barrel(float radius, float from, float to, Color color, float y = 0, int sides = 12) =>
        Rod(radius, color, new(0, y, from), new(0, y, to), sides);

    public static Prop Crystal(float size, Color color) => Group(
        Cone(size * 0.6f, size, color, sides: 6),
        Cone(size * 0.6f, size * 0.7f, color.Darker(0.2f), sides: 6).Turned(pitch: 180),
        Ball(size * 0.25f, Shine).At(size * 0.15f, size * 0.25f, -size * 0.2f));

    /// <summary>A flat piece drawn side on, its outline in (Z, Y), as thick as <paramref name="width"/> across.</summary>
    private static Prop Side(Color color, float width, params (float Z, float Y)[] outline) =>
        Slab(Polygon(outline), width, color, bevel: width * 0.3f).Turned(yaw: -90);

    /// <summary>A length of pipe from a collar where it joins to a cap at its end, to be held.</summary>
    private static Prop PipeHandle(Vector3 from, Vector3 to, Color color) => Group(
        Rod(0.027f, color, from, to, sides: 10),
        Rod(0.034f, color.Darker(0.1f), from, Vector3.Lerp(from, to, 0.18f), sides: 10),
        Rod(0.034f, color.Darker(0.1f), Vector3.Lerp(from, to, 0.9f), to + (to - from).Normalized * 0.012f, sides: 10));
}
