namespace Zindle.Content.Making.Synthesis;

/// <summary>Notes by name, and by number in semitones: "C4" is middle C and 60, "A4" is 69 and 440 Hz.</summary>
public static class Pitch
{
    public const int Octave = 12;

    private const string Keyboard = "C D EF G A B";
    private const int TuningNote = 69;
    private const float TuningHertz = 440;

    public static float Ratio(float semitones) => float.Exp2(semitones / Octave);

    public static float Hertz(int note) => TuningHertz * Ratio(note - TuningNote);

    public static float Hertz(string name) => Hertz(Number(name));

    /// <exception cref="FormatException">It is not a name such as "C4", "F#5" or "Bb2".</exception>
    public static int Number(string name) => Split(name) is (var step, [>= '0' and <= '8' and var octave])
        ? step + Octave * (octave - '0' + 1)
        : throw new FormatException($"\"{name}\" is not a note.");

    /// <summary>The semitones above C of the letter and sign that a note or a chord begins with, and the rest of its name.</summary>
    internal static (int Step, string Ending) Split(string name) => name switch
    {
        [>= 'A' and <= 'G', '#', .. var ending] => (Keyboard.IndexOf(name[0]) + 1, ending),
        [>= 'A' and <= 'G', 'b', .. var ending] => (Keyboard.IndexOf(name[0]) - 1, ending),
        [>= 'A' and <= 'G', .. var ending] => (Keyboard.IndexOf(name[0]), ending),
        _ => throw new FormatException($"\"{name}\" does not begin with a letter from A to G."),
    };
}
