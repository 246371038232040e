using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Cast.Clips;
using Zindle.Content.Making.Motion;
using Zindle.Content.Making.Props;
using Zindle.Content.Rooms;
using Zindle.Content.Sounds;
using static Zindle.Content.Making.Props.Forms;

namespace Zindle.Content.CutScenes;

/// <summary>
/// The two ends of the fight on the concert stage. She hears one sour note too many at the piano, clamps on her headphones, swells and
/// howls into the microphone; and, beaten, she reels and goes down under one of her own drums.
/// </summary>
public static class MusicBossCutScenes
{
    private const float SourNote = 0.5f, Snap = 1.4f, Swell = 2.4f, Howl = 3.5f, EntrySeconds = 7;
    private const float Reel = 0.6f, Drop = 2.3f, DropFall = 0.45f, WinSeconds = 6;

    /// <summary>She stands where the music teacher stands before her class, with her piano beside her.</summary>
    private static readonly Vector3 Podium = new(0, 0.28f, -1.6f);

    /// <summary>The fight's own start, which plays wherever it is put down: it brings its corner of the music room with it.</summary>
    public static SceneObject Entry()
    {
        var teacher = StageDress.Boss(TeacherLook.Furious).At(Podium);
        var looks = teacher.Require<Figure>().Looks;
        var (furious, crazy) = (looks[(int)TeacherLook.Furious], looks[(int)TeacherLook.Crazy]);
        var corner = MusicCorner().ToObject("MusicCorner");
        var eye = new Vector3(0.4f, 1.5f, 2.6f);
        return new CutScene(Gameplay2MusicModeState.CutsceneName, EntrySeconds)
            .Shows(corner)
            .Plays(teacher, (0, TeacherLesson.Scan(Manner.Annoyed)), (Snap, TeacherWrath.Shout(Manner.Furious)), (Howl, BossClips.CrazyAttack()))
            .Moves(teacher, Route.From(Spot.Rest).Wait(Swell).To(new Spot(Size: 1.45f), 1.1f, Ease.OutElastic))
            .Shows(furious, 0, Swell).Shows(crazy, Swell)
            .Shot(0, new(eye, Podium + Vector3.Up * 1.5f, 42), new(eye + Vector3.Back * 0.6f, Podium + Vector3.Up * 1.6f, 38))
            .Shot(Snap, new(new Vector3(-0.6f, 1.7f, 1.2f), Podium + Vector3.Up * 1.75f, 34), new(new Vector3(-0.4f, 1.75f, 0.9f), Podium + Vector3.Up * 1.8f, 30))
            .Shot(Swell, new(new Vector3(0.3f, 0.55f, 1.1f), Podium + Vector3.Up * 2.1f, 64), new(new Vector3(0.6f, 0.4f, 0.8f), Podium + Vector3.Up * 2.6f, 74))
            .Sound(SourNote, "sfx_wronganswer").Sound(SourNote + 0.5f, "sfx_teacherangry").Sound(Snap + 0.2f, "sfx_shout")
            .Sound(Swell, MusicBossSounds.StageFeedback).Sound(Howl - 0.2f, MusicBossSounds.DrumRoll).Sound(Howl + 0.9f, "sfx_crazy_attack")
            .Jolt(Snap + 0.25f, 1.5f).Jolt(Swell + 0.2f, 3).Jolt(Howl + 1, 4)
            .Effect(Swell, "VFX_Dust_Impact", Podium, scale: 2.5f)
            .Build();
    }

