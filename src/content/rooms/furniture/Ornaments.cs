/*
 * Builds school props from simple shapes, with no state kept between calls, so a caller gets a new
 * Prop and places it with At. Their origin is at the foot, in the middle, and heights are worked
 * out from there. Solid is put on what should stand in the way, and may leave out the small things
 * on or around it, as with the bin's paper and the stool's cap. Handles and paper wads come from
 * Stationery.
 */
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>The larger odds and ends of a school.</summary>
public static class Ornaments
{
    /// <summary>
    /// Points 3 to 9 of a circle of twelve span six steps of 30 degrees, which makes the half ring
    /// that holds the ball. Ball and ring are tilted together about their centre before they are
    /// lifted onto the stem.
    /// </summary>
    public static Prop Globe() => Group(
        Lathe(Brass, 10, (0.12f, 0), (0.11f, 0.025f), (0.025f, 0.05f), (0.02f, 0.11f)),
        Group(
            Ball(0.19f, Color.White, sides: 14).Showing("school/map"),
            Tube(0.013f, Brass, [.. Outlines.Circle(0.215f, 12)[3..10].Select(point => new Vector3(point, 0))], sides: 4))
            .Turned(roll: -20).At(0, 0.32f, 0));

    /// <summary>
    /// The profile ends at 0.31, below the rim at 0.35, which leaves the cup hollow.
    /// </summary>
    public static Prop Trophy() => Group(
        Block(0.16f, 0.06f, 0.16f, Soil),
        Lathe(Brass, 8, (0.06f, 0.06f), (0.018f, 0.1f), (0.02f, 0.16f), (0.085f, 0.22f), (0.105f, 0.35f), (0, 0.31f)),
        Stationery.Handle(0.055f, Brass).Turned(roll: -100).At(0.088f, 0.27f, 0).Mirrored());

    /// <summary>
    /// Lifted by its own radius after the turn, so that it rests on the origin at any size.
    /// </summary>
    public static Prop BeachBall(float radius) =>
        Ball(radius, Color.White, sides: 10).Showing("school/ball").Turned(pitch: 40).At(0, radius, 0);

    /// <summary>
    /// The heights 0.16 and 0.32 are one and two blocks, so they must follow the blocks' size.
    /// </summary>
    public static Prop ToyBlocks() => Group(
        Box(0.16f, 0.16f, 0.16f, Crayon(1)).At(-0.1f, 0, 0),
        Box(0.16f, 0.16f, 0.16f, Crayon(2)).Turned(20).At(0.1f, 0, 0.02f),
        Box(0.16f, 0.16f, 0.16f, Crayon(5)).Turned(-15).At(0, 0.16f, 0),
        Cone(0.11f, 0.14f, Crayon(4), sides: 4).Turned(30).At(0, 0.32f, 0));

    public static Prop Sofa(Color color) => Group(
        Box(1.1f, 0.34f, 0.6f, color.Lighter(0.25f), round: 0.09f).At(0, 0.02f, 0.04f),
        Box(1.2f, 0.76f, 0.24f, color, round: 0.11f).At(0, 0.02f, -0.26f),
        Box(0.22f, 0.52f, 0.68f, color, round: 0.1f).At(0.6f, 0, 0).Mirrored(),
        Slab(Outlines.Star(0.22f, waist: 0.6f), 0.1f, Palette.Yellow, bevel: 0.035f).Turned(pitch: -18, roll: 12).At(0.24f, 0.53f, -0.05f))
        .Solid();

    /// <summary>
    /// The middle of the seat, at 0.27, is sunk 0.02 below its edge.
    /// </summary>
    public static Prop Pouffe(Color color) =>
        Lathe(color, 12, (0.26f, 0), (0.33f, 0.08f), (0.33f, 0.2f), (0.24f, 0.29f), (0, 0.27f))
            .Fading(color.Lighter(0.3f), 0.15f, 0.3f).Solid();

