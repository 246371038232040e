using Zindle.Engine.Animation;

namespace Zindle.Content.Player;

/// <summary>How a right hand is held before the player's eye. The angles are in degrees.</summary>
/// <param name="Wrist">From the eye: X right, Y up, Z ahead.</param>
/// <param name="Pitch">Positive lifts the fingers.</param>
/// <param name="Roll">Zero is palm down, 90 thumb up and 180 palm up.</param>
/// <param name="Curl">From 0 for a flat hand to 1 for a fist.</param>
/// <param name="Tuck">From 0 for a thumb that sticks out to 1 for one that lies across the palm.</param>
internal readonly record struct HandPose(Vector3 Wrist, float Yaw, float Pitch, float Roll, float Curl, float Tuck)
{
    /// <summary>How far the elbow is raised and swung out from the player's side, in metres.</summary>
    public float ElbowLift { get; init; }

    public Quaternion Turn => Quaternion.Euler(-Pitch, Yaw, -Roll);

    public HandPose Moved(float x, float y, float z) => this with { Wrist = Wrist + new Vector3(x, y, z) };

    public static HandPose Mix(in HandPose from, in HandPose to, float amount) => new(
        Vector3.Lerp(from.Wrist, to.Wrist, amount),
        float.Lerp(from.Yaw, to.Yaw, amount),
        float.Lerp(from.Pitch, to.Pitch, amount),
        float.Lerp(from.Roll, to.Roll, amount),
        float.Lerp(from.Curl, to.Curl, amount),
        float.Lerp(from.Tuck, to.Tuck, amount))
    { ElbowLift = float.Lerp(from.ElbowLift, to.ElbowLift, amount) };
}

/// <summary>Takes an <see cref="Arm"/> through poses, each reached in so many seconds with an ease.</summary>
internal sealed class HandClip(string name, HandPose start, params (float Seconds, Ease Ease, HandPose Pose)[] steps)
    : Clip(name, steps.Sum(step => step.Seconds), JointNames)
{
    private const float KnuckleDegrees = 88, MiddleJointDegrees = 92;

    private static readonly string[] JointNames = [.. Arm.Joints.Select(joint => joint.Bone.ToString())];

    /// <summary>From the eye, and out of sight. The forearm always points here.</summary>
    private static readonly Vector3 Elbow = new(0.46f, -0.56f, 0.2f);

    private static readonly Quaternion TuckedThumb = Quaternion.Euler(0, 38, 0) * Quaternion.Euler(0, 0, 62);

    public bool IsLeft { get; init; }

    public override void Sample(float time, Span<LocalPose> poses)
    {
        var pose = PoseAt(time);
        var turn = pose.Turn;
        poses[0].Position = IsLeft ? pose.Wrist with { X = -pose.Wrist.X } : pose.Wrist;

        ReadOnlySpan<Quaternion> turns =
        [
            turn,
            Quaternion.FromTo(Vector3.Forward, turn.Inverted * (pose.Wrist - Elbow - new Vector3(1, 1, 0.5f) * pose.ElbowLift)),
            Quaternion.Slerp(Quaternion.Identity, TuckedThumb, pose.Tuck),
            Quaternion.Euler(KnuckleDegrees * pose.Curl, 0, 0),
            Quaternion.Euler(MiddleJointDegrees * pose.Curl, 0, 0),
        ];
        for (var i = 0; i < turns.Length; i++)
            poses[i].Rotation = IsLeft ? turns[i] with { Y = -turns[i].Y, Z = -turns[i].Z } : turns[i];
    }

    private HandPose PoseAt(float time)
    {
        var from = start;
        foreach (var (seconds, ease, to) in steps)
        {
            if (time < seconds)
                return HandPose.Mix(from, to, ease.At(time / seconds));
            (from, time) = (to, time - seconds);
        }

        return from;
    }
}
