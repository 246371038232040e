/*
 * Checks that preferences survive restarts, damaged files and failed saves. A restart is played by
 * disposing one TestWorld and opening another on the same MemoryFolder, which stands for the disk.
 * Disposing a world saves its preferences, and several tests depend on that.
 */
using Zindle.Engine.Storage;

namespace Zindle.Engine.Tests;

public sealed class PreferencesTests
{
    private const string File = Preferences.FileName;

    /// <summary>
    /// xUnit creates a new instance for each test case, so each begins with an empty folder.
    /// </summary>
    private readonly MemoryFolder folder = new();

    [Fact]
    public void Values_keep_their_type_and_every_character_over_a_restart()
    {
        const string record = "{\"name\":\"Cô giáo \\ 先生\"}\n";
        using (new TestWorld(storage: folder))
        {
            World.Preferences.SetString("record", record);
            World.Preferences.SetString("digits", "12");
            World.Preferences.SetInt("count", -3);
            World.Preferences.SetInt("gone", 1);
            World.Preferences.Save();
            // Deleted after the explicit save, so the key stays gone only if disposing the world
            // saves again.
            World.Preferences.Delete("gone");
        }

        using var restarted = new TestWorld(storage: folder);
        Assert.Equal(record, World.Preferences.GetString("record"));
        Assert.Equal(-3, World.Preferences.GetInt("count"));
        // A string of digits is not read as a number; the fallback is returned.
        Assert.Equal(7, World.Preferences.GetInt("digits", fallback: 7));
        Assert.False(World.Preferences.Has("gone"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Minimising_or_losing_focus_saves(bool minimise)
    {
        using var world = new TestWorld(storage: folder);
        World.Preferences.SetInt("coins", 5);

        // With true only the pause can cause the save, as focus is kept; with false only the loss
        // of focus can.
        World.App.ReportPause(minimise);
        World.App.ReportFocus(minimise);

        Assert.Contains("coins", folder.ReadText(File));
    }

    /// <summary>
    /// The first two are not complete JSON. The others parse, but hold no object, a list as a
    /// value, or a number beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("null")]
    [InlineData("{\"coins\": [2]}")]
    [InlineData("{\"coins\": 2e40}")]
    public void A_damaged_file_gives_way_to_the_last_good_copy_and_is_never_overwritten(string damage)
    {
        PlayAndEarnACoin();
        PlayAndEarnACoin();

        for (var time = 1; time <= 2; time++)
        {
            folder.WriteText(File, damage);
            // The backup holds the save before the last, 1 coin, so the result is 1 + 1 = 2. The
            // second round gives 2 again, which shows that the damaged file did not replace the
            // backup.
            Assert.Equal(2, PlayAndEarnACoin());
            Assert.Equal(damage, folder.ReadText($"{File}.damaged-{time}"));
        }

        // The last round saved 2 in an intact file, so play goes on from there.
        Assert.Equal(3, PlayAndEarnACoin());
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_afresh_and_keeps_both()
    {
        folder.WriteText(File, "first");
        folder.WriteText(File + ".bak", "second");

        Assert.Equal(1, PlayAndEarnACoin());
        Assert.Equal(["second", "first"], folder.Names.Where(name => name.Contains("damaged")).Select(folder.ReadText));
    }

    [Fact]
    public void A_failed_save_is_reported_and_tried_again()
    {
        PlayAndEarnACoin();
        using (var world = new TestWorld(storage: folder))
        {
            World.Preferences.SetInt("coins", 10);
            folder.IsFull = true;

            // A direct Save throws to its caller, while the save on pause turns the same failure
            // into a reported error.
            Assert.Throws<IOException>(World.Preferences.Save);
            World.App.ReportPause(true);
            Assert.Contains("could not be saved", Assert.Single(world.TakeErrors()));
            // Space must return before the block ends, since disposing the world then writes the
            // 10 coins.
            folder.IsFull = false;
        }

        Assert.Equal(11, PlayAndEarnACoin());
    }

    /// <summary>
    /// Starts from 0 when no coins are stored. There is no call to Save, because disposing the
    /// world on return does it.
    /// </summary>
    private int PlayAndEarnACoin()
    {
        using var world = new TestWorld(storage: folder);
        World.Preferences.SetInt("coins", World.Preferences.GetInt("coins") + 1);
        return World.Preferences.GetInt("coins");
    }
}
