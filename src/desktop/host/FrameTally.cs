using System.Diagnostics;

namespace Zindle.Desktop;

/// <summary>
/// Tells every few seconds how many frames a second the game has made, and where a frame's time has gone: into the world's step,
/// the drawing, or the wait for the picture to be shown.
/// </summary>
internal sealed class FrameTally
{
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(5);

    private long spanBegan = Stopwatch.GetTimestamp(), frameBegan;
    private int frames;
    private TimeSpan stepping, drawing, presenting, slowest;

    /// <summary>Marks the start of a frame. A frame begun after a pause starts a new span.</summary>
    public void Begin(bool afterPause)
    {
        frameBegan = Stopwatch.GetTimestamp();
        if (afterPause)
            Restart(frameBegan);
    }

    /// <param name="stepped">The moments at which the world had stepped, the picture was drawn, and it was shown.</param>
    public void End(long stepped, long drawn, long presented)
    {
        stepping += Stopwatch.GetElapsedTime(frameBegan, stepped);
        drawing += Stopwatch.GetElapsedTime(stepped, drawn);
        presenting += Stopwatch.GetElapsedTime(drawn, presented);
        slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, Stopwatch.GetElapsedTime(frameBegan, presented).Ticks));
        frames++;

        var now = Stopwatch.GetTimestamp();
        var elapsed = Stopwatch.GetElapsedTime(spanBegan, now);
        if (elapsed < Span)
            return;

        Log.Info($"{frames / elapsed.TotalSeconds:0.0} frames a second at {World.Display.Size.X} x {World.Display.Size.Y}, each "
            + $"{Milliseconds(stepping)} stepping, {Milliseconds(drawing)} drawing and {Milliseconds(presenting)} presenting; "
            + $"the slowest {slowest.TotalMilliseconds:0} ms.");
        Restart(now);
    }

    private string Milliseconds(TimeSpan total) => $"{total.TotalMilliseconds / frames:0.0} ms";

    private void Restart(long now)
    {
        (spanBegan, frames) = (now, 0);
        (stepping, drawing, presenting, slowest) = (TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero);
    }
}
