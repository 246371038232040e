/*
 * A rig reads poses with Of, blends a fade with Mix and writes the result back with ApplyTo, all
 * relative to the parent.
 */
namespace Zindle.Engine.Animation;

/// <summary>Where an object lies in its parent.</summary>
public record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static LocalPose Of(SceneObject target) => new(target.LocalPosition, target.LocalRotation, target.LocalScale);

    /// <summary>
    /// Amount 0 gives from and 1 gives to: at 0.25, x going from 0 to 4 becomes 1.
    /// </summary>
    public static LocalPose Mix(in LocalPose from, in LocalPose to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Quaternion.Slerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));

    public readonly void ApplyTo(SceneObject target) =>
        (target.LocalPosition, target.LocalRotation, target.LocalScale) = (Position, Rotation, Scale);
}
