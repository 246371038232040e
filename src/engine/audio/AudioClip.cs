namespace Zindle.Engine.Audio;

/// <summary>
/// A sound. Its length is known at once, but its samples are made on another thread and only when a device is to play them,
/// so that a synthesised tune neither stalls a frame nor costs a run without a window anything. They are kept in 16 bits, as a
/// sound file would hold them: a long tune would take twice the memory in floats, for a difference below what anyone hears.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Frames in a second, for every clip and for the mix.</summary>
    public const int SampleRate = 44100;

    /// <summary>What a kept sample of 1 is.</summary>
    public const float FullScale = short.MaxValue;

    /// <summary>In seconds. Longer clips are tunes and steady sounds, which take many times their size while they are made.</summary>
    public const float LongestShort = 6;

    private readonly Lazy<Task<short[]>> samples;

    /// <param name="channels">1, or 2 for samples that alternate left and right.</param>
    /// <param name="render">Fills a silent buffer of the clip's length with samples from -1 to 1. May run on any thread.</param>
    public AudioClip(string name, float seconds, int channels, Action<float[]> render)
    {
        (Name, Channels) = (name, channels);
        Frames = Math.Max((int)Math.Round((double)seconds * SampleRate), 1);
        samples = new(() =>
        {
            // Asked on the main thread: a tune's first play. Short clips are also made ahead on others, where the world is not at hand.
            var givesBack = Length > LongestShort && World.IsRunning && World.Scenes.ReturnsMemory;
            return Task.Run(() =>
            {
                var made = Make(render);
                if (givesBack)
                    SpareMemory.GiveBack();
                return made;
            });
        });
    }

    public string Name { get; }

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The samples, from -<see cref="FullScale"/> to <see cref="FullScale"/>, waiting for them if need be.</summary>
    public ReadOnlySpan<short> Samples => samples.Value.Result;

    /// <summary>The samples if they are ready. Asking starts making them.</summary>
    internal short[]? ReadySamples => samples.Value is { IsCompletedSuccessfully: true } made ? made.Result : null;

    /// <summary>The samples from -1 to 1, in an array of their own, waiting for them if need be.</summary>
    public float[] Decoded() => Array.ConvertAll(samples.Value.Result, sample => sample / FullScale);

    /// <summary>Starts making the samples ahead of the first play.</summary>
    public void Prepare() => _ = samples.Value;

    public override string ToString() => Name;

    private short[] Make(Action<float[]> render)
    {
        var buffer = new float[Frames * Channels];
        Guard.Run(buffer, render);
        return Rounded(buffer);
    }

    /// <summary>To the nearest step, and what goes past full scale is held there.</summary>
    private static short[] Rounded(ReadOnlySpan<float> buffer)
    {
        var rounded = new short[buffer.Length];
        for (var i = 0; i < buffer.Length; i++)
            rounded[i] = (short)Math.Clamp(MathF.Round(buffer[i] * FullScale), -FullScale, FullScale);
        return rounded;
    }
}
