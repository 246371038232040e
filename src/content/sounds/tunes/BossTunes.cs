/*
 * Builds the boss music as text patterns: a "|" parts the bars, and the steps inside a bar share
 * its length evenly, so four tokens are slower than eight. Crazy chains four sections of eight
 * bars onto one Tune. The parts of a section sound together over the chord string given to Then,
 * so melodies and chords have to agree bar by bar.
 */
using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Sounds.Band;

namespace Zindle.Content.Sounds;

/// <summary>What plays once the teacher has boiled over.</summary>
internal static class BossTunes
{
    /// <summary>
    /// Written out to eight bars so that the crash falls once a section, on its first step; a
    /// one-bar pattern such as the kick's comes round in every bar.
    /// </summary>
    private static readonly Line Opener = Crash.Plays("x | . | . | . | . | . | . | .");

    /// <summary>A cartoon chase in D minor: the theme twice, a broad middle, and eight bars of her looming.</summary>
    public static Tune Crazy()
    {
        // Bar seven holds two chords, and the melody turns with them: G5 . Bb5 G5 over Gm, then E5
        // . A5 C#5 over A7.
        const string ChaseChords = "Dm | Dm | Bb | A7 | Dm | Dm | Gm A7 | Dm";
        const string Chase = """
            D5 . D5 F5 A5 . G#5 A5 | F5 . D5 . A4 - - .   | Bb4 . Bb4 D5 F5 . E5 F5 | E5 . C#5 . A4 - - . |
            D5 . D5 F5 A5 . G#5 A5 | D6 . A5 . F5 - E5 D5 | G5 . Bb5 G5 E5 . A5 C#5 | D5 - - . A4 Bb4 B4 C#5
            """;
        const string Flight = """
            Bb5 - - A5 G5 - D5 - | E5 G5 C6 Bb5        | A5 - - G5 F5 - C5 - | D5 F5 Bb5 A5 |
            G5 - - A5 Bb5 - G5 - | F5 - - G5 A5 - F5 - | E5 G#5 B5 D6        | C#6 - A5 - G5 - E5 .
            """;

        var backbeat = Snare.Plays(". x . x | . x . x | . x . x | . . x . . o x o | . x . x | . x . x | . x . x | . . x . o o x x");
        Line[] gallop =
        [
            SynthBass.Plays("1 1 8 1 1 8 1 5"), Kick.Plays("x . . . x x . ."), backbeat, HiHat.Plays("x o x o x o x o"), Opener,
            Organ.Plays(". * . * . * . *"),
        ];
        // Both passes of the theme share gallop and differ only in who carries the tune and how
        // high. The last section closes on A7, the dominant, which pulls back to the opening Dm.
        return new Tune(BeatsPerMinute: 156)
            .Then(ChaseChords, [Brass.Plays(Chase).OctaveDown(), .. gallop])
            .Then(ChaseChords, [Brass.Plays(Chase), Xylophone.Plays(Chase), .. gallop])
            .Then(
                "Gm | C7 | F | Bb | Gm | Dm | E7 | A7",
                Brass.Plays(Flight).OctaveDown(), (Strings with { Decibels = -5 }).Plays(Flight), Harpsichord.Plays("1 3 5 8 5 3 1 3"),
                SynthBass.Plays("1 8 1 8 1 8 1 8"), Kick.Plays("x x x x"), backbeat, OpenHiHat.Plays(". x . x . x . x"), Opener)
            .Then(
                "Dm | Eb | Dm | Eb | Dm | Eb | Bb | A7",
                (Brass with { Decibels = -2, Lowest = "F3" }).Plays("* - . * - . * ."), Timpani.Plays("1 . . 1 . . 1 ."),
                Xylophone.Plays(". | . | 8 5 3 5 8 5 3 1 | 8 5 3 5 8 5 3 1"), SynthBass.Plays("1 - . 1 - . 1 1"),
                HiHat.Plays("x o x o x o x o"),
                Snare.Plays(". | . | . | . | . . x . | . . x . | x o x o x o x o | x o o o x o o o x o x o x x x x"));
    }
}
