using Zindle.Content.Making.Motion;
using static Zindle.Content.Cast.Clips.StudentDesk;

namespace Zindle.Content.Cast.Clips;

/// <summary>Turns what the teacher does on her feet into the same thing done by a child wedged between chair and desk.</summary>
public static class Seating
{
    private const float HighestHop = 0.08f;
    private const float FarthestBack = -15, FarthestForward = 17, FarthestRound = 40;

    /// <summary>Where a hand goes that would hang. It is a little over the desk, since it may arrive with an overshoot.</summary>
    private static readonly Arm OverDesk = OnDesk(0.2f, 0).Moved(0, 0.05f, 0);

    /// <summary>Whether a figure is a child on a chair, as it is posed now.</summary>
    public static bool Holds(Figure figure) => figure[Bone.Root].LocalPosition == Vector3.Zero
        && figure[Bone.Hips].LocalPosition.Y - Skeleton.Child.HipHeight - Seated.Hips.Y is > -0.01f and <= HighestHop + 0.01f;

    public static Pose Of(Pose pose)
    {
        if (pose.Hips == Seated.Hips)
            return pose;

        var turn = pose.Pelvis + pose.Trunk;
        return pose with
        {
            Place = default,
            Spin = default,
            Stretch = 0,
            Hips = Seated.Hips + Vector3.Up * Math.Clamp(pose.Place.Y * 0.3f + pose.Stretch * 0.2f, 0, HighestHop),
            Pelvis = default,
            Trunk = new(Math.Clamp(turn.X, FarthestBack, FarthestForward), Math.Clamp(turn.Y, -FarthestRound, FarthestRound), turn.Z),
            LeftArm = Of(pose.LeftArm),
            RightArm = Of(pose.RightArm),
            LeftLeg = Of(pose.LeftLeg),
            RightLeg = Of(pose.RightLeg),
        };
    }

    private static Arm Of(Arm arm) => arm.Anchor switch
    {
        Anchor.Hips => OverDesk,
        Anchor.Shoulder when arm.Wrist.Z > 0.3f => arm with { Wrist = arm.Wrist with { Y = Math.Max(arm.Wrist.Y, 0.15f) } },
        Anchor.Shoulder when arm.Wrist.Y < -0.3f => OverDesk with { Hand = arm.Hand },
        _ => arm,
    };

    private static Leg Of(Leg leg) => Kicked(Math.Clamp((leg.Up + leg.Forward) * 4, -1, 1));
}
