/*
 * Makes a paper ball, an eraser and a book, each built on the first read and then kept. The ball
 * is clay, ruled by painting it wherever thin layers pass through. The other two are groups of
 * props, whose two faces come from one front that is either turned or mirrored.
 */
using Zindle.Content.Making;
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Palette;

namespace Zindle.Content.Items;

/// <summary>The ammunition that any school bag holds.</summary>
internal static class SchoolThings
{
    /// <summary>
    /// Rubber also colours the margin on the paper ball, so a change to it shows there as well as
    /// on the eraser.
    /// </summary>
    private static readonly Color Rubber = Color.Hex(0xFF8FA8), Ruling = Color.Hex(0x8FC3FA), Pages = Color.Hex(0xF4E6C4);

    /// <summary>A page from an exercise book, with its ruled lines and its red margin.</summary>
    public static Mesh PaperBall => field ??= Enumerable.Range(-2, 5)
        .Aggregate(Clay.Ball(0.085f, Paper).Crumpled(), (ball, line) => ball.Painted(Ruling, Layer(line * 0.032f, 0.007f).Turned(roll: 20)))
        .Painted(Rubber, Layer(0.035f, 0.008f).Turned(roll: 110))
        .ToMesh(triangles: 420);

    /// <summary>The two-tone kind, with slanted ends and a paper sleeve.</summary>
    public static Mesh Eraser => field ??= Group(
        Slab(Outlines.Polygon((-0.135f, -0.052f), (0, -0.052f), (0, 0.052f), (-0.1f, 0.052f)), 0.066f, Rubber, bevel: 0.014f),
        Slab(Outlines.Polygon((0, -0.052f), (0.1f, -0.052f), (0.135f, 0.052f), (0, 0.052f)), 0.066f, Blue, bevel: 0.014f),
        Box(0.09f, 0.112f, 0.074f, Paper, round: 0.008f).At(0, -0.056f, 0),
        OnBothSides(Slab(Outlines.Star(0.034f), 0.004f, Yellow).At(0, 0, 0.038f))).ToMesh();

    /// <summary>A fat book of sums, with a ribbon in it.</summary>
    public static Mesh Book => field ??= Group(
        Box(0.225f, 0.29f, 0.062f, Pages, round: 0.004f).At(0, -0.145f, 0),
        Box(0.035f, 0.32f, 0.09f, Violet.Darker(0.2f), round: 0.016f).At(0.112f, -0.16f, 0),
        Block(0.039f, 0.016f, 0.094f, Yellow).At(0.112f, -0.008f, 0).Repeated(2, new(0, 0.22f, 0)),
        Slab(Outlines.Polygon((-0.016f, 0), (-0.016f, 0.06f), (0, 0.045f), (0.016f, 0.06f), (0.016f, 0)), 0.006f, Red).At(-0.04f, 0.14f, 0),
        Group(BookCover(), BookCover().Scaled(1, 1, -1))).ToMesh();

    /// <summary>
    /// A sheet far wider than the ball, so painting with it leaves a line all the way round. It is
    /// raised before the caller turns it, and so keeps its distance from the centre: the ruled
    /// lines lie at -0.064 to 0.064, within the radius of 0.085.
    /// </summary>
    private static Clay Layer(float height, float thickness) => Clay.Box(new(1, thickness, 1), 0.001f).At(0, height, 0);

    /// <summary>
    /// A half turn, unlike a mirror, also swaps left and right. The book mirrors its cover instead,
    /// which keeps both covers' off-centre decoration on the same side of the spine.
    /// </summary>
    private static Prop OnBothSides(Prop front) => Group(front, front.Turned(yaw: 180));

    private static Prop BookCover()
    {
        var dividedBy = Group(
            Slab(Outlines.Rounded(0.096f, 0.02f, 0.008f), 0.004f, Pink),
            Slab(Outlines.Circle(0.014f, sides: 10), 0.004f, Pink).Repeated(2, new(0, 0.066f, 0)));
        // Each layer sinks 0.001 into the one beneath, so that no two faces coincide and flicker:
        // the board ends at 0.007, the disc spans 0.006 to 0.01 and the sign starts at 0.009. The
        // last offset, 0.036, sets the board 0.002 into the pages, whose face is at 0.031.
        return Group(
            Box(0.245f, 0.32f, 0.014f, Violet, round: 0.006f).At(0, -0.16f, 0),
            Slab(Outlines.Circle(0.07f, sides: 20), 0.004f, Cream).At(-0.012f, 0.04f, 0.008f),
            dividedBy.At(-0.012f, 0.04f, 0.011f),
            Slab(Outlines.Rounded(0.14f, 0.02f, 0.009f), 0.004f, Yellow).At(-0.012f, -0.07f, 0.008f),
            Slab(Outlines.Rounded(0.09f, 0.014f, 0.006f), 0.004f, Yellow).At(-0.012f, -0.105f, 0.008f)).At(0, 0, 0.036f);
    }
}
