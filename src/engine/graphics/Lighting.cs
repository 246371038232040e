namespace Zindle.Engine.Graphics;

/// <summary>The light of a place. The one enabled last is used.</summary>
public sealed class Lighting : Component
{
    private static readonly Lighting Daylight = new();

    /// <summary>The light in use: plain daylight where a place has none of its own.</summary>
    public static Lighting Current => World.Live<Lighting>().Last ?? Daylight;

    /// <summary>The way the key light travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.45f, -0.75f, -0.48f);

    public Color SunColor { get; set; } = Color.Hex(0xFFF7E8);

    /// <summary>What lights a surface in the shade that faces up.</summary>
    public Color AmbientFromAbove { get; set; } = Color.Hex(0xCDC8E8);

    /// <summary>What lights a surface in the shade that faces down.</summary>
    public Color AmbientFromBelow { get; set; } = Color.Hex(0xCFB4B4);

    public Color RimColor { get; set; } = Color.Hex(0xFFF6E0);

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Backdrop { get; set; } = Color.Hex(0x9ADCFF);

    /// <summary>The part of the world in which shadows are cast. The tighter it is, the crisper they are.</summary>
    public Bounds ShadowVolume { get; set; } = new(new(-7, -0.5f, -7), new(7, 4.5f, 7));

    /// <summary>The height at which figures get their blob shadows.</summary>
    public float FloorLevel { get; set; }

    /// <summary>From the world into the key light's view, in which the shadow volume just fits between -1 and 1.</summary>
    public Matrix4x4 SunProjection
    {
        get
        {
            var view = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(SunDirection).Inverted);
            var seen = ShadowVolume.Transformed(view);
            return view * Matrix4x4.CreateTranslation(-seen.Center) * Matrix4x4.CreateScale(new Vector3(2) / seen.Size);
        }
    }
}
