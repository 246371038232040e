namespace Zindle.Engine.Audio;

/// <summary>The mix of all that is playing, for a device to pull from its own thread, so that a slow frame is not heard.</summary>
public sealed class AudioOutput
{
    /// <summary>More voices than this are a din, and mean that the device has stopped pulling.</summary>
    private const int MostVoices = 96;

    /// <summary>The mix passes unchanged up to this level, and is squeezed above it so that it never clips.</summary>
    private const float Knee = 0.75f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(MostVoices);

    internal AudioOutput() { }

    /// <summary>Fills the buffer with the next samples, left and right in turn, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(stereo))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in stereo)
            sample = Squeeze(sample, Knee, ceiling: 1);
    }

    /// <summary>Leaves a sample as it is up to the knee, and beyond that bends it smoothly so that it never passes the ceiling.</summary>
    public static float Squeeze(float sample, float knee, float ceiling) => MathF.Abs(sample) - knee is > 0 and var excess
        ? MathF.CopySign(knee + (ceiling - knee) * MathF.Tanh(excess / (ceiling - knee)), sample)
        : sample;

    internal void Add(Voice voice)
    {
        voice.Clip.Prepare();
        lock (gate)
        {
            if (voices.Count == MostVoices)
                voices.RemoveAt(Math.Max(voices.FindIndex(static oldest => !oldest.IsLooping), 0));
            voices.Add(voice);
        }
    }
}
