using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Zindle.Desktop;

/// <summary>
/// Catches what would end the process from another thread, a signal or an unhandled exception, and leaves it to the main loop to
/// quit in good order. There can be one in a process.
/// </summary>
internal sealed class StopRequests : IDisposable
{
    /// <summary>A signal that comes this long after the first is let through: the game hangs, and the user means it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly PosixSignalRegistration[] registrations;
    private readonly Stopwatch sinceFirstSignal = new();
    private volatile bool isSignalled;
    private volatile Exception? crash;

    public StopRequests()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
        ExceptionHandling.SetUnhandledExceptionHandler(exception =>
        {
            crash ??= exception;
            return true;
        });
    }

    /// <summary>On the main thread: turns a signal into a quit request, and throws what another thread died of.</summary>
    public void Deliver()
    {
        if (crash is { } exception)
            ExceptionDispatchInfo.Throw(exception);
        if (isSignalled)
            World.App.RequestQuit();
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        lock (sinceFirstSignal)
        {
            sinceFirstSignal.Start();
            signal.Cancel = sinceFirstSignal.Elapsed < Patience;
        }

        isSignalled = true;
    }
}
