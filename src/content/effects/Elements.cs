using Zindle.Content.Making.Effects;
using Zindle.Engine.Particles;
using static Zindle.Content.Effects.Hues;
using static Zindle.Content.Making.Effects.Layers;
using static Zindle.Content.Palette;

namespace Zindle.Content.Effects;

/// <summary>Fire, smoke and lightning.</summary>
internal static class Elements
{
    /// <summary>Paints a layer as one body of fire: red at the edge, yellow at the heart.</summary>
    /// <param name="band">The width of each colour, in metres.</param>
    public static ParticleLayer Ablaze(this ParticleLayer layer, float band) =>
        layer.Tinted(Red).Inked().Cored(0.45f * band, Amber).Cored(1.3f * band, Yellow).Cored(2.2f * band, Lemon.Lighter(0.5f));

    /// <summary>From a figure's feet. The tall flames stand behind it and the low ones before it, so that its face is seen.</summary>
    public static ParticleLayer[] Burning() =>
    [
        Smoke().Raised(2),
        Flames(26, (0.45f, 0.7f)).Raised(1.05f).Scattered(0.36f, 0.6f).Lifted(-0.25f),
        Flames(20, (0.28f, 0.44f)).Raised(0.5f).Scattered(0.28f, 0.3f).Lifted(0.45f),
        Stream(9, Specks.Spark, (0.03f, 0.05f), (0.6f, 1)).Raised(1.2f).Scattered(0.55f, 0.5f, 0.3f).Rising(3).Swaying(0.06f, 2)
            .Tinted(Yellow, Amber).Trailing().Lifted(0.4f),
    ];

    /// <summary>A jet along the object's forward axis.</summary>
    public static ParticleLayer[] FlameJet() =>
    [
        Stream(8, Specks.Puffs, (0.4f, 0.6f), 0.9f).Sizing(Lives.Swell).Shot(Vector3.Forward, 8, cone: 6).Slowed(2.4f).Rising(3.5f)
            .Tinted(Soot).Inked().Trailing(),
        Stream(50, Specks.Blot, (0.5f, 0.75f), (0.45f, 0.6f)).Sizing(Lives.Swell).Shot(Vector3.Forward, (7, 8), cone: 5).Slowed(1.6f)
            .Rising(2).Spinning(200).Ablaze(0.07f).Trailing(),
    ];

    public static ParticleLayer Smoke() =>
        Stream(7, Specks.Puffs, (0.32f, 0.52f), (1.2f, 1.5f)).Sizing(Lives.Swell).Shot(Vector3.Up, (0.7f, 0.9f), cone: 12)
            .Swaying(0.07f, 0.6f).Rocking(15, 0.5f).Turning(Soot, Ash, Ash.Lighter(0.4f)).Inked().Trailing();

    /// <summary>From a figure's feet.</summary>
    public static ParticleLayer[] Electricity() =>
    [
        Stream(14, Specks.Bang, (1.7f, 2.1f), 0.09f).Sizing(Lives.Last).Raised(1.3f).Rolled((0, 360))
            .Tinted(Water, Yellow).Inked(0.04f).Cored(0.17f, Ice).Cored(0.36f, Paper).Lifted(-0.3f),
        Burst(3, Specks.Bolts, (0.2f, 0.32f), (0.12f, 0.18f)).Every(0.09f).Sizing(Lives.Last).Raised(1.25f).Fanned(1.5f).From(0.5f)
            .Scattered(0.1f, 0.45f).Streaking().Tinted(Lemon, Yellow, Paper).Lifted(0.45f),
        Sparks(4, reach: 0.9f).Every(0.21f).Raised(1.4f).Scattered(0.2f, 0.5f).Tinted(Lemon, Ice),
        Word(Specks.Zap, 0.95f).Raised(2.05f).Every(1.4f),
    ];

    /// <summary>Where a beam burns into something.</summary>
    public static ParticleLayer[] LaserBurn() =>
    [
        Smoke().Lifted(0.4f) with { Size = (0.18f, 0.3f) },
        Shockwave(1.1f).Every(0.25f).Tinted(Pink).Lifted(0.6f),
        Sparks(3, reach: 0.8f).Every(0.08f).Tinted(Lemon, Flesh),
        Flash(0.6f, Pink, Lemon, seconds: 0.14f).Every(0.08f),
    ];

    /// <summary>At the muzzle of a gun that points along the object's forward axis.</summary>
    public static ParticleLayer[] MuzzleFlash() =>
    [
        Burst(5, Specks.Puffs, (0.1f, 0.17f), (0.3f, 0.45f)).Shot(Vector3.Forward, (1.5f, 3.5f), cone: 30).Slowed(7).Rising(1.5f)
            .Inked(0.008f).Trailing(),
        Sparks(6, reach: 0.3f).Tinted(Lemon).Lifted(0),
        Flash(0.36f, Amber, Lemon, seconds: 0.12f).Lifted(0),
    ];

    private static ParticleLayer Flames(float perSecond, Spread size) =>
        Stream(perSecond, Specks.Flames, size, (0.45f, 0.65f)).Fanned(0.4f, arc: 30).Rising(3).Rocking(9, 3).Ablaze(0.055f);
}
