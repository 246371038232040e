namespace Zindle.Engine;

/// <summary>A vector of some target that can be shaken or punched. Two with the same target and name are the same value.</summary>
public sealed record Shakable(object Target, string Name, Func<Vector3> Get, Action<Vector3> Set)
{
    /// <summary>Jitters by up to <paramref name="strength"/> on each axis, ever less, and comes back to rest.</summary>
    /// <param name="vibrato">Changes of direction in a second.</param>
    public Tween Shake(Vector3 strength, float seconds, int vibrato = 10)
    {
        // Each jolt leaves roughly opposite the one before, or the shake would read as a drift.
        var jolts = new Vector3[Math.Max((int)(vibrato * seconds), 2) + 2];
        var axes = Vector3.Min(Vector3.Abs(strength) / Vectors.Epsilon, Vector3.One);
        var direction = Vector3.Zero;
        for (var i = 1; i < jolts.Length - 1; i++)
        {
            direction = (Rng.OnUnitSphere * axes * 0.9f - direction).Normalized;
            jolts[i] = direction * strength * (1 - (i - 1f) / (jolts.Length - 2));
        }

        return new Wobble(this, seconds, progress =>
        {
            var place = Scalar.Clamp01(progress) * (jolts.Length - 1);
            var from = Math.Min((int)place, jolts.Length - 2);
            return Vector3.Lerp(jolts[from], jolts[from + 1], Ease.InOutSine.At(place - from));
        });
    }

    /// <summary>Springs out by about <paramref name="amount"/> and swings back to rest.</summary>
    /// <param name="vibrato">Swings in a second.</param>
    /// <param name="elasticity">How far it swings to the other side of rest, from 0 to 1.</param>
    public Tween Punch(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1)
    {
        var swings = Math.Max((int)(vibrato * seconds), 2);
        return new Wobble(this, seconds, progress =>
        {
            var swing = float.SinPi(progress * swings);
            var fading = Math.Min((1 - progress) / (1 - 0.5f / swings), 1);
            return amount * fading * (swing < 0 ? swing * elasticity : swing);
        });
    }
}

/// <summary>Displaces a value for a while. However wobbles overlap or end, the last to go leaves the value exactly at rest.</summary>
internal sealed class Wobble : Tween
{
    private readonly Shakable value;
    private readonly Func<float, Vector3> offsetAt;
    private Shared? shared;
    private Vector3 offset;

    public Wobble(Shakable value, float seconds, Func<float, Vector3> offsetAt) : base(value.Target, seconds)
    {
        (this.value, this.offsetAt) = (value, offsetAt);
        Ease = Ease.Linear;
    }

    private (object, string) Key => (value.Target, value.Name);

    private protected override void Begin()
    {
        if (!World.Tweens.Wobbles.TryGetValue(Key, out shared))
            World.Tweens.Wobbles[Key] = shared = new Shared();
        shared.Members.Add(this);
    }

    private protected override void Show(int round, float fraction)
    {
        offset = offsetAt(Ease.At(fraction));
        Write(shared!);
    }

    private protected override void CleanUp()
    {
        if (shared is null)
            return;

        shared.Members.Remove(this);
        if (!HasLostTarget)
            Write(shared);
        if (shared.Members.Count == 0)
            World.Tweens.Wobbles.Remove(Key);
    }

    private void Write(Shared state)
    {
        // An axis that is not as it was left has been set by someone else, and that is its new rest.
        var found = value.Get();
        state.Rest = state.Written is { } left ? Vector3.ConditionalSelect(Vector3.Equals(found, left), state.Rest, found) : found;

        var displaced = state.Rest;
        foreach (var member in state.Members)
            displaced += member.offset;
        value.Set(displaced);
        state.Written = value.Get();
    }

    internal sealed class Shared
    {
        public List<Wobble> Members { get; } = [];

        public Vector3 Rest { get; set; }

        public Vector3? Written { get; set; }
    }
}
