using Zindle.Content.Making.Motion;
using static Zindle.Content.Cast.Clips.Gestures;

namespace Zindle.Content.Cast.Clips;

/// <summary>Being got at by something that goes on for a while. Those that end where they began are played as loops.</summary>
public static class Fits
{
    /// <summary>Disco against her will: the finger to the sky and to the floor, then a roll of the fists.</summary>
    public static Act Dance(Manner manner)
    {
        var sky = new Pose
        {
            Hips = new(-0.16f, -0.03f, 0),
            Pelvis = new(0, 0, -16),
            Trunk = new(-8, 0, 22),
            Head = new(-18, 26, 0),
            Stretch = 0.06f,
            RightArm = Arm.Free(0.5f, 0.9f, 0.1f).With(HandShape.Point).ElbowTo(1, -0.5f, -0.3f),
            LeftArm = Manner.OnHip,
            RightLeg = new(0.3f, 0.06f, Tip: 45, Splay: 30),
            Face = Expression.Grin with { Scowl = manner.By(-0.6f, 1) },
        };
        var floor = sky with
        {
            Hips = new(0.12f, -0.2f, 0),
            Pelvis = new(0, -18, 14),
            Trunk = new(16, -20, -12),
            Head = new(14, -12, 0),
            Stretch = -0.06f,
            RightArm = sky.RightArm with { Wrist = new(-0.2f, -0.5f, 0.75f), Elbow = new(1, -0.5f, 0.3f) },
            RightLeg = new(0.22f, Splay: 25),
        };
        return Act.From(floor).Overshoot(sky, 0.25f).To(floor, 0.25f).Overshoot(sky, 0.25f).To(Rolling(0), 0.25f)
            .Trace(Rolling, 0.75f).To(floor, 0.25f);

        Pose Rolling(float done)
        {
            var (sin, cos) = float.SinCosPi(6 * done);
            var (fist, bump) = (Paws with { Hand = HandShape.Fist }, float.SinPi(3 * done));
            return floor with
            {
                Hips = new(bump * 0.15f, -0.14f, 0),
                Pelvis = new(0, 0, bump * 16),
                Trunk = new(0, 0, bump * -20),
                Stretch = 0.05f * Math.Abs(bump) - 0.03f,
                Head = new(0, 0, bump * 12),
                RightArm = fist.Moved(0.1f, 0.1f + sin * 0.24f, 0.12f + cos * 0.2f),
                LeftArm = fist.Moved(0.1f, 0.1f - sin * 0.24f, 0.12f - cos * 0.2f),
            };
        }
    }

    /// <summary>Jerked between a star and a zigzag in mid-air, and left smoking with one last twitch.</summary>
    public static Act Electrocuted(Manner manner)
    {
        var star = new Pose
        {
            Place = new(0, 0.22f, 0),
            Stretch = 0.1f,
            Arms = HandsUp,
            Legs = new(0.3f, 0.08f, Tip: 40, Splay: 20),
            Face = Howl with { Open = 0.2f, Cross = 1 },
        };
        var zigzag = star with
        {
            Stretch = -0.04f,
            Pelvis = new(0, 0, 10),
            Trunk = new(0, 0, -22),
            Head = new(0, 0, 22),
            RightArm = HandsUp with { Wrist = new(0.7f, 0.15f, 0.15f) },
            RightLeg = new(0.26f, 0.3f, Tip: 20, Splay: 45),
        };
        // Left stiff as a poker, arms out like a scarecrow, and tipping over on her heels until a last jolt stands her up.
        var fried = new Pose
        {
            Stretch = 0.06f,
            Spin = new(-10, 0, 0),
            Shrug = 0.6f,
            Arms = Arm.Free(0.9f, -0.35f, 0.1f).With(HandShape.Splayed),
            Legs = new(0.05f, Tip: -20),
            Face = Blank with { Open = 0.5f, Teeth = 1 },
        };
        var jolted = fried with { Place = new(0, 0.2f, 0), Spin = default, Stretch = 0.12f, Arms = HandsUp, Face = Howl with { Cross = 1 } };
        return Act.From(star).Rock(zigzag, 4, 0.5f).Rock(zigzag.Mirrored(), 4, 0.5f).Showing(Mishap.Soot, 1.75f).Rock(zigzag, 4, 0.5f)
            .Snap(fried, 0.15f).To(fried with { Spin = new(-17, 0, 6) }, 0.45f, Ease.InQuad).Snap(jolted, 0.1f).Snap(fried with { Spin = default }, 0.14f)
            .Hold(0.17f).ShakeOff(fried with { Spin = default, Arms = Limp, Stretch = 0 }).Recover(manner);
    }

