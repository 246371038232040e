using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Content.Cast;
using Zindle.Content.Views;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Scenes;

/// <summary>The scenes, in the order in which a player meets them.</summary>
public static class GameScenes
{
    /// <summary>Where the program starts. It brings the root scope.</summary>
    public const string Splash = "Splash";

    /// <summary>Those that lead on by themselves.</summary>
    public static IReadOnlyList<string> OfTheLaunch { get; } = [Splash, SplashManager.LoadingScene, LoadingBuffer.SceneName];

    internal static void AddTo(Catalog catalog) => catalog
        .AddScene(Splash, () => [Holder(new GameLifetimeScope()), Holder(new QZEN.Lib.UpdateManager()), SplashScreen.Build()])
        .AddScene(SplashManager.LoadingScene, () => [Holder(new LoadingSceneScope()), Screens.RootCanvas(LoadingScreen.Build())])
        .AddScene(LoadingBuffer.SceneName, () => [Holder(new LoadingBufferSceneInstaller()), Screens.RootCanvas()])
        .AddScene(ChooseChapterState.ChooseChapterSceneName, MainMenu)
        .AddScene(Gameplay1State.SceneName, Monday);

    private static IEnumerable<SceneObject> MainMenu()
    {
        var canvas = Screens.RootCanvas();
        return [Holder(new MainSceneInstaller { uiRaycaster = canvas.Add<UIRaycaster>() }), .. MenuBackdrop.Build(), canvas];
    }

    private static IEnumerable<SceneObject> Monday() => [Holder(new Gameplay1SceneInstaller()), .. Lesson.InClassroom(), Screens.RootCanvas()];

    private static SceneObject Holder(Component component) => new SceneObject(component.GetType().Name).With(component);
}
