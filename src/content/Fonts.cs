using Zindle.Engine.Graphics;

namespace Zindle.Content;

/// <summary>The game's two typefaces.</summary>
public static class Fonts
{
    /// <summary>For sentences, in Latin, Vietnamese and Cyrillic letters. In a drawing: <c>font-family="Nunito"</c>.</summary>
    public static Font Body { get; } = new(ShippedFiles.Bytes("fonts/Nunito-ExtraBold.ttf"));

    /// <summary>For titles and numbers, in Western European letters. In a drawing: <c>font-family="Lilita One"</c>, or none.</summary>
    public static Font Title { get; } = new(ShippedFiles.Bytes("fonts/LilitaOne-Regular.ttf")) { Fallback = Body };
}
