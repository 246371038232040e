/*
 * Builds a seven-second gag in which the teacher drops her chalk, stoops for it, and blows over a
 * sunflower that she then blames. Build places teacher, chalk, flower and gust, and lays clips,
 * movements, camera cuts and sounds on one clock that starts at zero. Lecture loops until Accident
 * takes over at Rumble, and Sunflower returns its parts separately so that stem and bloom can move
 * on their own. Accident writes its durations as plain numbers that add up to the shared times, so
 * the two must be changed together.
 */
using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Cast.Clips;
using Zindle.Content.Effects;
using Zindle.Content.Making.Motion;
using Zindle.Content.Making.Props;
using Zindle.Content.Rooms;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;
using static Zindle.Content.Cast.Clips.Gestures;
using static Zindle.Content.Making.Props.Forms;

namespace Zindle.Content.CutScenes;

/// <summary>Lunch disagrees with her, and the chalk is on the floor. A sunflower takes the blast, and then the blame.</summary>
public static class DroppedChalk
{
    /// <summary>
    /// Only the member's name is used, as text, so renaming that member changes the key too.
    /// </summary>
    public const string Key = nameof(CutsceneNameState1.CutsceneTeacherFart);

    /// <summary>
    /// Seconds from the start of the scene, in rising order. Shots, sounds and routes are set from
    /// them, but the durations inside Accident do not follow when one is changed.
    /// </summary>
    private const float Rumble = 0.7f, Stoop = 1.9f, Blast = 3.2f, Wilt = 4.3f, Blame = 5.4f, Seconds = 7;
    /// <summary>
    /// The seat's top is at 0.55, the stem's foot 0.18 above it in the pot at 0.73, and the bloom
    /// 0.75 higher, at 1.48.
    /// </summary>
    private const float StoolHeight = 0.55f, StemHeight = 0.75f;

    private static readonly Vector3 Stool = new(-1.25f, 0, -3.6f);

    public static SceneObject Build()
    {
        var teacher = Figures.Teacher(TeacherLook.Annoyed).At(0, 0, -3.6f).Turned(yaw: 70);
        // Placed through her own frame, so it lies in front of her whichever way she is turned.
        // This is where it comes to rest; its route starts 1.6 above and lands at 1.5 seconds,
        // before she stoops.
        var chalk = Rod(0.018f, Palette.Paper, new(-0.07f, 0, 0), new(0.07f, 0, 0)).MadeOf(Material.Inked).ToObject("FallenChalk")
            .At(teacher.ToWorld(new(0.25f, 0.02f, 0.72f)));
        var (stand, stem, bloom) = Sunflower();
        // An object of its own rather than an Effect entry, so that it can be turned and pitched
        // toward the flower behind her. It stays hidden until Blast.
        var gust = new SceneObject("Gust").At(teacher.ToWorld(new(0, 0.85f, -0.45f))).Turned(yaw: -90, pitch: -14).Scaled(0.7f)
            .Holding(EffectCatalog.Build("VFX_GasBlast"));

        // Only the stand is shown by name, since it holds the stem and the stem holds the bloom.
        // The stem's route bends it at 3.3, lets it spring upright by 4.45, and droops it the
        // other way by 5.05; the bloom then finishes flopping at 5.35, just before Blame.
        return new CutScene(Key, Seconds)
            .Plays(teacher, (0, Lecture()), (Rumble, Accident()))
            .Shows(chalk, from: Rumble).Moves(chalk, Route.From(new Spot(new(-0.2f, 1.6f, 0), new(0, 0, 500))).Wait(Rumble)
                .To(Spot.Rest, 0.8f, Ease.OutBounce))
            .Shows(stand).Shows(gust, from: Blast)
            .Moves(stem,
                Route.From(Spot.Rest).Wait(Blast + 0.1f).To(Leaning(42), 0.15f).To(Leaning(34), 0.1f).To(Leaning(46), 0.1f).Wait(0.3f)
                .To(Spot.Rest, 0.5f, Ease.OutElastic).Wait(0.1f).To(Leaning(-40), 0.5f, Ease.InBack))
            .Moves(bloom, Route.From(Spot.Rest).Wait(Wilt + 0.45f).To(new Spot(Turn: new(50, 0, -80), Size: 0.7f), 0.6f, Ease.OutBounce))
            .Shot(0, new(new(0.45f, 1.45f, -1.4f), new(0, 1.55f, -3.6f)), new(new(0.35f, 1.4f, -1.7f), new(0.05f, 1.5f, -3.6f)))
            .Shot(Stoop, new(new(-0.1f, 1.3f, -1.3f), new(-0.1f, 0.95f, -3.6f), 58), new(new(0, 1.3f, -1.3f), new(-0.1f, 1.25f, -3.6f), 60))
            .Shot(Wilt, new(new(-0.6f, 1.3f, -2), new(-1.15f, 1.2f, -3.6f)), new(new(-0.7f, 1.25f, -2.3f), new(-1.05f, 1.15f, -3.6f)))
            .Shot(Blame, new(new(-0.1f, 1.4f, -1.2f), new(-0.4f, 1.35f, -3.6f), 50), new(new(0, 1.45f, -1.5f), new(-0.4f, 1.5f, -3.6f), 48))
            .Sounds("sfx_gurgle", Rumble - 0.1f, Blast - 0.9f).Sound(Rumble + 0.3f, "sfx_tap").Sound(Stoop + 0.2f, "sfx_creak")
            .Sound(Blast, "sfx_fart").Sound(Wilt + 0.3f, "sfx_slide").Sound(Blame + 0.5f, "sfx_ting").Sound(Blame, "sfx_studentlaugh")
            .Effect(Wilt, "VFX_Venom_Aura", Stool + new Vector3(-0.35f, 1, -0.5f), scale: 0.45f)
            .Jolt(Blast, 3.5f).Jolt(Blast + 0.35f, 2)
            .Build();

        // The stem's origin is at its foot, so a roll tips it over from the pot.
        static Spot Leaning(float degrees) => new(Turn: new(0, 0, degrees));
    }

