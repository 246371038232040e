/*
 * Checks that PlayerSound starts a looping sound together with a vibration and stops it on
 * request. The sound component shares an object with a scope that supplies the audio services and
 * a recording Motor. The test runs the world past the clip's length and then looks at the live
 * audio sources.
 */
using Hollin;
using Hollin.Audio;
using Hollin.DI;
using Hollin.Scripts.Models;
using Tavrel.Script;
using Zindle.Engine.Audio;

namespace Zindle.Tests.Play;

public class PlayerSoundTests
{
    [Fact]
    public void A_loop_comes_with_its_vibration_and_plays_until_it_is_stopped()
    {
        using var world = new TestWorld(new Catalog()
            .Add(AudioService.AudioSourceKey, () => new SceneObject("AudioSource").With(new AudioSource()))
            .Add("steps", () => new AudioClip("steps", seconds: 0.2f, channels: 1, _ => { })));
        var sound = new PlayerSound();
        // The scope is added after the sound, so the component is already in place when the
        // container is built.
        var root = SceneObject.Create("Root").With(sound).Add<Scope>().Container;

        sound.PlaySound("steps", loop: true, VibrationPresetType.SoftImpact);
        // The clip lasts 0.2 seconds, so a source still playing after one second must be looping.
        // The single entry in Played shows that the vibration is not repeated with each lap.
        world.Run(1);
        Assert.Equal([VibrationPresetType.SoftImpact], root.Resolve<Motor>().Played);
        Assert.Contains(World.Live<AudioSource>().ToArray(), source => source.IsPlaying);

        // Stopping takes effect at once, with no step in between.
        sound.StopSound("steps");
        Assert.DoesNotContain(World.Live<AudioSource>().ToArray(), source => source.IsPlaying);
    }

    private sealed class Scope : RootScope
    {
        protected override void Configure(ContainerBuilder builder)
        {
            builder.RegisterHollin(Owner);
            builder.Register<SoundSetting>(Lifetime.Singleton);
            builder.Register<CorvaneSoundServices>(Lifetime.Singleton);
            // AsSelf lets the test resolve the concrete Motor and read what it recorded.
            builder.RegisterEntryPoint<Motor>().AsSelf();
        }
    }

    /// <summary>
    /// Records preset vibrations; the other two kinds throw, so an unexpected call cannot pass
    /// unnoticed.
    /// </summary>
    private sealed class Motor : IVibrationService
    {
        public List<VibrationPresetType> Played { get; } = [];

        public void PlayPresetType(VibrationPresetType vibrationPresetType) => Played.Add(vibrationPresetType);

        public void PlayEmphasis(float amplitude, float frequency) => throw new NotSupportedException();

        public void PlayConstant(float amplitude, float frequency, float duration) => throw new NotSupportedException();
    }
}
