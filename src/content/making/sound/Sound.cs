namespace Zindle.Content.Making.Synthesis;

/// <summary>
/// The recipe for a sound in one channel. It knows its length at once, and does no work until it is rendered. Begin with one of
/// <see cref="Synth"/>'s sources, shape and filter it, weigh it with <c>*</c> and layer it with <c>+</c>. Sources are all equally strong
/// and filters keep the strength they are given, so the weights alone say how the layers balance.
/// </summary>
public sealed partial class Sound
{
    private readonly Action<float[]> fill;

    /// <param name="fill">Writes the sound into a silent buffer of its length.</param>
    internal Sound(float seconds, Action<float[]> fill) => (Seconds, this.fill) = (seconds, fill);

    public float Seconds { get; }

    public static Sound operator +(Sound one, Sound other) => Synth.Mix([one, other]);

    public static Sound operator *(Sound sound, float weight) => sound.Changed(samples => samples.Scale(weight));

    /// <summary>Starts so many seconds late.</summary>
    public Sound At(float seconds) => new(seconds + Seconds, samples => samples.AsSpan(Samples.In(seconds)).Add(Render()));

    /// <param name="gap">Seconds of silence between the two. Less than zero makes them overlap.</param>
    public Sound Then(Sound next, float gap = 0) => this + next.At(Seconds + gap);

    public float[] Render()
    {
        var samples = new float[Math.Max(Samples.In(Seconds), 1)];
        fill(samples);
        return samples;
    }

    private Sound Changed(Action<float[]> change) => new(Seconds, samples =>
    {
        fill(samples);
        change(samples);
    });
}
