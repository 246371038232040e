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

    public void MarkChanged() => Version++;
}
