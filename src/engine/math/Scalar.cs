namespace Zindle.Engine;

/// <summary>Arithmetic on single numbers that <see cref="MathF"/> lacks. Angles are in degrees.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from one value to another without going past either.</summary>
    public static float Mix(float from, float to, float amount) => float.Lerp(from, to, Clamp01(amount));

    /// <summary>Where <paramref name="value"/> lies between two others, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="Fraction"/>, easing in and out at the ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = Fraction(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Wraps into the range from 0 up to <paramref name="length"/>, negative values included.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? Math.Max(wrapped, 0) : 0;
    }

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>The share of a gap to close in one frame so that it shrinks at the same pace at any frame rate.</summary>
    /// <param name="rate">Per second: after <c>1 / rate</c> seconds about a third of the gap is left.</param>
    public static float Damping(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);
}
