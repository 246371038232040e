using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>
/// How cloth that hangs from the teacher's waist follows her: belted to her spine at the top, on her hips, and each half of it more
/// and more with its thigh towards the hem, so that no knee gets ahead of the cloth.
/// </summary>
/// <param name="Cling">How much of the cloth its thigh moves at the knees and below.</param>
/// <param name="Knees">The height from which down the thighs move the cloth fully: they begin to at the hips.</param>
/// <param name="Belt">The height from which up the spine takes the cloth over, fully at <paramref name="Waist"/>.</param>
/// <param name="Waist">The height of her waist.</param>
/// <param name="Parting">How far to either side of her middle the two halves blend into each other.</param>
internal readonly record struct SkirtDrape(float Cling, float Knees, float Belt, float Waist, float Parting)
{
    /// <summary>The height at which the thighs begin to have a say.</summary>
    private const float Hips = 0.98f;

    public BoneWeights At(Vector3 point)
    {
        var (hanging, belted) = (Cling * Scalar.SmoothStep(Hips, Knees, point.Y), Scalar.SmoothStep(Belt, Waist, point.Y));
        var right = Scalar.SmoothStep(-Parting, Parting, point.X);
        return Skinning.Mix(
            (Bone.Spine, belted), (Bone.Hips, 1 - hanging - belted),
            (Bone.RightThigh, hanging * right), (Bone.LeftThigh, hanging * (1 - right)));
    }
}
