using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>Covers the share of its parent that a list shows of its content, and hides when that is all of it.</summary>
public sealed class ScrollThumb : WidgetPart
{
    public ScrollView List { get; set; } = null!;

    protected override void OnLateFrame()
    {
        Owner.Require<Image>().Enabled = List.Range > 0;
        if (List.Range <= 0)
            return;

        var shown = List.Widget.Size.Along(List.Direction);
        var from = Scalar.Clamp01(List.Scrolled / (shown + List.Range));
        var to = Scalar.Clamp01((List.Scrolled + shown) / (shown + List.Range));
        if (List.Direction == Axis.Horizontal)
            Widget.Span(new Vector2(from, 0), new Vector2(to, 1));
        else
            Widget.Span(new Vector2(0, 1 - to), new Vector2(1, 1 - from));
    }
}