    private static Clip Lecture()
    {
        var talking = Manner.Happy.Stand with
        {
            Head = new(-6, -35, 0),
            RightArm = Arm.Free(0.4f, 0.3f, 0.55f).With(HandShape.Pinch).ElbowTo(0.7f, -1, 0),
            Face = Expression.Talk with { Lids = 0.5f },
        };
        // Out and back take 0.18 seconds each, a loop of 0.36 that fills the time before Rumble
        // whatever its length.
        return Act.From(talking).To(talking with { RightArm = talking.RightArm.Moved(0, -0.1f, 0.12f), Face = Expression.Smug }, 0.18f)
            .Using(HandProp.Chalk).LoopBack("Lecture", 0.18f);
    }

    private static Clip Accident()
    {
        var belly = Arm.ByHips(0.15f, 0.22f, 0.24f).With(HandShape.Splayed, fingers: new(-1, -0.2f, 0.2f), palm: new(0, 0, -1))
            .ElbowTo(1, 0, 0);
        var griped = new Pose
        {
            Hips = new(0, -0.08f, -0.06f),
            Trunk = new(12, -15, 0),
            Head = new(-12, -35, 0),
            Shrug = 1,
            Arms = belly,
            Legs = KnockKneed,
            Face = Expression.Ooh with { Pop = 0.8f, Pupils = -0.7f },
        };
        var eyeing = griped with { Head = new(22, 0, 0), Shrug = 0, Gaze = new(0, -20), Face = Expression.Worry };
        // Pelvis and trunk fold her forward by 48 and 36 degrees, and the head bends back 56 so
        // that her face is not lost to the floor.
        var stooped = new Pose
        {
            Hips = new(0, -0.05f, -0.18f),
            Pelvis = new(48, 0, 0),
            Trunk = new(36, 0, 0),
            Head = new(-56, -30, 0),
            RightArm = Arm.Planted(0.25f, 0.44f, 0.6f).With(HandShape.Claw),
            LeftArm = FlungOut.Moved(-0.2f, -0.3f, -0.4f),
            Legs = new(0.02f, Splay: -10),
            Face = Expression.Wince,
        };
        var stretching = stooped.Plus(hips: new(0, -0.03f, 0), trunk: new(6, 0, 0)) with
        {
            RightArm = stooped.RightArm.Moved(0, -0.08f, 0),
        };
        var launched = stooped with { Place = new(0, 0.45f, 0.3f), Pelvis = new(35, 0, 0), Arms = FlungOut, Legs = Tiptoe, Face = Howl };
        // She stands turned by 70, so a spin of -60 leaves her 10 degrees off facing the camera.
        // The accusing pose reuses this spin, so she points without turning again.
        var mortified = new Pose { Spin = new(0, -60, 0), Shrug = 1, Arms = OnRump, Legs = KnockKneed, Gaze = new(-22, 0), Face = Blank };
        var accusing = Manner.Annoyed.Stand with
        {
            Spin = mortified.Spin,
            Trunk = new(0, -10, -8),
            Head = new(-12, 16, 0),
            LeftArm = Pointing with { Wrist = new(0.97f, -0.15f, 0.1f), Palm = new(0, -1, 0.3f) },
            RightArm = OnMouth.Moved(0, 0.05f, 0.03f) with { Hand = HandShape.Pinch },
            Face = Expression.Frown with { Lids = 0.5f, Brows = 1 },
        };
        // The clip starts at Rumble, 0.7. Its first three steps add 1.2 and reach Stoop at 1.9;
        // the next three add 1.3 and reach Blast at 3.2, when she is launched. Leap, snap and long
        // hold add 2.2 and reach Blame at 5.4, where her eyes slide to the flower.
        return Act.From(griped).Rock(griped.Plus(hips: new(0.025f, 0, 0), pelvis: new(0, 0, 5)), 5, 0.7f).To(eyeing, 0.25f).Hold(0.25f)
            .To(stooped, 0.65f).Rock(stretching, 3, 0.5f).To(stretching with { Face = Blank }, 0.15f)
            .To(launched, 0.2f, Ease.OutCubic).Rock(launched with { Place = new(0, 0.52f, 0.33f) }, 5, 0.6f).Snap(mortified, 0.25f)
            .Hold(1.15f)
            .To(mortified with { Gaze = new(22, 0) }, 0.12f).Hold(0.28f).Overshoot(accusing, 0.22f)
            .Rock(accusing.Plus(head: new(0, -22, 0)) with { LeftArm = accusing.LeftArm.Moved(-0.2f, 0, 0) }, 3, 1).Once("Stoop");
    }

