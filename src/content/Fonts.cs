using Zindle.Engine.Graphics;

namespace Zindle.Content;

/// <summary>The game's two typefaces.</summary>
public static class Fonts
{
    /// <summary>For titles and numbers. In a drawing: <c>font-family="Lilita One"</c>, or none.</summary>
    public static Font Title { get; } = new(ShippedFiles.Bytes("fonts/LilitaOne-Regular.ttf"));

    /// <summary>For sentences. In a drawing: <c>font-family="Nunito"</c>.</summary>
    public static Font Body { get; } = new(ShippedFiles.Bytes("fonts/Nunito-ExtraBold.ttf"));
}
