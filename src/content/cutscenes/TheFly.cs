/*
 * Builds a seven-second gag for a teacher and a fly. Build makes her three clips first, because
 * the cheek and the nose on which the fly lands are points read from those clips. Hunt, Aim and
 * Spin follow one another at 0, Landing and Slap, and join on the shared poses Ready and Struck.
 * The cue constants, the steps inside the clips and the legs of the flight are separate sums that
 * have to agree, so a change to one timing must be carried through the others.
 */
using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Cast.Clips;
using Zindle.Content.Making.Motion;
using Zindle.Content.Making.Props;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;
using static Zindle.Content.Cast.Clips.Gestures;
using static Zindle.Content.Making.Props.Forms;

namespace Zindle.Content.CutScenes;

/// <summary>
/// A fly dodges two claps and settles on her cheek. She has it just where she wants it, and slaps herself into a spin; when she
/// has stopped, it is on her nose.
/// </summary>
public static class TheFly
{
    public const string Key = nameof(CutsceneNameState2.CutsceneTeacherSlap);

    /// <summary>
    /// Seconds from the start, in rising order. Fall starts a shot and times the fly's return, but
    /// no clip of hers: Spin has been running since Slap.
    /// </summary>
    private const float FirstClap = 1, SecondClap = 1.75f, Landing = 2.4f, WindUp = 3.2f, Slap = 4.1f, Fall = 5, Seconds = 7;

    /// <summary>
    /// In the space of the head bone; Build turns it into a world point.
    /// </summary>
    private static readonly Vector3 OnHerCheek = new(0.15f, 0.07f, 0.19f);
    /// <summary>
    /// Hunt ends on this pose and Aim starts from it, so the change of clip at Landing shows no
    /// jump.
    /// </summary>
    private static readonly Pose Ready = Manner.Furious.Stand with { Trunk = new(4, 0, 0), Head = new(-6, 0, 0), Pelvis = default };

    public static SceneObject Build()
    {
        var teacher = Figures.Teacher(TeacherLook.Furious).At(0, 0, -3.5f);
        var (hunt, aim, spin) = (Hunt(), Aim(), Spin());
        // Sampled at 0.3 s, inside the hold Aim keeps from 0.15 to 0.45. Aim's poses share one
        // head angle, so this fixed world point stays on her cheek for as long as the fly sits
        // there.
        var cheek = CutScene.Locate(teacher, aim, 0.3f, Bone.Head, OnHerCheek);
        // Read from the last pose of Spin. The fly arrives 2.3 s into that clip, when the head has
        // already had its final angle since 1.96 s.
        var nose = CutScene.Locate(teacher, spin, spin.Length, Bone.Head, new(0, 0.12f, 0.31f));
        var fly = Fly();
        // The fly is not placed anywhere first, so these spots are world positions. The legs up to
        // the second dodge add up to 1.97 s, hence Landing - 1.97 for the one that ends on the
        // cheek. It takes off at 0.92, 1.67 and 3.85 s, just ahead of the claps at 1 and 1.75 and
        // the slap at 4.1. It reaches the nose at 6.4 s, the Fall + 1.4 at which its wings slow
        // down.
        var flight = Route.From(new Spot(Near(-0.9f, 2.1f), new(0, 90, 0)))
            .To(new Spot(Near(0.6f, 1.9f), new(0, 100, 0)), 0.45f, arc: 0.2f).To(new Spot(Near(0, 1.52f)), 0.35f).Wait(0.12f)
            .To(new Spot(Near(-0.55f, 1.95f), new(0, -70, 0)), 0.25f, Ease.OutCubic).To(new Spot(Near(-0.3f, 1.55f)), 0.35f).Wait(0.15f)
            .To(new Spot(Near(0.6f, 2), new(0, 70, 0)), 0.3f, Ease.OutCubic).To(new Spot(cheek, new(-40, -20, -30)), Landing - 1.97f)
            .Wait(Slap - Landing - 0.25f).To(new Spot(Near(0.8f, 2.2f), new(0, 60, 0)), 0.3f).Wait(Fall - Slap + 0.4f)
            .To(new Spot(Near(-0.4f, 1.4f), new(0, -60, 0)), 0.5f).To(new Spot(nose), 0.45f, arc: 0.15f);
        // The argument is half a cycle: the flying wings go up and down in 0.07 s, the resting
        // ones in 0.6 s.
        var (flying, resting) = (Wings.Flutter(0.035f), Wings.Flutter(0.3f));

        // The shot begun at WindUp runs on until Fall, so the slap and the whirl after it are seen
        // without a cut.
        return new CutScene(Key, Seconds)
            .Plays(teacher, (0, hunt), (Landing, aim), (Slap, spin))
            .Plays(fly, (0, flying), (Landing, resting), (Slap - 0.25f, flying), (Fall + 1.4f, resting)).Moves(fly, flight)
            .Shot(0, new(new(-0.3f, 1.5f, -0.9f), new(0, 1.62f, -3.5f)), new(new(0.1f, 1.55f, -1.3f), new(0, 1.68f, -3.5f)))
            .Shot(Landing, new(new(0.5f, 1.7f, -2.1f), new(0.05f, 1.76f, -3.5f), 36),
                new(new(0.4f, 1.7f, -2.3f), new(0.05f, 1.76f, -3.5f), 34))
            .Shot(WindUp, new(new(0, 1.3f, -1.3f), new(0.1f, 1.65f, -3.5f)), new(new(-0.2f, 1.2f, -0.7f), new(0, 1.4f, -3.5f), 50))
            .Shot(Fall, new(new(0.3f, 1.55f, -1.1f), new(0, 1.3f, -3.5f), 55), new(new(0.1f, 1.7f, -2.2f), new(0, 1.72f, -3.5f), 40))
            .Sounds("sfx_buzz", 0, 1.15f, Fall + 0.2f).Sounds("sfx_teacherslap", FirstClap, SecondClap, Slap).Sound(Landing, "sfx_ting")
            .Sound(WindUp, "sfx_creak").Sound(Slap, "sfx_hit").Sound(Slap + 0.25f, "sfx_slide").Sound(Fall + 1.4f, "sfx_ting")
            .Effect(FirstClap, "VFX_Dust_Impact", Near(0, 1.45f), scale: 0.55f)
            .Effect(SecondClap, "VFX_Dust_Impact", Near(-0.3f, 1.5f), scale: 0.55f)
            .Effect(Slap, "VFX_Hit", cheek + new Vector3(0.25f, 0.1f, 0), scale: 0.7f)
            .Jolt(FirstClap, 0.8f).Jolt(SecondClap, 0.8f).Jolt(Slap, 4)
            .Build();

        // Gives a point 0.55 in front of the teacher in her own axes. The flight therefore follows
        // if she is moved, while the shots, written in world coordinates, do not.
        Vector3 Near(float x, float y) => teacher.ToWorld(new(x, y, 0.55f));
    }

