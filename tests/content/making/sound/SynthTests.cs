/*
 * Checks synthesized sound by measuring the rendered samples, not by comparing them with
 * recordings. Tone measures how strongly one frequency is present, and Band adds that up over a
 * range. With these the tests look at tuning, aliasing and the vowels of a voice, while the room
 * test reads plain peaks over time.
 */
using Zindle.Content.Making.Synthesis;
using Zindle.Engine.Audio;
using static Zindle.Content.Making.Synthesis.Synth;

namespace Zindle.Content.Tests.Making;

public class SynthTests
{
    private static readonly Speaker Man = new(Hertz: 110, Smallness: 1);

    [Theory]
    [InlineData("A1", 55)]
    [InlineData("C4", 261.63f)]
    [InlineData("Bb5", 932.33f)]
    [InlineData("F#6", 1479.98f)]
    public void Every_source_is_in_tune_within_five_cents(string note, float hertz)
    {
        var pitch = Pitch.Hertz(note);
        Sound[] sources = [Saw(1, pitch), Square(1, pitch), Fm(1, pitch, 2, 1), Ring(1, pitch, (4, 0.3f)), Pluck(1, pitch, 6)];

        Assert.All(sources, source => Assert.InRange(CentsOff(source.Render()), -5, 5));

        // Tries 21 pitches from 50 cents below to 50 above in steps of 5 and returns the
        // strongest. The allowed range therefore accepts the exact pitch or one step to either
        // side.
        int CentsOff(float[] samples) =>
            Enumerable.Sequence(-50, 50, step: 5).MaxBy(cents => Tone(samples, hertz * Pitch.Ratio(cents / 100f)));
    }

    [Fact]
    public void A_high_sawtooth_folds_no_false_note_back_under_itself()
    {
        // The 14th harmonic of 3000 Hz lies at 42000 Hz. Sampled without band limiting, it would
        // fold back to the sample rate minus 42000.
        const float Hertz = 3000, FoldedHertz = AudioClip.SampleRate - 14 * Hertz;
        var samples = Saw(0.5f, Hertz).Render();

        Assert.InRange(Tone(samples, FoldedHertz) / Tone(samples, Hertz), 0, 0.001f);
    }

    [Fact]
    public void A_voice_says_its_vowels_and_says_them_the_same_every_time()
    {
        var (ah, ee) = (Man.Say("a", 0.4f, 1).Render(), Man.Say("i", 0.4f, 1).Render());

        Assert.True(Band(ah, 1000, 1300) > 5 * Band(ee, 1000, 1300));
        // Dividing by another band of the same voice cancels its loudness, so this compares the
        // shape of the vowels.
        Assert.True(Band(ee, 2100, 2400) / Band(ee, 1000, 1300) > 5 * Band(ah, 2100, 2400) / Band(ah, 1000, 1300));
        Assert.Equal(ah, Man.Say("a", 0.4f, 1).Render());
    }

    [Fact]
    public void A_room_rings_on_after_the_sound_and_has_died_by_the_end()
    {
        var samples = Noise(0.05f).Struck().InRoom(wet: 1, ring: 0.5f).Render();

        // The noise lasts 0.05 seconds, so what sounds from 0.1 on comes from the room.
        Assert.InRange(PeakBetween(0.1f, 0.15f), 0.02f, 0.5f);
        Assert.InRange(PeakBetween(0.5f, 0.55f), 0, 0.001f);

        float PeakBetween(float from, float to) =>
            samples[(int)(from * AudioClip.SampleRate)..(int)(to * AudioClip.SampleRate)].Max(Math.Abs);
    }

    /// <summary>
    /// Samples the range every 10 Hz without its upper end: 1000 to 1300 reads 1000, 1010 and so on
    /// up to 1290.
    /// </summary>
    private static double Band(float[] samples, int fromHertz, int toHertz) =>
        Enumerable.Range(fromHertz / 10, (toHertz - fromHertz) / 10).Sum(tens => Tone(samples, tens * 10));

    /// <summary>How much of that one pitch there is.</summary>
    private static double Tone(float[] samples, float hertz)
    {
        // Evaluates one frequency of a Fourier transform: turning the running sum before adding a
        // sample makes matching waves pile up. The magnitude ignores phase but grows with length,
        // so compare sounds of equal length.
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / AudioClip.SampleRate);
        return samples.Aggregate(Complex.Zero, (sum, sample) => sum * turn + sample).Magnitude;
    }
}
