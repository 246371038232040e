using System.Collections.Concurrent;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Making.Props;

/// <summary>A drawing that props or particles show. It is rasterised once, in the background, while other work goes on.</summary>
internal sealed class Artwork
{
    private static readonly ConcurrentDictionary<string, Artwork> Known = new();

    private readonly Task<Texture> rasterising;

    private Artwork(string path) => rasterising = Task.Run(() =>
    {
        var drawing = Drawings.Load(path);
        return drawing.ToTexture((int)drawing.Size.X);
    });

    /// <summary>Waits until the picture is ready.</summary>
    public Texture Image => rasterising.GetAwaiter().GetResult();

    public static Artwork Named(string name) => At($"pictures/{name}.svg");

    /// <param name="path">Under <c>assets/</c>.</param>
    public static Artwork At(string path) => Known.GetOrAdd(path, static key => new Artwork(key));
}
