/*
 * Blends bones for a point by collecting one share per bone and passing the shares to Strongest,
 * which keeps up to four and scales them to a sum of one. At fills the shares from the clay's
 * anchors and then its pulls, while Mix takes them from its caller. NearestAnchor gives At the
 * distance that the other anchors are measured against.
 */
using Zindle.Content.Cast;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Making;

/// <summary>Works out which bones move a point.</summary>
internal static class Skinning
{
    /// <summary>How much farther than the nearest piece another may be and still have a say, in thicknesses of the thinner one.</summary>
    private const float Reach = 0.6f;

    public static BoneWeights At(Clay clay, Vector3 point)
    {
        Span<float> shares = stackalloc float[SkinnedMeshRenderer.MaxBones];
        var nearest = NearestAnchor(clay, point);
        var (least, total) = (nearest.Distance(point), 0f);
        foreach (var anchor in clay.Anchors)
        {
            var say = 1 - Scalar.Fraction(0, Reach * Math.Min(anchor.Thickness, nearest.Thickness), anchor.Distance(point) - least);
            // Only the rise over the bone's earlier share counts, so several anchors on one bone
            // give their maximum, not their sum: 0.25 and then 1 gains 0.75.
            var gain = Math.Max(say * say - shares[(int)anchor.Bone], 0);
            shares[(int)anchor.Bone] += gain;
            total += gain;
        }

        foreach (var pull in clay.Pulls)
        {
            // Shrinking the shares before adding the pull keeps their sum at total: with a total
            // of 2 and a quarter taken, 1.5 + 0.5.
            var taken = pull.Share(point);
            foreach (ref var share in shares)
                share *= 1 - taken;
            shares[(int)pull.Bone] += taken * total;
        }

        return Strongest(shares);
    }

    /// <summary>Weights in proportion to the given shares.</summary>
    public static BoneWeights Mix(params ReadOnlySpan<(Bone Bone, float Share)> parts)
    {
        Span<float> shares = stackalloc float[SkinnedMeshRenderer.MaxBones];
        foreach (var (bone, share) in parts)
            shares[(int)bone] += Math.Max(share, 0);
        return Strongest(shares);
    }

    /// <summary>
    /// Needs at least one anchor, since the first is the starting value. On a tie the earlier one
    /// stays.
    /// </summary>
    public static Clay.Anchor NearestAnchor(Clay clay, Vector3 point)
    {
        var (nearest, least) = (clay.Anchors[0], float.MaxValue);
        foreach (var anchor in clay.Anchors)
        {
            if (anchor.Distance(point) is var distance && distance < least)
                (nearest, least) = (anchor, distance);
        }

        return nearest;
    }

    private static BoneWeights Strongest(Span<float> shares)
    {
        Span<byte> bones = stackalloc byte[4];
        var weights = Vector4.Zero;
        for (var slot = 0; slot < bones.Length; slot++)
        {
            for (byte bone = 0; bone < shares.Length; bone++)
            {
                if (shares[bone] > weights[slot])
                    (bones[slot], weights[slot]) = (bone, shares[bone]);
            }

            // Clearing the winner lets the next slot find the runner-up.
            shares[bones[slot]] = 0;
        }

        return new(bones[0], bones[1], bones[2], bones[3], weights / Vector4.Sum(weights));
    }
}
