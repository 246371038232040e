using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Hollin.DI;

namespace Hollin.Assets;

/// <summary>
/// Keeps one <see cref="ObjectPool"/> for each template, made at its first use. A pool with no root of its own ends with the
/// scene that was active then. Where a rotation is left out, it is the identity.
/// </summary>
public sealed partial class ObjectPoolManager
{
    private static readonly WorldLocal<ObjectPoolManager> Current = new();

    private readonly IGameAssets gameAssets;
    private readonly Dictionary<SceneObject, ObjectPool> templateToObjectPool = [];
    private readonly Dictionary<SceneObject, ObjectPool> spawnedObjToObjectPool = [];
    private readonly Dictionary<SceneObject, string> mapTemplateToKey = [];
    private readonly ConditionalWeakTable<SceneObject, Loan> loans = [];
    private SceneObject? defaultRoot;

    public ObjectPoolManager(IGameAssets gameAssets) => (this.gameAssets, Current.Value) = (gameAssets, this);

    public static ObjectPoolManager Instance => Current.Value;

    /// <summary>A template that has a pool already keeps it as it is.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public ObjectPool? CreatePool(SceneObject? template, int initialPoolSize, SceneObject? root = null) =>
        template is null ? null : PoolOf(template, initialPoolSize, root, resolver: null);

    /// <summary>Like <see cref="CreatePool(SceneObject?, int, SceneObject?)"/>, with copies that the current scope injects.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public ObjectPool? CreatePoolForAutoInject(SceneObject? template, int initialPoolSize, SceneObject? root = null) =>
        template is null ? null : PoolOf(template, initialPoolSize, root, this.GetCurrentObjectResolver());

    /// <summary>The template stays loaded until its pool is cleaned up.</summary>
    public async GameTask<ObjectPool> CreatePool(string key, int initialPoolSize, SceneObject? root = null) =>
        CreatePool(await LoadTemplate(key), initialPoolSize, root);

