/*
 * Checks when TimelinePlayer starts, stops and fires its marks. Spawn builds a scene whose player
 * and Diary sit on the same object. The marks write into that diary, and so does the Stopped
 * event, which makes the list one record of what happened in which order. The timeline is static
 * and shared, yet its cues look up the diary when they fire, so tests do not mix their notes.
 */
using Zindle.Engine.Animation;

namespace Zindle.Engine.Tests.Animation;

public sealed class TimelineTests : IDisposable
{
    /// <summary>
    /// The balloon's height equals the time, so Height reads how far the timeline has played.
    /// </summary>
    private static readonly Timeline Rise = new(2, new Track("Balloon", (balloon, time) => balloon.At(0, time, 0)))
    {
        // The marks are out of order on purpose: they have to fire by their time, not by their
        // place in the list.
        Marks = [Note(2, "end"), Note(0, "start"), Note(1, "middle")],
    };

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void It_plays_on_activation_and_again_when_it_is_reused()
    {
        var (player, notes) = Spawn();
        Assert.Equal(2, player.Duration);
        Assert.Equal(2, world.RunUntil(() => !player.IsPlaying), 0.001f);
        Assert.Equal(["start", "middle", "end", "stopped"], notes);
        Assert.Equal(2, Height(player));

        player.Owner.IsActive = false;
        player.Owner.IsActive = true;
        // Switching the object on again rewinds at once, before any frame has run.
        Assert.Equal(0, Height(player));
        world.Run(3);
        Assert.Equal(["start", "middle", "end", "stopped", "start", "middle", "end", "stopped"], notes);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_an_unscaled_timeline_plays_while_time_stands_still(bool unscaled, float height)
    {
        var (player, _) = Spawn();
        (Time.Scale, player.IsUnscaled) = (0, unscaled);
        world.Run(1);
        Assert.Equal(height, Height(player), 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Disabling_or_destroying_it_reports_one_stop(bool destroy)
    {
        var (player, notes) = Spawn();
        world.Run(0.5f);
        if (destroy)
            player.Owner.Destroy();
        else
            player.Enabled = false;

        // Long enough to reach the other marks and the end, had the timeline kept running.
        world.Run(2);
        Assert.Equal(["start", "stopped"], notes);
    }

    [Fact]
    public void A_screen_can_hold_its_transition_back_and_never_waits_for_one_that_cannot_play()
    {
        var (player, notes) = Spawn();
        // This still comes in time after Instantiate, as the empty notes below show.
        player.PlaysOnActivation = false;
        world.Run(1);
        Assert.Empty(notes);

        player.Owner.IsActive = false;
        player.Play();
        // On an inactive object Play reports the stop immediately, so whoever waits for Stopped is
        // not left waiting.
        Assert.Equal(["stopped"], notes);
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        Spawn();
        world.Step(2);
        // The 32 frames end at about 0.53 s, before the mark at 1 s, so no note is added to the
        // list while allocation is measured.
        Assert.Equal(0, world.BytesAllocatedIn(30));
    }

    private static Cue Note(float time, string text) => Cue.Calling<Diary>(time, diary => diary.Notes.Add(text));

    private static float Height(TimelinePlayer player) => player.Owner.Find("Balloon")!.Position.Y;

    private static (TimelinePlayer Player, List<string> Notes) Spawn()
    {
        var scene = new SceneObject("Scene").With(new TimelinePlayer { Timeline = Rise }, new Diary())
            .Holding(new SceneObject("Balloon"))
            .Instantiate();
        var (player, notes) = (scene.Require<TimelinePlayer>(), scene.Require<Diary>().Notes);
        player.Stopped += _ => notes.Add("stopped");
        return (player, notes);
    }

    private sealed class Diary : Component
    {
        public List<string> Notes { get; } = [];
    }
}
