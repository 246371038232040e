namespace Zindle.Engine.Graphics;

/// <summary>The light of a place. The one enabled last is used.</summary>
public sealed class Lighting : Component
{
    /// <summary>The way the key light travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.45f, -0.75f, -0.48f);

    public Color SunColor { get; set; } = Color.Hex(0xFFF1D6);

    /// <summary>What lights a surface in the shade that faces up.</summary>
    public Color AmbientFromAbove { get; set; } = Color.Hex(0xC3C4EC);

    /// <summary>What lights a surface in the shade that faces down.</summary>
    public Color AmbientFromBelow { get; set; } = Color.Hex(0xD6B4AE);

    public Color RimColor { get; set; } = Color.Hex(0xFFF6E0);

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Backdrop { get; set; } = Color.Hex(0x9ADCFF);

    /// <summary>The part of the world in which shadows are cast. The tighter it is, the crisper they are.</summary>
    public Bounds ShadowVolume { get; set; } = new(new(-7, -0.5f, -7), new(7, 4.5f, 7));
}
