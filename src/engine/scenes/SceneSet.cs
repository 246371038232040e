namespace Zindle.Engine;

/// <summary>The scenes that are loaded. A run begins with one that is empty and has no name.</summary>
public sealed class SceneSet
{
    private readonly Catalog catalog;
    private readonly List<Scene> loaded = [new Scene("")];

    internal SceneSet(Catalog catalog)
    {
        this.catalog = catalog;
        Active = loaded[0];
    }

    /// <summary>Raised when a scene's components have been created, before any of them starts.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised when a scene's objects have been destroyed.</summary>
    public event Action<Scene>? SceneUnloaded;

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <inheritdoc cref="WorldSetup.ReturnsMemory"/>
    internal bool ReturnsMemory { get; init; }

    /// <summary>The scene that new objects go into.</summary>
    public Scene Active
    {
        get;
        set => field = loaded.Contains(value) ? value : throw new ArgumentException($"Scene \"{value}\" is not loaded.");
    }

    /// <summary>Where objects live that outlast scene changes. It does not count as loaded.</summary>
    public Scene Persistent { get; } = new("Persistent");

    /// <summary>Starts loading a scene of the catalog. It never ends inside this call, and normally in the next frame.</summary>
    /// <param name="activate">False holds the scene back until <see cref="SceneLoad.Activate"/>.</param>
    public SceneLoad Load(string key, SceneLoadMode mode = SceneLoadMode.Single, bool activate = true)
    {
        var load = new SceneLoad(key, () => catalog.BuildScene(key), contents => Activate(key, contents, mode), ReturnsMemory);
        if (activate)
            load.Activate();
        return load;
    }

    /// <summary>Destroys a scene at the start of the next frame. If it was the only one, an empty scene takes its place.</summary>
    public async GameTask Unload(Scene scene)
    {
        await Wait.For(FramePhase.Early);
        UnloadNow(scene);
    }

    /// <summary>The objects of all scenes and those that outlast them. The hierarchy must not change during the walk.</summary>
    public IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        loaded.Append(Persistent).SelectMany(scene => scene.Objects(includeInactive));

    public T? Find<T>(bool includeInactive = false) where T : class => Components<T>(includeInactive).FirstOrDefault();

    public List<T> FindAll<T>(bool includeInactive = false) where T : class => [.. Components<T>(includeInactive)];

    /// <summary>The first active object with that tag.</summary>
    public SceneObject? FindTagged(string tag) => Objects().FirstOrDefault(candidate => candidate.Tag == tag);

    internal void DestroyEverything()
    {
        foreach (var scene in loaded.ToArray())
            UnloadNow(scene);
        Persistent.Unload();
        Active.Unload();
    }

    private IEnumerable<T> Components<T>(bool includeInactive) =>
        Objects(includeInactive).SelectMany(holder => holder.Components).OfType<T>();

    private Scene Activate(string name, SceneObject contents, SceneLoadMode mode)
    {
        var scene = new Scene(name);
        if (mode == SceneLoadMode.Single)
        {
            foreach (var old in loaded.ToArray())
                UnloadNow(old);

            // What stands in for the last scene has caught whatever the handlers of its unloading made.
            Active.Unload();
            loaded[0] = scene;
            Active = scene;
        }
        else
        {
            loaded.Add(scene);
        }

        contents.ReleaseChildrenInto(scene);
        Guard.Raise(SceneLoaded, scene);
        return scene;
    }

    private void UnloadNow(Scene scene)
    {
        if (!loaded.Contains(scene))
            return;

        scene.Unload();
        loaded.Remove(scene);
        if (loaded.Count == 0)
            loaded.Add(new Scene(""));
        if (Active == scene)
            Active = loaded[0];

        Guard.Raise(SceneUnloaded, scene);
    }
}
