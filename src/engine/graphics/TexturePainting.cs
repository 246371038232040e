using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zindle.Engine.Graphics;

internal static class TexturePainting
{
    extension(Texture texture)
    {
        public SKImageInfo Format => new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>A copy of the texture as it is now.</summary>
    public static SKImage ToImage(this Texture texture) => SKImage.FromPixelCopy(texture.Format, texture.Pixels);

    /// <summary>Draws straight into the texture's pixels, from the top left with y running down.</summary>
    public static void Paint(this Texture texture, Action<SKCanvas> draw)
    {
        var pin = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(texture.Format, pin.AddrOfPinnedObject());
            draw(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        texture.MarkChanged();
    }
}
