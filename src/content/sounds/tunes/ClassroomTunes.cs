/*
 * Builds three pieces for the classroom: a stroll in five sections, a tiptoe in two and a disco in
 * one. Each method first writes its chords and melodies as bars of text, then gathers the
 * accompaniment that several sections or voices lean on, and last chains the sections onto a Tune.
 * Sections are eight bars long, so a melody and the chords under it have to be changed together.
 */
using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Sounds.Band;

namespace Zindle.Content.Sounds;

/// <summary>What plays during a class.</summary>
internal static class ClassroomTunes
{
    /// <summary>An innocent stroll in C, with its hands behind its back. The melody leaves off for a while, to rest the ear.</summary>
    public static Tune Ambient()
    {
        const string AskingChords = "C | E7 | Am | C7 | F | C A7 | D7 | G7";
        // Sets out like AskingChords but packs its last four bars, F Fm | C A7 | D7 G7 | C, so
        // that it comes home to C where the question is left hanging on G7.
        const string AnsweringChords = "C | E7 | Am | C7 | F Fm | C A7 | D7 G7 | C";
        // Shared by both melodies, because their chords agree for the first four bars. The closing
        // "|" matters: without it the fourth bar would run on into the fifth when the strings are
        // joined.
        const string Opening = "E5 . G5 E5 . C5 D5 E5 | D5 . B4 . G#4 - . B4 | C5 . E5 C5 . A4 B4 C5 | Bb4 . G4 . E4 - . G4 |";
        const string Asking = Opening + "A4 . C5 . F5 - E5 D5 | E5 . G5 . E5 C#5 A4 . | F#4 A4 C5 E5 - D5 . C5 | B4 . D5 . G4 . . .";
        // Follows the split bars: in the fifth, Ab5 falls on step five of eight, just as F gives
        // way to Fm.
        const string Answering = Opening + "A4 . C5 F5 Ab5 - G5 F5 | E5 . G5 . A5 G5 E5 C#5 | D5 . F#5 A5 G5 . B4 D5 | C5 G4 C5 .";
        const string Daydream = """
            A5 - - G5 F5 - C5 - | D5 - - E5 D5 - B4 - | G5 - - A5 G5 - E5 - | C5 - - - . A4 B4 C5 |
            F5 - - E5 D5 - A4 - | B4 D5 G5 F5         | E5 G5 E5 C#5        | D5 - F5 - D5 - B4 .
            """;
        // Falls silent halfway through bars two and four, where the glockenspiel answers with B5
        // D6 E6 over E7 and C6 E6 G6 over C7.
        const string Aside = """
            . . G4 . E4 F4 F#4 G4 | G#4 . E4 . . . . .       | . . A4 . E4 G4 G#4 A4 | Bb4 . G4 . . . . . |
            . . C5 . A4 . F4 .    | G4 . E4 . C#4 E4 G4 A4   | F#4 . D4 . A4 . C5 .  | B4 . G4 . F4 . D4 .
            """;

        // Has to fit both chord strings. The "1 1" in bars five to seven gives one root to each
        // half, so C A7 is walked as C then A, while a bar with a single chord just repeats its
        // root.
        var walk = DoubleBass.Plays("1 5 | 1 5, | 1 5 | 1 . 3 5 | 1 1 | 1 1 | 1 1 | 1 . 5 3");
        // Slides down by semitones from Bb3 to E3 and fits AnsweringChords alone: A3 Ab3 needs F
        // Fm, and the last E3 needs C, not the G7 that ends the asking.
        var underneath = (Clarinet with { Decibels = -11, Pan = -0.4f }).Plays("G3 | G#3 | A3 | Bb3 | A3 Ab3 | G3 | F#3 F3 | E3 .");
        Line[] stroll = [walk, Ukulele.Plays(". . * . . . * . | . . * . . . * *"), Brush.Plays(". x . x"), Shaker.Plays("x o x o x o x o")];
        var step = (Kick with { Decibels = -11 }).Plays("x . x .");

        return new Tune(BeatsPerMinute: 112, Swing: 0.1f)
            .Then(AskingChords, [Marimba.Plays(Asking), .. stroll])
            .Then(AnsweringChords, [Marimba.Plays(Answering), underneath, step, .. stroll])
            .Then(
                "F | G | Em | Am | Dm | G7 | Em A7 | Dm G7",
                Flute.Plays(Daydream), (Marimba with { Decibels = -9, Lowest = "E3" }).Plays("1 5 8 5 1 5 8 5"), Strings.Plays("* *"),
                DoubleBass.Plays("1 - - 1 1 - - ."), Brush.Plays(". . x ."), Shaker.Plays("x o x o x o x o"))
            .Then(
                AskingChords,
                Clarinet.Plays(Aside), Glockenspiel.Plays(". | . . . . B5 D6 E6 . | . | . . . . C6 E6 G6 . | . | . | . | ."),
                walk, Ukulele.Plays(". * . *"), Woodblock.Plays(". . x . . . x o"))
            .Then(AnsweringChords, [Marimba.Plays(Answering), Glockenspiel.Plays(Answering).OctaveUp(), underneath, step, .. stroll]);
    }

