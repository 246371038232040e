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
        : this(name, seconds, channels, length => Rounded(Rendered(length, render)))
    {
    }

    /// <param name="channels">1, or 2 for samples that alternate left and right.</param>
    /// <param name="make">
    /// Given how many samples the clip holds, returns them as they are kept (<see cref="Kept"/>): for a tune, whose buffers of floats
    /// would be many times its own size. May run on any thread.
    /// </param>
    public AudioClip(string name, float seconds, int channels, Func<int, short[]> make)
    {
        (Name, Channels) = (name, channels);
        Frames = Math.Max((int)Math.Round((double)seconds * SampleRate), 1);
        samples = new(() =>
        {
            // Asked on the main thread: a tune's first play. Short clips are also made ahead on others, where the world is not at hand.
            var givesBack = Length > LongestShort && World.IsRunning && World.Scenes.ReturnsMemory;
            return Task.Run(() =>
            {
                var made = Make(make);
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

    /// <summary>A sample from -1 to 1 as it is kept: to the nearest step, and what goes past full scale is held there.</summary>
    public static short Kept(float sample) => (short)Math.Clamp(MathF.Round(sample * FullScale), -FullScale, FullScale);

    private static float[] Rendered(int length, Action<float[]> render)
    {
        var buffer = new float[length];
        Guard.Run(buffer, render);
        return buffer;
    }

    private static short[] Rounded(float[] buffer) => Array.ConvertAll(buffer, Kept);

    private short[] Make(Func<int, short[]> make)
    {
        var length = Frames * Channels;
        try
        {
            var made = make(length);
            return made.Length == length ? made : throw new InvalidOperationException($"{Name} was made {made.Length} samples long, not {length}.");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return new short[length];
        }
    }
}
