using Zindle.Content.Making.Motion;
using static Zindle.Content.Cast.Clips.Gestures;

namespace Zindle.Content.Cast.Clips;

/// <summary>Being hit by something thrown. She is mostly an arm's length from the board, so nothing here travels farther.</summary>
public static class Blows
{
    /// <summary>The rules move on this long before the end of a blow from the front or from behind.</summary>
    private const float TailSeconds = 2.5f;

    /// <summary>In the face: bent over backwards on one heel, windmilling, and up again like a rake.</summary>
    public static Act FromFront(Manner manner)
    {
        var bent = new Pose
        {
            Hips = new(0, -0.08f, 0.16f),
            Pelvis = new(-14, 0, 0),
            Trunk = new(-20, 0, 4),
            Head = new(-22, 0, 8),
            Stretch = 0.06f,
            Arms = Groping with { Hand = HandShape.Splayed },
            LeftLeg = new(0.04f, Tip: -25, Splay: 12),
            RightLeg = new(0.1f, 0.42f, 0.66f, Tip: -45, Splay: 14),
            Face = Howl,
        };
        var clutching = new Pose
        {
            Hips = new(0, -0.12f, -0.1f),
            Trunk = new(22, 0, 0),
            Head = new(-6, 0, 0),
            Stretch = -0.08f,
            Shrug = 1,
            Arms = OnMouth,
            Legs = KnockKneed,
            Face = Screwed,
        };
        return Act.From(bent with { Stretch = -0.1f, Head = new(-8, 0, 0), Face = Screwed }).Overshoot(bent, 0.14f)
            .To(Windmilling(0), 0.1f).Trace(Windmilling, 0.5f)
            .Overshoot(clutching, 0.25f).Rock(clutching.Plus(head: new(0, 12, 0)), 2, 0.3f).Smarting(manner, OnEar);

        Pose Windmilling(float done)
        {
            var (sin, cos) = float.SinCosPi(4 * done);
            return bent.Plus(trunk: new(done * 10, sin * 6, 0), head: new(done * 20, 0, 0)) with
            {
                RightArm = FlungOut with { Wrist = new(0.75f, 0.25f + cos * 0.45f, -sin * 0.5f) },
                LeftArm = FlungOut with { Wrist = new(0.75f, 0.25f + sin * 0.45f, cos * 0.5f) },
            };
        }
    }

    /// <summary>On the back of the head: shot up like a bow, pitched flat against whatever is ahead, and slowly peeled off it.</summary>
    public static Act FromBehind(Manner manner)
    {
        var arched = new Pose
        {
            Place = new(0, manner.By(0.16f, 0.3f), 0.05f),
            Hips = new(0, 0, 0.12f),
            Trunk = new(-20, 0, 0),
            Head = new(-16, 0, 0),
            Stretch = 0.12f,
            Arms = HandsUp,
            Legs = new(0.1f, 0.16f, -0.25f, Tip: 60, Splay: 10),
            Face = Howl,
        };
        var flattened = new Pose
        {
            Hips = new(0, -0.03f, 0.17f),
            Trunk = new(14, 0, 0),
            Head = new(-14, 72, 0),
            Stretch = -0.05f,
            Arms = HandsUp with { Wrist = new(0.85f, 0.42f, 0.25f) },
            LeftLeg = Tiptoe,
            RightLeg = new(0.34f, 0.36f, -0.2f, Tip: 70, Splay: 30),
            Face = Expression.Dizzy with { Pop = 0.7f, Lids = 0 },
        };
        var slid = flattened with
        {
            Hips = new(0, -0.24f, 0.1f),
            Trunk = new(20, 0, 0),
            Head = new(-26, 72, 0),
            Arms = HandsUp with { Wrist = new(0.62f, 0.75f, 0.2f) },
            Legs = new(0.2f, Splay: 42),
            Face = Expression.Dizzy,
        };
        return Act.From(arched with { Place = default, Stretch = -0.12f, Face = Screwed }).To(arched, 0.16f, Ease.OutCubic).Hold(0.08f)
            .Snap(flattened, 0.13f).Showing(Mishap.Stars, 0.9f).Hold(0.3f).To(slid, 0.5f, Ease.InOutSine).Hold(0.1f)
            .Smarting(manner, OnNape);
    }

