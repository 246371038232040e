namespace Zindle.Engine.Widgets;

/// <summary>Something that is drawn in a widget's rectangle, and that pointers can hit there.</summary>
public abstract class Visual : WidgetPart
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a pointer stops here, even when nothing shows.</summary>
    public bool TakesHits { get; set; } = true;

    [NotCopied]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Emits quads in the space of the widget's own object. It may be called more than once a frame, or not at all.</summary>
    protected internal abstract void Paint(Painter painter);
}

/// <summary>Takes hits and shows nothing.</summary>
public class HitArea : Visual
{
    protected internal override void Paint(Painter painter) { }
}
