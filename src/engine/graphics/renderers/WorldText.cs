/*
 * Paints a string, broken into lines, onto a texture and shows that texture on a billboard sized
 * to match. Enabling and each late frame call Refresh, which repaints only when the text or font
 * differs from what was last painted, but works out the size every time. Painting stays out of
 * Emit, which must change nothing.
 */
using SkiaSharp;

namespace Zindle.Engine.Graphics;

/// <summary>Centred lettering that stands in the world. Its size and texture follow from its text.</summary>
public sealed class WorldText : Billboard
{
    private const float PixelsPerEm = 96;
    private const float LineEms = 1.5f;
    private const float LeadingEms = 1.15f;
    private const float EdgeEms = 0.09f;

    /// <summary>
    /// The null font differs from any font that is set, so the first Refresh paints.
    /// </summary>
    private (string Text, Font? Font) painted = ("", null);

    public string Text { get; set; } = "";

    public Font Font { get; set; } = null!;

    /// <summary>The height of a capital letter, in metres.</summary>
    public float LetterHeight { get; set; } = 0.2f;

    /// <summary>In metres: a longer text is broken between words. Like <see cref="HasEdge"/>, it is read when the text changes.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Whether the letters have an ink edge.</summary>
    public bool HasEdge { get; set; } = true;

    /// <summary>The text as it is broken.</summary>
    public IReadOnlyList<string> Lines { get; private set; } = [];

    private float MetresPerEm => LetterHeight / Font.CapHeight;

    protected internal override void OnLateFrame() => Refresh();

    protected override void OnEnable() => Refresh();

    protected internal override void Emit(QuadBatch batch)
    {
        if (painted.Text != "")
            base.Emit(batch);
    }

    private void Refresh()
    {
        if (painted != (Text, Font))
        {
            // Lines must be set before Paint, which measures and draws them. The material is
            // copied with its new texture, so others that share the old one keep theirs.
            painted = (Text, Font);
            Lines = BreakLines();
            Material = Material with { Texture = Paint() };
        }

        var texture = Material.Texture!;
        // Pixels become ems, then metres, so a new LetterHeight resizes the quad without a
        // repaint.
        Size = new Vector2(texture.Width, texture.Height) / PixelsPerEm * MetresPerEm;
    }

    /// <summary>Not every font has the space that keeps two words together.</summary>
    private static string Printable(string line) => line.Replace('\u00A0', ' ');

    private float EmsOf(string line) => Printable(line).Sum(Font.Advance);

    /// <summary>
    /// Fills each line greedily. A word wider than MaxWidth still gets a line of its own and
    /// overruns. No-break spaces are replaced only after the breaking, so they never split.
    /// </summary>
    private List<string> BreakLines()
    {
        List<string> lines = [];
        foreach (var word in Text.Split(' '))
        {
            if (lines is [.., var last] && EmsOf($"{last} {word}") * MetresPerEm <= MaxWidth)
                lines[^1] = $"{last} {word}";
            else
                lines.Add(word);
        }

        return lines.ConvertAll(Printable);
    }

    private Texture Paint()
    {
        // The edge reaches EdgeEms beyond the letters, and as much again stays clear on either
        // side. Two lines are 1.5 + 1.15 = 2.65 ems high, or 254 pixels.
        var ems = new Vector2(Lines.Max(EmsOf) + 4 * EdgeEms, LineEms + (Lines.Count - 1) * LeadingEms);
        var texture = new Texture((int)(ems.X * PixelsPerEm), (int)(ems.Y * PixelsPerEm));
        texture.Paint(canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * EdgeEms * PixelsPerEm };
            if (HasEdge)
                Write(SKPaintStyle.StrokeAndFill, Material.Ink);
            // The fill comes after every edge, so no letter's edge covers its neighbour.
            Write(SKPaintStyle.Fill, Color.White);

            void Write(SKPaintStyle style, Color color)
            {
                (paint.Style, paint.ColorF) = (style, color.ToSkia());
                foreach (var (row, line) in Lines.Index())
                {
                    var baseline = (LineEms + Font.CapHeight) / 2 + row * LeadingEms;
                    // WriteLine leaves the canvas moved to the line's end, so each row starts
                    // afresh.
                    canvas.ResetMatrix();
                    canvas.Translate((ems.X - EmsOf(line)) / 2 * PixelsPerEm, baseline * PixelsPerEm);
                    WriteLine(canvas, line, paint);
                }
            }
        });
        return texture;
    }

    private void WriteLine(SKCanvas canvas, string line, SKPaint paint)
    {
        foreach (var character in line)
        {
            using var outline = Font.Outline(character, PixelsPerEm);
            canvas.DrawPath(outline, paint);
            canvas.Translate(Font.Advance(character) * PixelsPerEm, 0);
        }
    }
}
