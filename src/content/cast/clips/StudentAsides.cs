using Zindle.Content.Making.Motion;
using Zindle.Engine.Animation;
using static Zindle.Content.Cast.Clips.Gestures;
using static Zindle.Content.Cast.Clips.StudentDesk;

namespace Zindle.Content.Cast.Clips;

/// <summary>What a student does when swung round on the chair. It may face any way, so hands keep clear of desk and backrest.</summary>
public static class StudentAsides
{
    private static readonly Arm Clasped = Paws.Moved(0.15f, 0.1f, -0.05f);

    private static readonly Pose Perched = Seated with
    {
        Hips = Seated.Hips with { Z = 0 },
        Trunk = default,
        Head = default,
        Arms = Clasped,
    };

    /// <summary>Scoots round on the seat. It is as long as an idle clip, since the rules may time one while it plays.</summary>
    public static Clip Swivel()
    {
        var rocked = Perched.Plus(hips: new(0, 0.015f, 0), trunk: new(0, 0, 5)) with { RightLeg = Kicked(0), LeftLeg = Kicked(-1) };
        return Act.From(rocked).Rock(rocked.Mirrored(), 12, 4.2f).Loop("Swivel");
    }

    /// <summary>"What?": looks the player up and down, and shrugs with everything.</summary>
    public static Clip Shrug()
    {
        var eyeing = Perched.Plus(trunk: new(6, 0, 0), head: new(8, 0, -10)) with { Gaze = new(0, -12), Face = Expression.Suspicious };
        var shrugging = Perched.Plus(trunk: new(-6, 0, 0), head: new(-10, 0, 16)) with
        {
            Shrug = 1,
            Arms =
                Arm.Free(0.75f, 0, 0.3f).With(HandShape.Splayed, fingers: new(1, 0.2f, 0.3f), palm: new(0, 1, 0)).ElbowTo(0.4f, -1, -0.3f),
            Face = Expression.Talk with { BrowSkew = 1, Corners = -0.4f },
        };
        var word = shrugging.Plus(head: new(0, 8, -4)) with { Shrug = 0.6f, Face = shrugging.Face with { Open = 0.05f } };
        return Act.From(Perched).To(eyeing, 0.3f).To(eyeing.Plus(head: new(-18, 0, 0)) with { Gaze = new(0, 8) }, 0.45f)
            .Overshoot(shrugging, 0.28f).Rock(word, 4, 1.1f).Hold(0.3f).Settle(Perched with { Face = Expression.Bored }, 0.4f)
            .Once("Shrug");
    }

    /// <summary>"Nice one!": bounces with both fists up, then fires two finger guns and a wink.</summary>
    public static Clip Cheer()
    {
        var gathered = Perched.Plus(trunk: new(10, 0, 0)) with
        {
            Shrug = 1,
            Arms = Clasped with { Hand = HandShape.Fist },
            Face = Expression.Grin,
        };
        var cheering = Perched.Plus(hips: new(0, 0.06f, 0), trunk: new(-8, 0, 0), head: new(-14, 0, 0)) with
        {
            Arms = FistUp with { Wrist = new(0.75f, 0.62f, 0.2f) },
            Legs = Kicked(1),
            Face = Expression.Laugh,
        };
        var aiming = Perched.Plus(trunk: new(-4, 0, 8), head: new(-6, 0, 8)) with
        {
            Arms = Pointing.Moved(0.2f, 0.1f, -0.1f) with { Hand = HandShape.Point with { Thumb = -0.3f }, Palm = new(-1, 0, 0) },
            Face = Expression.Grin with { Smirk = 0.8f, BrowSkew = 1 },
        };
        return Act.From(Perched).WindUp(gathered, 0.22f).Overshoot(cheering, 0.2f)
            .Rock(Perched with { Arms = FistUp, Face = Expression.Grin }, 3, 0.9f).Overshoot(aiming, 0.25f)
            .Rock(aiming with { Arms = aiming.RightArm.Moved(0, 0.22f, -0.2f) }, 2, 0.55f).Settle(Perched, 0.4f).Once("Cheer");
    }

    /// <summary>Weighs an item in a raised hand, and waits for the moment.</summary>
    public static Clip WindUp() =>
        Act.From(Cocked).Settle(Cocked.Plus(trunk: new(8, -12, -3), head: new(-5, 10, 0)), 0.35f).LoopBack("WindUp", 0.35f);

    /// <summary>The item leaves as this begins: a whip of the arm, and then the face of an angel.</summary>
    public static Clip Throw()
    {
        var thrown = Seated.Plus(hips: new(0, 0.04f, 0), trunk: new(10, -26, 0), head: new(-10, 24, 0)) with
        {
            RightArm = Pointing with { Wrist = new(0.45f, 0.4f, 0.8f), Hand = HandShape.Splayed },
            Legs = Kicked(-1),
            Face = Expression.Laugh with { Scowl = 1 },
        };
        var angelic = Seated with
        {
            Trunk = new(-3, 0, 0),
            Head = new(-14, -24, 10),
            Gaze = new(-16, 20),
            Arms = OnDesk(0.06f, 0.04f),
            Face = Expression.Ooh with { Open = 0.2f, Lids = 0.25f },
        };
        return Act.From(Cocked).Hold(0.06f).Overshoot(thrown, 0.16f).Hold(0.3f).Overshoot(angelic, 0.2f)
            .Rock(angelic.Plus(head: new(0, 0, -16)) with { RightLeg = Kicked(1) }, 2, 1.1f).Settle(Seated, 0.3f).Once("Throw");
    }

    private static Pose Cocked => Seated.Plus(trunk: new(-16, 30, 6), head: new(10, -26, 0)) with
    {
        RightArm = FistUp with { Wrist = new(0.7f, 0.6f, -0.25f) },
        Face = Expression.Grin with { Scowl = 1 },
    };
}
