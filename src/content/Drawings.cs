using Zindle.Engine.Graphics;
using Zindle.Engine.Widgets;

namespace Zindle.Content;

/// <summary>Vector drawings whose text is set in the game's <see cref="Fonts"/>.</summary>
public static class Drawings
{
    /// <param name="path">Under <c>assets/</c>, such as "sprites/icons/coin.svg".</param>
    public static SvgDrawing Load(string path) => Parse(ShippedFiles.Text(path));

    /// <summary>A sprite that is read when it is first shown.</summary>
    /// <param name="name">Of a file under <c>assets/sprites</c>, without its ending.</param>
    public static Sprite Sprite(string name) => new(() => Load($"sprites/{name}.svg"));

    public static SvgDrawing Parse(string text) => new(text, Fonts.Title, Fonts.Body);
}
