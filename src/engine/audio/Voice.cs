namespace Zindle.Engine.Audio;

/// <summary>
/// One playing of a clip, with two clocks. The game's decides when it counts as over. The device's reads the samples, and is
/// left to finish the last of them. The game steers through a few single words, so the two need no lock.
/// </summary>
internal sealed class Voice(AudioClip clip, double startSeconds, float volumeScale)
{
    /// <summary>The most that the level moves from one sample to the next: any change takes a few milliseconds, and none clicks.</summary>
    private const float LevelStep = 1 / (0.006f * AudioClip.SampleRate);

    private volatile float wantedLevel;
    private volatile float wantedBalance;
    private volatile float pitch;
    private volatile bool loops;
    private volatile bool isPaused;
    private volatile bool isSilenced;

    private double cursor = startSeconds * AudioClip.SampleRate;
    private float level;
    private float balance;

    public AudioClip Clip => clip;

    public bool IsLooping => loops && !isSilenced;

    /// <summary>Seconds into the clip by the game's clock.</summary>
    public double Position { get; private set; } = startSeconds;

    /// <param name="towardsRight">From -1, the left side only, to 1, the right side only.</param>
    public void Steer(float volume, float speed, bool looping, bool paused, float towardsRight = 0) =>
        (wantedLevel, pitch, loops, isPaused, wantedBalance) = (volume * volumeScale, speed, looping, paused, towardsRight);

    public void Silence() => isSilenced = true;

    /// <summary>Moves the game's clock on, and tells whether the voice is still playing.</summary>
    public bool Advance(float seconds)
    {
        Position += seconds * pitch;
        if (loops)
            Position %= clip.Length;
        return loops || Position + Time.Tolerance < clip.Length;
    }

    /// <summary>Adds the next samples to a stereo buffer, and tells whether there are more.</summary>
    public bool MixInto(Span<float> stereo)
    {
        var (isHushed, speed, looping) = (isSilenced || isPaused, pitch, loops);
        if (clip.ReadySamples is not { } samples)
        {
            // A sound is heard whole, if late. A tune keeps time instead, so that its beat is where the game takes it to be.
            if (looping && !isHushed)
                cursor += stereo.Length / 2 * speed;
            return !isSilenced;
        }

        var (target, side) = (isHushed ? 0 : wantedLevel, wantedBalance);
        var right = clip.Channels - 1;

        // A clip's own attack is kept; only one that is entered midway has to be eased in.
        if (cursor == 0)
            (level, balance) = (target, side);

        for (var i = 0; i + 1 < stereo.Length && !(isHushed && level == 0); i += 2)
        {
            if (cursor >= clip.Frames)
            {
                if (!looping)
                    return false;
                cursor %= clip.Frames;
            }

            var frame = (int)cursor;
            var next = frame + 1 < clip.Frames ? frame + 1 : looping ? 0 : frame;
            var (from, to, between) = (frame * clip.Channels, next * clip.Channels, (float)(cursor - frame));

            level = Scalar.MoveTowards(level, target, LevelStep);
            balance = Scalar.MoveTowards(balance, side, LevelStep);
            var loudness = level / AudioClip.FullScale;
            stereo[i] += loudness * Math.Min(1, 1 - balance) * float.Lerp(samples[from], samples[to], between);
            stereo[i + 1] += loudness * Math.Min(1, 1 + balance) * float.Lerp(samples[from + right], samples[to + right], between);
            cursor += speed;
        }

        return !(isSilenced && level == 0);
    }
}
