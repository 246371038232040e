/*
 * Fills buffers from an audio output by hand, as a device would, and checks the samples that come
 * out. A test sets up the one speaker's source, steps the world where a change has to reach the
 * output, then reads stereo frames through Hear or directly with Fill. Successive reads continue
 * one stream, so their order and length matter. Many expectations rest on a clip of constant
 * level, which turns a gain into a plain multiplication.
 */
using Zindle.Engine.Audio;

namespace Zindle.Engine.Tests.Audio;

/// <summary>What a device hears.</summary>
public sealed class AudioOutputTests : IDisposable
{
    private const float Level = 0.25f;
    private const float Exactly = 1e-4f;

    private static readonly AudioClip Flat = Made(new("Flat", seconds: 1, channels: 1, samples => Array.Fill(samples, Level)));

    private readonly TestWorld world = new();
    /// <summary>
    /// Field initializers run from top to bottom, so the world exists before the output and the
    /// speaker are made.
    /// </summary>
    private readonly AudioOutput output = World.Audio.OpenOutput();
    private readonly AudioSource source = SceneObject.Create("Speaker").Add(new AudioSource { Clip = Flat });

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_clip_overlaps_itself_and_a_din_does_not_clip()
    {
        source.PlayOnce(Flat);
        source.PlayOnce(Flat, volumeScale: 0.5f);
        // The two voices add up: 0.25 + 0.5 × 0.25 = 0.375.
        Assert.Equal(1.5f * Level, Hear(0.1f)[0], Exactly);

        // Two hundred voices sum to 50. The output has to bring that down to 1 or less and still
        // stay loud, at 0.9 or more.
        for (var i = 0; i < 200; i++)
            source.PlayOnce(Flat);
        Assert.InRange(Hear(0.1f).Max(), 0.9f, 1);
    }

    [Theory]
    [InlineData(AudioBus.Sound, 0.5f)]
    [InlineData(AudioBus.Music, 0.2f)]
    public void A_source_follows_the_volume_of_its_own_bus_while_it_plays(AudioBus bus, float busVolume)
    {
        (source.Bus, source.Volume) = (bus, 0.8f);
        // Play comes before the volumes are set, so a source that read its bus volume just once at
        // the start would fail. The sound bus gives 0.25 × 0.8 × 0.5 = 0.1, the music bus 0.04.
        source.Play();
        (World.Audio.SoundVolume, World.Audio.MusicVolume) = (0.5f, 0.2f);
        world.Step();

        Assert.Equal(Level * 0.8f * busVolume, Hear(0.1f)[^1], Exactly);
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("paused")]
    [InlineData("muted")]
    [InlineData("destroyed")]
    public void A_sound_that_is_cut_off_falls_silent_without_a_click(string how)
    {
        source.Play();
        var before = Hear(0.1f);
        Action cutOff = how switch
        {
            "stopped" => source.Stop,
            "paused" => () => World.Audio.IsPaused = true,
            "muted" => () => source.Volume = 0,
            _ => source.Owner.Destroy,
        };
        cutOff();
        world.Step();

        // The last sample before the cut goes in front, so that the step into the new buffer is
        // measured too. Falling from 0.25 by at most 0.005 a sample takes 50 samples or more, and
        // must be over within 0.02 seconds.
        float[] heard = [before[^1], .. Hear(0.02f)];
        Assert.Equal(0, heard[^1]);
        Assert.InRange(heard.Zip(heard[1..], (one, next) => one - next).Max(), 0, 0.005f);
    }

