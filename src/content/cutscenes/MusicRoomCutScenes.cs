/*
 * Builds four seven-second comic scenes for the music teacher and registers them with a catalog by
 * key. Each scene method follows one path: it gets a teacher from OnHerPlace, sets props at points
 * given in her own space, describes her poses, strings those into one Act, and hands the act to a
 * CutScene with prop routes, camera shots, sounds, effects and jolts. These tracks meet only
 * through their start times, so the named times at the top of a method are what hold a gag
 * together. The prop builders at the end supply the shapes, modelled around their own origins so
 * that the scenes can place them.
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
using Framing = Zindle.Content.Making.Motion.Framing;

namespace Zindle.Content.CutScenes;

/// <summary>
/// The music teacher's gags, at her place on the stage, facing the class. In a good mood her performance gets away from her; in a
/// bad one she takes it out on the instruments.
/// </summary>
public static class MusicRoomCutScenes
{
    /// <summary>
    /// nameof gives only the last part of the name as text, here "CutsceneTeacherFartMusic". The
    /// same constant goes to the catalog and to the CutScene, so the two cannot drift apart, but
    /// renaming the member it points at changes the key as well.
    /// </summary>
    public const string HighNoteKey = nameof(CutsceneNameMusicState1.CutsceneTeacherFartMusic);
    public const string TwirlKey = nameof(CutsceneNameMusicState1.CutscenePushUpMusic);
    public const string CymbalsKey = nameof(CutsceneNameMusicState2.CutsceneTeacherSlapMusic);
    public const string StandKey = nameof(CutsceneNameMusicState2.CutsceneTeacherKarateMusic);

    /// <summary>
    /// Shared by the four scenes, so the longest act sets the limit. Adding up their steps gives
    /// 6.55 s for HighNote, 6.9 for Twirl, 6.4 for Cymbals and 6.42 for Stand, which leaves Twirl
    /// only 0.1 s to grow.
    /// </summary>
    private const float Seconds = 7;

    private static readonly Color Ebony = Color.Hex(0x2B2233), Brass = Color.Hex(0xE0B43C), Cork = Color.Hex(0xC98B4E);

    /// <summary>
    /// The scene methods are passed as delegates, not called, so registering them builds no teacher
    /// and no props here.
    /// </summary>
    public static void AddTo(Catalog catalog) => catalog
        .Add(HighNoteKey, HighNote, Labels.CutScene)
        .Add(TwirlKey, Twirl, Labels.CutScene)
        .Add(CymbalsKey, Cymbals, Labels.CutScene)
        .Add(StandKey, Stand, Labels.CutScene);

    /// <summary>She takes a deep breath for a high note; what comes out at its peak is from the other end. It was the tuba.</summary>
    public static SceneObject HighNote()
    {
        const float Breath = 0.5f, Sing = 1.4f, Blast = 3.3f, Blame = 4.8f;
        var teacher = OnHerPlace(TeacherLook.Happy);
        // Set at hip height and 0.45 behind her, as a world point worked out once. The gust is not
        // her child, so it stays put when a pose shifts her hips; move it here if the blast pose
        // moves far.
        var gust = new SceneObject("Gust").At(teacher.ToWorld(new(0, 0.85f, -0.45f))).Turned(yaw: MusicRoomPlan.ToClass + 90, pitch: -14)
            .Scaled(0.7f).Holding(EffectCatalog.Build("VFX_GasBlast"));
        var tuba = Tuba().ToObject("Tuba").At(teacher.ToWorld(new(-1.05f, 0, 0.25f))).Turned(yaw: MusicRoomPlan.ToClass + 30);

        var ready = Manner.Happy.Stand with { RightArm = OnHeart, Face = Expression.Smile };
        var drawing = ready with
        {
            Trunk = new(-14, 0, 0),
            Head = new(-16, 0, 0),
            Stretch = 0.06f,
            LeftArm = Arm.Free(0.6f, 0.35f, 0.3f).With(HandShape.Splayed, palm: new(0, 1, 0.2f)).ElbowTo(1, -0.5f, 0),
            Face = Expression.Smug with { Lids = 0.8f },
        };
        // Each pose here is a copy of the one before with a few parts replaced, so what is not
        // named carries on: the right hand stays on her heart from ready to singing, and caught
        // keeps singing's lean and tilted head. A change to drawing can therefore show in the
        // later two. Blaming starts afresh from the happy stand.
        var singing = drawing with
        {
            Trunk = new(-8, 0, 0),
            Head = new(-22, 0, 0),
            LeftArm = FlungOut,
            Face = Expression.Ooh with { Open = 1, Lids = 0.6f },
        };
        var caught = singing with
        {
            Stretch = 0.1f,
            Hips = new(0, 0.03f, 0.04f),
            RightArm = OnRump,
            LeftArm = OnMouth,
            Face = Expression.Shock,
        };
        var blaming = Manner.Happy.Stand with
        {
            Trunk = new(4, -18, 0),
            Head = new(0, -34, 6),
            RightArm = Manner.OnHip,
            LeftArm = Arm.Free(0.78f, -0.32f, 0.5f).With(HandShape.Point, palm: new(0, -1, 0)).ElbowTo(0.7f, -1, 0),
            Face = Expression.Grin with { Squint = 0.8f },
        };
        // The holds and rocks fill whatever the moves leave, so each beat falls on its named time.
        // Breath 0.5 + 0.6 + hold 0.3 reaches Sing at 1.4; 0.3 + 1.6 reaches Blast at 3.3; then
        // 0.12 + 0.9, the 1.02 taken off below, and a hold of 0.48 reach Blame at 4.8. Change a
        // move's length and the number subtracted after it must change too, or the act slips
        // against the sounds and shots.
        var act = Act.From(ready).Hold(Breath).To(drawing, 0.6f, Ease.InOutSine).Hold(Sing - Breath - 0.6f)
            .Overshoot(singing, 0.3f).Rock(singing.Plus(head: new(-4, 0, 6)), 6, Blast - Sing - 0.3f)
            .Snap(caught, 0.12f).Rock(caught.Plus(head: new(0, 20, 0)), 2, 0.9f).Hold(Blame - Blast - 1.02f)
            .Overshoot(blaming, 0.35f).Rock(blaming with { LeftArm = blaming.LeftArm.Moved(0, 0.06f, 0) }, 5, 1.4f).Once("HighNote");

        return new CutScene(HighNoteKey, Seconds)
            .Plays(teacher, (0, act)).Shows(tuba).Shows(gust, from: Blast)
            .Shot(0, Seen(teacher, new(0.4f, 1.5f, 3.2f), new(0, 1.45f, 0)), Seen(teacher, new(0.2f, 1.55f, 2.2f), new(0, 1.6f, 0), 42))
            .Shot(Blast, Seen(teacher, new(-1.7f, 1.2f, 1.5f), new(0, 0.95f, -0.2f), 52), Seen(teacher, new(-1.5f, 1.25f, 1.2f), new(0, 1.1f, -0.2f), 48))
            .Shot(Blame, Seen(teacher, new(-0.3f, 1.4f, 3), new(-0.5f, 1.2f, 0), 55), Seen(teacher, new(-0.4f, 1.35f, 2.6f), new(-0.6f, 1.1f, 0.1f), 52))
            .Sound(Sing, "sfx_fanfare").Sound(Blast - 0.5f, "sfx_gurgle").Sound(Blast, "sfx_fart").Sound(Blast + 0.9f, "sfx_squeak")
            .Sound(Blame, "sfx_horn").Sound(Blame + 0.3f, "sfx_studentlaugh")
            .Effect(Blame + 0.2f, "VFX_Sparkles", teacher.ToWorld(new(-1.05f, 1, 0.25f)), scale: 0.6f)
            .Jolt(Blast, 3).Jolt(Blast + 0.3f, 1.5f)
            .Build();
    }

    /// <summary>She twirls her baton like a drum major and throws it high. It comes down in her bun, and she takes the bow anyway.</summary>
    public static SceneObject Twirl()
    {
        const float Toss = 2.1f, Landing = 3.5f, Bow = 4.7f;
        var teacher = OnHerPlace(TeacherLook.Happy);
        // The bun's place as a fixed world point, not read from her head as it moves. The baton's
        // rest, its flight and the dizzy stars are all measured from it, so they stay in step if
        // it is changed.
        var bun = teacher.ToWorld(new(0, 2.07f, -0.05f));
        var start = teacher.ToWorld(new(0.32f, 1.55f, 0.45f));
        var held = teacher.Find("Baton")!;
        // The baton's resting place is the end of its flight, tilted in the bun, and the route
        // below is written as offsets from there. That is why the throw starts at start - bun and
        // ends at Spot.Rest.
        var baton = Baton().ToObject("TwirledBaton").At(bun).Turned(pitch: 20, roll: 12);
        // Up and down take 0.7 s each, so the baton lands at 2.1 + 1.4 = 3.5, which is Landing.
        // The two legs are plain numbers: if Toss or Landing moves, they must be set again so that
        // they add up to the gap. Easing out on the way up and in on the way down slows it at the
        // top, as a thrown thing does.
        var flight = Route.From(new Spot(start - bun, new(0, 0, 90))).Wait(Toss)
            .To(new Spot(teacher.ToWorld(new(0.15f, 3.1f, 0.3f)) - bun, new(0, 0, 900)), 0.7f, Ease.OutQuad)
            .To(Spot.Rest, 0.7f, Ease.InQuad);

        var twirling = Manner.Happy.Stand with
        {
            RightArm = Arm.Free(0.38f, 0.3f, 0.42f).With(HandShape.Pinch, palm: new(-1, 0, 0)).ElbowTo(1, -0.6f, 0),
            LeftArm = Manner.OnHip,
            Legs = new(0.02f, Splay: 16),
            Face = Expression.Smug,
        };
        var twirled = twirling with { RightArm = twirling.RightArm.Moved(0.1f, 0.12f, -0.1f), Spin = new(0, 14, 0) };
        var tossing = twirling with { RightArm = FistUp.Moved(0, 0.2f, 0), Stretch = 0.06f, Face = Expression.Grin };
        var watching = tossing with
        {
            Head = new(-38, 0, 0),
            Trunk = new(-10, 0, 0),
            Arms = Paws.Moved(0, 0.35f, 0.1f),
            Face = Expression.Ooh,
            Gaze = new(0, 30),
        };
        // Copied from watching, so the wide stance and the raised gaze stay while the head drops
        // level, the arms fall and the body is squashed by the negative Stretch.
        var struck = watching with { Head = new(6, 0, 0), Trunk = new(2, 0, 0), Stretch = -0.08f, Arms = Limp, Face = Expression.Dizzy };
        var bowing = Karate.Bow with
        {
            Hips = new(0, -0.04f, -0.14f),
            Pelvis = new(18, 0, 0),
            Trunk = new(36, 0, 0),
            Head = new(-6, 0, 0),
            Arms = FlungOut.Moved(0, -0.15f, -0.2f),
            LeftLeg = new(0.02f, Forward: -0.14f, Splay: 12),
            Face = Expression.Grin,
        };

        // Up again, framing the baton in her bun with both hands, as if she had meant it for a hat.
        var presenting = Manner.Happy.Stand with
        {
            Stretch = 0.04f,
            Head = new(-4, 0, 10),
            Arms = Arm.ByHead(0.2f, 0.16f, 0.05f).With(HandShape.Splayed, palm: new(-1, 0, 0.3f)).ElbowTo(1, -0.2f, 0),
            Face = Expression.Grin with { Teeth = 1, Lids = 0.3f },
        };
        // The rocks take up the slack between beats: 1.8 + 0.3 reaches Toss at 2.1, 0.4 + 1.0
        // reaches Landing at 3.5, and 0.1 + 1.1 reaches Bow at 4.7. The bow and the presenting
        // after it are plain lengths, 2.2 s in all.
        var act = Act.From(twirling).Rock(twirled, 4, Toss - 0.3f).WindUp(tossing, 0.3f).Overshoot(watching, 0.4f)
            .Rock(watching.Plus(head: new(0, 14, 0)), 2, Landing - Toss - 0.4f)
            .Snap(struck, 0.1f).Rock(struck.Plus(head: new(0, 0, 14)), 3, Bow - Landing - 0.1f)
            .To(bowing, 0.5f).Hold(0.5f).Overshoot(presenting, 0.4f).Rock(presenting.Plus(head: new(0, 0, -18)) with { Stretch = 0.02f }, 2, 0.8f)
            .Once("Twirl");

        // Two batons make one throw: the one she holds is hidden at Toss, at the same moment as
        // the flying one appears. Both must use the same time, or there would be two batons or
        // none for a while.
        return new CutScene(TwirlKey, Seconds)
            .Plays(teacher, (0, act)).Moves(baton, flight).Shows(held, until: Toss).Shows(baton, from: Toss)
            .Shot(0, Seen(teacher, new(0.8f, 1.4f, 2.6f), new(0, 1.5f, 0)), Seen(teacher, new(0.5f, 1.5f, 2.2f), new(0, 1.6f, 0), 44))
            .Shot(Toss, Seen(teacher, new(0.3f, 0.9f, 2.4f), new(0.05f, 2.5f, 0.1f), 50), Seen(teacher, new(0.3f, 1, 2.6f), new(0.05f, 2.3f, 0.1f), 48))
            .Shot(Landing - 0.1f, Seen(teacher, new(0.25f, 1.9f, 1.2f), new(0, 1.9f, 0), 40), Seen(teacher, new(0.3f, 1.85f, 1.5f), new(0, 1.8f, 0), 42))
            .Shot(Bow, Seen(teacher, new(-0.6f, 1.3f, 3.2f), new(0, 1.2f, 0), 50), Seen(teacher, new(-0.4f, 1.35f, 2.8f), new(0, 1.3f, 0), 48))
            .Sound(0.2f, "sfx_squeak_up").Sound(Toss, "sfx_throw").Sound(Landing, "sfx_ting").Sound(Landing + 0.1f, "sfx_tap")
            .Sound(Bow, "sfx_fanfare").Sound(Bow + 0.4f, "sfx_studentlaugh")
            .Effect(Landing, "VFX_Dizzy", bun + Vector3.Up * 0.1f, scale: 0.8f, until: Bow)
            .Jolt(Landing, 1.5f)
            .Build();
    }

    /// <summary>
    /// She clashes a pair of cymbals at the class, harder each time, until her own nose is between them, and rings like a struck
    /// gong in front of the drum stool.
    /// </summary>
    public static SceneObject Cymbals()
    {
        const float First = 1.2f, Second = 2.2f, Third = 3.4f, Sit = 5.2f;
        var teacher = OnHerPlace(TeacherLook.Furious);
        var figure = teacher.Require<Figure>();
        // Both hands are needed for the cymbals, so the baton that comes with her dress is
        // switched off. The lookup is by name and the result is used at once, so a teacher without
        // a "Baton" would stop the scene from being built.
        teacher.Find("Baton")!.IsActive = false;
        var stool = DrumStool().ToObject("DrumStool").At(teacher.ToWorld(new(0, 0, -StoolBehind))).Turned(yaw: MusicRoomPlan.ToClass);
        // The cymbals hang from the hand bones and so follow the act with no route of their own.
        // The side, 1 or -1, mirrors the roll to 90 or -90 degrees and also gives the two objects
        // different names.
        foreach (var (bone, side) in ((Bone, float)[])[(Bone.RightHand, 1), (Bone.LeftHand, -1)])
            figure[bone].Holding(Cymbal().ToObject($"Cymbal {side}").At(0, -0.06f, 0.04f).Turned(roll: 90 * side));

        // Cymbals are held by their straps, the palms behind them: palms turned in, they face each other.
        var inward = new Vector3(-1, 0, 0);
        // The cymbals turn with the hands, so every pose in this act keeps the palm inward, by
        // setting it or by copying a pose that does. A new pose with another palm would swing the
        // cymbals out of line.
        var wide = Manner.Furious.Stand with { Arms = FlungOut.Moved(0, 0.15f, 0.15f) with { Palm = inward }, Face = Expression.Angry };
        var clash = wide with
        {
            Trunk = new(10, 0, 0),
            Arms = Arm.Free(0.1f, 0.35f, 0.5f).With(HandShape.Fist, palm: inward).ElbowTo(1, -0.6f, 0),
            Face = Expression.Shout,
        };
        var nosed = clash with { Trunk = new(18, 0, 0), Head = new(24, 0, 0), Face = Screwed };
        // Her head rings like the gong it has become: she stands stiff and shivers from her bun to her shoes, the cymbals
        // clamped to her face, until they slide off and leave her cross-eyed, with her nose as flat as a button.
        var ringing = nosed with { Trunk = new(2, 0, 0), Head = new(-4, 0, 0), Stretch = 0.05f, Shrug = 1, Face = Screwed };
        var shivering = ringing with { Stretch = -0.03f, Hips = new(0.02f, -0.02f, 0), Head = new(-4, 0, 6) };
        var peeled = Manner.Furious.Stand with
        {
            Stretch = 0.04f,
            Arms = Limp with { Palm = inward },
            Head = new(-6, 0, 0),
            Legs = KnockKneed,
            Face = Expression.Dizzy with { Cross = 1, Open = 0.3f },
        };
        // Each hold subtracts the steps since the last clash: 0.74 is 0.12 + 0.12 + 0.5, 0.82 is
        // 0.1 + 0.12 + 0.6, and 0.55 is 0.1 + 0.3 + 0.15. The 0.35 taken off First runs through
        // all of them, so the snaps begin at 0.85, 1.85 and 3.05. The slide to peeled lasts 0.35
        // and uses it up, ending on Sit at 5.2.
        var act = Act.From(wide).Hold(First - 0.35f).Snap(clash, 0.12f).Hold(0.12f).To(wide, 0.5f)
            .Hold(Second - First - 0.74f).Snap(clash, 0.1f).Hold(0.12f).To(wide with { Arms = FlungOut with { Palm = inward } }, 0.6f)
            .Hold(Third - Second - 0.82f).Snap(nosed, 0.1f).Hold(0.3f).To(ringing, 0.15f).Rock(shivering, 14, Sit - Third - 0.55f)
            .To(peeled, 0.35f, Ease.InQuad).Rock(peeled.Plus(head: new(0, 0, 10)) with { Stretch = 0 }, 2, 0.9f).Hold(0.3f).Once("Cymbals");

        return new CutScene(CymbalsKey, Seconds)
            .Plays(teacher, (0, act))
            .Shot(0, Seen(teacher, new(0.2f, 1.5f, 3), new(0, 1.45f, 0), 50), Seen(teacher, new(0, 1.45f, 2.4f), new(0, 1.5f, 0), 46))
            .Shot(Second, Seen(teacher, new(1.3f, 1.4f, 1.6f), new(0, 1.5f, 0.2f), 46), Seen(teacher, new(1.1f, 1.5f, 1.3f), new(0, 1.6f, 0.2f), 44))
            .Shot(Third - 0.1f, Seen(teacher, new(0.5f, 1.6f, 2), new(0, 1.5f, 0.3f), 42), Seen(teacher, new(0.4f, 1.6f, 1.8f), new(0, 1.55f, 0.3f), 38), Ease.OutCubic)
            .Shot(Third + 1, Seen(teacher, new(-0.5f, 1.4f, 2.6f), new(0, 1.25f, 0), 52), Seen(teacher, new(-0.3f, 1.55f, 1.9f), new(0, 1.55f, 0), 44))
            .Sound(First, "sfx_gong").Sound(Second, "sfx_gong").Sound(Third, "sfx_gong").Sound(Third + 0.05f, "sfx_teacherslap")
            .Sound(Third + 0.6f, "sfx_squeak_down").Sound(Sit + 0.3f, "sfx_studentlaugh")
            .Effect(Third, "VFX_Impact", teacher.ToWorld(new(0, 1.68f, 0.45f)), scale: 0.8f)
            .Effect(Third + 0.2f, "VFX_Horn_Blare", teacher.ToWorld(new(0, 1.7f, 0.3f)), scale: 0.9f)
            .Jolt(First, 1.5f).Jolt(Second, 2.5f).Jolt(Third, 4)
            .Shows(stool).Build();
    }

    /// <summary>She bows to her music stand, and chops it in two. Her hand has an opinion about that, and so has the class.</summary>
    public static SceneObject Stand()
    {
        const float Crane = 1, Chop = 2.5f, Pain = 3.6f, Proud = 5.4f, StandHeight = 1.1f;
        var teacher = OnHerPlace(TeacherLook.Furious);
        teacher.Find("Baton")!.IsActive = false;
        var foot = teacher.ToWorld(new(0.05f, 0, 0.62f));
        // The pole stops 0.05 short of StandHeight, at 1.05, with the desk's middle at 1.1 above
        // the foot. Chopping aims her hand at the same 1.05, which is why the height is passed to
        // it.
        var pole = Rod(0.014f, Ebony, Vector3.Zero, new(0, StandHeight - 0.05f, 0), sides: 5).ToObject("StandPole").At(foot);
        // The legs are a separate object with no route, so they stay on the floor when the pole
        // tips over.
        var legs = Rod(0.01f, Ebony, Vector3.Zero, new(0.16f, 0, 0), sides: 4).Around(3).ToObject("StandLegs").At(foot + Vector3.Up * 0.02f);
        var desk = foot + Vector3.Up * StandHeight;
        var sheet = Picture("music/staff", 0.3f, 0.2f).ToObject("Sheet").At(desk + Vector3.Up * 0.12f).Turned(yaw: MusicRoomPlan.ToClass, pitch: -20);

        // The pole waits 0.1 s longer than the desk and sheet, so the desk breaks first and the
        // pole topples after it. The sheet starts 0.12 above the desk, flies up 0.5, then drifts
        // down to 1.22 - 1.15 = 0.07 above the foot, settling at 2.5 + 0.5 + 1.6 = 4.6, well after
        // the heavier parts.
        var scene = new CutScene(StandKey, Seconds).Plays(teacher, (0, Chopping(StandHeight)))
            .Shows(pole).Shows(legs).Moves(pole, Route.From(Spot.Rest).Wait(Chop + 0.1f).To(new Spot(Turn: new(0, 0, 82)), 0.5f, Ease.OutBounce))
            .Moves(sheet, Route.From(Spot.Rest).Wait(Chop)
                .To(new Spot(new(0.3f, 0.5f, 0.2f), new(0, 40, 30)), 0.5f, Ease.OutQuad)
                .To(new Spot(new(0.5f, -StandHeight - 0.05f, 0.4f), new(-70, 90, 0)), 1.6f, Ease.InOutSine, arc: 0.3f));
        // The result of Moves is dropped in this loop and scene is used again after it, so the
        // code relies on Moves changing the builder itself and not returning a changed copy.
        foreach (var side in (int[])[1, -1])
        {
            // The box is shifted by 0.11, half its width, before it becomes an object, so both
            // halves keep their origin on the desk's middle line. Placed at the same point, they
            // meet there and look like one whole desk until the chop.
            var half = Box(0.22f, 0.3f, 0.015f, Ebony, round: 0.005f).At(0.11f * side, 0, 0).ToObject($"Desk {side}")
                .At(desk).Turned(yaw: MusicRoomPlan.ToClass, pitch: 20);
            // Dropping by StandHeight less 0.03 leaves each half just above the floor. Side
            // mirrors the sideways slide and the roll, so the halves fall apart from each other;
            // they land at 2.5 + 0.55 = 3.05, when the second puff of dust goes up at the foot.
            var fallen = new Spot(new(0.35f * side, -StandHeight + 0.03f, 0.1f), new(80, 0, -30 * side));
            scene.Moves(half, Route.From(Spot.Rest).Wait(Chop).To(fallen, 0.55f, Ease.OutBounce));
        }

        // The third shot starts at Chop - 0.2 = 2.3, the moment the act leaves the raised pose for
        // the strike, so the cut hides no part of the swing.
        return scene
            .Shot(0, Seen(teacher, new(0.7f, 1.3f, 2.6f), new(0, 1.3f, 0.3f), 50), Seen(teacher, new(0.5f, 1.35f, 2.2f), new(0, 1.4f, 0.3f), 48))
            .Shot(Crane, Seen(teacher, new(-1.3f, 1.1f, 1.8f), new(0, 1.4f, 0.3f), 52), Seen(teacher, new(-1, 1.2f, 1.6f), new(0, 1.5f, 0.3f), 50))
            .Shot(Chop - 0.2f, Seen(teacher, new(1.3f, 1.3f, 2.1f), new(0, 1.05f, 0.5f), 46), Seen(teacher, new(1.1f, 1.2f, 1.9f), new(0, 0.95f, 0.5f), 48))
            .Shot(Pain, Seen(teacher, new(0.6f, 1.3f, 2.8f), new(0, 0.95f, 0.3f), 52), Seen(teacher, new(0.4f, 1.35f, 2.5f), new(0, 1.05f, 0.3f), 50))
            .Sound(0.05f, "sfx_gong").Sound(Crane, "sfx_windup").Sound(Chop - 0.3f, "sfx_kiai").Sound(Chop, "sfx_itemcollided")
            .Sound(Chop + 0.5f, "sfx_thud").Sound(Pain, "sfx_teacherscare").Sound(Proud, "sfx_fanfare").Sound(Proud + 0.3f, "sfx_studentlaugh")
            .Effect(Chop, "VFX_Dust_Impact", desk, scale: 1.2f)
            .Effect(Chop + 0.55f, "VFX_Dust_Impact", foot + Vector3.Up * 0.1f, scale: 1.8f)
            .Jolt(Chop, 3.5f).Jolt(Pain, 1.5f)
            .Build();

        // Being static, this function cannot read the scene's variables, but it can use the
        // constants Chop and Crane from the method around it.
        static Clip Chopping(float standHeight)
        {
            var blade = HandsUp with { Wrist = new(0.35f, 0.85f, 0.1f), Hand = HandShape.Flat, Palm = new(-1, 0, 0) };
            var raised = Karate.Crane with { RightArm = blade, LeftArm = Pointing.Moved(0.2f, -0.3f, -0.1f), Face = Expression.Shout };
            // The hand is planted 0.6 in front of her and 0.05 under the desk's height, at the top
            // of the pole, whose foot stands 0.62 ahead. Moving the stand means moving this point
            // as well, or she chops the air.
            var struck = Karate.Landed with
            {
                Stretch = 0,
                Hips = new(0, -0.12f, 0.04f),
                RightArm = Arm.Planted(0.08f, standHeight - 0.05f, 0.6f)
                    .With(HandShape.Flat, fingers: new(-0.2f, 0, 1), palm: new(-1, 0, 0)).ElbowTo(1, -0.4f, -0.4f),
                Face = Screwed,
            };
            var hurting = new Pose
            {
                Trunk = new(-6, 0, 8),
                Head = new(-12, 0, 10),
                RightArm = HandsUp,
                LeftArm = OnHeart,
                LeftLeg = Tiptoe,
                RightLeg = KneeUp with { Splay = 45 },
                Face = Howl,
            };
            var hopping = hurting with { Place = new(0, 0.3f, 0), Stretch = 0.08f, RightArm = FlungOut.Moved(0, -0.3f, 0.2f) };
            var proud = Manner.Annoyed.Stand with { RightArm = FistUp, Head = new(-8, 0, -8), Face = Expression.Grin with { Scowl = -0.8f } };
            // The first four steps are plain numbers that add up to 1.0, which is Crane, so a
            // change to Crane needs a change there too. Then 0.35 + 0.95 brings the strike in at
            // 2.3 and the 0.12 snap ends at 2.42, just ahead of Chop. The long hold and the slow
            // change of face delay the hurt until 3.62, close to Pain.
            return Act.From(Karate.Attention).Hold(0.15f).To(Karate.Bow, 0.35f).Hold(0.2f).To(Karate.Gathered, 0.3f)
                .Overshoot(raised, 0.35f).Rock(raised.Plus(head: new(0, 0, 8)) with { Shrug = 1 }, 2, Chop - Crane - 0.55f)
                .Snap(struck, 0.12f).Hold(0.6f).To(struck with { Face = Expression.Worry with { Teeth = 1, Pop = 1 } }, 0.2f).Hold(0.25f)
                .Overshoot(hurting, 0.15f).Rock(hopping, 4, 1.3f).Overshoot(proud, 0.3f).Rock(proud with { RightArm = FistUp.Moved(0.03f, 0.03f, 0) }, 5, 1.2f)
                .Once("StandChop");
        }
    }

    /// <summary>The teacher in the music room's own dress, at her place, turned to the class.</summary>
    private static SceneObject OnHerPlace(TeacherLook look) =>
        MusicTeacherDress.Teacher(look).At(MusicRoomPlan.TeacherPlace).Turned(yaw: MusicRoomPlan.ToClass);

    /// <summary>A framing given in the teacher's own space: in front of her is +Z.</summary>
    private static Framing Seen(SceneObject teacher, Vector3 from, Vector3 at, float fieldOfView = 45) =>
        new(teacher.ToWorld(from), teacher.ToWorld(at), fieldOfView);

    /// <summary>
    /// The origin is at the grip end, with the stick rising 0.42 from it. Placed at the bun, it
    /// therefore sticks up out of her hair, and in flight it turns about the grip and not its
    /// middle.
    /// </summary>
    private static Prop Baton() => Group(
        Rod(0.008f, Palette.Paper, Vector3.Zero, new Vector3(0, 0.42f, 0)),
        Ball(0.024f, Cork).At(0, -0.01f, 0)).MadeOf(Material.Inked);

    /// <summary>How far behind her the drum stool stands, from her heels to its middle, in metres.</summary>
    private const float StoolBehind = 0.2f;

    /// <summary>A drum stool: a round padded seat on a post and three splayed legs.</summary>
    private static Prop DrumStool()
    {
        // Height of the cushion's middle, from which the plate, collar and post are measured down.
        // The cushion is a ball of radius 0.2 flattened to 0.32, so its top is at about 0.48. The
        // legs are not tied to it: their feet stand 0.25 out, wider than the seat, to the same
        // floor whatever the height.
        const float Seat = 0.42f;
        var (cushion, steel) = (Color.Hex(0x3A2A4F), Paints.Chrome);
        return Group(
            Ball(0.2f, cushion, sides: 14).Scaled(1, 0.32f, 1).At(0, Seat, 0),
            Cylinder(0.19f, 0.05f, cushion.Darker(0.2f), sides: 14).At(0, Seat - 0.07f, 0),
            Cylinder(0.05f, 0.04f, steel, sides: 8).At(0, Seat - 0.1f, 0),
            Rod(0.022f, steel, new(0, 0.12f, 0), new(0, Seat - 0.08f, 0), sides: 6),
            Many(3, leg => Group(
                Rod(0.014f, steel, new(0, 0.14f, 0), new(0.25f, 0.01f, 0), sides: 5),
                Ball(0.02f, Palette.Ink, sides: 6).At(0.25f, 0.015f, 0)).Turned(yaw: 120 * leg + 30)))
            .MadeOf(Material.Inked);
    }

    /// <summary>
    /// The outline runs from the dome's top out to the rim at 0.2 and back underneath to the
    /// middle, which gives the cymbal a thin body with two faces. Ending the list at the rim would
    /// leave it without an underside.
    /// </summary>
    private static Prop Cymbal() => Group(
        Lathe(Brass, 18, (0, 0.035f), (0.05f, 0.03f), (0.07f, 0.012f), (0.2f, 0), (0.19f, -0.008f), (0.065f, 0.004f), (0, 0.022f)),
        Cylinder(0.018f, 0.05f, Ebony, sides: 8).At(0, 0.03f, 0)).MadeOf(Material.Inked);

    /// <summary>
    /// A brass tuba on its stand, bell up and mouthpiece out to the side: the wide bore rises from the bottom bow to the flared bell,
    /// a loop of narrower tubing wraps round it, and four valves with pearl buttons sit on its front.
    /// </summary>
    private static Prop Tuba()
    {
        var (shine, shade, pearl) = (Brass.Lighter(0.35f), Brass.Darker(0.25f), Color.Hex(0xFFF6E0));
        // Modelled round its own axis and moved 0.09 aside in the last Group, along with throat
        // and rim. The outline climbs to the lip at 1.06, then folds back inside and closes at the
        // middle at 0.9, so the bell is a cup and not an open pipe.
        var bell = Lathe(Brass, 20, (0.055f, 0.3f), (0.065f, 0.55f), (0.085f, 0.75f), (0.12f, 0.88f), (0.19f, 0.98f), (0.27f, 1.04f),
            (0.285f, 1.06f), (0.27f, 1.07f), (0.2f, 1.03f), (0.1f, 0.94f), (0, 0.9f));
        // A dark disc across the mouth, as wide as the inner wall is at 1.03, so that the bell
        // looks deep although it ends a little way down.
        var throat = Cylinder(0.2f, 0.005f, shade.Darker(0.35f), sides: 16).At(0, 1.035f, 0);
        var rim = Ring(0.278f, 0.022f, shine, sides: 20).At(0, 1.062f, 0);
        // Starts at x 0.09, under the shifted bell, and at 0.32, a little above the bell's lower
        // end at 0.3, so the two overlap with no gap. Moving the bell sideways means moving this
        // end too.
        var bow = Tube(0.058f, Brass, Bent(0.1f, new(0.09f, 0.32f, 0), new(0.09f, 0.1f, 0), new(-0.16f, 0.1f, 0), new(-0.16f, 0.46f, 0.02f)), sides: 10);
        var coil = Tube(0.042f, Brass, [.. Enumerable.Range(0, 23).Select(step =>
        {
            // Divides by 22f so that the division is not a whole-number one, which would give 0
            // for all but the last of the 23 points. The angle runs from -1.2 to about 4.45
            // radians, nine tenths of a turn, leaving the loop open at the bottom, where both ends
            // come down between the arms of the bow.
            var turn = step / 22f * MathF.Tau * 0.9f - 1.2f;
            return new Vector3(-0.04f + 0.31f * MathF.Cos(turn), 0.56f + 0.3f * MathF.Sin(turn), 0.02f * MathF.Sin(turn * 2));
        })], sides: 8);
        var valves = Many(4, valve =>
        {
            // Valves count from 0, so they stand at -0.19, -0.125, -0.06 and 0.005. The leadpipe
            // begins at -0.19, on the first one. The remainder by 2 below brings the small tubes
            // forward to 0.2 and 0.16 by turns, so that neighbours do not lie in one line.
            var x = -0.19f + valve * 0.065f;
            return Group(
                Cylinder(0.027f, 0.2f, Brass, sides: 10).At(x, 0.5f, 0.11f),
                Ring(0.028f, 0.012f, shine, sides: 10).At(x, 0.7f, 0.11f),
                Rod(0.008f, shine, new(x, 0.7f, 0.11f), new(x, 0.77f, 0.11f), sides: 4),
                Cylinder(0.024f, 0.018f, pearl, sides: 10).At(x, 0.77f, 0.11f),
                Tube(0.018f, Brass, Bent(0.03f, new(x, 0.52f, 0.11f), new(x, 0.42f, 0.2f - valve % 2 * 0.04f), new(x + 0.03f, 0.55f, 0.22f)), sides: 6));
        });
        var leadpipe = Tube(0.017f, Brass, Bent(0.06f, new(-0.19f, 0.62f, 0.11f), new(-0.3f, 0.66f, 0.12f), new(-0.34f, 0.92f, 0.1f), new(-0.48f, 0.98f, 0.08f)));
        // Turned on its own origin first and moved afterwards, so the roll lays it on its side
        // without swinging it away. It sits at -0.47 while the leadpipe ends at -0.48, which lets
        // the pipe run 0.01 into it and hides the join.
        var mouthpiece = Lathe(shine, 12, (0.012f, 0), (0.014f, 0.05f), (0.03f, 0.075f), (0.032f, 0.085f), (0.02f, 0.08f), (0, 0.07f))
            .Turned(roll: 90).At(-0.47f, 0.98f, 0.08f);
        var stand = Group(
            Ring(0.13f, 0.02f, Palette.Ink, sides: 12).At(0, 0.09f, 0),
            Many(3, leg => Rod(0.012f, Palette.Ink, new(0.12f, 0.09f, 0), new(0.22f, 0, 0), sides: 4).Turned(yaw: 120 * leg + 30)));
        // The bell's parts share one shift of 0.09 and must keep sharing it to stay on one axis;
        // the ring at 0.55 is a collar on the same axis. The stand goes to -0.035, halfway between
        // the bow's two arms at 0.09 and -0.16, so that it carries the tuba at its middle.
        return Group(bell.At(0.09f, 0, 0), throat.At(0.09f, 0, 0), rim.At(0.09f, 0, 0), bow, coil, valves, leadpipe, mouthpiece,
            Ring(0.06f, 0.02f, shine, sides: 10).At(0.09f, 0.55f, 0), stand.At(-0.035f, 0, 0)).MadeOf(Material.Inked);
    }
}
