namespace Zindle.Content.Making.Synthesis;

/// <summary>A way to sound a note, and a seat in the band. Its notes are all made equally loud, whatever their pitch.</summary>
/// <param name="Sound">Given a note's pitch in hertz and its written length in seconds.</param>
public sealed record Instrument(Func<float, float, Sound> Sound)
{
    /// <summary>How loud it is beside an instrument that carries the melody.</summary>
    public float Decibels { get; init; }

    /// <summary>From -1, left, to 1.</summary>
    public float Pan { get; init; }

    /// <summary>How much of it the hall gives back.</summary>
    public float Wet { get; init; } = 0.25f;

    /// <summary>Chords and their roots are played in the octave from this note up.</summary>
    public string Lowest { get; init; } = "G3";

    /// <summary>One that has no pitch and no length but its own.</summary>
    public static Instrument Drum(Sound hit, float decibels, float pan = 0, float wet = 0.1f) =>
        new((_, _) => hit) { Decibels = decibels, Pan = pan, Wet = wet };

    /// <param name="score">In the notation of <see cref="Line"/>.</param>
    public Line Plays(string score) => new(this, score);

    /// <summary>How much of it is heard on the left, 0, or the right, 1. It is equally loud in any seat.</summary>
    internal float ShareOn(int side) => MathF.Sqrt((side == 0 ? 1 - Pan : 1 + Pan) / 2);

    internal float[] Render(int note, float seconds)
    {
        var samples = Sound(Pitch.Hertz(note), seconds).Tidied().Render();
        samples.Scale(Loudness.GainTo(Decibels, samples));
        return samples;
    }
}
