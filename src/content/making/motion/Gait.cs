using Zindle.Content.Cast;
using Zindle.Engine.Animation;

namespace Zindle.Content.Making.Motion;

/// <summary>A way of walking. A foot on the floor moves back at exactly <see cref="Speed"/>, so it stands still in the room.</summary>
/// <param name="Build">Whose legs the stride is cut for.</param>
/// <param name="Bearing">How the body is carried. Free arms swing; anchored ones stay.</param>
public sealed record Gait(Skeleton Build, Pose Bearing)
{
    /// <summary>The share of a stride that a foot is on the floor.</summary>
    public const float Stance = 0.55f;

    private const float HeelStrikeDegrees = -20;
    private const float PushOffDegrees = 32;

    /// <summary>Metres a second. At zero the figure steps on the spot.</summary>
    public float Speed { get; init; } = 1.3f;

    /// <summary>For one step with each foot.</summary>
    public float StrideSeconds { get; init; } = 0.9f;

    /// <summary>Metres that a foot is raised.</summary>
    public float Lift { get; init; } = 0.07f;

    /// <summary>Metres that the hips sink at each footfall, beyond what the stride needs.</summary>
    public float Bounce { get; init; } = 0.01f;

    /// <summary>Degrees that the hips roll and twist.</summary>
    public float Sway { get; init; } = 5;

    /// <summary>Degrees that a free arm swings each way.</summary>
    public float ArmSwing { get; init; } = 25;

    private float Travel => Speed * StrideSeconds * Stance;

    /// <param name="strides">How many strides one pass of the clip has.</param>
    public Clip Loop(string name, int strides = 1) =>
        Act.From(At(0)).Trace(share => At(share * strides), StrideSeconds * strides).Loop(name, Speed);

    /// <param name="phase">In strides since the right heel came down.</param>
    public Pose At(float phase)
    {
        var (rightLeads, onRight) = (float.CosPi(2 * phase), float.SinPi(2 * phase));
        var low = (1 + float.CosPi(4 * (phase - 0.03f))) / 2;
        var leg = Build.Thigh + Build.Shin;
        var needed = leg - MathF.Sqrt(leg * leg - Travel * Travel / 4);
        var hips = new Vector3(onRight * Sway * 0.004f, -0.004f - (needed * 0.55f + Bounce) * low, 0);
        var pelvis = new Vector3(0, -rightLeads * Sway * 1.3f, onRight * Sway);
        var trunk = new Vector3(low * Bounce * 120, pelvis.Y * -2, pelvis.Z * -1.4f);

        return Bearing.Plus(hips, pelvis, trunk, head: -(pelvis + trunk) * 0.7f) with
        {
            Stretch = Bearing.Stretch + (0.5f - low) * Bounce,
            RightLeg = Foot(Bearing.RightLeg, phase),
            LeftLeg = Foot(Bearing.LeftLeg, phase + 0.5f),
            RightArm = Swung(Bearing.RightArm, phase + 0.5f),
            LeftArm = Swung(Bearing.LeftArm, phase),
        };
    }

    private Leg Foot(Leg standing, float phase)
    {
        phase = Scalar.Wrap(phase, 1);
        var roll = Scalar.Clamp01(Speed);
        if (phase < Stance)
        {
            var done = phase / Stance;
            var tip = HeelStrikeDegrees * (1 - Scalar.SmoothStep(0, 0.25f, done)) + PushOffDegrees * Scalar.SmoothStep(0.55f, 1.05f, done);
            return standing with { Forward = Travel * (0.5f - done), Tip = tip * roll };
        }

        // The foot leaves and meets the floor at the floor's own speed.
        var swung = (phase - Stance) / (1 - Stance);
        var drift = -Travel * (1 - Stance) / Stance * swung * (1 - swung) * (1 - 2 * swung);
        return standing with
        {
            Forward = Travel * (Scalar.SmoothStep(0, 1, swung) - 0.5f) + drift,
            Up = Lift * float.SinPi(swung),
            Tip = float.Lerp(PushOffDegrees, HeelStrikeDegrees, Scalar.SmoothStep(0.2f, 0.95f, swung)) * roll,
        };
    }

    private Arm Swung(Arm arm, float phase)
    {
        if (arm.Anchor != Anchor.Shoulder)
            return arm;

        // An arm trails its leg a little, and bends as it comes forward.
        var forward = float.CosPi(2 * (phase - 0.05f));
        return arm with { Wrist = Quaternion.Euler(-forward * ArmSwing, 0, 0) * arm.Wrist * (1 - (forward + 1) * ArmSwing * 0.002f) };
    }
}
