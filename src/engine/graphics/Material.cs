namespace Zindle.Engine.Graphics;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface is drawn. Materials are shared and never change: to alter one, give the renderer a <c>with</c> copy.</summary>
public sealed record Material
{
    /// <summary>The colour of outlines.</summary>
    public static Color Ink => Color.Hex(0x2B1B3D);

    /// <summary>Lit and without an outline: walls and furniture.</summary>
    public static Material Matte { get; } = new();

    /// <summary>Lit, with an ink outline: figures and items.</summary>
    public static Material Inked { get; } = new() { HasOutline = true };

    /// <summary>Shown in its own colours, whatever the light: sky, lamps and flames.</summary>
    public static Material Unlit { get; } = new() { IsLit = false };

    /// <summary>Unlit, see-through and seen from both sides: smoke, lines and labels.</summary>
    public static Material Sprite { get; } = new() { IsLit = false, Blend = Blend.Alpha, IsTwoSided = true };

    /// <summary>Inked with a broad, bright, pulsing line: an item within the player's reach.</summary>
    public static Material Highlighted { get; } = new() { HasOutline = true, IsHighlighted = true };

    public Color Color { get; init; } = Color.White;

    /// <summary>Light that the surface gives off, added to what it reflects.</summary>
    public Color Glow { get; init; } = Color.Black;

    /// <summary>On an opaque surface, its clear parts are holes.</summary>
    public Texture? Texture { get; init; }

    public Vector2 TextureOffset { get; init; }

    public Vector2 TextureScale { get; init; } = Vector2.One;

    public Shader? Shader { get; init; }

    public Blend Blend { get; init; }

    public bool IsLit { get; init; } = true;

    public bool HasOutline { get; init; }

    /// <summary>Whether it has a line round it that calls for attention, in place of any ink.</summary>
    public bool IsHighlighted { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>
    /// On a see-through surface, such as a beam of light in the air: drawn before figures and what the camera holds, so that whoever
    /// stands in it is seen whole and in their own colours, in front of it.
    /// </summary>
    public bool IsBehindFigures { get; init; }
}
