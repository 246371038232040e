using Zindle.Engine.Graphics;

namespace Zindle.Engine.Widgets;

/// <summary>
/// Text that never leaves its rectangle: it wraps, and shrinks until it fits. It may hold colour markup, as in
/// <c>&lt;color=#FF7A59&gt;hot&lt;/color&gt;</c>. It takes no hits unless told to.
/// </summary>
public sealed class Label : Visual, IHasPreferredSize
{
    /// <summary>The catalog's key for the font of labels that have none of their own.</summary>
    [AssetKey<Font>]
    public const string DefaultFontKey = "DefaultFont";

    private readonly Typesetter typesetter = new();

    public Label() => TakesHits = false;

    public string Text { get; set => field = value ?? ""; } = "";

    public Font? Font { get; set; }

    /// <summary>The height of an em in units of the canvas, where there is room for it.</summary>
    public float Size { get; set; } = 36;

    /// <summary>Where the text sits in its rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether lines may break between words. A line feed always breaks one.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>The thickness of the outline, in ems.</summary>
    public float Outline { get; set; }

    /// <summary>How far the outline reaches further down, in ems, so that the letters stand on a lip.</summary>
    public float Lip { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The size that the text is shown at once it has been made to fit.</summary>
    public float FittedSize => Fitted().Size;

    public int LineCount => Fitted().LineCount;

    /// <summary>What the fitted text and its outline cover, in the space of the widget's rectangle.</summary>
    public Rect TextRect
    {
        get
        {
            var (rect, extent) = (Widget.Rect, Fitted().Extent);
            return new Rect(rect.Min + (rect.Size - extent) * Alignment, extent);
        }
    }

    /// <summary>The width of the text at full size without wrapping, or its height at full size in the widget's width.</summary>
    public float PreferredSize(Axis axis) =>
        Prepared().Measure(Size, axis == Axis.Vertical && Wraps ? Widget.Size.X : float.PositiveInfinity).Along(axis);

    protected internal override void Paint(Painter painter)
    {
        if (Text.Length == 0 || !painter.Shows(Widget.Rect))
            return;

        var (block, set) = (TextRect, Fitted());
        if (set.Font is not { } font)
            return;

        // All outlines go first, or each would bite into the letter before it.
        if (Outline > 0)
        {
            foreach (var letter in set.Letters)
            {
                var glyph = new Glyph(font, letter.Character, set.Size, Outline, Lip);
                painter.Glyph(glyph, set.Locate(letter, block, Alignment.X), OutlineColor.WithAlpha(OutlineColor.A * Alpha));
            }
        }

        foreach (var letter in set.Letters)
        {
            var color = letter.Color is { } marked ? marked.WithAlpha(marked.A * Alpha) : Color;
            painter.Glyph(new Glyph(font, letter.Character, set.Size), set.Locate(letter, block, Alignment.X), color);
        }
    }

    private Typesetter Prepared()
    {
        typesetter.Prepare(Text, Font ?? World.Assets.TryLoad<Font>(DefaultFontKey), Outline, Lip);
        return typesetter;
    }

    private Typesetter Fitted()
    {
        Prepared().Fit(Size, Widget.Size, Wraps);
        return typesetter;
    }
}
