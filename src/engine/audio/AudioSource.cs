namespace Zindle.Engine.Audio;

/// <summary>Which of the player's two volume settings a source follows.</summary>
public enum AudioBus
{
    Sound,
    Music,
}

/// <summary>
/// Plays its clip, and any number of one-shots on top of it, the same wherever it is: who wants it heard from one side sets its
/// <see cref="Balance"/>. It keeps time by the frames, unscaled, so a sound lasts as long without a device as with one. Disabling
/// it silences it.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> oneShots = [];
    private Voice? main;
    private float startTime;
    private Fade fade;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the clip that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    public AudioBus Bus { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>From -1, heard on the left only, through 0, both sides alike, to 1, heard on the right only.</summary>
    public float Balance { get; set => field = Math.Clamp(value, -1, 1); }

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Seconds into the clip. Set while nothing plays, it is where the next <see cref="Play"/> starts.</summary>
    public float Position
    {
        get => (float)(main?.Position ?? startTime);
        set
        {
            startTime = value;
            if (main is not null)
                StartClip();
        }
    }

    public bool IsPaused { get; private set; }

    /// <summary>True from the call that starts a clip or a one-shot until the last of them ends, except while paused.</summary>
    public bool IsPlaying => !IsPaused && (main is not null || oneShots.Count > 0);

    /// <summary>Starts the clip afresh, or goes on with it if it was paused.</summary>
    public void Play(float fadeInSeconds = 0)
    {
        var resumes = IsPaused && main is not null;
        IsPaused = false;
        fade = new Fade(fadeInSeconds > 0 ? 0 : 1, 1, fadeInSeconds);
        if (!resumes)
            StartClip();
    }

    /// <summary>Plays a clip once, over whatever else this source is playing, that same clip included.</summary>
    public void PlayOnce(AudioClip clip, float volumeScale = 1)
    {
        if (IsLive)
            oneShots.Add(Start(new Voice(clip, 0, volumeScale), 1, loops: false));
    }

    public void Pause() => IsPaused = IsPaused || IsPlaying;

    public void Resume() => IsPaused = false;

    /// <summary>Stops the clip and all one-shots.</summary>
    public void Stop()
    {
        foreach (var voice in oneShots)
            voice.Silence();
        oneShots.Clear();
        StopClip();
    }

    /// <summary>Lets the clip die away, and then stops it.</summary>
    public void FadeOut(float seconds) => fade = new Fade(fade.Level, 0, seconds);

    internal void Advance(float seconds)
    {
        if (IsPaused || World.Audio.IsPaused)
            seconds = 0;

        if (main is not null)
        {
            fade = fade.After(seconds);
            Steer(main, fade.Level, Loops);
            if (fade is { Level: 0, Target: 0 })
                StopClip();
            else if (!main.Advance(seconds))
                main = null;
        }

        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            Steer(oneShots[i], 1, loops: false);
            if (!oneShots[i].Advance(seconds))
                oneShots.RemoveAt(i);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void StartClip()
    {
        main?.Silence();
        main = IsLive && Clip is { } clip ? Start(new Voice(clip, Math.Clamp(startTime, 0, clip.Length), 1), fade.Level, Loops) : null;
        startTime = 0;
    }

    private void StopClip()
    {
        main?.Silence();
        main = null;
        IsPaused &= oneShots.Count > 0;
    }

    private Voice Start(Voice voice, float level, bool loops)
    {
        Steer(voice, level, loops);
        World.Audio.Output?.Add(voice);
        return voice;
    }

    private void Steer(Voice voice, float level, bool loops) =>
        voice.Steer(Volume * level * World.Audio.VolumeOf(Bus), Pitch, loops, IsPaused || World.Audio.IsPaused, Balance);

    /// <param name="Seconds">What the whole way between silence and full level takes.</param>
    private readonly record struct Fade(float Level, float Target, float Seconds)
    {
        public Fade After(float passed) => this with { Level = Scalar.MoveTowards(Level, Target, Seconds > 0 ? passed / Seconds : 1) };
    }
}
