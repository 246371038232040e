using Hollin.Assets;
using Hollin.DI;
using Hollin.Signals;
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Tavrel.Script.Signals.Gameplay;
using Zindle.Content;
using Zindle.Content.Cast;
using Zindle.Content.Cast.Clips;
using Zindle.Content.CutScenes;
using Zindle.Content.Making.Effects;
using Zindle.Content.Making.Props;
using Zindle.Content.Rooms;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;
using Zindle.Engine.Particles;
using Canvas = Zindle.Engine.Widgets.Canvas;

namespace Zindle.Workbench;

/// <summary>Film strips of clips, effects and cut-scenes: evenly spaced frames, each labelled with its time.</summary>
internal sealed class Films(Studio studio, Album album)
{
    private const int Columns = 6;
    private const int TileWidth = 320, TileHeight = 360;
    private const float TileAspect = (float)TileWidth / TileHeight;
    private const float ThreeQuarterYaw = -35, SideYaw = -90;

    /// <summary>An effect that loops is filmed for this long.</summary>
    private const float LoopSeconds = 2.5f;

    private const int EffectFrames = 12;

    private static readonly Vector3 EffectSpot = new(0, 0, -3.2f);
    private static readonly Vector3 Muzzle = new(0.18f, -0.2f, 0.9f);

    private const float LaunchSeconds = 4.5f;

    /// <summary>The cut-scenes that are shot in a hall of their own rather than before the class, with the hall's boss out of the way.</summary>
    private static readonly Dictionary<string, string> FilmedIn = new()
    {
        [Gameplay2State.CutsceneName] = Gameplay2State.SceneName,
        [HandleCutSceneOnCrazyModeWinServices.CUTSCENE_KEY_MODE_NORMAl] = Gameplay2State.SceneName,
        [Gameplay2ChemistryState.CutsceneName] = Gameplay2ChemistryState.SceneName,
        [HandleCutSceneOnCrazyModeWinServices.CUTSCENE_KEY_MODE_CHEMISTRY] = Gameplay2ChemistryState.SceneName,
        [HandleCutSceneOnCrazyModeWinServices.CUTSCENE_KEY_MODE_MUSIC] = Tavrel.Script.Gameplay2MusicModeState.SceneName,
        [Tavrel.Script.Gameplay2MusicModeState.CutsceneName] = MusicModeState.SceneName,
        [MusicModeScreenPresenter.LOSE_CUTSCENE_NAME] = MusicModeState.SceneName,
        [Zindle.Content.CutScenes.MusicRoomCutScenes.HighNoteKey] = MusicModeState.SceneName,
        [Zindle.Content.CutScenes.MusicRoomCutScenes.TwirlKey] = MusicModeState.SceneName,
        [Zindle.Content.CutScenes.MusicRoomCutScenes.CymbalsKey] = MusicModeState.SceneName,
        [Zindle.Content.CutScenes.MusicRoomCutScenes.StandKey] = MusicModeState.SceneName,
    };

    private readonly HashSet<Clip> filmed = [];

    /// <summary>Two rows from three-quarters and one from the side. A shared clip is filmed on the first model that is wanted.</summary>
    public void OfClips(string key)
    {
        studio.Begin();
        var model = World.Assets.Load<SceneObject>(key).Instantiate();
        if (model.GetInChildren<Animator>() is not { Controller: { } controller } animator)
            return;

        Studio.Run(Studio.FrameSeconds);
        var stage = new Stage(Stage.Measure(model));
        var desk = Forms.Group(Desks.Chair(Palette.Blue).At(0, 0, 0.04f), Desks.PupilsDesk(Palette.Blue, Forms.Group()))
            .ToObject("Desk").Instantiate();
        foreach (var clip in controller.Clips)
        {
            var name = $"clip-{key}-{clip.Name}";
            if (!album.Wants(name) || !filmed.Add(clip))
                continue;

            var figure = model.Get<Figure>();
            desk.IsActive = figure is not null && IsSeatedThroughout(clip, animator, figure);
            animator.Show(clip, 0);
            WearMoodOf(clip, figure?.Looks ?? []);
            album.Save(name, Film(clip, animator, model, stage), Columns);
        }
    }

    /// <summary>From the first frame of a first launch until the classroom shows.</summary>
    public void OfLaunch(string name)
    {
        if (!album.Wants(name))
            return;

        studio.Launch();
        album.Save(name, Play(Evenly(LaunchSeconds, count: 30, includeEnd: false), width: 480, height: 270), columns: 5);
    }

    /// <summary>In the classroom and at one scale for all, in the place that its <see cref="Mount"/> gives it.</summary>
    public void OfEffect(string key)
    {
        if (!album.Wants($"effect-{key}"))
            return;

        BeginInEmptyClassroom();
        var mount = World.Assets.Load<Mount>(key);
        var template = World.Assets.Load<SceneObject>(key);
        var isOnScreen = mount.Setting == Setting.Screen;
        var effect = isOnScreen ? template.Instantiate(SceneObject.Create("Canvas").With(new Canvas())) : Mounted(template, mount);
        var played = effect.Require<ParticlePlayer>().Effect;
        var seconds = played.Loops ? LoopSeconds : played.Duration;

        // Bursts do most of what they do at the start, so the frames lie closer together there.
        var times = Enumerable.Range(1, EffectFrames).Select(i => seconds * MathF.Pow(i / (EffectFrames + 1f), 1.5f));
        album.Save($"effect-{key}", isOnScreen ? Play(times, 640, 360) : Play(times, TileWidth, TileHeight), isOnScreen ? 3 : Columns);
    }

