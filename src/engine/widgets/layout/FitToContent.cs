namespace Zindle.Engine.Widgets;

/// <summary>Gives its widget the preferred size of the label, image, row, column or grid on the same object.</summary>
public sealed class FitToContent : Component, ISizesItself
{
    public bool Width { get; set; }

    public bool Height { get; set; }

    public Vector2 Min { get; set; }

    public Vector2 Max { get; set; } = new(float.PositiveInfinity);

    public float? WantedSize(Axis axis)
    {
        var content = Owner.Widget is { } widget
            ? widget.LayoutParts.Content
            : Owner.GetEnabled<ChildLayout>() ?? Owner.GetEnabled<IHasPreferredSize>();
        return content is not null && (axis == Axis.Horizontal ? Width : Height)
            ? Math.Clamp(content.PreferredSize(axis), Min.Along(axis), Max.Along(axis))
            : null;
    }
}
