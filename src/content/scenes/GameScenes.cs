using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Views;

namespace Zindle.Content.Scenes;

/// <summary>The scenes, in the order in which a player meets them.</summary>
public static class GameScenes
{
    /// <summary>Where the program starts. It brings the root scope.</summary>
    public const string Splash = "Splash";

    internal static void AddTo(Catalog catalog) => catalog
        .AddScene(Splash, () => [Holder(new GameLifetimeScope()), Screens.RootCanvas()])
        .AddScene("1.MainScene", () => [Holder(new MainSceneInstaller()), Screens.RootCanvas()])
        .AddScene("Gameplay1", () => [Holder(new Gameplay1SceneInstaller()), .. Lesson.InClassroom(), Screens.RootCanvas()]);

    private static SceneObject Holder(Component component) => new SceneObject(component.GetType().Name).With(component);
}
