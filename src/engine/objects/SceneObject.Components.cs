namespace Zindle.Engine;

// Adding components and looking things up. A look-up matches a class, a base class or an interface.
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Goes up whenever a component is added or removed, so that a look-up may be kept until it changes.</summary>
    internal int ComponentsVersion { get; private set; }

    /// <summary>The first widget among the components, as <see cref="Get"/> would find it: layout asks for it of every object twice a frame.</summary>
    internal Widgets.Widget? Widget { get; private set; }

    /// <summary>The first widget group among the components: hit tests and controls ask for it of every object above them.</summary>
    internal Widgets.WidgetGroup? Group { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active object in a scene, the component is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} cannot be added to a second object.");

        component.Owner = this;
        components.Add(component);
        ComponentsVersion++;
        if (component is Widgets.Widget widget)
            Widget ??= widget;
        if (component is Widgets.WidgetGroup group)
            Group ??= group;
        if (IsDestroyed)
            component.MarkDestroyed();
        component.Synchronize();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get"/>, for a component that the caller cannot do without.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this object and then its descendants, depth first.</summary>
    /// <param name="includeInactive">Whether to look into descendants that are switched off. The object itself is always searched.</param>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.IsActive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(member => member.components).OfType<T>()];

    /// <summary>Searches this object and then its ancestors, nearest first.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This object and its descendants, depth first. The hierarchy must not change during the walk.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.children[i].IsActive)
                    pending.Push(next.children[i]);
            }
        }
    }

    internal void DestroyNow(Component component)
    {
        component.End();
        component.MarkDestroyed();
        components.Remove(component);
        ComponentsVersion++;
        if (component == Widget)
            Widget = Get<Widgets.Widget>();
        if (component == Group)
            Group = Get<Widgets.WidgetGroup>();
    }

    private void EndComponents()
    {
        // By index, because a last callback may still add a component.
        for (var i = 0; i < components.Count; i++)
            components[i].End();
    }
}
