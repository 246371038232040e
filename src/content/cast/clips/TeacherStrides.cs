/*
 * Builds the teacher's looping clips for standing, walking and turning on the spot, in four moods.
 * The idles are keyed by hand: each takes a mood's stand as its base pose, derives a few variants
 * from it and chains them through Act. Walks and turns instead give a bearing pose and some
 * numbers to Gait, which makes the steps. Nothing here is kept between calls, so each call builds
 * its clips afresh.
 */
using Zindle.Content.Making.Motion;
using Zindle.Engine.Animation;

namespace Zindle.Content.Cast.Clips;

/// <summary>How the teacher stands about and gets about, in each mood.</summary>
public static class TeacherStrides
{
    private const float TurningStrideSeconds = 0.6f;

    public static Clip[] Idles() =>
        [Hum(Manner.Happy.Stand), TapFoot(Manner.Annoyed.Stand), Seethe(Manner.Furious.Stand), Twitch(Manner.Crazy.Stand)];

    /// <summary>
    /// Both lists run in the same mood order: happy, annoyed, furious, crazy.
    /// </summary>
    public static Clip[] Walks()
    {
        // The first two bearings start from an empty pose and carry only what is set here, while
        // the last two keep the rest of their mood's stand. Walk supplies the face for all four.
        var sashay = new Pose { Trunk = new(-4, 0, 0), Head = new(-3, 0, 0), Arms = Arm.Free(0.42f, -0.85f, 0.05f) };
        var march = new Pose { Trunk = new(6, 0, 0), LeftArm = Manner.OnHip, RightArm = Manner.Furious.Stand.RightArm };
        var stomp = Manner.Furious.Stand with { Hips = new(0, -0.02f, 0), Legs = new(0.03f, Splay: 10) };
        var prowl = Manner.Crazy.Stand with { Hips = new(0, -0.06f, 0), Legs = new(0.04f, Splay: 16) };
        return
        [
            Walk(Manner.Happy, sashay, sway: 7, lift: 0.06f),
            Walk(Manner.Annoyed, march, sway: 5, lift: 0.08f),
            Walk(Manner.Furious, stomp, sway: 6, lift: 0.15f),
            Walk(Manner.Crazy, prowl, sway: 9, lift: 0.2f),
        ];
    }

    /// <summary>Small steps on the spot, for when she is being turned round. It lasts as long as the clip that it interrupts.</summary>
    public static Clip Turn(Manner manner, float seconds)
    {
        // A whole number of strides has to fill the time exactly, so the stride is stretched or
        // squeezed to fit: 2 seconds gives 3.33, rounded to 3 strides of about 0.67 seconds. The
        // time must be over 0.3 seconds to round to at least one stride.
        var strides = (int)MathF.Round(seconds / TurningStrideSeconds);
        var bearing = manner.Stand with { Legs = new(0.01f, Splay: 10) };
        return new Gait(Skeleton.Teacher, bearing) { Speed = 0, StrideSeconds = seconds / strides, Lift = 0.05f, Sway = 2.5f, ArmSwing = 4 }
            .Loop($"Turn{manner.Name}", strides);
    }

    private static Clip Walk(Manner manner, Pose bearing, float sway, float lift) =>
        new Gait(Skeleton.Teacher, bearing with { Face = manner.Stand.Face })
        {
            // The speed is the same in every mood, so only the stride time alters the ground
            // covered per stride: 1.25 × 0.86 is about 1.08, and 1.25 × 0.92 is 1.15.
            Speed = 1.25f,
            StrideSeconds = manner.By(0.86f, 0.92f),
            Sway = sway,
            Lift = lift,
            Bounce = manner.By(0.008f, 0.04f),
            ArmSwing = manner.By(24, 34),
        }.Loop($"Walk{manner.Name}");

    private static Clip Hum(Pose stand)
    {
        var swayed = stand.Plus(hips: new(0.035f, -0.006f, 0), pelvis: new(0, 0, 4), trunk: new(0, 8, -6), head: new(0, 12, -8));
        // Both feet take the left leg's placing, so she rises evenly even if the stand is
        // lopsided.
        var tiptoe = stand with
        {
            Hips = new(0, 0.04f, 0.03f),
            Legs = stand.LeftLeg with { Tip = 22 },
            Shrug = 0.4f,
            Face = Expression.Smug,
        };
        return Act.From(stand).Settle(swayed, 0.8f).Hold(0.3f).Settle(swayed.Mirrored(), 1.1f).Hold(0.3f)
            .To(tiptoe, 0.6f).Hold(0.2f).Overshoot(stand, 0.35f).LoopBack("IdleHappy", 0.4f);
    }

    private static Clip TapFoot(Pose stand)
    {
        var toesUp = stand with { RightLeg = stand.RightLeg with { Tip = -26 } };
        var eyeRoll = stand.Plus(trunk: new(-6, 0, 0), head: new(-18, 10, 10)) with
        {
            Shrug = 0.7f,
            Gaze = new(12, 24),
            Face = Expression.Bored,
        };
        var sigh = stand.Plus(trunk: new(7, 0, 0), head: new(6, 0, 0)) with
        {
            Shrug = -0.5f,
            Face = Expression.Bored with { Open = 0.3f, Lids = 0.9f },
        };
        // The last key is the sigh, not the stand, so the loop relies on LoopBack to close it.
        return Act.From(stand).Rock(toesUp, 6, 2.1f).WindUp(eyeRoll, 0.8f).To(sigh, 0.5f).Hold(0.2f).LoopBack("IdleAnnoyed", 0.5f);
    }

    private static Clip Seethe(Pose stand)
    {
        var swollen = stand.Plus(hips: new(0, 0.025f, 0), trunk: new(-14, 0, 0), head: new(12, 0, 0)) with { Shrug = 1, Stretch = 0.03f };
        var snort = stand.Plus(trunk: new(5, 0, 0)) with { Shrug = 0.1f, Stretch = -0.03f, Face = stand.Face with { Open = 0.25f } };
        var trembling = stand.Plus(head: new(0, 4, 2)) with { Arms = stand.RightArm.Moved(0.03f, 0.06f, 0.03f) };
        // She returns to the stand before trembling, because the tremble is a small offset from
        // that pose and not from the snort.
        return Act.From(stand).To(swollen, 0.7f).Overshoot(snort, 0.35f).To(swollen, 0.7f).Overshoot(snort, 0.35f)
            .To(stand, 0.25f).Rock(trembling, 7, 0.8f).Loop("IdleFurious");
    }

    private static Clip Twitch(Pose stand)
    {
        var tic = stand.Plus(head: new(0, 5, 10)) with { Shrug = 1, Face = stand.Face with { Squint = 1, Smirk = 0.8f } };
        var other = stand.Mirrored();
        // Built on the mirrored stand, so that she cackles on the side she has just flung herself
        // to.
        var cackle = other.Plus(trunk: new(-12, 0, 0), head: new(-8, 0, 8)) with { Shrug = 0.1f, Face = stand.Face with { Open = 0.9f } };
        return Act.From(stand).Hold(0.4f).Rock(tic, 2, 0.3f).Hold(0.4f).Overshoot(other, 0.3f).Hold(0.3f)
            .Rock(cackle, 4, 0.9f).Hold(0.3f).Overshoot(stand, 0.3f).Loop("IdleCrazy");
    }
}
