/*
 * Builds a hand in two pieces that are made differently. Palm yields only rings, which carry an
 * arm's tube on past the wrist, while Fingers returns a finished mesh of four digits with bone
 * weights of their own. Both take their size from the skeleton, so they fit together only when
 * given the same one.
 */
using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>A right hand with a thumb and three fingers.</summary>
internal static class Hand
{
    private const int Sides = 5;
    private const float FingerRadius = 0.0172f;

    /// <summary>The rings with which an arm's <see cref="Tube"/> ends, from the wrist to the knuckles.</summary>
    public static IEnumerable<Ring> Palm(Skeleton skeleton, Color skin)
    {
        // Distances count from the wrist at a hand size of 1; the last radius, 0, closes the tube.
        Ring[] rings =
            [new(0, 0.031f, skin, 0.9f), new(0.035f, 0.047f, skin, 0.58f), new(0.074f, 0.048f, skin, 0.46f), new(0.092f, 0, skin)];
        var (wrist, size) = (skeleton.UpperArm + skeleton.Forearm, skeleton.HandSize);
        return rings.Select(ring => ring with { At = wrist + ring.At * size, Radius = ring.Radius * size });
    }

    public static Mesh Fingers(Skeleton skeleton, Color skin) => Trim.Join(
        Digit(skeleton, skin, new(0, -0.056f, 0.027f), new(0, -0.142f, 0.039f), Bone.RightIndex, Bone.RightIndexTip),
        Digit(skeleton, skin, new(0, -0.06f, 0.001f), new(0, -0.148f, 0.002f), Bone.RightFingers, Bone.RightFingerTips),
        Digit(skeleton, skin, new(0, -0.056f, -0.026f), new(0, -0.134f, -0.035f), Bone.RightFingers, Bone.RightFingerTips),
        Digit(skeleton, skin, new(-0.004f, -0.026f, 0.016f), new(-0.016f, -0.072f, 0.082f), Bone.RightThumb, Bone.RightThumb));

    /// <summary>
    /// Weight passes from the hand to first, then to second; the thumb names one bone twice, so it
    /// has no bend halfway.
    /// </summary>
    private static Mesh Digit(Skeleton skeleton, Color skin, Vector3 root, Vector3 tip, Bone first, Bone second)
    {
        (float Along, float Girth, BoneWeights Weights)[] rings =
        [
            (0, 1, Skinning.Mix((Bone.RightHand, 1))),
            (0.3f, 1.08f, Skinning.Mix((Bone.RightHand, 0.35f), (first, 0.65f))),
            (0.62f, 1.05f, Skinning.Mix((first, 0.5f), (second, 0.5f))),
            (0.92f, 0.86f, Skinning.Mix((second, 1))),
            (1.02f, 0, Skinning.Mix((second, 1))),
        ];
        var points = rings.Select(ring => (At: Vector3.Lerp(root, tip, ring.Along), ring.Girth))
            .Select(ring => new Vector4(skeleton.InHand(ring.At.X, ring.At.Y, ring.At.Z), ring.Girth * FingerRadius * skeleton.HandSize));
        var wire = Trim.Wire([.. points], skin, Sides);
        // Weights pair with vertices by position, so the wire must have Sides + 1 = 6 vertices a
        // ring, in ring order: 30 for the 5 rings.
        return new([.. wire.Vertices], [.. wire.Indices], [.. rings.SelectMany(ring => Enumerable.Repeat(ring.Weights, Sides + 1))]);
    }
}
