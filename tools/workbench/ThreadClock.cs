using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zindle.Workbench;

/// <summary>
/// The processor time that the calling thread has had. Unlike the wall clock, it does not count the time that other programs of a
/// busy machine had the core for. Where the system gives no such clock, it falls back on the wall clock.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadProcessorTime = 3;

    public static bool CountsOnlyThisThread => OperatingSystem.IsLinux();

    /// <summary>In seconds, from some fixed moment.</summary>
    public static double Now()
    {
        if (!CountsOnlyThisThread)
            return Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

        _ = ReadClock(ThreadProcessorTime, out var time);
        return time.Seconds + time.Nanoseconds / 1e9;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
