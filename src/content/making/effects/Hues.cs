/*
 * Holds fixed colours for styling layers, such as Amber and Lemon, which Ablaze in Styling puts
 * either side of the palette's yellow from rim to heart.
 */
namespace Zindle.Content.Making.Effects;

/// <summary>The colours that effects need beyond the <see cref="Palette"/>.</summary>
internal static class Hues
{
    public static readonly Color Lemon = Color.Hex(0xFFF07A);
    public static readonly Color Amber = Color.Hex(0xFF9A2E);
    public static readonly Color Soot = Color.Hex(0x66597A);
    public static readonly Color Ash = Color.Hex(0xA59DB5);
    public static readonly Color Dust = Color.Hex(0xF7E6C8);
    public static readonly Color Water = Color.Hex(0x55BDFF);
    public static readonly Color Ice = Color.Hex(0xBDF0FF);
    public static readonly Color Lime = Color.Hex(0xB9E84A);
    public static readonly Color Swamp = Color.Hex(0x96CC48);
    public static readonly Color Mud = Color.Hex(0x9A5F33);
    public static readonly Color Lilac = Color.Hex(0xD3B0FF);
    public static readonly Color Candy = Color.Hex(0xFF8FA8);

    /// <summary>
    /// Given to Tinted, these go to the particles in turn, so the eighth is pink again. The array
    /// is handed on uncopied, so don't write to it.
    /// </summary>
    public static readonly Color[] Party =
        [Palette.Pink, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Orange, Palette.Violet, Palette.Teal];
}
