/*
 * Checks what a crash leaves behind: a dated report in the folder, a saved game, and a message
 * that tells the player about both. Each test goes through Crash, which plays a world over an
 * in-memory folder, hands a thrown exception to CrashReport.Write and returns the message with the
 * stopped world. The tests then read the folder and the terminal text, which the log and the
 * report share.
 */
using Zindle.Engine.Storage;

namespace Zindle.Desktop.Tests;

public sealed class CrashReportTests
{
    /// <summary>
    /// The fixed moment gives both the file name crash-20260304-102030.txt and the time written
    /// inside the report.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2026, 3, 4, 10, 20, 30, TimeSpan.Zero);

    private readonly MemoryFolder folder = new();
    private readonly StringWriter terminal = new();

    [Fact]
    public void A_fatal_error_saves_writes_a_report_and_tells_where_it_is()
    {
        var (message, world) = Crash(fullDisk: false);

        Assert.Equal(5, World.Preferences.GetInt("coins"));
        Assert.Contains("\"coins\": 5", folder.ReadText(Preferences.FileName));
        var report = folder.ReadText("crash-20260304-102030.txt")!;
        Assert.Contains("had to close at 2026-03-04 10:20:30 +00:00", report);
        Assert.Contains("The game was saved first.", report);
        Assert.Contains("System.InvalidOperationException: The drawing lost its context.", report);
        Assert.Contains("at Zindle.Desktop.Tests.CrashReportTests.Fail", report);
        Assert.Contains("Info: A coin fell out of a pocket.", report);
        Assert.EndsWith("\n(memory)/crash-20260304-102030.txt", message);
        Assert.Contains("Your progress up to now was saved.", message);
        Assert.Contains(message, terminal.ToString());
        Assert.Contains(message, folder.ReadText(LogFile.Name));
        world.TakeErrors();
        world.Dispose();
    }

    [Fact]
    public void On_a_full_disk_the_report_goes_to_the_terminal_and_the_player_is_told_what_was_lost()
    {
        var (message, world) = Crash(fullDisk: true);

        Assert.DoesNotContain(folder.Names, name => name.StartsWith("crash-", StringComparison.Ordinal));
        Assert.Contains("Your latest progress could not be saved.", message);
        Assert.Contains("The report of the error is in the text above.", message);
        Assert.Contains("The drawing lost its context.", terminal.ToString());
        Assert.Contains(message, terminal.ToString());
        world.TakeErrors();
        world.Dispose();
    }

    private (string Message, TestWorld World) Crash(bool fullDisk)
    {
        var log = new LogFile(folder, terminal);
        // Adding the delegates keeps the sink that the setup already had, so a log entry reaches
        // both that one and the log file.
        var world = new TestWorld(storage: folder, adjust: setup => setup with { LogSink = setup.LogSink + log.Write });
        World.Preferences.SetInt("coins", 5);
        Log.Info("A coin fell out of a pocket.");
        // The disk fills up only after the coins are set and the line is logged, so what fails is
        // the save and the report themselves.
        folder.IsFull = fullDisk;

        var message = CrashReport.Write(Fail(), "Zindle", folder, log, Now);

        folder.IsFull = false;
        // Writing the report has also ended the world, which is why the tests read the preferences
        // from a world that no longer runs.
        Assert.False(World.IsRunning);
        return (message, world);
    }

    /// <summary>
    /// The exception has to be thrown and caught, because one that is merely constructed has no
    /// stack trace, and the report is searched for this method's name.
    /// </summary>
    private static Exception Fail()
    {
        try
        {
            throw new InvalidOperationException("The drawing lost its context.");
        }
        catch (InvalidOperationException exception)
        {
            return exception;
        }
    }
}