    /// <summary>Runs with her knees up, beating at her skirt, sooty from the flames.</summary>
    public static Act Burning(Manner manner)
    {
        var bearing = new Pose { Trunk = new(-16, 0, 0), Head = new(-10, 0, 0), Legs = new(0.05f, Splay: 14), Face = Howl };
        var run = new Gait(Skeleton.Teacher, bearing) { Speed = 1.6f, Lift = manner.By(0.42f, 0.46f), Bounce = 0.1f, StrideSeconds = 0.4f };
        return Act.From(Running(0)).Showing(Mishap.Soot).Trace(Running, 2 * run.StrideSeconds);

        Pose Running(float done)
        {
            var beat = float.SinPi(8 * done) * 0.08f;
            var glance = float.SinPi(2 * done);
            return run.At(2 * done).Plus(trunk: new(0, 22 * glance, 0), head: new(14 * Math.Abs(glance), 50 * glance, 0)) with
            {
                RightArm = OnRump.Moved(0.04f + beat / 2, beat, -0.04f),
                LeftArm = HandsUp.Moved(-beat * 3, beat * 2, 0),
                Gaze = new(20 * glance, -20),
            };
        }
    }

    /// <summary>Something small is at her heels: off on tiptoe with her knees to her chin and her hands up, looking back down for it.</summary>
    public static Act Scared(Manner manner)
    {
        const int Strides = 4;
        var bearing = new Pose
        {
            Trunk = new(-12, 0, 0),
            Shrug = 1,
            Stretch = 0.06f,
            Arms = HandsUp,
            Legs = new(0.06f, Tip: 35, Splay: 12),
            Face = Howl with { Pop = 1 },
        };
        var run = new Gait(Skeleton.Teacher, bearing)
        {
            Speed = 1.8f,
            Lift = manner.By(0.36f, 0.44f),
            Bounce = 0.06f,
            StrideSeconds = 0.32f,
            ArmSwing = 10,
        };
        return Act.From(Fleeing(0)).Trace(Fleeing, Strides * run.StrideSeconds);

        Pose Fleeing(float done)
        {
            // Over one shoulder and then the other, with the hands fluttering all the while.
            var (glance, flutter) = (float.SinPi(2 * done), float.SinPi(8 * Strides * done) * 0.06f);
            return run.At(Strides * done).Plus(head: new(24, 70 * glance, 0)) with
            {
                RightArm = HandsUp.Moved(0, flutter, 0),
                LeftArm = HandsUp.Moved(0, -flutter, 0),
                Gaze = new(20 * glance, -15),
            };
        }
    }