    /// <summary>Straight up like a cat, running on air, and down on knocking knees with a hand to the heart.</summary>
    public static Act Startle(Manner manner)
    {
        var ducked = new Pose { Hips = new(0, -0.16f, 0), Stretch = -0.16f, Shrug = 1, Arms = Paws, Legs = Astride, Face = Blank };
        var aloft = new Pose
        {
            Place = new(0, manner.By(0.6f, 0.75f), 0),
            Stretch = 0.16f,
            Head = new(-10, 0, 0),
            Arms = HandsUp with { Wrist = new(0.55f, 0.82f, 0.1f) },
            Legs = Tiptoe,
            Face = Howl,
        };
        var pedalling = aloft with
        {
            Stretch = 0,
            Trunk = new(0, 0, 6),
            RightArm = FlungOut,
            RightLeg = new(0.16f, 0.36f, 0.24f, Tip: 20, Splay: 30),
            LeftLeg = new(0.16f, 0.08f, -0.2f, Tip: 60, Splay: 10),
        };
        var quaking = ducked with { Stretch = 0, Trunk = new(10, 0, 0), Legs = KnockKneed, RightArm = OnHeart, Face = Expression.Worry };
        var panting = quaking.Plus(trunk: new(-9, 0, 0)) with { Shrug = 0, Legs = new(0.09f, Splay: -6), Face = Expression.Ooh };
        return Act.From(ducked).Hold(0.08f).To(aloft, 0.2f, Ease.OutCubic).To(pedalling, 0.1f).Rock(pedalling.Mirrored(), 3, 0.55f)
            .Snap(aloft with { Place = default }, 0.17f).To(ducked with { Face = Screwed }, 0.08f, Ease.OutQuad)
            .Overshoot(quaking, 0.2f).Rock(panting, 3, 0.7f).Recover(manner);
    }

    /// <summary>A slow burn, a tantrum with both feet, and a flounce.</summary>
    public static Act Grumpy(Manner manner)
    {
        var bonked = new Pose { Stretch = -0.2f, Shrug = 1, Head = new(12, 0, 0), Arms = FlungOut, Legs = Astride, Face = Screwed };
        var boiling = new Pose
        {
            Stretch = 0.1f,
            Shrug = 1,
            Head = new(-8, 0, 0),
            Arms = FistDown,
            Legs = Tiptoe with { Tip = 20 },
            Face = Expression.Angry with { Pop = 0.8f },
        };
        var stamping = new Pose
        {
            Hips = new(-0.07f, -0.05f, 0),
            Trunk = new(6, 0, -12),
            Head = new(-16, 0, 14),
            RightArm = FistDown,
            LeftArm = FistUp,
            LeftLeg = Astride,
            RightLeg = new(0.24f, 0.36f, 0.08f, Splay: 50),
            Face = Expression.Shout with { Lids = 1 },
        };
        var leaping = stamping with { Place = new(0, 0.35f, 0), Hips = default, Trunk = default, Arms = FistUp, Legs = Tucked };
        var landed = bonked with { Hips = new(0, -0.14f, 0), Stretch = -0.1f, Arms = FistDown };
        var sulking = Manner.Annoyed.Stand with { Head = new(-22, -42, 0), Stretch = 0.04f, Face = Expression.Frown with { Lids = 1 } };
        return Act.From(bonked).Hold(0.1f).Overshoot(boiling with { Stretch = 0, Shrug = 0, Face = Expression.Bored }, 0.22f)
            .To(boiling, 0.25f).Rock(boiling.Plus(head: new(0, 5, 3)), 3, 0.2f)
            .To(stamping, 0.12f).Rock(stamping.Mirrored(), 2, 0.7f).To(leaping, 0.18f, Ease.OutQuad).Snap(landed, 0.13f)
            .Overshoot(sulking, 0.25f).Hold(0.25f).Recover(manner);
    }

    /// <summary>Crowned with the rind: gropes about blind, heaves it off, and sees stars.</summary>
    public static Act Melon(Manner manner)
    {
        const float BlindSeconds = 2.14f;
        var driven = new Pose { Hips = new(0, -0.22f, 0), Stretch = -0.28f, Shrug = 1, Arms = FlungOut, Legs = Astride, Face = Howl };
        var blind = new Pose
        {
            Hips = new(0, -0.07f, -0.12f),
            Trunk = new(0, 48, 0),
            Head = new(-6, 14, 8),
            RightArm = Groping,
            LeftArm = Groping.Moved(0.2f, 0.25f, -0.15f),
            LeftLeg = KnockKneed,
            RightLeg = KneeUp with { Up = 0.12f },
            Face = Expression.Ooh,
        };
        var gripping = driven with { Hips = new(0, -0.16f, 0), Stretch = -0.06f, Arms = OnEar.Moved(0.07f, -0.04f, 0), Face = Screwed };
        var heaving = gripping with { Hips = default, Stretch = 0.16f, Head = new(-8, 0, 0), Legs = Tiptoe };
        var freed = heaving with { Place = new(0, 0.14f, 0), Stretch = 0.05f, Arms = HandsUp, Face = Expression.Shock };
        var woozy = new Pose { Hips = new(0, -0.07f, 0), Arms = Limp, Legs = KnockKneed, Face = Expression.Dizzy };
        return Act.From(driven).Showing(Mishap.MelonRind, BlindSeconds).Hold(0.14f).Overshoot(blind, 0.3f)
            .To(blind.Mirrored(), 0.45f).To(blind, 0.4f).To(gripping, 0.2f).To(heaving with { Stretch = 0.05f }, 0.15f)
            .To(gripping, 0.15f).To(heaving, 0.35f, Ease.OutCubic)
            .Sounding("sfx_pop").To(freed, 0.1f, Ease.OutQuad).Snap(woozy, 0.12f).Reel(woozy, 1, 0.6f).Recover(manner);
    }

