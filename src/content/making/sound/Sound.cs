using System.Buffers;

namespace Zindle.Content.Making.Synthesis;

/// <summary>
/// The recipe for a sound in one channel. It knows its length at once, and does no work until it is rendered. Begin with one of
/// <see cref="Synth"/>'s sources, shape and filter it, weigh it with <c>*</c> and layer it with <c>+</c>. Sources are all equally strong
/// and filters keep the strength they are given, so the weights alone say how the layers balance.
/// </summary>
public sealed partial class Sound
{
    private readonly Action<Span<float>> fill;

    /// <param name="fill">Writes the sound into a silent buffer of its length.</param>
    internal Sound(float seconds, Action<Span<float>> fill) => (Seconds, this.fill) = (seconds, fill);

    public float Seconds { get; }

    private int Frames => Math.Max(Samples.In(Seconds), 1);

    public static Sound operator +(Sound one, Sound other) => Synth.Mix([one, other]);

    public static Sound operator *(Sound sound, float weight) => sound.Changed(samples => samples.Scale(weight));

    /// <summary>Starts so many seconds late.</summary>
    public Sound At(float seconds) => new(seconds + Seconds, samples => MixInto(samples[Samples.In(seconds)..]));

    /// <param name="gap">Seconds of silence between the two. Less than zero makes them overlap.</param>
    public Sound Then(Sound next, float gap = 0) => this + next.At(Seconds + gap);

    public float[] Render()
    {
        var samples = new float[Frames];
        fill(samples);
        return samples;
    }

    /// <summary>A tune has layers by the thousand, so each is made in a borrowed buffer and leaves nothing to be collected.</summary>
    internal void MixInto(Span<float> mix)
    {
        var borrowed = ArrayPool<float>.Shared.Rent(Frames);
        var samples = borrowed.AsSpan(0, Frames);
        samples.Clear();
        fill(samples);
        mix.Add(samples);
        ArrayPool<float>.Shared.Return(borrowed);
    }

    private Sound Changed(Action<Span<float>> change) => new(Seconds, samples =>
    {
        fill(samples);
        change(samples);
    });
}
