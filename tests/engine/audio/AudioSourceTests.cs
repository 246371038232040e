/*
 * Checks playing state, position and timing of a source while no output is open. The tests start,
 * pause or fade the source, let the world run, and measure how long it takes until IsPlaying turns
 * false. The state must therefore follow from the clip's length and the passing frames alone.
 */
using Zindle.Engine.Audio;

namespace Zindle.Engine.Tests.Audio;

/// <summary>What the game can tell of its sounds, with no device there.</summary>
public sealed class AudioSourceTests : IDisposable
{
    private const float AFrame = 0.02f;

    /// <summary>
    /// The maker of the samples fails the test if it is called, which proves that timing never asks
    /// for them.
    /// </summary>
    private static readonly AudioClip Second = new("Second", seconds: 1, channels: 1, _ => Assert.Fail("Nobody is listening."));

    private readonly TestWorld world = new();
    private readonly AudioSource source = SceneObject.Create("Speaker").Add(new AudioSource { Clip = Second });

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 0.5f)]
    [InlineData(1, 0, 1)]
    public void A_clip_plays_at_once_and_for_its_length_whatever_the_time_scale(float pitch, float timeScale, float seconds)
    {
        (source.Pitch, Time.Scale) = (pitch, timeScale);
        source.Play();

        Assert.True(source.IsPlaying);
        // Pitch 2 halves the second to 0.5, while a time scale of 0 changes nothing: sound runs on
        // unscaled time.
        Assert.Equal(seconds, world.RunUntil(() => !source.IsPlaying), AFrame);
    }

    [Fact]
    public void One_shots_count_as_playing_until_the_last_has_ended()
    {
        source.PlayOnce(Second);
        Assert.True(source.IsPlaying);
        world.Run(0.5f);
        source.PlayOnce(Second);

        // The second shot starts at 0.5 and ends at 1.5, which is one second from here.
        Assert.Equal(1, world.RunUntil(() => !source.IsPlaying), AFrame);
    }

    [Fact]
    public void A_loop_goes_round_holds_its_place_while_paused_and_ends_with_its_fade()
    {
        (source.Loops, source.Position) = (true, 0.25f);
        source.Play();
        world.Run(2.25f);
        source.Pause();
        world.Run(0.3f);
        Assert.False(source.IsPlaying);

        source.Play();
        // 0.25 + 2.25 = 2.5 turns of a one-second loop, so the place is 0.5. The 0.3 seconds of
        // pause must not add to it.
        Assert.Equal(0.5f, source.Position, AFrame);

        source.FadeOut(1.5f);
        Assert.Equal(1.5f, world.RunUntil(() => !source.IsPlaying), AFrame);
    }

    [Fact]
    public void A_pause_does_not_outlast_the_clip_that_it_held()
    {
        source.Play();
        source.Pause();
        source.Clip = null;
        source.PlayOnce(Second);

        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_pooled_source_comes_back_silent()
    {
        source.Loops = true;
        source.Play();
        source.PlayOnce(Second);

        source.Owner.IsActive = false;
        source.Owner.IsActive = true;

        Assert.False(source.IsPlaying);
    }
}
