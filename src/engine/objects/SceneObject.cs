namespace Zindle.Engine;

/// <summary>
/// A named thing with a pose, components and children. A new object is in no scene, and nothing on it runs: that is what a
/// template is. It comes to life when it, or a copy of it, is put into a scene or under an object that is in one.
/// </summary>
public sealed partial class SceneObject(string name) : IDestructible
{
    private readonly List<SceneObject> children = [];
    private bool isEnding;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. Physics and cameras choose what they see by <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    /// <summary>The scene that this object is in; null for a template and after destruction.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The children as a list, for walks over every object that are cheaper without the interface.</summary>
    internal List<SceneObject> ChildList => children;

    /// <summary>The object's own switch. Callbacks that a change causes are made before the setter returns.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True when the object is in a scene and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. A value out of range means the nearest end.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>Makes an empty object that is live in the active scene.</summary>
    public static SceneObject Create(string name) => World.Scenes.Active.Add(new SceneObject(name));

    /// <summary>Makes an empty object at this one's origin, on its layer, as its last child.</summary>
    public SceneObject AddChild(string name) => AddChild(new SceneObject(name) { Layer = Layer });

    /// <summary>Takes an object as last child with the local pose that it has, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or a root of its own scene for null. Changes nothing if that
    /// is its parent already, or if either of the two is destroyed.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || isEnding || parent is { IsDestroyed: true })
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}, which is part of it.");

        Attach(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
        RefreshActivity();
    }

    /// <summary>Makes this a root object that no scene change destroys.</summary>
    public void KeepAcrossScenes() => World.Scenes.Persistent.Add(this);

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the object and all below it at the end of the frame. Harmless twice.</summary>
    public void Destroy() => World.Lifecycle.DestroyLater(this);

    public override string ToString() => Path;

    internal void MoveToRootOf(Scene scene)
    {
        if (isEnding || (Parent is null && Scene == scene))
            return;

        Attach(null, scene, keepWorldPose: true);
        RefreshActivity();
    }

    /// <summary>Makes this object's children the roots of a scene, all in one activation.</summary>
    internal void ReleaseChildrenInto(Scene scene)
    {
        using var _ = Scratch<Component>.Borrow(out var affected);
        while (children is [var first, ..])
        {
            first.Attach(null, scene, keepWorldPose: true);
            first.UpdateActivityFlags(affected);
        }

        Synchronize(affected);
    }

    /// <summary>Everything is disabled first, then ended from the top down, and only then counts as destroyed.</summary>
    internal void DestroyNow()
    {
        if (isEnding)
            return;

        using var _ = Scratch<SceneObject>.Borrow(out var ending);
        MarkEnding(ending);
        RefreshActivity();
        foreach (var member in ending)
            member.EndComponents();
        foreach (var member in ending)
            member.MarkDestroyed();

        Attach(null, null, keepWorldPose: true);
    }

    private void MarkEnding(List<SceneObject> ending)
    {
        isEnding = true;
        ending.Add(this);
        foreach (var child in children)
            child.MarkEnding(ending);
    }

    private void MarkDestroyed()
    {
        // A child that is not ending was put here by one of the last callbacks, and goes down with its new parent.
        while (children.Find(static child => !child.isEnding) is { } latecomer)
            latecomer.DestroyNow();

        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();
    }

    private void Attach(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        var changesParent = parent != Parent;

        Siblings?.Remove(this);
        Parent = parent;
        SetScene(scene);
        Siblings?.Add(this);

        InvalidatePose();
        if (keepWorldPose && changesParent)
            (Position, Rotation, Scale) = (position, rotation, scale);
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (var child in children)
            child.SetScene(scene);
    }

    /// <summary>Brings the whole subtree's flags up to date before any callback can look at them.</summary>
    private void RefreshActivity()
    {
        if (ShouldBeActive() == IsActiveInScene)
            return;

        using var _ = Scratch<Component>.Borrow(out var affected);
        UpdateActivityFlags(affected);
        Synchronize(affected);
    }

    private bool ShouldBeActive() => IsActive && !isEnding && (Parent?.IsActiveInScene ?? Scene is not null);

    private void UpdateActivityFlags(List<Component> affected)
    {
        if (ShouldBeActive() == IsActiveInScene)
            return;

        IsActiveInScene = !IsActiveInScene;
        foreach (var component in components)
        {
            // An insertion sort: it keeps hierarchy order among equals, and nearly all are equal.
            var index = affected.Count;
            while (index > 0 && affected[index - 1].CreationOrder > component.CreationOrder)
                index--;
            affected.Insert(index, component);
        }

        foreach (var child in children)
            child.UpdateActivityFlags(affected);
    }

    private static void Synchronize(List<Component> affected)
    {
        foreach (var component in affected)
            component.Synchronize();
    }
}