    [Fact]
    public void A_stereo_loop_keeps_its_sides_apart_across_the_seam_and_allocates_nothing()
    {
        // Left stays at 0.25 and right at -0.25, so a mix of the sides or a gap at the seam would
        // move a sample off its value. The pitch of 1.37 makes the read position fall between
        // samples.
        source.Clip = Made(new("Sides", seconds: 0.01f, channels: 2, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = i % 2 == 0 ? Level : -Level;
        }));
        (source.Loops, source.Pitch) = (true, 1.37f);
        source.Play();
        var stereo = new float[4096];
        // This fill and the ten steps get first-time allocations out of the way before counting
        // begins.
        output.Fill(stereo);
        world.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        output.Fill(stereo);
        world.Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(stereo, (sample, i) => Assert.Equal(i % 2 == 0 ? Level : -Level, sample, Exactly));
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(-0.5f, 1, 0.5f)]
    public void A_balanced_source_is_heard_more_on_its_side_and_moves_over_without_a_click(float balance, float left, float right)
    {
        source.Play();
        Hear(0.05f);
        source.Balance = balance;
        world.Step();

        var stereo = new float[2 * (int)(0.05f * AudioClip.SampleRate)];
        output.Fill(stereo);
        var (lefts, rights) = (stereo.Where((_, i) => i % 2 == 0).ToArray(), stereo.Where((_, i) => i % 2 == 1).ToArray());
        // Balance lowers the far side and leaves the near one full: at -0.5 the left stays at 0.25
        // and the right drops to 0.125.
        Assert.Equal((Level * left, Level * right), (lefts[^1], rights[^1]), Pairwise(Exactly));
        Assert.InRange(Steps(lefts).Concat(Steps(rights)).Max(), 0, 0.005f);

        static float[] Steps(float[] side) => [.. side.Zip(side[1..], (one, next) => MathF.Abs(one - next))];
    }

    [Fact]
    public void A_clip_keeps_its_samples_to_the_nearest_16_bit_step_and_holds_one_past_full_scale_there()
    {
        float[] made = [0.5f, -0.3f, 1.5f, -2, 0.999f];
        var clip = new AudioClip("Steps", seconds: 5f / AudioClip.SampleRate, channels: 1, samples => made.CopyTo(samples, 0));

        // Rounding to the nearest step errs by at most half a step, hence the tolerance. The hash
        // is constant because values that are equal within a tolerance could otherwise hash
        // differently.
        Assert.Equal([0.5f, -0.3f, 1, -1, 0.999f], clip.Decoded(), EqualityComparer<float>.Create(
            (one, other) => MathF.Abs(one - other) <= 0.5f / AudioClip.FullScale, value => 0));
    }

    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(true, 0.4f)]
    public void When_samples_come_late_a_sound_is_heard_whole_and_a_tune_keeps_time(bool loops, float secondsIn)
    {
        using var finish = new ManualResetEventSlim();
        source.Clip = new AudioClip("Clock", seconds: 1, channels: 1, samples =>
        {
            finish.Wait();
            // Each sample holds its own time in seconds, so a sample that is heard tells the play
            // position.
            for (var i = 0; i < samples.Length; i++)
                samples[i] = (float)i / AudioClip.SampleRate;
        });
        source.Loops = loops;
        source.Play();
        var meanwhile = Hear(0.3f);
        finish.Set();
        // Has to follow Set, since the samples cannot be finished while their maker waits for the
        // event.
        Made(source.Clip);

        Assert.Equal(0, meanwhile.Max());
        // The sound starts when its samples arrive and is 0.1 seconds in. The loop has moved on
        // during the silence: 0.3 + 0.1 = 0.4.
        Assert.Equal(secondsIn, Hear(0.1f)[^1], 0.001f);
    }

    private static IEqualityComparer<(float, float)> Pairwise(float tolerance) => EqualityComparer<(float, float)>.Create(
        (one, other) => MathF.Abs(one.Item1 - other.Item1) <= tolerance && MathF.Abs(one.Item2 - other.Item2) <= tolerance);

    private static AudioClip Made(AudioClip clip)
    {
        _ = clip.Samples;
        return clip;
    }

    /// <summary>The left side of what comes next.</summary>
    private float[] Hear(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * AudioClip.SampleRate)];
        output.Fill(stereo);
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }
}
