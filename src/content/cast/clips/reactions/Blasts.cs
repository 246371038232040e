using Zindle.Content.Making.Motion;
using static Zindle.Content.Cast.Clips.Gestures;

namespace Zindle.Content.Cast.Clips;

/// <summary>Being blown up, and the other ways of leaving the floor.</summary>
public static class Blasts
{
    /// <summary>On her bottom with her legs out.</summary>
    public static Pose Floored { get; } = new()
    {
        Hips = new(0, -0.66f, -0.1f),
        Pelvis = new(-8, 0, 0),
        Trunk = new(10, 0, 0),
        Shrug = -0.6f,
        Arms = Arm.Free(0.68f, -0.7f, 0.1f),
        Legs = new(-0.02f, 0.02f, 0.67f, Tip: -70, Splay: -4),
        Face = Expression.Dizzy,
    };

    /// <summary>Sees what is fizzing at her feet, screams, and cowers on one leg with her ears stopped.</summary>
    public static Act Dread(Manner manner)
    {
        var peering = new Pose { Hips = new(0, -0.03f, -0.1f), Trunk = new(22, 0, 0), Head = new(18, 0, 0), Arms = Paws, Face = Blank };
        var screaming = new Pose
        {
            Place = new(0, manner.By(0.12f, 0.22f), 0),
            Trunk = new(-12, 0, 0),
            Stretch = 0.12f,
            Arms = HandsUp,
            Legs = Astride with { Tip = 40 },
            Face = Howl,
        };
        var cowering = new Pose
        {
            Hips = new(-0.05f, -0.12f, -0.05f),
            Trunk = new(14, -24, 10),
            Head = new(8, -14, 0),
            Shrug = 1,
            Arms = OnEar,
            RightLeg = new(-0.04f, 0.32f, 0.16f, Tip: 40, Splay: -14),
            Face = Screwed,
        };
        return Act.From(peering).Hold(0.18f).Overshoot(screaming, 0.14f).Rock(screaming.Plus(head: new(0, 8, 0)), 3, 0.26f)
            .Overshoot(cowering, 0.16f).Rock(cowering.Plus(hips: new(0.012f, 0, 0), head: new(0, 4, 0)), 12, 1);
    }

    /// <summary>Up with the blast, head over heels, down on her bottom covered in ash; one cough, and up again.</summary>
    public static Act BlownUp(Manner manner)
    {
        var star = new Pose { Arms = HandsUp, Legs = new(0.3f, 0.1f, Tip: 40, Splay: 25), Face = Howl };
        var stunned = Floored with { Face = Blank };
        var cough = Floored.Plus(trunk: new(12, 0, 0), head: new(-8, 0, 0)) with { Shrug = 1, Face = Expression.Ooh with { Lids = 1 } };
        return Act.From(Flying(0)).Showing(Mishap.Soot, 3.3f).Trace(Flying, 0.8f).To(star, 0)
            .Sounding("sfx_thud").To(Floored with { Stretch = -0.25f, Arms = HandsUp, Face = Screwed }, 0.09f, Ease.Linear)
            .To(Floored with { Place = new(0, 0.18f, 0), Arms = FlungOut, Face = Howl }, 0.14f, Ease.OutQuad).Snap(stunned, 0.13f)
            .Hold(0.35f).Rock(cough, 1, 0.25f).Reel(Floored, 1.5f, 0.95f).GetUp(manner);

        // A cartwheel, which needs no room ahead or behind.
        Pose Flying(float done) => Whirled(star, new(0, 0, 360 * Ease.InOutSine.At(done)), height: 4.2f * done * (1 - done));
    }

    /// <summary>Both feet shoot out from under her.</summary>
    public static Act Slip(Manner manner)
    {
        var skating = new Pose
        {
            Hips = new(0, -0.1f, 0),
            Trunk = new(manner.By(14, 22), 0, 8),
            RightArm = HandsUp,
            LeftArm = FlungOut,
            RightLeg = new(0.05f, 0.04f, 0.4f, Tip: -30),
            LeftLeg = new(0.05f, 0.08f, -0.35f, Tip: 50),
            Face = Expression.Shock,
        };
        var airborne = Floored with { Place = new(0, 0.95f, 0), Spin = new(-24, 0, 0), Arms = HandsUp, Face = Blank };
        return Act.From(skating).Rock(skating.Mirrored(), 3, 0.7f).To(airborne, 0.22f, Ease.OutCubic).Hold(0.25f)
            .Snap(Floored with { Stretch = -0.25f, Arms = HandsUp, Face = Screwed }, 0.16f).Sounding("sfx_thud").Overshoot(Floored, 0.25f)
            .Reel(Floored, 1, 0.8f).GetUp(manner);
    }

    /// <summary>Whirled up like a top and dropped, to stagger through the tail that the rules do not wait for.</summary>
    public static Act Tornado(Manner manner)
    {
        const int Turns = 6;
        var spread = new Pose { Arms = FlungOut, LeftLeg = Tiptoe, RightLeg = new(0.4f, 0.25f, Tip: 50, Splay: 30), Face = Howl };
        var wrung = new Pose
        {
            Hips = new(0, -0.1f, 0),
            Pelvis = new(0, 30, 0),
            Trunk = new(0, 50, 0),
            Head = new(0, 60, 0),
            Arms = Limp,
            Legs = KnockKneed,
            Face = Expression.Dizzy,
        };
        var woozy = wrung with { Pelvis = default, Trunk = default, Head = default, Arms = FlungOut.Moved(-0.2f, -0.3f, 0) };
        return Act.From(Spinning(0)).Trace(Spinning, 2.4f).To(spread, 0).To(wrung, 0.2f).To(woozy, 0.6f, Ease.OutElastic)
            .Showing(Mishap.Stars, 2.1f).Trace(Wobbling, 2.05f).Recover(manner);

        // Still turning after the wind has let her go: her whole body goes round in a wide, slowing circle like a top running down.
        Pose Wobbling(float done)
        {
            var (sin, cos) = float.SinCosPi(5 * done);
            var tilt = 16 * (1 - done * 0.6f);
            return woozy.Reeling(2.5f * done, 18 * Math.Min(1, done * 5)) with { Spin = new(sin * tilt, 0, cos * tilt - tilt * (1 - done)) };
        }

        Pose Spinning(float done) => spread.Reeling(done * 3, 12 * float.SinPi(done)) with
        {
            Place = new(0, MathF.Sqrt(Math.Abs(float.SinPi(done))) * 0.8f, 0),
            Spin = new(0, 360 * Turns * Ease.InOutSine.At(done), 0),
        };
    }

    /// <summary>A pose turned about its waist instead of its feet, and raised.</summary>
    /// <param name="waist">In metres above its feet.</param>
    public static Pose Whirled(Pose pose, Vector3 turn, float height, float waist = 1.1f) =>
        pose with { Spin = turn, Place = Vector3.Up * (waist + height) - Quaternion.Euler(turn) * Vector3.Up * waist };

    private static Act GetUp(this Act act, Manner manner)
    {
        var crouched = new Pose { Hips = new(0, -0.26f, -0.1f), Trunk = new(26, 0, 0), Arms = Limp, Legs = KnockKneed, Face = Screwed };
        return act.To(crouched, 0.3f).ShakeOff(crouched with { Hips = new(0, -0.08f, 0), Trunk = new(8, 0, 0) }).Recover(manner);
    }
}
