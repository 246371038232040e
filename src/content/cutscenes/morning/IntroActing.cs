/*
 * Supplies the clips of the intro's cast as lists of start times and clips, which Intro hands to
 * its scene. OfTeacher and OfPupil choose and time the clips, and the private methods pose them.
 * Several clips are cut to fill the gap between two cues exactly, so a change in IntroCues means
 * adding up the steps here again. Scheme is public because Intro also samples it to find where the
 * ball is held.
 */
using Zindle.Content.Cast;
using Zindle.Content.Cast.Clips;
using Zindle.Content.Making.Motion;
using Zindle.Engine.Animation;
using static Zindle.Content.Cast.Clips.Gestures;
using static Zindle.Content.Cast.Clips.StudentDesk;
using static Zindle.Content.CutScenes.IntroCues;

namespace Zindle.Content.CutScenes;

/// <summary>Everyone's part in the intro.</summary>
internal static class IntroActing
{
    /// <summary>The metres a second at which she comes in.</summary>
    public const float Pace = 1.25f;

    /// <summary>How far into his scheming the ringleader holds out the ball.</summary>
    public const float OfferSeconds = 0.7f;

    public static (float, Clip)[] OfTeacher() =>
        [(0, TeacherStrides.Walks()[0]), (Bullseye, Affront()), (Sentence, Decree()), (Plot, TeacherLesson.Write(Manner.Happy))];

    /// <param name="buried">When the homework lands on this one's desk.</param>
    public static (float, Clip)[] OfPupil(int seat, float buried)
    {
        (float, Clip)[] larking = [(-0.37f * seat, Lark(seat))];
        (float, Clip)[] doomed =
            [(Gasp - 0.15f + 0.03f * seat, Blasts.Dread(Manner.Pupil).Recast(Seating.Of).Once("Gasp")), (buried, Despair())];
        // Seat 0 has two parts more, slotted in so that the list stays in order of time. His
        // despair starts at 8.8 s and gives way to Scheme at 10.4, while the others keep theirs to
        // the end.
        return seat == 0 ? [.. larking, (Launch - 0.15f, StudentAsides.Throw()), .. doomed, (Plot, Scheme())] : [.. larking, .. doomed];
    }

    /// <summary>Turns to the aisle with an idea, shows the ball, lobs it to the player, and points out the target.</summary>
    public static Clip Scheme()
    {
        var sulking = Seated with { Trunk = new(4, 20, 0), Head = new(0, 40, 0), Face = Expression.Angry };
        var offering = Seated with
        {
            Pelvis = new(0, 22, 0),
            Trunk = new(0, 38, -4),
            Head = new(2, 50, 0),
            RightArm = Arm.Free(0.88f, -0.05f, 0.12f).With(HandShape.Claw, palm: new(0, 1, 0)).ElbowTo(0.6f, -1, -0.2f),
            LeftArm = OnDesk(0, 0.02f),
            Face = Expression.Grin with { Scowl = 1, Lids = 0.3f },
        };
        var lobbing = offering.Plus(trunk: new(-6, 12, 0), head: new(-6, 18, 0)) with { RightArm = HandsUp, Face = Expression.Grin };
        var egging = lobbing with { RightArm = FistUp, Face = Expression.Laugh with { Scowl = 0.8f } };
        // The hand is out at 0.35 + 0.35 = 0.7 s, the OfferSeconds at which the ball appears in
        // it. The lob runs from 1.65 to 1.85 s, around Toss, which is 1.7 s after Plot. The whole
        // takes 3.75 s, a little past the end of the intro, so he is still moving when it closes.
        return Act.From(sulking).Hold(0.35f).Overshoot(offering, OfferSeconds - 0.35f)
            .Rock(offering with { RightArm = offering.RightArm.Moved(0, -0.15f, 0), Face = offering.Face with { Brows = 1 } }, 2, 0.9f)
            .Hold(0.05f).Overshoot(lobbing, 0.2f).Hold(0.4f).Rock(egging, 4, 1.5f).Once("Scheme");
    }

    /// <summary>
    /// Goes round by fours: seats 0 and 4 both laugh, but OfPupil starts them 1.48 s apart. The
    /// dance is passed through Seating.Of to suit a pupil in a chair.
    /// </summary>
    private static Clip Lark(int seat) => (seat % 4) switch
    {
        0 => StudentMischief.Laugh(),
        1 => Fits.Dance(Manner.Pupil).Recast(Seating.Of).Loop("Dance"),
        2 => StudentAsides.Cheer(),
        _ => StudentMischief.Text(),
    };

