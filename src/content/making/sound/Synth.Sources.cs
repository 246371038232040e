namespace Zindle.Content.Making.Synthesis;

// Where every sound begins.
public static partial class Synth
{
    /// <summary>That of a sine wave at full height, which every other source is brought to.</summary>
    internal const float SourceStrength = 0.707f;

    /// <summary>Overtones above this are left out: they are hardly heard, and would soon fold back as false notes.</summary>
    private const float HighestOvertone = 16_000;

    /// <param name="phase">How far through its cycle the wave is, from 0 to 1.</param>
    /// <param name="step">How far it moves in a frame.</param>
    private delegate float Wave(float phase, float step);

    public static Sound Sine(float seconds, Contour hertz) => new(seconds, Oscillator(hertz, (phase, _) => MathF.Sin(MathF.Tau * phase)));

    public static Sound Saw(float seconds, Contour hertz) => Source(seconds, Oscillator(hertz, Ramp));

    /// <param name="width">The share of each cycle that is high: a half is hollow, less is nasal.</param>
    public static Sound Square(float seconds, Contour hertz, float width = 0.5f) =>
        Source(seconds, Oscillator(hertz, (phase, step) => Ramp(phase, step) - Ramp((phase + width) % 1, step)));

    /// <param name="seed">Only needed to tell apart two noises of the very same length.</param>
    public static Sound Noise(float seconds, int seed = 0) => Source(seconds, samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Chance.Signed(i, seed + samples.Length);
    });

    /// <summary>Single specks of sound at chance moments: fire, sparks, crumpled paper.</summary>
    public static Sound Crackle(float seconds, Contour perSecond) => Source(seconds, samples =>
    {
        var rates = new Contour.Reader(perSecond, samples.Length);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Chance.Value(i, samples.Length) * Samples.Rate < rates.Next() ? Chance.Signed(i, -samples.Length) : 0;
    });

    /// <summary>A sine wave bent by another. Whole ratios give reeds and electric pianos, others give bells and clangs.</summary>
    /// <param name="ratio">The bending wave's pitch as a multiple of the note's.</param>
    /// <param name="brightness">How far it bends, in radians.</param>
    public static Sound Fm(float seconds, Contour hertz, float ratio, Contour brightness) => new(seconds, samples =>
    {
        var bends = Sine(seconds, hertz * ratio).Shaped(brightness).Render();
        Oscillator(hertz, (phase, _) => phase)(samples);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Sin(MathF.Tau * samples[i] + bends[i]);
    });

    /// <summary>Something hard that is hit and rings, and dies away by itself: the higher an overtone, the sooner.</summary>
    /// <param name="overtones">Their pitches as multiples of the note's, and their weights beside it.</param>
    public static Sound Ring(float seconds, float hertz, params (float Ratio, float Weight)[] overtones) => Mix(
        overtones.Prepend((Ratio: 1, Weight: 1))
            .Where(tone => hertz * tone.Ratio < HighestOvertone)
            .Select(tone => Sine(seconds / MathF.Pow(tone.Ratio, 0.75f), hertz * tone.Ratio).Struck(0.001f) * tone.Weight));

    /// <summary>A plucked string, which dies away by itself: one cycle goes round and round, a little duller each time.</summary>
    /// <param name="brightness">The highest harmonic that the pluck gives much of: 2 is a thumb, 10 a fingernail.</param>
    public static Sound Pluck(float seconds, float hertz, float brightness) => Source(seconds, samples =>
    {
        // Averaging two neighbours delays by half a frame, and an all-pass makes up the fraction that keeps the string in tune.
        var period = Samples.Rate / hertz - 0.5f;
        var whole = (int)(period - 0.5f);
        var tuning = (1 - (period - whole)) / (1 + (period - whole));

        Square(1 / hertz, hertz, width: 0.22f).MixInto(samples);
        var (lastIn, lastOut) = (0f, 0f);
        for (var i = whole; i < samples.Length; i++)
        {
            var dulled = (samples[i - whole] + (i > whole ? samples[i - whole - 1] : 0)) / 2;
            (lastIn, lastOut) = (dulled, tuning * (dulled - lastOut) + lastIn);
            samples[i] += lastOut;
        }
    }).LowPass(Glide(brightness, 1 + brightness / 5) * hertz).Struck();

    private static Sound Source(float seconds, Action<Span<float>> fill) => new(seconds, samples =>
    {
        fill(samples);
        samples.ScaleTo(SourceStrength);
    });

    private static Action<Span<float>> Oscillator(Contour hertz, Wave wave) => samples =>
    {
        var pitches = new Contour.Reader(hertz, samples.Length);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = pitches.Next() / Samples.Rate;
            samples[i] = wave((float)phase, step);
            phase += phase + step < 1 ? step : step - 1;
        }
    };

    /// <summary>A sawtooth whose drop is rounded over a frame to each side, which keeps its harmonics from folding back.</summary>
    private static float Ramp(float phase, float step)
    {
        var (justPast, justBefore) = (Math.Max(1 - phase / step, 0), Math.Max(1 - (1 - phase) / step, 0));
        return 2 * phase - 1 + justPast * justPast - justBefore * justBefore;
    }
}
