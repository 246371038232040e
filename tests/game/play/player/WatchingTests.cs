/*
 * Checks how long a BeingTracked object may go unwatched before its watch starts again. Two
 * stretches of 0.6 seconds pass the mark of one second only if the gap between them did not reset
 * the count.
 */
using Tavrel.Script;

namespace Zindle.Tests.Play;

public sealed class WatchingTests
{
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.2f, false)]
    public void A_watch_survives_only_the_briefest_glance_away(float gap, bool hasNoticed)
    {
        using var world = new TestWorld();
        var (pupil, player) = (new SceneObject("Pupil").Add(new Shy()), new SceneObject("Player"));
        // Two unwatched seconds come first, so time without a watcher must not count.
        Pass(2, isWatched: false);
        Pass(0.6f, isWatched: true);
        Pass(gap, isWatched: false);
        Pass(0.6f, isWatched: true);
        Assert.Equal(hasNoticed, pupil.HasNoticed);

        void Pass(float seconds, bool isWatched)
        {
            for (var frame = 0; frame < seconds * world.FramesPerSecond; frame++)
            {
                world.Step();
                if (isWatched)
                    pupil.OnBeingTracked(player);
                // Ticks after any tracking call of the same frame, so the tick already knows
                // whether it was watched.
                pupil.Tick();
            }
        }
    }

    private sealed class Shy : BeingTracked
    {
        public bool HasNoticed { get; private set; }

        /// <summary>
        /// Once true it stays true, so a single passing frame is enough for the final check.
        /// </summary>
        protected override void UpdateWhileBeingTracked() => HasNoticed |= CheckIfPassTime(1);
    }
}
