/*
 * Builds a seven-second film on one set of start times, shared by the teacher's three clips, the
 * butterfly's route, the cameras and the sounds. Build makes the teacher and her last clip first,
 * because it samples that clip to find where her nose will be and so where the butterfly must sit.
 * The push-up poses are solved from geometry: Plank turns a shoulder height into a lean, and Board
 * turns the lean into hips, pelvis and head above the ankles. Many durations inside the clips are
 * plain numbers, so moving a start time means retiming the clip that leads up to it.
 */
using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Making.Motion;
using Zindle.Content.Making.Props;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;

namespace Zindle.Content.CutScenes;

/// <summary>The teacher shows the class how tough she is, down to one arm. A butterfly is the last straw.</summary>
public static class PushUps
{
    public const string Key = nameof(CutsceneNameState1.CutscenePushUp);

    /// <summary>
    /// Seconds from the start of the film. Clips count from their own start, so Landing falls at
    /// 4.5 - 3.4 = 1.1 within Buckle.
    /// </summary>
    private const float Drop = 1.5f, OneArm = 3.4f, Landing = 4.5f, Collapse = 5.6f, Seconds = 7;
    /// <summary>
    /// Shoulder heights above the floor, for Plank.
    /// </summary>
    private const float Raised = 0.58f, Lowered = 0.3f, Floored = 0.2f;

    /// <summary>
    /// Measured from the head bone, so the spot follows her head as it tilts.
    /// </summary>
    private static readonly Vector3 OnHerNose = new(0, 0.145f, 0.3f);
    private static readonly Leg OnToes = new(0.02f, Tip: 70);
    /// <summary>
    /// Every Plank pose starts from these same planted hands, so they stay put while the shoulders
    /// rise and sink.
    /// </summary>
    private static readonly Arm OnFloor =
        Arm.Planted(0.36f, 0.04f, 1.42f).With(HandShape.Flat, fingers: new(0.2f, 0, 1), palm: new(0, -1, 0)).ElbowTo(1, -0.3f, -0.5f);

    public static SceneObject Build()
    {
        var teacher = Figures.Teacher().At(-0.95f, 0, -3.7f).Turned(yaw: 76);
        var buckle = Buckle();
        var perch = CutScene.Locate(teacher, buckle, Landing - OneArm, Bone.Head, OnHerNose);
        // The end of the clip is sampled too, as her head has dropped by then and the butterfly
        // needs a second place to land.
        var fallenPerch = CutScene.Locate(teacher, buckle, buckle.Length, Bone.Head, OnHerNose);
        var butterfly = Butterfly().At(perch).Turned(yaw: 190, pitch: -15);
        var (flying, resting) = (Wings.Flutter(0.07f), Wings.Flutter(0.35f));
        // Stops are offsets from the perch, so Rest is her nose. The three hops take 0.4 + 0.35 +
        // 0.35 = 1.1 seconds, from OneArm exactly to Landing. It then sits until 0.3 after
        // Collapse and flies for 0.8, coming down at Collapse + 1.1, when the resting wings start
        // again.
        var flight = Route.From(new Vector3(0.3f, 0.5f, 1)).Wait(OneArm)
            .To(new Vector3(0.25f, 0.1f, 0.4f), 0.4f, Ease.Linear, arc: -0.12f)
            .To(new Vector3(0.2f, 0.15f, -0.2f), 0.35f, Ease.Linear, arc: 0.15f)
            .To(Spot.Rest, 0.35f, Ease.OutSine, arc: 0.06f).Wait(Collapse - Landing + 0.3f)
            .To(fallenPerch - perch, 0.8f, arc: 0.25f);

        // The last cut comes 0.05 before Collapse, so the fall is seen whole from the new angle.
        // The jolt at Collapse + 0.12 matches the end of Buckle's snap to the floor.
        return new CutScene(Key, Seconds)
            .Plays(teacher, (0, Boast()), (Drop, Pump()), (OneArm, buckle))
            .Plays(butterfly, (0, flying), (Landing, resting), (Collapse, flying), (Collapse + 1.1f, resting))
            .Moves(butterfly, flight).Shows(butterfly, from: OneArm)
            .Shot(0, Seen(new(-0.7f, 1.1f, 2.7f), new(0, 1.55f, 0)), Seen(new(-0.4f, 1.25f, 1.9f), new(0, 1.66f, 0)))
            .Shot(Drop, Seen(new(-3, 1.3f, 1.8f), new(0, 1, 0.8f), 50), Seen(new(-2.1f, 0.55f, 1.6f), new(0, 0.6f, 1)), Ease.OutCubic)
            .Shot(OneArm + 0.1f, Seen(new(-0.3f, 0.55f, 3.5f), new(0, 0.62f, 1.5f)), Seen(new(-0.4f, 0.6f, 2.8f), new(0, 0.7f, 1.6f), 38))
            .Shot(Collapse - 0.05f, Seen(new(0.7f, 1, 3.6f), new(0, 0.45f, 1.2f)), Seen(new(0.1f, 0.55f, 3), new(0, 0.38f, 1.5f)))
            .Jolt(Drop + 0.4f, degrees: 1).Jolt(Collapse + 0.12f, degrees: 3.5f)
            .Sound(0.4f, "sfx_fanfare").Sounds("sfx_ting", 1.1f, Landing).Sound(Drop, "sfx_throw")
            .Sounds("sfx_grunt", Drop + 0.5f, Drop + 0.92f, Drop + 1.26f, Drop + 1.6f, OneArm + 0.1f)
            .Sound(Landing + 0.45f, "sfx_creak").Sound(Collapse + 0.1f, "sfx_thud").Sound(Collapse + 0.3f, "sfx_flop")
            .Effect(Collapse + 0.1f, "VFX_Dust_Impact", teacher.ToWorld(new(0.5f, 0.1f, 1.3f)), scale: 2)
            .Effect(Collapse + 0.1f, "VFX_Dust_Impact", teacher.ToWorld(new(-0.5f, 0.1f, 1.1f)), scale: 2)
            .Build();

        // Cameras are given in the teacher's own space, so the framing follows if she is moved or
        // turned.
        Framing Seen(Vector3 from, Vector3 at, float fieldOfView = 45) => new(teacher.ToWorld(from), teacher.ToWorld(at), fieldOfView);
    }

