namespace Zindle.Engine.Audio;

/// <summary>What all sources share: the two volumes, the pause, and the way out to a device.</summary>
public sealed class AudioMixer
{
    /// <summary>From 0 to 1.</summary>
    public float SoundVolume { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>From 0 to 1.</summary>
    public float MusicVolume { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Holds every source where it is. They still count as playing.</summary>
    public bool IsPaused { get; set; }

    internal AudioOutput? Output { get; private set; }

    /// <summary>For a host that has a device: whatever starts playing from now on can be heard through the result.</summary>
    public AudioOutput OpenOutput() => Output ??= new AudioOutput();

    internal float VolumeOf(AudioBus bus) => bus == AudioBus.Music ? MusicVolume : SoundVolume;

    internal static void Advance()
    {
        foreach (var source in World.Live<AudioSource>())
            source.Advance(Time.UnscaledDelta);
    }
}
