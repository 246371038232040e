using Zindle.Content.Making.Motion;
using Zindle.Engine.Animation;
using static Zindle.Content.Cast.Clips.Gestures;

namespace Zindle.Content.Cast.Clips;

/// <summary>
/// How a classmate of a boss fight carries on: the way they run about the hall, and the way they stand whenever they stop. Each
/// hall's class has its own few. The first is the plain scream with both arms over the head, which waits frozen mid-stride.
/// </summary>
public enum Scare
{
    Screaming,

    /// <summary>In the gym: a sprinter's run with pumping fists; side stretches when still.</summary>
    Sprinter,

    /// <summary>In the gym: running with the fists up before the face like a boxer's; bouncing on the toes when still.</summary>
    Boxer,

    /// <summary>In the gym: running with a ball clutched to the hip; sat on the boards hugging the knees when still.</summary>
    Baller,

    /// <summary>At the concert: a phone held high for its light, waved from side to side; swaying with it when still.</summary>
    Glower,

    /// <summary>At the concert: singing into a fist with the other arm flung wide; jumping on the spot when still.</summary>
    Singer,

    /// <summary>At the concert: playing an air guitar on the run and banging the head; clapping over the head when still.</summary>
    Rocker,

    /// <summary>In the lab: bent double, both hands over the head; crouched and trembling when still.</summary>
    Cowerer,

    /// <summary>In the lab: an arm over the goggles, the other groping ahead; peering through cupped hands when still.</summary>
    Blinded,

    /// <summary>In the lab: a nose held shut and a hand fanning the fumes; knock-kneed and shivering when still.</summary>
    Fanner,
}

/// <summary>The runs and waits of <see cref="Scare"/>.</summary>
public static class StudentWaits
{
    /// <summary>The student's float for which of <see cref="Scare"/> it plays.</summary>
    public const string Parameter = "Scare";

    private static readonly Pose Upright = new() { Hips = new(0, -0.004f, 0), Legs = new(0.01f, Splay: 8), Face = Expression.Smile };

    /// <summary>The state of a classmate in a fight: on its feet, their run; turning, the run too; still, their wait.</summary>
    public static ClipChoice Choosing()
    {
        var scream = StudentStrides.ScreamRun();
        Clip[] runs =
        [
            scream, StudentRuns.Sprint(), StudentRuns.Guard(), StudentRuns.Baller(), StudentRuns.Glow(), StudentRuns.Singer(), StudentRuns.AirGuitar(),
            StudentRuns.Cover(), StudentRuns.Blinded(), StudentRuns.Fanning(),
        ];
        Clip[] waits = [scream, WarmUp(), ToeBounce(), FloorSit(), PhoneLight(), Jump(), Clap(), Duck(), Peer(), Shiver()];
        var running = new Variants(Parameter, runs);
        return Footwork.Choosing(new Variants(Parameter, waits), running, running);
    }

    public static Clip ToeBounce()
    {
        var guard = Arm.Free(0.2f, 0.22f, 0.34f).With(HandShape.Fist).ElbowTo(0.9f, -1, 0.1f);
        var low = Upright.Plus(hips: new(0, -0.04f, 0), trunk: new(8, 0, 0), head: new(-6, 0, 0)) with
        {
            Arms = guard,
            Legs = new(0.07f, Tip: 20, Splay: 10),
            Face = Expression.Grin,
        };
        var high = low.Plus(hips: new(0, 0.07f, 0), trunk: new(-4, 0, 0)) with
        {
            RightArm = guard.Moved(0.02f, 0.05f, 0.04f),
            LeftArm = guard.Moved(0, 0.02f, -0.03f),
            Legs = new(0.07f, Tip: 40, Splay: 10),
        };
        var shifted = low.Plus(trunk: new(0, 10, 0), head: new(0, -8, 0));
        return Act.From(low).To(high, 0.17f).To(low, 0.17f).To(high.Plus(trunk: new(0, 10, 0)), 0.17f).To(shifted, 0.17f)
            .To(high.Plus(trunk: new(0, -8, 0)), 0.17f).LoopBack("WaitToeBounce", 0.17f);
    }

