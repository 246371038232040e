using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zindle.Engine.Audio;

namespace Zindle.Content.Making.Synthesis;

/// <summary>Arithmetic on whole buffers of one channel.</summary>
internal static class Samples
{
    public const float Rate = AudioClip.SampleRate;

    public static int In(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Mixes in as much of <paramref name="other"/> as there is room for.</summary>
    // Most of a tune's making is spent here, and is over before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(this Span<float> mix, ReadOnlySpan<float> other, float gain = 1)
    {
        other = other[..Math.Min(mix.Length, other.Length)];
        var from = MemoryMarshal.Cast<float, Vector<float>>(other);
        var into = MemoryMarshal.Cast<float, Vector<float>>(mix);
        for (var i = 0; i < from.Length; i++)
            into[i] += from[i] * gain;
        for (var i = from.Length * Vector<float>.Count; i < other.Length; i++)
            mix[i] += other[i] * gain;
    }

    public static void Scale(this Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    /// <summary>The root of the mean square.</summary>
    public static float Strength(this ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    public static void ScaleTo(this Span<float> samples, float strength)
    {
        if (samples.Strength() is > 0 and var present)
            samples.Scale(strength / present);
    }

    public static float Peak(this ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>Eases in from silence and out to silence, over so many seconds.</summary>
    public static void Taper(this Span<float> samples, float rise, float fall)
    {
        var (rising, falling) = (Math.Min(In(rise), samples.Length), Math.Min(In(fall), samples.Length));
        for (var i = 0; i < rising; i++)
            samples[i] *= Scalar.SmoothStep(0, rising, i);
        for (var i = 0; i < falling; i++)
            samples[^(i + 1)] *= Scalar.SmoothStep(0, falling, i);
    }

    /// <summary>
    /// Lays what rings on past a loop's length over its beginning, in the samples themselves, which are returned: their first frames are
    /// the loop.
    /// </summary>
    public static float[] WrapInPlace(this float[] samples, int frames)
    {
        for (var start = frames; start < samples.Length; start += frames)
            samples.AsSpan(0, frames).Add(samples.AsSpan(start));
        return samples;
    }
}
