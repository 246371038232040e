using Zindle.Content.Making.Motion;

namespace Zindle.Content.Cast.Clips;

/// <summary>Arms, legs and faces that many clips share. They suit every build.</summary>
public static class Gestures
{
    public static readonly Arm HandsUp = Arm.Free(0.72f, 0.62f, 0.2f).With(HandShape.Splayed, palm: new(0, 0, 1)).ElbowTo(1, -0.7f, -0.2f);

    public static readonly Arm FlungOut = Arm.Free(0.95f, 0.12f, 0.1f).With(HandShape.Splayed).ElbowTo(0.2f, -1, -0.6f);

    public static readonly Arm Groping = Arm.Free(0.3f, 0.12f, 0.88f).With(HandShape.Claw, palm: new(-0.2f, -1, 0.3f)).ElbowTo(1, -0.6f, 0);

    /// <summary>Tucked in before the chest, like a begging dog's.</summary>
    public static readonly Arm Paws = Arm.Free(0.12f, -0.05f, 0.58f).With(HandShape.Claw, palm: new(-0.3f, -1, 0)).ElbowTo(0.8f, -1, 0);

    public static readonly Arm FistDown = Arm.Free(0.55f, -0.8f, -0.08f).With(HandShape.Fist).ElbowTo(1, 0, -0.6f);

    public static readonly Arm FistUp = Arm.Free(0.62f, 0.42f, 0.35f).With(HandShape.Fist).ElbowTo(0.9f, -1, 0);

    public static readonly Arm Limp = Arm.Free(0.5f, -0.84f, 0.08f);

    public static readonly Arm Pointing = Arm.Free(0.2f, 0.12f, 0.96f).With(HandShape.Point, palm: new(-0.6f, -1, 0)).ElbowTo(0.7f, -1, 0);

    public static readonly Arm OnEar =
        Arm.ByHead(0.27f, -0.08f, 0.03f).With(HandShape.Flat, fingers: new(-0.15f, 1, -0.1f), palm: new(-1, 0, 0)).ElbowTo(1, -0.6f, 0.4f);

    public static readonly Arm OnMouth =
        Arm.ByHead(0.1f, -0.21f, 0.24f).With(HandShape.Flat, fingers: new(-0.6f, 1, 0.1f), palm: new(0, 0, -1)).ElbowTo(1, -1, 0.2f);

    public static readonly Arm OnNape =
        Arm.ByHead(0.24f, -0.08f, -0.13f).With(HandShape.Relaxed, fingers: new(-0.7f, 0.6f, -0.5f), palm: new(-0.7f, 0, 0.7f))
            .ElbowTo(1, 0, 0.4f);

    public static readonly Arm OnHeart =
        Arm.Free(-0.1f, -0.2f, 0.44f).With(HandShape.Splayed, fingers: new(-1, 0.5f, 0), palm: new(0, 0, -1)).ElbowTo(1, -0.8f, 0.2f);

    /// <summary>Clutching the seat of the skirt.</summary>
    public static readonly Arm OnRump = Arm.ByHips(0.24f, 0.12f, -0.2f).With(HandShape.Splayed).ElbowTo(1, 0.2f, -0.6f);

    public static readonly Leg Astride = new(0.1f, Splay: 22), KnockKneed = new(0.09f, Splay: -24), Tiptoe = new(Tip: 45);

    public static readonly Leg KneeUp = new(0.05f, 0.26f, 0.14f, Tip: 30, Splay: 16), Tucked = new(0.08f, 0.34f, -0.34f, Tip: 90);

    public static readonly Expression Screwed = Expression.Wince with { Lids = 1, Smirk = 0 };

    public static readonly Expression Howl = Expression.Shock with { Width = 0.7f, Teeth = 1, Scowl = -0.8f };

    public static readonly Expression Blank = new() { Width = -0.8f, Lids = -0.2f, Brows = 0.8f, Pupils = -0.9f };

    /// <summary>
    /// The pose turned square to the front, without a lean or twist to either side, so that arms set alike are seen alike on both
    /// sides of her.
    /// </summary>
    public static Pose Squared(this Pose pose) => pose with
    {
        Hips = pose.Hips with { X = 0 },
        Pelvis = pose.Pelvis with { Y = 0, Z = 0 },
        Trunk = pose.Trunk with { Y = 0, Z = 0 },
        Head = pose.Head with { Y = 0, Z = 0 },
        Gaze = pose.Gaze with { X = 0 },
        Face = pose.Face with { Smirk = 0, BrowSkew = 0 },
    };

    /// <summary>A pose whose trunk and head go round in a woozy circle.</summary>
    /// <param name="turns">How far round they have gone.</param>
    public static Pose Reeling(this Pose pose, float turns, float degrees = 10)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        var (lateSin, lateCos) = float.SinCosPi(2 * turns - 0.4f);
        return pose.Plus(trunk: new Vector3(cos * 0.6f, 0, sin) * degrees, head: new Vector3(lateCos, 0, lateSin) * degrees * 1.2f);
    }

    extension(Act act)
    {
        /// <summary>Sways round a pose, seeing stars.</summary>
        public Act Reel(Pose pose, float turns, float seconds) =>
            act.Showing(Mishap.Stars, seconds + 0.15f).To(pose.Reeling(0), 0.15f).Trace(done => pose.Reeling(done * turns), seconds);

        /// <summary>Shakes the head clear, like a wet dog.</summary>
        public Act ShakeOff(Pose pose)
        {
            var shaking = pose with { Face = Screwed with { Teeth = 0, Open = 0.3f } };
            return act.To(shaking.Plus(head: new(0, -26, 0)), 0.12f).Rock(shaking.Plus(head: new(0, 26, 0)), 2, 0.3f);
        }
    }
}