    private static Clip Boast()
    {
        var gathered = new Pose
        {
            Hips = new(0, -0.12f, -0.04f),
            Trunk = new(24, 0, 0),
            Head = new(-14, 0, 0),
            Shrug = 0.6f,
            Arms = Arm.Free(0.05f, -0.55f, 0.65f).With(HandShape.Fist).ElbowTo(1, 0, 0),
            Legs = new(0.08f, Splay: 20),
            Face = Expression.Wince,
        };
        var flexed = gathered with
        {
            Hips = new(0, -0.02f, 0.02f),
            Trunk = new(-10, 0, 0),
            Head = new(4, 0, 0),
            Shrug = 0.3f,
            Stretch = 0.04f,
            Arms = Arm.Free(0.55f, 0.45f, 0.1f).With(HandShape.Fist, fingers: new(-1, 0.6f, 0), palm: new(-0.5f, -1, 0))
                .ElbowTo(1, -0.6f, 0),
            Face = Expression.Grin with { Scowl = 0.6f },
        };
        var admiring = flexed.Plus(trunk: new(0, 0, -7), head: new(6, -40, 0)) with { Gaze = new(-20, 0), Face = Expression.Smug };
        // The steps add up to 0.4 + 0.25 + 0.15 + 0.2 + 0.5 = 1.5 seconds, which is Drop, when
        // Pump takes over.
        return Act.From(new Pose { Legs = gathered.LeftLeg, Hips = flexed.Hips, Face = Expression.Smug })
            .WindUp(gathered, 0.4f).Overshoot(flexed, 0.25f).Hold(0.15f).To(admiring, 0.2f)
            .Rock(admiring with { LeftArm = admiring.LeftArm.Moved(-0.1f, -0.08f, 0), Shrug = 0.7f }, 2, 0.5f).Once("Boast");
    }

    private static Clip Pump()
    {
        var down = Plank(Lowered) with { Face = Expression.Wince };
        // Squaring the time makes her tip slowly, then fast: halfway through, done is 0.25 and she
        // still stands at about 72 degrees. Her hands reach the floor pose only when done is 1.
        return Act.From(Toppling(0)).Trace(done => Toppling(done * done), 0.4f).To(down, 0.12f, Ease.OutSine)
            .To(Plank(Raised), 0.25f).Rock(down, 3, 1).Once("Pump");

        // Stiff as a board, over her toes.
        static Pose Toppling(float done) => Board(float.Lerp(90, 19, done), OnToes with { Tip = OnToes.Tip * done }) with
        {
            Arms = done < 1 ? Arm.Free(0.25f, 0.1f, 0.5f + 0.4f * done).With(HandShape.Splayed, new(0, 1, 0), new(0, 0, 1)) : OnFloor,
        };
    }

