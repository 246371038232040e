namespace Zindle.Content.Making.Synthesis;

/// <param name="Root">In semitones above C.</param>
/// <param name="Steps">Its notes, in semitones above the root.</param>
internal sealed record Chord(int Root, int[] Steps)
{
    /// <exception cref="FormatException">It is not a name such as "C", "F#m", "Bb7", "Am7", "Fmaj7" or "Bdim".</exception>
    public static Chord Named(string name)
    {
        var (root, kind) = Pitch.Split(name);
        return new Chord(root, kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "dim" => [0, 3, 6],
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        });
    }

    /// <summary>The notes that a word of a <see cref="Line"/> stands for under this chord.</summary>
    /// <param name="lowest">The note that the instrument's accompaniment stays at or above.</param>
    public int[] Spell(string word, int lowest) => word switch
    {
        "x" or "o" => [lowest],
        "1" => [Above(lowest, 0)],
        "3" => [Above(lowest, 0) + Steps[1]],
        "5" => [Above(lowest, 0) + Steps[2]],
        "5," => [Above(lowest, 0) + Steps[2] - Pitch.Octave],
        "8" => [Above(lowest, 0) + Pitch.Octave],
        // Folded into one octave, each chord lies as near to the last as a hand would keep it.
        "*" => [.. Steps.Select(step => Above(lowest, step)).Order()],
        _ => [Pitch.Number(word)],
    };

    private int Above(int lowest, int step) => lowest + (int)Scalar.Wrap(Root + step - lowest + 0.5f, Pitch.Octave);
}
