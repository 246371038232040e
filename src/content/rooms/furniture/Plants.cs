/*
 * Builds potted plants out of two shared parts, Pot and Blade, so a change to either shows in
 * several plants. Stems and leaves start a little below the soil, at about 0.14 in an unscaled
 * pot, so that no gap shows.
 */
using Zindle.Content.Making.Props;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>Plants in pots.</summary>
public static class Plants
{
    /// <summary>As tall as a child, for the floor.</summary>
    public static Prop RubberPlant() => Group(
        Pot(Clay).Scaled(2.4f).Solid(),
        Rod(0.025f, Walnut, new(0, 0.3f, 0), new(0, 1.25f, 0), sides: 5),
        Many(11, i => Blade(0.56f - i * 0.014f, i).Turned(yaw: i * 137.5f, pitch: 62 - i * 4.5f).At(0, 0.48f + i * 0.075f, 0)));

    /// <summary>
    /// Turning by 137.5 degrees, the golden angle, keeps successive leaves from lining up. The
    /// pitch falls from 50 to 10, so later leaves stand straighter.
    /// </summary>
    public static Prop Fern(Color pot) =>
        Group(Pot(pot), Many(6, i => Blade(0.26f, i).Turned(yaw: i * 137.5f, pitch: 50 - i * 8).At(0, 0.13f, 0)));

    public static Prop Cactus(Color pot) => Group(
        Pot(pot),
        Ball(0.06f, Leaf, sides: 6).Scaled(1, 2.4f, 1).At(0, 0.25f, 0),
        Ball(0.034f, Leaf, sides: 6).Scaled(1, 2, 1).Turned(roll: -35).At(0.075f, 0.28f, 0).Mirrored(),
        Ball(0.03f, Crayon(5), sides: 5).At(0, 0.4f, 0));

    public static Prop Sunflower(Color pot) => Group(
        Pot(pot),
        Rod(0.01f, Leaf, new(0, 0.12f, 0), new(0, 0.44f, 0), sides: 4),
        Blade(0.16f, 0).Turned(yaw: 90, pitch: 55).At(0, 0.2f, 0).Mirrored(),
        Group(Slab(Outlines.Star(0.12f, points: 8, waist: 0.65f), 0.012f, Palette.Yellow), Ball(0.055f, Soil, sides: 6).Scaled(1, 1, 0.5f))
            .At(0, 0.46f, 0.02f));

    private static Prop Pot(Color color) => Group(
        Lathe(color, 8, (0.065f, 0), (0.088f, 0.11f), (0.1f, 0.11f), (0.102f, 0.15f), (0.082f, 0.15f)),
        Lathe(Soil, 8, (0.085f, 0.145f), (0, 0.14f)));

    /// <summary>
    /// Shaped at a length of 1 and then scaled, with a fifth of the depth to make it flat: a length
    /// of 0.26 gives a half-width of 0.24 * 0.26 = 0.06.
    /// </summary>
    private static Prop Blade(float length, int number) =>
        Lathe(Color.Lerp(Leaf.Darker(0.15f), Leaf, Whim(number)), 4, (0, 0), (0.17f, 0.3f), (0.24f, 0.58f), (0.15f, 0.85f), (0, 1))
            .Fading(Lime, 0.3f, 1.4f).Scaled(length, length, length * 0.2f);
}
