/*
 * Builds the clips of a child sitting at a desk, and supplies the resting pose, desk hand and
 * swinging leg from which other seated clips are made. Each clip method derives its key poses from
 * Seated and strings them into an Act, with times in seconds. Where a motion follows a formula, a
 * local function gives the pose for a progress from 0 to 1 and Trace plays it. The poses at 0 and
 * 1 have to fit the steps on either side, or the figure jumps.
 */
using Zindle.Content.Making.Motion;
using Zindle.Content.Rooms;
using Zindle.Engine.Animation;

namespace Zindle.Content.Cast.Clips;

/// <summary>What a student does alone at a desk. The figure's origin is on the floor under the chair.</summary>
public static class StudentDesk
{
    /// <summary>Feet do not reach the floor.</summary>
    private static readonly Leg Dangling = new(0.02f, 0.15f, 0.31f, Tip: 10, Splay: 5);

    /// <summary>
    /// Static initialisers run in textual order, so Dangling has to stay declared above this. Hips
    /// is an offset from the child's standing hip height, not a height over the floor. Seating.Of
    /// and Seating.Holds both compare against it, so a change here also shifts what they take for
    /// sitting.
    /// </summary>
    public static Pose Seated { get; } = new()
    {
        Hips = new(0, Desks.SeatHeight + Skeleton.SeatToHips - Skeleton.Child.HipHeight, 0.05f),
        Trunk = new(7, 0, 0),
        Head = new(-8, 0, 0),
        Arms = OnDesk(0.13f, 0.03f),
        Legs = Dangling,
        Face = Expression.Smile with { Corners = 0.45f },
    };

    /// <summary>A hand that lies on the desk, the given metres from its middle and in from its edge.</summary>
    public static Arm OnDesk(float outward, float inward) => Arm.Planted(outward, Desks.TopHeight + 0.045f, Desks.Reach + inward)
        .With(HandShape.Relaxed with { Fingers = 0.2f }, fingers: new(-0.4f, 0, 1), palm: new(0, -1, 0)).ElbowTo(1, -0.35f, -0.3f);

    /// <summary>Paying attention, more or less: legs swing and fingers drum.</summary>
    public static Clip Sit()
    {
        var sagging = Seated.Plus(trunk: new(7, 0, 5), head: new(-6, 0, 10)) with { Shrug = -0.4f, Face = Expression.Bored };
        // Only the fingers and hand shape differ from sagging, so the wrist stays put on the desk
        // while they drum.
        var drumming = sagging with { RightArm = sagging.RightArm with { Fingers = new(-0.4f, 0.6f, 1), Hand = HandShape.Splayed } };
        return Act.From(Seated).Trace(Swinging, 2.6f).Settle(sagging, 0.7f).Rock(drumming, 4, 1.3f).LoopBack("Sit", 0.5f);

        static Pose Swinging(float done)
        {
            // Three swings under a hump that is zero at both ends, so the trace leaves and rejoins
            // Seated without a jump. At done = 0.25 this is -1 * sqrt(0.707), about -0.84: right
            // leg back, left leg forward. Abs keeps a tiny negative sine from turning the root
            // into NaN.
            var swing = float.SinPi(6 * done) * MathF.Sqrt(Math.Abs(float.SinPi(done)));
            return Seated.Plus(trunk: new(0, 0, swing * 2), head: new(0, 0, swing * 5)) with
            {
                RightLeg = Kicked(swing),
                LeftLeg = Kicked(-swing),
            };
        }
    }

