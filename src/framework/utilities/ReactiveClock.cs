/*
 * Install replaces R3's process-wide default providers and its handler for unhandled exceptions,
 * so it has to run before the reactive timers that should use them are created. GameTime supplies
 * timestamps and GameTimer instances, and GameFrames drives per-frame work.
 */
using R3;

namespace Hollin.Scripts.Utilities;

/// <summary>Puts reactive timers on game time and the frame loop, and sends what their subscribers throw to the log.</summary>
public static class ReactiveClock
{
    public static void Install()
    {
        ObservableSystem.DefaultTimeProvider = new GameTime();
        ObservableSystem.DefaultFrameProvider = new GameFrames();
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    private sealed class GameFrames : FrameProvider
    {
        public override long GetFrameCount() => Time.Frame;

        /// <summary>
        /// Polls the work item with the current frame number until its MoveNext returns false,
        /// which ends the registration.
        /// </summary>
        public override void Register(IFrameRunnerWorkItem callback) => Wait.While(() => callback.MoveNext(Time.Frame)).Forget();
    }

    private sealed class GameTime : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        /// <summary>
        /// Seconds become ticks at the frequency declared above, 10,000,000 a second, so 1.5 s
        /// gives 15,000,000. The two members must change together, or elapsed times come out wrong.
        /// </summary>
        public override long GetTimestamp() => (long)(Time.Now * TimestampFrequency);

        public override DateTimeOffset GetUtcNow() => Time.UtcNow;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new GameTimer(() => callback(state));
            timer.Change(dueTime, period);
            return timer;
        }
    }

    private sealed class GameTimer(Action tick) : ITimer
    {
        private CancellationTokenSource? running;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // The earlier run is cancelled first, so that two loops never tick for one timer. An
            // infinite due time then leaves it stopped until the next Change.
            Dispose();
            if (dueTime != Timeout.InfiniteTimeSpan)
                Run(dueTime, period, (running = new()).Token).Forget();
            return true;
        }

        public void Dispose() => running?.Cancel();

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }

        private async GameTask Run(TimeSpan dueTime, TimeSpan period, CancellationToken cancel)
        {
            // Each tick is timed from the first, so that the lateness of frames does not add up.
            var due = Time.Now + dueTime.TotalSeconds;
            do
            {
                await Wait.Seconds((float)(due - Time.Now), cancel);
                tick();
                // With a period of 0.5 s, a tick that comes 0.02 s late is followed by a wait of
                // about 0.48 s. A zero or infinite period, the latter being negative, ends the
                // loop after one tick.
                due += period.TotalSeconds;
            }
            while (period > TimeSpan.Zero);
        }
    }
}
