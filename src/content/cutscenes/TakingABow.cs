/*
 * Stages the short scene for a lost music day, under the key the music screen presenter uses for
 * it. Build hangs three notes above the teacher's feet and gives one CutScene the drops, shots,
 * sounds and effects. Her acting is a single clip from 0, so changing Bow or Wag moves cameras,
 * sounds and effects but not her gestures.
 */
using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Cast.Clips;
using Zindle.Content.Items;
using Zindle.Content.Making.Motion;
using Zindle.Content.Rooms;

namespace Zindle.Content.CutScenes;

/// <summary>
/// The music day is lost: the three notes that got away drop at the teacher's feet like bouquets, she takes a bow to an empty
/// hall, and wags her finger at the player.
/// </summary>
public static class TakingABow
{
    public const string Key = MusicModeScreenPresenter.LOSE_CUTSCENE_NAME;

    private const float Drop = 0.3f, Bow = 1.4f, Wag = 2.9f, Seconds = 5;

    public static SceneObject Build()
    {
        var place = MusicRoomPlan.TeacherPlace;
        var teacher = MusicTeacherDress.Teacher().At(place).Turned(MusicRoomPlan.ToClass);
        // The figures taken are 0, 1 and 3, as index 2 is swapped for 3, while the names run from
        // Note0 to Note2.
        var notes = Enumerable.Range(0, 3).Select(id => Renamed(MusicNotes.Figure(id == 2 ? 3 : id), $"Note{id}")).ToArray();
        var scene = new CutScene(Key, Seconds).Plays(teacher, (0, Conducting.Gloat()));
        foreach (var (note, i) in notes.Select((note, i) => (note, i)))
        {
            var landing = place + new Vector3(-0.5f + i * 0.5f, 0.12f, -0.55f + 0.1f * (i % 2));
            note.At(landing + new Vector3(0, 2.6f, 0)).Turned(yaw: 160 + 25 * i, roll: 70);
            // Route spots are offsets from where the note was placed, so falling 2.5 from 2.6 up
            // stops 0.1 above landing. The falls start at 0.3, 0.55 and 0.8 s and take 0.45 s, so
            // the last is over at 1.25, before the bow shot at 1.4.
            scene = scene.Moves(note, Route.From(Spot.Rest).Wait(Drop + 0.25f * i).To(new Vector3(0, -2.5f, 0), 0.45f, Ease.OutBounce))
                .Sound(Drop + 0.25f * i + 0.3f, "sfx_ting");
        }

        var eye = place + new Vector3(0, 1.5f, -4.2f);
        return scene
            .Shot(0, new(eye, place + Vector3.Up * 1.1f, 50), new(eye + new Vector3(0.5f, 0, 1.2f), place + Vector3.Up * 1.2f, 44))
            .Shot(Bow, new(place + new Vector3(1.9f, 1.35f, -1.9f), place + Vector3.Up * 1.15f, 56),
                new(place + new Vector3(1.6f, 1.2f, -1.6f), place + Vector3.Up * 1.1f, 54))
            .Shot(Wag, new(place + new Vector3(0.7f, 1.55f, -2.8f), place + Vector3.Up * 1.55f, 42),
                new(place + new Vector3(0.5f, 1.6f, -2.2f), place + Vector3.Up * 1.6f, 40), Ease.OutCubic)
            .Sound(0, "lose").Sound(Bow, "sfx_fanfare").Sound(Wag + 0.2f, "sfx_studentlaugh")
            .Effect(Bow + 0.5f, "VFX_Sparkles", place + Vector3.Up * 1.6f)
            .Effect(Wag, "VFX_NoteMissed", place + new Vector3(0.35f, 1.9f, -0.4f), scale: 0.8f)
            .Build();
    }

    private static SceneObject Renamed(SceneObject thing, string name)
    {
        thing.Name = name;
        return thing;
    }
}
