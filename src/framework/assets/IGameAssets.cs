namespace Hollin.Assets;

/// <summary>How the assets behind several keys are combined into one set.</summary>
public enum MergeMode
{
    UseFirst,
    Union,
    Intersection,
}

/// <summary>
/// The one store through which assets and scenes are loaded by key. A key is loaded once and shared, also while it is on its way
/// and also if it failed, until it is released: by name, or with the scene that it was filed under.
/// </summary>
public interface IGameAssets
{
    /// <summary>Everything ships with the game, so there is never anything to wait for.</summary>
    LoadHandle DownloadDependenciesAsync(AssetLabelReference label);

    /// <inheritdoc cref="DownloadDependenciesAsync(AssetLabelReference)"/>
    LoadHandle DownloadDependenciesAsync(IEnumerable<string> keys, MergeMode mode = MergeMode.Intersection);

    /// <summary>The scene's key is filed under the scene's own name.</summary>
    /// <param name="activeOnLoad">False ends the load when the scene is ready for <see cref="SceneLoad.Activate"/>.</param>
    LoadHandle<SceneLoad> LoadSceneAsync(string key, SceneLoadMode loadMode = SceneLoadMode.Single, bool activeOnLoad = true);

    /// <inheritdoc cref="LoadSceneAsync(string, SceneLoadMode, bool)"/>
    LoadHandle<SceneLoad> LoadSceneAsync(AssetReference scene, SceneLoadMode loadMode = SceneLoadMode.Single, bool activeOnLoad = true);

    /// <summary>The handle is empty if the store holds no such scene.</summary>
    LoadHandle<SceneLoad> UnloadSceneAsync(string key);

    /// <inheritdoc cref="UnloadSceneAsync(string)"/>
    LoadHandle<SceneLoad> UnloadSceneAsync(AssetReference scene);

    /// <summary>Releases or unloads, in order, every key that was filed under a scene's name.</summary>
    GameTask UnloadUnusedAssets(string? sceneName);

    List<LoadHandle<T>> PreloadAsync<T>(string targetScene = "", params string[] keys) where T : class;

    /// <summary>The assets are filed under no scene: each is released by its own key.</summary>
    LoadHandle<List<LoadHandle<object>>> LoadAssetsByLabelAsync(string label);

    /// <param name="isAutoUnload">Whether to file the key under a scene. Only the call that starts the load decides this.</param>
    /// <param name="targetScene">Empty for the scene that is active when the load ends.</param>
    LoadHandle<T> LoadAssetAsync<T>(string key, bool isAutoUnload = true, string targetScene = "") where T : class;

    /// <exception cref="InvalidKeyException"/>
    LoadHandle<T> LoadAssetAsync<T>(AssetReference reference, bool isAutoUnload = true) where T : class;

    /// <summary>The asset, inside this call.</summary>
    T? ForceLoadAsset<T>(string key, bool isAutoUnload = true) where T : class;

    void ReleaseAsset(string key);

    /// <exception cref="InvalidKeyException"/>
    void ReleaseAsset(AssetReference reference);

    /// <param name="trackHandle">Whether <see cref="DestroySceneObject"/> is to know the copy.</param>
    GameTask<SceneObject> InstantiateAsync(
        string key, Vector3 position, Quaternion rotation, SceneObject? parent = null, bool trackHandle = true);

    /// <summary>Destroys a tracked copy made by <see cref="InstantiateAsync"/>, and tells whether the object was one.</summary>
    bool DestroySceneObject(SceneObject sceneObject);

    /// <summary>The loads that are on their way: the store's own table, not a copy.</summary>
    Dictionary<string, LoadHandle> GetLoadingAssets();
}
