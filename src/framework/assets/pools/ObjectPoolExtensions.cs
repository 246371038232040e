/*
 * Lets callers write template.Spawn() or copy.Recycle() without naming the pool manager. Each
 * method passes its arguments to ObjectPoolManager.Instance, so no pool state is kept here. The
 * two extension blocks mirror each other, one for scene objects and one for components, and a
 * change to one usually belongs in the other too.
 */
namespace Hollin.Assets;

/// <summary>The operations of <see cref="ObjectPoolManager.Instance"/>, called on the template or the copy itself.</summary>
public static class ObjectPoolExtensions
{
    /// <summary>
    /// Read anew on each call, so a replaced Instance is picked up at once.
    /// </summary>
    private static ObjectPoolManager Manager => ObjectPoolManager.Instance;

    extension(SceneObject template)
    {
        // Size 0 asks for no copies ahead of need, which leaves the making of the first one to the
        // first spawn.
        public ObjectPool CreatePool(SceneObject? root = null) => Manager.CreatePool(template, 0, root);

        public ObjectPool CreatePool(int initialPoolSize, SceneObject? root = null) => Manager.CreatePool(template, initialPoolSize, root);

        // A rotation left out reaches the manager as null, so it can be told apart from one that
        // was given.
        public SceneObject Spawn(SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
            Manager.Spawn(template, parent, position, rotation);

        public SceneObject Spawn(Vector3 position, Quaternion? rotation = null) => Manager.Spawn(template, position, rotation);

        public SceneObject SpawnWithAutoInject(SceneObject? parent, Vector3 position) =>
            Manager.SpawnWithAutoInject(template, parent, position, Quaternion.Identity);

        // With no parent to name, null is passed, which ObjectPool takes to mean its own object.
        public SceneObject SpawnWithAutoInject(Vector3 position, Quaternion rotation) =>
            Manager.SpawnWithAutoInject(template, null, position, rotation);

        public void RecycleAll() => Manager.RecycleAll(template);

        public int CountPooled() => Manager.CountPooled(template);

        public int CountSpawned() => Manager.CountSpawned(template);

        public List<SceneObject> GetPooled(List<SceneObject>? list = null, bool appendList = false) =>
            Manager.GetPooled(template, list, appendList);

        public List<SceneObject> GetSpawned(List<SceneObject>? list = null, bool appendList = false) =>
            Manager.GetSpawned(template, list, appendList);

        public void CleanUpPooled() => Manager.CleanUpPooled(template);

        public void CleaUpAll() => Manager.CleanUpAll(template);

        public void DestroyPool() => Manager.DestroyPool(template);
    }

    /// <summary>
    /// T comes from the receiver, so spawning from a field of type Enemy gives an Enemy, with no
    /// lookup on the copy. There is no SpawnWithAutoInject here: an injected copy is spawned from
    /// the component's Owner.
    /// </summary>
    extension<T>(T template) where T : Component
    {
        public ObjectPool CreatePool(SceneObject? root = null) => Manager.CreatePool(template, 0, root);

        public ObjectPool CreatePool(int initialPoolSize, SceneObject? root = null) => Manager.CreatePool(template, initialPoolSize, root);

        public T Spawn(SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
            Manager.Spawn(template, parent, position, rotation);

        public T Spawn(Vector3 position, Quaternion? rotation = null) => Manager.Spawn(template, position, rotation);

        public void RecycleAll() => Manager.RecycleAll(template);

        public int CountPooled() => Manager.CountPooled(template);

        public int CountSpawned() => Manager.CountSpawned(template);

        public List<T> GetPooled(List<T>? list = null, bool appendList = false) => Manager.GetPooled(template, list, appendList);

        public List<T> GetSpawned(List<T>? list = null, bool appendList = false) => Manager.GetSpawned(template, list, appendList);

        public void CleanUpPooled() => Manager.CleanUpPooled(template);

        public void CleaUpAll() => Manager.CleanUpAll(template);

        // Passes the Owner, because a pool's template is a whole scene object and not one of its
        // components.
        public void DestroyPool() => Manager.DestroyPool(template.Owner);
    }

    /// <inheritdoc cref="ObjectPoolManager.LoanOf"/>
    public static Loan OnLoan(this SceneObject copy) => Manager.LoanOf(copy);

    /// <summary>
    /// Null must stay allowed: Loan.Recycle calls this with its Copy, which is null once the loan
    /// is over.
    /// </summary>
    public static void Recycle(this SceneObject? copy, SceneObject? parent = null) => Manager.Recycle(copy, parent);

    public static void Recycle<T>(this T copy) where T : Component => Manager.Recycle(copy);
}