    public static Clip WarmUp()
    {
        var onHip = Arm.ByHips(0.2f, 0.1f, 0.02f).With(HandShape.Flat, palm: new(-1, 0, 0)).ElbowTo(1, 0, -0.3f);
        var over = Arm.Free(0.26f, 1.02f, 0.02f).With(HandShape.Flat, palm: new(-1, 0, 0)).ElbowTo(1, 0.2f, 0);
        var stretched = Upright.Plus(hips: new(0.03f, 0, 0), trunk: new(0, 0, 22), head: new(0, 0, 10)) with
        {
            RightArm = over,
            LeftArm = onHip,
            Legs = new(0.12f, Splay: 14),
            Face = Expression.Focused,
        };
        var square = Upright with { Arms = onHip, Legs = stretched.RightLeg, Face = Expression.Smile };
        return Act.From(square).To(stretched, 0.6f).Hold(0.5f).To(square, 0.5f).To(stretched.Mirrored(), 0.6f).Hold(0.5f)
            .LoopBack("WaitWarmUp", 0.5f);
    }

    public static Clip FloorSit()
    {
        var hugging = Arm.Free(0.16f, -0.42f, 0.42f).With(HandShape.Relaxed, palm: new(-1, 0, 0)).ElbowTo(1, -0.2f, 0.2f);
        var sat = new Pose
        {
            Hips = new(0, -0.6f, -0.1f),
            Pelvis = new(-6, 0, 0),
            Trunk = new(18, 0, 0),
            Head = new(-14, 0, 0),
            Arms = hugging,
            Legs = new(0.1f, 0.12f, 0.3f, Tip: -30, Splay: 10),
            Face = Expression.Bored,
        };
        var rocked = sat.Plus(trunk: new(-8, 0, 0), head: new(4, 12, 0));
        return Act.From(sat).To(rocked, 0.9f).To(sat, 0.9f).To(sat.Plus(head: new(0, -14, 4)) with { Face = Expression.Smile }, 0.8f)
            .LoopBack("WaitFloorSit", 0.8f);
    }

    public static Clip PhoneLight()
    {
        var lit = Arm.Free(0.3f, 0.92f, 0.24f).With(HandShape.Fist, palm: new(0, 0, 1)).ElbowTo(1, -0.2f, 0);
        var swayed = Upright.Plus(hips: new(-0.03f, 0, 0), trunk: new(-4, 0, -10), head: new(-14, 0, -8)) with
        {
            RightArm = lit,
            LeftArm = Limp with { Wrist = new(0.4f, -0.8f, 0.12f) },
            Legs = new(0.08f, Splay: 10),
            Face = Expression.Smile with { Lids = 0.4f },
        };
        var other = swayed.Plus(hips: new(0.06f, 0, 0), trunk: new(0, 0, 20), head: new(0, 0, 16)) with { RightArm = lit.Moved(0.22f, -0.04f, 0) };
        return Act.From(swayed).Using(HandProp.Phone).To(other, 1.1f).LoopBack("WaitPhoneLight", 1.1f);
    }

    public static Clip Jump()
    {
        var pumped = FistUp with { Wrist = new(0.28f, 0.9f, 0.2f) };
        var crouch = Upright.Plus(hips: new(0, -0.08f, 0.02f), trunk: new(14, 0, 0)) with
        {
            RightArm = FistUp with { Wrist = new(0.4f, 0.3f, 0.3f) },
            LeftArm = FistDown,
            Legs = new(0.08f, Splay: 10),
            Face = Expression.Laugh,
        };
        var air = Upright.Plus(hips: new(0, 0.16f, 0), trunk: new(-8, 0, 0), head: new(-16, 0, 0)) with
        {
            RightArm = pumped,
            LeftArm = FistDown.Moved(0.05f, 0.15f, 0),
            Legs = new(0.08f, 0.08f, 0.04f, Tip: 50, Splay: 10),
            Face = Expression.Laugh with { Open = 1 },
        };
        return Act.From(crouch).To(air, 0.2f).Hold(0.08f).To(crouch, 0.22f).Hold(0.1f).To(air.Plus(trunk: new(0, 12, 0)), 0.2f)
            .Hold(0.08f).LoopBack("WaitJump", 0.22f);
    }

