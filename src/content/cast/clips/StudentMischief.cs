/*
 * Builds the seated student's pranks and reactions as key poses strung together with times in
 * seconds. A pose starts from StudentDesk.Seated or from an earlier pose of the same method;
 * "with" replaces a value outright, while Plus adds to what is there, so changing a base pose
 * carries through to those built on it. No pose here moves the hips, which lets Seating.Of hand
 * them back unchanged. Whisper returns an open Act that its caller still has to name and finish,
 * whereas the others return finished clips.
 */
using Zindle.Content.Making.Motion;
using Zindle.Engine.Animation;
using static Zindle.Content.Cast.Clips.StudentDesk;

namespace Zindle.Content.Cast.Clips;

/// <summary>What a seated student gets up to behind the teacher's back.</summary>
public static class StudentMischief
{
    /// <summary>Leans out to the right, whispers behind a hand, checks the front, and sniggers.</summary>
    public static Act Whisper()
    {
        // Pelvis, trunk and head turn 10 + 24 + 48 = 82 in all, nearly square to the side. The
        // right hand rests on the desk on the side of the lean, which leaves the left to screen
        // the mouth.
        var leaning = Seated with
        {
            Pelvis = new(0, 10, -8),
            Trunk = new(4, 24, -14),
            Head = new(-4, 48, 8),
            LeftArm = Arm.ByHead(0.12f, -0.22f, 0.17f).With(HandShape.Flat, fingers: new(0, 1, 0.35f), palm: new(-1, 0, 0))
                .ElbowTo(0.5f, -1, 0.3f),
            RightArm = OnDesk(0.3f, 0.02f),
            Face = Expression.Talk with { Open = 0.05f },
        };
        var word = leaning.Plus(head: new(-4, 0, 0)) with { Face = Expression.Talk with { Open = 0.6f, Width = -0.4f, Brows = 0.9f } };
        // Only head and eyes go back to the front; the body keeps its lean. The head ends at 48 -
        // 58 = -10 on a body turned by 34, leaving about 24, and the gaze of -22 covers nearly all
        // of that.
        var checking = leaning.Plus(head: new(0, -58, 0)) with { Gaze = new(-22, 4), Shrug = 0.6f, Face = Expression.Worry };
        var snigger = leaning with { Face = Expression.Grin };
        // The return to leaning comes before the second Rock because word is built on leaning, not
        // on checking. Starting and ending at Seated leaves the caller free to loop the act or
        // play it once.
        return Act.From(Seated).Overshoot(leaning, 0.5f).Rock(word, 5, 1.2f).Overshoot(checking, 0.25f).Hold(0.45f)
            .To(leaning, 0.25f).Rock(word, 3, 0.8f).To(snigger, 0.15f).Rock(snigger.Plus(head: new(6, 0, 0)) with { Shrug = 0.9f }, 4, 0.7f)
            .Settle(Seated, 0.5f);
    }

