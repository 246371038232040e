namespace Zindle.Engine.Widgets;

/// <summary>
/// A row or a column. Children keep their own size, except along an axis on which their anchors stretch: across the line they
/// fill it, and along it they share what the others leave.
/// </summary>
public sealed class LineLayout : ChildLayout
{
    public Axis Direction { get; set; }

    public float Spacing { get; set; }

    private protected override float Extent(List<Widget> children, Axis axis)
    {
        var (sum, largest) = (0f, 0f);
        foreach (var child in children)
        {
            var size = child.Stretches(axis) ? 0 : Layout.Measure(child, axis);
            (sum, largest) = (sum + size, Math.Max(largest, size));
        }

        return axis == Direction ? sum + Spacing * Math.Max(children.Count - 1, 0) : largest;
    }

    private protected override void Arrange(List<Widget> children, Axis axis)
    {
        if (axis == Direction)
        {
            ArrangeAlong(children);
            return;
        }

        foreach (var child in children)
        {
            var size = child.Stretches(axis) ? Room(axis) : Layout.Measure(child, axis);
            Put(child, axis, Lead(axis, size), size);
        }
    }

    private void ArrangeAlong(List<Widget> children)
    {
        var stretching = 0;
        foreach (var child in children)
            stretching += child.Stretches(Direction) ? 1 : 0;

        var taken = Extent(children, Direction);
        var lead = stretching > 0 ? 0 : Lead(Direction, taken);
        foreach (var child in children)
        {
            var size = child.Stretches(Direction) ? Math.Max(Room(Direction) - taken, 0) / stretching : Layout.Measure(child, Direction);
            Put(child, Direction, lead, size);
            lead += size + Spacing;
        }
    }
}
