namespace Zindle.Engine;

public enum LoopMode
{
    /// <summary>Each round starts from the beginning again.</summary>
    Restart,

    /// <summary>Every second round runs backwards.</summary>
    Yoyo,

    /// <summary>Each round goes on from where the last one ended, by the same amount.</summary>
    Onward,
}

/// <summary>
/// A change spread over time. It runs from the moment it is made, also on an inactive object, reads its start value when it
/// first moves, and dies with its target without a callback. Several on one value all complete, and the youngest writes last.
/// </summary>
public abstract class Tween
{
    /// <summary>A number of loops without end.</summary>
    public const int Forever = int.MaxValue;

    private readonly float roundSeconds;
    private GameTask? ended;
    private Action? completed;
    private Action? killed;
    private double elapsed;
    private float delay;
    private int rounds = 1;
    private bool isUnscaled;
    private bool hasBegun;

    private protected Tween(object? target, float seconds)
    {
        Target = target;
        roundSeconds = Math.Max(seconds, 0);
        World.Tweens.Add(this);
    }

    /// <summary>What <see cref="KillAll"/> finds the tween by. If it is destroyed, the tween dies.</summary>
    public object? Target { get; }

    /// <summary>True until the tween has completed or been killed, also while it is paused.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True if the tween ran to its end.</summary>
    public bool IsComplete { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>Succeeds when the tween is over, whether it completed or not.</summary>
    public GameTask Ended => IsActive ? ended ??= new GameTask() : GameTask.Completed;

    /// <summary>The whole length in seconds, with the delay and all loops.</summary>
    public double Duration => delay + (double)RoundSeconds * rounds;

    private protected virtual float RoundSeconds => roundSeconds;

    private protected Ease Ease { get; set; } = Ease.OutQuad;

    private protected LoopMode LoopMode { get; private set; }

    internal bool HasLostTarget => Target is IDestructible { IsDestroyed: true };

    /// <summary>Moves any number from what <paramref name="get"/> gives at the start.</summary>
    public static Tween Float(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, set, to, seconds, float.Lerp);

    /// <summary>Moves any value that <paramref name="blend"/> can mix, also by less than 0 or more than 1.</summary>
    public static Tween Between<T>(object? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        new ValueTween<T>(target, seconds, get, (from, progress) => set(progress == 1 ? to : blend(from, to, progress)));

    /// <summary>Starts an empty sequence, to be filled before the frame's tweens run.</summary>
    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>Kills every tween of an object and of its components, or of any other target.</summary>
    public static void KillAll(object target) => World.Tweens.KillAll(target);

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Runs on while the game is paused.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = Math.Max(seconds, 0);
        return this;
    }

    /// <param name="count">How many rounds to run in all.</param>
    /// <param name="mode">A sequence always restarts.</param>
    public Tween Looped(int count = Forever, LoopMode mode = LoopMode.Restart)
    {
        (rounds, LoopMode) = (Math.Max(count, 1), mode);
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Calls back if the tween is killed before it completes.</summary>
    public Tween OnKilled(Action callback)
    {
        killed += callback;
        return this;
    }

    /// <summary>Stops the tween where it is. Harmless on one that is over.</summary>
    public void Kill() => Finish(killed);

    public GameTask.Awaiter GetAwaiter() => Ended.GetAwaiter();

    internal void Advance()
    {
        var step = isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (HasLostTarget)
            Drop();
        else if (!IsPaused && step > 0 && Seek(elapsed += step))
            Complete();
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after its start, and tells whether that is its end.</summary>
    internal bool Seek(double time)
    {
        if (time + Time.Tolerance < delay)
            return false;

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var isOver = time + Time.Tolerance >= Duration;
        var position = isOver ? rounds : Math.Max(time - delay, 0) / RoundSeconds;
        var round = Math.Min((int)position, rounds - 1);
        Show(round, (float)(position - round));
        return isOver;
    }

    internal void Complete()
    {
        IsComplete |= IsActive;
        Finish(completed);
    }

    /// <summary>Makes the completion calls of a step that its sequence may run again.</summary>
    internal void CompleteRound() => Guard.Raise(completed);

    /// <summary>Ends the tween without a callback.</summary>
    internal void Drop() => Finish(null);

    private protected virtual void Begin() { }

    /// <param name="fraction">How much of the round has passed, from 0 to 1.</param>
    private protected abstract void Show(int round, float fraction);

    private protected virtual void CleanUp() { }

    private void Finish(Action? callbacks)
    {
        if (!IsActive)
            return;

        IsActive = false;
        World.Tweens.Remove(this);
        CleanUp();
        Guard.Raise(callbacks);
        ended?.End();
    }
}
