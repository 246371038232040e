namespace Zindle.Content.Views;

/// <summary>The shades of one colour of the kit. Each is picked by eye: shading by arithmetic turns yellow to mud.</summary>
public sealed record Tone(Color Light, Color Face, Color Lip)
{
    /// <summary>Confirms.</summary>
    public static Tone Green { get; } = new(Color.Hex(0x8BE866), Palette.Green, Color.Hex(0x278A48));

    /// <summary>Pays.</summary>
    public static Tone Yellow { get; } = new(Color.Hex(0xFFE566), Color.Hex(0xFFB92B), Color.Hex(0xD97A14));

    /// <summary>Is neutral.</summary>
    public static Tone Blue { get; } = new(Color.Hex(0x6CCBFF), Palette.Blue, Color.Hex(0x2560C9));

    /// <summary>Closes.</summary>
    public static Tone Red { get; } = new(Color.Hex(0xFF8272), Palette.Red, Color.Hex(0xAD2340));

    public static Tone Orange { get; } = new(Color.Hex(0xFFAE6B), Palette.Orange, Color.Hex(0xCC4636));

    public static Tone Pink { get; } = new(Color.Hex(0xFF7FA9), Palette.Pink, Color.Hex(0xA62662));

    public static Tone Violet { get; } = new(Color.Hex(0xA98FFF), Palette.Violet, Color.Hex(0x4E36BD));

    public static Tone Teal { get; } = new(Color.Hex(0x6FEBD2), Palette.Teal, Color.Hex(0x16868F));

    public static Tone Cream { get; } = new(Palette.Paper, Palette.Cream, Color.Hex(0xE0C293));

    /// <summary>For what is switched off or not chosen.</summary>
    public static Tone Slate { get; } = new(Color.Hex(0xB3A8CC), Color.Hex(0x9185AE), Color.Hex(0x62557F));
}
