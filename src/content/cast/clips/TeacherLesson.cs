using Zindle.Content.Making.Motion;
using Zindle.Engine.Animation;

namespace Zindle.Content.Cast.Clips;

/// <summary>The teacher at the board, and her two ways of checking on the class.</summary>
public static class TeacherLesson
{
    /// <summary>How long her back is turned. It is the same in every mood, because the player learns it.</summary>
    public const float WritingSeconds = 5.4f;

    /// <summary>From her origin to her wrist when the chalk touches the board.</summary>
    private const float WristToBoard = 0.44f;

    private const float UpperLine = 1.64f, LowerLine = 1.44f;

    /// <summary>Two lines and a full stop. Then she freezes and pricks up an ear: the player's warning.</summary>
    public static Clip Write(Manner manner)
    {
        var poised = Chalking(manner, 0.5f, UpperLine, offBoard: 0.2f).Plus(trunk: new(-9, 6, 0));
        var dot = Chalking(manner, 0.52f, LowerLine).Plus(trunk: new(5, 0, 0)) with { Stretch = -0.02f };
        var listening = Chalking(manner, 0.48f, LowerLine + 0.05f, offBoard: 0.14f) with
        {
            Trunk = new(-4, 10, -5),
            Head = new(-4, 56, -12),
            Gaze = new(26, 0),
            Shrug = 0.7f,
            Stretch = 0.03f,
            Face = manner.Glare,
        };
        return Act.From(Scribbling(manner, UpperLine, 0))
            .Trace(done => Scribbling(manner, UpperLine, done), 1.7f)
            .To(Chalking(manner, 0.38f, UpperLine - 0.06f, offBoard: 0.12f), 0.2f).To(Scribbling(manner, LowerLine, 0), 0.2f)
            .Trace(done => Scribbling(manner, LowerLine, done), 1.6f)
            .WindUp(poised, 0.35f).Snap(dot, 0.1f).Hold(0.2f)
            .Overshoot(listening, 0.25f).Hold(0.5f)
            .Using(HandProp.Chalk).LoopBack($"Write{manner.Name}", 0.3f);
    }

    /// <summary>She already faces the class: she leans in, shades her eyes and combs the rows.</summary>
    public static Clip Scan(Manner manner)
    {
        var reared = manner.Stand.Plus(trunk: new(-10, 0, 0), head: new(6, 0, 0)) with
        {
            Stretch = 0.05f,
            RightArm = Gestures.Paws,
            Face = manner.Glare with { Lids = 0, Brows = 1 },
        };
        var peering = new Pose
        {
            Hips = new(0, -0.05f, -0.1f),
            Pelvis = new(14, 0, 0),
            Trunk = new(manner.By(14, 24), 0, 0),
            Head = new(manner.By(-26, -36), 0, 0),
            RightArm = Arm.ByHead(0.17f, 0.13f, 0.23f).With(HandShape.Flat, fingers: new(-1, 0.15f, 0.2f), palm: new(0, -1, 0))
                .ElbowTo(1, -0.2f, 0),
            LeftArm = Manner.OnHip,
            LeftLeg = manner.Stand.LeftLeg,
            RightLeg = manner.Stand.RightLeg,
            Face = manner.Glare,
        };
        return Act.From(manner.Stand).WindUp(reared, 0.25f).Overshoot(peering, 0.3f).Hold(0.25f)
            .Settle(Towards(-1), 0.45f).Hold(0.3f).Settle(Towards(1), 0.7f).Hold(0.3f)
            .Overshoot(peering with { Face = manner.Glare with { Squint = 1 } }, 0.25f).Hold(0.4f)
            .To(manner.Stand with { RightArm = Gestures.Paws }, 0.22f, Ease.InSine).To(manner.Stand, 0.18f, Ease.OutSine)
            .Once($"Scan{manner.Name}");

        Pose Towards(int side) =>
            peering.Plus(hips: new(-0.05f * side, 0, 0), trunk: new(0, 14 * side, -6 * side), head: new(0, 8 * side, 0))
                with
            { Gaze = new(16 * side, 0) };
    }