    /// <summary>
    /// The inside slopes down to 0.2 in the middle, and three wads at 0.33 fill the mouth. The two
    /// on the floor are outside Solid, which covers just the bin.
    /// </summary>
    public static Prop WasteBin() => Group(
        Lathe(Steel, 10, (0.14f, 0), (0.19f, 0.38f), (0.205f, 0.38f), (0.205f, 0.41f), (0.17f, 0.41f), (0, 0.2f)).Solid(),
        Stationery.PaperWad().Scaled(1.5f).At(0.08f, 0.33f, 0).Around(3),
        Stationery.PaperWad().At(0.28f, 0, 0.16f),
        Stationery.PaperWad().At(-0.12f, 0, 0.34f));

    /// <summary>A stool, with the cap that goes with it.</summary>
    public static Prop DunceStool() => Group(
        Group(
            Lathe(Oak, 10, (0, 0.5f), (0.2f, 0.5f), (0.22f, 0.53f), (0.2f, 0.56f), (0, 0.56f)),
            Rod(0.025f, Walnut, new(0.22f, 0, 0), new(0.12f, 0.5f, 0), sides: 5).Around(3)).Solid(),
        Group(
            Cone(0.15f, 0.5f, Palette.Paper),
            Lathe(Crayon(0), 10, (0.126f, 0.1f), (0.096f, 0.2f)),
            Ball(0.04f, Crayon(0), sides: 6).At(0, 0.5f, 0)).At(0, 0.56f, 0));

    /// <summary>
    /// The front leans back by 10 degrees and the rear leg forward by 14 from Z -0.6, so they meet
    /// near the top: at a height of 1.36 the front is at about -0.24 and the leg's end at -0.26.
    /// Change one angle and the other has to follow.
    /// </summary>
    public static Prop Easel(string picture) => Group(
        Group(
            Block(0.05f, 1.55f, 0.04f, Oak).Turned(roll: 9).At(0.36f, 0, 0).Mirrored(),
            Box(0.8f, 0.05f, 0.14f, Oak).At(0, 0.62f, 0.06f),
            Block(0.66f, 0.78f, 0.03f, Trim).At(0, 0.67f, 0.04f),
            Picture(picture, 0.62f, 0.74f).At(0, 1.06f, 0.06f),
            Many(3, i => Cylinder(0.03f, 0.06f, Crayon(i + 3), sides: 6).At(0.1f + i * 0.09f, 0.67f, 0.1f))).Turned(pitch: -10),
        Block(0.05f, 1.4f, 0.04f, Oak).Turned(pitch: 14).At(0, 0, -0.6f)).Solid();

    /// <summary>Without its <see cref="MovingThings.Goldfish"/> and <see cref="MovingThings.Bubbles"/>.</summary>
    public static Prop FishTank()
    {
        var water = Color.Hex(0x6FDCF5);
        // The weeds keep to the sides and leave the middle to the fish: i = 0 to 2 stand at -0.42,
        // -0.36 and -0.3, and i = 3 and 4 at 0.36 and 0.42. The glass block alone is Solid.
        return Group(
            Block(1.06f, 0.06f, 0.4f, Steel),
            Box(1.06f, 0.07f, 0.4f, Steel).At(0, 0.6f, 0),
            Block(0.98f, 0.07f, 0.32f, Brass).At(0, 0.04f, 0),
            Group(
                Panel(0.98f, 0.54f, Color.Hex(0x2C9FDB)).At(0, 0.33f, -0.17f).Fading(water, 0.1f, 0.6f),
                Many(5, i => Ball(0.03f, i % 2 == 0 ? Leaf : Lime, sides: 4).Scaled(1, 5 + 2 * Whim(i), 1)
                    .Turned(roll: 20 * Whim(i, 1) - 10).At(i < 3 ? -0.42f + i * 0.06f : 0.18f + i * 0.06f, 0.22f, -0.07f)))
                .MadeOf(Material.Unlit),
            Block(1, 0.54f, 0.36f, Color.Hex(0x3FC0FF).WithAlpha(0.14f)).At(0, 0.06f, 0).MadeOf(Glass).Solid());
    }
}
