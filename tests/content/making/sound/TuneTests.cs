/*
 * Checks how a written score becomes notes over a row of chords, and how a tune becomes a looping
 * clip. A tune is built section by section with Then, its notes are compared by number, beat and
 * length, and malformed scores must throw. The last test renders audio and finds the note in the
 * samples.
 */
using Zindle.Content.Making.Synthesis;
using Zindle.Engine.Audio;

namespace Zindle.Content.Tests.Making;

public class TuneTests
{
    private static readonly Instrument Bell = new((hertz, _) => Synth.Sine(1.5f, hertz).Struck()) { Lowest = "G3", Wet = 0 };

    /// <param name="expected">Each note as its name, its beat and its length in beats.</param>
    [Theory]
    [InlineData("C | C", "E5 - . Bb4 | - . F#5 . . . . .", "E5 0 2, Bb4 3 1.5, F#5 5 0.5")]
    [InlineData("Am | F G7", "1 3 5, 8", "A3 0 1, C4 1 1, E3 2 1, A4 3 1, F4 4 1, A4 5 1, D3 6 1, G4 7 1")]
    [InlineData("C | D7", "*", "G3 0 4, C4 0 4, E4 0 4, A3 4 4, C4 4 4, D4 4 4, F#4 4 4")]
    public void A_line_is_read_over_its_chords_after_the_sections_before_it(string chords, string score, string expected)
    {
        // A bar of four beats is shared equally by its marks. In the first case Bb4 starts on beat
        // 3 and is held by the dash, half a beat long in a bar of eight marks, so it lasts 1.5
        // beats. Digits count chord tones up from a root no lower than G3, and a comma drops the
        // note an octave.
        var tune = new Tune(120).Then("C").Then(chords, Bell.Plays(score));

        // The empty section before takes one bar, which is subtracted to count beats from the
        // start of the tested one.
        Assert.Equal(
            expected.Split(", ").Select(note => note.Split(' ')).Select(note => (Pitch.Number(note[0]), note[1], note[2])),
            tune.Notes.Select(note => (note.Number, Written(note.Beat - Line.BeatsInBar), Written(note.Beats))));

        static string Written(float beats) => FormattableString.Invariant($"{beats}");
    }

    /// <summary>
    /// The cases are seven marks in a bar, a two-bar score over three bars, an unknown note, a note
    /// without its octave and an unknown chord.
    /// </summary>
    [Theory]
    [InlineData("C", "C4 D4 E4 F4 G4 A4 B4")]
    [InlineData("C | F | G", "1 | 5")]
    [InlineData("C", "H4")]
    [InlineData("C", "C")]
    [InlineData("Cmin", "1")]
    public void A_slip_of_the_pen_is_refused(string chords, string score) =>
        Assert.Throws<FormatException>(() => new Tune(120).Then(chords, Bell.Plays(score)));

    [Fact]
    public void A_swung_note_falls_where_the_tune_says_and_rings_on_over_the_beginning()
    {
        var tune = new Tune(BeatsPerMinute: 120, Swing: 0.2f).Then("C", (Bell with { Pan = -1 }).Plays(". . . . . . . A4"));
        var clip = tune.Looped("Bell", Presence.Clear);
        var left = clip.Channel(0);
        // The note starts near 1.85 seconds and rings for 1.5, so in the two-second loop its tail
        // covers the first 1.35 seconds. Searching from 1.5 skips that tail.
        var onset = Array.FindIndex(left, startIndex: AudioClip.SampleRate * 3 / 2, sample => sample > 0.01f);

        // At 120 beats per minute beat 3.5 falls at 1.75 seconds; the swing delays it by 0.2 of a
        // beat, or 0.1 seconds.
        Assert.Equal((2, 1.85), (clip.Length, Math.Round(tune.SecondsAt(3.5f), 3)));
        Assert.Equal(1.85, (double)onset / AudioClip.SampleRate, 0.002);
        Assert.Equal(left[^200..].Max(), left[..200].Max(), 0.01f);
        Assert.InRange(clip.Channel(1).Max(), 0, 0.001f);
    }
}
