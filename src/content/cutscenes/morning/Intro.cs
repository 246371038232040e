/*
 * Builds the fourteen-second intro on one CutScene, which the helper methods add to in place.
 * Build gives the pupils their clips and homework, then brings on the teacher and the thrown
 * plane, then the paper ball, then captions, shots and sounds. IntroCues holds the times shared
 * with IntroActing, which supplies the poses, so the props here meet hands and heads only while
 * both keep to the same cues. Moving props are placed where they end up or are held, and their
 * routes are offsets from that place.
 */
using Zindle.Content.Cast;
using Zindle.Content.Making.Motion;
using Zindle.Content.Making.Props;
using Zindle.Content.Rooms;
using Zindle.Engine.Graphics;
using static Zindle.Content.CutScenes.IntroCues;

namespace Zindle.Content.CutScenes;

/// <summary>The moments of the intro, in seconds from its start.</summary>
internal static class IntroCues
{
    /// <summary>
    /// Keep these in rising order, with room in the gaps, since waits are found by subtraction.
    /// Bullseye must leave 1.2 s for the walk before it, and Toss must come at least 1.6 s after
    /// Plot for the ball to be shown and tossed twice.
    /// </summary>
    public const float Launch = 2.2f, Doorway = 2.7f, Bullseye = 4, Fury = 5.1f, Gasp = 6.3f;
    public const float Sentence = 7.2f, Downpour = 8.5f, Plot = 10.4f, Toss = 12.1f, Catch = 13.1f, End = 14;
}

/// <summary>How the war began: a paper plane, the wrong hairdo, nine hundred pages of homework, and a paper ball for the player.</summary>
public static class Intro
{
    public const string Key = "CutsceneIntro";

    private const float WalkingMetres = 1.5f, FallSeconds = 0.3f;

    /// <summary>
    /// The doorway's X is used as world Z, because the wall it is measured along runs that way.
    /// </summary>
    private static readonly Vector3 Threshold = new(3.9f, 0, ClassroomPlan.Doorway.Center.X);
    private static readonly Vector3 Eye = ClassroomPlan.PlayerStart + Vector3.Up * ClassroomPlan.EyeHeight;

    public static SceneObject Build()
    {
        var scene = new CutScene(Key, End) { IsUnscaled = true };
        var pupils = StandIns.Class();
        foreach (var (seat, pupil) in pupils.Index())
        {
            // This is when the pile starts to fall. The pupil is given the moment it lands, 0.3 s
            // later, so despair begins on the thud: 8.8 s for seat 0, 8.96 s for seat 1.
            var buried = Downpour + 0.16f * seat;
            scene.Plays(pupil, IntroActing.OfPupil(seat, buried + FallSeconds));
            DropHomework(scene, pupil, seat, buried);
        }

        BringOnTeacher(scene, thrower: pupils[0]);
        PassTheBall(scene, from: pupils[0]);
        // The spans leave gaps between them, so no two captions are up together.
        Letterbox.Frame(scene,
            (0.4f, Bullseye - 0.4f, "intro_monday"), (Bullseye + 0.3f, Sentence - 0.2f, "intro_oops"),
            (Sentence, Plot - 0.2f, "intro_homework"), (Plot + 0.2f, Toss - 0.1f, "intro_war"), (Toss, End, "intro_you"));
        return Filmed(scene)
            .Sound(0.1f, "sfx_schoolbell").Sounds("sfx_studentlaugh", 0.3f, 1.3f).Sounds("sfx_throw", Launch, Toss)
            .Sound(Bullseye, "sfx_knifestab").Sound(Fury, "sfx_doom").Sound(Gasp + 0.15f, "sfx_studentpainful")
            .Sound(Sentence, "sfx_teacherangry").Sounds("sfx_cackle", Sentence + 0.75f, Downpour + 0.9f).Sound(Plot + 0.9f, "sfx_ting")
            .Sound(Catch, "sfx_grabitem").Sound(Catch + 0.1f, "sfx_fanfare")
            .Build();
    }

