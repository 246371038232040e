using Zindle.Content.Making;
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Making.Props.Outlines;
using static Zindle.Content.Palette;

namespace Zindle.Content.Items;

/// <summary>What the guns shoot, each pointing along +Z.</summary>
internal static class ShotModels
{
    /// <summary>How far the arrow's point is ahead of its origin. Twenty times that is how far it reaches down when it comes back.</summary>
    public const float ArrowReach = 0.42f;

    private static readonly Color Skin = Color.Hex(0xC99A5B), Sprout = Color.Hex(0x8A5A2B), Steel = Color.Hex(0xB9C8E4);
    private static readonly Color Fluff = Color.Hex(0xFFE45C), Beak = Color.Hex(0xFF9A2E), Wood = Color.Hex(0xB8733E);

    /// <summary>A lumpy potato with its eyes.</summary>
    public static Mesh Potato => field ??= Eyes(
        Clay.Egg(0.05f, 0.04f, 0.066f, Skin).Embossed(0.006f, point => MathF.Sin(point.X * 90) * MathF.Sin(point.Z * 70)),
        Sprout, (0.03f, 0.02f, 0.04f), (-0.035f, 0.01f, -0.02f), (0.01f, -0.03f, 0.03f), (-0.01f, 0.035f, -0.04f))
        .ToMesh(triangles: 360);

    /// <summary>A fluffy chick with its wings out, beak first.</summary>
    public static Mesh Chick => field ??= new Sculpture
    {
        Clay.Blend(0.02f, Clay.Egg(0.045f, 0.042f, 0.05f, Fluff), Clay.Ball(0.032f, Fluff).At(0, 0.035f, 0.03f)),
        Clay.Egg(0.03f, 0.008f, 0.02f, Fluff.Darker(0.1f)).Turned(roll: 30).At(0.045f, 0.01f, 0),
        Clay.Egg(0.03f, 0.008f, 0.02f, Fluff.Darker(0.1f)).Turned(roll: -30).At(-0.045f, 0.01f, 0),
        Clay.Limb(new(0, 0.035f, 0.055f), new(0, 0.03f, 0.075f), 0.012f, 0.003f, Beak),
        Clay.Ball(0.007f, Ink).At(0.016f, 0.048f, 0.052f),
        Clay.Ball(0.007f, Ink).At(-0.016f, 0.048f, 0.052f),
        Clay.Egg(0.006f, 0.012f, 0.004f, Fluff).At(0, 0.07f, 0.03f),
    }.ToMesh(triangles: 700);

    /// <summary>A crackling ball of lightning.</summary>
    public static Mesh Spark => field ??= Group(
        Ball(0.04f, Yellow, sides: 12),
        Ball(0.026f, Paper),
        Many(3, i => Slab(Star(0.085f, points: 7, waist: 0.35f), 0.008f, Teal).Turned(yaw: 60 * i))).ToMesh();

    /// <summary>A violet orb of magic with stars about it.</summary>
    public static Mesh Orb => field ??= Group(
        Ball(0.045f, Violet, sides: 14),
        Ball(0.018f, Paper).At(0.015f, 0.018f, -0.02f),
        Many(4, i => Slab(Star(0.022f), 0.008f, Yellow).At(0.065f, 0, 0).Turned(yaw: 90 * i, roll: 25 * i))).ToMesh();

    /// <summary>The dove's body and head; its wings are apart, to flap.</summary>
    public static Mesh Dove => field ??= new Sculpture
    {
        Clay.Blend(0.025f, Clay.Egg(0.05f, 0.045f, 0.085f, Paper), Clay.Ball(0.035f, Paper).At(0, 0.04f, 0.07f),
            Clay.Egg(0.04f, 0.012f, 0.05f, Paper).At(0, 0.01f, -0.1f)),
        Clay.Limb(new(0, 0.04f, 0.1f), new(0, 0.035f, 0.125f), 0.011f, 0.004f, Beak),
        Clay.Ball(0.007f, Ink).At(0.02f, 0.052f, 0.09f),
        Clay.Ball(0.007f, Ink).At(-0.02f, 0.052f, 0.09f),
        Clay.Egg(0.012f, 0.006f, 0.014f, Pink).At(0, 0.06f, 0.04f),
    }.ToMesh(triangles: 800);

    /// <summary>A wing that reaches out along +X from its shoulder at the origin.</summary>
    public static Mesh DoveWing => field ??= new Sculpture
    {
        Clay.Blend(0.02f, Clay.Egg(0.075f, 0.01f, 0.04f, Paper).At(0.07f, 0, 0), Clay.Egg(0.05f, 0.008f, 0.025f, Paper).At(0.13f, 0, -0.02f)),
        Clay.Egg(0.03f, 0.011f, 0.015f, Blue).At(0.15f, 0, -0.03f),
    }.ToMesh(triangles: 320);

    /// <summary>An arrow whose tail is at the origin, minus a little for the fletching, and whose point is <see cref="ArrowReach"/> ahead.</summary>
    public static Mesh Arrow => field ??= Group(
        Rod(0.008f, Wood, new(0, 0, -0.06f), new(0, 0, ArrowReach - 0.05f), sides: 6),
        Cone(0.022f, 0.06f, Steel, sides: 8).Turned(pitch: 90).At(0, 0, ArrowReach - 0.06f),
        Many(3, i => Slab(Polygon((0, 0.008f), (0.03f, 0.008f), (0.0f, 0.035f), (-0.04f, 0.035f)), 0.004f, Red)
            .Turned(yaw: -90).At(0, 0, -0.02f).Turned(roll: 120 * i)),
        Ring(0.01f, 0.006f, Yellow).Turned(pitch: 90).At(0, 0, 0.02f)).ToMesh();

    /// <summary>
    /// A barbed steel spear with a ring at its end for the rope. Its head is big, with four red barbs swept back like an arrow's
    /// flights, so that it stands out of the gun's mouth and reads as a harpoon in flight.
    /// </summary>
    public static Mesh Spear => field ??= Group(
        Rod(0.011f, Steel, new(0, 0, -0.2f), new(0, 0, 0.2f), sides: 8),
        Cone(0.04f, 0.11f, Steel.Lighter(0.2f), sides: 8).Turned(pitch: 90).At(0, 0, 0.2f),
        Ring(0.02f, 0.008f, Yellow).Turned(roll: 90).At(0, 0, -0.21f),
        Ring(0.016f, 0.01f, Red).Turned(pitch: 90).At(0, 0, 0.0f).Repeated(2, new(0, 0, 0.1f)),
        Many(4, barb => Slab(Polygon((0, 0), (0.07f, 0.05f), (0.035f, 0.0f)), 0.01f, Red).Turned(yaw: -90).At(0, 0.012f, 0.26f)
            .Turned(roll: 90 * barb))).ToMesh();

    private static Sculpture Eyes(Clay body, Color color, params (float X, float Y, float Z)[] at)
    {
        var sculpture = new Sculpture { body };
        foreach (var (x, y, z) in at)
            sculpture.Add(Clay.Ball(0.006f, color).At(x, y, z));
        return sculpture;
    }
}
