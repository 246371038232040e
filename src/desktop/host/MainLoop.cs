/*
 * Drives the game from the first scene until a quit is requested or an exception escapes. Run
 * pumps events first, since they settle whether the world is paused, then plays a frame or dozes,
 * and last looks for reasons to stop. PlayFrame steps, draws, presents and rests; the pacer and
 * the optional tally measure around those steps, so their order matters.
 */
using System.Diagnostics;
using Zindle.Desktop.Rendering;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>Events in, one step of the world, picture out, until a quit is requested. It stands still while minimised.</summary>
internal sealed class MainLoop(GameWindow window, StopRequests stops) : IDisposable
{
    /// <summary>How often a minimised game wakes to look for a signal.</summary>
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(100);

    private readonly Renderer renderer = new(window.GL);
    private readonly EventPump events = new(window);
    private readonly SoundDevice? sound = SoundDevice.Open();
    private readonly FramePacer pacer = new(TimeProvider.System);
    private readonly long began = Stopwatch.GetTimestamp();
    private bool dozed;

    public bool TracesInput { get; init; }

    public FrameTally? Tally { get; init; }

    /// <inheritdoc cref="DesktopGame.FailsAfter"/>
    public TimeSpan? FailsAfter { get; init; }

    /// <param name="opening">Its failure is fatal: without it there would be only an empty window.</param>
    public void Run(SceneLoad opening)
    {
        World.Display.Resized += () => Log.Info($"Drawing {World.Display.Size.X} x {World.Display.Size.Y} pixels.");
        if (sound is not null)
            ShortSounds.Prepare();
        while (!World.App.IsQuitRequested)
        {
            events.Pump();
            sound?.SetPaused(World.App.IsPaused);
            if (World.App.IsPaused)
                Doze();
            else
                PlayFrame();

            if (opening.Activated.Failure is not null)
                throw new InvalidOperationException($"The first scene, \"{opening.Key}\", could not be loaded.");
            // Without a limit the comparison with null is false, so nothing is thrown.
            if (Stopwatch.GetElapsedTime(began) > FailsAfter)
                throw new InjectedFault();
            // An exception from another thread leaves Run here like one of the loop's own. A
            // signal only requests a quit, which the loop condition sees before another frame is
            // played.
            stops.Deliver();
        }
    }

    public void Dispose()
    {
        // The window is the caller's and is still open here.
        sound?.Dispose();
        events.Dispose();
        renderer.Dispose();
    }

    private void Doze()
    {
        dozed = true;
        // The first frame after the pause then steps the world by 1/60 s, not by the time spent
        // minimised.
        pacer.Skip();
        EventPump.Wait(Nap);
    }

    private void PlayFrame()
    {
        Tally?.Begin(afterPause: dozed);
        dozed = false;
        World.Step(pacer.BeginFrame());
        if (TracesInput)
        {
            foreach (var input in World.Input.Events)
                Log.Info($"Frame {Time.Frame}: {input}");
        }

        var stepped = Stopwatch.GetTimestamp();
        renderer.Draw();
        var drawn = Stopwatch.GetTimestamp();
        window.Present();
        // The rest below is in none of the three times, but it does lower the frame rate that the
        // tally reports.
        Tally?.End(stepped, drawn, Stopwatch.GetTimestamp());

        // A cap of 30 at 60 Hz makes frames due 33.3 ms apart. A cap of 60 there gives a limit of
        // 63, about 15.9 ms, and leaves the pace to Present.
        var rest = pacer.RestAfterFrame(World.Display.FrameRateCap, window.RefreshRate);
        SDL_DelayPrecise((ulong)rest.TotalNanoseconds);
    }
}

/// <summary>The error that <see cref="DesktopGame.FailsAfter"/> asks for.</summary>
internal sealed class InjectedFault() : Exception("A fault was injected to try what an error that ends the game does.");