    /// <summary>Through its own camera, before the class, unless it brings its own.</summary>
    public void OfCutScene(string key)
    {
        if (!album.Wants($"cutscene-{key}"))
            return;

        var room = LabCutScenes.Keys.Contains(key) ? Gameplay1ChemistryState.SceneName : Gameplay1State.SceneName;
        studio.BeginIn(FilmedIn.GetValueOrDefault(key, room));
        if (FilmedIn.ContainsKey(key))
            World.Scenes.FindAll<Tavrel.Script.TeacherIdentifier>().ForEach(boss => boss.Owner.IsActive = false);
        var player = World.Assets.Load<SceneObject>(key).SpawnWithAutoInject(Vector3.Zero, Quaternion.Identity).Require<TimelinePlayer>();
        DIExtensions.GetCurrentContainer().Resolve<SignalBus>().Fire<OpenCutscene>();
        if (player.IsUnscaled)
            World.Scenes.FindAll<FirstMorning>().Single().Replaced.ForEach(thing => thing.IsActive = false);

        var times = Evenly(player.Duration - Studio.FrameSeconds, count: 20, includeEnd: true);
        album.Save($"cutscene-{key}", Play(times, width: 480, height: 270), columns: 4);
    }

    /// <summary>
    /// Whether a clip keeps a child in its chair. A stride dips the hips to about a seat's height at some of its steps, so one
    /// moment of it is not enough to tell.
    /// </summary>
    private static bool IsSeatedThroughout(Clip clip, Animator animator, Figure figure)
    {
        const int Moments = 9;
        for (var i = 0; i < Moments; i++)
        {
            animator.Show(clip, clip.Length * i / (Moments - 1));
            if (!Seating.Holds(figure))
                return false;
        }

        return true;
    }

    /// <summary>Gives the teacher the head of the mood that a clip is named for.</summary>
    private static void WearMoodOf(Clip clip, SceneObject[] looks)
    {
        if (Array.Find(looks, look => clip.Name.EndsWith(look.Name, StringComparison.Ordinal)) is { } worn)
            Array.ForEach(looks, look => look.IsActive = look == worn);
    }

    private static float[] Evenly(float seconds, int count, bool includeEnd) =>
        [.. Enumerable.Range(0, count).Select(i => seconds * i / (includeEnd ? count - 1 : count))];

    private List<Frame> Film(Clip clip, Animator animator, SceneObject model, Stage stage)
    {
        var times = Evenly(clip.Length, 2 * Columns, includeEnd: !clip.Loops);
        var reach = Bounds.Empty;
        foreach (var time in times)
        {
            animator.Show(clip, time);
            reach = reach.Including(Stage.Measure(model));
        }

        return [.. times.Select(time => Take(time, ThreeQuarterYaw)), .. times.Chunk(2).Select(pair => Take(pair[0], SideYaw))];

        Frame Take(float time, float yaw)
        {
            animator.Show(clip, time);
            stage.Frame(reach, TileAspect, yaw);
            return new Frame(studio.Capture(TileWidth, TileHeight), time == 0 ? clip.Name : $"{time:0.00}");
        }
    }

    private List<Frame> Play(IEnumerable<float> times, int width, int height)
    {
        var frames = new List<Frame>();
        var now = 0f;
        foreach (var time in times)
        {
            Studio.Run(time - now);
            now = time;
            frames.Add(new Frame(studio.Capture(width, height), $"{time:0.00}"));
        }

        return frames;
    }

    private void BeginInEmptyClassroom()
    {
        studio.BeginIn(Gameplay1State.SceneName);
        foreach (var figure in World.Scenes.FindAll<Animator>())
            figure.Owner.IsActive = false;
    }

    /// <summary>Puts an effect where the game would, and a camera where the player stands.</summary>
    private static SceneObject Mounted(SceneObject template, Mount mount)
    {
        if (mount.Setting != Setting.Room)
            Figures.Teacher().Instantiate(position: EffectSpot);

        var camera = SceneObject.Create("Onlooker").At(ClassroomPlan.PlayerStart + Vector3.Up * ClassroomPlan.EyeHeight);
        camera.Add(new Camera { FieldOfView = 48, Priority = int.MaxValue });
        camera.LookAt(EffectSpot + Vector3.Up * (mount.Setting == Setting.Figure ? 1.55f : 1));
        return mount.Setting == Setting.Hand
            ? template.Instantiate(camera).At(Muzzle)
            : template.Instantiate(position: EffectSpot + Vector3.Up * mount.Height).Scaled(mount.Scale);
    }
}
