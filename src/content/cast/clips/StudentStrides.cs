using Zindle.Content.Making.Motion;
using Zindle.Engine.Animation;

namespace Zindle.Content.Cast.Clips;

/// <summary>A student on foot.</summary>
public static class StudentStrides
{
    private static readonly Pose Standing = new() { Hips = new(0, -0.004f, 0), Legs = new(0.01f, Splay: 8), Face = Expression.Smile };

    public static Clip Stand()
    {
        var shifted = Standing.Plus(hips: new(0.03f, -0.008f, 0), pelvis: new(0, 0, 4), trunk: new(0, 10, -6), head: new(0, 14, -4));
        return Act.From(shifted).Hold(0.8f).Settle(shifted.Mirrored(), 0.9f).Hold(0.8f).LoopBack("Stand", 0.9f);
    }

    public static Clip Turn() =>
        new Gait(Skeleton.Child, Standing) { Speed = 0, StrideSeconds = 0.5f, Lift = 0.04f, Sway = 3, ArmSwing = 6 }.Loop("Turn");

    public static Clip Walk() => new Gait(Skeleton.Child, Standing with { Trunk = new(3, 0, 0) })
    {
        Speed = 1.1f,
        StrideSeconds = 0.7f,
        Bounce = 0.015f,
        ArmSwing = 38,
    }.Loop("Walk");

    /// <summary>Away across the room with both arms waving over the head, screaming.</summary>
    public static Clip ScreamRun()
    {
        var bearing = Standing with { Trunk = new(10, 0, 0), Head = new(-18, 0, 0), Face = Gestures.Howl };
        return Run("ScreamRun", bearing, (done, running) =>
        {
            var wave = float.SinPi(4 * done);
            return running.Plus(head: new(0, 12 * float.SinPi(2 * done), 0)) with
            {
                RightArm = Gestures.HandsUp.Moved(0.06f * wave, 0.12f * wave, 0),
                LeftArm = Gestures.HandsUp.Moved(-0.06f * wave, -0.12f * wave, 0),
            };
        });
    }

    /// <summary>
    /// The run of a boss fight, carried as <paramref name="bearing"/> and with the upper body changed by <paramref name="upper"/>
    /// over two strides (from 0 to 1). Every run has the same legs, which are cut to the pace that the fight's classmates keep.
    /// </summary>
    public static Clip Run(string name, Pose bearing, Func<float, Pose, Pose> upper, float armSwing = 0, HandProp? held = null)
    {
        var run = new Gait(Skeleton.Child, bearing with { Hips = Standing.Hips, Legs = Standing.RightLeg })
        {
            Speed = 2.2f,
            StrideSeconds = 0.42f,
            Lift = 0.2f,
            Bounce = 0.015f,
            Sway = 8,
            ArmSwing = armSwing,
        };
        var act = Act.From(Running(0)).Trace(Running, 2 * run.StrideSeconds);
        return (held is { } prop ? act.Using(prop) : act).Loop(name, run.Speed);

        Pose Running(float done)
        {
            var stride = run.At(2 * done);
            return upper(done, stride) with { Hips = stride.Hips, RightLeg = stride.RightLeg, LeftLeg = stride.LeftLeg };
        }
    }

    /// <summary>Head over heels through the air, all arms and legs.</summary>
    public static Clip Tumble()
    {
        const float Waist = 0.75f;
        return Act.From(Flailing(0)).Trace(Flailing, 0.7f).Loop("Tumble");

        static Pose Flailing(float done)
        {
            var flail = float.SinPi(4 * done);
            var star = new Pose
            {
                RightArm = Gestures.HandsUp.Moved(0.1f, flail * 0.25f - 0.2f, 0),
                LeftArm = Gestures.HandsUp.Moved(0.1f, flail * -0.25f - 0.2f, 0),
                RightLeg = new(0.2f, 0.1f, flail * 0.18f, Tip: 30),
                LeftLeg = new(0.2f, 0.1f, flail * -0.18f, Tip: 30),
                Face = Gestures.Howl,
            };
            return Blasts.Whirled(star, new(0, 0, 360 * done), height: 0.7f, Waist);
        }
    }

    /// <summary>Sitting where the fall ended, seeing stars.</summary>
    public static Clip Dazed()
    {
        var floored = Blasts.Floored with { Hips = new(0, -0.49f, -0.05f), Legs = new(0.16f, 0.02f, 0.42f, Tip: -65, Splay: 16) };
        return Act.From(floored.Reeling(0)).Showing(Mishap.Stars).Trace(done => floored.Reeling(done), 1.2f).Loop("Dazed");
    }
}