    /// <summary>
    /// The cuts at Sentence and Plot hide the teacher's jump to the board and her sudden about-turn
    /// in BringOnTeacher, so those shots and moves must stay on the same cues.
    /// </summary>
    private static CutScene Filmed(CutScene scene) => scene
        .Shot(0, new(new(-1.6f, 2.1f, -4.1f), new(-0.9f, 0.8f, -1), 55), new(new(0.5f, 1.3f, -3.7f), new(1.2f, 1, -1.7f), 46))
        .Shot(Doorway, new(new(0.3f, 1.5f, -3.1f), new(4.4f, 1.5f, -3.3f)), new(new(1.1f, 1.55f, -3.15f), new(4, 1.8f, -3.3f)))
        .Shot(Bullseye + 0.25f, new(new(2.1f, 1.7f, -3.1f), new(3.9f, 1.9f, -3.3f), 42),
            new(new(2.2f, 1.7f, -3.1f), new(3.9f, 1.9f, -3.3f), 42))
        .Shot(Fury, new(new(2.1f, 1.2f, -3.3f), new(3.9f, 1.7f, -3.3f), 55), new(new(2.45f, 1.45f, -3.3f), new(3.8f, 1.85f, -3.3f), 55),
            Ease.OutExpo)
        .Shot(Gasp, new(new(0.9f, 1.4f, -3.8f), new(1.5f, 1, -1.5f), 48), new(new(1, 1.3f, -3.5f), new(1.5f, 1, -1.5f), 46))
        .Shot(Sentence, new(new(0.2f, 1, -1.6f), new(0, 1.6f, -3.8f), 50), new(new(-0.1f, 0.95f, -1.9f), new(0, 1.65f, -3.8f), 50))
        .Shot(Downpour, new(new(0, 2, 1.6f), new(0, 1.1f, -2.4f), 55), new(new(0, 2.3f, 2.5f), new(0, 1, -2.4f), 55))
        .Shot(Plot, new(new(-0.6f, 1.15f, -1.5f), new(1.1f, 1.1f, -1.9f), 42), new(new(-0.3f, 1.12f, -1.5f), new(1.1f, 1.1f, -1.85f), 42))
        .Shot(Toss, new(Eye + new Vector3(0, 0, -0.6f), new(0.8f, 1.25f, -2), 48), new(Eye, new(0, 1.4f, -3.9f), 55), Ease.OutCubic)
        .Jolt(Bullseye, 1).Jolt(Fury, 1.5f).Jolt(Fury + 0.48f, 3).Jolt(Downpour + 0.3f, 1.5f).Jolt(Downpour + 0.8f, 1.5f)
        .Jolt(Downpour + 1.3f, 1.5f);

    private static void BringOnTeacher(CutScene scene, SceneObject thrower)
    {
        var teacher = Figures.Teacher().At(Threshold).Turned(yaw: -90);
        var figure = teacher.Require<Figure>();
        var stuck = Plane("StuckPlane").At(0.2f, 0.2f, 0.2f).Turned(yaw: 232, pitch: 12);
        // Has to come before stuck.Position is read below: once the plane hangs in her hair, that
        // position is the point the thrown plane must reach.
        figure[Bone.Hair].AddChild(stuck);

        var atBoard = ClassroomPlan.TeacherPlace - Threshold;
        // She starts 1.5 m to the side, waits 2.8 s and walks for 1.2 s, reaching the threshold at
        // Bullseye. Steps of zero length are jumps. Turns add to her placed yaw of -90, so 90
        // gives 0 for the decree and -90 gives -180 for the writing.
        var way = Route.From(Vector3.Right * WalkingMetres).Wait(Bullseye - WalkingMetres / IntroActing.Pace)
            .To(Spot.Rest, WalkingMetres / IntroActing.Pace, Ease.Linear).Wait(Sentence - Bullseye)
            .To(new Spot(atBoard, new(0, 90, 0)), 0).Wait(Plot - Sentence).To(new Spot(atBoard, new(0, -90, 0)), 0);
        var launched = thrower.ToWorld(new(0.3f, 1.15f, 0.3f));
        var plane = Plane("Plane").At(stuck.Position).Turned(yaw: 100);
        // The legs of 0.6 and 1.2 s fill the time from Launch to Bullseye and end on zero offset.
        // There the flying plane is hidden and the stuck one shown in its place, so the swap is
        // not noticed.
        var flight = Route.From(new Spot(launched - stuck.Position, new(-20, 80, 0))).Wait(Launch)
            .To(new Spot(new(-2.2f, -0.75f, 0.55f), new(-10, 10, 25)), Doorway + 0.1f - Launch, Ease.Linear)
            .To(new Spot(Turn: new(18, 0, -15)), Bullseye - Doorway - 0.1f, Ease.Linear, arc: 0.06f);

        scene.Plays(teacher, IntroActing.OfTeacher()).Moves(teacher, way)
            .Shows(figure.Looks[(int)TeacherLook.Happy], until: Fury).Shows(figure.Looks[(int)TeacherLook.Furious], from: Fury)
            .Moves(plane, flight).Shows(plane, Launch, until: Bullseye).Shows(stuck, from: Bullseye)
            .Effect(Bullseye, "VFX_Dust_Impact", stuck.Position)
            .Effect(Fury, "VFX_Furious", Threshold + Vector3.Up * 1.18f, until: Gasp);
    }

