namespace Zindle.Desktop;

/// <summary>Measures frames, and says how long to rest so that they keep to the game's cap and the monitor's rate.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    /// <summary>
    /// At the monitor's rate it is the wait for the vertical blank that sets the pace. Our own limit stays this far above it, out
    /// of its way, and only keeps the loop from racing where a driver does not wait.
    /// </summary>
    private const float Headroom = 1.05f;

    private const float FirstFrameSeconds = 1f / 60;

    private readonly long origin = clock.GetTimestamp();
    private double? frameStart;
    private double nextDue;

    private double Now => clock.GetElapsedTime(origin).TotalSeconds;

    /// <returns>The seconds since the last frame began.</returns>
    public float BeginFrame()
    {
        var now = Now;
        var seconds = now - frameStart ?? FirstFrameSeconds;
        frameStart = now;
        return (float)seconds;
    }

    /// <param name="cap">In frames a second; zero or less for none.</param>
    public TimeSpan RestAfterFrame(int cap, float refreshRate)
    {
        var rate = cap > 0 && cap * Headroom < refreshRate ? cap : refreshRate * Headroom;

        // Counted from when the frame was due, so that oversleeping does not add up; a late frame is not made up for.
        var now = Now;
        nextDue = Math.Max(nextDue + 1.0 / rate, now);
        return TimeSpan.FromSeconds(nextDue - now);
    }

    /// <summary>The time until the next frame does not count: the loop is standing still.</summary>
    public void Skip() => frameStart = null;
}
