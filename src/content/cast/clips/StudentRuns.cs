using Zindle.Content.Making.Motion;
using Zindle.Engine.Animation;
using static Zindle.Content.Cast.Clips.Gestures;

namespace Zindle.Content.Cast.Clips;

/// <summary>
/// The runs of <see cref="Scare"/>: the legs of every one are the scream-run's, and only the body, head and hands above them tell
/// one hall's class from another's. Each clip is two strides long; <c>done</c> goes from 0 to 1 over them.
/// </summary>
public static class StudentRuns
{
    private static readonly Pose Upright = new() { Hips = new(0, -0.004f, 0), Legs = new(0.01f, Splay: 8), Face = Expression.Smile };

    /// <summary>Leant into it, fists pumping at the sides with the elbows bent square.</summary>
    public static Clip Sprint()
    {
        var pumping = Arm.Free(0.2f, -0.42f, 0.2f).With(HandShape.Fist, palm: new(-1, 0, 0)).ElbowTo(0.25f, -0.5f, -0.8f);
        var bearing = Upright with
        {
            Trunk = new(28, 0, 0),
            Head = new(-22, 0, 0),
            Arms = pumping,
            Face = Expression.Focused with { Teeth = 1 },
        };
        return StudentStrides.Run("RunSprint", bearing, (_, stride) => stride, armSwing: 70);
    }

    /// <summary>A ball clutched to the hip under one arm, the other fist pumping.</summary>
    public static Clip Baller()
    {
        var clutch = Arm.Free(0.3f, -0.5f, 0.32f).With(HandShape.Claw, palm: new(-1, 0, 0)).ElbowTo(0.6f, -0.6f, -0.4f);
        var pumping = Arm.Free(0.2f, -0.42f, 0.2f).With(HandShape.Fist, palm: new(-1, 0, 0)).ElbowTo(0.25f, -0.5f, -0.8f);
        var bearing = Upright with { Trunk = new(18, 0, 0), Head = new(-14, 0, 0), LeftArm = pumping, Face = Expression.Grin };
        return StudentStrides.Run("RunBaller", bearing, (done, stride) =>
            stride with { RightArm = clutch.Moved(0, 0.02f * float.CosPi(4 * done), 0) }, armSwing: 60, held: HandProp.Ball);
    }

    /// <summary>Chin down behind two fists held up before the face, the fists jabbing in turn.</summary>
    public static Clip Guard()
    {
        var guard = Arm.Free(0.16f, 0.26f, 0.4f).With(HandShape.Fist, palm: new(-1, 0, 0)).ElbowTo(0.8f, -1, 0.1f);
        var bearing = Upright with { Trunk = new(14, 0, 0), Head = new(6, 0, 0), Shrug = 0.5f, Face = Expression.Angry };
        return StudentStrides.Run("RunGuard", bearing, (done, stride) =>
        {
            var jab = float.Max(0, float.SinPi(2 * done));
            var other = float.Max(0, -float.SinPi(2 * done));
            return stride.Plus(head: new(0, 8 * float.SinPi(2 * done), 0)) with
            {
                RightArm = guard.Moved(-0.04f * jab, 0.04f * jab, 0.3f * jab),
                LeftArm = guard.Moved(-0.04f * other, 0.04f * other, 0.3f * other),
            };
        });
    }

    /// <summary>A phone held high for its light, waved from side to side over the head; the other fist pumps.</summary>
    public static Clip Glow()
    {
        var lit = Arm.Free(0.22f, 0.94f, 0.2f).With(HandShape.Fist, palm: new(0, 0, 1)).ElbowTo(1, -0.2f, 0);
        var bearing = Upright with
        {
            Trunk = new(-2, 0, 0),
            Head = new(-22, 0, 0),
            LeftArm = FistDown with { Wrist = new(0.3f, -0.5f, 0.2f) },
            Face = Expression.Laugh,
        };
        var clip = StudentStrides.Run("RunGlow", bearing, (done, stride) =>
        {
            var wave = float.SinPi(2 * done);
            return stride.Plus(trunk: new(0, 0, -8 * wave), head: new(0, 0, -10 * wave)) with
            {
                RightArm = lit.Moved(0.3f * wave, -0.12f * float.Abs(wave), 0),
            };
        }, armSwing: 30, held: HandProp.Phone);
        return clip;
    }