    private static Clip Buckle()
    {
        // Only the left arm is replaced; the right keeps the planted hand from Plank and carries
        // her.
        var showingOff = Plank(Raised).Plus(trunk: new(0, -14, 0), head: new(0, 0, 6)) with
        {
            LeftArm = Arm.ByHips(0.2f, 0.2f, -0.22f).With(HandShape.Fist).ElbowTo(1, 0, -0.6f),
            Face = Expression.Smug,
        };
        var noticing = showingOff with { Face = Expression.Ooh with { Pupils = -0.4f, Cross = 0.9f } };
        var straining = noticing with { Face = Expression.Worry with { Teeth = 1, Width = 1, Pop = 0.8f, Pupils = -0.6f, Cross = 0.9f } };
        // Plank still sets the hips and pelvis here, but head, arms and legs are all overridden.
        var flat = Plank(Floored) with
        {
            Head = new(-82, 0, 0),
            Arms = Arm.Planted(0.62f, 0.05f, 1.75f).With(HandShape.Splayed, palm: new(0, -1, 0)).ElbowTo(0.3f, -0.5f, -1),
            Legs = new(0.1f, Tip: 80),
            Stretch = -0.25f,
            Face = Expression.Shock,
        };
        var rebound = flat with { Legs = new(0.14f, 0.6f, 0.25f, Tip: 160), Stretch = 0.08f };
        // Starts from flat, not rebound, so the legs thrown up by the bounce come down again.
        var dazed = flat with { Head = new(-86, 6, 14), Stretch = 0, Face = Expression.Dizzy with { Open = 0.6f, Lids = 0.15f } };
        // The steps before the snap total 2.2 seconds, which is Collapse - OneArm. The first hold
        // absorbs a change to Landing, but the 1.1 seconds of noticing and straining are fixed.
        return Act.From(Plank(Raised)).Overshoot(showingOff, 0.3f).Hold(Landing - OneArm - 0.3f).Overshoot(noticing, 0.15f).Hold(0.3f)
            .To(straining, 0.05f).Rock(straining.Plus(hips: new(0.02f, -0.03f, 0), trunk: new(0, 5, 3), head: new(0, 5, 0)), 6, 0.6f)
            .Snap(flat, 0.12f).To(rebound, 0.2f, Ease.OutQuad).Showing(Mishap.Stars).To(dazed, 0.5f, Ease.OutBounce)
            .Rock(dazed with { Head = new(-86, -6, -12) }, 1, 0.7f).Once("Buckle");
    }

    private static Pose Plank(float shoulderHeight)
    {
        // Ankle to shoulder is one straight line, the long side of a right triangle whose height
        // is the shoulder's rise above the ankle. A rise greater than this length gives Asin no
        // answer, and the pose becomes NaN.
        var length = Skeleton.Teacher.Shin + Skeleton.Teacher.Thigh + Skeleton.Teacher.Trunk;
        return Board(float.RadiansToDegrees(MathF.Asin((shoulderHeight - AnkleOf(OnToes).Y) / length)), OnToes) with { Arms = OnFloor };
    }

    /// <summary>Straight from the ankles up, at an angle to the floor, with her eyes kept ahead.</summary>
    private static Pose Board(float degrees, Leg feet)
    {
        var build = Skeleton.Teacher;
        // At 90 degrees the hips are straight above the ankles; smaller angles swing them forward
        // on a radius of shin plus thigh, which keeps the knees straight.
        var hips = AnkleOf(feet) + Quaternion.Euler(90 - degrees, 0, 0) * Vector3.Up * (build.Shin + build.Thigh);
        // Hips are stored as an offset from the skeleton's resting place. The head turns back four
        // fifths of the lean: at 19 degrees the body pitches 71 and the head -56.8.
        return new Pose
        {
            Hips = hips - build[Bone.Hips],
            Pelvis = new(90 - degrees, 0, 0),
            Head = new((degrees - 90) * 0.8f, 0, 0),
            Legs = feet,
            Face = Expression.Grin with { Scowl = 0.8f },
        };
    }

    private static Vector3 AnkleOf(Leg leg) => leg.AnkleOver(Skeleton.Teacher.AnkleHeight);

    private static SceneObject Butterfly()
    {
        // Flattened balls make the wing, modelled on the +X side. The blue spot is squashed less,
        // 0.0108 against the yellow's 0.006, so it stands proud of the surface.
        var wing = Group(
            Ball(0.05f, Palette.Yellow, sides: 8).Scaled(1, 0.12f, 0.85f).At(0.052f, 0, 0.028f),
            Ball(0.034f, Palette.Orange, sides: 8).Scaled(1, 0.15f, 1).At(0.036f, 0, -0.032f),
            Ball(0.018f, Palette.Blue, sides: 6).Scaled(1, 0.6f, 1).At(0.066f, 0, 0.034f)).MadeOf(Material.Inked);
        var body = Group(
            Rod(0.009f, Palette.Ink, new(0, 0, -0.04f), new(0, 0, 0.045f)),
            Rod(0.003f, Palette.Ink, new(0, 0, 0.04f), new(0.02f, 0.04f, 0.07f), sides: 4).Mirrored());
        return Wings.On(body.ToObject("Butterfly"), wing);
    }
}
