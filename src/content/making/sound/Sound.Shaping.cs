namespace Zindle.Content.Making.Synthesis;

// How a sound's level moves. A source starts and stops dead, so each wants one of these before it is layered.
public sealed partial class Sound
{
    /// <summary>A struck sound has fallen by this many nepers, some 45 dB, when it ends.</summary>
    private const float StruckFall = 5.2f;

    /// <summary>Starts at once and dies away over its whole length.</summary>
    public Sound Struck(float attack = 0.002f) =>
        Shaped(new Contour((progress, _) => MathF.Exp(-StruckFall * progress))).Held(attack, Seconds / 5);

    /// <summary>Rises, stays and falls. Both times are in seconds.</summary>
    public Sound Held(float attack = 0.01f, float release = 0.04f) => Changed(samples => samples.Taper(attack, release));

    /// <summary>Grows out of silence and sinks back into it.</summary>
    /// <param name="peak">Where it is loudest, as a share of its length.</param>
    public Sound Swelling(float peak = 0.5f) => Held(Seconds * peak, Seconds * (1 - peak));

    public Sound Shaped(Contour level) => Changed(samples =>
    {
        var levels = new Contour.Reader(level, samples.Length);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= levels.Next();
    });

    /// <param name="depth">At 1 it falls silent in every trough.</param>
    public Sound Tremolo(Contour hertz, float depth = 1) => Changed(samples =>
    {
        var swing = Synth.Sine(Seconds, hertz).Render();
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= 1 - depth * (1 - swing[i]) / 2;
    });

    /// <summary>Irons out its own ups and downs, for a sound that never falls silent, so that it can be given others.</summary>
    internal Sound Evened() => Changed(samples =>
    {
        const float FollowingHertz = 25;

        var follower = new Filter(FollowingHertz, resonance: 0.5f);
        var powers = Array.ConvertAll(samples.ToArray(), sample => follower.Step(sample * sample).Low);
        // Followed backwards as well, the level neither lags nor leads.
        for (var i = samples.Length - 1; i >= 0; i--)
            samples[i] *= Synth.SourceStrength / MathF.Sqrt(Math.Max(follower.Step(powers[i]).Low, float.Epsilon));
    });
}