    /// <summary>Singing into a fist held at the mouth, the other arm flung wide, the head thrown back on every other step.</summary>
    public static Clip Singer()
    {
        var mic = Arm.ByHead(0.02f, -0.2f, 0.16f).With(HandShape.Fist, palm: new(-1, 0, 0)).ElbowTo(0.6f, -1, 0.3f);
        var wide = FlungOut with { Wrist = new(0.9f, 0.3f, 0.2f) };
        var bearing = Upright with { Trunk = new(-6, 0, 0), RightArm = mic, LeftArm = wide, Face = Expression.Shout };
        return StudentStrides.Run("RunSinger", bearing, (done, stride) =>
        {
            var swing = float.SinPi(2 * done);
            return stride.Plus(head: new(-14 - 8 * swing, 6 * swing, 0), trunk: new(0, -8 * swing, 0)) with
            {
                RightArm = mic,
                LeftArm = wide.Moved(0, 0.12f * swing, 0),
            };
        });
    }

    /// <summary>An air guitar: one hand out on the neck, the other strumming at the belly, the head banging.</summary>
    public static Clip AirGuitar()
    {
        var neck = Arm.Free(0.78f, -0.22f, 0.42f).With(HandShape.Claw, palm: new(0, 1, 0)).ElbowTo(0.4f, -1, -0.2f);
        var strum = Arm.Free(-0.12f, -0.5f, 0.42f).With(HandShape.Pinch, palm: new(0, 0, -1)).ElbowTo(1, -0.6f, -0.2f);
        var bearing = Upright with { Trunk = new(-14, -24, 0), Face = Expression.Grin with { Squint = 1 } };
        return StudentStrides.Run("RunAirGuitar", bearing, (done, stride) =>
        {
            var bang = float.Abs(float.SinPi(4 * done));
            return stride.Plus(head: new(30 * bang - 14, 0, 0)) with
            {
                LeftArm = neck.Moved(0, 0.05f * bang, 0),
                RightArm = strum.Moved(0, 0.16f * bang - 0.08f, 0),
            };
        });
    }

    /// <summary>Bent double, both hands clapped over the brow and the elbows out, glancing up and back.</summary>
    public static Clip Cover()
    {
        var covering = Arm.Free(0.12f, 0.72f, 0.3f).With(HandShape.Flat, fingers: new(-0.6f, 0.3f, 0.3f), palm: new(0, -1, 0))
            .ElbowTo(1, 0.1f, 0.3f);
        var bearing = Upright with { Trunk = new(34, 0, 0), Head = new(4, 0, 0), Shrug = 1, Arms = covering, Face = Expression.Wince };
        return StudentStrides.Run("RunCover", bearing, (done, stride) =>
            stride.Plus(head: new(-10 * float.Max(0, float.SinPi(2 * done)), 14 * float.SinPi(2 * done), 0)) with
            {
                Arms = covering,
                Gaze = new(20 * float.SinPi(2 * done), 10),
            });
    }

    /// <summary>A forearm across the goggles, the other hand groping ahead for what is in the way.</summary>
    public static Clip Blinded()
    {
        var across = Arm.ByHead(-0.07f, 0.04f, 0.21f).With(HandShape.Flat, fingers: new(-1, 0.2f, 0), palm: new(0, 0, -1))
            .ElbowTo(1, 0.1f, 0.3f);
        var groping = Groping with { Wrist = new(0.32f, 0.02f, 0.62f) };
        var bearing = Upright with { Trunk = new(6, 0, 0), Head = new(-8, 0, 0), RightArm = across, Face = Expression.Shock };
        return StudentStrides.Run("RunBlinded", bearing, (done, stride) =>
        {
            var sweep = float.SinPi(2 * done);
            return stride.Plus(head: new(0, -10 * sweep, 0)) with
            {
                RightArm = across,
                LeftArm = groping.Moved(0.18f * sweep, 0.06f * float.CosPi(4 * done), 0),
            };
        });
    }

    /// <summary>Holding the nose shut and fanning the fumes off the face, hurrying hunched.</summary>
    public static Clip Fanning()
    {
        var pinching = Arm.ByHead(0.0f, -0.05f, 0.2f).With(HandShape.Pinch, fingers: new(-1, 0.6f, 0), palm: new(-1, 0, 0))
            .ElbowTo(1, -0.6f, 0.2f);
        var fan = Arm.ByHead(0.4f, -0.1f, 0.36f).With(HandShape.Flat, fingers: new(0, 1, 0), palm: new(0, 0, -1)).ElbowTo(1, -1, 0);
        var bearing = Upright with { Trunk = new(16, 0, 0), Head = new(-4, 0, 0), Shrug = 0.6f, Face = Screwed };
        return StudentStrides.Run("RunFanning", bearing, (done, stride) =>
        {
            var flap = float.SinPi(8 * done);
            return stride.Plus(head: new(0, 10 * float.SinPi(2 * done), 0)) with
            {
                RightArm = pinching,
                LeftArm = fan.Moved(0.12f * flap, 0.03f * flap, 0) with { Fingers = new(0.5f * flap, 1, 0) },
            };
        });
    }
}
