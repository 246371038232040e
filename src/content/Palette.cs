/*
 * Keeps the shared colours in one place, so a change here reaches each drawing or widget that
 * reads the field. A variant is derived where it is used, as the remote values screen does with
 * Ink.Darker(0.4f).
 */
namespace Zindle.Content;

/// <summary>The game's colours. On buttons, green confirms, yellow pays, blue is neutral and red closes.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B1B3D);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Yellow = Color.Hex(0xFFC93C);
    public static readonly Color Orange = Color.Hex(0xFF7A59);
    public static readonly Color Red = Color.Hex(0xF0443E);
    public static readonly Color Pink = Color.Hex(0xE8457C);
    public static readonly Color Violet = Color.Hex(0x7B61FF);
    public static readonly Color Blue = Color.Hex(0x3A9BFF);
    public static readonly Color Teal = Color.Hex(0x2EC4B6);
    public static readonly Color Green = Color.Hex(0x4CC35B);
    public static readonly Color Paper = Color.Hex(0xFFFDF7);
}
