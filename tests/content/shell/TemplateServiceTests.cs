/*
 * Tries three small services in a running game: vibration through the gamepad's rumble, the store
 * rating across a restart, and effects spawned from the object pool. Each test gets its own game
 * in the classroom and judges a service by what it leaves in the world, the pool or the saved
 * state.
 */
using Hollin.Assets;
using Tavrel.Script;

namespace Zindle.Content.Tests;

public sealed class TemplateServiceTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_gamepad_shakes_for_every_preset_but_none_and_only_while_vibration_is_on()
    {
        var vibration = game.Get<IVibrationService>();
        Assert.All(Enum.GetValues<VibrationPresetType>(), preset =>
            Assert.Equal(preset != VibrationPresetType.None, Shakes(() => vibration.PlayPresetType(preset))));
        Assert.Throws<ArgumentOutOfRangeException>("vibrationPresetType", () => vibration.PlayPresetType((VibrationPresetType)9));

        // This call flips the setting, which was on, as the presets above have shown.
        game.Get<CorvaneSettingDataController>().SetVibrationOnOff();
        Assert.False(Shakes(() => vibration.PlayPresetType(VibrationPresetType.HeavyImpact)) || Shakes(() => vibration.PlayEmphasis(1, 1)));

        static bool Shakes(Action play)
        {
            // Cleared first, so that a shake left from an earlier call is not taken for a new one.
            World.Input.Rumble = null;
            play();
            return World.Input.Rumble is not null;
        }
    }

    [Fact]
    public void A_rating_is_remembered_over_a_restart()
    {
        Assert.False(game.Get<CorvaneStoreRatingHandler>().IsRated);

        game.Get<CorvaneStoreRatingHandler>().LaunchStoreRating();
        game.Restart();

        Assert.True(game.Get<CorvaneStoreRatingHandler>().IsRated);
    }

    [Fact]
    public void A_spawned_effect_floats_up_from_its_target_and_goes_back_to_the_pool()
    {
        World.Assets.Catalog.Add("Puff", () => new SceneObject("Puff"));
        var (target, parent) = (SceneObject.Create("Target").At(1, 2, 3), SceneObject.Create("Parent").At(5, 0, 0));

        var life = game.Get<CorvaneVFXSpawnService>()
            .SpawnVFX(target, parent, ["Puff"], randomPos: false, randomRotate: true, isFloat: true);
        game.Run(1.5f);
        var effect = Assert.Single(parent.Children);
        // The effect has risen by 1 from the target's height of 2. Its X and Z are the target's,
        // although it hangs under a parent at X 5.
        Near.Equal(new Vector3(1, 3, 3), effect.Position);

        game.Finish(life, within: 1);
        Assert.False(game.Get<ObjectPoolManager>().IsSpawned(effect));
    }
}
