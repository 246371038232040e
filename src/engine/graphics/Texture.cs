using SkiaSharp;

namespace Zindle.Engine.Graphics;

/// <summary>A picture as bytes: red, green, blue and premultiplied alpha, row by row from the top.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Call <see cref="MarkChanged"/> after writing to these.</summary>
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Whether the picture tiles; otherwise its edge goes on for ever.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether the picture is seen much smaller than it is, as things in a room are and widgets are not.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Tells a renderer whether its own copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>The picture in a PNG, JPEG or WebP file, or null if the bytes are none.</summary>
    /// <summary>
    /// A white disc of the given size whose alpha is full out to <paramref name="solidShare"/> of its radius and falls smoothly to
    /// nothing at its rim: a soft shadow or glow.
    /// </summary>
    public static Texture SoftDisc(int size, float solidShare)
    {
        var disc = new Texture(size, size);
        for (var pixel = 0; pixel < size * size; pixel++)
        {
            var fromMiddle = (new Vector2(pixel % size + 0.5f, pixel / size + 0.5f) / size * 2 - Vector2.One).Length();
            disc.Pixels.AsSpan(pixel * 4, 4).Fill((byte)(255 * (1 - Scalar.SmoothStep(solidShare, 1, fromMiddle))));
        }

        return disc;
    }

    public static Texture? Decode(byte[] file)
    {
        using var image = file is [] ? null : SKImage.FromEncodedData(file);
        if (image is null)
            return null;

        var texture = new Texture(image.Width, image.Height);
        texture.Paint(canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
        return texture;
    }

    public void MarkChanged() => Version++;

    /// <summary>The colour of the pixel at a point that runs from (0, 0) at the top left to (1, 1).</summary>
    public Color ColorAt(Vector2 uv)
    {
        var pixel = Pixels.AsSpan((IndexAlong(uv.Y, height) * width + IndexAlong(uv.X, width)) * 4, 4);
        float alpha = pixel[3];
        return alpha == 0 ? Color.Clear : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
    }

    private int IndexAlong(float share, int count) => Math.Clamp((int)((Repeats ? Scalar.Wrap(share, 1) : share) * count), 0, count - 1);
}
