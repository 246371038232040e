/*
 * Makes its own rhythm guitar, lead guitar, bass and tom, and plays them beside instruments from
 * Band. Rhythm and Lead are functions from a pitch and a length to sound: raw waves are summed,
 * driven into distortion, filtered and shaped. StageRiot writes chords, melodies and two backing
 * bands as text, then chains four sections of eight bars, with the riff first and last.
 */
using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;
using static Zindle.Content.Sounds.Band;

namespace Zindle.Content.Sounds;

/// <summary>The music teacher's concert gone wrong: stage rock, loud and fast.</summary>
internal static class MusicBossTunes
{
    /// <summary>Power chords, root, fifth and octave, through a fuzz box.</summary>
    private static readonly Instrument Rhythm = new((hertz, seconds) =>
        (Saw(seconds + 0.04f, hertz) + Saw(seconds + 0.04f, hertz * 1.4983f) * 0.75f + Saw(seconds + 0.04f, hertz * 2.003f) * 0.4f)
        .Driven(7).LowPass(2600, resonance: 1.2f).Held(0.003f, 0.05f))
    { Decibels = -12, Pan = -0.35f, Wet = 0.1f, Lowest = "A2" };

    /// <summary>The lead guitar: bent into each note, with a wide vibrato.</summary>
    private static readonly Instrument Lead = new((hertz, seconds) =>
        (Saw(seconds + 0.06f, Steady(hertz).BentFrom(-1, within: 0.05f).Vibrato(5.8f, 0.18f))
            + Square(seconds + 0.06f, Steady(hertz * 2).Vibrato(5.8f, 0.18f)) * 0.2f)
        .Driven(4).LowPass(3800, resonance: 1.3f).Held(0.006f, 0.08f))
    { Decibels = -9, Pan = 0.3f, Wet = 0.35f, Lowest = "E4" };

    /// <summary>
    /// A changed copy, so SynthBass keeps its own level and range for the other tunes that play it.
    /// </summary>
    private static readonly Instrument Bass = SynthBass with { Decibels = -3, Lowest = "E1" };

    /// <summary>
    /// The thump is the body of the drum; a short burst of low-passed noise, mixed in at 0.3, is
    /// the stroke on its skin. It sounds in the bridge alone.
    /// </summary>
    private static readonly Instrument Tom = Instrument.Drum(Foley.Thump(120, 0.3f) + Noise(0.06f).LowPass(800).Struck() * 0.3f, -6, pan: 0.15f);

    /// <summary>E minor at 172 beats a minute: a chugging riff, a sung-out chorus, a bridge on the toms, and the riff again an octave up.</summary>
    public static Tune StageRiot()
    {
        const string RiffChords = "Em | Em | C | D | Em | Em | C | B7";
        const string Riff = """
            E5 . . E5 G5 . A5 . | B5 . A5 G5 E5 . D5 E5 | . . E5 G5 C6 . B5 A5 | F#5 . D5 . A5 . F#5 . |
            E5 . . E5 G5 . A5 . | B5 . D6 . B5 A5 G5 A5 | E5 . G5 . C6 . B5 . | B5 - - . D#5 . F#5 .
            """;
        const string ChorusChords = "C | D | Em | Em | C | D | B7 | B7";
        // Four steps to a bar against the riff's eight, so even its shortest notes last twice as
        // long as a step of the riff.
        const string Chorus = """
            E5 - G5 - | F#5 - D5 - | E5 - - B4 | E5 G5 B5 - | C6 - B5 - | A5 - F#5 D5 | D#5 - F#5 - | B5 - A5 F#5
            """;

        var backbeat = Snare.Plays(". x . x | . x . x | . x . x | . x . x | . x . x | . x . x | . x . x | . x o x x o x x");
        // The patterns are one, two, four or eight bars long, so each comes out even with an
        // eight-bar section. A three-bar pattern would be broken off in the middle.
        Line[] band =
        [
            Rhythm.Plays("1 1 1 1 1 1 1 1 | 1 1 1 1 1 1 1 1 | 1 1 1 1 1 1 1 1 | 1 1 1 1 1 1 8 8"),
            Bass.Plays("1 1 1 1 1 1 1 1 | 1 1 1 1 1 1 5, 5,"),
            Kick.Plays("x . . x x . . . | x . . x x . x ."), backbeat, HiHat.Plays("x o x o x o x o"),
            Crash.Plays("x | . | . | . | x | . | . | ."),
        ];
        // Guitar chords land on steps 1, 4 and 7, a push of three, three and two against the even
        // four of the kick. The snare is the one part shared with the riff's band.
        Line[] chorusBand =
        [
            Rhythm.Plays("1 - - 1 - - 1 - | 1 - - 1 - - 1 1"),
            Bass.Plays("1 . 1 1 . 1 1 . | 1 . 1 1 . 1 8 5"),
            Kick.Plays("x . x . x . x ."), backbeat, OpenHiHat.Plays("x x x x"), Crash.Plays("x | . | x | . | x | . | x | ."),
        ];
        // The riff is first played an octave below where it is written, which leaves room for it
        // to return at full height with the organ. Riff, chorus and bridge all close on B7, the
        // dominant of E minor, and from the bridge it resolves straight into the riff's Em.
        return new Tune(BeatsPerMinute: 172)
            .Then(RiffChords, [Lead.Plays(Riff).OctaveDown(), .. band])
            .Then(ChorusChords, [Lead.Plays(Chorus), Brass.Plays(Chorus).OctaveDown(), .. chorusBand])
            .Then(
                "Am | Em | Am | B7 | Am | Em | C | B7",
                Rhythm.Plays("1 - - - | 1 - - - | 1 - - - | 1 . 1 ."), Bass.Plays("1 - - 1 | 1 - - 1"),
                Tom.Plays("x . x x . x x . | x x . x x . x x | x . x x . x x . | x o x o x x x x"),
                Kick.Plays("x . . . x . . ."), Clap.Plays(". x . x"), Lead.Plays("A5 - - - | G5 - - E5 | A5 - - - | B5 - D#6 - | C6 - - - | B5 - G5 - | E6 - D6 C6 | B5 - - -"))
            .Then(RiffChords, [Lead.Plays(Riff), Organ.Plays("* - - - | * - - -"), .. band]);
    }
}
