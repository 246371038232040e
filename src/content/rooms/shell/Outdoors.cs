/*
 * Builds the view from a room's windows as one shadowless prop, laid out with the wall's outer
 * face at X 0 and then moved to the wall it is given. Sky, sun, clouds, hills, lawn and road share
 * an unlit material, while the bus, houses, trees and bushes stand outside that group. Clouds and
 * hills are set out along -Z first and turned afterwards, so the yaw swings them around the origin
 * in an arc over the -X side. The private methods model single props near their own origin, and
 * SunnyDay places them.
 */
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>The schoolyard and the country beyond it, to the -X side of a room.</summary>
public static class Outdoors
{
    /// <summary>
    /// In metres, the sky's radius at its foot, the reach of the lawn and half the road's length;
    /// these must agree, or a gap shows at the edge.
    /// </summary>
    private const float Horizon = 110;

    private static readonly Color Lawn = Color.Hex(0x8FDB62);
    /// <summary>
    /// Shared by the foot of the sky, the far lawn and the hills, so that distance blends them
    /// together.
    /// </summary>
    private static readonly Color Haze = Color.Hex(0xDDF6FF);

    /// <param name="wall">The X of the outer face of the window wall.</param>
    public static Prop SunnyDay(float wall) => Group(
        Group(
            Lathe(Haze, 12, (0, 70), (Horizon * 0.7f, 50), (Horizon, 14), (Horizon, -2)).Fading(Color.Hex(0x4FB4FF), 0, 34),
            Sheet(Outlines.Star(9, points: 12, waist: 0.72f), Color.Hex(0xFFF0A0)).Turned(110).At(-80, 24, 34),
            Sheet(Outlines.Circle(5.6f), Color.Hex(0xFFD84F)).Turned(110).At(-79, 24, 33.6f),
            Many(7, i => Cloud().Scaled(2.6f + 2 * Whim(i)).At(0, 13 + 10 * Whim(i, 4), -84).Turned(18 + i * 24)),
            Many(8, i => Hill(i).At(0, 0, -72 - i % 2 * 14).Turned(10 + i * 23)),
            Tiles([-Horizon, .. Lines(-12, 0, 1.5f)], [-Horizon, Horizon], cell => Lawn.Lighter((int)(-cell.X / 1.5f) % 2 * 0.1f))
                .Lying().At(0, -0.05f, 0)
                .Painted((point, color) => Color.Lerp(color, Haze, -point.X / 250)),
            Many(16, i => Sheet(Outlines.Circle(0.09f, 5), i % 2 == 0 ? Trim : Crayon(i))
                .Turned(90).At(-4 - 7 * Whim(i, 5), 0.05f, i * 1.5f - 12)),
            Panel(5, 2 * Horizon, Color.Hex(0xA9AFC9)).Lying().At(-20, 0, 0))
            .MadeOf(Material.Unlit),
        Fence().Turned(90).At(-12, 0, 0),
        SchoolBus().Scaled(0.9f).Turned(90).At(-20, 0, -1),
        Many(6, i => House(i).Turned(90).At(-46 - 6 * Whim(i), 0, -62 + i * 25)),
        Many(6, i => Tree(i).At(i is 1 or 4 ? -9 : -28, 0, i * 11 - 25)),
        Many(3, i => Ball(0.8f, Leaf, sides: 7).Scaled(1, 0.9f, 1.5f).At(-11, 0.2f, -12 + i * 11)))
        .At(wall, 0, 0).Shadowless();

    private static Prop Cloud() => Group(Puff(0, 0.3f, 1.2f), Puff(-1.4f, -0.05f, 0.85f), Puff(1.3f, 0, 0.9f), Puff(2.3f, -0.3f, 0.55f))
        .Fading(Color.Hex(0xD9EEFF), 0.3f, -1);

    /// <summary>
    /// Depth follows x, so overlapping discs never share a plane and flicker: those of a cloud lie
    /// at 0, -0.14, 0.13 and 0.23.
    /// </summary>
    private static Prop Puff(float x, float y, float radius) => Sheet(Outlines.Circle(radius, 13), Color.White).At(x, y, x * 0.1f);

