namespace Zindle.Engine.Widgets;

/// <summary>Which way an image appears as its fill grows.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,

    /// <summary>Round the middle, from twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A sprite tinted by the colour, or without a sprite a plain rectangle. A sprite with a border is nine-sliced.</summary>
public sealed class Image : Visual, IHasPreferredSize
{
    private Vector2 paintedSize;

    public Sprite? Sprite { get; set; }

    /// <summary>Makes the image shine, unless it is partly filled clockwise.</summary>
    public ImageMaterial? Material { get; set; }

    /// <summary>Fits the sprite into the rectangle in its own proportions.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; set; }

    public float PreferredSize(Axis axis) => Sprite?.Size.Along(axis) ?? 0;

    protected internal override void Paint(Painter painter)
    {
        var rect = Widget.Rect;
        if (KeepsAspect && Sprite is not null)
        {
            var room = rect.Size / Sprite.Size;
            var size = Sprite.Size * Math.Min(room.X, room.Y);
            rect = new Rect(rect.Center - size / 2, size);
        }

        var isResizing = paintedSize != Vector2.Zero && Vector2.Distance(paintedSize, rect.Size) > 0.01f;
        paintedSize = rect.Size;
        if (Fill == 0 || !rect.HasArea || !painter.Shows(rect))
            return;

        rect = painter.Snap(rect);
        if (FillDirection == FillDirection.Clockwise && Fill < 1)
            PaintSector(painter, rect, painter.Patch(Sprite, rect.Size, isResizing));
        else if (Sprite is { } sliced && sliced.Border != default)
            PaintSlices(painter, rect, sliced);
        else
            PaintFilled(painter, rect, painter.Patch(Sprite, rect.Size, isResizing), Filled(rect));
    }

    private Rect Filled(Rect rect) => FillDirection switch
    {
        FillDirection.Leftwards => Rect.Between(rect.At(new(1 - Fill, 0)), rect.Max),
        FillDirection.Upwards => rect with { Size = rect.Size * new Vector2(1, Fill) },
        _ => rect with { Size = rect.Size * new Vector2(Fill, 1) },
    };

    private void PaintFilled(Painter painter, Rect rect, Rect patch, Rect filled)
    {
        if (rect.Intersect(filled) is not { HasArea: true } shown)
            return;

        var shownPatch = new Rect(patch.At((shown.Min - rect.Min) / rect.Size), patch.Size * shown.Size / rect.Size);
        painter.Quad(shown, shownPatch, Color);
        Material?.PaintShine(painter, filled, shown, shownPatch, Color);
    }

    private void PaintSlices(Painter painter, Rect rect, Sprite sprite)
    {
        var (patch, border, filled) = (painter.Patch(sprite, sprite.Size), sprite.Border, Filled(rect));

        // Corners that do not fit shrink in proportion, so that they stay round.
        var room = rect.Size / Vector2.Max(border.Total, Vector2.One);
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + border.Min * shrink, rect.Max - border.Max * shrink, rect.Max];
        ReadOnlySpan<Vector2> patchCuts =
            [patch.Min, patch.At(border.Min / sprite.Size), patch.At(Vector2.One - border.Max / sprite.Size), patch.Max];

        for (var slice = 0; slice < 9; slice++)
            PaintFilled(painter, Slice(cuts, slice), Slice(patchCuts, slice), filled);
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int slice)
    {
        var (row, column) = Math.DivRem(slice, 3);
        return Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    /// <summary>A fan of eighths, each of which has one straight outer edge.</summary>
    private void PaintSector(Painter painter, Rect rect, Rect patch)
    {
        const float Eighth = 1 / 8f;
        for (var from = 0f; from < Fill; from += Eighth)
        {
            var end = OnRim(Math.Min(from + Eighth, Fill));
            painter.Quad(rect, patch, [Anchor.Center, OnRim(from), end, end], Color);
        }

        static Vector2 OnRim(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }
}
