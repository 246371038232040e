using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Content.Cast;
using Zindle.Content.CutScenes;
using Zindle.Content.Items;
using Zindle.Content.Player;
using Zindle.Content.Rooms;
using Zindle.Content.Sounds;
using Zindle.Content.Views;
using Zindle.Engine.Navigation;
using Zindle.Engine.Physics;

namespace Zindle.Content.Scenes;

/// <summary>
/// Tuesday: the music room, with the teacher conducting on the stage and sending notes over the class to the gate in front of the
/// player, and all that the day needs besides: its notes, its HUD and popup, its tune and sounds, and the cut-scene of a lost day.
/// </summary>
public static class MusicModeScene
{
    /// <summary>In metres a second.</summary>
    private const float TeacherPace = 1.7f;

    /// <summary>The note and mark that the tutorial sends: the low one on the right, which passes through the gate and out of it.</summary>
    private const int TutorialNote = 3;

    /// <summary>Two of the room's three places, as in the classroom.</summary>
    private const int ItemPlaces = 2;

    public static void AddTo(Catalog catalog)
    {
        catalog.AddScene(MusicModeState.SceneName, Build);
        MusicNotes.AddTo(catalog);
        MusicHud.AddTo(catalog);
        MusicDaySounds.AddTo(catalog);
        catalog.Add(TakingABow.Key, TakingABow.Build, Labels.CutScene);
        MusicRoomCutScenes.AddTo(catalog);
        catalog.Add(PlayerTutorialHandler.TutorialTrajectoryMusic, ThrowHint.Build);
        catalog.Add("TeacherMusic", () => MusicTeacherDress.Teacher(), Labels.Model);
    }

    private static IEnumerable<SceneObject> Build()
    {
        var marks = MusicRoomPlan.Marks();
        marks.Outside.Add<StudentKickOutSidePos>();
        marks.Door.Add<StudentBackToClassroomPos>();
        var targets = MusicRoomPlan.NoteTargets.Select((place, id) => MusicNotes.Target(id, place)).ToArray();
        SceneObject[] room =
        [
            .. MusicRoom.Empty(marks),
            Teacher(targets).At(marks.TeacherPlace.Position).Turned(MusicRoomPlan.ToClass),
            .. marks.Seats.Select((seat, index) => Bots.Student(index).With(new Sitter { Chair = seat.Chair }).At(seat.Owner.Position).Turned(seat.Owner.Euler.Y)),
            .. Player(),
            PlayableZone(),
            .. targets,
            MusicNotes.Backstop(new Vector3(0, 1.5f, MusicRoomPlan.NoteTargets[0].Z), new Vector2(MusicRoomPlan.Width, 3)),
            SpawnPoints.At(marks.ItemSpots.Take(ItemPlaces), GameplayMode.Monday),
        ];
        return [Holder(new MusicModeInstaller()), .. room, Screens.RootCanvas(), Curtain.Build()];
    }

    /// <summary>The music teacher: she conducts, goes back to her place after an item's effect, and launches the notes.</summary>
    private static SceneObject Teacher(SceneObject[] targets)
    {
        var teacher = Bots.Embodied(MusicTeacherDress.Teacher(), GameLayers.Teacher, radius: 0.36f, height: 2.05f, new Agent { Speed = TeacherPace });
        var figure = teacher.Require<Figure>();
        teacher.AddChild("NoteLauncher").At(MusicRoomPlan.Baton)
            .With(new NoteHandler { TargetList = [.. targets] }, new NoteTimelinePlayer(), new NoteTimelinePlayerForTutorial { PlayerPositionIndex = TutorialNote });
        var conducting = Bots.Behaviour(new IdleMusicBehaviour());
        List<SceneObject> behaviours =
        [
            conducting,
            Bots.Behaviour(new ReturnOriginalPlaceBehaviour()),
            Bots.Behaviour(new BotDoEffectBehaviour()).With(new ModeMusicAfterItemEffectBehaviour()),
        ];
        return teacher
            .With(new TeacherIdentifier { Head = figure[Bone.Head], Foot = teacher.AddChild("Foot") }, new TeacherPhysicController())
            .With(new TeacherRageReactionMusic(), new RageVFXController(), new DetectCulpritHandler(), new CutSceneHandler(), new CharacterEffectCutScene())
            .With(new SkinHandler { skinType = SkinType.Teacher }, new SkinContainer
            {
                skinByTypesList = [new(SkinType.Teacher, [.. figure.Looks.Select(look => new SkinParts(Zindle.Engine.Graphics.Material.Inked, [look]))])],
            })
            .With(new AccessoryManager { accessories = [.. ItemAccessories.FittedTo(figure)] })
            .With(Bubbles.Speech(Palette.Teal, height: 1.85f))
            .Holding(behaviours)
            .With(new BotBehaviourController { behaviours = behaviours, CurrentBehaviour = conducting })
            .With(new RandomBehaviourHandler { randomBehaviours = [new(conducting, 1)] });
    }

    /// <summary>The player behind the class, and the doorway that only others may leave by.</summary>
    private static IEnumerable<SceneObject> Player()
    {
        var rig = PlayerRig.At(MusicRoomPlan.PlayerStart, MusicRoomPlan.ToStage);
        rig.Require<PlayerTutorialHandler>().GameplayMode = GameplayMode.Tuesday;
        var doorway = MusicRoomPlan.Doorway;
        var threshold = new Vector3(MusicRoomPlan.Width / 2, 0, doorway.Center.X);
        return
        [
            rig,
            PlayerRig.Fence(Bounds.Around(threshold + new Vector3(0.5f, doorway.Height / 2, 0), new Vector3(1, doorway.Height, doorway.Width + 1))),
            new SceneObject("OutsideClassRoom").At(threshold + Vector3.Right * MusicRoomPlan.CorridorWidth / 2).With(new OutsideClassRoomPoint()),
        ];
    }

    /// <summary>The stretch of the notes' flight, inside the gate, where the player can play them.</summary>
    private static SceneObject PlayableZone() => new SceneObject("MusicPlayableArea").At(MusicRoomPlan.ZoneCentre)
        .With(new BoxCollider { Size = MusicRoomPlan.ZoneSize, IsTrigger = true })
        .With(new MusicPlayableArea(), new MusicPlayableAreaForTutorial());

    private static SceneObject Holder(Component component) => new SceneObject(component.GetType().Name).With(component);
}
