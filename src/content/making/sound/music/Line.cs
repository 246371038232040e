namespace Zindle.Content.Making.Synthesis;

/// <summary>One thing that an instrument does. Times are in beats from the start of the tune.</summary>
/// <param name="Number">Its pitch, as <see cref="Pitch"/> counts.</param>
/// <param name="Force">1 for a single note on the beat.</param>
public readonly record struct Note(Instrument Instrument, int Number, float Beat, float Beats, float Force);

/// <summary>
/// What an instrument plays in a section. Bars are set apart by <c>|</c>, the words of a bar share its four beats evenly, and a line
/// that is shorter than its section repeats. A word is one of:
/// <code>
/// C5  F#4  Bb3     that note                 .    a rest
/// 1 3 5 8  5,      a step of the chord       -    the note before goes on
/// *                the whole chord           x o  a drum's hit, and a soft one
/// </code>
/// "5," is the fifth below the root.
/// </summary>
public sealed record Line(Instrument Instrument, string Score)
{
    public const int BeatsInBar = 4;

    private const float OffBeatForce = 0.82f, SoftForce = 0.45f;

    /// <summary>Any other count of words in a bar is a slip of the pen.</summary>
    private static readonly int[] Divisions = [1, 2, 4, 8, 12, 16];

    /// <summary>Semitones by which all of it is moved.</summary>
    private int Shift { get; init; }

    public Line OctaveUp() => this with { Shift = Shift + Pitch.Octave };

    public Line OctaveDown() => this with { Shift = Shift - Pitch.Octave };

    /// <exception cref="FormatException">A bar cannot be divided among its words.</exception>
    internal static string[][] Bars(string score) =>
    [
        .. score.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(bar =>
            bar.Split(' ', StringSplitOptions.RemoveEmptyEntries) is var words && Divisions.Contains(words.Length)
                ? words
                : throw new FormatException($"The bar \"{bar}\" has {words.Length} words.")),
    ];

    /// <param name="chords">Those of each bar of the section.</param>
    internal IEnumerable<Note> Over(Chord[][] chords)
    {
        var bars = Bars(Score);
        if (chords.Length % bars.Length != 0)
            throw new FormatException($"The {bars.Length} bars of \"{Score}\" do not fill a section of {chords.Length}.");

        var words = chords.Index().SelectMany(bar => WordsOf(bars[bar.Index % bars.Length], bar.Index, bar.Item)).ToList();
        foreach (var (place, word) in words.Index().Where(each => each.Item.Text is not ("." or "-")))
        {
            var beats = word.Beats + words.Skip(place + 1).TakeWhile(next => next.Text == "-").Sum(next => next.Beats);
            var numbers = word.Chord.Spell(word.Text, Pitch.Number(Instrument.Lowest));
            var force = word.Text == "o" ? SoftForce : float.IsInteger(word.Beat) ? 1 : OffBeatForce;
            foreach (var number in numbers)
                yield return new Note(Instrument, number + Shift, word.Beat, beats, force / MathF.Sqrt(numbers.Length));
        }
    }

    private static IEnumerable<Word> WordsOf(string[] texts, int bar, Chord[] chords) => texts.Select((text, place) => new Word(
        text,
        Beat: BeatsInBar * (bar + (float)place / texts.Length),
        Beats: (float)BeatsInBar / texts.Length,
        chords[place * chords.Length / texts.Length]));

    private sealed record Word(string Text, float Beat, float Beats, Chord Chord);
}
