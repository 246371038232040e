using Zindle.Engine.Graphics;

namespace Zindle.Content.Rooms;

/// <summary>What the school is painted with. It is softer than the <see cref="Palette"/>, so that figures stand out against it.</summary>
public static class Paints
{
    public static readonly Color Maple = Color.Hex(0xFFE7B8);
    public static readonly Color Oak = Color.Hex(0xE8A25E);
    public static readonly Color Walnut = Color.Hex(0xB86E45);
    public static readonly Color Trim = Color.Hex(0xFFFBF0);
    public static readonly Color Steel = Color.Hex(0x5B7BA8);
    public static readonly Color Chrome = Color.Hex(0xCFD8E6);
    public static readonly Color Brass = Color.Hex(0xF5BE3B);
    public static readonly Color Clay = Color.Hex(0xEE8A62);
    public static readonly Color Soil = Color.Hex(0x6B4436);
    public static readonly Color Leaf = Color.Hex(0x52BE62);
    public static readonly Color Lime = Color.Hex(0x9BDB5C);

    private static readonly Color[] Crayons =
    [
        Color.Hex(0xFF8268), Color.Hex(0x55AEFF), Color.Hex(0xFFD04F), Color.Hex(0x9A84FF),
        Color.Hex(0x62CE73), Color.Hex(0xF779A5), Color.Hex(0x45CFC3),
    ];

    /// <summary>Unlit, and as see-through as its colour: glass and water.</summary>
    public static Material Glass { get; } = Material.Unlit with { Blend = Blend.Alpha };

    /// <summary>Lit, and see-through where its picture is: stickers and cut-outs.</summary>
    public static Material Sticker { get; } = Material.Matte with { Blend = Blend.Alpha };

    /// <summary>Adds its colour to what is behind it, but not to a figure who stands in it.</summary>
    public static Material Sunbeam { get; } = Material.Unlit with { Blend = Blend.Additive, IsTwoSided = true, IsBehindFigures = true };

    /// <summary>One of a ring of bright colours, in which neighbours differ clearly.</summary>
    public static Color Crayon(int index) => Crayons[index % Crayons.Length];

    /// <summary>A number from 0 up to 1 that looks random but is fixed by its arguments, so that a room is the same in every run.</summary>
    public static float Whim(int a, int b = 0)
    {
        var bits = (uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + 0x27D4EB2F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }
}