    /// <summary>
    /// A faceful of web: she jerks back from it with her hands up, swipes it off her face with one hand and then the other, claws
    /// the last strands down off her cheeks, shudders from head to foot and stamps, and is caught again.
    /// </summary>
    public static Act Webbed(Manner manner)
    {
        var caught = new Pose
        {
            Hips = new(0, -0.06f, -0.04f),
            Trunk = new(-6, 0, 0),
            Head = new(-10, 0, 0),
            Shrug = 0.7f,
            Arms = Arm.ByHead(0.2f, -0.02f, 0.26f).With(HandShape.Claw, fingers: new(0, 1, 0), palm: new(-1, 0, -0.4f)).ElbowTo(1, -0.7f, 0.2f),
            Legs = Astride,
            Face = Screwed,
        };
        var recoiled = new Pose
        {
            Hips = new(0, 0.02f, -0.16f),
            Trunk = new(-26, 0, 0),
            Head = new(-30, 0, 0),
            Stretch = 0.1f,
            Shrug = 1,
            Arms = HandsUp with { Wrist = new(0.62f, 0.78f, 0.3f) },
            LeftLeg = Tiptoe,
            RightLeg = KneeUp,
            Gaze = new(0, -10),
            Face = Howl with { Pop = 1 },
        };
        var swipeFrom = caught with
        {
            Hips = new(-0.08f, -0.08f, 0),
            Trunk = new(-4, -24, -10),
            Head = new(-8, 18, -8),
            RightArm = Arm.ByHead(-0.2f, 0.04f, 0.24f).With(HandShape.Flat, fingers: new(0, 1, 0), palm: new(-1, 0, -0.4f)).ElbowTo(1, -0.3f, 0.3f),
            LeftArm = Arm.Free(0.62f, 0.05f, 0.42f).With(HandShape.Splayed).ElbowTo(1, -0.5f, 0.2f),
        };
        var swipeTo = swipeFrom with
        {
            Hips = new(0.1f, -0.08f, 0),
            Trunk = new(-2, 30, 14),
            Head = new(-6, -34, 12),
            RightArm = Arm.Free(0.98f, 0.28f, 0.22f).With(HandShape.Splayed, palm: new(1, 0, 0)).ElbowTo(0.3f, -1, -0.4f),
            Face = Screwed with { Teeth = 1 },
        };
        var clawing = caught with
        {
            Hips = new(0, -0.14f, 0.04f),
            Trunk = new(22, 0, 0),
            Head = new(8, 0, 0),
            Shrug = 1,
            Arms = Arm.ByHead(0.13f, 0.06f, 0.2f).With(HandShape.Claw, fingers: new(0, 1, 0), palm: new(-1, 0, -0.4f)).ElbowTo(1, -0.6f, 0.3f),
            Face = Screwed with { Teeth = 1, Open = 0.6f },
        };
        var clawed = clawing with
        {
            Hips = new(0, -0.2f, 0.06f),
            Trunk = new(16, 0, 0),
            Arms = Arm.ByHead(0.2f, -0.24f, 0.2f).With(HandShape.Claw, fingers: new(0, 1, 0), palm: new(-1, 0, -0.4f)).ElbowTo(1, -0.8f, 0.2f),
        };
        var shuddering = new Pose
        {
            Hips = new(0, -0.04f, 0),
            Stretch = 0.04f,
            Shrug = 1,
            LeftArm = OnHeart,
            RightArm = OnHeart,
            Legs = KnockKneed,
            Face = Screwed with { Teeth = 1, Open = 0.4f },
        };
        var stamping = shuddering with { Place = new(0, 0.18f, 0), Stretch = 0.12f, RightLeg = KneeUp with { Up = 0.34f } };
        return Act.From(caught).Snap(recoiled, 0.1f).Hold(0.14f).Settle(swipeFrom, 0.2f).Snap(swipeTo, 0.13f).Hold(0.06f)
            .Settle(swipeFrom.Mirrored(), 0.2f).Snap(swipeTo.Mirrored(), 0.13f).Hold(0.06f)
            .To(clawing, 0.18f).Snap(clawed, 0.22f).To(clawing, 0.14f).Snap(clawed, 0.2f)
            .To(shuddering, 0.14f).Rock(shuddering.Plus(trunk: new(0, 0, 12), head: new(0, 20, 10)), 3, 0.42f)
            .Snap(stamping, 0.12f).To(shuddering with { Stretch = -0.1f }, 0.1f, Ease.InQuad).Settle(caught, 0.26f);
    }

