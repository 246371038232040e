using Zindle.Engine.Audio;

namespace Zindle.Content.Making.Synthesis;

/// <summary>A sound's place in the mix. Each value is what <see cref="Loudness"/> measures of it, in decibels.</summary>
public enum Presence
{
    /// <summary>Goes on beside everything else: chalk, footsteps, whispers.</summary>
    Faint = -26,

    /// <summary>Is heard very often: buttons, throws.</summary>
    Soft = -21,

    /// <summary>Tells the player something.</summary>
    Clear = -17,

    /// <summary>Is the joke: hits, screams, bangs.</summary>
    Loud = -13,
}

/// <summary>How loud something seems: its strongest moment, with the lows that the ear misses turned down and the highs up.</summary>
public static class Loudness
{
    /// <summary>The ear adds up about this much time, so anything shorter seems quieter than it is.</summary>
    private const float MomentSeconds = 0.15f;

    private const float DeafBelowHertz = 90, KeenAboveHertz = 1800, Keenness = 0.6f;

    /// <summary>In decibels below a full-scale square wave.</summary>
    public static float Of(ReadOnlySpan<float> samples)
    {
        var (lows, highs) = (new Filter(DeafBelowHertz, 0.5f), new Filter(KeenAboveHertz, 0.5f));
        var moment = new float[Samples.In(MomentSeconds)];
        var (sum, most) = (0.0, 0.0);
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 < moment.Length ? at + 1 : 0)
        {
            var heard = lows.Step(samples[i]).High;
            heard += Keenness * highs.Step(heard).High;
            sum += heard * heard - moment[at];
            moment[at] = heard * heard;
            most = Math.Max(most, sum);
        }

        return 10 * (float)Math.Log10(most / moment.Length);
    }

    /// <summary>That of its louder channel.</summary>
    public static float Of(AudioClip clip) => Enumerable.Range(0, clip.Channels).Max(side => Of(clip.Channel(side)));

    /// <summary>What to multiply the samples by to make them so loud.</summary>
    internal static float GainTo(float decibels, ReadOnlySpan<float> samples) => Samples.Gain(decibels - Of(samples));
}
