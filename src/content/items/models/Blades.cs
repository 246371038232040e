/*
 * Builds a knife and an axe out of flat slabs, tubes and balls. Each getter assembles its mesh on
 * the first read and keeps it, so later reads return the same one. Parts are placed in the side
 * view, and the closing yaw turns the whole group, so a new part belongs inside the group.
 */
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Making.Props.Outlines;
using static Zindle.Content.Palette;

namespace Zindle.Content.Items;

/// <summary>Stage weapons, fat and bright. Each is drawn from the side, striking towards +X, and then turned.</summary>
internal static class Blades
{
    private static readonly Color Steel = Color.Hex(0xB9C8E4), Edge = Color.Hex(0xF4FAFF), Ash = Color.Hex(0xE9A15A);

    /// <summary>
    /// The pale slab is thinner than the steel one, 0.014 against 0.026, but hangs lower, to -0.068
    /// against -0.045, so it shows as a cutting edge below.
    /// </summary>
    public static Mesh Knife => field ??= Group(
        Slab(Polygon((-0.05f, 0.04f), (-0.05f, -0.045f), (0.08f, -0.045f), (0.16f, -0.022f), (0.245f, 0.05f)),
            0.026f, Steel, bevel: 0.008f),
        Slab(Polygon((-0.05f, 0), (-0.05f, -0.068f), (0.085f, -0.068f), (0.175f, -0.038f), (0.255f, 0.052f), (0.1f, 0)),
            0.014f, Edge, bevel: 0.005f),
        Slab(Rounded(0.034f, 0.16f, 0.016f), 0.056f, Yellow, bevel: 0.012f).At(-0.062f, -0.006f, 0),
        Slab(Rounded(0.17f, 0.062f, 0.028f), 0.046f, Red, bevel: 0.015f).At(-0.155f, 0, 0),
        Slab(Circle(0.011f, sides: 8), 0.052f, Cream).At(-0.15f, 0, 0).Repeated(2, new(0.06f, 0, 0)),
        Ball(0.036f, Yellow).At(-0.235f, 0, 0)).Turned(yaw: -90).ToMesh();

    /// <summary>
    /// The edge starts at X 0.1, inside the red head, which reaches 0.155, so no gap opens between
    /// them. The star is thicker than the head, 0.07 against 0.064, and so shows on both faces.
    /// </summary>
    public static Mesh Axe => field ??= Group(
        Tube(0.024f, Ash, Bent(0.1f, new(-0.02f, -0.27f, 0), new(-0.05f, -0.08f, 0), new(-0.03f, 0.26f, 0)), sides: 8),
        Tube(0.029f, Teal, [new(-0.022f, -0.255f, 0), new(-0.04f, -0.14f, 0)], sides: 8),
        Ball(0.037f, Ash).At(-0.018f, -0.275f, 0),
        Slab(Polygon((-0.11f, 0.22f), (-0.11f, 0.11f), (0.02f, 0.11f), (0.13f, 0.04f), (0.155f, 0.16f), (0.13f, 0.28f), (0.02f, 0.22f)),
            0.064f, Red, bevel: 0.014f),
        Slab(Polygon((0.1f, 0.06f), (0.165f, 0.01f), (0.2f, 0.08f), (0.212f, 0.16f), (0.2f, 0.24f), (0.165f, 0.305f), (0.1f, 0.26f)),
            0.036f, Edge, bevel: 0.015f),
        Slab(Star(0.036f), 0.07f, Yellow).At(0.05f, 0.163f, 0)).Turned(yaw: -90).ToMesh();
}
