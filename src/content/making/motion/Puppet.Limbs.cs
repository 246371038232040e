using Zindle.Content.Cast;

namespace Zindle.Content.Making.Motion;

// Arms and legs. A side is 1 for the right and -1 for the left.
internal readonly ref partial struct Puppet
{
    private const float FingerCurlDegrees = 80;
    private const float DetourArmLengths = 3;

    private static readonly Vector3 ThumbClosed = new(45, 0, -55);
    private static readonly Vector3 SkullFromHead = Skeleton.Child.HeadCenter - Skeleton.Child[Bone.Head];
    private static readonly Quaternion AboutFace = Quaternion.Euler(0, 180, 0);

    /// <param name="hipHeight">When the figure stands straight.</param>
    public void PoseLeg(int side, Leg leg, float hipHeight)
    {
        var (thigh, shin, foot) = (Of(side, Bone.RightThigh), Of(side, Bone.RightShin), Of(side, Bone.RightFoot));
        var (thighLength, shinLength) = (this[shin].Position.Length(), this[foot].Position.Length());
        var ankleHeight = hipHeight - thighLength - shinLength;

        var splay = Quaternion.Euler(0, leg.Splay * side, 0);
        var place = new Vector3(this[thigh].Position.X + leg.Outward * side, leg.Up, leg.Forward) / this[Bone.Root].Scale;
        var ankle = place + splay * leg.AnkleOver(ankleHeight);

        var reach = ankle - FrameOf(thigh).Position;
        var kneeward = Vector3.Cross(reach, splay * Vector3.Right);
        var limb = TwoBones.Reaching(reach, thighLength, shinLength, kneeward);
        Aim(thigh, limb.Upper);
        Aim(shin, limb.Lower);
        Aim(foot, splay * Quaternion.Euler(leg.Tip, 0, 0));
    }

    public void PoseArm(int side, Arm from, Arm to, float amount)
    {
        var (upperArm, forearm, hand) = (Of(side, Bone.RightUpperArm), Of(side, Bone.RightForearm), Of(side, Bone.RightHand));
        var (upperLength, lowerLength) = (this[forearm].Position.Length(), this[hand].Position.Length());
        var (start, end) = (GoalOf(side, from, upperLength + lowerLength), GoalOf(side, to, upperLength + lowerLength));

        // A hand slides straight along what it rests on, and otherwise swings round the shoulder: in front, if it has far to go.
        var reach = Vector3.Lerp(start.Reach, end.Reach, amount);
        if (from.Anchor != to.Anchor || from.Anchor == Anchor.Shoulder)
        {
            var detour = Scalar.Fraction(-0.3f, -1, Vector3.Dot(start.Reach.Normalized, end.Reach.Normalized)) * amount * (1 - amount);
            reach += FrameOf(Bone.Chest).Rotation * Vector3.Forward * detour * DetourArmLengths * (upperLength + lowerLength);
            reach = reach.Normalized * float.Lerp(start.Reach.Length(), end.Reach.Length(), amount);
        }

        var elbow = FrameOf(Bone.Chest).Rotation * Sided(side, Vector3.Lerp(from.Elbow, to.Elbow, amount));
        var limb = TwoBones.Reaching(reach, upperLength, lowerLength, elbow);
        var lower = limb.Lower * AboutFace;
        var fingers = Towards(Vector3.Lerp(start.Fingers, end.Fingers, amount), otherwise: lower * Vector3.Down);
        var straight = Quaternion.FromTo(lower * Vector3.Down, fingers) * lower;
        var inward = straight * Sided(side, Vector3.Left);
        var palm = Towards(Vector3.Lerp(start.Palm, end.Palm, amount), otherwise: inward).OnPlane(fingers);

        // The forearm takes some of the hand's twist, or the wrist would wring itself thin. It lets go towards half a turn, where
        // the twist changes sign.
        var twist = inward.SignedAngleTo(palm, -fingers);
        var unspread = Quaternion.Euler(0, 0, -Skeleton.ArmSpread * side);
        Aim(upperArm, limb.Upper * AboutFace * unspread);
        Aim(forearm, lower * Quaternion.Euler(0, 45 * float.SinPi(twist / 180), 0) * unspread);
        Aim(hand, straight * Quaternion.Euler(0, twist, 0) * unspread);
        Shape(side, HandShape.Mix(from.Hand, to.Hand, amount), unspread);
    }

    private static Bone Of(int side, Bone right) => side > 0 ? right : right.Opposite;

    private static Vector3 Sided(int side, Vector3 vector) => vector with { X = vector.X * side };

    /// <summary>A wanted direction that is shorter than one gives way by that much to the natural one.</summary>
    private static Vector3 Towards(Vector3 wanted, Vector3 otherwise) => (wanted + otherwise * Math.Max(1 - wanted.Length(), 0)).Normalized;

    /// <summary>An arm's wrist, from the shoulder, and the directions of its hand, in the space of the root.</summary>
    private (Vector3 Reach, Vector3 Fingers, Vector3 Palm) GoalOf(int side, Arm arm, float armLength)
    {
        var shoulder = FrameOf(Of(side, Bone.RightUpperArm)).Position;
        var wrist = Sided(side, arm.Wrist);
        var ((origin, turn), offset) = arm.Anchor switch
        {
            Anchor.Shoulder => ((shoulder, FrameOf(Bone.Chest).Rotation), wrist * armLength),
            Anchor.Hips => (FrameOf(Bone.Hips), wrist),
            Anchor.Head => (FrameOf(Bone.Head), wrist + SkullFromHead),
            _ => (FrameOf(Bone.Root), wrist / this[Bone.Root].Scale),
        };
        return (origin + turn * offset - shoulder, turn * Sided(side, arm.Fingers.Normalized), turn * Sided(side, arm.Palm.Normalized));
    }

    private void Shape(int side, HandShape shape, Quaternion unspread)
    {
        var thumb = ThumbClosed * shape.Thumb * new Vector3(1, side, side);
        this[Of(side, Bone.RightThumb)].Rotation = unspread.Inverted * Quaternion.Euler(thumb) * unspread;
        this[Of(side, Bone.RightIndex)].Rotation = this[Of(side, Bone.RightIndexTip)].Rotation = Curl(shape.Index);
        this[Of(side, Bone.RightFingers)].Rotation = this[Of(side, Bone.RightFingerTips)].Rotation = Curl(shape.Fingers);

        Quaternion Curl(float share) => Quaternion.Euler(0, 0, -FingerCurlDegrees * share * side);
    }
}
