using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;
using static Zindle.Content.Sounds.Band;

namespace Zindle.Content.Sounds;

/// <summary>
/// The music day: its tune, the sound of each note as the teacher flicks it off her baton, and the sour one of a note let through.
/// The tune is in F, at the tempo to which the notes' timeline is written.
/// </summary>
internal static class MusicDaySounds
{
    /// <summary>A note takes three beats of this from the baton to the middle of the gate.</summary>
    public const float BeatsPerMinute = 120;

    public const string Tune = "bgm-musical", Missed = "SFX_NoteMissed";
    public const string Quaver = "SFX_NoteQuaver", Crotchet = "SFX_NoteCrotchet", Beamed = "SFX_NoteBeamed", Minim = "SFX_NoteMinim";

    public static void AddTo(Catalog catalog)
    {
        catalog.Add(Tune, () => Lesson().Looped(Tune, Presence.Soft), Labels.Loop);
        Once(Quaver, () => Glockenspiel.Sound(Pitch.Hertz("C6"), 0.4f).Struck() + Foley.Tick(3200) * 0.3f);
        Once(Crotchet, () => Marimba.Sound(Pitch.Hertz("F5"), 0.35f).Struck() + Foley.Tick(2000) * 0.3f);
        Once(Beamed, () => Xylophone.Sound(Pitch.Hertz("A5"), 0.15f).Then(Xylophone.Sound(Pitch.Hertz("C6"), 0.25f), gap: 0.06f));
        Once(Minim, () => Sine(0.45f, Steady(Pitch.Hertz("F4")).BentFrom(12, within: 0.12f)).Swelling(0.15f) * 0.7f);
        Once(Missed, MissedNote);

        void Once(string key, Func<Sound> recipe) => catalog.Add(key, () => recipe().Once(key, Presence.Clear));
    }

    /// <summary>A brisk lesson march: a tune in two halves of eight bars, whose strong beats are where the notes reach the gate.</summary>
    private static Tune Lesson()
    {
        const string Asking = """
            . . . . . . C5 .    | F5 . A5 . C6 - A5 .   | D6 - C6 . Bb5 - A5 . | G5 - A5 . Bb5 - G5 . |
            A5 . C6 . F6 - C6 . | D6 - F6 . D6 - A5 .   | Bb5 - D6 . C6 - E5 . | F5 - - . . . C5 .
            """;
        const string Answering = """
            Bb5 - A5 . G5 - F5 . | A5 - - . G5 . F5 .   | A5 - G5 . F5 - E5 .  | D5 - - . E5 . F5 . |
            Bb5 - A5 . G5 - F5 . | A5 - - . C6 . A5 .   | G5 - A5 . Bb5 - E5 . | F5 - - . . . C5 .
            """;
        Line[] band =
        [
            DoubleBass.Plays("1 5 1 5"), Pizzicato.Plays(". * . *"), Kick.Plays("x . x ."), Snare.Plays(". x . x"),
            HiHat.Plays("x o x o x o x o"), Shaker.Plays("x o x o x o x o"),
        ];
        return new Tune(BeatsPerMinute)
            .Then("F | F | Bb | C7 | F | Dm | Gm C7 | F", [Clarinet.Plays(Asking), Glockenspiel.Plays(Asking), .. band])
            .Then("Bb | F | Am | Dm | Bb | F | Gm C7 | F C7", [Flute.Plays(Answering), Marimba.Plays(Answering), Strings.Plays("*"), .. band]);
    }

    /// <summary>A trombone that slides down and gives up.</summary>
    private static Sound MissedNote() =>
        (Saw(0.5f, Glide(Pitch.Hertz("D4"), Pitch.Hertz("D4"), Pitch.Hertz("A3"))) + Square(0.5f, Glide(Pitch.Hertz("D4") * 1.01f, Pitch.Hertz("A3")), width: 0.3f))
        .LowPass(1100, resonance: 1.4f).Tremolo(7, depth: 0.4f).Held(release: 0.12f) * 0.5f;
}
