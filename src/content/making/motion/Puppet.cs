using Zindle.Content.Cast;
using Zindle.Engine.Animation;

namespace Zindle.Content.Making.Motion;

/// <summary>
/// Bends the bones of one figure into a pose on the way from one to another. It takes the figure's build from the bones as it
/// gets them, at rest. The trunk goes first, since everything else hangs from it.
/// </summary>
internal readonly ref partial struct Puppet(Span<LocalPose> bones)
{
    private const float ShrugDegrees = 22;
    private const float SpineShare = 0.45f;
    private const float NeckShare = 0.35f;

    private readonly Span<LocalPose> bones = bones;

    private ref LocalPose this[Bone bone] => ref bones[(int)bone];

    public void PoseTrunk(Pose from, Pose to, float amount)
    {
        var height = 1 + float.Lerp(from.Stretch, to.Stretch, amount);
        var girth = 1 / MathF.Sqrt(height);
        var spin = Quaternion.Euler(Vector3.Lerp(from.Spin, to.Spin, amount));
        this[Bone.Root] = new LocalPose(Vector3.Lerp(from.Place, to.Place, amount), spin, new Vector3(girth, height, girth));

        this[Bone.Hips].Position += Vector3.Lerp(from.Hips, to.Hips, amount);
        this[Bone.Hips].Rotation = Quaternion.Euler(Vector3.Lerp(from.Pelvis, to.Pelvis, amount));
        Spread(Vector3.Lerp(from.Trunk, to.Trunk, amount), Bone.Spine, SpineShare, Bone.Chest);

        var shrug = float.Lerp(from.Shrug, to.Shrug, amount) * ShrugDegrees;
        this[Bone.RightShoulder].Rotation = Quaternion.Euler(0, 0, shrug);
        this[Bone.LeftShoulder].Rotation = Quaternion.Euler(0, 0, -shrug);
    }

    public void PoseHead(Pose from, Pose to, float amount) =>
        Spread(Vector3.Lerp(from.Head, to.Head, amount), Bone.Neck, NeckShare, Bone.Head);

    /// <param name="from">The offsets of an <see cref="Expression"/>.</param>
    public void PoseFace(BoneOffset[] from, BoneOffset[] to, float amount, Vector2 gaze)
    {
        for (var i = 0; i < from.Length; i++)
        {
            ref var bone = ref this[from[i].Bone];
            var look = from[i].Bone is Bone.LeftEye or Bone.RightEye ? new Vector3(-gaze.Y, gaze.X, 0) : Vector3.Zero;
            bone.Position += Vector3.Lerp(from[i].Move, to[i].Move, amount);
            bone.Rotation = Quaternion.Euler(Vector3.Lerp(from[i].Turn, to[i].Turn, amount) + look);
            bone.Scale = Vector3.Lerp(from[i].Scale, to[i].Scale, amount);
        }
    }

    /// <summary>Shares a turn between a bone and its child, so that the two together come to exactly that turn.</summary>
    private void Spread(Vector3 turn, Bone lower, float lowerShare, Bone upper)
    {
        this[lower].Rotation = Quaternion.Euler(turn * lowerShare);
        this[upper].Rotation = this[lower].Rotation.Inverted * Quaternion.Euler(turn);
    }

    /// <summary>Where a bone is now, in the space of the root.</summary>
    private (Vector3 Position, Quaternion Rotation) FrameOf(Bone bone)
    {
        if (bone.Parent is not { } parent)
            return (Vector3.Zero, Quaternion.Identity);

        var (position, rotation) = FrameOf(parent);
        return (position + rotation * this[bone].Position, rotation * this[bone].Rotation);
    }

    /// <summary>Gives a bone a rotation in the space of the root.</summary>
    private void Aim(Bone bone, Quaternion rotation) => this[bone].Rotation = FrameOf(bone.Parent!.Value).Rotation.Inverted * rotation;
}
