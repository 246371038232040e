/*
 * Defines the poses and timed clips of both arms and builds an animator controller for each.
 * PlayerHands gives the controllers to the arms' animators and drives the right one by trigger:
 * Cup or Clench when an item is taken, then Throw or Idle when it is gone. Poses are written for a
 * right hand, and HandClip mirrors them where IsLeft is set, so a positive X puts the left hand to
 * the left of the eye. Throws and gestures end at Resting, where the idle clips begin.
 */
using Tavrel.Script;
using Zindle.Engine.Animation;
using static Zindle.Engine.Ease;

namespace Zindle.Content.Player;

/// <summary>What the player's hands do. The right one holds and throws, which leaves the left free for gestures.</summary>
internal static class HandMoves
{
    /// <summary>
    /// Each name serves as state, clip and trigger at once, since PlayerHands passes these same
    /// strings to SetTrigger.
    /// </summary>
    public const string Idle = "Idle", Cup = "Cup", Clench = "Clench", Throw = "Throw";

    /// <summary>
    /// Static initialisers run in textual order, so the poses must stay above Palm, Fist, Right and
    /// Left; read too early, a pose would silently be all zeros.
    /// </summary>
    private static readonly HandPose Resting = new(new(0.45f, -0.405f, 0.76f), Yaw: 4, Pitch: 42, Roll: -8, Curl: 0.2f, Tuck: 0.1f);
    private static readonly HandPose Cupping = new(new(0.3f, -0.23f, 0.49f), Yaw: -28, Pitch: 8, Roll: 168, Curl: 0.4f, Tuck: 0.45f);
    private static readonly HandPose Clenching = new(new(0.33f, -0.22f, 0.49f), Yaw: -26, Pitch: 4, Roll: 90, Curl: 0.82f, Tuck: 0.75f);
    private static readonly HandPose ThumbUp = new(new(0.25f, -0.14f, 0.58f), Yaw: -48, Pitch: 8, Roll: 92, Curl: 1, Tuck: -0.1f);
    /// <summary>
    /// Angles are blended as plain numbers, so the sign picks the way round: from Resting at -8, a
    /// roll of -88 turns 80 degrees, while 272 would turn 280 the other way.
    /// </summary>
    private static readonly HandPose ThumbDown = ThumbUp.Moved(0.03f, 0.08f, 0.02f) with { Yaw = -75, Roll = -88, ElbowLift = 0.55f };

    /// <summary>From the eye: the middle of the palm in <see cref="Cup"/>.</summary>
    public static Vector3 Palm { get; } = Cupping.Wrist + Cupping.Turn * new Vector3(0, -0.018f, 0.066f);

    /// <summary>From the eye: the hollow of the fist in <see cref="Clench"/>.</summary>
    public static Vector3 Fist { get; } = Clenching.Wrist + Clenching.Turn * new Vector3(0, -0.032f, 0.082f);

    /// <summary>
    /// Cup and Clench loop with no follow-up state, so the hand holds on until PlayerHands sets
    /// another trigger.
    /// </summary>
    public static AnimatorController Right { get; } = new(
        new(Idle, Breathing(Idle, Resting, seconds: 3.1f, isLeft: false)),
        new(Cup, Holding(Cup, Cupping)) { FadeSeconds = 0.1f },
        new(Clench, Holding(Clench, Clenching)) { FadeSeconds = 0.1f },
        new(Throw, Throwing()) { FadeSeconds = 0.03f, Then = Idle });

    public static AnimatorController Left { get; } = new(
        new(Idle, Breathing(Idle, Resting, seconds: 3.7f, isLeft: true)),
        Verdict(PlayerAnimTrigger.Like, ThumbUp, jab: 0.035f),
        Verdict(PlayerAnimTrigger.Dislike, ThumbDown, jab: -0.035f),
        Slap(),
        Slam());

    /// <summary>
    /// Ends on the pose it starts from, so the loop closes without a jump.
    /// </summary>
    private static HandClip Breathing(string name, HandPose pose, float seconds, bool isLeft) => new(name, pose,
        (seconds / 2, InOutSine, pose.Moved(0, 0.006f, 0) with { Curl = pose.Curl + 0.1f, Roll = pose.Roll + 4 }),
        (seconds / 2, InOutSine, pose))
    { Loops = true, IsLeft = isLeft };