    public static Clip Clap()
    {
        var apart = Arm.Free(0.32f, 0.86f, 0.16f).With(HandShape.Flat, palm: new(-1, 0, 0)).ElbowTo(1, 0, 0);
        var together = Arm.Free(-0.14f, 0.82f, 0.2f).With(HandShape.Flat, palm: new(-1, 0, 0)).ElbowTo(1, 0, 0);
        var open = Upright.Plus(trunk: new(-6, 0, 0), head: new(-18, 0, 0)) with { Arms = apart, Legs = new(0.08f, Splay: 10), Face = Expression.Grin };
        var clapped = open.Plus(hips: new(0, -0.02f, 0)) with { Arms = together, Face = Expression.Laugh };
        return Act.From(open).To(clapped, 0.14f).To(open.Plus(head: new(0, 10, 4)), 0.2f).To(clapped, 0.14f)
            .To(open.Plus(head: new(0, -10, -4)), 0.2f).Loop("WaitClap");
    }

    public static Clip Duck()
    {
        var covering = Arm.ByHead(0.16f, 0.14f, 0.04f).With(HandShape.Flat, fingers: new(-0.6f, 0.2f, 0), palm: new(0, -1, 0))
            .ElbowTo(1, -0.2f, 0.6f);
        var crouched = new Pose
        {
            Hips = new(0, -0.42f, -0.08f),
            Trunk = new(34, 0, 0),
            Head = new(10, 0, 0),
            Shrug = 1,
            Arms = covering,
            Legs = new(0.12f, 0, 0.12f, Tip: 20, Splay: 16),
            Face = Expression.Wince,
        };
        var peek = crouched.Plus(trunk: new(-10, 0, 0), head: new(-22, 16, 0)) with { Gaze = new(10, 8), Face = Expression.Worry };
        return Act.From(crouched).Rock(crouched.Plus(trunk: new(0, 3, 3)), 8, 1.2f).To(peek, 0.3f).Hold(0.7f).To(crouched, 0.2f)
            .Rock(crouched.Plus(trunk: new(0, -3, -3)), 6, 0.9f).Loop("WaitDuck");
    }

    public static Clip Peer()
    {
        var goggle = Arm.ByHead(0.1f, -0.01f, 0.22f).With(HandShape.Claw, fingers: new(0, 1, 0), palm: new(0, 0, -1)).ElbowTo(1, -1, 0.2f);
        var peering = Upright.Plus(hips: new(0, -0.03f, -0.02f), trunk: new(16, 0, 0), head: new(-4, 0, 0)) with
        {
            Arms = goggle,
            Legs = new(0.1f, 0.02f, 0.04f, Splay: 12),
            Face = Expression.Suspicious,
        };
        var left = peering.Plus(trunk: new(0, 14, 0), head: new(0, 28, 0));
        return Act.From(peering).To(left, 0.8f).Hold(0.6f).To(peering.Plus(trunk: new(0, -14, 0), head: new(0, -28, 0)), 1.2f).Hold(0.6f)
            .LoopBack("WaitPeer", 0.7f);
    }

    public static Clip Shiver()
    {
        var onCheeks = Arm.ByHead(0.17f, -0.1f, 0.12f).With(HandShape.Flat, fingers: new(-0.2f, 1, 0), palm: new(-1, 0, 0))
            .ElbowTo(1, -1, 0.3f);
        var quaking = Upright.Plus(hips: new(0, -0.05f, 0), trunk: new(8, 0, 0), head: new(4, 0, 0)) with
        {
            Shrug = 0.8f,
            Arms = onCheeks,
            Legs = KnockKneed,
            Face = Expression.Shock,
        };
        return Act.From(quaking).Rock(quaking.Plus(trunk: new(0, 0, 3), head: new(0, 0, -4)), 14, 1.4f).Hold(0.3f)
            .Rock(quaking.Plus(head: new(0, -20, 0)) with { Face = Expression.Worry }, 2, 0.8f).Loop("WaitShiver");
    }
}
