using SkiaSharp;
using Zindle.Engine.Graphics;

namespace Zindle.Engine.Widgets;

/// <summary>Where a renderer keeps the one square picture that all widgets are drawn from.</summary>
public interface IAtlasStore
{
    /// <summary>Gives the picture a new size. What it held is no longer needed.</summary>
    void Resize(int side);

    /// <summary>Copies pixels in, with their first row at <paramref name="y"/>.</summary>
    void Write(int x, int y, Texture pixels);
}

/// <summary>A character's face, or with an outline the shape that goes behind the face. Outline and lip are in ems.</summary>
internal readonly record struct Glyph(Font Font, char Character, float Size, float Outline = 0, float Lip = 0);

/// <summary>
/// Sprites and glyphs, rasterised once at the size they are shown at and packed on shelves. Nothing is ever taken out: when it is
/// full, the painter starts it afresh. A patch is a rectangle of texels whose <c>Min</c> is the picture's lower left corner.
/// </summary>
internal sealed class Atlas(IAtlasStore store)
{
    public const int LargestSide = 4096;

    /// <summary>Texels round each patch, so that filtering never reads a neighbour.</summary>
    private const int Gutter = 1;

    /// <summary>A larger sprite is shown a little soft, rather than crowd out everything else.</summary>
    private const float MostTexelsPerSprite = LargestSide * LargestSide / 5f;

    /// <summary>A shelf takes nothing that would leave more than this share of its height empty.</summary>
    private const float ShelfWaste = 0.3f;

    private readonly Dictionary<(Sprite, int Width, int Height), (Rect Patch, int Version)> sprites = [];
    private readonly Dictionary<Glyph, (Rect Patch, Rect Box)> glyphs = [];
    private readonly List<(int Y, int Height, int Used)> shelves = [];

    public int Side { get; private set; }

    /// <summary>Whether something has found no room since the last reset.</summary>
    public bool HasOverflowed { get; private set; }

    /// <summary>A patch of plain white.</summary>
    public Rect White { get; private set; }

    public void Reset(int side)
    {
        if (side != Side)
            store.Resize(Side = side);

        sprites.Clear();
        glyphs.Clear();
        shelves.Clear();
        HasOverflowed = false;

        var white = Reserve(1, 1);
        Rasterise(white, canvas => canvas.Clear(SKColors.White));
        White = new Rect(white.Center, Vector2.Zero);
    }

    public Rect PatchOf(Sprite sprite, Vector2 pixels)
    {
        pixels *= MathF.Sqrt(Math.Min(1, MostTexelsPerSprite / (pixels.X * pixels.Y)));
        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestSide - 2 * Gutter));
        var (key, version) = ((sprite, (int)size.X, (int)size.Y), sprite.Texture?.Version ?? 0);
        var isKnown = sprites.TryGetValue(key, out var entry);
        if (!isKnown || entry.Version != version)
        {
            sprites[key] = entry = (isKnown ? entry.Patch : Reserve((int)size.X, (int)size.Y), version);
            Rasterise(entry.Patch, sprite);
        }

        return entry.Patch;
    }

    /// <summary>The patch of a glyph whose size is in pixels, and the box that it covers from its origin, with y running up.</summary>
    public (Rect Patch, Rect Box) PatchOf(Glyph glyph) => glyphs.TryGetValue(glyph, out var known) ? known : glyphs[glyph] = Add(glyph);

    private (Rect, Rect) Add(Glyph glyph)
    {
        using var path = glyph.Font.Outline(glyph.Character, glyph.Size);
        var (outline, lip, bounds) = (glyph.Outline * glyph.Size, glyph.Lip * glyph.Size, path.Bounds);
        var min = Vector2.Round(new Vector2(bounds.Left, bounds.Top) - new Vector2(outline + 1));
        var size = Vector2.Round(new Vector2(bounds.Right, bounds.Bottom + lip) + new Vector2(outline + 1)) - min;

        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        (paint.Style, paint.StrokeWidth) = (outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * outline);
        var patch = Reserve((int)size.X, (int)size.Y);
        Rasterise(patch, canvas =>
        {
            canvas.Translate(-min.X, -min.Y);
            canvas.DrawPath(path, paint);
            if (lip > 0)
            {
                canvas.Translate(0, lip);
                canvas.DrawPath(path, paint);
            }
        });
        return (patch, new Rect(min.X, -min.Y - size.Y, size.X, size.Y));
    }

    private void Rasterise(Rect patch, Sprite sprite) => Rasterise(patch, canvas => sprite.Draw(canvas, Vector2.Abs(patch.Size)));

    private void Rasterise(Rect patch, Action<SKCanvas> draw)
    {
        if (HasOverflowed)
            return;

        var (width, height) = ((int)patch.Width, (int)-patch.Height);
        var pixels = new Texture(width + 2 * Gutter, height + 2 * Gutter);
        pixels.Paint(canvas =>
        {
            canvas.Translate(Gutter, Gutter);
            canvas.ClipRect(new SKRect(0, 0, width, height));
            Guard.Run(canvas, draw);
        });
        store.Write((int)patch.Min.X - Gutter, (int)patch.Max.Y - Gutter, pixels);
    }

    private Rect Reserve(int width, int height)
    {
        var (across, down) = (width + 2 * Gutter, height + 2 * Gutter);
        var index = shelves.FindIndex(shelf =>
            shelf.Used + across <= Side && down <= shelf.Height && down >= shelf.Height * (1 - ShelfWaste));
        if (index < 0)
        {
            var top = shelves is [.., var last] ? last.Y + last.Height : 0;
            if (top + down > Side || across > Side)
            {
                HasOverflowed = true;
                return default;
            }

            index = shelves.Count;
            shelves.Add((top, down, 0));
        }

        var (y, shelfHeight, x) = shelves[index];
        shelves[index] = (y, shelfHeight, x + across);
        return new Rect(x + Gutter, y + Gutter + height, width, -height);
    }
}