    private static Clip Hunt()
    {
        var poised = Ready with { Arms = HandsUp with { Wrist = new(0.7f, 0.1f, 0.55f), Palm = new(-1, 0, 0.3f) } };
        var clapped = Ready with
        {
            Stretch = -0.04f,
            Arms =
                Arm.Free(-0.35f, 0.12f, 0.8f).With(HandShape.Flat, fingers: new(0, 0.7f, 0.7f), palm: new(-1, 0, 0)).ElbowTo(1, -0.6f, 0),
            Face = Screwed,
        };
        // Puts the claps on their cues: 0.5 + 0.4 + 0.1 is FirstClap at 1 s, and a further 0.15 +
        // 0.25 + 0.25 + 0.1 is SecondClap at 1.75. The remaining steps bring her back to Ready at
        // 2.4 s, which is Landing.
        return Act.From(Watching(Ready, -1)).To(Watching(Ready, 1), 0.5f).WindUp(poised, 0.4f).Snap(clapped, 0.1f).Hold(0.15f)
            .Overshoot(Watching(poised, -1), 0.25f).To(poised.Plus(trunk: new(0, -28, 0)), 0.25f)
            .Snap(clapped.Plus(trunk: new(0, -28, 0)), 0.1f)
            .Hold(0.15f).Overshoot(Watching(Ready, 1), 0.25f).To(Ready, 0.25f).Once("Hunt");

        // Takes side as 1 or -1, so that head and eyes turn the same way.
        static Pose Watching(Pose pose, int side) => pose.Plus(head: new(-10, 28 * side, 0)) with { Gaze = new(22 * side, 10) };
    }

