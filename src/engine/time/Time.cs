namespace Zindle.Engine;

/// <summary>The clocks of the run, in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    /// <summary>The length of one physics step.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall does not throw the world forward.</summary>
    public const float LongestFrame = 0.25f;

    /// <summary>Forgives the rounding in a sum of frame times, so that sixty frames of 1/60 s are a whole second.</summary>
    internal const double Tolerance = 1e-5;

    private static TimeProvider clock = TimeProvider.System;
    private static float frameDelta;
    private static double unsimulated;
    private static int holds;
    private static int pauses;

    /// <summary>How fast game time runs, from the next frame on. At zero it stands still, and so does physics.</summary>
    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>The game time that this frame stands for; inside a fixed step, that step's.</summary>
    public static float Delta => InFixedStep ? FixedStep : frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since the run began.</summary>
    public static double Now { get; private set; }

    /// <summary>Unscaled time since the run began.</summary>
    public static double Unscaled { get; private set; }

    /// <summary>The number of the current frame; zero before the first.</summary>
    public static int Frame { get; private set; }

    public static bool InFixedStep { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float FixedFraction => (float)Math.Clamp(unsimulated / FixedStep, 0, 1);

    public static bool IsHeld => holds > 0;

    /// <summary>Whether the game has stopped its own time through <see cref="Pause"/>.</summary>
    public static bool IsPaused => pauses > 0;

    public static TimeZoneInfo Zone => clock.LocalTimeZone;

    public static DateTime UtcNow => clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(clock.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>Stops game time, whatever the game does to <see cref="Scale"/>, until the result is disposed.</summary>
    public static IDisposable Hold() => new TimeHold();

    /// <summary>
    /// Stops game time as <see cref="Hold"/> does, until every result is disposed, for the game's own reasons: what holds the game
    /// from outside, such as an ad, stays told apart by <see cref="IsHeld"/>.
    /// </summary>
    public static IDisposable Pause() => new TimePause();

    internal static void Reset(TimeProvider calendar)
    {
        clock = calendar;
        Scale = 1;
        frameDelta = UnscaledDelta = 0;
        Now = Unscaled = unsimulated = 0;
        Frame = holds = pauses = 0;
        InFixedStep = false;
    }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        frameDelta = IsHeld || IsPaused ? 0 : UnscaledDelta * Scale;
        Unscaled += UnscaledDelta;
        Now += frameDelta;
        unsimulated += frameDelta;
    }

    internal static bool TryBeginFixedStep() => InFixedStep = unsimulated + Tolerance >= FixedStep;

    internal static void EndFixedStep()
    {
        unsimulated -= FixedStep;
        InFixedStep = false;
    }

    private sealed class TimePause : IDisposable
    {
        private readonly int run = World.Run;
        private bool released;

        public TimePause() => pauses++;

        public void Dispose()
        {
            if (!released && run == World.Run)
                pauses--;
            released = true;
        }
    }

    private sealed class TimeHold : IDisposable
    {
        private readonly int run = World.Run;
        private bool released;

        public TimeHold() => holds++;

        public void Dispose()
        {
            if (!released && run == World.Run)
                holds--;
            released = true;
        }
    }
}
