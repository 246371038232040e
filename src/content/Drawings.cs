using Zindle.Engine.Graphics;

namespace Zindle.Content;

/// <summary>Vector drawings whose text is set in the game's <see cref="Fonts"/>.</summary>
public static class Drawings
{
    /// <param name="path">Under <c>assets/</c>, such as "sprites/icons/coin.svg".</param>
    public static SvgDrawing Load(string path) => Parse(ShippedFiles.Text(path));

    public static SvgDrawing Parse(string text) => new(text, Fonts.Title, Fonts.Body);
}
