using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Content.Cast;
using Zindle.Content.CutScenes;
using Zindle.Content.Items;
using Zindle.Content.Player;
using Zindle.Content.Rooms;
using Zindle.Content.Views;

namespace Zindle.Content.Scenes;

/// <summary>The scenes, in the order in which a player meets them.</summary>
public static class GameScenes
{
    /// <summary>Where the program starts. It brings the root scope.</summary>
    public const string Splash = "Splash";

    /// <summary>Those that lead on by themselves.</summary>
    public static IReadOnlyList<string> OfTheLaunch { get; } = [Splash, SplashManager.LoadingScene, LoadingBuffer.SceneName];

    internal static void AddTo(Catalog catalog) => catalog
        .AddScene(Splash, Opening)
        .AddScene(SplashManager.LoadingScene, () => [Holder(new LoadingSceneScope()), Screens.RootCanvas(LoadingScreen.Build())])
        .AddScene(LoadingBuffer.SceneName, () => [Holder(new LoadingBufferSceneInstaller()), Screens.RootCanvas(LoadingScreen.Finished())])
        .AddScene(ChooseChapterState.ChooseChapterSceneName, MainMenu)
        .AddScene(Gameplay1State.SceneName, Monday)
        .AddScene(Gameplay2State.SceneName, BossFightScene)
        .AddScene(Gameplay2ChemistryState.SceneName, ChemistryBossScene.Build)
        .AddScene(Gameplay1ChemistryState.SceneName, ChemistryDay.Build);

    /// <summary>The remote values are here from the first frame, since the root scope's services read them as they start.</summary>
    private static IEnumerable<SceneObject> Opening() =>
        [Holder(new GameLifetimeScope()), Holder(new KVOR.FireBaseBridge()), Holder(new QZEN.Lib.UpdateManager()), SplashScreen.Build()];

    private static IEnumerable<SceneObject> MainMenu()
    {
        var canvas = Screens.RootCanvas();
        var scope = new MainSceneInstaller { uiRaycaster = canvas.Add<UIRaycaster>() };
        return [Holder(scope), .. MenuBackdrop.Build(), canvas, Curtain.Build()];
    }

    private static IEnumerable<SceneObject> Monday()
    {
        SceneObject[] room = [.. Bots.InClassroom(), .. PlayerRig.InClassroom(), SpawnPoints.InClassroom(), TimeChestModel.Holder()];
        var canvas = Screens.RootCanvas();
        return
        [
            Holder(new Gameplay1SceneInstaller()), .. room, canvas, FirstMorning.Over(room, canvas), Curtain.Build(), WarmUp.Swatches(),
        ];
    }

    /// <summary>The hall of the fight after Monday.</summary>
    private static IEnumerable<SceneObject> BossFightScene()
    {
        var plan = Arena.Plan;
        var spectator = BossFightProps.SpectatorPlace(plan);
        return
        [
            Holder(new Gameplay2SceneInstaller()), .. Arena.Empty(), spectator, BossFight.Teacher(), BossFight.Class(plan),
            .. BossFightProps.PickUps(plan),

            // After the holders, since its detector lists those that there are when it is made.
            PlayerRig.InBossFight(plan.PlayerStart, yaw: 180, spectator), Screens.RootCanvas(), Curtain.Build(),
        ];
    }

    private static SceneObject Holder(Component component) => new SceneObject(component.GetType().Name).With(component);
}