    /// <summary>The wrist keeps still, because the item does not follow it; the fingers itch to throw.</summary>
    private static HandClip Holding(string name, HandPose pose) => new(name, pose,
        (0.9f, InOutSine, pose with { Curl = pose.Curl - 0.05f }),
        (0.25f, OutBack, pose))
    { Loops = true };

    /// <summary>The item leaves at the click, so the arm starts at full speed.</summary>
    private static HandClip Throwing()
    {
        // A curl below zero bends the fingers back past flat: -0.1 gives -8.8 degrees at the
        // knuckles.
        var release = new HandPose(new(0.2f, -0.11f, 0.68f), Yaw: -10, Pitch: 48, Roll: 20, Curl: -0.1f, Tuck: 0);
        var followThrough = new HandPose(new(0.1f, -0.21f, 0.72f), Yaw: -20, Pitch: -12, Roll: 8, Curl: 0.25f, Tuck: 0.2f);
        return new(Throw, Clenching.Moved(0, 0.06f, 0),
            (0.08f, OutQuad, release),
            (0.14f, OutCubic, followThrough),
            (0.22f, InOutQuad, Resting.Moved(0, -0.05f, 0)),
            (0.16f, OutSine, Resting));
    }

    /// <param name="jab">How far the thumb is driven home, twice: in metres, upwards.</param>
    private static AnimatorState Verdict(PlayerAnimTrigger trigger, HandPose shown, float jab) => Gesture(trigger,
        (0.26f, OutBack, shown),
        (0.12f, OutQuad, shown.Moved(0, jab, 0.02f)),
        (0.14f, InOutQuad, shown),
        (0.12f, OutQuad, shown.Moved(0, jab, 0.02f)),
        (0.4f, OutSine, shown));

    private static AnimatorState Slap()
    {
        // X runs from 0.36 to -0.04, which carries the mirrored left hand 4 cm past the middle of
        // the view.
        var drawnBack = new HandPose(new(0.36f, -0.1f, 0.5f), Yaw: 35, Pitch: 55, Roll: 80, Curl: -0.1f, Tuck: 0);
        var across = new HandPose(new(-0.04f, -0.13f, 0.62f), Yaw: -65, Pitch: 35, Roll: 85, Curl: 0.1f, Tuck: 0.1f);
        return Gesture(PlayerAnimTrigger.Slap,
            (0.28f, OutCubic, drawnBack),
            (0.11f, InQuad, across),
            (0.16f, OutQuad, across.Moved(-0.03f, 0, 0)),
            (0.12f, InQuad, drawnBack.Moved(-0.04f, 0, 0.06f)),
            (0.16f, OutQuad, drawnBack));
    }

    private static AnimatorState Slam()
    {
        // The first blow drops the wrist from -0.06 to -0.24, 18 cm in 0.09 seconds; the second
        // falls 13.5 cm, from -0.12 to -0.255.
        var raised = new HandPose(new(0.3f, -0.06f, 0.6f), Yaw: -20, Pitch: 60, Roll: 90, Curl: 1, Tuck: 1);
        var struck = new HandPose(new(0.19f, -0.24f, 0.66f), Yaw: -25, Pitch: 0, Roll: 90, Curl: 1, Tuck: 1);
        return Gesture(PlayerAnimTrigger.Slam,
            (0.3f, OutCubic, raised),
            (0.09f, InCubic, struck),
            (0.2f, OutCubic, raised.Moved(0, -0.06f, 0)),
            (0.08f, InCubic, struck.Moved(0, -0.015f, 0)),
            (0.3f, OutElastic, struck));
    }

    /// <summary>
    /// Adds the way back to Resting, so callers list only the gesture itself. The state takes its
    /// name from the enum member, which makes that name the trigger.
    /// </summary>
    private static AnimatorState Gesture(PlayerAnimTrigger trigger, params (float, Ease, HandPose)[] steps) =>
        new(trigger.ToString(), new HandClip(trigger.ToString(), Resting, [.. steps, (0.3f, InOutQuad, Resting)]) { IsLeft = true })
        {
            FadeSeconds = 0.08f,
            Then = Idle,
        };
}
