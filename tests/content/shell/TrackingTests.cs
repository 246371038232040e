using KVOR.Clients;
using KVOR.Local;
using Tavrel.Script;

namespace Zindle.Content.Tests;

public class TrackingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_item_is_reported_under_the_last_level_and_to_the_second_service_only_if_that_is_on(bool isOn)
    {
        using var game = new TestGame(TestGame.FolderWithRemote($$"""{ "on_off_bytebrew": "{{isOn}}" }"""));
        var (tracking, first, second) = (game.Get<ITrackingService>(), new Recorder(), (LocalByteBrew)Outside.Current.ByteBrew);
        Outside.Current.Analytics = first;

        tracking.LogLevelStart(levelID: 3, worldID: 1);
        tracking.LogUserBuyItem("Axe", coinBalance: 70, isNoAds: false);
        game.Run(1);

        // The purchase names no level, so the 3 and the 1 must come from the level start logged
        // before it.
        Assert.Equal("level=3 worldID=1 name=hasAds balance=70 item=Axe", first.Events["resource_sink"]);
        Assert.Equal(isOn, second.IsInitialized);
        Assert.Equal(
            isOn ? "level=3 world_id=1 name=hasAds balance=70 item=Axe" : "",
            string.Join(' ', second.LastEvent?.Values.Select(pair => $"{pair.Key}={pair.Value}") ?? []));
    }

    [Fact]
    public void The_end_of_a_level_reports_the_time_since_its_start()
    {
        using var game = new TestGame();
        var (tracking, recorder) = (game.Get<ITrackingService>(), new Recorder());
        Outside.Current.Analytics = recorder;

        tracking.LogLevelCrazyStart(2, "Math");
        // Moving the clock by 12.5 seconds gives time_play an exact value. The time stamp after it
        // is left unchecked.
        game.Clock.Now += TimeSpan.FromSeconds(12.5);
        tracking.LogLevelCrazyEnd(2, "Math");
        game.Run(1);

        Assert.StartsWith("level=2 subject_name=Math time_play=12.5 time_stamp=", recorder.Events["level_crazy_end"]);
    }

    private sealed class Recorder : IAnalyticsClient
    {
        public Dictionary<string, string> Events { get; } = [];

        public void LogEvent(string name, IReadOnlyList<Parameter> parameters) =>
            Events[name] = string.Join(' ', parameters.Select(parameter => $"{parameter.Name}={parameter.Value}"));
    }
}
