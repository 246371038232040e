using Zindle.Content.Cast;
using Zindle.Engine.Animation;

namespace Zindle.Content.Making.Motion;

/// <param name="Ease">How the figure gets here from the key before.</param>
internal readonly record struct PoseKey(float Time, Pose Pose, Ease Ease);

/// <summary>
/// A clip that leads any figure through poses. Limbs are solved for each frame, so what is planted stays put between keys.
/// </summary>
internal sealed class PoseClip : Clip
{
    /// <summary>A heavy head gets everywhere a little after the body.</summary>
    private const float HeadLagSeconds = 0.04f;

    private static readonly string[] BoneNames = Enum.GetNames<Bone>();

    private readonly PoseKey[] keys;
    private readonly BoneOffset[][] faces;

    /// <param name="keys">At least two, in order of time.</param>
    public PoseClip(string name, PoseKey[] keys) : base(name, keys[^1].Time, BoneNames)
    {
        var offsets = keys.Select(key => key.Pose.Face).Distinct().ToDictionary(face => face, face => face.Offsets.ToArray());
        this.keys = keys;
        faces = Array.ConvertAll(keys, key => offsets[key.Pose.Face]);
    }

    /// <summary>What is in the figure's hand meanwhile.</summary>
    public HandProp? Prop { get; init; }

    public MishapSpell[] Mishaps { get; init; } = [];

    public override void Sample(float time, Span<LocalPose> poses)
    {
        var (index, amount) = Locate(time);
        var (from, to) = (keys[index].Pose, keys[index + 1].Pose);
        var (headIndex, headAmount) = Locate(Loops ? Scalar.Wrap(time - HeadLagSeconds, Length) : time - HeadLagSeconds);
        var hipHeight = poses[(int)Bone.Hips].Position.Y;

        var puppet = new Puppet(poses);
        puppet.PoseTrunk(from, to, amount);
        puppet.PoseHead(keys[headIndex].Pose, keys[headIndex + 1].Pose, headAmount);
        puppet.PoseFace(faces[index], faces[index + 1], Scalar.Clamp01(amount), Vector2.Lerp(from.Gaze, to.Gaze, amount));
        puppet.PoseArm(1, from.RightArm, to.RightArm, amount);
        puppet.PoseArm(-1, from.LeftArm, to.LeftArm, amount);
        puppet.PoseLeg(1, Leg.Mix(from.RightLeg, to.RightLeg, amount), hipHeight);
        puppet.PoseLeg(-1, Leg.Mix(from.LeftLeg, to.LeftLeg, amount), hipHeight);
    }

    /// <summary>The key before a moment, and the eased share of the way from it to the next.</summary>
    private (int Index, float Amount) Locate(float time)
    {
        var index = 0;
        while (index < keys.Length - 2 && keys[index + 1].Time <= time)
            index++;

        var next = keys[index + 1];
        return (index, next.Ease.At(Scalar.Fraction(keys[index].Time, next.Time, time)));
    }
}
