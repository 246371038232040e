using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Zindle.Engine.Graphics;

/// <summary>A vector drawing, parsed once and drawn at any size.</summary>
public sealed class SvgDrawing
{
    private readonly SKSvg document = new();
    private readonly SKPicture picture;

    /// <param name="fonts">
    /// What its text is set in: the one whose family name begins with the text's <c>font-family</c>, or else the first.
    /// The machine's own fonts are never asked, so a drawing looks the same everywhere.
    /// </param>
    public SvgDrawing(string text, params Font[] fonts)
    {
        document.Settings.TypefaceProviders = [new OwnFonts(fonts)];
        picture = document.FromSvg(text) ?? throw new InvalidDataException("The text is not an SVG drawing.");

        // Kept, since layout asks for it of every image in every frame, and the picture would ask the native library each time.
        Size = new(picture.CullRect.Width, picture.CullRect.Height);
    }

    /// <summary>The drawing's own width and height.</summary>
    public Vector2 Size { get; }

    /// <summary>The drawing stretched over a new texture.</summary>
    public Texture ToTexture(int width, int height)
    {
        var texture = new Texture(width, height);
        texture.Paint(canvas => Draw(canvas, new Vector2(width, height)));
        return texture;
    }

    /// <summary>The drawing on a new texture of the given width, in its own proportions.</summary>
    public Texture ToTexture(int width) => ToTexture(width, Math.Max(1, (int)MathF.Round(width * Size.Y / Size.X)));

    internal void Draw(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(picture);
    }

    private sealed class OwnFonts(Font[] fonts) : ITypefaceProvider
    {
        public SKTypeface? FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant)
        {
            var wanted = family.Split(',')[0].Trim(' ', '\'', '"');
            var named = Array.Find(fonts, font => font.Family.StartsWith(wanted, StringComparison.OrdinalIgnoreCase));
            return (named ?? fonts.FirstOrDefault())?.Typeface;
        }
    }
}
