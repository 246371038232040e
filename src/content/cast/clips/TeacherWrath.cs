using Zindle.Content.Making.Motion;
using Zindle.Engine.Animation;

namespace Zindle.Content.Cast.Clips;

/// <summary>What the teacher does to whoever she has caught.</summary>
public static class TeacherWrath
{
    /// <summary>She fills her lungs, blasts the culprit, and drives it home with a finger.</summary>
    public static Clip Shout(Manner manner)
    {
        var inhale = manner.Stand.Squared() with
        {
            Hips = new(0, 0, 0.04f),
            Trunk = new(-22, 0, 0),
            Head = new(-10, 0, 0),
            Shrug = 1,
            Stretch = 0.07f,
            Arms = Arm.Free(0.55f, 0.05f, 0.35f).With(HandShape.Fist).ElbowTo(0.8f, -1, -0.2f),
            Face = Expression.Ooh with { Lids = 1, Scowl = 0.8f },
        };
        var blast = manner.Stand.Squared() with
        {
            Hips = new(0, -0.08f, -0.08f),
            Pelvis = new(14, 0, 0),
            Trunk = new(manner.By(20, 28), 0, 0),
            Head = new(manner.By(-30, -38), 0, 0),
            Stretch = -0.02f,
            Arms = Arm.Free(0.62f, -0.62f, -0.42f).With(HandShape.Fist),
            Face = Expression.Shout with { Pop = manner.Temper },
        };
        var finger = Arm.Free(0.3f, 0.2f, 0.62f).With(HandShape.Point, fingers: new(-0.3f, 0.7f, 1), palm: new(-0.5f, -1, 0.3f))
            .ElbowTo(0.6f, -1, 0);
        var scolding = blast with
        {
            Trunk = new(8, -14, 0),
            Head = new(-18, 14, -6),
            RightArm = finger,
            LeftArm = Manner.OnHip,
            Face = Expression.Angry,
        };
        var jab = scolding.Plus(trunk: new(8, -6, 0)) with
        {
            RightArm = finger.Moved(-0.05f, 0.05f, 0.3f) with { Fingers = new(0, 0.3f, 1), Palm = new(-0.6f, -1, 0) },
            Face = blast.Face with { Open = 0.8f },
        };
        return Act.From(manner.Stand).WindUp(inhale, 0.45f).Overshoot(blast, 0.2f).Rock(blast.Plus(head: new(0, 6, 5)), 5, 0.65f)
            .To(scolding, 0.2f).Rock(jab, 3, 0.8f).Settle(manner.Stand, 0.4f).Once($"Shout{manner.Name}");
    }

    /// <summary>A roundhouse with the flat of the hand, wound up on one leg, that nearly takes her round with it.</summary>
    /// <remarks>The rules land the blow 0.9 s before the end, but count from the end of the fade: so 0.75 s follow it here.</remarks>
    public static Clip Slap(Manner manner)
    {
        var hand = Arm.Free(0.8f, 0.55f, 0.05f).With(HandShape.Splayed, palm: new(0, 0, 1)).ElbowTo(0.4f, -1, -0.5f);
        var wound = manner.Stand with
        {
            Hips = new(0.09f, -0.04f, -0.06f),
            Pelvis = new(0, 12, 0),
            Trunk = new(-10, 20, 6),
            Head = new(12, -28, -6),
            Stretch = 0.05f,
            RightArm = hand,
            LeftArm = Arm.Free(0.75f, -0.3f, 0.45f).With(HandShape.Point),
            LeftLeg = new(0, 0.2f, 0.16f, Tip: 25),
            Face = manner.Glare with { Teeth = 1, Scowl = 1 },
        };
        var struck = wound with
        {
            Hips = new(0, -0.11f, 0.17f),
            Pelvis = new(10, -10, 0),
            Trunk = new(16, -20, 0),
            Head = new(-16, 22, 0),
            Stretch = 0,
            RightArm = hand with { Wrist = new(0.28f, 0.42f, 0.87f), Palm = new(-1, 0, 0.3f), Hand = HandShape.Flat },
            LeftArm = Arm.Free(0.6f, -0.6f, -0.2f).With(HandShape.Fist),
            LeftLeg = new(0.04f, Forward: 0.36f, Splay: 12),
            RightLeg = manner.Stand.RightLeg with { Tip = 25 },
            Face = Expression.Shout,
        };
        var through = struck.Plus(hips: new(-0.04f, -0.02f, 0.03f), pelvis: new(0, -16, 0), trunk: new(4, -30, 6), head: new(0, 10, 0)) with
        {
            Stretch = -0.04f,
            RightArm = struck.RightArm with { Wrist = new(-0.45f, 0.25f, 0.82f), Palm = new(-0.6f, 0, -0.8f), Elbow = new(0.6f, -1, 0.5f) },
            Face = Expression.Wince,
        };
        var steppingBack = manner.Stand with
        {
            Hips = new(0.04f, -0.04f, 0.05f),
            LeftLeg = new(0.03f, 0.08f, 0.16f),
            Face = Expression.Smug,
        };
        return Act.From(manner.Stand).WindUp(wound, 0.45f).To(wound.Plus(trunk: new(-3, 8, 0), head: new(0, -8, 0)), 0.2f)
            .Snap(struck, 0.12f)
            .To(through, 0.15f, Ease.OutCubic).Hold(0.17f).To(steppingBack, 0.25f, Ease.InSine)
            .To(manner.Stand with { Face = Expression.Smug }, 0.18f, Ease.OutSine).Once($"Slap{manner.Name}");
    }

    /// <summary>The crane, a flying side kick that hangs in the air, and a bow.</summary>
    /// <remarks>The rules land the kick 1.5 s before the end, counted as for the slap: so 1.4 s follow it here.</remarks>
    public static Clip Kick(Manner manner) => Crane(manner.Stand, manner.Glare).Kicking().Hold(0.3f)
        .Snap(Karate.Landed, 0.16f).Hold(0.14f).To(Karate.Attention, 0.22f).To(Karate.Bow, 0.2f).Hold(0.12f)
        .Settle(manner.Stand with { Face = Expression.Smug }, 0.26f).Once($"Kick{manner.Name}");

    private static Act Crane(Pose stand, Expression glare) => Act.From(stand).To(Karate.Gathered, 0.2f)
        .Overshoot(Karate.Crane with { Face = glare }, 0.35f).To(Karate.Crane.Plus(head: new(0, 0, 8)) with { Stretch = 0.08f }, 0.35f);
}
