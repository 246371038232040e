/*
 * Poses for a flying kick, with the step that plays the strike itself. A caller builds its clip
 * from the public poses and calls `Kicking` once the act has reached `Crane`, since the dip it
 * adds keeps that pose's raised right leg. The strike takes 0.16 + 0.14 = 0.3 seconds and stops in
 * mid-air in `Flying`, so the caller must bring her down afterwards.
 */
using Zindle.Content.Making.Motion;
using static Zindle.Content.Cast.Clips.Gestures;

namespace Zindle.Content.Cast.Clips;

/// <summary>What the teacher remembers of her evening classes.</summary>
public static class Karate
{
    /// <summary>
    /// Declared above `Attention` because static initialisers run from top to bottom, and
    /// `Attention` would otherwise copy an unset arm.
    /// </summary>
    private static readonly Arm Praying =
        Arm.Free(-0.33f, -0.2f, 0.56f).With(HandShape.Flat, fingers: new(0, 1, 0.3f), palm: new(-1, 0, 0)).ElbowTo(1, -0.5f, 0.2f);

    public static Pose Attention { get; } = new()
    {
        Arms = Praying,
        Legs = new(-0.02f, Splay: 14),
        Face = Expression.Smile with { Lids = 1 },
    };

    /// <summary>
    /// Arms, legs and closed-eyed smile carry over from `Attention`, so a change there shows here
    /// too.
    /// </summary>
    public static Pose Bow { get; } = Attention with { Hips = new(0, -0.02f, -0.1f), Pelvis = new(12, 0, 0), Trunk = new(22, 0, 0) };

    /// <summary>
    /// The head's -14 nearly cancels the trunk's 16, which keeps her face level while she crouches.
    /// </summary>
    public static Pose Gathered { get; } = new()
    {
        Hips = new(0, -0.2f, -0.06f),
        Trunk = new(16, 0, 0),
        Head = new(-14, 0, 0),
        Stretch = -0.06f,
        Arms = Paws with { Hand = HandShape.Fist },
        Legs = Astride,
        Face = Expression.Angry,
    };

    public static Pose Crane { get; } = new()
    {
        Hips = new(-0.06f, 0, 0),
        Stretch = 0.04f,
        Head = new(8, 0, 0),
        Arms = Arm.Free(0.76f, 0.58f, 0).With(HandShape.Pinch, fingers: new(0.7f, -0.7f, 0.1f), palm: new(-0.7f, -0.7f, 0))
            .ElbowTo(0.3f, -0.4f, -1),
        LeftLeg = Tiptoe with { Tip = 15 },
        RightLeg = new(0, 0.42f, 0.26f, Tip: 55),
        Face = Expression.Ooh with { Scowl = 1, Lids = 0.4f, Brows = -0.4f },
    };

    /// <summary>
    /// Keeps the crouch and wide stance of `Gathered`, but squashes her further, from -0.06 to
    /// -0.1.
    /// </summary>
    public static Pose Landed { get; } = Gathered with { Arms = FistDown, Stretch = -0.1f };

    /// <summary>Her right foot is a metre ahead of her mark, at the height of a seated child's back.</summary>
    private static Pose Flying { get; } = new()
    {
        Place = new(0, 0.22f, 0.2f),
        Pelvis = new(-34, -20, 0),
        Trunk = new(14, -10, 0),
        Head = new(20, 26, 0),
        RightArm = Pointing with { Hand = HandShape.Fist, Wrist = new(0.55f, -0.2f, 0.75f) },
        LeftArm = FistUp,
        LeftLeg = new(0, 0.36f, 0.05f, Tip: 60, Splay: 20),
        RightLeg = new(-0.06f, 0.68f, 0.82f, Tip: -70),
        Face = Expression.Shout with { Pop = 0.6f },
    };

    /// <summary>Dips and springs from the crane. It ends as the foot arrives.</summary>
    public static Act Kicking(this Act act) =>
        act.To(Crane with { Hips = new(-0.06f, -0.18f, -0.08f), Stretch = -0.08f, Arms = FlungOut, Face = Expression.Angry }, 0.16f)
            .Sounding("sfx_kiai").Snap(Flying, 0.14f);
}
