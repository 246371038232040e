using Hollin.ApplicationServices;
using Hollin.Signals;
using R3;

namespace Hollin.Scripts.UIModule.Utilities.UIStuff;

/// <summary>
/// Counts whole seconds of game time down, in long steps while much remains and second by second in the last hour. It catches up
/// on the time that the application spends in the background.
/// </summary>
public sealed class AutoCooldownTimer : IDisposable
{
    private const int MIN_DAYS = 30;
    private const int MIN_HOURS = 24;
    private const int MIN_MINUTES = 60;

    private long currentCooldownTime;
    private IDisposable? observableTimer;
    private Action<long>? onEveryCycle;
    private Action? onComplete;

    public AutoCooldownTimer(SignalBus signalBus) => signalBus.Subscribe<UpdateTimeAfterFocusSignal>(OnUpdateTimeAfterFocus);

    /// <summary>The seconds from one tick to the next while that many remain.</summary>
    public static long GetCycleByTime(long time) => TimeSpan.FromSeconds(time) switch
    {
        { TotalDays: > MIN_DAYS } => TimeSpan.SecondsPerDay,
        { TotalHours: > MIN_HOURS } => TimeSpan.SecondsPerHour,
        { TotalMinutes: > MIN_MINUTES } => TimeSpan.SecondsPerMinute,
        _ => 1,
    };

    /// <summary>Takes the place of a count-down that is running. Disposing the result stops it.</summary>
    /// <param name="onEveryCycleParam">Gets what remained before each tick: from the full time, at the first, down to zero.</param>
    public IDisposable CountDown(long cooldownTime, Action<long>? onEveryCycleParam = null, Action? onCompleteParam = null)
    {
        observableTimer?.Dispose();
        (currentCooldownTime, onEveryCycle, onComplete) = (cooldownTime, onEveryCycleParam, onCompleteParam);

        var currentCycle = GetCycleByTime(cooldownTime);
        observableTimer = Observable.Interval(TimeSpan.FromSeconds(currentCycle)).Subscribe(_ => Tick(currentCycle));
        return this;
    }

    public void Dispose()
    {
        (onComplete, onEveryCycle) = (null, null);
        observableTimer?.Dispose();
    }

    private void Tick(long currentCycle)
    {
        onEveryCycle?.Invoke(currentCooldownTime);
        if (currentCooldownTime > 0 && GetCycleByTime(currentCooldownTime) == currentCycle)
            currentCooldownTime -= currentCycle;
        else
            RestartOrComplete();
    }

    private void OnUpdateTimeAfterFocus(UpdateTimeAfterFocusSignal signal)
    {
        currentCooldownTime -= (long)signal.MinimizeTime;
        RestartOrComplete();
    }

    private void RestartOrComplete()
    {
        if (currentCooldownTime > 0)
        {
            CountDown(currentCooldownTime, onEveryCycle, onComplete);
            return;
        }

        // Stopped first, so that the callback may start the next count-down.
        var completed = onComplete;
        Dispose();
        completed?.Invoke();
    }
}
