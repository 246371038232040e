using Tavrel.Script;
using Zindle.Content.Making.Motion;
using Zindle.Engine.Animation;
using static Zindle.Content.Cast.Clips.Gestures;

namespace Zindle.Content.Cast.Clips;

/// <summary>The teacher as the boss of the fight.</summary>
public static class BossClips
{
    /// <summary>From the start of her shot clip: when the landing point is marked, and when the fireball leaves her mouth.</summary>
    public const float WarningAt = 0.35f, FireAt = 1.45f;

    private static readonly Pose Crouched = Manner.Crazy.Stand.Plus(hips: new(0, -0.06f, 0), trunk: new(10, 0, 0));

    /// <summary>Hunched over the room, swaying, claws twitching.</summary>
    public static Clip IdleAttack()
    {
        var lean = Crouched.Plus(trunk: new(0, 8, -6), head: new(0, 10, 8));
        return Act.From(Crouched).To(lean, 0.9f).Hold(0.2f).To(lean.Mirrored(), 1.4f).Hold(0.2f).LoopBack("BossIdleAttack", 0.9f);
    }

    /// <summary>She rears back, marks her victim, and spits a fireball at it.</summary>
    public static Clip CrazyAttack()
    {
        var rear = Crouched.Squared().Plus(trunk: new(-26, 0, 0), head: new(-24, 0, 0)) with
        {
            Arms = FlungOut,
            Face = Expression.Ooh with { Open = 1, Lids = 1 },
        };
        var spit = Crouched.Squared().Plus(hips: new(0, -0.04f, 0.06f), trunk: new(30, 0, 0), head: new(12, 0, 0)) with
        {
            Arms = Arm.Free(0.4f, -0.6f, -0.3f).With(HandShape.Claw).ElbowTo(1, 0, -0.6f),
            Face = Expression.Shout with { Pop = 1 },
        };
        return Act.From(Crouched).Hold(WarningAt)
            .Calling<CrazyModeBossAttackFireAnimEventReceiver>(receiver => receiver.WarningCrazyMode()).Sounding("sfx_crazy_warning")
            .WindUp(rear, FireAt - WarningAt)
            .Calling<CrazyModeBossAttackFireAnimEventReceiver>(receiver => receiver.FireEventFireCrazyMode()).Sounding("sfx_crazy_shot")
            .Overshoot(spit, 0.25f).Rock(spit.Plus(head: new(6, 0, 6)), 3, 0.5f).Settle(Crouched, 0.5f).Once("BossCrazyAttack");
    }

    /// <summary>
    /// She draws herself up with her claws out, roars down at the player and jabs a finger at them, in step with her shout's gasp,
    /// yell and telling-off, and sinks back into her crouch.
    /// </summary>
    public static Clip Shout()
    {
        var gasp = Crouched.Squared().Plus(hips: new(0, 0.03f, -0.04f), trunk: new(-26, 0, 0), head: new(-14, 0, 0)) with
        {
            Shrug = 1,
            Stretch = 0.09f,
            Arms = Arm.Free(0.45f, 0.1f, 0.1f).With(HandShape.Fist).ElbowTo(0.9f, -1, -0.4f),
            Face = Expression.Ooh with { Lids = 1, Scowl = 1 },
        };

        // Upright, with her claws up and wide: not the bow of her shot.
        var roar = Crouched.Squared().Plus(hips: new(0, -0.04f, 0.05f), trunk: new(2, 0, 0), head: new(4, 0, 0)) with
        {
            Stretch = 0.04f,
            Arms = Arm.Free(0.75f, 0.85f, 0.35f).With(HandShape.Claw).ElbowTo(1, -0.2f, -0.4f),
            Face = Expression.Shout with { Pop = 1 },
        };
        var finger = Arm.Free(0.28f, 0.25f, 0.72f).With(HandShape.Point).ElbowTo(0.6f, -1, 0);
        var scolding = roar.Plus(trunk: new(-12, -14, 0), head: new(10, 14, -6)) with
        {
            RightArm = finger,
            LeftArm = Arm.Free(0.55f, -0.45f, 0.15f).With(HandShape.Claw),
            Face = Expression.Angry,
        };
        var jab = scolding.Plus(trunk: new(8, -4, 0)) with
        {
            RightArm = finger.Moved(-0.04f, 0.04f, 0.28f),
            Face = Expression.Shout with { Open = 0.8f },
        };
        return Act.From(Crouched).WindUp(gasp, 0.42f).Overshoot(roar, 0.2f).Rock(roar.Plus(head: new(0, 8, 6)), 5, 0.75f)
            .To(scolding, 0.2f).Rock(jab, 3, 0.85f).Settle(Crouched, 0.45f).Once("BossShout");
    }