    /// <summary>Only her eyes and her arm move, or the fly would notice.</summary>
    private static Clip Aim()
    {
        var noticing = Ready with { Gaze = new(26, -18), Face = Blank };
        var gloating = noticing with { Face = Expression.Manic with { Pop = 0, Pupils = -0.3f, Lids = 0.25f } };
        var hand = Arm.Free(0.86f, 0.45f, 0.15f).With(HandShape.Splayed, palm: new(-0.6f, 0.4f, 0.7f)).ElbowTo(0.4f, -1, -0.3f);
        var wound = gloating with { RightArm = hand, LeftArm = FistDown };
        // The steps add up to 1.7 s, the time from Landing to Slap, and the wind-up begins 0.8 s
        // in, at WindUp. The snap takes all of Struck but the head, which keeps still until Spin
        // opens with it knocked aside.
        return Act.From(Ready).Overshoot(noticing, 0.15f).Hold(0.3f).To(gloating, 0.3f).Hold(0.05f).WindUp(wound, 0.4f)
            .Rock(wound with { RightArm = hand.Moved(0.06f, -0.1f, -0.1f) }, 3, 0.3f).To(wound with { Face = Blank }, 0.1f)
            .Snap(Struck with { Head = Ready.Head }, 0.1f).Once("Aim");
    }

    private static Pose Struck => Ready with
    {
        Head = new(-6, -30, 22),
        RightArm = OnEar.Moved(-0.01f, -0.08f, 0.1f),
        LeftArm = FlungOut,
        Face = Expression.Shock with { Smirk = -1, Cross = 1 },
    };

    /// <summary>
    /// Spun like a top by her own slap, she winds down teetering on one heel; the fly comes back to sit on her nose, and she looks
    /// at it cross-eyed with her hand raised for another go.
    /// </summary>
    private static Clip Spin()
    {
        var whirling = Struck with { Arms = FlungOut, LeftLeg = Tiptoe, RightLeg = KneeUp, Hips = default };
        var teetering = whirling with
        {
            Head = new(-8, 0, 18),
            Trunk = new(0, 0, -8),
            RightArm = FlungOut.Moved(0, 0.25f, 0),
            LeftArm = FlungOut.Moved(0, -0.3f, 0),
            Face = Expression.Dizzy,
        };
        var hand = Arm.Free(0.8f, 0.5f, 0.2f).With(HandShape.Splayed, palm: new(-0.6f, 0.4f, 0.7f)).ElbowTo(0.4f, -1, -0.3f);
        var crossEyed = Ready with
        {
            Head = new(12, 0, 0),
            Shrug = 0.6f,
            RightArm = hand,
            LeftArm = FistDown,
            Gaze = new(0, -30),
            Face = Expression.Angry with { Cross = 1, Lids = 0.3f },
        };
        // Two full turns end facing the way they began, so the step of zero length can reset Spin
        // unseen; without it the next move would unwind all 720 degrees. The wobble then dies down
        // through 14, -12, 8 and -3. In all it takes 2.86 s, ending 0.04 s before the scene.
        return Act.From(Struck).Hold(0.12f).To(whirling with { Spin = new(0, -720, 0) }, 0.62f, Ease.OutSine).To(whirling, 0)
            .Overshoot(teetering with { Spin = new(0, 0, 14) }, 0.22f).To(teetering with { Spin = new(0, 0, -12) }, 0.3f)
            .To(teetering with { Spin = new(0, 0, 8) }, 0.25f).Settle(teetering with { Spin = new(0, 0, -3) }, 0.25f)
            .To(crossEyed with { Face = Blank with { Cross = 1 } }, 0.2f).Hold(0.3f)
            .To(crossEyed, 0.25f).Rock(crossEyed with { RightArm = hand.Moved(0.04f, 0.08f, -0.08f) }, 2, 0.35f).Once("Spin");
    }

    /// <summary>
    /// The body is long in Z with the red pair at the +Z end, which is the end the turns of the
    /// flight point. Only the right wing is modelled here: Wings.On mirrors it for the left and
    /// gives both the names by which Flutter moves them.
    /// </summary>
    private static SceneObject Fly() => Wings.On(
        Group(
            Ball(0.036f, Palette.Ink.Lighter(0.15f), sides: 8).Scaled(1, 0.9f, 1.35f),
            Ball(0.021f, Palette.Red, sides: 6).At(0.019f, 0.012f, 0.042f).Mirrored()).MadeOf(Material.Inked).ToObject("Fly"),
        Ball(0.04f, Color.Hex(0xDFF4FF), sides: 8).Scaled(1, 0.12f, 0.55f).Turned(yaw: 25).At(0.05f, 0.025f, -0.015f)
            .MadeOf(Material.Inked));
}