    /// <summary>
    /// Bloom hangs on stem and stem on stand, so moving one carries what it holds. Each place is
    /// given relative to its holder, not to the floor.
    /// </summary>
    private static (SceneObject Stand, SceneObject Stem, SceneObject Bloom) Sunflower()
    {
        var bloom = Group(
            Slab(Outlines.Star(0.24f, points: 11, waist: 0.62f), 0.03f, Palette.Yellow, bevel: 0.008f),
            Ball(0.115f, Paints.Soil).Scaled(1, 1, 0.45f)).MadeOf(Material.Inked).ToObject("Bloom").At(0, StemHeight, 0.03f);
        // A leaf is shifted by its own half-length, 0.11, before it is rolled, so that it tilts
        // about its root on the stem and not about its middle.
        var stem = Group(
                Rod(0.018f, Palette.Green, Vector3.Zero, Vector3.Up * StemHeight),
                Ball(0.11f, Palette.Green, sides: 8).Scaled(1, 0.42f, 0.15f).At(0.11f, 0, 0).Turned(roll: 30).At(0, 0.25f, 0).Mirrored())
            .MadeOf(Material.Inked).ToObject("Stem").At(0, StoolHeight + 0.18f, 0).Holding(bloom);
        var stand = Group(
            Cylinder(0.22f, 0.05f, Paints.Oak).At(0, StoolHeight - 0.05f, 0),
            Rod(0.025f, Paints.Walnut, new(0.2f, 0, 0), new(0.13f, StoolHeight - 0.04f, 0)).Around(3),
            Lathe(Palette.Orange, 10, (0.11f, 0), (0.15f, 0.16f), (0.17f, 0.16f), (0.17f, 0.22f), (0, 0.2f)).At(0, StoolHeight, 0));
        return (stand.ToObject("FlowerStand").At(Stool).Holding(stem), stem, bloom);
    }
}
