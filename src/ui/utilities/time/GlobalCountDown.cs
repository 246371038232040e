namespace UIModule.Utilities;

/// <summary>The one count-down of the run, against the UTC clock.</summary>
public static class GlobalCountDown
{
    private static readonly WorldLocal<(DateTime TimeStarted, TimeSpan TotalTime)> Running = new();

    /// <summary>Never below zero.</summary>
    public static TimeSpan TimeLeft =>
        Running.Value.TotalTime - (Time.UtcNow - Running.Value.TimeStarted) is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    public static void StartCountDown(TimeSpan time) => Running.Value = (Time.UtcNow, time);

    /// <summary>Since the start of 1970.</summary>
    public static long CurrentTimeMillis() => (long)(Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    /// <inheritdoc cref="CurrentTimeMillis"/>
    public static long CurrentTimeSecond() => (long)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;
}