    private static void DropHomework(CutScene scene, SceneObject pupil, int seat, float time)
    {
        const int Books = 11;
        var desk = pupil.ToWorld(new(0, Desks.TopHeight, Desks.Reach + 0.36f));
        var pile = Stationery.BookPile(Books + seat % 3, seed: seat).Scaled(1.45f).ToObject($"Homework {seat}").At(desk);
        // Until its time the pile waits 2.2 above the desk, unseen because Shows starts only then.
        // Once down, it tips 9 degrees, one way for even seats and the other for odd, and springs
        // upright.
        var fall = Route.From(Vector3.Up * 2.2f).Wait(time).To(Spot.Rest, FallSeconds, Ease.InQuad)
            .To(new Spot(Turn: new(0, 0, seat % 2 == 0 ? 9 : -9)), 0.08f).To(Spot.Rest, 0.9f, Ease.OutElastic);
        scene.Moves(pile, fall).Shows(pile, from: time)
            .Sound(time + FallSeconds, "sfx_book").Effect(time + FallSeconds, "VFX_Dust_Impact", desk, scale: 1.6f);
    }

    private static void PassTheBall(CutScene scene, SceneObject from)
    {
        // Samples the clip this pupil plays from Plot, at the moment his hand is held out. Were he
        // given another clip, the ball would hang in the air beside his hand.
        var hand = CutScene.Locate(from, IntroActing.Scheme(), IntroActing.OfferSeconds, Bone.RightHand) + new Vector3(0, 0.11f, 0.07f);
        var ball = StandIns.PaperBall().At(hand);
        var caught = Eye + new Vector3(-0.24f, -0.1f, -0.65f) - hand;
        // The two tosses come back to zero offset, the hand, and take 0.9 s together, as long as
        // the two rocks of the arm in Scheme. That leaves a wait of 12.1 - 10.4 - 0.7 - 0.9 = 0.1
        // s before Toss. The turns keep growing so that the ball rolls on the same way.
        scene.Shows(ball, from: Plot + IntroActing.OfferSeconds).Moves(ball, Route.From(Spot.Rest).Wait(Plot + IntroActing.OfferSeconds)
                .To(new Spot(Turn: new(180, 0, 0)), 0.45f, Ease.Linear, arc: 0.25f)
                .To(new Spot(Turn: new(360, 0, 0)), 0.45f, Ease.Linear, arc: 0.25f)
                .Wait(Toss - Plot - IntroActing.OfferSeconds - 0.9f)
                .To(new Spot(caught, new(900, 90, 0)), Catch - Toss, Ease.OutSine, arc: 0.45f)
                .To(new Spot(caught, new(900, 160, 0), Size: 1.15f), End - Catch, Ease.OutBack))
            .Effect(Catch, "VFX_AuraItem_Hades_Golden", caught + hand, scale: 0.4f);
    }

    /// <summary>Its nose is on +Z.</summary>
    private static SceneObject Plane(string name) => Stationery.PaperPlane().Scaled(1.7f).MadeOf(Material.Inked).ToObject(name);
}
