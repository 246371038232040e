namespace Zindle.Engine.Widgets;

/// <summary>Knows how large its content would like to be. A height may depend on the width, which is settled first.</summary>
public interface IHasPreferredSize
{
    float PreferredSize(Axis axis);
}

/// <summary>Sizes its own widget in each layout, before its children are arranged.</summary>
public interface ISizesItself
{
    /// <summary>The size that the widget is to have along an axis, or null to leave it alone.</summary>
    float? WantedSize(Axis axis);
}

/// <summary>Places widgets below its own in each layout.</summary>
public interface IArrangesChildren
{
    void Arrange(Axis axis);
}

/// <summary>Settles every active widget once a frame, after the late ticks: all widths from the top down, then all heights.</summary>
public static class Layout
{
    /// <summary>Lays everything out now, for code that must read the result before the frame ends.</summary>
    public static void Update()
    {
        foreach (var canvas in World.Live<Canvas>())
        {
            if (canvas.Outermost != canvas)
                continue;

            canvas.FitScreen();
            Guard.Run(canvas.Owner, Update);
        }
    }

    /// <summary>Lays out one object and all below it now.</summary>
    public static void Update(SceneObject root)
    {
        Settle(root, Axis.Horizontal, ParentRectOf(root));
        Settle(root, Axis.Vertical, ParentRectOf(root));
    }

    private static Rect ParentRectOf(SceneObject member) => member.Parent?.Widget?.Rect ?? default;

    /// <summary>The size that a widget has once it has sized itself.</summary>
    internal static float Measure(Widget widget, Axis axis) =>
        widget.LayoutParts.Sizer?.WantedSize(axis) ?? widget.Size.Along(axis);

    /// <summary>The first component of a kind that is switched on.</summary>
    internal static T? GetEnabled<T>(this SceneObject owner) where T : class
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is { Enabled: true } and T match)
                return match;
        }

        return null;
    }

    /// <summary>
    /// Like <see cref="GetEnabled"/>, for a sealed class, which a comparison of types finds: that is cheaper than the cast that a
    /// class or an interface which others derive from needs, and hit tests, drawing and groups ask for it of every object.
    /// </summary>
    internal static T? GetEnabledOfSealed<T>(this SceneObject owner) where T : Component => owner.GetOfSealed<T>(enabledOnly: true);

    /// <summary>The first component of a sealed class, as <see cref="SceneObject.Get"/> finds it.</summary>
    internal static T? GetOfSealed<T>(this SceneObject owner, bool enabledOnly = false) where T : Component
    {
        var type = typeof(T);
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is { } component && component.GetType() == type && (component.Enabled || !enabledOnly))
                return (T)component;
        }

        return null;
    }

    /// <param name="parentRect">The rectangle of the parent's widget, or none where it has no widget.</param>
    private static void Settle(SceneObject member, Axis axis, in Rect parentRect)
    {
        var rect = default(Rect);
        if (member.Widget is { } widget)
        {
            var parts = widget.LayoutParts;
            widget.Settle(axis, parts.Sizer?.WantedSize(axis), parentRect);
            parts.Arranger?.Arrange(axis);
            rect = widget.RectIn(parentRect);
        }

        var children = member.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                Settle(children[i], axis, rect);
        }
    }
}

/// <summary>
/// The components of a widget's object that take part in layout, looked up once for each set of components: layout asks for them of
/// every widget twice a frame, and most have none.
/// </summary>
internal sealed class LayoutParts
{
    private static readonly Component[] None = [];

    private readonly Component[] sizers;
    private readonly Component[] arrangers;
    private readonly Component[] contents;

    public LayoutParts(SceneObject owner)
    {
        Version = owner.ComponentsVersion;
        sizers = Having<ISizesItself>(owner);
        arrangers = Having<IArrangesChildren>(owner);

        // A layout outranks the picture that is drawn behind it.
        contents = [.. Having<ChildLayout>(owner), .. Having<IHasPreferredSize>(owner).Where(content => content is not ChildLayout)];
    }

    public int Version { get; }

    /// <summary>The first that is switched on, as <see cref="Layout.GetEnabled"/> finds it.</summary>
    public ISizesItself? Sizer => (ISizesItself?)FirstEnabled(sizers);

    /// <inheritdoc cref="Sizer"/>
    public IArrangesChildren? Arranger => (IArrangesChildren?)FirstEnabled(arrangers);

    /// <summary>What its size follows: the first row, column or grid that is switched on, or else the first label or image.</summary>
    public IHasPreferredSize? Content => (IHasPreferredSize?)FirstEnabled(contents);

    private static Component[] Having<T>(SceneObject owner)
    {
        var found = None;
        foreach (var component in owner.Components)
        {
            if (component is T)
                found = [.. found, component];
        }

        return found;
    }

    private static Component? FirstEnabled(Component[] candidates)
    {
        foreach (var candidate in candidates)
        {
            if (candidate.Enabled)
                return candidate;
        }

        return null;
    }
}
