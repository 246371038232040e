namespace Zindle.Engine.Widgets;

/// <summary>Arranges the active children of its object in their order, from the left and from the top.</summary>
public abstract class ChildLayout : WidgetPart, IArrangesChildren, IHasPreferredSize
{
    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public float PreferredSize(Axis axis)
    {
        using var _ = BorrowChildren(out var children);
        return Extent(children, axis) + Padding.Total.Along(axis);
    }

    /// <summary>The widget's rectangle while it arranges its children, which does not change meanwhile.</summary>
    private Rect? arranging;

    public void Arrange(Axis axis)
    {
        using var _ = BorrowChildren(out var children);
        var outer = arranging;
        arranging = Widget.Rect;
        try
        {
            Arrange(children, axis);
        }
        finally
        {
            arranging = outer;
        }
    }

    private Rect Own => arranging ?? Widget.Rect;

    /// <summary>The room inside the padding.</summary>
    private protected float Room(Axis axis) => Padding.Shrink(Own).Size.Along(axis);

    /// <summary>How far from the left or the top something of the given length begins when it is aligned.</summary>
    private protected float Lead(Axis axis, float length) =>
        (Room(axis) - length) * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);

    /// <param name="lead">From the left or the top of the room inside the padding.</param>
    private protected void Put(Widget child, Axis axis, float lead, float length)
    {
        var own = Own;
        var room = Padding.Shrink(own);
        child.Occupy(axis, axis == Axis.Horizontal ? room.Min.X + lead : room.Max.Y - lead - length, length, own);
    }

    private protected abstract float Extent(List<Widget> children, Axis axis);

    private protected abstract void Arrange(List<Widget> children, Axis axis);

    private Scratch<Widget> BorrowChildren(out List<Widget> children)
    {
        var loan = Scratch<Widget>.Borrow(out children);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].IsActive && Owner.Children[i].Widget is { IgnoresLayout: false } child)
                children.Add(child);
        }

        return loan;
    }
}