    /// <summary>Jumps at the thud, follows the pile all the way up, and wilts.</summary>
    private static Clip Despair()
    {
        var jolted = Seated.Plus(hips: new(0, 0.07f, 0), trunk: new(-20, 0, 0)) with { Arms = HandsUp, Legs = Kicked(1), Face = Howl };
        var gaping = Seated with { Trunk = new(-10, 0, 0), Head = new(-26, 0, 0), Arms = OnEar, Face = Expression.Shock };
        var wilted = Seated with { Trunk = new(6, 0, 8), Head = new(12, 0, 14), Shrug = -1, Face = Expression.Worry };
        // Opens in mid-jump with no lead-in, because it is cued to the landing of the pile. It
        // lasts 5.3 s, so even when begun with the first pile at 8.8 s it would reach past End at
        // 14.
        return Act.From(jolted).Hold(0.2f).Settle(gaping, 0.4f).Hold(0.5f).Settle(wilted, 0.7f)
            .Rock(wilted with { Shrug = 0.4f }, 8, 3.5f).Once("Despair");
    }

    /// <summary>Stops dead, looks up at her hair, and boils over.</summary>
    private static Clip Affront()
    {
        var jarred = Manner.Happy.Stand with { Head = new(-14, 0, 0), Stretch = -0.06f, Shrug = 1, Arms = Paws, Face = Blank };
        // Built on jarred, whose arms carry on through twitching; Stretch and Shrug would carry on
        // too, so they are put back to 0.
        var peering = jarred with { Head = new(-4, 0, 0), Stretch = 0, Shrug = 0, Gaze = new(0, 26), Face = Expression.Ooh };
        var twitching = peering with { Gaze = default, Face = Expression.Grin with { Squint = 0.9f, BrowSkew = 1, Pupils = -0.8f } };
        var roaring = Manner.Furious.Stand with { Stretch = 0.08f, Arms = FistUp, Face = Expression.Shout with { Pop = 0.7f } };
        // The steps up to the twitch add up to 1.1 s, the time from Bullseye to Fury. At that
        // point Intro swaps the happy look for the furious one, and the poses change to
        // Manner.Furious with it. The roar rises from 1.53 to 1.68 s, under the jolt Intro sets at
        // Fury + 0.48.
        return Act.From(jarred).Hold(0.25f).Overshoot(peering, 0.2f).Hold(0.3f).To(twitching, 0.1f)
            .Rock(twitching.Plus(head: new(0, 0, 5)), 2, 0.25f).Overshoot(Manner.Furious.Stand, 0.15f).Hold(0.28f).Overshoot(roaring, 0.15f)
            .Rock(roaring.Plus(head: new(0, 7, 3)), 6, 0.7f).Once("Affront");
    }

    /// <summary>Points along the rows, and calls the homework down from on high.</summary>
    private static Clip Decree()
    {
        var pointing = Manner.Annoyed.Stand with
        {
            Trunk = new(10, -30, 0),
            Head = new(0, 14, 0),
            RightArm = Pointing,
            Face = Expression.Shout,
        };
        // A new Pose and not a variant of a manner's stand, so whatever is not set here has its
        // default.
        var cackling = new Pose
        {
            Trunk = new(-12, 0, 0),
            Head = new(-6, 0, 0),
            Arms = HandsUp with { Hand = HandShape.Claw },
            Legs = Astride,
            Face = Expression.Manic with { Open = 1 },
        };
        // Lasts 0.55 + 0.25 + 2.4 = 3.2 s, which fills the time from Sentence to Plot. The trunk
        // sweeps from -30 to 20 while the head turns against it, and the cackle is reached at 0.8
        // s, as its sound starts at 0.75.
        return Act.From(pointing).To(pointing with { Trunk = new(10, 20, 0), Head = new(0, -10, 0), Face = Expression.Angry }, 0.55f)
            .Overshoot(cackling, 0.25f).Rock(cackling.Plus(trunk: new(7, 0, 0)) with { Shrug = 1, Face = Expression.Manic }, 12, 2.4f)
            .Once("Decree");
    }
}
