namespace Hollin.DI;

/// <summary>The way to the current scene's services for what the container did not make. With no scene scope, to the root's.</summary>
public static class DIExtensions
{
    private static readonly WorldLocal<SceneScope?> CurrentSceneContext = new();

    public static IDependencyContainer GetCurrentContainer() => CurrentResolver().Resolve<IDependencyContainer>();

    public static IDependencyContainer GetCurrentContainer(this object _) => GetCurrentContainer();

    public static Resolver GetCurrentObjectResolver(this object _) => CurrentResolver();

    private static Resolver CurrentResolver()
    {
        if (!CurrentSceneContext.Value.IsAlive())
            CurrentSceneContext.Value = World.Scenes.Find<SceneScope>();

        return CurrentSceneContext.Value?.Container
            ?? RootScope.Current?.Container
            ?? throw new InvalidOperationException("No scope has been built yet.");
    }
}
