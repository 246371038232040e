using SkiaSharp;

namespace Zindle.Engine.Graphics;

public static class Collage
{
    /// <summary>Pictures laid over a plain ground and over one another, in order.</summary>
    /// <param name="pieces">Each is stretched over its place, which is in pixels from the top left.</param>
    public static Texture Of(int width, int height, Color ground, params (Texture Picture, Rect Place)[] pieces)
    {
        var collage = new Texture(width, height);
        collage.Paint(canvas =>
        {
            canvas.Clear(ground.ToSkia());
            foreach (var (picture, place) in pieces)
            {
                using var image = picture.ToImage();
                var area = SKRect.Create(place.Min.X, place.Min.Y, place.Width, place.Height);
                canvas.DrawImage(image, area, new SKSamplingOptions(SKCubicResampler.Mitchell));
            }
        });
        return collage;
    }
}