    /// <summary>Holds it in, bursts out pointing, and ends up pounding the desk.</summary>
    public static Clip Laugh()
    {
        var stifling = Seated with
        {
            Trunk = new(12, 0, 0),
            Head = new(6, 0, 0),
            Shrug = 1,
            Arms = Arm.ByHead(0.09f, -0.19f, 0.21f).With(HandShape.Flat, fingers: new(-0.6f, 1, 0.1f), palm: new(0, 0, -1))
                .ElbowTo(1, -1, 0.2f),
            Face = Expression.Grin with { Pop = 0.6f, Squint = 0, Brows = 1 },
        };
        // Thrown back by 6 + 12 = 18, with the right arm pointing far ahead and the left hand laid
        // across the belly.
        var roaring = Seated with
        {
            Pelvis = new(-6, 0, 0),
            Trunk = new(-12, -10, 0),
            Head = new(-20, 8, 6),
            RightArm = Arm.Free(0.45f, 0.15f, 0.86f).With(HandShape.Point, palm: new(-0.4f, -1, 0)),
            LeftArm = Arm.ByHips(0.14f, 0.24f, 0.14f).With(HandShape.Flat, fingers: new(-1, 0, 0.3f), palm: new(0, 0, -1))
                .ElbowTo(1, -0.3f, 0),
            RightLeg = Kicked(1),
            LeftLeg = Kicked(-0.3f),
            Face = Expression.Laugh with { Open = 1 },
        };
        // Takes its legs from roaring the other way round, so rocking between the two kicks them
        // in turn. The trunk comes forward from -12 to -5 with each heave.
        var heaving = roaring.Plus(trunk: new(7, 0, 0), head: new(7, 0, 0)) with
        {
            Shrug = 0.8f,
            RightLeg = roaring.LeftLeg,
            LeftLeg = roaring.RightLeg,
            Face = Expression.Laugh with { Open = 0.45f },
        };
        var pounding = Seated with
        {
            Trunk = new(24, 0, 6),
            Head = new(4, 10, 10),
            RightArm = OnDesk(0.26f, 0.08f).With(HandShape.Fist, fingers: new(0, 0.2f, 1), palm: new(-1, 0, 0)),
            Face = Expression.Laugh,
        };
        // Derived from pounding, so the fist comes down on the very spot it was lifted from, 0.24
        // lower.
        var fistUp = pounding.Plus(trunk: new(-9, 0, 0), head: new(-8, 0, 0)) with
        {
            RightArm = pounding.RightArm.Moved(0.08f, 0.24f, -0.06f),
        };
        // The first blow falls in 0.1 after a lift of 0.2, which gives it weight; the Rock then
        // repeats it from the desk up.
        return Act.From(Seated).To(stifling, 0.25f).Rock(stifling with { Shrug = 0.4f }, 3, 0.4f).Overshoot(roaring, 0.25f)
            .Rock(heaving, 5, 1.2f)
            .To(fistUp, 0.2f).Snap(pounding, 0.1f).Rock(fistUp, 3, 0.8f).LoopBack("Laugh", 0.5f);
    }

    /// <summary>Knocked back in the chair, ducks under both arms and quakes, then dares a peek.</summary>
    public static Clip Cower()
    {
        var blown = Seated with
        {
            Trunk = new(-16, -14, 6),
            Head = new(-16, -30, 12),
            Arms = Arm.Free(0.75f, 0.45f, 0.35f).With(HandShape.Splayed, palm: new(0, 0, 1)),
            Legs = Kicked(1),
            Face = Expression.Shock,
        };
        var ducked = Seated with
        {
            Trunk = new(18, 0, 0),
            Head = new(12, 0, 0),
            Shrug = 1,
            Arms = Arm.ByHead(0.25f, -0.04f, 0.04f).With(HandShape.Flat, fingers: new(-0.3f, 1, 0), palm: new(-1, 0, 0))
                .ElbowTo(1, -0.5f, 0.6f),
            Legs = Kicked(-1),
            Face = Expression.Wince,
        };
        // Arms, legs and hunched shoulders stay as in ducked. Trunk and head together go from 18 +
        // 12 = 30 down to 10 - 16 = -6, so the face comes up between the arms while the back is
        // still bent.
        var peeking = ducked with { Trunk = new(10, 0, 0), Head = new(-16, 0, 8), Gaze = new(0, 14), Face = Expression.Worry };
        return Act.From(Seated).Overshoot(blown, 0.2f).Hold(0.25f).Overshoot(ducked, 0.3f)
            .Rock(ducked.Plus(trunk: new(0, 4, 2)), 10, 1.3f).Settle(peeking, 0.4f).Hold(0.5f).Settle(Seated, 0.5f).Once("Cower");
    }

