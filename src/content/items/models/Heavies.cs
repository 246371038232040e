/*
 * Models a melon and a bundle of dynamite, each built on the first read and then kept. The melon
 * is carved from clay, painted, cut and only then turned into triangles, while the dynamite is put
 * together from ready-made props.
 */
using Zindle.Content.Making;
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Palette;

namespace Zindle.Content.Items;

/// <summary>What knocks her off her feet.</summary>
internal static class Heavies
{
    public const float FuseSeconds = 0.9f;

    /// <summary>
    /// The cord in the dynamite mesh ends at this point, so moving it bends the cord too.
    /// </summary>
    public static readonly Vector3 FuseTip = new(-0.07f, 0.25f, 0);

    private static readonly Color Rind = Color.Hex(0x7FD957), Stripe = Color.Hex(0x23884A), Flesh = Color.Hex(0xFF5068);
    private static readonly Color Cord = Color.Hex(0xD9B382);

    /// <summary>One end is sliced off, so that nobody takes it for a ball.</summary>
    public static Mesh Melon => field ??= CutMelon();

    /// <summary>
    /// The sticks' radius is 0.035, so the front row's face lies at Z 0.025 + 0.035 = 0.06, where a
    /// label puts itself. The back row's lies at -0.068, hence the further -0.008 for the turned
    /// label.
    /// </summary>
    public static Mesh Dynamite => field ??= Group(
        Stick().At(0, 0, 0.025f).Repeated(3, new(0.066f, 0, 0)),
        Stick().At(0, 0, -0.033f).Repeated(2, new(0.066f, 0, 0)),
        Box(0.212f, 0.024f, 0.138f, Ink.Lighter(0.15f), round: 0.011f).At(0, -0.012f, -0.004f).Repeated(2, new(0, 0.19f, 0)),
        Group(Label(), Label().Turned(yaw: 180).At(0, 0, -0.008f)),
        Tube(0.008f, Cord, Bent(0.035f, new(0, 0.14f, 0), new(0.01f, 0.22f, 0), new(-0.04f, 0.2f, 0), FuseTip))).ToMesh();

    private static Mesh CutMelon()
    {
        // At this height the rind's radius is about 0.133, which leaves a green rim round the
        // face's 0.122.
        const float cutAt = 0.125f;
        var whole = Clay.Egg(0.165f, 0.21f, 0.165f, Rind);
        // Each band runs right through the melon and marks two opposite sides, so four bands 45
        // degrees apart give eight stripes.
        var cut = Enumerable.Range(0, 4).Aggregate(whole, (melon, i) => melon.Painted(Stripe, WavyBand().Turned(yaw: 45 * i)))
            .Without(Clay.Above(cutAt), 0.004f);
        var face = Clay.Drum(0.122f, 0.012f, 0.005f, Cream).Painted(Flesh, Clay.Drum(0.108f, 0.1f, 0.005f)).At(0, cutAt - 0.002f, 0);
        var melon = new Sculpture { cut, face };
        // Each pip is moved out before it is turned, so the turn carries it round a ring.
        for (var pip = 0; pip < 7; pip++)
            melon.Add(Clay.Egg(0.009f, 0.006f, 0.017f, Ink).At(0, cutAt + 0.004f, 0.062f).Turned(yaw: 360f * pip / 7));
        return melon.ToMesh(triangles: 900).Placed(Vector3.Forward * 0.03f, Quaternion.Euler(90, 0, 0));

        static Clay WavyBand() => Clay.Egg(0.026f, 0.25f, 0.4f).Embossed(0.007f, point => MathF.Sin(point.Y * 70));
    }

    private static Prop Stick() =>
        Lathe(Red, 10, (0, -0.15f), (0.028f, -0.15f), (0.035f, -0.14f), (0.035f, 0.14f), (0.028f, 0.15f), (0, 0.15f));

    private static Prop Label()
    {
        var stem = Panel(0.014f, 0.066f, Ink);
        var t = Group(stem, Panel(0.046f, 0.014f, Ink).At(0, 0.026f, 0));
        // The slanting stroke joins opposite corners: the arctangent of 0.034 / 0.066 is about 27
        // degrees.
        var n = Group(stem.Repeated(2, new(0.034f, 0, 0)), stem.Turned(roll: -27));
        var letters = Group(t.Repeated(2, new(0.112f, 0, 0)), n).At(0, 0, 0.008f);
        return Group(Slab(Outlines.Rounded(0.19f, 0.1f, 0.012f), 0.012f, Cream), letters).At(0, 0, 0.06f);
    }
}