    /// <summary>Fists in the air over the fallen.</summary>
    public static Clip Win()
    {
        var cheer = Manner.Crazy.Stand.Plus(trunk: new(-14, 0, 0), head: new(-20, 0, 0)) with
        {
            Arms = FistUp,
            Face = Expression.Laugh,
        };
        return Act.From(Crouched).Overshoot(cheer, 0.4f).Rock(cheer.Plus(trunk: new(0, 12, 0)), 6, 2.4f).Hold(0.4f).Once("BossWin");
    }

    /// <summary>Green to the gills: she clutches her middle, gulps with a hand over her mouth, doubles up and folds to her knees with her face on the floor.</summary>
    public static Clip Keel()
    {
        var queasy = Manner.Crazy.Stand with
        {
            Hips = new(0, -0.06f, -0.04f),
            Trunk = new(16, 0, 0),
            LeftArm = OnHeart with { Wrist = new(0.05f, -0.42f, 0.36f) },
            RightArm = OnMouth,
            Legs = KnockKneed,
            Face = Expression.Ooh with { Lids = 0.6f },
        };
        var gulp = queasy.Plus(trunk: new(-12, 0, 0), head: new(-16, 0, 0)) with { Stretch = 0.06f, Face = Expression.Shock with { Pop = 1 } };
        var doubled = queasy with
        {
            Hips = new(0, -0.2f, -0.12f),
            Trunk = new(50, 0, 0),
            Head = new(10, 0, 0),
            Arms = Limp with { Wrist = new(0.25f, -0.9f, 0.4f) },
            Face = Expression.Dizzy,
        };
        var folded = new Pose
        {
            Hips = new(0, -0.62f, -0.28f),
            Pelvis = new(30, 0, 0),
            Trunk = new(60, 0, 0),
            Head = new(-10, 0, 0),
            Shrug = -1,
            Arms = Limp with { Wrist = new(0.4f, -0.6f, 0.6f) },
            Legs = new(0.12f, 0.02f, -0.5f, Tip: 85),
            Face = Expression.Dizzy with { Lids = 0.7f },
        };
        var twitch = folded with { RightLeg = new(0.12f, 0.14f, -0.5f, Tip: 60) };
        return Act.From(Crouched).Settle(queasy, 0.5f).Rock(gulp, 2, 0.9f).Settle(doubled, 0.5f).Hold(0.2f)
            .Snap(folded, 0.45f).Sounding("sfx_thud").Hold(0.7f).Rock(twitch, 2, 0.6f).Hold(1.1f).Once("BossKeel");
    }

    /// <summary>She spins, sways, and goes down flat, seeing stars.</summary>
    public static Clip Lose()
    {
        var dizzy = Manner.Crazy.Stand with { Face = Expression.Dizzy, Arms = Limp };
        return Act.From(Crouched).To(dizzy.Reeling(0.5f), 0.8f).To(dizzy.Reeling(1), 0.8f)
            .Showing(Mishap.Stars).Snap(Blasts.Floored with { Face = Expression.Dizzy }, 0.5f).Hold(2).Once("BossLose");
    }
}
