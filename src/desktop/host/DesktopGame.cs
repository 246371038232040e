using Zindle.Engine.Graphics;
using Zindle.Engine.Storage;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>A game as a desktop program, from opening its window to its exit code.</summary>
/// <param name="Title">Names the window and the player's folder.</param>
public sealed record DesktopGame(string Title, Texture Icon, Catalog Catalog, string FirstScene)
{
    private const int Success = 0;
    private const int Failure = 1;

    /// <summary>Logs every input event, for finding out what a device really sends.</summary>
    public bool TracesInput { get; init; }

    /// <summary>Logs the frame rate every few seconds, and where the frames' time goes.</summary>
    public bool TracesFrames { get; init; }

    /// <summary>Picks the warnings that only the log file gets.</summary>
    public Predicate<LogEntry>? IsRoutine { get; init; }

    /// <summary>Makes the main loop fail after this long, to try what a fatal error does. Not for players: no option sets it.</summary>
    internal TimeSpan? FailsAfter { get; init; }

    /// <summary>Plays until the game quits, and returns the exit code. Whatever ends it, the world is ended too, and so saved.</summary>
    public int Run()
    {
        using var stops = new StopRequests();
        try
        {
            using var window = new GameWindow(Title, 1920, 1080);
            return Play(window, stops);
        }
        catch (NoWindowException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return Failure;
        }
    }

    private int Play(GameWindow window, StopRequests stops)
    {
        var folder = DiskFolder.OfUser(Title);
        var log = new LogFile(folder, Console.Error, IsRoutine);
        World.Begin(new WorldSetup { Catalog = Catalog, Storage = folder, LogSink = log.Write, ReturnsMemory = true });
        try
        {
            window.Show(Icon);
            using var loop = new MainLoop(window, stops)
            {
                TracesInput = TracesInput,
                Tally = TracesFrames ? new FrameTally() : null,
                FailsAfter = FailsAfter,
            };
            loop.Run(World.Scenes.Load(FirstScene));
            return Success;
        }
        catch (Exception exception)
        {
            ShowError(window, CrashReport.Write(exception, Title, folder, log, DateTimeOffset.Now));
            return Failure;
        }
        finally
        {
            World.End();
            Log.Info($"Quit after {Time.Frame} frames.");
        }
    }

    /// <summary>
    /// A plain box over the window, which needs no more of the game than the window: it shows even when what failed is the
    /// drawing. It waits for the player.
    /// </summary>
    private unsafe void ShowError(GameWindow window, string message)
    {
        if (!SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, window.Handle))
            Log.Warning($"The error could not be shown on screen: {SDL_GetError()}");
    }
}