    [return: NotNullIfNotNull(nameof(template))]
    public SceneObject? Spawn(SceneObject? template, SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
        CreatePool(template, 1) is { } pool ? Register(pool.Spawn(parent, position, rotation ?? Quaternion.Identity), pool) : null;

    [return: NotNullIfNotNull(nameof(template))]
    public SceneObject? Spawn(SceneObject? template, Vector3 position, Quaternion? rotation = null) =>
        Spawn(template, null, position, rotation);

    public async GameTask<SceneObject> Spawn(
        string key, SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
        Spawn(await LoadTemplate(key), parent, position, rotation);

    public GameTask<SceneObject> Spawn(string key, Vector3 position, Quaternion? rotation = null) => Spawn(key, null, position, rotation);

    [return: NotNullIfNotNull(nameof(template))]
    public SceneObject? SpawnWithAutoInject(SceneObject? template, SceneObject? parent, Vector3 position, Quaternion rotation) =>
        CreatePoolForAutoInject(template, 1) is { } pool
            ? Register(pool.SpawnWithAutoInject(parent, position, rotation, this.GetCurrentObjectResolver()), pool)
            : null;

    /// <param name="parent">Where the copy is to wait, if not under its pool's object.</param>
    public void Recycle(SceneObject? copy, SceneObject? parent = null)
    {
        if (Recycle(copy, isCheckRecycleResult: true) && parent.IsAlive())
            copy.SetParent(parent);
    }

    /// <summary>Tells whether the copy was recycled, whatever the flag says.</summary>
    public bool Recycle([NotNullWhen(true)] SceneObject? copy, bool isCheckRecycleResult)
    {
        if (!copy.IsAlive())
            return false;

        // Struck off first, so that a copy that recycles itself when it is disabled does not enter the pool twice.
        if (!spawnedObjToObjectPool.Remove(copy, out var pool))
        {
            Log.Warning($"Object {copy.Path} is not in spawned pool, skipping recycle.");
            return false;
        }

        if (loans.Remove(copy, out var loan))
            loan.End();
        pool.Recycle(copy);
        return true;
    }

    /// <summary>The time that a copy is out of its pool for now. For one that is not out, the loan is over already.</summary>
    public Loan LoanOf(SceneObject copy) => IsSpawned(copy) ? loans.GetValue(copy, static lent => new Loan(lent)) : new Loan(null);

    /// <summary>A routine for the caller to start.</summary>
    /// <param name="delay">Seconds of game time.</param>
    public IEnumerator Recycle(SceneObject? copy, float delay)
    {
        yield return Wait.Seconds(delay);
        Recycle(copy);
    }

    public void RecycleAll(SceneObject? template) => RecycleEach(Find(template)?.Spawned ?? []);

    public void RecycleAll() => RecycleEach(spawnedObjToObjectPool.Keys);

    public bool IsSpawned(SceneObject copy) => spawnedObjToObjectPool.ContainsKey(copy);

    public int CountPooled(SceneObject template) => Find(template)?.Pooled.Count ?? 0;

    public int CountSpawned(SceneObject template) => Find(template)?.Spawned.Count ?? 0;

    public int CountAllPooled() => templateToObjectPool.Values.Sum(pool => pool.Pooled.Count);

    public List<SceneObject> GetPooled(SceneObject template, List<SceneObject>? list, bool appendList) =>
        Collect(Find(template)?.Pooled ?? [], list, appendList);

    public List<SceneObject> GetSpawned(SceneObject template, List<SceneObject>? list, bool appendList) =>
        Collect(Find(template)?.Spawned ?? [], list, appendList);

    /// <summary>Destroys the copies that are waiting in the pool.</summary>
    public void CleanUpPooled(SceneObject? template) => Find(template)?.CleanUpPooled();

    /// <summary>Destroys every copy, releases a template that was loaded by key, and forgets the pool. Its object stays.</summary>
    public void CleanUpAll(SceneObject template)
    {
        RecycleAll(template);
        CleanUpPooled(template);
        if (mapTemplateToKey.Remove(template, out var key))
            gameAssets.ReleaseAsset(key);

        // What still counts as spawned was destroyed while it was out, and would be remembered for ever.
        templateToObjectPool.Remove(template, out var pool);
        foreach (var lost in pool?.Spawned ?? [])
            spawnedObjToObjectPool.Remove(lost);
    }

    public void DestroyPool(SceneObject? template) => Find(template)?.Owner.Destroy();

    internal void OnPoolDestroyed(ObjectPool pool)
    {
        // The template may have been given a new pool since this one was cleaned up.
        if (Find(pool.template) == pool)
            CleanUpAll(pool.template);
    }

    private static List<T> Collect<T>(IEnumerable<T> found, List<T>? list, bool appendList)
    {
        list ??= [];
        if (!appendList)
            list.Clear();
        list.AddRange(found);
        return list;
    }

    private ObjectPool? Find(SceneObject? template) => template is null ? null : templateToObjectPool.GetValueOrDefault(template);

    private ObjectPool PoolOf(SceneObject template, int initialPoolSize, SceneObject? root, Resolver? resolver)
    {
        if (Find(template) is { } known)
            return known;

        if (!root.IsAlive())
            root = defaultRoot.IsAlive() ? defaultRoot : defaultRoot = SceneObject.Create(nameof(ObjectPoolManager));

        var pool = root.AddChild($"[Pool] {template.Name}").Add(new ObjectPool { template = template });
        templateToObjectPool.Add(template, pool);
        pool.Fill(initialPoolSize, resolver);
        return pool;
    }

    private async GameTask<SceneObject> LoadTemplate(string key)
    {
        var template = await gameAssets.LoadAssetAsync<SceneObject>(key, isAutoUnload: false);
        mapTemplateToKey.TryAdd(template, key);
        return template;
    }

    private SceneObject Register(SceneObject copy, ObjectPool pool)
    {
        spawnedObjToObjectPool[copy] = pool;
        return copy;
    }

    private void RecycleEach(IEnumerable<SceneObject> copies)
    {
        using var _ = Scratch<SceneObject>.Borrow(out var tempList);
        tempList.AddRange(copies);
        foreach (var copy in tempList)
            Recycle(copy);
    }
}
