using Zindle.Content.Rooms;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;

namespace Zindle.Workbench;

/// <summary>Film strips of clips, effects and cut-scenes: evenly spaced frames, each labelled with its time.</summary>
internal sealed class Films(Studio studio, Album album)
{
    private const int Columns = 6;
    private const int TileWidth = 320, TileHeight = 360;
    private const float TileAspect = (float)TileWidth / TileHeight;
    private const float ThreeQuarterYaw = -35, SideYaw = -90;

    /// <summary>An effect that loops is filmed for this long.</summary>
    private const float LongestEffectSeconds = 3;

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
        foreach (var clip in controller.Clips)
        {
            var name = $"clip-{key}-{clip.Name}";
            if (album.Wants(name) && filmed.Add(clip))
                album.Save(name, Film(clip, animator, model, stage), Columns);
        }
    }

    public void OfEffect(string key)
    {
        if (!album.Wants($"effect-{key}"))
            return;

        var (reach, seconds) = Rehearse(key);
        StartEffect(key);
        new Stage(reach).Frame(reach, TileAspect, yaw: -60);

        // Bursts do most of what they do at the start, so the frames lie closer together there.
        var times = Enumerable.Range(1, 3 * Columns).Select(i => seconds * MathF.Pow(i / (3f * Columns), 1.5f));
        album.Save($"effect-{key}", Play(times, TileWidth, TileHeight), Columns);
    }

    /// <summary>Through its own camera, in the classroom with the class sent out.</summary>
    public void OfCutScene(string key)
    {
        if (!album.Wants($"cutscene-{key}"))
            return;

        studio.BeginIn(Classroom.Key);
        foreach (var figure in World.Scenes.FindAll<Animator>())
            figure.Owner.IsActive = false;

        var cutScene = World.Assets.Load<SceneObject>(key).Instantiate();
        cutScene.IsActive = true;
        var player = cutScene.GetInChildren<TimelinePlayer>() ?? throw new InvalidOperationException($"{key} plays no timeline.");
        var times = Evenly(player.Duration - Studio.FrameSeconds, count: 20, includeEnd: true);
        album.Save($"cutscene-{key}", Play(times, width: 480, height: 270), columns: 4);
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

    private SceneObject StartEffect(string key)
    {
        studio.Begin();
        var effect = World.Assets.Load<SceneObject>(key).Instantiate(position: Vector3.Up);
        effect.IsActive = true;
        return effect;
    }

    /// <summary>Plays an effect unseen, to learn how far it reaches and for how long it shows.</summary>
    private (Bounds Reach, float Seconds) Rehearse(string key)
    {
        var reach = Bounds.Around(StartEffect(key).Position, new Vector3(0.5f));
        var viewpoint = new Viewpoint(SceneObject.Create("Onlooker").At(0, 1, -5).Add<Camera>(), TileAspect);
        var list = new DrawList();
        var lastSeen = Studio.FrameSeconds;
        while (Time.Now < LongestEffectSeconds)
        {
            Studio.Run(Studio.FrameSeconds);
            list.Gather(viewpoint, shadowVolume: null);
            foreach (var vertex in list.Quads.Vertices)
                reach = reach.Including(vertex.Position);
            if (list.Solids.Length + list.SeeThrough.Length > 0)
                lastSeen = (float)Time.Now;
        }

        return (reach, lastSeen);
    }
}
