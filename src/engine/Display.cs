namespace Zindle.Engine;

public enum GraphicsQuality
{
    Low,
    Medium,
    High,
}

/// <summary>The surface that the game is shown on. The host sets its size; the game sets how it wants to be drawn.</summary>
public sealed class Display
{
    /// <summary>Raised after the size has changed.</summary>
    public event Action? Resized;

    /// <summary>Width and height in pixels. Screen positions run from (0, 0) at the bottom left to this.</summary>
    public Vector2 Size { get; private set; } = new(1920, 1080);

    public float Aspect => Size.X / Size.Y;

    /// <summary>The pixels that no notch or rounded corner hides. In a window, that is all of them.</summary>
    public Rect SafeArea => new(Vector2.Zero, Size);

    public GraphicsQuality Quality { get; set; } = GraphicsQuality.High;

    /// <summary>Whether the sun casts shadows. Without them, figures stand on a soft blob.</summary>
    public bool Shadows { get; set; } = true;

    /// <summary>The most frames to draw in a second; zero or less for as many as the monitor shows.</summary>
    public int FrameRateCap { get; set; }

    public void Resize(int width, int height)
    {
        var size = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        if (size == Size)
            return;

        Size = size;
        Guard.Raise(Resized);
    }
}