    /// <summary>
    /// Odd hills stand 14 farther out, so they take more haze: 0.4 against 0.15.
    /// </summary>
    private static Prop Hill(int number) =>
        Sheet(Outlines.Oval(56, 14 + 8 * Whim(number, 7), sides: 24), Color.Lerp(Color.Hex(0x74CF7C), Haze, 0.15f + number % 2 * 0.25f));

    /// <summary>
    /// Numbers 1 and 4 get the yellow crowns, and are also the two that SunnyDay plants inside the
    /// fence.
    /// </summary>
    private static Prop Tree(int number) => Group(
        Lathe(Walnut, 5, (0.34f, 0), (0.2f, 0.6f), (0.18f, 2.4f)),
        Group(Ball(1.4f, Leaf, sides: 9).At(0, 3.4f, 0), Ball(0.95f, Leaf, sides: 7).Repeated(2, new(0, 0.1f, 2.2f)).At(0.25f, 2.75f, 0))
            .Fading(number % 3 == 1 ? Palette.Yellow : Lime, 2, 4.6f))
        .Scaled(0.85f + 0.35f * Whim(number, 1));

    private static Prop Fence() => Group(
        Sheet(Outlines.Polygon((-0.14f, 0), (0.14f, 0), (0.14f, 1), (0, 1.2f), (-0.14f, 1)), Trim).Repeated(96, new(0.57f, 0, 0)),
        Panel(55, 0.12f, Chrome).Repeated(2, new(0, 0.5f, 0)).At(0, 0.55f, -0.05f)).MadeOf(Material.Unlit);

    /// <summary>
    /// The roof's 38.7 degrees follow from the gable, which rises 2.4 over 3; change the outline
    /// and the angle must change too. Windows and door are only on the +Z face, which is turned to
    /// the room.
    /// </summary>
    private static Prop House(int number) => Group(
        Slab(Outlines.Polygon((-3, 0), (3, 0), (3, 3.6f), (0, 6), (-3, 3.6f)), 5, Crayon(number).Lighter(0.55f)),
        Block(4.8f, 0.45f, 5.8f, Crayon(number * 3).Darker(0.1f)).At(2.3f, 0, 0).Turned(roll: -38.7f).At(0, 5.9f, 0).Mirrored(),
        Group(
            Group(Panel(1.3f, 1.3f, Trim), Panel(1, 1, Crayon(1)).At(0, 0, 0.05f)).At(1.7f, 2.2f, 0).Mirrored(),
            Sheet(Outlines.Circle(0.5f, 10), Trim).At(0, 4.3f, 0),
            Panel(1.1f, 2.2f, Walnut).At(0, 1.1f, 0)).At(0, 0, 2.56f));

    /// <summary>
    /// Windows, stripe and wheels are only on the +Z side, just clear of the body's face at 1.1.
    /// </summary>
    private static Prop SchoolBus() => Group(
        Box(6, 2.2f, 2.2f, Palette.Yellow, round: 0.4f).At(0, 0.5f, 0),
        Block(1.8f, 1.2f, 1.9f, Palette.Yellow).At(3.3f, 0.5f, 0),
        Sheet(Outlines.Rounded(0.85f, 0.7f, 0.12f, steps: 1), Crayon(1).Lighter(0.4f)).Repeated(5, new(1.05f, 0, 0)).At(0, 1.9f, 1.12f),
        Panel(5.2f, 0.12f, Palette.Ink).At(0, 1.3f, 1.12f),
        Group(Sheet(Outlines.Circle(0.55f, 12), Palette.Ink).At(0, 0, 0.12f), Sheet(Outlines.Circle(0.26f, 8), Chrome).At(0, 0, 0.17f))
            .Repeated(2, new(4.6f, 0, 0)).At(0.6f, 0.55f, 1.05f));
}
