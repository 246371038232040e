using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Cast.Clips;
using Zindle.Content.Making.Motion;
using Zindle.Content.Making.Props;
using Zindle.Content.Rooms;
using Zindle.Content.Sounds;

namespace Zindle.Content.CutScenes;

/// <summary>
/// The two ends of the fight on the concert stage. She hears one sour note too many in the music room, clamps on her headphones,
/// swells and howls at the class; and, beaten, she reels and goes down under one of her own drums.
/// </summary>
public static class MusicBossCutScenes
{
    private const float SourNote = 0.5f, Snap = 1.4f, Swell = 2.4f, Howl = 3.5f, EntrySeconds = 7;
    private const float Reel = 0.6f, Drop = 2.3f, DropFall = 0.45f, WinSeconds = 6;

    /// <summary>On the music room's stage, where she conducts from, facing the class.</summary>
    private static readonly Vector3 Podium = MusicRoomPlan.TeacherPlace;

    /// <summary>
    /// The fight's own start, played in the music room where her rage boiled over: she turns on the class from her place on the stage,
    /// with the piano and the drums behind her, while the room's own teacher is out of sight.
    /// </summary>
    public static SceneObject Entry()
    {
        var teacher = StageDress.Boss(TeacherLook.Furious).At(Podium).Turned(MusicRoomPlan.ToClass);
        var looks = teacher.Require<Figure>().Looks;
        var (furious, crazy) = (looks[(int)TeacherLook.Furious], looks[(int)TeacherLook.Crazy]);

        // From the class: between the two rows of chairs, then up close, then from the boards as she swells.
        var eye = new Vector3(-0.4f, 1.5f, 0.2f);
        return new CutScene(Gameplay2MusicModeState.CutsceneName, EntrySeconds)
            .Plays(teacher, (0, TeacherLesson.Scan(Manner.Annoyed)), (Snap, TeacherWrath.Shout(Manner.Furious)), (Howl, BossClips.CrazyAttack()))
            .Moves(teacher, Route.From(Spot.Rest).Wait(Swell).To(new Spot(Size: 1.45f), 1.1f, Ease.OutElastic))
            .Shows(furious, 0, Swell).Shows(crazy, Swell)
            .Shot(0, new(eye, Podium + Vector3.Up * 1.45f, 42), new(eye + Vector3.Forward * 0.6f, Podium + Vector3.Up * 1.55f, 38))
            .Shot(Snap, new(new Vector3(0.6f, 1.45f, 1.6f), Podium + Vector3.Up * 1.6f, 44), new(new Vector3(0.45f, 1.5f, 1.9f), Podium + Vector3.Up * 1.65f, 41))
            .Shot(Swell, new(new Vector3(-0.3f, 0.7f, 1.5f), Podium + Vector3.Up * 2.1f, 62), new(new Vector3(-0.6f, 0.55f, 1.2f), Podium + Vector3.Up * 2.6f, 70))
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
        var eye = new Vector3(3.2f, ConcertHall.Floor + 2.4f, -3.4f);
        return new CutScene(Tavrel.Script.HandleCutSceneOnCrazyModeWinServices.CUTSCENE_KEY_MODE_MUSIC, WinSeconds)
            .Plays(teacher, (0, BossClips.Lose()))
            .Moves(drum, Route.From(new Spot(Vector3.Up * 9, new Vector3(40, 0, 0))).Wait(Drop).To(Spot.Rest, DropFall, Ease.InQuad)
                .To(new Spot(Vector3.Up * 0.5f, new Vector3(-12, 0, 0)), 0.2f, Ease.OutQuad).To(Spot.Rest, 0.2f, Ease.InQuad))
            .Shot(0, new(eye, place + Vector3.Up * 4, 55), new(eye + Vector3.Back * 0.8f, place + Vector3.Up * 2.6f, 55))
            // Down on the drum that pins her, with her dazed face and its stars in the frame to the end.
            .Shot(Drop - 0.2f, new(eye + new Vector3(-0.8f, -0.4f, 0.4f), landing + Vector3.Up * 1.2f, 60), new(eye + new Vector3(-1.1f, -0.6f, 0.9f), landing + Vector3.Up * 1.1f, 60))
            .Sound(Reel, "sfx_teacherangry").Sound(1.6f, "sfx_crazy_attack").Sound(Drop + DropFall, MusicBossSounds.DrumBoom)
            .Sound(Drop + DropFall + 0.9f, "victory")
            .Jolt(1.6f, 4).Jolt(Drop + DropFall, 5)
            .Effect(1.6f, "VFX_Dust_Impact", place + Vector3.Forward * 2, scale: 5)
            .Effect(Drop + DropFall, "VFX_Dust_Impact", landing with { Y = place.Y }, scale: 3)
            .Build();
    }
}
