/*
 * Loads assets and scenes by key, hands the same handle to later requests, and remembers which
 * scene each auto-unloaded key belongs to. Asset and scene loads meet in InternalLoadAsync, which
 * answers from the cache or from loadingAssets, or else starts a load. When the load ends,
 * Complete files the key in assetsAutoUnloadByScene and moves the handle to loadedAssets or
 * loadedScenes. Removal goes through TryRemove, which forgets the handle before the engine is told
 * to release or unload. Copies made by InstantiateAsync stand apart from these tables and are
 * known only to trackedInstances.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Hollin.Assets;

/// <inheritdoc cref="IGameAssets"/>
public sealed class GameAssets : IGameAssets
{
    /// <summary>
    /// Assets and scenes share this table while they load. An entry here is also what Complete
    /// looks for, so removing it cancels the filing of that load.
    /// </summary>
    private readonly Dictionary<string, LoadHandle> loadingAssets = new(20);
    private readonly Dictionary<string, LoadHandle> loadedAssets = new(100);
    private readonly Dictionary<string, LoadHandle> loadedScenes = [];
    private readonly Dictionary<string, List<string>> assetsAutoUnloadByScene = [];
    /// <summary>
    /// Weak keys, so tracking a copy does not keep it in memory after the rest of the game has let
    /// go of it.
    /// </summary>
    private readonly ConditionalWeakTable<SceneObject, string> trackedInstances = [];

    public LoadHandle DownloadDependenciesAsync(AssetLabelReference label) => DownloadDependenciesAsync([label.RuntimeKey]);

    /// <summary>
    /// The result of the handle is the sequence of keys itself, wrapped in a finished task.
    /// </summary>
    public LoadHandle DownloadDependenciesAsync(IEnumerable<string> keys, MergeMode mode = MergeMode.Intersection) =>
        LoadHandle.Of(GameTask.FromResult(keys)).Untyped!;

    /// <summary>
    /// The key doubles as the target scene, so UnloadUnusedAssets("Hall") also unloads the scene
    /// loaded as "Hall". If the store already holds the key, the earlier handle comes back and
    /// loadMode and activeOnLoad have no effect.
    /// </summary>
    public LoadHandle<SceneLoad> LoadSceneAsync(string key, SceneLoadMode loadMode = SceneLoadMode.Single, bool activeOnLoad = true)
    {
        // A scene that another has replaced is gone, whether or not anyone told the store.
        if (loadedScenes.GetValueOrDefault(key)?.SceneLoad?.Activated is { IsSucceeded: true, Result.IsLoaded: false })
            loadedScenes.Remove(key);

        return InternalLoadAsync<SceneLoad>(
            loadedScenes, () => LoadHandle.OfScene(World.Scenes.Load(key, loadMode, activeOnLoad)), key, isAutoUnload: true, key);
    }

    public LoadHandle<SceneLoad> LoadSceneAsync(
        AssetReference scene, SceneLoadMode loadMode = SceneLoadMode.Single, bool activeOnLoad = true) =>
        LoadSceneAsync(scene.RuntimeKey, loadMode, activeOnLoad);

    public LoadHandle<SceneLoad> UnloadSceneAsync(string key)
    {
        if (!TryRemove(key, out var handle))
            return default;

        if (handle.SceneLoad is { } load)
            return LoadHandle.Of(Unload(load));

        Log.Error($"[GameAssets] Unable to Unload Scene {key}");
        return default;
    }

    public LoadHandle<SceneLoad> UnloadSceneAsync(AssetReference scene) => UnloadSceneAsync(scene.RuntimeKey);

    public async GameTask UnloadUnusedAssets(string? sceneName)
    {
        // The list is taken out first: what is filed under the name meanwhile belongs to the scene's next visit.
        if (string.IsNullOrEmpty(sceneName) || !assetsAutoUnloadByScene.Remove(sceneName, out var keys))
            return;

        foreach (var key in keys)
        {
            // Only a scene still in the table is awaited. For an unknown key UnloadSceneAsync
            // gives an empty handle, and awaiting that would throw and end the loop, whereas
            // ReleaseAsset just logs a warning.
            if (loadedScenes.ContainsKey(key))
                await UnloadSceneAsync(key);
            else
                ReleaseAsset(key);
        }
    }

    /// <summary>
    /// The first string is the scene, not a key: PreloadAsync&lt;T&gt;("Hall", "a", "b") starts two
    /// loads filed under "Hall", while PreloadAsync&lt;T&gt;("a") has no keys and throws.
    /// </summary>
    public List<LoadHandle<T>> PreloadAsync<T>(string targetScene = "", params string[] keys) where T : class
    {
        ArgumentNullException.ThrowIfNull(keys);
        return keys.Length > 0
            ? [.. keys.Select(key => LoadAssetAsync<T>(key, isAutoUnload: true, targetScene))]
            : throw new ArgumentException(nameof(keys));
    }

    public LoadHandle<List<LoadHandle<object>>> LoadAssetsByLabelAsync(string label) => LoadHandle.Of(LoadAssetsByLabel(label));

    public LoadHandle<T> LoadAssetAsync<T>(string key, bool isAutoUnload = true, string targetScene = "") where T : class =>
        InternalLoadAsync<T>(loadedAssets, () => LoadHandle.OfAsset<T>(key), key, isAutoUnload, targetScene);

    public LoadHandle<T> LoadAssetAsync<T>(AssetReference reference, bool isAutoUnload = true) where T : class =>
        LoadAssetAsync<T>(CheckRuntimeKey(reference), isAutoUnload);

    public T? ForceLoadAsset<T>(string key, bool isAutoUnload = true) where T : class
    {
        var handle = LoadAssetAsync<T>(key, isAutoUnload);
        // An empty handle counts as done and gives null here, where WaitForCompletion would throw.
        return handle.IsDone ? handle.Result : handle.WaitForCompletion();
    }

    /// <summary>
    /// Users are not counted. However many callers loaded the key, the first release drops it for
    /// them all.
    /// </summary>
    public void ReleaseAsset(string key)
    {
        if (TryRemove(key, out _))
            World.Assets.Release(key);
    }

    public void ReleaseAsset(AssetReference reference) => ReleaseAsset(CheckRuntimeKey(reference));

    public async GameTask<SceneObject> InstantiateAsync(
        string key, Vector3 position, Quaternion rotation, SceneObject? parent = null, bool trackHandle = true)
    {
        // The template comes straight from World.Assets and enters no table, so it is not filed
        // under a scene.
        var copy = (await World.Assets.LoadAsync<SceneObject>(key)).Instantiate(parent, position, rotation);
        if (trackHandle)
            trackedInstances.Add(copy, key);
        return copy;
    }

    public bool DestroySceneObject(SceneObject sceneObject)
    {
        // Untracking comes first, so a second call for the same copy returns false and destroys
        // nothing.
        if (!trackedInstances.Remove(sceneObject))
            return false;

        sceneObject.Destroy();
        return true;
    }

    public Dictionary<string, LoadHandle> GetLoadingAssets() => loadingAssets;

    /// <summary>
    /// An empty key gives the message "RuntimeKey is not valid for '[]'."
    /// </summary>
    private static string CheckRuntimeKey(AssetReference reference) => reference.IsRuntimeKeyValid
        ? reference.RuntimeKey
        : throw new InvalidKeyException($"{nameof(reference.RuntimeKey)} is not valid for '{reference}'.");

    private static async GameTask<SceneLoad> Unload(SceneLoad load)
    {
        // A scene that was never let in, or that failed to load, has nothing in the world.
        if (load.IsHeld || load.Activated is { IsCompleted: true, IsSucceeded: false })
            return load;

        await World.Scenes.Unload(await load);
        return load;
    }

    private async GameTask<List<LoadHandle<object>>> LoadAssetsByLabel(string label)
    {
        // Asking for object fits a key already loaded as any class, so its handle is shared
        // instead of refused by Convert.
        List<LoadHandle<object>> handles =
            [.. World.Assets.Catalog.Labelled(label).Select(entry => LoadAssetAsync<object>(entry.Key, isAutoUnload: false))];
        await Wait.All(handles.Select(handle => handle.ToTask()));
        return handles;
    }

    private LoadHandle<T> InternalLoadAsync<T>(
        Dictionary<string, LoadHandle> cache, Func<LoadHandle> startLoad, string key, bool isAutoUnload, string targetScene) where T : class
    {
        try
        {
            if (cache.TryGetValue(key, out var handle) || loadingAssets.TryGetValue(key, out handle))
                return handle.Convert<T>();

            // startLoad runs before Add, so a load that throws at the start leaves no entry. The
            // entry must be in place before Complete is attached, since Complete ignores a handle
            // it cannot find.
            loadingAssets.Add(key, handle = startLoad());
            handle.Task.WhenEnded(() => Complete(handle));
            return handle.Convert<T>();
        }
        catch (Exception exception)
        {
            Log.Error($"Unable to load load assets {key}, error: {exception.Message}");
            // A load on its way, or one that has come, is kept as it is: only the request that failed goes empty-handed. Dropped
            // here, it could never be released, and the next request would load the asset a second time.
            return default;
        }

        // Compares handles, not just keys. If "a" is released and requested again while loading,
        // the table holds the second handle, and the end of the first load must not file it.
        void Complete(LoadHandle handle)
        {
            // Released while it was loading.
            if (loadingAssets.GetValueOrDefault(key) != handle)
                return;

            if (isAutoUnload)
                TrackingAssetByScene(key, targetScene);
            cache[key] = handle;
            loadingAssets.Remove(key);
        }
    }

    private void TrackingAssetByScene(string key, string targetScene)
    {
        // Read when the load ends, not when it was requested: a load begun in "Menu" that ends in
        // "Hall" is filed under "Hall".
        var sceneName = string.IsNullOrEmpty(targetScene) ? World.Scenes.Active.Name : targetScene;
        assetsAutoUnloadByScene.TryAdd(sceneName, []);
        assetsAutoUnloadByScene[sceneName].Add(key);
    }

    private bool TryRemove(string key, [NotNullWhen(true)] out LoadHandle? handle)
    {
        // Stops at the first table that holds the key, so one call removes one handle at most.
        if (loadingAssets.Remove(key, out handle) || loadedAssets.Remove(key, out handle) || loadedScenes.Remove(key, out handle))
            return true;

        Log.Warning($"[GameAssets] Cannot {nameof(ReleaseAsset)} RuntimeKey '{key}': It is not loading or loaded.");
        return false;
    }
}
