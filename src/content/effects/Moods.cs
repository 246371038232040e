using Zindle.Content.Making.Effects;
using Zindle.Engine.Particles;
using static Zindle.Content.Making.Effects.Hues;
using static Zindle.Content.Making.Effects.Layers;
using static Zindle.Content.Palette;

namespace Zindle.Content.Effects;

/// <summary>The teacher's four moods, which she wears all day. They keep clear of her face, which the player has to read.</summary>
internal static class Moods
{
    /// <summary>Metres above her feet at which the effects hang.</summary>
    public const float Chest = 1.18f;

    /// <summary>Metres from there up to her ears.</summary>
    private const float Ears = 0.56f;

    /// <summary>From the middle of her head to just outside it, in metres.</summary>
    private const float HeadRadius = 0.24f;

    public static ParticleLayer[] Happy() =>
    [
        AboutHerHead(Stream(0.8f, [.. Specks.Notes, .. Specks.Heart], 0.21f, 1.8f), speed: 0.22f).Tinted(Lemon, Ice, Paper),
    ];

    public static ParticleLayer[] Annoyed() =>
    [
        Vein(0.27f, beatsPerSecond: 1.4f),
        .. Steam(Burst(3, Specks.Puffs, (0.17f, 0.24f), 0.7f).Every(1.7f), speed: (0.6f, 2)),
    ];

    public static ParticleLayer[] Furious() =>
    [
        .. Steam(Stream(17, Specks.Puffs, (0.24f, 0.34f), (0.55f, 0.7f)), speed: (2, 2.6f)),
        Vein(0.33f, beatsPerSecond: 2.6f),
    ];

    /// <summary>Her hair ablaze, and nothing more: as her rage boils over, the word of the hit that did it is all that goes with it.</summary>
    public static ParticleLayer[] Crazy() =>
    [
        Stream(18, Specks.Flames, (0.3f, 0.46f), (0.4f, 0.6f)).Raised(Ears + 0.12f).Fanned(0.4f, arc: 170).From(0.2f).Rising(3.5f)
            .Rocking(9, 3).Ablaze(0.04f).Lifted(-0.35f),
    ];

    private static IEnumerable<ParticleLayer> Steam(ParticleLayer puffs, Spread speed) =>
        from side in (float[])[-85, 85]
        select puffs.Sizing(Lives.Swell).Raised(Ears).Fanned(speed, arc: 14, towards: side).From(HeadRadius).Slowed(5).Rising(4)
            .Rocking(20, 1).Inked(0.014f);

    private static ParticleLayer Vein(float size, float beatsPerSecond) =>
        Lasting(Specks.Vein, size).Raised(Ears).Fanned(0, arc: 0, towards: 32).From(HeadRadius + 0.14f).Rolled(15)
            .Throbbing(0.16f, beatsPerSecond).Lifted(0.4f);

    private static ParticleLayer AboutHerHead(ParticleLayer signs, float speed) =>
        signs.Sizing(Lives.Pop).Raised(Ears).Fanned(speed, arc: 130).From(HeadRadius + 0.3f).Rocking(16, 1.2f).Lifted(0.4f);
}
