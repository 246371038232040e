/*
 * Replaces a component by its Owner, calls the overload that takes a SceneObject or a key, and
 * asks the resulting copies for the component with Require. Pools are therefore keyed by the
 * owning object, and it makes no difference which of its components the caller holds. Owner is
 * read before any null check, so a null component does not get the null result that the
 * SceneObject overloads give.
 */
namespace Hollin.Assets;

// The same operations for callers that hold a template, or a copy, by one of its components.
public sealed partial class ObjectPoolManager
{
    public ObjectPool CreatePool<T>(T template, int initialPoolSize, SceneObject? root = null) where T : Component =>
        CreatePool(template.Owner, initialPoolSize, root);

    public T Spawn<T>(T template, SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null)
        where T : Component =>
        Spawn(template.Owner, parent, position, rotation).Require<T>();

    public T Spawn<T>(T template, Vector3 position, Quaternion? rotation = null) where T : Component =>
        Spawn(template, null, position, rotation);

    public async GameTask<T> Spawn<T>(string key) where T : Component => (await Spawn(key)).Require<T>();

    public void Recycle<T>(T copy) where T : Component => Recycle(copy.Owner);

    public void RecycleAll<T>(T template) where T : Component => RecycleAll(template.Owner);

    public int CountPooled<T>(T template) where T : Component => CountPooled(template.Owner);

    public int CountSpawned<T>(T template) where T : Component => CountSpawned(template.Owner);

    /// <summary>
    /// A template without a pool yields no copies, but the list is still cleared unless appendList
    /// is set.
    /// </summary>
    public List<T> GetPooled<T>(T template, List<T>? list, bool appendList) where T : Component =>
        Collect(ComponentsOf<T>(Find(template.Owner)?.Pooled), list, appendList);

    public List<T> GetSpawned<T>(T template, List<T>? list, bool appendList) where T : Component =>
        Collect(ComponentsOf<T>(Find(template.Owner)?.Spawned), list, appendList);

    public void CleanUpPooled<T>(T template) where T : Component => CleanUpPooled(template.Owner);

    public void CleanUpAll<T>(T template) where T : Component => CleanUpAll(template.Owner);

    /// <summary>
    /// The query is lazy, so Require runs while Collect copies the result, after the list was
    /// cleared.
    /// </summary>
    private static IEnumerable<T> ComponentsOf<T>(IEnumerable<SceneObject>? copies) where T : Component =>
        copies?.Select(copy => copy.Require<T>()) ?? [];
}
