namespace Zindle.Content.Cast;

/// <summary>
/// Where the bones of one build lie at rest, in metres. A figure stands on its origin and faces +Z, so its right is +X.
/// Each bone is an object named as its <see cref="Bone"/>, with no rotation and a scale of one at rest: one clip fits all builds.
/// <list type="bullet">
/// <item>Trunk and head: positive X bows, positive Y turns to the figure's right, positive Z leans to its left.</item>
/// <item>Legs hang straight. Negative X swings a thigh forward; positive X bends a knee and points a foot down.</item>
/// <item>
/// Arms are straight, <see cref="ArmSpread"/> out from the sides, with palms to the thighs and thumbs forward. Positive Z lifts
/// the right arm outward. An elbow bends by a negative turn about the X axis of <see cref="RightArmFrame"/>.
/// </item>
/// <item>
/// Right fingers and their tips curl by negative Z, about 80 degrees each for a fist. The thumb closes over them by a turn
/// of about (45, 0, -55) in <see cref="RightArmFrame"/>.
/// </item>
/// <item>The left side mirrors the right: the same X turn, the opposite Y and Z turns.</item>
/// <item>Eyes turn like the head, by up to 30 degrees. For the rest of the face see <see cref="Expression"/>.</item>
/// </list>
/// All heads are of one size, and all children have the same arms and legs, so that they meet chair and desk alike.
/// </summary>
public sealed record Skeleton
{
    /// <summary>Degrees between a resting arm and the vertical.</summary>
    public const float ArmSpread = 35;

    /// <summary>How far above the seat a child's <see cref="Bone.Hips"/> are when it sits.</summary>
    public const float SeatToHips = 0.085f;

    /// <summary>Turns an arm that hangs straight down, palm to -X, into the resting right arm.</summary>
    public static readonly Quaternion RightArmFrame = Quaternion.Euler(0, 0, ArmSpread);

    public static Skeleton Child { get; } = new();

    public static Skeleton SmallChild { get; } = new() { Trunk = 0.33f, ShoulderReach = 0.125f };

    public static Skeleton TallChild { get; } = new() { Trunk = 0.41f, NeckLength = 0.07f };

    public static Skeleton StockyChild { get; } = new() { ShoulderReach = 0.17f, HipReach = 0.09f, NeckLength = 0.04f };

    public static Skeleton Teacher { get; } = new()
    {
        AnkleHeight = 0.12f,
        Shin = 0.35f,
        Thigh = 0.37f,
        HipReach = 0.11f,
        Trunk = 0.58f,
        NeckLength = 0.1f,
        ShoulderReach = 0.23f,
        UpperArm = 0.29f,
        Forearm = 0.27f,
        HandSize = 1.3f,
    };

    public float AnkleHeight { get; init; } = 0.08f;

    public float Shin { get; init; } = 0.26f;

    public float Thigh { get; init; } = 0.26f;

    /// <summary>From the middle to a hip joint.</summary>
    public float HipReach { get; init; } = 0.075f;

    /// <summary>From the hip joints up to the shoulder joints.</summary>
    public float Trunk { get; init; } = 0.36f;

    public float NeckLength { get; init; } = 0.05f;

    /// <summary>From the middle to a shoulder joint.</summary>
    public float ShoulderReach { get; init; } = 0.14f;

    public float UpperArm { get; init; } = 0.19f;

    public float Forearm { get; init; } = 0.18f;

    /// <summary>As a multiple of a child's hand.</summary>
    public float HandSize { get; init; } = 1;

    public float HipHeight => AnkleHeight + Shin + Thigh;

    /// <summary>The middle of the skull, which is about 0.2 in radius.</summary>
    public Vector3 HeadCenter => this[Bone.Head] + new Vector3(0, 0.16f, 0.02f);

    /// <summary>The middle of the closed right fist.</summary>
    public Vector3 RightGrip => InHand(-0.032f, -0.068f, 0);

    /// <summary>Where a bone's joint is, in the figure's space.</summary>
    public Vector3 this[Bone bone] => bone switch
    {
        _ when bone.IsLeft => this[bone.Opposite] * new Vector3(-1, 1, 1),
        Bone.Root => Vector3.Zero,
        Bone.Hips => new(0, HipHeight, 0),
        Bone.Spine => new(0, HipHeight + Trunk * 0.25f, 0),
        Bone.Chest => new(0, HipHeight + Trunk * 0.6f, 0),
        Bone.Neck => new(0, HipHeight + Trunk * 1.1f, 0),
        Bone.Head => this[Bone.Neck] + new Vector3(0, NeckLength, 0),
        Bone.Hair => HeadCenter + new Vector3(0, 0.14f, -0.04f),
        Bone.RightShoulder => new(ShoulderReach * 0.3f, HipHeight + Trunk, 0),
        Bone.RightUpperArm => new(ShoulderReach, HipHeight + Trunk, 0),
        Bone.RightForearm => this[Bone.RightUpperArm] + RightArmFrame * new Vector3(0, -UpperArm, 0),
        Bone.RightHand => this[Bone.RightForearm] + RightArmFrame * new Vector3(0, -Forearm, 0),
        Bone.RightThumb => InHand(-0.006f, -0.028f, 0.026f),
        Bone.RightIndex => InHand(0, -0.078f, 0.03f),
        Bone.RightIndexTip => InHand(0, -0.112f, 0.035f),
        Bone.RightFingers => InHand(0, -0.078f, -0.014f),
        Bone.RightFingerTips => InHand(0, -0.112f, -0.016f),
        Bone.RightThigh => new(HipReach, HipHeight, 0),
        Bone.RightShin => new(HipReach, AnkleHeight + Shin, 0),
        Bone.RightFoot => new(HipReach, AnkleHeight, 0),
        Bone.RightEyeSocket or Bone.RightEye or Bone.RightLid or Bone.RightLowerLid => HeadCenter + Face.EyeCenter,
        Bone.RightBrow => HeadCenter + Face.BrowCenter,
        Bone.RightMouthCorner => this[Bone.Mouth] + new Vector3(0.05f, 0, -0.01f),
        _ => HeadCenter + Face.MouthCenter,
    };

    /// <summary>Where a bone's joint is, from its parent's.</summary>
    public Vector3 LocalPosition(Bone bone) => bone.Parent is { } parent ? this[bone] - this[parent] : this[bone];

    /// <summary>A point of the right hand, given from the wrist of a child's hand that hangs straight down.</summary>
    public Vector3 InHand(float x, float y, float z) => this[Bone.RightHand] + RightArmFrame * new Vector3(x, y, z) * HandSize;

    /// <summary>The bones as objects, in the order of <see cref="Bone"/>. The first holds all the others.</summary>
    public SceneObject[] Build()
    {
        var bones = new SceneObject[Enum.GetValues<Bone>().Length];
        foreach (var bone in Enum.GetValues<Bone>())
        {
            bones[(int)bone] = new SceneObject(bone.ToString()).At(LocalPosition(bone));
            if (bone.Parent is { } parent)
                bones[(int)parent].AddChild(bones[(int)bone]);
        }

        return bones;
    }
}