    /// <summary>On tiptoe in A minor, while the player has something in hand. It is often cut short, so it has no lead-in.</summary>
    public static Tune Sneaking()
    {
        const string Tiptoe = """
            A3 . C4 . E4 . D#4 E4 | . . C4 . A3 . . E3 | F3 . A3 . C4 . B3 C4 | B3 . G#3 . E3 . . G#3 |
            A3 . C4 . E4 . G#4 A4 | . . F4 . D4 . F4 . | E4 . C4 . B3 . G#3 . | A3 . . . . E3 F#3 G#3
            """;
        // Bar seven is split like its chords, F4 and A4 over F, then D#4 and F#4 over B7. The end
        // on E7 leads back to the A minor of the start.
        const string Peeking = """
            F4 - - . D4 . E4 F4 | E4 - - . C4 . A3 . | D#4 - - . B3 . F#4 A4 | G#4 . E4 . . . . . |
            A4 - - . F4 . G#4 A4 | C5 - - . A4 . E4 . | F4 . A4 . D#4 . F#4 . | E4 . . . . . . .
            """;

        Line[] creep = [DoubleBass.Plays("1 . 1 ."), Woodblock.Plays(". o . x"), HiHat.Plays("o . x o o . x o")];
        return new Tune(BeatsPerMinute: 112, Swing: 0.15f)
            .Then(
                "Am | Am | F | E7 | Am | Dm | Am E7 | Am",
                [Pizzicato.Plays(Tiptoe), Glockenspiel.Plays(". | . . . . . D#6 E6 . | . | . | . | . | . | . A5 . ."), .. creep])
            .Then(
                "Dm | Am | B7 | E7 | Dm | Am | F B7 | E7",
                [Clarinet.Plays(Peeking), (Pizzicato with { Decibels = -7 }).Plays(". * . *"), .. creep]);
    }

    /// <summary>Takes over when the mirror ball lands and everyone has to dance.</summary>
    public static Tune Disco()
    {
        const string Chords = "Am7 | D7 | Am7 | D7 | Fmaj7 | Em7 | Dm7 | E7";
        // A "-" at the start of a bar holds the note before it across the bar line, as A5 does
        // into bar two, so bars cannot be moved about singly.
        const string Hook = """
            A5 . A5 G5 - E5 G5 A5 | - . C6 - A5 - F#5 . | A5 . A5 G5 - E5 D5 E5 | - . C5 D5 - . . . |
            E5 - F5 A5 - C6 A5 .  | D5 - E5 G5 - B5 G5 . | C5 - D5 F5 - A5 C6 . | B5 . B5 . G#5 E5 F#5 G#5
            """;

        // The two hi-hats interlock: the closed one rests on steps 3, 7, 11 and 15 of its sixteen,
        // which is where the open one strikes on steps 2, 4, 6 and 8 of its eight.
        Line[] floor =
        [
            Kick.Plays("x x x x"), Clap.Plays(". x . x"), Crash.Plays("x | . | . | ."),
            OpenHiHat.Plays(". x . x . x . x"), HiHat.Plays("x o . o x o . o x o . o x o . o"),
            SynthBass.Plays("1 8 1 8 1 8 1 8"), Organ.Plays(". . * . . * . . . . * . * . . ."),
        ];
        return new Tune(BeatsPerMinute: 122)
            .Then(Chords, [Brass.Plays(Hook).OctaveDown(), (Strings with { Decibels = -5 }).Plays(Hook), .. floor]);
    }
}
