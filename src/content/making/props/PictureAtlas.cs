using System.Runtime.InteropServices;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Making.Props;

/// <summary>Drawings packed in rows on one texture, so that all that shows one is drawn together.</summary>
internal sealed class PictureAtlas
{
    private const int RowWidth = 2048;

    /// <summary>Pixels by which each picture's edge is drawn out, so that its neighbours do not bleed in from afar.</summary>
    private const int Margin = 8;

    private readonly Dictionary<Artwork, Rect> places = [];

    public PictureAtlas(IEnumerable<Artwork> pictures)
    {
        var (pen, size) = (Vector2.Zero, Vector2.One);
        foreach (var picture in pictures.Distinct().OrderByDescending(picture => picture.Image.Height))
        {
            var inner = new Vector2(picture.Image.Width, picture.Image.Height);
            var outer = inner + new Vector2(2 * Margin);
            if (pen.X + outer.X > RowWidth)
                pen = new Vector2(0, size.Y);
            places[picture] = new Rect(pen + new Vector2(Margin), inner);
            size = Vector2.Max(size, pen + outer);
            pen.X += outer.X;
        }

        Texture = new Texture((int)size.X, (int)size.Y);
        foreach (var (picture, place) in places)
            Paste(picture.Image, (int)place.Min.X, (int)place.Min.Y);
    }

    public Texture Texture { get; }

    /// <summary>Where a point of one picture is on the texture.</summary>
    public Vector2 Locate(Artwork picture, Vector2 uv) =>
        (places[picture].Min + uv * places[picture].Size) / new Vector2(Texture.Width, Texture.Height);

    private void Paste(Texture image, int left, int top)
    {
        var source = MemoryMarshal.Cast<byte, uint>(image.Pixels.AsSpan());
        var target = MemoryMarshal.Cast<byte, uint>(Texture.Pixels.AsSpan());
        for (var y = -Margin; y < image.Height + Margin; y++)
        {
            var from = source.Slice(Math.Clamp(y, 0, image.Height - 1) * image.Width, image.Width);
            var to = target.Slice((top + y) * Texture.Width + left - Margin, image.Width + 2 * Margin);
            to[..Margin].Fill(from[0]);
            from.CopyTo(to[Margin..]);
            to[^Margin..].Fill(from[^1]);
        }
    }
}