    /// <summary>
    /// Two sniffs up on her toes, and the smell knocks her back a step with her eyes out on stalks; she holds her nose and fans
    /// like a windmill, and wilts at the knees nearly to the floor, swaying like a weed, before she pulls herself up.
    /// </summary>
    public static Act Gassed(Manner manner)
    {
        var sniffing = new Pose
        {
            Stretch = 0.08f,
            Trunk = new(6, 0, 0),
            Head = new(-26, 0, 0),
            Arms = Paws,
            Legs = Tiptoe,
            Face = Expression.Suspicious,
        };
        var struck = new Pose
        {
            Place = new(0, 0.22f, 0),
            Hips = new(0, 0, -0.12f),
            Trunk = new(-28, 0, 0),
            Head = new(-24, 0, 0),
            Stretch = 0.14f,
            Shrug = 1,
            Arms = FlungOut with { Wrist = new(0.9f, 0.45f, -0.1f) },
            LeftLeg = Tiptoe,
            RightLeg = KneeUp with { Up = 0.3f },
            Face = Howl with { Pop = 1 },
        };
        var fanning = new Pose
        {
            Hips = new(0.1f, -0.06f, 0.05f),
            Trunk = new(-16, -20, 16),
            Head = new(4, -30, 0),
            LeftArm = OnMouth.Moved(0, 0.06f, 0.03f) with { Hand = HandShape.Pinch },
            RightArm = HandsUp with { Wrist = new(0.95f, 0.3f, 0.2f), Hand = HandShape.Flat },
            Legs = Astride,
            Face = Screwed,
        };
        var fanned = fanning.Plus(trunk: new(0, 12, -10)) with { RightArm = fanning.RightArm with { Wrist = new(0.3f, 0.55f, 0.7f) } };
        var wilted = new Pose
        {
            Hips = new(0, -0.42f, -0.12f),
            Trunk = new(42, 0, 0),
            Head = new(-10, 0, 0),
            Shrug = -1,
            Arms = Limp with { Wrist = new(0.3f, -0.95f, 0.25f) },
            Legs = KnockKneed with { Splay = -30 },
            Face = Expression.Dizzy with { Pop = 0.8f },
        };
        // No longer than when she only sniffed and sagged: the fights are paced by how long she takes to get over a hit.
        return Act.From(sniffing).Rock(sniffing with { Stretch = 0.02f, Head = new(-12, 0, 0) }, 2, 0.35f)
            .Snap(struck, 0.12f).Hold(0.08f).To(fanning, 0.16f, Ease.InQuad)
            .Rock(fanned, 4, 0.7f).To(wilted, 0.35f, Ease.InCubic).Trace(Swaying, 0.81f).ShakeOff(wilted with { Hips = new(0, -0.2f, 0) })
            .Recover(manner);

        Pose Swaying(float done)
        {
            var sway = float.SinPi(3 * done) * (1 - done);
            return wilted.Plus(trunk: new(-6 * done, 0, 26 * sway), head: new(0, 0, 30 * sway)) with
            {
                Hips = wilted.Hips + new Vector3(0.08f * sway, 0.1f * done, 0),
            };
        }
    }

    /// <summary>Something is at her hair: ducks under one arm and swats with the other.</summary>
    public static Act Flustered(Manner manner)
    {
        var ducking = new Pose
        {
            Hips = new(0.1f, -0.3f, -0.05f),
            Trunk = new(14, 10, 18),
            Head = new(-22, 10, 6),
            Shrug = 1,
            LeftArm = OnEar,
            RightArm = HandsUp with { Wrist = new(0.6f, 0.78f, -0.1f) },
            Legs = Astride,
            Gaze = new(10, 20),
            Face = Howl,
        };
        var swatting = ducking.Plus(trunk: new(4, -28, 0), head: new(0, 10, 0)) with
        {
            Hips = ducking.Hips with { Y = -0.2f },
            RightArm = HandsUp with { Wrist = new(0.35f, 0.75f, 0.7f), Hand = HandShape.Flat },
            RightLeg = KneeUp,
            Face = Screwed,
        };
        var hopping = ducking.Mirrored() with { Place = new(0, 0.16f, 0), Stretch = 0.1f, Legs = Tucked with { Splay = 20 } };
        var peeking = ducking with { Trunk = new(12, 0, 0), Head = new(-34, 0, 0), Arms = OnEar, Face = Expression.Worry };
        return Act.From(ducking).Rock(swatting, 3, 0.65f).To(hopping, 0.12f, Ease.OutQuad).Snap(ducking.Mirrored(), 0.13f)
            .Rock(swatting.Mirrored(), 3, 0.65f)
            .To(peeking, 0.25f).Hold(0.3f).To(peeking with { Arms = Limp, Shrug = 0 }, 0.25f).Recover(manner);
    }

    /// <summary>"Nooo": a heroic lunge that gets nowhere. The rules play it at a third of its speed.</summary>
    public static Act Slowed(Manner manner)
    {
        var lunging = new Pose
        {
            Hips = new(0, -0.14f, 0),
            Trunk = new(16, -26, 0),
            Head = new(-22, 24, 0),
            RightArm = Groping.Moved(0.3f, 0.3f, -0.15f),
            LeftArm = FlungOut.Moved(-0.3f, -0.2f, -0.6f),
            LeftLeg = new(0.04f, Forward: 0.26f),
            RightLeg = new(0.04f, 0.3f, -0.45f, Tip: 70),
            Face = Expression.Ooh with { Open = 1, Lids = 0.4f, Scowl = manner.By(-1, 1) },
        };
        return Act.From(lunging).To(lunging.Mirrored(), 0.7f).To(lunging, 0.7f);
    }
}