    /// <summary>Is the coast clear? A look to one side, then right round over the other shoulder.</summary>
    public static Clip LookAround()
    {
        var aside = Seated.Plus(trunk: new(0, -14, 3), head: new(0, -52, 0)) with { Gaze = new(-20, 0), Face = Expression.Suspicious };
        // The turns add up to 18 + 46 + 74 = 138, well past the side, and the eyes add 22. The
        // right hand reaches behind the body, and the left slides 0.02 across the middle of the
        // desk, hence the negative outward distance.
        var behind = Seated with
        {
            Pelvis = new(0, 18, 0),
            Trunk = new(0, 46, -5),
            Head = new(-4, 74, 0),
            Gaze = new(22, 0),
            RightArm = Arm.Planted(0.2f, 0.8f, -0.17f).With(HandShape.Claw, fingers: new(-0.4f, 0, -1), palm: new(0, -1, 0)),
            LeftArm = OnDesk(-0.02f, 0.02f),
            Face = Expression.Ooh,
        };
        // The eyes lead both looks: each begins with a step near Seated that already has the gaze
        // of the pose to come, and the head follows.
        return Act.From(Seated).To(Seated with { Gaze = aside.Gaze }, 0.15f).Settle(aside, 0.45f).Hold(0.7f)
            .To(Seated.Plus(head: new(8, 0, 0)) with { Gaze = behind.Gaze }, 0.3f, Ease.InSine).Overshoot(behind, 0.5f).Hold(0.5f)
            .To(behind.Plus(head: new(0, 0, -10)) with { Face = Expression.Grin }, 0.25f).Hold(0.7f)
            .Settle(Seated, 0.6f).LoopBack("LookAround", 0.3f);
    }

    /// <summary>Thumbs away at a telephone, sniggers at the answer, and pouts for a picture.</summary>
    public static Clip Text()
    {
        // Serves both hands, since X counts outward on either side. It is planted, so the hands
        // stay where they are when amused tips the trunk back.
        var holding = Arm.Planted(0.07f, 0.8f, 0.3f).With(HandShape.Claw, fingers: new(-0.6f, 0.2f, 0.8f), palm: new(-0.3f, 0.8f, -0.5f))
            .ElbowTo(1, -0.6f, -0.2f);
        var texting = Seated with
        {
            Trunk = new(4, 0, 0),
            Head = new(16, 0, 0),
            Gaze = new(0, -18),
            Shrug = 0.5f,
            RightArm = holding,
            LeftArm = holding.Moved(0.04f, 0.03f, 0) with { Hand = HandShape.Point, Palm = new(-0.6f, -1, 0) },
            Face = Expression.Focused,
        };
        // Only the left hand moves, inward and down, so the phone is still while the finger taps.
        var tap = texting with { LeftArm = texting.LeftArm.Moved(-0.025f, -0.02f, 0.01f) };
        var amused = texting.Plus(trunk: new(-8, 0, 0)) with { Face = Expression.Grin };
        // The phone hand keeps its claw but leaves its planted spot for one out in front, palm
        // towards the face. Trunk, head and gaze all turn to that side.
        var posing = Seated with
        {
            Trunk = new(-6, 14, 8),
            Head = new(-14, 20, 12),
            Gaze = new(8, 8),
            RightArm = Arm.Free(0.55f, 0.5f, 0.66f).With(HandShape.Claw, fingers: new(0, 1, 0.2f), palm: new(-0.6f, -0.2f, -0.8f))
                .ElbowTo(1, -1, 0),
            LeftArm = Gestures.HandsUp with { Wrist = new(0.6f, 0.2f, 0.35f), Hand = HandShape.Point },
            RightLeg = Kicked(1),
            Face = Expression.Ooh with { Open = 0.15f, Lids = 0.35f, BrowSkew = 1 },
        };
        return Act.From(texting).Rock(tap, 8, 1.5f).Hold(0.6f).Overshoot(amused, 0.2f).Rock(amused with { Shrug = 1 }, 3, 0.6f)
            .Overshoot(posing, 0.45f).Hold(0.5f).To(posing.Plus(head: new(0, 0, -20)) with { Face = Expression.Grin }, 0.2f).Hold(0.45f)
            .Using(HandProp.Phone).LoopBack("Text", 0.5f);
    }
}