    /// <summary>
    /// A potato in the mouth: it lifts her off her feet folded in two, she lands gagging with her eyes crossed and thumps her chest
    /// with her whole body behind each blow, until a last one shoots it out and throws her back on her heels.
    /// </summary>
    public static Act Winded(Manner manner)
    {
        var folded = new Pose
        {
            Place = new(0, 0.3f, 0),
            Hips = new(0, -0.1f, -0.3f),
            Pelvis = new(14, 0, 0),
            Trunk = new(48, 0, 0),
            Head = new(-48, 0, 0),
            Arms = Groping.Moved(0, 0.4f, -0.1f) with { Hand = HandShape.Splayed },
            Legs = new(0.1f, 0.12f, 0.3f, Tip: -30),
            Face = Expression.Shock with { Cross = 1, Pop = 1 },
        };
        var choking = folded with
        {
            Place = default,
            Hips = new(0, -0.14f, -0.12f),
            Trunk = new(26, 0, 0),
            Head = new(-30, 0, 0),
            Arms = OnHeart,
            Legs = KnockKneed,
            Face = Expression.Shock with { Cross = 1, Open = 0.7f },
        };
        var thumping = choking.Plus(trunk: new(-30, 0, 0), head: new(16, 0, 0)) with
        {
            Hips = new(0, -0.04f, 0.04f),
            Stretch = 0.06f,
            RightArm = FistUp with { Wrist = new(0.5f, 0.55f, 0.45f) },
            Shrug = 1,
            Face = Howl with { Cross = 1 },
        };
        var spat = new Pose
        {
            Hips = new(0, -0.02f, -0.16f),
            Trunk = new(-20, 0, 0),
            Head = new(-14, 0, 0),
            Stretch = 0.1f,
            Arms = HandsUp with { Wrist = new(0.75f, 0.5f, 0.1f) },
            Legs = new(0.08f, Tip: -35),
            Face = Expression.Ooh with { Open = 1, Width = -1, Pop = 1 },
        };
        // As long as it was when she only gagged and thumped: the fights are paced by how long she takes to get over a hit.
        return Act.From(folded).Hold(0.2f).To(choking, 0.35f, Ease.OutBounce).Rock(thumping, 3, 0.85f)
            .WindUp(thumping with { RightArm = thumping.RightArm.Moved(0, 0.2f, -0.1f) }, 0.15f).Snap(choking, 0.1f)
            .Sounding("sfx_pop").To(spat, 0.15f, Ease.OutCubic).Rock(spat.Plus(trunk: new(6, 0, 0)), 1, 0.25f)
            .ShakeOff(spat with { Trunk = default, Head = default }).Recover(manner);
    }

    /// <summary>An arrow where it hurts her dignity: hops round in a circle, holding the place.</summary>
    public static Act Stung(Manner manner)
    {
        const int Hops = 5;
        var stung = new Pose
        {
            Hips = new(0, -0.03f, 0.12f),
            Trunk = new(-22, 0, 0),
            Head = new(-14, 0, 0),
            Shrug = 1,
            Arms = OnRump,
            LeftLeg = Tiptoe,
            RightLeg = KneeUp,
            Face = Howl,
        };
        var checking = new Pose { Hips = new(0.08f, -0.04f, -0.08f), Trunk = new(6, 50, -10), Head = new(22, 62, 0), Arms = OnRump };
        return Act.From(stung with { Stretch = 0.14f, Face = Blank }).Hold(0.25f).To(stung, 0.1f).Trace(Hopping, 1.5f).To(stung, 0)
            .Overshoot(checking with { Face = Expression.Worry }, 0.3f).Hold(0.45f).Recover(manner);

        Pose Hopping(float done)
        {
            var height = Math.Abs(float.SinPi(Hops * done));
            return stung with { Place = new(0, 0.3f * height, 0), Spin = new(0, 360 * done, 0), Stretch = 0.16f * height - 0.08f };
        }
    }

    extension(Act act)
    {
        /// <summary>Pulls herself together, with a look for whoever did it.</summary>
        public Act Recover(Manner manner) => act.Settle(manner.Stand with { Face = manner.Glare }, 0.35f);

        /// <summary>The tail of a blow: rubs the spot and shuffles, so that her feet keep up if she is turned round meanwhile.</summary>
        private Act Smarting(Manner manner, Arm rubbing)
        {
            const float RisingSeconds = 0.25f, SettlingSeconds = 0.35f, Strides = 4;
            var sore = new Pose { Head = new(6, 0, 10), RightArm = rubbing, LeftArm = FistDown, Face = manner.Glare with { Teeth = 1 } };
            var shuffle = new Gait(Skeleton.Teacher, sore) { Speed = 0, Lift = manner.By(0.04f, 0.1f), Sway = 3 };
            return act.Overshoot(Rubbing(0), RisingSeconds).Trace(Rubbing, TailSeconds - SettlingSeconds).Recover(manner);

            Pose Rubbing(float done) => shuffle.At(done * Strides) with { RightArm = rubbing.Moved(0, 0.03f * float.SinPi(18 * done), 0) };
        }
    }
}
