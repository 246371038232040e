namespace Zindle.Engine;

/// <summary>A number that changes over time, given by keys. It holds its first and last value outside them.</summary>
public sealed class Curve
{
    private readonly Key[] keys;

    /// <param name="keys">At least one, in order of time.</param>
    public Curve(params ReadOnlySpan<Key> keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys.ToArray();
    }

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At(Scalar.Fraction(from.Time, to.Time, time)));
        }

        return keys[^1].Value;
    }

    /// <param name="Ease">How the value travels from the key before to this one.</param>
    public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Linear)
    {
        public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

        public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
    }
}
