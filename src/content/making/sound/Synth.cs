namespace Zindle.Content.Making.Synthesis;

/// <summary>The words that recipes are written in, for <c>using static</c>. Times are in seconds and pitches in hertz.</summary>
public static partial class Synth
{
    /// <summary>Passes through the values at even intervals, by equal ratios as the ear hears them. All must be above zero.</summary>
    public static Contour Glide(params float[] values) => new((progress, _) =>
    {
        var place = progress * (values.Length - 1);
        var leg = Math.Min((int)place, values.Length - 2);
        return values[leg] * MathF.Pow(values[leg + 1] / values[leg], place - leg);
    });

    public static Contour Steady(float value) => value;

    public static Sound Mix(IEnumerable<Sound> sounds)
    {
        Sound[] layers = [.. sounds];
        return new Sound(layers.Max(layer => layer.Seconds), samples =>
        {
            foreach (var layer in layers)
                layer.MixInto(samples);
        });
    }

    /// <param name="make">Given the count so far, from 0.</param>
    public static Sound Repeat(int times, float every, Func<int, Sound> make) =>
        Mix(Enumerable.Range(0, times).Select(count => make(count).At(count * every)));

    /// <summary>Like <see cref="Repeat"/>, but each comes at a moment of its own share of the time that chance picks.</summary>
    /// <param name="make">Given a number from 0 to 1 to vary itself by.</param>
    public static Sound Scatter(int times, float over, Func<float, Sound> make) =>
        Repeat(times, over / times, count => make(Chance.Value(count, times)).At(Chance.Value(count, -times) * over / times));

    /// <summary>Plays notes such as "C5 E5 G5" one after the other, or together if <paramref name="every"/> is zero.</summary>
    /// <param name="play">Given each note's pitch.</param>
    public static Sound Notes(string names, float every, Func<float, Sound> play)
    {
        var notes = names.Split(' ');
        return Repeat(notes.Length, every, count => play(Pitch.Hertz(notes[count])));
    }
}