    /// <summary>
    /// Her back is to the class: she feints one way, then wrings herself round the other like an owl, until she looks straight behind.
    /// </summary>
    public static Clip PeerBehind(Manner manner)
    {
        var feint = manner.Stand.Plus(hips: new(0, -0.05f, 0), trunk: new(6, -22, 0), head: new(6, -14, 0)) with
        {
            Shrug = 0.9f,
            Stretch = -0.05f,
            RightArm = Arm.Free(0.3f, -0.1f, 0.6f).With(HandShape.Pinch).ElbowTo(0.6f, -1, -0.2f),
        };
        var wrung = new Pose
        {
            Hips = new(0, -0.03f, 0),
            Pelvis = new(0, 34, 0),
            Trunk = new(0, 62, 0),
            Head = new(0, 84, 0),
            Stretch = 0.04f,
            RightArm = Arm.ByHead(0.29f, -0.1f, 0.16f).With(HandShape.Pinch, fingers: new(-0.4f, 1, 0.1f), palm: new(-1, 0, 0))
                .ElbowTo(0.6f, -1, -0.2f),
            LeftArm = Manner.OnHip,
            LeftLeg = manner.Stand.LeftLeg with { Tip = 28, Splay = -22 },
            RightLeg = manner.Stand.RightLeg with { Splay = 34 },
            Face = manner.Glare with { Lids = -0.1f, Squint = 0, Pop = 0.5f },
        };
        var narrowed = wrung with { Face = manner.Glare, Stretch = 0 };
        return Act.From(manner.Stand).WindUp(feint, 0.35f).Overshoot(wrung, 0.35f).Hold(0.35f)
            .Settle(narrowed.Plus(head: new(0, -14, 6)) with { Gaze = new(-15, 0) }, 0.45f).Hold(0.25f)
            .Settle(narrowed.Plus(trunk: new(0, 10, 0), head: new(0, 4, -6)) with { Gaze = new(15, 0) }, 0.6f).Hold(0.25f)
            .To(narrowed, 0.25f).Hold(0.25f).To(manner.Stand with { RightArm = feint.RightArm }, 0.35f).To(manner.Stand, 0.2f)
            .Once($"PeerBehind{manner.Name}");
    }

    /// <summary>
    /// Loops of handwriting along a line, with her hips keeping time. The angrier she is, the bigger and faster they come.
    /// </summary>
    private static Pose Scribbling(Manner manner, float line, float done)
    {
        var (up, across) = float.SinCosPi(2 * done * MathF.Round(manner.By(5, 9)));
        var size = manner.By(0.035f, 0.07f) * (1 + 0.4f * float.SinPi(5 * done));
        var wiggle = float.SinPi(2 * done * MathF.Round(manner.By(2, 4)));
        return Chalking(manner, float.Lerp(0.24f, 0.52f, done) + across * size * 0.6f, line + up * size)
            .Plus(hips: new(wiggle * 0.022f, 0, 0), pelvis: new(0, 0, wiggle * 4))
            .Plus(trunk: new(0, 0, wiggle * -5), head: new(up * 1.5f, 0, wiggle * 3));
    }

    private static Pose Chalking(Manner manner, float across, float up, float offBoard = 0) => manner.Stand with
    {
        Hips = new((across - 0.35f) * 0.3f, manner.By(-0.015f, -0.05f), 0.02f),
        Pelvis = default,
        Trunk = new(manner.By(3, 9), -8, (0.35f - across) * 25 + (up - LowerLine) * 25),
        Head = new((LowerLine - up) * 50 - manner.By(3, 8), 12 + across * 45, manner.Stand.Head.Z / 2),
        RightArm = Arm.Planted(across, up, WristToBoard - offBoard)
            .With(HandShape.Pinch, fingers: new(0, 0.65f, 0.75f), palm: new(-0.7f, -0.5f, 0.4f)).ElbowTo(0.8f, -1, -0.1f),
        LeftArm = manner.Temper < 0.5f ? Manner.OnHip : manner.Stand.LeftArm,
    };
}
