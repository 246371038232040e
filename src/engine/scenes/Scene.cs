namespace Zindle.Engine;

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an object a root of this scene, where it is in the world, and returns it. A template comes to life.</summary>
    public SceneObject Add(SceneObject newcomer)
    {
        newcomer.MoveToRootOf(this);
        return newcomer;
    }

    /// <summary>Every object of the scene, depth first. The hierarchy must not change during the walk.</summary>
    public IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        RootList.Where(root => includeInactive || root.IsActive).SelectMany(root => root.Subtree(includeInactive));

    public override string ToString() => Name;

    internal void Unload()
    {
        // One at a time, because a last callback may add or move roots. What is created before the rest also outlasts it.
        while (RootList is [var first, ..])
            (RootList.Find(root => !root.Components.Any(component => component.CreationOrder < 0)) ?? first).DestroyNow();
        IsLoaded = false;
    }
}
