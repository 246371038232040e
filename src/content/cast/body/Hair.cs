using Zindle.Content.Making;

namespace Zindle.Content.Cast;

/// <summary>What hairdos are made of. Places on the scalp are degrees round from the nose towards the right ear, and degrees up.</summary>
internal static class Hair
{
    private static readonly Vector3 ScalpRadii = new(0.19f, 0.197f, 0.187f);

    /// <param name="lift">Metres above the skin.</param>
    public static Vector3 Scalp(float around, float up, float lift = 0) =>
        Quaternion.Euler(-up, around, 0) * Vector3.Forward * (ScalpRadii + new Vector3(lift)) + new Vector3(0, 0.01f, 0);

    public static Clay Dome(float depth) => Clay.Egg(ScalpRadii.X + depth, ScalpRadii.Y + depth, ScalpRadii.Z + depth).At(0, 0.01f, 0);

    /// <summary>Short hair from the forehead to the nape, clear of the ears.</summary>
    public static Clay Crop(float depth = 0.024f) => Dome(depth)
        .Within(Clay.Beyond(new(0, -0.035f, 0), new(0, 1, -0.85f)), 0.025f)
        .Without(Clay.Egg(0.19f, 0.17f, 0.2f).At(0, -0.015f, 0.18f), 0.025f)
        .On(Bone.Head);

    /// <summary>A lock that lies along the scalp and tapers to a blunt point.</summary>
    /// <param name="flick">Metres by which its tip stands off the skin.</param>
    public static Clay Lock(Vector2 root, Vector2 tip, float radius, float flick = 0.012f)
    {
        var middle = (root + tip) / 2;
        return Clay.Bend(
            Scalp(root.X, root.Y), Scalp(middle.X, middle.Y, 0.014f + flick / 3), Scalp(tip.X, tip.Y, flick), new(radius, radius * 0.9f, 0.012f));
    }

    /// <summary>A tuft that stands out from the scalp and leans one way.</summary>
    public static Clay Spike(float around, float up, float length, float radius, Vector3 lean = default) =>
        Clay.Limb(Scalp(around, up, -0.01f), Scalp(around, up, length) + lean, radius, 0.012f);

    /// <summary>Directions spread evenly over a ball, from the top down.</summary>
    public static IEnumerable<Vector3> Scatter(int count) => Enumerable.Range(0, count)
        .Select(i => Quaternion.Euler(-float.RadiansToDegrees(MathF.Asin(1 - (2 * i + 1f) / count)), 137.5f * i, 0) * Vector3.Forward);

    /// <summary>A ball of tight curls.</summary>
    public static Clay Puff(float radius) =>
        Clay.Ball(radius * 0.85f).With(0.012f, Scatter(14).Select(direction => Clay.Ball(radius * 0.45f).At(direction * radius * 0.6f)));

    /// <summary>Lets hair swing with <see cref="Bone.Hair"/>, the more the farther it is from the skull.</summary>
    public static Clay Loose(this Clay hair, float share = 1) =>
        hair.On(Bone.Head).PulledBy(Bone.Hair, point => share * Scalar.SmoothStep(0.235f, 0.4f, point.Length()));
}
