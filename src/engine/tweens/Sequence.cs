namespace Zindle.Engine;

/// <summary>Tweens, pauses and calls on one clock: the sequence's. Killing it kills them all.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> steps = [];
    private double length;
    private double lastStart;
    private int currentRound;

    internal Sequence(object? target) : base(target, 0) { }

    private protected override float RoundSeconds => (float)length;

    /// <summary>Adds a tween that starts when all before it have ended.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = length;
        return Join(tween);
    }

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        World.Tweens.Remove(tween);
        steps.Add(new Step(tween, lastStart));
        length = Math.Max(length, lastStart + tween.Duration);
        return this;
    }

    public Sequence AppendPause(float seconds) => Append(new ValueTween<bool>(null, seconds, static () => true, static (_, _) => { }));

    public Sequence AppendCall(Action callback)
    {
        AppendPause(0).steps[^1].Tween.OnComplete(callback);
        return this;
    }

    /// <summary>Whether the sequence or one of its steps moves that target.</summary>
    internal bool Involves(object target) => steps.Exists(step => TweenSet.Moves(step.Tween, target));

    private protected override void Show(int round, float fraction)
    {
        if (round != currentRound)
        {
            RunSteps(length);
            Rewind();
            currentRound = round;
        }

        RunSteps(fraction * length);
    }

    private protected override void CleanUp()
    {
        foreach (var step in steps)
            step.Tween.Drop();
    }

    private void Rewind()
    {
        currentRound = 0;
        foreach (var step in steps)
        {
            step.IsDone = false;
            (step.Tween as Sequence)?.Rewind();
        }
    }

    private void RunSteps(double time)
    {
        foreach (var step in steps)
        {
            if (step.Tween.HasLostTarget)
                Drop();
            if (!IsActive)
                return;
            if (step.IsDone || !step.Tween.IsActive || time + Time.Tolerance < step.Start)
                continue;

            step.IsDone = step.Tween.Seek(Math.Max(time - step.Start, 0));
            if (step.IsDone)
                step.Tween.CompleteRound();
        }
    }

    private sealed record Step(Tween Tween, double Start)
    {
        public bool IsDone { get; set; }
    }
}