    /// <summary>Scribbles with nose to the page, gets stuck, and has an idea.</summary>
    public static Clip Write()
    {
        var pencil = Scribbling(0).RightArm;
        var stuck = Seated with
        {
            Trunk = new(-2, 0, 0),
            Head = new(-12, -10, 12),
            Gaze = new(-14, 18),
            RightArm = Arm.ByHead(0.25f, -0.12f, 0.07f).With(HandShape.Fist, fingers: new(-0.1f, 1, 0.2f), palm: new(-1, 0, 0))
                .ElbowTo(1, -1, 0.4f),
            Face = Expression.Focused with { BrowSkew = 1, Lids = 0.1f },
        };
        // The pencil arm is planted, with its height taken from the floor. The anchor has to
        // change along with the wrist, or 0.3 would no longer mean above the shoulder.
        var idea = Seated with
        {
            Trunk = new(-5, 0, 0),
            Shrug = 0.7f,
            RightArm = pencil with { Anchor = Anchor.Shoulder, Wrist = new(0.65f, 0.3f, 0.5f) },
            Face = Expression.Grin with { Squint = 0, Brows = 1, Open = 0.3f },
        };
        // Scribbling(1) leaves the hand 0.09 further out than Scribbling(0), so the short To
        // brings it back for a second line.
        return Act.From(Scribbling(0)).Trace(Scribbling, 1.6f).To(Scribbling(0), 0.25f).Trace(Scribbling, 1.6f)
            .Settle(stuck, 0.5f).Rock(stuck with { RightArm = stuck.RightArm.Moved(0, 0.035f, 0) }, 3, 0.8f)
            .Overshoot(idea, 0.25f).Hold(0.3f).Using(HandProp.Pencil).LoopBack("Write", 0.4f);

        static Pose Scribbling(float done)
        {
            // Seven small circles to a line, since 2 is a full turn for SinCosPi. The hand drifts
            // from 0.10 to 0.19 outward meanwhile.
            var (sin, cos) = float.SinCosPi(14 * done);
            return Seated with
            {
                Pelvis = new(5, 0, 0),
                Trunk = new(13, -6 + done * 6, 4),
                Head = new(2 + sin, done * 14, 10),
                Gaze = new(0, -16),
                RightArm = OnDesk(0.09f + done * 0.09f + cos * 0.01f, 0.08f + sin * 0.014f).Moved(0, 0.03f, 0)
                    .With(HandShape.Fist, fingers: new(-0.5f, 0, 1), palm: new(-1, -0.35f, -0.4f)),
                LeftArm = OnDesk(0.17f, 0.08f),
                Face = Expression.Focused,
            };
        }
    }

    /// <summary>Out cold on the desk, arms dangling, with two long snores.</summary>
    public static Clip Sleep()
    {
        var slumped = Seated with
        {
            Hips = Seated.Hips with { Z = -0.01f },
            Pelvis = new(14, 0, 0),
            Trunk = new(32, 8, 0),
            Head = new(-8, 68, 13),
            Shrug = -0.2f,
            LeftArm = OnDesk(0.3f, 0.22f).Moved(0, 0.01f, 0),
            RightArm = Arm.Planted(0.27f, 0.4f, 0.14f),
            Face = Expression.Asleep,
        };
        // The breath in: the trunk lifts from 32 to 26 and the shoulders rise, while the left hand
        // stays on the desk.
        var snoring = slumped.Plus(trunk: new(-6, 0, 0), head: new(-3, 0, 0)) with
        {
            Shrug = 0.6f,
            RightArm = slumped.RightArm.Moved(0.01f, 0.04f, -0.04f),
            Face = Expression.Asleep with { Open = 0.75f, Brows = 0.7f },
        };
        var dreaming = slumped with { RightLeg = Kicked(1), Face = Expression.Asleep with { Corners = 1, Width = 0.2f, Open = 0 } };
        return Act.From(slumped).To(snoring, 1.4f).To(slumped, 0.9f, Ease.OutCubic).Hold(0.3f)
            .To(snoring, 1.4f).To(slumped, 0.9f, Ease.OutCubic).Rock(dreaming, 2, 0.6f).LoopBack("Sleep", 0.5f);
    }

    /// <summary>A leg that swings from the knee, from -1 (back) to 1 (forward).</summary>
    public static Leg Kicked(float swing) => Dangling with
    {
        Up = Dangling.Up + swing * swing * 0.035f,
        Forward = Dangling.Forward + swing * (swing > 0 ? 0.13f : 0.07f),
        Tip = Dangling.Tip - swing * 22,
    };
}