    /// <summary>Played once her health is gone, before the coins fall.</summary>
    public static SceneObject Win()
    {
        var place = ConcertHall.BossPlace;
        var teacher = StageDress.Boss(TeacherLook.Sooty).Scaled(BossFight.BossScale).At(place);
        // On her knees as she sits on the stage, so that it pins her there rather than hanging over the edge of the stage.
        var landing = place + new Vector3(0.1f, ConcertHall.RollingDrumRadius, 1);
        var drum = ConcertHall.RollingDrum().ToObject("FallingDrum").At(landing);
        var eye = new Vector3(3.2f, ConcertHall.Floor + 2.4f, 1.2f);
        return new CutScene(Tavrel.Script.HandleCutSceneOnCrazyModeWinServices.CUTSCENE_KEY_MODE_MUSIC, WinSeconds)
            .Plays(teacher, (0, BossClips.Lose()))
            .Moves(drum, Route.From(new Spot(Vector3.Up * 9, new Vector3(40, 0, 0))).Wait(Drop).To(Spot.Rest, DropFall, Ease.InQuad)
                .To(new Spot(Vector3.Up * 0.5f, new Vector3(-12, 0, 0)), 0.2f, Ease.OutQuad).To(Spot.Rest, 0.2f, Ease.InQuad))
            .Shot(0, new(eye, place + Vector3.Up * 4, 55), new(eye + Vector3.Back * 0.8f, place + Vector3.Up * 2.6f, 55))
            .Shot(Drop - 0.2f, new(eye + new Vector3(-0.8f, -0.4f, 1.6f), landing + Vector3.Up * 0.8f, 58), new(eye + new Vector3(-1.2f, -0.8f, 2.2f), landing, 52))
            .Sound(Reel, "sfx_teacherangry").Sound(1.6f, "sfx_crazy_attack").Sound(Drop + DropFall, MusicBossSounds.DrumBoom)
            .Sound(Drop + DropFall + 0.9f, "victory")
            .Jolt(1.6f, 4).Jolt(Drop + DropFall, 5)
            .Effect(1.6f, "VFX_Dust_Impact", place + Vector3.Forward * 2, scale: 5)
            .Effect(Drop + DropFall, "VFX_Dust_Impact", landing with { Y = place.Y }, scale: 3)
            .Build();
    }

    /// <summary>A riser, an upright piano, two music stands and a wall with a stave on it: enough of the music room for the camera.</summary>
    private static Prop MusicCorner()
    {
        var wall = Color.Hex(0xF3D9A4);
        var backdrop = Group(
            Box(7, 3.6f, 0.1f, wall, round: 0.02f).At(0, 1.8f, -3.3f),
            Box(7, 0.9f, 0.12f, Color.Hex(0x8A5A9E), round: 0.02f).At(0, 0.45f, -3.26f),
            Many(5, line => Box(4.2f, 0.025f, 0.02f, Palette.Ink, round: 0.005f).At(0, 2.3f + 0.13f * line, -3.22f)),
            Many(6, note => Group(
                Ball(0.075f, Palette.Ink, sides: 8).Scaled(1.3f, 1, 0.4f).At(-1.6f + 0.65f * note, 2.3f + 0.065f * (note * 3 % 7), -3.2f),
                Box(0.02f, 0.38f, 0.02f, Palette.Ink, round: 0.005f).At(-1.5f + 0.65f * note, 2.5f + 0.065f * (note * 3 % 7), -3.2f))));
        var riser = Box(3.2f, 0.28f, 2.2f, Color.Hex(0xB86E45), round: 0.03f).At(0, 0.14f, -1.9f);
        var piano = Group(
            Box(1.5f, 1.25f, 0.6f, Color.Hex(0x2B1B3D), round: 0.04f).At(0, 0.625f, 0),
            Box(1.4f, 0.06f, 0.3f, Palette.Paper, round: 0.01f).At(0, 0.78f, 0.42f),
            Many(8, key => Box(0.06f, 0.05f, 0.16f, Palette.Ink, round: 0.01f).At(-0.6f + 0.17f * key, 0.82f, 0.36f)),
            Box(1.5f, 0.06f, 0.34f, Color.Hex(0x2B1B3D), round: 0.02f).At(0, 0.74f, 0.43f),
            Box(0.5f, 0.35f, 0.02f, Palette.Paper, round: 0.01f).Turned(pitch: -12).At(0, 1.05f, 0.32f));
        Prop Stand() => Group(
            Rod(0.015f, Paints.Steel, Vector3.Zero, new(0, 1.1f, 0), sides: 4),
            Many(3, leg => Rod(0.012f, Paints.Steel, Vector3.Zero, new(0.2f, -0.02f, 0), sides: 4).Turned(yaw: 120 * leg)),
            Box(0.5f, 0.34f, 0.02f, Paints.Steel, round: 0.01f).Turned(pitch: -25).At(0, 1.2f, 0),
            Box(0.44f, 0.3f, 0.01f, Palette.Paper, round: 0.005f).Turned(pitch: -25).At(0, 1.21f, 0.02f));
        return Group(backdrop, riser, piano.Turned(yaw: 25).At(-2.1f, 0, -2.2f), Stand().Turned(yaw: 200).At(1.5f, 0, -0.2f), Stand().Turned(yaw: 160).At(-0.8f, 0, 0.3f));
    }
}
