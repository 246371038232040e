namespace Zindle.Engine;

/// <summary>A component that hears what happens to the application, for as long as it is enabled.</summary>
public interface IAppListener
{
    void OnAppPause(bool paused) { }

    void OnAppFocus(bool focused) { }

    void OnAppQuit() { }
}

/// <summary>The application as the operating system treats it. The host reports, the game listens.</summary>
public sealed class App
{
    private bool quitAnnounced;

    public bool IsPaused { get; private set; }

    public bool IsFocused { get; private set; } = true;

    /// <summary>True once the host has been asked to leave its loop and end the run.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>How much memory the machine has for the game.</summary>
    public long MemoryMegabytes { get; set; } = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>
    /// Takes the screen from the game, as a full-screen ad does, until the result is disposed: game time stands still, gameplay
    /// gets no input and the cursor is free, whatever the game sets meanwhile. Frames, widgets and unscaled waits go on.
    /// </summary>
    public IDisposable Interrupt() => new Interruption(Time.Hold(), World.Input.Suspend());

    public void ReportPause(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Log.Info(paused ? "Paused." : "Resumed.");
        Tell(static listener => listener.OnAppPause(World.App.IsPaused));
        if (paused)
            World.Preferences.SaveOrReport();
    }

    public void ReportFocus(bool focused)
    {
        if (focused == IsFocused)
            return;

        IsFocused = focused;
        Tell(static listener => listener.OnAppFocus(World.App.IsFocused));
        if (focused)
            return;

        World.Input.PostReleases();
        World.Preferences.SaveOrReport();
    }

    internal void AnnounceQuit()
    {
        if (quitAnnounced)
            return;

        quitAnnounced = IsQuitRequested = true;
        Tell(static listener => listener.OnAppQuit());
    }

    private static void Tell(Action<IAppListener> news)
    {
        foreach (var listener in World.Live<IAppListener>())
            Guard.Run(listener, news);
    }

    private sealed class Interruption(IDisposable time, IDisposable input) : IDisposable
    {
        public void Dispose()
        {
            time.Dispose();
            input.Dispose();
        }
    }
}
