/*
 * Checks where a remote value comes from: the fetch, the copy stored by an earlier run, or the
 * default in the settings. Launch builds the world with the defaults a = 1 and b = kept, and with
 * a connection that the test can leave open, complete, cancel or fail. The bridge starts on its
 * first use, so files and stored copies have to be in place before a test touches it. The flag
 * isFetchDOne tells that the values are final, not that the fetch succeeded.
 */
using Zindle.Engine.Storage;

namespace Zindle.Ads.Tests;

public class RemoteConfigTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the folder starts empty but is shared by
    /// the launches within one test.
    /// </summary>
    private readonly MemoryFolder folder = new();

    [Fact]
    public void Fetched_values_survive_a_restart_without_a_connection_quotes_and_all()
    {
        folder.WriteText(LocalRemoteConfig.FileName, """{ "a": 2, "days": {"m":5}, "odd": "\"\\" }""");
        // This run fetches the file and stores a copy, which is all that the second launch has to
        // go on.
        using (Launch())
            Assert.True(FireBaseBridge.Instant.isFetchDOne);

        using var ads = Launch(new GameTaskSource().Task);
        // The first read of this launch still gets the default 1, and the reads below get the
        // stored 2, so the order of these lines matters.
        Assert.Equal(1, Read("a").LongValue);

        Assert.False(FireBaseBridge.Instant.isFetchDOne);
        // A nested object comes back as its JSON text and a string without its escapes. The file
        // lacks b, so that keeps its default.
        Assert.Equal(["2", """{"m":5}""", "\"\\", "kept"], ((string[])["a", "days", "odd", "b"]).Select(key => Read(key).StringValue));
    }

    /// <summary>
    /// Cut off, valid JSON but no object, and a lone surrogate that no valid text can hold.
    /// </summary>
    [Theory]
    [InlineData("""{"a":""")]
    [InlineData("[1]")]
    [InlineData("""{"a":"\ud800"}""")]
    public void A_malformed_file_or_stored_copy_is_reported_and_ignored(string text)
    {
        folder.WriteText(LocalRemoteConfig.FileName, text);
        using var ads = Launch();
        // The same text serves as file and as stored copy, which is why two warnings are expected.
        World.Preferences.SetString(FireBaseBridge.StoredCopyKey, text);

        Assert.Equal((true, 1), (FireBaseBridge.Instant.isFetchDOne, Read("a").LongValue));
        Assert.Equal(2, ads.World.Log.Count(line => line.Severity == LogSeverity.Warning && line.Message.Contains("ignored")));
    }

    [Theory]
    [InlineData("unavailable", "Could not resolve all Firebase dependencies: Unavailable")]
    [InlineData("cancelled", "Fetch canceled.")]
    [InlineData("faulted", "Fetch encountered an error")]
    public void However_the_fetch_fails_the_values_are_final_and_the_stored_copy_is_kept(string failure, string line)
    {
        var connection = new GameTaskSource();
        using var ads = Launch(connection.Task, failure == "unavailable" ? DependencyStatus.Unavailable : DependencyStatus.Available);
        World.Preferences.SetString(FireBaseBridge.StoredCopyKey, """{"a":"7"}""");
        var bridge = FireBaseBridge.Instant;

        // The unavailable case cancels the connection as well, but has to be reported by its
        // dependency status.
        _ = failure == "faulted" ? connection.Fail(new IOException()) : connection.Cancel();

        // The 7 from the stored copy wins over the default 1, and a failed fetch must not
        // overwrite that copy.
        Assert.Equal((true, 7), (bridge.isFetchDOne, Read("a").LongValue));
        Assert.Equal("""{"a":"7"}""", World.Preferences.GetString(FireBaseBridge.StoredCopyKey));
        Assert.Contains(ads.World.Log, entry => entry.Message.Contains(line));
        ads.World.TakeErrors();
    }

    [Fact]
    public void Readers_that_wait_get_what_the_fetch_brings()
    {
        folder.WriteText(LocalRemoteConfig.FileName, """{"a":2}""");
        var connection = new GameTaskSource();
        using var ads = Launch(connection.Task);
        var (bridge, told) = (FireBaseBridge.Instant, "");
        bridge.GetValueRemoteAsync("a", value => told += value.StringValue);
        bridge.OnInitDone(() => told += "done ");
        // Unlike GetValueRemote this takes no default: b has one in the settings, yet its text is
        // null and an error is logged.
        var (fetched, notFetched) = (bridge.GetConfigValueRemote("a"), bridge.GetConfigValueRemote("b"));

        ads.World.Run(2.5f);
        connection.Succeed();

        // The success at 2.5 seconds is noticed at 3, so the readers look at intervals and are not
        // woken. Those waiting for the start are told before the value arrives.
        Assert.Equal(0.5f, ads.World.RunUntil(() => told == "done 2"), 0.05f);
        Assert.Equal(("2", null), (fetched.Result.StringValue, notFetched.Result.StringValue));
        Assert.Equal(["[Pellar3rdLib]==>Remote dont have key b !<=="], ads.World.TakeErrors());
    }

    [Fact]
    public void If_the_fetch_never_ends_a_reader_gets_the_default_after_three_minutes_and_an_event_leaves_after_six()
    {
        using var ads = Launch(new GameTaskSource().Task);
        string? told = null;
        FireBaseBridge.Instant.GetValueRemoteAsync("a", value => told = value.StringValue);
        FireBaseBridge.Instant.LogEventWithOneParam("late");

        Assert.Equal(180, ads.World.RunUntil(() => told == "1", within: 200), 0.5f);
        // Counted from the end of the first wait, so the event leaves after 180 + 180 = 360
        // seconds, and each wait logs its own time-out.
        Assert.Equal(180, ads.World.RunUntil(() => ads.Sent is ["late: value=1"], within: 200), 0.5f);
        Assert.Equal(2, ads.World.TakeErrors().Count(line => line.Contains("becuz time out")));
    }

    [Fact]
    public void An_unknown_key_is_an_error_and_reads_zero()
    {
        using var ads = Launch();
        // The settings of Launch hold no such key, so the read logs an error and gives a nameless
        // zero instead of throwing.
        var value = FirebaseKeys.use_AOA_Admob;

        Assert.Equal(("0", "", false), (value.StringValue, value.Name, value.BooleanValue));
        Assert.Equal(["[Pellar3rdLib]==> Some how error make data remote key use_AOA_Admob not exist!"], ads.World.TakeErrors());
    }

    [Fact]
    public void A_value_converts_strictly()
    {
        // Case does not matter, but blanks are not trimmed and numbers other than 0 and 1 are
        // refused. Empty text is false, and null reads as 0.
        Assert.All(["TRUE", "Yes", "on", "1"], text => Assert.True(Of(text).BooleanValue));
        Assert.All(["", "off", "N", "0"], text => Assert.False(Of(text).BooleanValue));
        Assert.All(["2", " true", "truee"], text => Assert.Throws<FormatException>(() => Of(text).BooleanValue));
        Assert.Equal((0.25f, 0), (Of("0.25").FloatValue, Of(null).LongValue));
        Assert.Throws<FormatException>(() => Of("1.5").LongValue);

        static ZuvConfigValue Of(string? text) => new(text, "key");
    }

    private static ZuvConfigValue Read(string key) => FireBaseBridge.GetValueRemote(key);

    /// <summary>
    /// Without a connection the fetch can finish at once; pass an open task to hold it back.
    /// </summary>
    private TestAds Launch(GameTask? connection = null, DependencyStatus dependencies = DependencyStatus.Available)
    {
        var ads = new TestAds(new KVOR_Data { FirebaseRemoteDatas = { ["a"] = "1", ["b"] = "kept" } }, folder);
        Outside.Current.RemoteConfig =
            new LocalRemoteConfig(folder) { Connection = connection ?? GameTask.Completed, Dependencies = dependencies };
        return ads;
    }
}
