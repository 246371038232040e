using Hollin.Assets;
using Hollin.Scripts.UIModule.ScreenFlow;
using Hollin.Signals;

namespace Hollin.Scripts.UIModule.Utilities;

/// <summary>Changes scenes between a start and a finish signal, and releases what belonged to the scene that is left.</summary>
public class SceneDirector(SignalBus signalBus, IGameAssets gameAssets)
{
    private static readonly WorldLocal<string> SceneName = new(() => "");

    /// <summary>What every screen id begins with. Whoever changes the scene without the director writes it.</summary>
    public static string CurrentSceneName
    {
        get => SceneName.Value;
        set => SceneName.Value = value;
    }

    protected IGameAssets GameAssets => gameAssets;

    /// <summary>Keeps the assets that were loaded for the scene.</summary>
    public virtual async GameTask<SceneLoad> ReloadCurrentScene()
    {
        var scene = CurrentSceneName;
        Announce<StartLoadingNewSceneSignal>(scene, scene);
        await UnloadIfHeld(scene);
        CurrentSceneName = scene;

        var instance = await GameAssets.LoadSceneAsync(scene);
        Announce<FinishLoadingNewSceneSignal>(scene, scene);
        return instance;
    }

    public virtual GameTask<SceneLoad> LoadSingleSceneAsync(
        string sceneName, SceneLoadMode mode = SceneLoadMode.Single, bool activeOnLoad = true) =>
        LoadSingleSceneByAssetAsync(sceneName, mode, activeOnLoad);

    /// <summary>The first half of a change of scene. <see cref="ActiveSceneInstance"/> is the second.</summary>
    public virtual async GameTask<SceneLoad> LoadSceneInstanceByAsset(string sceneName, SceneLoadMode mode = SceneLoadMode.Single)
    {
        Announce<StartLoadingNewSceneSignal>(CurrentSceneName, sceneName);
        return await GameAssets.LoadSceneAsync(sceneName, mode, activeOnLoad: false);
    }

    public virtual async GameTask ActiveSceneInstance(string sceneName, SceneLoad instance)
    {
        var previous = MoveOnTo(sceneName);
        await UnloadSceneAsync(previous);
        await instance.Activate();
        Announce<FinishLoadingNewSceneSignal>(previous, sceneName);
    }

    /// <summary>Ends when the activation has begun, which is before the scene is there.</summary>
    public virtual async GameTask<SceneLoad> LoadSingleSceneByAssetAsync(
        string sceneName, SceneLoadMode mode = SceneLoadMode.Single, bool activeOnLoad = true)
    {
        var instance = await LoadSceneInstanceByAsset(sceneName, mode);
        var previous = MoveOnTo(sceneName);
        await UnloadSceneAsync(previous);
        if (activeOnLoad)
            instance.Activate().Forget();

        Announce<FinishLoadingNewSceneSignal>(previous, sceneName);
        return instance;
    }

    /// <summary>Loads through the engine, so that the asset store does not know the scene.</summary>
    public virtual async GameTask LoadSingleSceneByNameAsync(string sceneName)
    {
        Announce<StartLoadingNewSceneSignal>(CurrentSceneName, sceneName);
        var previous = MoveOnTo(sceneName);
        await World.Scenes.Load(sceneName);
        await GameAssets.UnloadUnusedAssets(previous);
        Announce<FinishLoadingNewSceneSignal>(previous, sceneName);
    }

    /// <summary>The first of the scenes replaces those that are loaded, and the others join it.</summary>
    public virtual async GameTask LoadMultipleSceneAsync(string activesScene, params string[] sceneNames)
    {
        Announce<StartLoadingNewSceneSignal>(CurrentSceneName, activesScene, sceneNames);
        var previous = MoveOnTo(activesScene);
        var loads = sceneNames
            .Select((name, index) => GameAssets.LoadSceneAsync(name, index == 0 ? SceneLoadMode.Single : SceneLoadMode.Additive))
            .Select(load => (GameTask)load.ToTask())
            .ToArray();
        GameAssets.UnloadUnusedAssets(previous).Forget();
        await Wait.All(loads);

        World.Scenes.Active = World.Scenes.Loaded.First(scene => scene.Name == activesScene);
        Announce<FinishLoadingNewSceneSignal>(previous, activesScene, sceneNames);
    }

    public virtual async GameTask UnloadSceneAsync(string sceneName)
    {
        await UnloadIfHeld(sceneName);
        GameAssets.UnloadUnusedAssets(sceneName).Forget();
    }

    /// <summary>Returns the name of the scene that is left.</summary>
    private static string MoveOnTo(string sceneName)
    {
        (var previous, CurrentSceneName) = (CurrentSceneName, sceneName);
        return previous;
    }

    /// <summary>The first scene, and any loaded by name, is not the store's to unload: it goes when the next one replaces it.</summary>
    private GameTask UnloadIfHeld(string sceneName) =>
        GameAssets.UnloadSceneAsync(sceneName) is { IsValid: true } unload ? unload.ToTask() : GameTask.Completed;

    private void Announce<TSignal>(string left, string active, string[]? targets = null) where TSignal : SceneChangeSignal, new() =>
        signalBus.Fire(new TSignal { CurrentScreenName = [left], TargetScreenName = [.. targets ?? [active]], ActiveScreenName = active });
}
