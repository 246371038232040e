using Hollin.DI;

namespace Hollin.Assets;

/// <summary>The copies of one template. The one recycled last is spawned first. Destroying the pool's object destroys them all.</summary>
public sealed class ObjectPool : Component
{
    private readonly List<SceneObject> pooledObjects = [];
    private readonly List<SceneObject> spawnedObjects = [];
    private bool isDestroying;

    public SceneObject template { get; internal init; } = null!;

    public IReadOnlyList<SceneObject> Pooled => pooledObjects;

    public IReadOnlyList<SceneObject> Spawned => spawnedObjects;

    /// <param name="parent">Null for the pool's own object.</param>
    public SceneObject Spawn(SceneObject? parent, Vector3 position, Quaternion rotation) =>
        HandOut(Reuse(position, rotation) ?? template.Instantiate(null, position, rotation), parent);

    /// <summary>Like <see cref="Spawn"/>, and a copy that has to be made is injected. One that is reused is not injected again.</summary>
    public SceneObject SpawnWithAutoInject(SceneObject? parent, Vector3 position, Quaternion rotation, Resolver resolver) =>
        HandOut(Reuse(position, rotation) ?? resolver.InstantiateTemplate(template, null, position, rotation), parent);

    public void Recycle(SceneObject copy)
    {
        pooledObjects.Add(copy);
        spawnedObjects.Remove(copy);
        copy.IsActive = false;
        if (!isDestroying)
            copy.SetParent(Owner);
    }

    public void CleanUpPooled()
    {
        foreach (var copy in pooledObjects)
            copy.Destroy();
        pooledObjects.Clear();
    }

    /// <summary>Makes copies ahead of need. Each is created and enabled, and then put to sleep.</summary>
    internal void Fill(int count, Resolver? resolver)
    {
        for (var i = 0; i < count; i++)
        {
            var copy = resolver?.InstantiateTemplate(template, Owner) ?? template.Instantiate(Owner);
            copy.IsActive = false;
            pooledObjects.Add(copy);
        }
    }

    protected override void OnDestroy()
    {
        isDestroying = true;
        ObjectPoolManager.Instance.OnPoolDestroyed(this);
    }

    private SceneObject? Reuse(Vector3 position, Quaternion rotation)
    {
        while (pooledObjects is [.., var copy])
        {
            pooledObjects.RemoveAt(pooledObjects.Count - 1);
            if (copy.IsDestroyed)
                continue;

            (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (position, rotation, template.LocalScale);
            copy.IsActive = true;
            return copy;
        }

        return null;
    }

    private SceneObject HandOut(SceneObject copy, SceneObject? parent)
    {
        copy.SetParent(parent.IsAlive() ? parent : Owner);
        spawnedObjects.Add(copy);
        return copy;
    }
}
