using Hollin.Blueprints;
using Hollin.DI;
using Hollin.Localization;
using Tavrel.Script;
using Tavrel.Script.Data;
using Zindle.Content;
using Zindle.Content.Scenes;
using Zindle.Desktop;
using Zindle.Desktop.Rendering;
using Zindle.Engine.Graphics;

namespace Zindle.Workbench;

/// <summary>The real content and the real renderer behind a hidden window, on a clock that runs as fast as it is stepped.</summary>
internal sealed class Studio : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly GameWindow window;

    public Studio(Options options)
    {
        Options = options;
        window = new GameWindow("The workbench", options.Size.Width, options.Size.Height, hidden: true);
        Renderer = new Renderer(window.GL, keepsPace: false);
    }

    public Options Options { get; }

    public Catalog Catalog { get; } = GameCatalog.Create();

    public Renderer Renderer { get; }

    /// <summary>How many errors have been logged, over all runs.</summary>
    public int Errors { get; private set; }

    public static void Run(float seconds)
    {
        for (var left = seconds; left > 1e-4f; left -= FrameSeconds)
            World.Step(Math.Min(left, FrameSeconds));
    }

    /// <summary>Shows what a camera would see, whether or not it is active, for as long as <paramref name="draw"/> takes.</summary>
    public static void LookThrough(Camera camera, Action draw)
    {
        var standIn = SceneObject.Create("Stand-in");
        (standIn.Position, standIn.Rotation) = (camera.Owner.Position, camera.Owner.Rotation);
        standIn.Add(new Camera
        {
            Priority = int.MaxValue,
            FieldOfView = camera.FieldOfView,
            Near = camera.Near,
            Far = camera.Far,
            Sees = camera.Sees,
        });
        draw();
        standIn.IsActive = false;
        standIn.Destroy();
        World.Step(0);
    }

    /// <summary>Begins a fresh run with nothing in it.</summary>
    public void Begin()
    {
        World.Begin(new WorldSetup { Catalog = Catalog, Random = new Random(1), LogSink = Report, WaitsForBackgroundWork = true });
        ApplyOptions();
    }

    /// <summary>Begins a fresh run as the program does.</summary>
    public void Launch()
    {
        Begin();
        Finish(World.Scenes.Load(GameScenes.Splash).Activated);
    }

    /// <summary>Launches into the lesson itself, as a player who has seen the intro and done the tutorial.</summary>
    public void LaunchIntoLesson()
    {
        Launch();
        World.Preferences.SetString(HotfixCutSceneHandler.HasFinishIntro, "");
        while (World.Scenes.Active.Name != LoadingBuffer.SceneName)
            World.Step(FrameSeconds);
        RootScope.Current!.Container.Resolve<LocalDataHandleService>().DoneTutorial = true;
    }

    /// <summary>Begins a fresh run in a scene, with the root scope, the tables and a new player's records, but in no game state.</summary>
    public void BeginIn(string scene)
    {
        Begin();
        var root = SceneObject.Create(nameof(GameLifetimeScope)).Add<GameLifetimeScope>().Container;
        Finish(Wait.All(root.Resolve<BlueprintReaderManager>().LoadBlueprint(), root.Resolve<UserDataManager>().LoadUserData()));

        var localization = root.Resolve<LocalizationService>();
        localization.ChangeLanguage(Options.Language);
        if (localization.CurrentLanguage != Options.Language)
            throw new FormatException($"The game does not speak \"{Options.Language}\".");

        ApplyOptions();
        World.Preferences.SetString(HotfixCutSceneHandler.HasFinishIntro, "");
        World.Scenes.Load(scene);
        Run(seconds: 1.5f);
    }

    public Texture Capture()
    {
        var picture = Renderer.Capture();
        if (window.GL.GetError() is var error and not Silk.NET.OpenGL.GLEnum.NoError)
            Log.Error($"OpenGL reports {error}.");
        return picture;
    }

    public Texture Capture(int width, int height)
    {
        if (World.Display.Size != new Vector2(width, height))
        {
            World.Display.Resize(width, height);
            World.Step(0);
        }

        return Capture();
    }

    /// <summary>Draws into the hidden window, and returns when the driver has done its part too.</summary>
    public void DrawAndWait()
    {
        Renderer.Draw();
        window.GL.Finish();
    }

    public void Dispose()
    {
        World.End();
        Renderer.Dispose();
        window.Dispose();
    }

    private static void Finish(GameTask task)
    {
        while (!task.IsCompleted)
            World.Step(FrameSeconds);
    }

    private void ApplyOptions()
    {
        (World.Display.Quality, World.Display.Shadows) = (Options.Quality, Options.Shadows);
        World.Display.Resize(Options.Size.Width, Options.Size.Height);
    }

    private void Report(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Error && !RoutineWarnings.Includes(entry))
            Errors++;
        if (entry.Severity != LogSeverity.Info && !RoutineWarnings.Includes(entry))
            Console.Error.WriteLine(entry);
    }
}
