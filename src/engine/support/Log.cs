/*
 * Turns messages and exceptions into entries and hands them to one replaceable sink. The static
 * methods meet in Write, which calls the sink under the gate, so it gets one entry at a time.
 * While no sink is set, entries are dropped.
 */
namespace Zindle.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

/// <param name="Exception">What was thrown, when the line reports an exception.</param>
public readonly record struct LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception?.ToString() ?? Message;
}

/// <summary>The engine's console. Safe to call from any thread.</summary>
public static class Log
{
    private static readonly Lock Gate = new();
    private static Action<LogEntry>? sink;

    public static void Info(string message) => Write(new(LogSeverity.Info, message));

    public static void Warning(string message) => Write(new(LogSeverity.Warning, message));

    public static void Error(string message) => Write(new(LogSeverity.Error, message));

    public static void Exception(Exception exception) => Write(new(LogSeverity.Error, exception.Message, exception));

    internal static void Reset(Action<LogEntry>? newSink)
    {
        lock (Gate)
            sink = newSink;
    }

    private static void Write(LogEntry entry)
    {
        // Reset takes the same gate, so once it returns, no other thread is still inside the old
        // sink.
        lock (Gate)
            sink?.Invoke(entry);
    }
}
