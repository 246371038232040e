using Zindle.Engine.Storage;

namespace Zindle.Desktop;

/// <summary>Writes every log line to a bounded file, and warnings and errors to the terminal as well.</summary>
/// <param name="isRoutine">Picks the warnings that the terminal is spared.</param>
internal sealed class LogFile(IFolder folder, TextWriter terminal, Predicate<LogEntry>? isRoutine = null)
{
    public const string Name = "log.txt";

    private const int MaxBytes = 1 << 20;

    /// <summary>How many of the latest lines <see cref="Latest"/> keeps.</summary>
    private const int LatestKept = 40;

    private readonly Queue<string> latest = new();

    private readonly BoundedFile file = new(folder, Name, MaxBytes);
    private LogEntry last;
    private int timesInARow;
    private bool hasFailed;

    /// <summary>The last lines written, the oldest first, even those that the file could not take.</summary>
    public string[] Latest
    {
        get
        {
            lock (latest)
                return [.. latest];
        }
    }

    public void Write(LogEntry entry)
    {
        // A fault that comes back every frame must not push its own cause out of the file, so it is told ever more rarely.
        timesInARow = (entry.Severity, entry.Message) == (last.Severity, last.Message) ? timesInARow + 1 : 1;
        last = entry;
        if (entry.Severity != LogSeverity.Info && !BitOperations.IsPow2(timesInARow))
            return;

        var text = timesInARow == 1 || entry.Severity == LogSeverity.Info
            ? $"{entry.Severity}: {entry}"
            : $"{entry.Severity}: {entry.Message} ({timesInARow} times in a row)";
        if (entry.Severity != LogSeverity.Info && isRoutine?.Invoke(entry) != true)
            terminal.WriteLine(text);

        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {text}";
        lock (latest)
        {
            if (latest.Count == LatestKept)
                latest.Dequeue();
            latest.Enqueue(line);
        }

        try
        {
            file.AppendLine(line);
        }
        catch (IOException exception)
        {
            if (!hasFailed)
                terminal.WriteLine($"Warning: The log cannot be written: {exception.Message}");
            hasFailed = true;
        }
    }
}
