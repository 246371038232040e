namespace Zindle.Engine.Widgets;

/// <summary>A slanted band of light across an <see cref="Image"/>, set by named numbers that run from 0 to 1.</summary>
[Copied]
public sealed class ImageMaterial
{
    /// <summary>From just off the left of the image to just off its right.</summary>
    public const string ShineLocation = "_ShineLocation";

    /// <summary>As a share of the image.</summary>
    public const string ShineWidth = "_ShineWidth";

    public const string ShineGlow = "_ShineGlow";

    /// <summary>How far the band leans to the right for each unit that it rises.</summary>
    private const float Slant = 0.5f;

    /// <summary>The band is this many, each narrower than the last, which softens its edges.</summary>
    private const int Layers = 12;

    /// <summary>A rectangle that is cut twice has no more corners than this.</summary>
    private const int MostCorners = 6;

    [Copied]
    private Dictionary<string, float> values = new() { [ShineLocation] = 0.5f, [ShineWidth] = 0.3f, [ShineGlow] = 0.8f };

    /// <exception cref="KeyNotFoundException">The material has no such number.</exception>
    public float this[string name]
    {
        get => values[name];
        set => values[name] = Has(name) ? value : throw new KeyNotFoundException($"An image material has no \"{name}\".");
    }

    public bool Has(string name) => values.ContainsKey(name);

    /// <summary>Adds the light that falls on one piece of an image, by painting that piece over itself.</summary>
    internal void PaintShine(Painter painter, Rect image, Rect piece, Rect patch, Color color)
    {
        var (left, right) = (Across(image.At(Anchor.TopLeft)), Across(image.At(Anchor.BottomRight)));
        var reach = this[ShineWidth] * (right - left) / 2;
        var middle = float.Lerp(left - reach, right + reach, this[ShineLocation]);
        var light = color.WithAlpha(color.A * this[ShineGlow] / Layers);

        Span<Vector2> once = stackalloc Vector2[MostCorners], band = stackalloc Vector2[MostCorners];
        for (var layer = 1; layer <= Layers; layer++)
        {
            var half = reach * layer / Layers;
            var count = Cut([Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft], piece, middle - half, 1, once);
            count = Cut(once[..count], piece, middle + half, -1, band);
            for (var i = 2; i < count; i += 2)
                painter.Quad(piece, patch, [band[0], band[i - 1], band[i], band[Math.Min(i + 1, count - 1)]], light, addsLight: true);
        }
    }

    private static float Across(Vector2 point) => point.X - Slant * point.Y;

    /// <summary>Keeps what lies on one side of a slanted edge, of a shape given as shares of a piece, and counts its corners.</summary>
    /// <param name="side">1 for the right, -1 for the left.</param>
    private static int Cut(ReadOnlySpan<Vector2> shape, Rect piece, float edge, int side, Span<Vector2> kept)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var (fromDepth, toDepth) = (side * (Across(piece.At(from)) - edge), side * (Across(piece.At(to)) - edge));
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return count;
    }
}
