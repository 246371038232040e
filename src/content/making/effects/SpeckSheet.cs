using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using Zindle.Engine.Particles;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Making.Effects;

/// <summary>Every particle's picture on one texture, so that all the effects in view can be drawn in one call.</summary>
internal static class SpeckSheet
{
    private static readonly string[] BorrowedIcons = ["coin", "heart", "clock", "tick"];

    private static readonly Dictionary<string, string> Paths = ShippedFiles.In("sprites/specks")
        .Concat(BorrowedIcons.Select(name => $"sprites/icons/{name}.svg"))
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path));

    private static readonly Lazy<PictureAtlas> Atlas = new(() => new PictureAtlas([.. Paths.Values.Select(Artwork.At)]));

    public static Material Material => Material.Sprite with { Texture = Atlas.Value.Texture };

    /// <summary>Has the sheet made in the background, so that the first hit does not wait for it.</summary>
    public static void Prepare() => Task.Run(() => Atlas.Value);

    /// <param name="names">Of drawings, without folder or extension.</param>
    public static Speck[] Cut(params string[] names) => [.. names.Select(name => CutOut(Paths[name]))];

    private static Speck CutOut(string path)
    {
        var artwork = Artwork.At(path);
        var area = Rect.Between(Atlas.Value.Locate(artwork, Vector2.Zero), Atlas.Value.Locate(artwork, Vector2.One));
        return new Speck(new Sprite(() => Drawings.Load(path)), area, (float)artwork.Image.Height / artwork.Image.Width);
    }
}
