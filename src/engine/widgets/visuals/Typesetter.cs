using System.Runtime.InteropServices;
using Zindle.Engine.Graphics;

namespace Zindle.Engine.Widgets;

/// <summary>Breaks a text into lines and finds the largest size at which they fit. It remembers the last fitting.</summary>
internal sealed class Typesetter
{
    /// <summary>From one baseline to the next, in ems. A line's capitals are centred in it.</summary>
    private const float LineHeight = 1.2f;

    /// <summary>Sizes are tried in steps, so that shrunken labels share their glyphs.</summary>
    private const float ShrinkStep = 0.95f;

    private const float SmallestSize = 1;

    /// <summary>Keeps rounding from shrinking a text in a rectangle of exactly its preferred size.</summary>
    private const float Tolerance = 0.05f;

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];
    private (string Text, Font? Font, float Outline, float Lip) prepared = ("", null, 0, 0);
    private (float Size, Vector2 Room, bool Wraps)? fitted;

    /// <summary>
    /// The last measures taken, newest first: layout asks for a label's width and its height at that width in every frame, and the
    /// answers stay the same until the text does.
    /// </summary>
    private (float Size, float Width, Vector2 Extent)? measured, measuredBefore;

    /// <summary>The font that was asked for, or its fallback.</summary>
    public Font? Font { get; private set; }

    public float Size { get; private set; }

    public Vector2 Extent { get; private set; }

    public int LineCount => lineWidths.Count;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public void Prepare(string text, Font? font, float outline, float lip)
    {
        if (prepared == (text, font, outline, lip))
            return;

        (prepared, fitted, measured, measuredBefore) = ((text, font, outline, lip), null, null, null);
        letters.Clear();
        Markup.Read(text, letters);

        // The whole text changes font, because a word in two typefaces looks broken.
        Font = font?.Fallback is { } fallback && CountMissing(fallback) < CountMissing(font) ? fallback : font;
    }

    /// <summary>The room that the text takes at a size, when lines break at the given width.</summary>
    public Vector2 Measure(float size, float width)
    {
        if (measured is { } last && last.Size == size && last.Width == width)
            return last.Extent;
        if (measuredBefore is { } before && before.Size == size && before.Width == width)
        {
            (measured, measuredBefore) = (before, measured);
            return before.Extent;
        }

        var extent = BreakLines(size, width, keep: false);
        (measured, measuredBefore) = ((size, width, extent), measured);
        return extent;
    }

    public void Fit(float size, Vector2 room, bool wraps)
    {
        if (fitted == (size, room, wraps))
            return;

        fitted = (size, room, wraps);
        var width = wraps ? room.X : float.PositiveInfinity;
        while (size > SmallestSize && Vector2.GreaterThanAny(Measure(size, width), room + new Vector2(Tolerance)))
            size *= ShrinkStep;

        lineWidths.Clear();
        (Size, Extent) = (size, BreakLines(size, Evened(size, width), keep: true));
    }

    /// <summary>The point on the baseline at which a letter begins, when the fitted text covers <paramref name="block"/>.</summary>
    public Vector2 Locate(Letter letter, Rect block, float alignment)
    {
        var spare = block.Width - (lineWidths[letter.Line] + 2 * prepared.Outline) * Size;
        var drop = letter.Line * LineHeight + (LineHeight + Font!.CapHeight) / 2;
        return new Vector2(block.Min.X + spare * alignment + (prepared.Outline + letter.X) * Size, block.Max.Y - drop * Size);
    }

    /// <summary>The least width at which the text takes no more lines, so that none is left with a lonely word.</summary>
    private float Evened(float size, float width)
    {
        var extent = Measure(size, width);
        while (Measure(size, extent.X - size / 2) is var narrower && narrower.Y == extent.Y && narrower.X < extent.X)
            extent = narrower;
        return extent.X;
    }

    /// <param name="keep">Whether to note where each letter goes.</param>
    private Vector2 BreakLines(float size, float width, bool keep)
    {
        if (Font is null || letters.Count == 0)
            return Vector2.Zero;

        var limit = (width + Tolerance) / size - 2 * prepared.Outline;
        var (lines, widest) = (0, 0f);
        for (var start = 0; start < letters.Count; lines++)
        {
            var (next, lineWidth) = EndOfLine(start, limit);
            if (keep)
                KeepLine(Letters[start..next], lineWidth);
            (start, widest) = (next, Math.Max(widest, lineWidth));
        }

        return new Vector2(widest + 2 * prepared.Outline, lines * LineHeight + prepared.Lip) * size;
    }

    /// <summary>Takes whole words while they fit, and always the first. Spaces at the end of a line take no room.</summary>
    private (int Next, float Width) EndOfLine(int start, float limit)
    {
        var (pen, inked) = (0f, 0f);
        (int, float)? lastBreak = null;
        for (var i = start; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            if (character == '\n')
                return (i + 1, inked);

            pen += Advance(character);
            if (character == ' ')
                lastBreak = inked > 0 ? (i + 1, inked) : null;
            else if (pen > limit && lastBreak is { } wrap)
                return wrap;
            else
                inked = pen;
        }

        return (letters.Count, inked);
    }

    private void KeepLine(Span<Letter> line, float width)
    {
        var pen = 0f;
        foreach (ref var letter in line)
        {
            (letter.X, letter.Line) = (pen, lineWidths.Count);
            pen += Advance(letter.Character);
        }

        lineWidths.Add(width);
    }

    /// <summary>Outlined letters stand a little further apart, so that some outline shows between them.</summary>
    private float Advance(char character) => Font!.Advance(character) + prepared.Outline / 4;

    private int CountMissing(Font font)
    {
        var missing = 0;
        foreach (var letter in letters)
            missing += char.IsWhiteSpace(letter.Character) || font.Has(letter.Character) ? 0 : 1;
        return missing;
    }
}
