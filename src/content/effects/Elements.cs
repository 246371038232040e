using Zindle.Content.Making.Effects;
using Zindle.Engine.Particles;
using static Zindle.Content.Making.Effects.Hues;
using static Zindle.Content.Making.Effects.Layers;
using static Zindle.Content.Palette;

namespace Zindle.Content.Effects;

/// <summary>Fire, smoke and lightning.</summary>
internal static class Elements
{
    /// <summary>
    /// From a figure's feet. The tall flames stand behind it and the low ones lick round its legs in front, both kept under the height
    /// of a face, so that whoever burns is still seen, and the smoke goes up behind the head.
    /// </summary>
    public static ParticleLayer[] Burning() =>
    [
        Stream(4, Specks.Puffs, (0.2f, 0.32f), (0.9f, 1.1f)).Sizing(Lives.Swell).Shot(Vector3.Up, (0.6f, 0.8f), cone: 10)
            .Swaying(0.05f, 0.6f).Rocking(15, 0.5f).Turning(Soot, Ash, Ash.Lighter(0.4f)).Inked().Trailing().Raised(1.95f).Lifted(-0.4f),
        Flames(22, (0.3f, 0.42f), rise: 3).Raised(0.6f).Scattered(0.36f, 0.3f).Lifted(-0.45f),
        Flames(14, (0.2f, 0.28f), rise: 1.2f).Raised(0.1f).Scattered(0.3f, 0.08f).Lifted(0.45f),
        Stream(9, Specks.Spark, (0.05f, 0.07f), (0.6f, 1)).Raised(1.2f).Scattered(0.6f, 0.4f, 0.2f).Rising(3).Swaying(0.06f, 2)
            .Tinted(Lemon, Amber).Trailing().Lifted(-0.2f),
    ];

    /// <summary>
    /// From a figure's feet, for one who has only caught a share of a blaze: soot puffs rising from the crown, a tuft of flame in the hair
    /// and a few sparks, and nothing at the feet, so that a seated child does not burn under the chair.
    /// </summary>
    public static ParticleLayer[] Singed() =>
    [
        Stream(5, Specks.Puffs, (0.22f, 0.34f), (0.9f, 1.2f)).Sizing(Lives.Swell).Shot(Vector3.Up, (0.6f, 0.8f), cone: 14)
            .Swaying(0.05f, 0.6f).Rocking(15, 0.5f).Turning(Soot, Ash, Ash.Lighter(0.4f)).Inked().Trailing().Raised(2.1f).Lifted(-0.2f),
        Flames(10, (0.14f, 0.2f), rise: 1.4f).Raised(1.6f).Scattered(0.22f, 0.06f).Lifted(-0.1f),
        Stream(6, Specks.Spark, (0.05f, 0.07f), (0.5f, 0.8f)).Raised(1.7f).Scattered(0.4f, 0.2f, 0.2f).Rising(3).Swaying(0.06f, 2)
            .Tinted(Lemon, Amber).Trailing(),
    ];

    /// <summary>A jet along the object's forward axis.</summary>
    public static ParticleLayer[] FlameJet() =>
    [
        Stream(5, Specks.Puffs, (0.4f, 0.6f), 1.2f).Sizing(Lives.Swell).Shot(Vector3.Forward, 9, cone: 6).Slowed(2).Rising(3)
            .Tinted(Soot).Inked().Trailing(),
        Stream(32, Specks.Flames, (0.45f, 0.7f), (0.6f, 0.8f)).Sizing(Lives.Swell).Shot(Vector3.Forward, (8, 10), cone: 6).Slowed(1.6f)
            .Rising(1.5f).Rolled((-35, 35)).Rocking(12, 4).Ablaze(0.04f).Trailing(),
    ];

