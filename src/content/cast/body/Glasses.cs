using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>Frames without lenses, round the middle of the skull.</summary>
internal static class Glasses
{
    private const int RimLinks = 16;

    private static readonly Vector3 LensCenter = new(0.083f, 0.008f, 0.194f);

    /// <summary>The right half: a rim, half of the bridge and an arm.</summary>
    /// <param name="wing">Metres by which the outer top corner sweeps up.</param>
    public static Mesh Half(Color color, float wire, float wing = 0)
    {
        var (hinge, bridge) = (Rim(1f / RimLinks), Rim(0.48f));
        return Trim.Join(
            Trim.Wire(Rim, color, RimLinks, sides: 4),
            Trim.Wire([bridge, bridge with { X = 0, Y = bridge.Y + 0.006f }], color, sides: 4),
            Trim.Wire([hinge, new(0.186f, 0.025f, 0.09f, wire * 0.8f), new(0.198f, 0.015f, -0.005f, wire * 0.8f)], color, sides: 4));

        Vector4 Rim(float t)
        {
            var (sine, cosine) = float.SinCosPi(2 * t);
            var sweep = wing * MathF.Pow(Math.Max(float.CosPi(2 * (t - 2f / RimLinks)), 0), 12);
            var offset = new Vector3(0.068f * cosine + sweep, 0.061f * sine + sweep * 0.7f, 0);
            return new(LensCenter + Quaternion.Euler(0, 14, 0) * offset, wire + sweep * 0.12f);
        }
    }
}
