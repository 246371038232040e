/*
 * Checks AudioService: one-shot sounds, loops and the single play list, through loading, pausing,
 * reuse of sources and scene changes. Sources come from a pool and go back to it when their sound
 * ends or is stopped. Clips last 1 s, so running the world for longer tells a loop from a single
 * play. Tests mainly compare Playing, which lists the clips on live sources.
 */
using Hollin.Assets;
using Hollin.Audio;
using Hollin.DI;
using Hollin.Scripts.Models;
using Hollin.Scripts.Utilities.UserData;
using Hollin.Signals;
using Zindle.Engine.Audio;

namespace Zindle.Tests.Audio;

public sealed class AudioServiceTests : IDisposable
{
    private readonly TestWorld world;
    private readonly Resolver root;

    public AudioServiceTests()
    {
        var catalog = new Catalog().Add(AudioService.AudioSourceKey, () => new SceneObject("AudioSource").With(new AudioSource()));
        foreach (var name in new[] { "pop", "hum", "waltz", "polka" })
            catalog.Add(name, () => new AudioClip(name, seconds: 1, channels: 1, _ => { }));

        world = new TestWorld(catalog.AddScene("Scene", () => []));
        root = TestScopes.StartRoot();
        // The pool is finished before any test plays a sound. The root scope has to be started
        // first, as the pool is placed under its owner.
        world.Finish(ObjectPoolManager.Instance.CreatePool(AudioService.AudioSourceKey, 1, RootScope.Current!.Owner));
    }

    private static AudioService Audio => AudioService.Instance;

    /// <summary>
    /// Names are sorted, so the order in which sources started does not matter; two overlapping
    /// plays give "pop pop" and no live source gives an empty string.
    /// </summary>
    private static string Playing => string.Join(' ', World.Live<AudioSource>().ToArray().Select(source => source.Clip?.Name).Order());

    public void Dispose() => world.Dispose();

    [Fact]
    public void Sounds_overlap_and_give_their_sources_back_also_while_the_game_is_paused()
    {
        Time.Scale = 0;
        Audio.PlaySound("pop");
        world.Run(0.5f);
        Audio.PlaySound("pop");
        Assert.Equal("pop pop", Playing);

        // The first sound is now 1.2 s old and over, the second 0.7 s and still running.
        world.Run(0.7f);
        Assert.Equal("pop", Playing);
        world.Run(0.5f);
        Assert.Equal("", Playing);
    }

    [Fact]
    public void A_name_loops_only_once_and_stopping_the_sounds_leaves_the_music()
    {
        Audio.PlaySound("hum", isLoop: true);
        Audio.PlaySound("hum", isLoop: true);
        Audio.PlayPlayList("waltz");
        // Three times the length of a clip: both the sound and the music must have looped to be
        // there still.
        world.Run(3);
        Assert.Equal("hum waltz", Playing);
        Assert.Equal(["Looping sound hum already playing."], world.Warnings());

        Audio.StopAllSound();
        Assert.Equal("waltz", Playing);
    }

    [Fact]
    public void A_loop_does_not_drone_on_after_an_early_stop_or_into_the_next_scene()
    {
        Audio.PlaySound("hum", isLoop: true);
        // The stop comes before any step has run, so it must also hold for a sound that has only
        // just been asked for.
        Audio.StopSound("hum");
        Audio.PlaySound("polka", isLoop: true);
        Audio.PlaySound("pop");
        world.Step(5);
        Assert.Equal("polka pop", Playing);

        world.Load("Scene");

        // The scene change ends the loop but lets the one-shot play out.
        Assert.Equal("pop", Playing);
    }

    [Fact]
    public void A_later_play_or_stop_voids_music_that_is_still_loading()
    {
        Audio.PlayPlayList("waltz");
        Audio.StopPlayList();
        world.Step(5);
        // Without music the play list's time is -1.
        Assert.Equal(("", -1), (Playing, Audio.GetPlayListTime()));

        Audio.PlayPlayList("polka");
        Audio.PlayPlayList("waltz");
        world.Step(5);
        Assert.Equal("waltz", Playing);
    }

    [Fact]
    public void A_reused_source_keeps_nothing_of_its_last_use()
    {
        Audio.PlayPlayList("waltz");
        world.Step(5);
        // At pitch 4 a clip of 1 s is over after 0.25 s, so pop still playing after 0.5 s shows
        // that the pitch was reset.
        Audio.SetPlayListPitch(4);
        Audio.StopPlayList();
        Audio.PlaySound("pop");
        world.Run(0.5f);
        Assert.Equal("pop", Playing);

        // The sound's source goes on as the music's, and the end of the sound must not take it away.
        Audio.StopSound("pop");
        Audio.PlayPlayList("waltz");
        // The pause is set before any step has run since the play, and the resume afterwards must
        // still start the music.
        Audio.PausePlayList();
        world.Step(5);
        Audio.ResumePlayList();
        Assert.True(Audio.IsPlayingPlayList());
    }

    [Theory]
    [InlineData(true, "waltz")]
    [InlineData(false, "")]
    public void Only_persisting_music_outlasts_its_scene(bool persist, string expected)
    {
        Audio.PlayPlayList("waltz", persist: persist);
        world.Step(5);

        world.Load("Scene");

        Assert.Equal(expected, Playing);
    }

    [Fact]
    public void The_volumes_follow_the_settings_once_those_are_loaded()
    {
        var settings = root.Resolve<SoundSetting>();
        settings.MusicValue.Value = 0.25f;
        // Changes made before the user data signal do not reach the volume. The signal applies the
        // current values, and later changes follow directly.
        Assert.Equal(1, World.Audio.MusicVolume);

        root.Resolve<SignalBus>().Fire<UserDataLoadedSignal>();
        settings.SoundValue.Value = 0.5f;

        Assert.Equal((0.25f, 0.5f), (World.Audio.MusicVolume, World.Audio.SoundVolume));
    }
}
