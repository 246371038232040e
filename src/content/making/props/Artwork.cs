using System.Collections.Concurrent;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Making.Props;

/// <summary>A drawing that props show. It is rasterised once, in the background, while the rest of its room is put together.</summary>
internal sealed class Artwork
{
    private static readonly ConcurrentDictionary<string, Artwork> Known = new();

    private readonly Task<Texture> rasterising;

    private Artwork(string name) => rasterising = Task.Run(() =>
    {
        var drawing = Drawings.Load($"pictures/{name}.svg");
        return drawing.ToTexture((int)drawing.Size.X);
    });

    /// <summary>Waits until the picture is ready.</summary>
    public Texture Image => rasterising.GetAwaiter().GetResult();

    public static Artwork Named(string name) => Known.GetOrAdd(name, static key => new Artwork(key));
}
