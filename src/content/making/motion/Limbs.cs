namespace Zindle.Content.Making.Motion;

/// <summary>What a wrist keeps its place against while the body moves.</summary>
public enum Anchor
{
    Shoulder,
    Room,
    Hips,
    Head,
}

/// <summary>
/// Where a wrist is and what its hand does; the elbow follows. Places and directions are given as outward, up and forward in the
/// frame of the anchor, so that one value serves either side.
/// </summary>
public readonly record struct Arm(Anchor Anchor, Vector3 Wrist)
{
    public static Arm Hanging { get; } = Free(0.3f, -0.92f, 0.1f);

    /// <summary>Which way the elbow points, in the frame of the chest.</summary>
    public Vector3 Elbow { get; init; } = new(0.5f, -0.6f, -0.7f);

    /// <summary>Which way the hand points. Without it, the wrist is straight.</summary>
    public Vector3 Fingers { get; init; }

    /// <summary>Which way the palm faces. Without it, the forearm is not twisted.</summary>
    public Vector3 Palm { get; init; }

    public HandShape Hand { get; init; } = HandShape.Relaxed;

    /// <summary>A gesture that the chest carries along, in arm's lengths from the shoulder.</summary>
    public static Arm Free(float outward, float up, float forward) => new(Anchor.Shoulder, new(outward, up, forward));

    /// <summary>Planted on a desk, a board or the floor, in metres from the figure's origin.</summary>
    public static Arm Planted(float outward, float up, float forward) => new(Anchor.Room, new(outward, up, forward));

    /// <summary>In metres from between the hip joints.</summary>
    public static Arm ByHips(float outward, float up, float forward) => new(Anchor.Hips, new(outward, up, forward));

    /// <summary>In metres from the middle of the skull.</summary>
    public static Arm ByHead(float outward, float up, float forward) => new(Anchor.Head, new(outward, up, forward));

    public Arm With(HandShape hand, Vector3 fingers = default, Vector3 palm = default) =>
        this with { Hand = hand, Fingers = fingers, Palm = palm };

    public Arm ElbowTo(float outward, float up, float forward) => this with { Elbow = new(outward, up, forward) };

    public Arm Moved(float outward, float up, float forward) => this with { Wrist = Wrist + new Vector3(outward, up, forward) };
}

/// <summary>How far each part of a hand is curled, from 0 (straight) to 1 (closed).</summary>
public readonly record struct HandShape(float Thumb, float Index, float Fingers)
{
    public static HandShape Relaxed => new(0.25f, 0.2f, 0.32f);

    public static HandShape Flat => new(0.1f, 0, 0);

    public static HandShape Splayed => new(-0.35f, -0.2f, -0.12f);

    public static HandShape Claw => new(-0.1f, 0.42f, 0.5f);

    public static HandShape Fist => new(1, 1, 1);

    public static HandShape Point => new(0.9f, -0.05f, 1);

    /// <summary>Holds a pencil or a piece of chalk.</summary>
    public static HandShape Pinch => new(0.7f, 0.6f, 0.9f);

    public static HandShape Mix(HandShape from, HandShape to, float amount) => new(
        float.Lerp(from.Thumb, to.Thumb, amount), float.Lerp(from.Index, to.Index, amount), float.Lerp(from.Fingers, to.Fingers, amount));
}

/// <summary>Where a foot is, in metres from where it stands at rest; the knee follows. It stays there whatever the hips do.</summary>
/// <param name="Tip">Degrees that the heel is raised over the toes or, if negative, the toes over the heel.</param>
/// <param name="Splay">Degrees that toes and knee are turned outward.</param>
public readonly record struct Leg(float Outward = 0, float Up = 0, float Forward = 0, float Tip = 0, float Splay = 0)
{
    /// <summary>From the point under the ankle to the ball of the foot and to the heel, in ankle heights.</summary>
    private const float ToeReach = 1.2f, HeelReach = 0.4f;

    /// <summary>
    /// Where the ankle is from the foot's place, before the splay. A tipped foot rolls over its ball or its heel, which stays put.
    /// </summary>
    /// <param name="height">Of the ankle when the foot is flat.</param>
    public Vector3 AnkleOver(float height)
    {
        var pivot = Vector3.Forward * height * (Tip > 0 ? ToeReach : -HeelReach);
        return pivot + Quaternion.Euler(Tip, 0, 0) * (Vector3.Up * height - pivot);
    }

    public static Leg Mix(Leg from, Leg to, float amount) => new(
        float.Lerp(from.Outward, to.Outward, amount),
        Math.Max(float.Lerp(from.Up, to.Up, amount), 0),
        float.Lerp(from.Forward, to.Forward, amount),
        float.Lerp(from.Tip, to.Tip, amount),
        float.Lerp(from.Splay, to.Splay, amount));
}