    public static ParticleLayer Smoke() =>
        Stream(7, Specks.Puffs, (0.32f, 0.52f), (1.2f, 1.5f)).Sizing(Lives.Swell).Shot(Vector3.Up, (0.7f, 0.9f), cone: 12)
            .Swaying(0.07f, 0.6f).Rocking(15, 0.5f).Turning(Soot, Ash, Ash.Lighter(0.4f)).Inked().Trailing();

    /// <summary>
    /// From a figure's feet. The word jumps out to one side of the chest and then the other, clear of her face and of the number that
    /// rises over her head.
    /// </summary>
    public static ParticleLayer[] Electrocuted() =>
    [
        Stream(10, Specks.Bang, (2, 2.25f), 0.12f).Sizing(Lives.Last).Raised(1.3f).Rolled((0, 360))
            .Tinted(Blue).Inked(0.04f).Cored(0.12f, Water).Cored(0.3f, Ice).Cored(0.48f, Paper).Lifted(-0.3f),
        .. Crackle(),
        .. from side in (float[])[1, -1]
           select Word(Specks.Zap, 0.95f).Raised(1.25f).Fanned(4.2f, arc: 0, towards: side * 85).From(0.55f).Every(2.8f)
               .After(side > 0 ? 0 : 1.4f),
    ];

    /// <summary>From a figure's feet: bolt after bolt out of a cloud of its own.</summary>
    public static ParticleLayer[] Thunderstruck() =>
    [
        Stream(3, Specks.Bolts, 0.5f, 0.22f).Sizing(Lives.Last).Raised(2.35f).Scattered(0.25f, 0).Rocking(5, 12).Tinted(Lemon).Lifted(0.4f),
        Stream(14, Specks.Puffs, (0.45f, 0.7f), 1.1f).Raised(2.9f).Scattered(0.55f, 0.08f).Rocking(15, 0.6f).Tinted(Soot, Ash.Darker(0.2f))
            .Inked().Lifted(0.4f),
        .. Crackle(),
    ];

    /// <summary>Where a beam burns into something.</summary>
    public static ParticleLayer[] LaserBurn() =>
    [
        Smoke().Fanned((0.7f, 1), arc: 150).Rising(0.5f).Lifted(-0.1f),
        Shockwave(1.1f).Every(0.25f).Tinted(Pink).Lifted(0.6f),
        Sparks(3, reach: 0.8f).Every(0.08f).Tinted(Lemon, Candy),
        Flash(0.6f, Pink, Lemon, seconds: 0.14f).Every(0.08f),
    ];

    /// <summary>The spitting end of a lit fuse.</summary>
    public static ParticleLayer[] Fuse() =>
    [
        Lasting(Specks.Bang, 0.1f).Throbbing(0.25f, 9).Wheeling(500).Tinted(Amber).Cored(0.02f, Lemon).Lifted(0.05f),
        Stream(22, Specks.Twinkle, (0.025f, 0.045f), 0.25f).Fanned((0.3f, 0.6f)).Tinted(Lemon, Paper, Amber),
    ];

    /// <summary>Bolts that jump from both sides of a figure, clear of its face.</summary>
    private static IEnumerable<ParticleLayer> Crackle() =>
    [
        .. from side in (float[])[-95, 95]
           select Stream(13, Specks.Bolts, (0.24f, 0.34f), (0.14f, 0.2f)).Sizing(Lives.Last).Raised(1.15f).Fanned(1.5f, arc: 110, side)
               .From(0.55f).Scattered(0, 0.3f).Streaking().Tinted(Lemon, Yellow).Lifted(0.45f),
        Sparks(4, reach: 0.9f).Every(0.21f).Raised(1).Scattered(0.2f, 0.3f).Tinted(Lemon, Ice),
    ];

    private static ParticleLayer Flames(float perSecond, Spread size, float rise) =>
        Stream(perSecond, Specks.Flames, size, (0.45f, 0.65f)).Fanned(0.4f, arc: 30).Rising(rise).Rocking(9, 3).Ablaze(0.055f);
}
