using Zindle.Engine.Audio;

namespace Zindle.Content.Making.Synthesis;

/// <summary>Turns a recipe into a clip that is centred on zero, as loud as its place asks, under the ceiling and free of clicks.</summary>
public static class Mastering
{
    /// <summary>No sample of a clip is higher than this.</summary>
    public const float Ceiling = 0.9f;

    private const float RumbleHertz = 28;
    private const float RiseSeconds = 0.0005f, FallSeconds = 0.008f;

    /// <summary>Peaks above this are rounded off towards the ceiling.</summary>
    private const float Knee = 0.6f;

    private const float OverlapSeconds = 0.12f;

    public static AudioClip Once(this Sound sound, string name, Presence presence) =>
        new(name, sound.Seconds, channels: 1, clip => Write(clip, presence, sound.Tidied().Render()));

    /// <summary>For a steady sound: its end is faded over its beginning, so the clip is a little shorter than the recipe.</summary>
    public static AudioClip Looped(this Sound sound, string name, Presence presence) =>
        new(name, sound.Seconds - OverlapSeconds, channels: 1, clip =>
        {
            var samples = sound.HighPass(RumbleHertz).Render();
            var overlap = samples.Length - clip.Length;
            for (var i = 0; i < overlap; i++)
            {
                var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
                samples[i] = samples[i] * rising + samples[clip.Length + i] * falling;
            }

            Write(clip, presence, samples[..clip.Length]);
        });

    /// <summary>One side of a finished clip, to be measured: 0 is the left.</summary>
    public static float[] Channel(this AudioClip clip, int side)
    {
        var both = clip.Samples;
        var channel = new float[clip.Frames];
        for (var i = 0; i < channel.Length; i++)
            channel[i] = both[i * clip.Channels + side] / AudioClip.FullScale;
        return channel;
    }

    /// <summary>Centred on zero, and beginning and ending there.</summary>
    internal static Sound Tidied(this Sound sound) => sound.HighPass(RumbleHertz).Held(RiseSeconds, FallSeconds);

    /// <summary>Fills a clip from its channels, all turned up or down alike. What a channel has beyond the clip's length is left out.</summary>
    internal static void Write(float[] clip, Presence presence, params float[][] channels) =>
        Write(clip.Length, presence, channels, (at, sample) => clip[at] = sample);

    /// <summary>As <see cref="Write(float[], Presence, float[][])"/>, into samples as a clip keeps them, which are returned.</summary>
    internal static short[] Kept(int length, Presence presence, params float[][] channels)
    {
        var clip = new short[length];
        Write(length, presence, channels, (at, sample) => clip[at] = AudioClip.Kept(sample));
        return clip;
    }

    private static void Write(int length, Presence presence, float[][] channels, Action<int, float> put)
    {
        var frames = length / channels.Length;
        var gain = channels.AsParallel().Min(channel => Loudness.GainTo((float)presence, channel.AsSpan(0, Math.Min(channel.Length, frames))));
        foreach (var (side, channel) in channels.Index())
        {
            for (var i = 0; i < Math.Min(channel.Length, frames); i++)
                put(i * channels.Length + side, AudioOutput.Squeeze(channel[i] * gain, Knee, Ceiling));
        }
    }
}
