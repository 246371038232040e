using SkiaSharp;
using Zindle.Engine.Graphics;

namespace Zindle.Engine.Widgets;

/// <summary>A picture for widgets. One made from a drawing is sharp at every size.</summary>
public sealed class Sprite
{
    private readonly Lazy<SvgDrawing>? drawing;

    /// <param name="draw">Called when the sprite is first measured or shown, so that a run without a window parses nothing.</param>
    public Sprite(Func<SvgDrawing> draw) => drawing = new(draw);

    public Sprite(Texture texture) => Texture = texture;

    /// <summary>The pixels of a sprite that was made from some. Changes to them show.</summary>
    public Texture? Texture { get; }

    /// <summary>The sprite's own size, in units of a canvas.</summary>
    public Vector2 Size => Texture is { } texture ? new(texture.Width, texture.Height) : drawing!.Value.Size;

    /// <summary>The edges that keep their size while the middle stretches: the cuts of a nine-slice.</summary>
    public Insets Border { get; init; }

    internal void Draw(SKCanvas canvas, Vector2 size)
    {
        if (Texture is not { } texture)
        {
            drawing!.Value.Draw(canvas, size);
            return;
        }

        using var image = texture.ToImage();
        canvas.DrawImage(image, new SKRect(0, 0, size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
