/*
 * Checks how LogFile divides entries between a file in the folder and the terminal. Both are in
 * memory, and TerminalLines splits the terminal text so that whole lines can be compared.
 */
using Zindle.Engine.Storage;

namespace Zindle.Desktop.Tests;

public sealed class LogFileTests
{
    private readonly MemoryFolder folder = new();
    private readonly StringWriter terminal = new();
    private readonly LogFile log;

    public LogFileTests() => log = new LogFile(folder, terminal);

    private string[] TerminalLines => terminal.ToString().Split(terminal.NewLine, StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void The_terminal_is_spared_the_chatter_and_the_flood_of_one_fault()
    {
        log.Write(new(LogSeverity.Info, "Loaded"));
        // Seven equal errors print at the 1st, 2nd and 4th, so the count doubles between lines and
        // the next would come at the 8th.
        for (var frame = 0; frame < 7; frame++)
            log.Write(new(LogSeverity.Error, "Broken"));
        log.Write(new(LogSeverity.Warning, "Odd"));

        Assert.Equal(
            ["Error: Broken", "Error: Broken (2 times in a row)", "Error: Broken (4 times in a row)", "Warning: Odd"],
            TerminalLines);
        Assert.Matches("Info: Loaded\n.*Error: Broken\n", folder.ReadText(LogFile.Name));
    }

    [Fact]
    public void A_full_disk_is_mentioned_once_and_stops_nothing()
    {
        folder.IsFull = true;

        log.Write(new(LogSeverity.Info, "One"));
        log.Write(new(LogSeverity.Info, "Two"));

        // Information stays off the terminal, so the single line is the complaint about the disk,
        // and the second failed write adds none.
        Assert.Contains("cannot be written", Assert.Single(TerminalLines));
    }
}
