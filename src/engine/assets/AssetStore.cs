namespace Zindle.Engine;

/// <summary>
/// The assets of the catalog, as one run sees them. Each is built once, so a key gives the same instance for the whole run
/// and releasing it breaks no copy.
/// </summary>
public sealed class AssetStore
{
    private readonly Dictionary<CatalogEntry, object> built = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<CatalogEntry> loaded = new(ReferenceEqualityComparer.Instance);

    internal AssetStore(Catalog catalog) => Catalog = catalog;

    public Catalog Catalog { get; }

    public bool Has<T>(string key) where T : class => Catalog.Find(key, typeof(T)) is not null;

    /// <summary>
    /// Ends in the next frame the first time and after a <see cref="Release"/>, and otherwise inside this call.
    /// Fails with <see cref="MissingAssetException"/>.
    /// </summary>
    public async GameTask<T> LoadAsync<T>(string key) where T : class
    {
        var entry = Catalog.Find(key, typeof(T));
        if (entry is null || !loaded.Contains(entry))
            await Wait.NextFrame();

        var asset = Load<T>(key);
        loaded.Add(entry!);
        return asset;
    }

    /// <summary>The asset, at once.</summary>
    /// <exception cref="MissingAssetException"/>
    public T Load<T>(string key) where T : class => TryLoad<T>(key) ?? throw new MissingAssetException(key, typeof(T));

    /// <summary>The asset, at once, or null if there is none.</summary>
    public T? TryLoad<T>(string key) where T : class
    {
        if (Catalog.Find(key, typeof(T)) is not { } entry)
            return null;

        if (!built.TryGetValue(entry, out var asset))
            built[entry] = asset = entry.Build();
        return (T)asset;
    }

    public void Release(string key) => loaded.RemoveWhere(entry => entry.Key == key);
}
