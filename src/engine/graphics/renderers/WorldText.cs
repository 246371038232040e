using SkiaSharp;

namespace Zindle.Engine.Graphics;

/// <summary>One line of lettering with an ink edge, which stands in the world. Its size and texture follow from its text.</summary>
public sealed class WorldText : Billboard
{
    private const float PixelsPerEm = 96;
    private const float LineEms = 1.5f;
    private const float EdgeEms = 0.09f;

    private (string Text, Font? Font) painted = ("", null);

    public string Text { get; set; } = "";

    public Font Font { get; set; } = null!;

    /// <summary>The height of a capital letter, in metres.</summary>
    public float LetterHeight { get; set; } = 0.2f;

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
            painted = (Text, Font);
            Material = Material with { Texture = Paint(Text, Font) };
        }

        var texture = Material.Texture!;
        Size = new Vector2(texture.Width, texture.Height) / PixelsPerEm * (LetterHeight / Font.CapHeight);
    }

    private static Texture Paint(string text, Font font)
    {
        const float margin = 2 * EdgeEms;
        var texture = new Texture((int)((text.Sum(font.Advance) + 2 * margin) * PixelsPerEm), (int)(LineEms * PixelsPerEm));
        texture.Paint(canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * EdgeEms * PixelsPerEm };
            Write(SKPaintStyle.StrokeAndFill, Material.Ink);
            Write(SKPaintStyle.Fill, Color.White);

            void Write(SKPaintStyle style, Color color)
            {
                (paint.Style, paint.ColorF) = (style, color.ToSkia());
                canvas.ResetMatrix();
                canvas.Translate(margin * PixelsPerEm, (LineEms + font.CapHeight) / 2 * PixelsPerEm);
                foreach (var character in text)
                {
                    using var outline = font.Outline(character, PixelsPerEm);
                    canvas.DrawPath(outline, paint);
                    canvas.Translate(font.Advance(character) * PixelsPerEm, 0);
                }
            }
        });
        return texture;
    }
}
