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

    public static readonly Vector3 FuseTip = new(-0.07f, 0.25f, 0);

    private static readonly Color Rind = Color.Hex(0x7FD957), Stripe = Color.Hex(0x23884A), Flesh = Color.Hex(0xFF5068);
    private static readonly Color Cord = Color.Hex(0xD9B382);

    /// <summary>A wedge is cut out of it, so that nobody takes it for a ball.</summary>
    public static Mesh Melon => field ??= CutMelon();

    public static Mesh Dynamite => field ??= Group(
        Stick().At(0, 0, 0.025f).Repeated(3, new(0.066f, 0, 0)),
        Stick().At(0, 0, -0.033f).Repeated(2, new(0.066f, 0, 0)),
        Box(0.212f, 0.024f, 0.138f, Ink.Lighter(0.15f), round: 0.011f).At(0, -0.012f, -0.004f).Repeated(2, new(0, 0.19f, 0)),
        Group(Label(), Label().Turned(yaw: 180).At(0, 0, -0.008f)),
        Tube(0.008f, Cord, Bent(0.035f, new(0, 0.14f, 0), new(0.01f, 0.22f, 0), new(-0.04f, 0.2f, 0), FuseTip))).ToMesh();

    private static Mesh CutMelon()
    {
        var whole = Clay.Egg(0.165f, 0.2f, 0.165f, Rind);
        var striped = Enumerable.Range(0, 4).Aggregate(whole, (melon, i) => melon.Painted(Stripe, WavyBand().Turned(yaw: 45 * i)));
        var wedge = Clay.Box(new(0.3f, 0.6f, 0.3f), 0.004f).Turned(yaw: 45).At(0, 0, 0.235f);
        var flesh = whole.Grown(-0.022f).Without(wedge.At(0, 0, 0.003f), 0.004f).Painted(Flesh);
        var melon = new Sculpture
        {
            striped.Without(wedge, 0.004f).Painted(Cream, whole.Grown(-0.008f)).Painted(Flesh, whole.Grown(-0.024f)),
            Clay.Bend(new(0, 0.19f, -0.01f), new(0.005f, 0.23f, -0.01f), new(0.04f, 0.245f, -0.01f), new(0.016f, 0.011f, 0.012f), Stripe),
        };
        foreach (var (x, y) in ((float, float)[])[(0.045f, 0.085f), (0.066f, 0.01f), (0.045f, -0.07f)])
            melon.AddPair(Trim.Sticker(flesh, new Ray(new(x, y, 0.3f), Vector3.Back), Outlines.Oval(0.014f, 0.028f, 8), Ink, layer: 2));
        return melon.ToMesh(triangles: 900);

        static Clay WavyBand() => Clay.Egg(0.024f, 0.23f, 0.4f).Embossed(0.006f, point => MathF.Sin(point.Y * 70));
    }

    private static Prop Stick() => Lathe(Red, 10, (0, -0.15f), (0.028f, -0.15f), (0.035f, -0.14f), (0.035f, 0.14f), (0.028f, 0.15f), (0, 0.15f));

    private static Prop Label()
    {
        var stem = Panel(0.014f, 0.066f, Ink);
        var t = Group(stem, Panel(0.046f, 0.014f, Ink).At(0, 0.026f, 0));
        var n = Group(stem.Repeated(2, new(0.034f, 0, 0)), stem.Turned(roll: -27));
        return Group(Slab(Outlines.Rounded(0.19f, 0.1f, 0.012f), 0.012f, Cream), Group(t.Repeated(2, new(0.112f, 0, 0)), n).At(0, 0, 0.008f))
            .At(0, 0, 0.06f);
    }
}
