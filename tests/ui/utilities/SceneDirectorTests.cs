/*
 * Checks that SceneDirector loads, activates, reloads and replaces scenes, and which signals it
 * fires meanwhile. The constructor subscribes to the start and finish signals and writes each as
 * one line, with the old scene, the new ones and the one to become active. Tests let the game
 * finish each operation, then compare the loaded scenes and these lines.
 */
using Hollin.Scripts.UIModule.ScreenFlow;
using Hollin.Scripts.UIModule.Utilities;
using Hollin.Signals;

namespace Zindle.Tests.UIUtilities;

public sealed class SceneDirectorTests : IDisposable
{
    private readonly ScreenStage stage = new(catalog => catalog.AddScene("Sky", () => []));
    private readonly SceneDirector director;
    private readonly List<string> heard = [];

    public SceneDirectorTests()
    {
        director = stage.Root.Resolve<SceneDirector>();
        // The stage loaded Hall without the director, and this name is static and so outlives a
        // test, so it is set by hand before each one.
        SceneDirector.CurrentSceneName = "Hall";
        stage.Root.Resolve<SignalBus>().Subscribe<StartLoadingNewSceneSignal>(signal => Hear("start", signal));
        stage.Root.Resolve<SignalBus>().Subscribe<FinishLoadingNewSceneSignal>(signal => Hear("finish", signal));
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_scene_is_loaded_now_and_activated_later_and_can_then_be_reloaded()
    {
        var held = stage.Game.Finish(director.LoadSceneInstanceByAsset("Yard"));
        // A few frames more show that the held scene does not activate by itself.
        stage.Game.Step(5);
        Assert.Equal(("Hall", "Hall"), (SceneDirector.CurrentSceneName, World.Scenes.Active.Name));

        stage.Game.Finish(director.ActiveSceneInstance("Yard", held));
        // Kept because the reloaded scene has the same name; only the old object can tell that it
        // was unloaded.
        var first = World.Scenes.Active;
        stage.Game.Finish(director.ReloadCurrentScene());

        Assert.Equal(("Yard", false), (World.Scenes.Active.Name, first.IsLoaded));
        Assert.Equal(["start Hall>Yard:Yard", "finish Hall>Yard:Yard", "start Yard>Yard:Yard", "finish Yard>Yard:Yard"], heard);
    }

    [Fact]
    public void Several_scenes_replace_the_old_one_and_the_chosen_one_becomes_active()
    {
        // The first name is the scene to make active and the rest are those to load, in that
        // order.
        stage.Game.Finish(director.LoadMultipleSceneAsync("Sky", "Yard", "Sky"));

        Assert.Equal(["Yard", "Sky"], World.Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal(("Sky", "finish Hall>Yard+Sky:Sky"), (World.Scenes.Active.Name, heard[^1]));
    }

    /// <summary>
    /// Single throws if a signal names no old scene or more than one.
    /// </summary>
    private void Hear(string what, SceneChangeSignal signal) =>
        heard.Add($"{what} {signal.CurrentScreenName.Single()}>{string.Join('+', signal.TargetScreenName)}:{signal.ActiveScreenName}");
}
