namespace Zindle.Engine;

/// <summary>Thrown for a key under which the catalog has nothing of the wanted type.</summary>
public sealed class MissingAssetException(string key, Type type) : Exception($"There is no {type.Name} under the key \"{key}\".")
{
    public string Key => key;
}

/// <param name="Build">Makes the asset anew.</param>
/// <param name="Labels">The groups that the asset belongs to.</param>
public sealed record CatalogEntry(string Key, Type Type, Func<object> Build, IReadOnlyList<string> Labels);

/// <summary>How to make all that is loaded by key. Assets of different types may share a key, as an item and its icon do.</summary>
public sealed class Catalog
{
    private readonly OrderedDictionary<string, List<CatalogEntry>> entries = [];
    private readonly OrderedDictionary<string, Func<IEnumerable<SceneObject>>> scenes = [];

    public IEnumerable<CatalogEntry> Entries => entries.Values.SelectMany(sharingAKey => sharingAKey);

    public IEnumerable<string> SceneKeys => scenes.Keys;

    /// <param name="build">Called at most once in a run, when the asset is first loaded.</param>
    public Catalog Add<T>(string key, Func<T> build, params string[] labels) where T : class
    {
        if (!entries.TryGetValue(key, out var sharingTheKey))
            entries[key] = sharingTheKey = [];
        if (sharingTheKey.Exists(entry => entry.Type == typeof(T)))
            throw new ArgumentException($"The catalog already has a {typeof(T).Name} under the key \"{key}\".");

        sharingTheKey.Add(new CatalogEntry(key, typeof(T), build, labels));
        return this;
    }

    /// <param name="build">Makes the scene's root objects, anew for each load.</param>
    public Catalog AddScene(string key, Func<IEnumerable<SceneObject>> build)
    {
        scenes.Add(key, build);
        return this;
    }

    /// <summary>The first asset under that key that is a <paramref name="type"/>.</summary>
    public CatalogEntry? Find(string key, Type type) => entries.GetValueOrDefault(key)?.Find(entry => entry.Type.IsAssignableTo(type));

    public IEnumerable<CatalogEntry> Labelled(string label) => Entries.Where(entry => entry.Labels.Contains(label));

    /// <summary>Builds a scene without bringing it to life: its roots are the children of the result.</summary>
    public SceneObject BuildScene(string key) => scenes.TryGetValue(key, out var build)
        ? new SceneObject(key).Holding(build())
        : throw new MissingAssetException(key, typeof(Scene));
}
