using Zindle.Engine.Animation;
using Zindle.Engine.Audio;
using Zindle.Engine.Input;
using Zindle.Engine.Particles;
using Zindle.Engine.Physics;
using Zindle.Engine.Storage;
using Zindle.Engine.Widgets;

namespace Zindle.Engine;

/// <summary>
/// The running simulation. A host calls <see cref="Begin"/>, then <see cref="Step"/> once a frame, then <see cref="End"/>,
/// all on one thread. Nothing here knows of a window: a host feeds events in before a step and draws what is there after it.
/// </summary>
public static class World
{
    /// <summary>Counts the runs of this process, so that a <see cref="WorldLocal{T}"/> can tell when it is stale.</summary>
    internal static int Run { get; private set; }

    public static bool IsRunning { get; private set; }

    public static App App { get; private set; } = null!;

    public static Display Display { get; private set; } = null!;

    public static InputHub Input { get; private set; } = null!;

    public static AudioMixer Audio { get; private set; } = null!;

    /// <summary>The player's own folder.</summary>
    public static IFolder Storage { get; private set; } = null!;

    public static Preferences Preferences { get; private set; } = null!;

    public static EventSystem EventSystem { get; private set; } = null!;

    public static PhysicsWorld Physics { get; private set; } = null!;

    public static AssetStore Assets { get; private set; } = null!;

    public static SceneSet Scenes { get; private set; } = null!;

    internal static Lifecycle Lifecycle { get; private set; } = null!;

    internal static Scheduler Scheduler { get; private set; } = null!;

    internal static TweenSet Tweens { get; private set; } = null!;

    /// <summary>Starts a fresh run. Whatever an earlier run left in static state is gone afterwards.</summary>
    public static void Begin(WorldSetup setup)
    {
        End();
        Run++;
        Log.Reset(setup.LogSink);
        Time.Reset(setup.Clock);
        Rng.Reset(setup.Random);

        Scheduler = new Scheduler(setup.WaitsForBackgroundWork);
        Lifecycle = new Lifecycle();
        Tweens = new TweenSet();
        Storage = setup.Storage;
        Preferences = new Preferences(Storage);
        App = new App();
        Display = new Display();
        Input = new InputHub();
        Audio = new AudioMixer();
        EventSystem = new EventSystem();
        Input.AddFilter(EventSystem);
        Physics = new PhysicsWorld();
        Assets = new AssetStore(setup.Catalog);
        Scenes = new SceneSet(setup.Catalog) { ReturnsMemory = setup.ReturnsMemory };

        IsRunning = true;
    }

    /// <summary>Runs one frame that stands for <paramref name="seconds"/> of real time.</summary>
    public static void Step(float seconds)
    {
        Time.BeginFrame(seconds);
        Input.BeginFrame();
        EventSystem.Update();
        Scheduler.Run(FramePhase.Early);

        while (Time.TryBeginFixedStep())
        {
            PhysicsWorld.BeginStep();
            Lifecycle.RunFixedTicks();
            Physics.Step();
            Scheduler.Run(FramePhase.Fixed);
            Time.EndFixedStep();
        }

        PhysicsWorld.Interpolate();
        Lifecycle.RunStarts();
        Input.Actions.CheckInitialStates();
        Lifecycle.RunTicks();
        Scheduler.Run(FramePhase.Update);
        Tweens.Advance();
        TimelinePlayer.AdvanceAll();
        Animator.AdvanceAll();
        AudioMixer.Advance();

        Lifecycle.RunLateTicks();
        Scheduler.Run(FramePhase.Late);
        Layout.Update();
        ParticlePlayer.AdvanceAll();

        Scheduler.Run(FramePhase.EndOfFrame);

        // A list that was refilled in this frame must not be drawn with gaps where its old rows were.
        if (Lifecycle.RunDestruction())
            Layout.Update();
        Scheduler.ReportUnobservedFailures();
    }

    /// <summary>Ends the run: announces the quit, destroys every object and saves. Harmless when nothing is running.</summary>
    public static void End()
    {
        if (!IsRunning)
            return;

        App.AnnounceQuit();
        Scenes.DestroyEverything();
        Physics.End();
        Preferences.SaveOrReport();
        Scheduler.ReportUnobservedFailures();
        Rng.Reset(new Random());
        IsRunning = false;
    }

    /// <summary>Every enabled component on an active object that is a <typeparamref name="T"/>, in the order they were enabled.</summary>
    public static LiveList<T> Live<T>() where T : class => Lifecycle.Live<T>();
}
