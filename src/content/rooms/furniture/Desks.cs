using Zindle.Content.Making.Props;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>What people sit on and work at. Each is placed by whoever sits there: at the origin, facing +Z.</summary>
public static class Desks
{
    public const float SeatHeight = 0.40f;
    public const float TopHeight = 0.68f;

    /// <summary>From the middle of the chair to the near edge of the desk.</summary>
    public const float Reach = 0.28f;

    private const float Width = 0.84f;
    private const float Depth = 0.52f;
    private const float LegRadius = 0.024f;

    /// <summary>What of a chair is in the way: all but its back.</summary>
    public static readonly Bounds ChairBulk = new(new(-0.21f, 0, -0.26f), new(0.21f, SeatHeight, 0.17f));

    /// <param name="things">What lies on it, from the middle of its top.</param>
    public static Prop PupilsDesk(Color color, Prop things) => Group(
        Group(
            Slab(Outlines.Rounded(Width, Depth, 0.08f), 0.05f, Maple, bevel: 0.014f).Lying().At(0, TopHeight - 0.025f, 0),
            Block(Width - 0.16f, 0.15f, 0.2f, color).At(0, TopHeight - 0.19f, 0.08f),
            Legs(TopHeight - 0.06f, Depth - 0.08f).At(Width / 2 - 0.06f, 0, 0).Mirrored()).Solid(),
        things.At(0, TopHeight, 0).Shadowless())
        .At(0, 0, Reach + Depth / 2);

    public static Prop Chair(Color color) => Group(
        Slab(Outlines.Rounded(0.42f, 0.38f, 0.09f, steps: 2), 0.05f, color, bevel: 0.016f).Lying().At(0, SeatHeight - 0.025f, -0.02f),
        Slab(Outlines.Rounded(0.42f, 0.21f, 0.09f), 0.045f, color, bevel: 0.016f).Turned(pitch: -8).At(0, 0.67f, -0.235f),
        Group(
            Legs(SeatHeight - 0.06f, 0.36f).At(0, 0, -0.03f),
            Rod(0.02f, Steel, new(0, 0.33f, -0.17f), new(-0.02f, 0.62f, -0.235f), sides: 5)).At(0.165f, 0, 0).Mirrored())
        .Solid(ChairBulk);

    /// <param name="things">What lies on it, from the middle of its top.</param>
    public static Prop TeachersDesk(Prop things) => Group(
        Group(
            Box(1.6f, 0.08f, 0.74f, Oak, round: 0.035f).At(0, 0.78f, 0),
            Group(
                Box(0.44f, 0.72f, 0.64f, Walnut, round: 0.025f).At(0, 0.07f, 0),
                Block(0.36f, 0.08f, 0.54f, Soil),
                Group(Plate(0.36f, 0.18f, 0.02f, Oak), Plate(0.12f, 0.04f, 0.045f, Brass).At(0, 0.07f, 0)).Turned(180)
                    .Repeated(3, new(0, 0.22f, 0)).At(0, 0.34f, -0.32f),
                Plate(0.3f, 0.5f, 0.02f, Oak).At(0, 0.18f, 0.32f)).At(0.53f, 0, 0).Mirrored(),
            Block(0.7f, 0.56f, 0.04f, Walnut).At(0, 0.22f, 0.27f),
            Slab(Outlines.Star(0.15f), 0.04f, Brass, bevel: 0.012f).At(0, 0.5f, 0.3f)).Solid(),
        things.At(0, 0.86f, 0).Shadowless())
        .At(0, 0, 0.6f);

    /// <summary>A pair of legs bent from one tube.</summary>
    private static Prop Legs(float height, float stride) => Tube(LegRadius, Steel, Bent(0.06f,
        new(0, 0, -stride / 2), new(0, height, 0.04f - stride / 2), new(0, height, stride / 2 - 0.04f), new(0, 0, stride / 2)), sides: 5);
}
