namespace Zindle.Content.Making.Synthesis;

// What a sound is passed through.
public sealed partial class Sound
{
    /// <summary>Takes away what lies above. Resonance past 1 makes it sing at the cut-off.</summary>
    public Sound LowPass(Contour hertz, float resonance = Filter.Flat) => Filtered(hertz, resonance, lows: 1);

    public Sound HighPass(Contour hertz, float resonance = Filter.Flat) => Filtered(hertz, resonance, highs: 1);

    /// <summary>Keeps what lies near. At a resonance of 1 noise is a rush, at 5 a wind and at 30 a whistle.</summary>
    public Sound BandPass(Contour hertz, float resonance = 2) => Filtered(hertz, resonance, band: 1);

    /// <summary>Squashes the peaks: 2 is warm, 10 is harsh.</summary>
    public Sound Driven(float drive) => KeepingStrength(samples =>
    {
        var gain = drive / Math.Max(samples.Peak(), float.Epsilon);
        foreach (ref var sample in samples)
            sample = MathF.Tanh(sample * gain);
    });

    /// <param name="feedback">How loud each repeat is beside the one before.</param>
    public Sound Echo(float delay, float feedback, int repeats = 3) => new(Seconds + delay * repeats, samples =>
    {
        var dry = Render();
        for (var i = 0; i <= repeats; i++)
            samples[Samples.In(delay * i)..].Add(dry, MathF.Pow(feedback, i));
    });

    /// <param name="wet">How strong the room's answer is beside the sound itself.</param>
    /// <param name="ring">The seconds that the answer takes to die, by which the sound grows longer.</param>
    public Sound InRoom(float wet = 0.2f, float ring = 0.35f) => new(Seconds + ring, samples =>
    {
        MixInto(samples);
        samples.Add(Reverb.Of(samples, ring), wet);
    });

    private Sound Filtered(Contour hertz, float resonance, float lows = 0, float band = 0, float highs = 0) => KeepingStrength(samples =>
    {
        var cutOffs = new Contour.Reader(hertz, samples.Length);
        var filter = new Filter();
        for (var i = 0; i < samples.Length; i++)
        {
            var cutOff = cutOffs.Next();
            if (i % Contour.Stride == 0)
                filter.Tune(cutOff, resonance);
            var passed = filter.Step(samples[i]);
            samples[i] = lows * passed.Low + band * passed.Band + highs * passed.High;
        }
    });

    private Sound KeepingStrength(Action<Span<float>> change) => Changed(samples =>
    {
        var before = samples.Strength();
        change(samples);
        samples.ScaleTo(before);
    });
}
