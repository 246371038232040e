using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>One ring of a <see cref="Tube"/>.</summary>
/// <param name="At">Metres along the bones from the first joint.</param>
/// <param name="Color">Of the band that ends at this ring.</param>
/// <param name="Flatness">Its width from side to side, as a share of its depth.</param>
internal readonly record struct Ring(float At, float Radius, Color Color, float Flatness = 1);

/// <summary>
/// A limb with its clothes, as one row of rings along a straight run of bones. Unlike clay it has its points just where it
/// bends, so elbows and knees stay round on very few triangles, and there is nothing under a sleeve to poke through it.
/// </summary>
internal static class Tube
{
    /// <summary>Metres on either side of a joint over which one bone hands over to the next.</summary>
    public const float JointReach = 0.035f;

    /// <param name="last">The bones from <paramref name="first"/> to this one move the tube.</param>
    /// <param name="rings">In any order.</param>
    public static Mesh Along(Skeleton skeleton, Bone first, Bone last, int sides, params IEnumerable<Ring> rings)
    {
        var all = rings.OrderBy(ring => ring.At).ToArray();
        var (start, along) = (skeleton[first], (skeleton[first + 1] - skeleton[first]).Normalized);
        var across = Vector3.Cross(along, Vector3.Forward);
        return Trim.Join([.. Enumerable.Range(1, all.Length - 1).Select(Band)]);

        Mesh Band(int end) => Trim.Patch(
            sides, 1, (side, row) => Vertex(side, end - 1 + row, all[end].Color), (_, row) => Weights(all[end - 1 + row].At));

        Vertex Vertex(int side, int index, Color color)
        {
            var (sine, cosine) = float.SinCosPi(2f * side / sides);
            var (ring, slope) = (all[index], Slope(index - 1, index) + Slope(index, index + 1));
            var point = start + along * ring.At + (Vector3.Forward * cosine + across * sine * ring.Flatness) * ring.Radius;
            var outward = (Vector3.Forward * cosine * ring.Flatness + across * sine).Normalized;
            return new(point, (outward * slope.X - along * slope.Y).Normalized, color);
        }

        // Not of length one: a long band outweighs a short one, so that a hem does not shade the whole sleeve.
        Vector2 Slope(int from, int to) =>
            from < 0 || to == all.Length ? Vector2.Zero : new(all[to].At - all[from].At, all[to].Radius - all[from].Radius);

        BoneWeights Weights(float at)
        {
            var next = Enumerable.Range(1, last - first).Select(step => first + step).MinBy(bone => Math.Abs(at - Joint(bone)));
            var share = Scalar.Fraction(-JointReach, JointReach, at - Joint(next));
            return Skinning.Mix((next - 1, 1 - share), (next, share));
        }

        float Joint(Bone bone) => Vector3.Distance(start, skeleton[bone]);
    }

    /// <summary>The rings that a joint needs to bend. The inner ones swell, because a blend of two bones draws them in.</summary>
    public static Ring[] Joint(float at, float radius, Color color) =>
    [
        new(at - JointReach, radius, color), new(at - JointReach / 3, radius * 1.07f, color),
        new(at + JointReach / 3, radius * 1.07f, color), new(at + JointReach, radius, color),
    ];
}
