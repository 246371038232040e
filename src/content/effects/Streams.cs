using Zindle.Content.Making.Effects;
using Zindle.Engine.Particles;
using static Zindle.Content.Making.Effects.Hues;
using static Zindle.Content.Making.Effects.Layers;
using static Zindle.Content.Palette;

namespace Zindle.Content.Effects;

/// <summary>What pours, blows and rains out of the items that are used where the player stands.</summary>
internal static class Streams
{
    /// <summary>From a floor that is being squirted on, for as long as the stream lands there.</summary>
    public static ParticleLayer[] Puddling() =>
    [
        Stream(40, Specks.Drop, (0.04f, 0.07f), (0.35f, 0.5f)).Sizing(Lives.Dwindle).Raised(-0.28f).Fanned((1.2f, 2.2f), arc: 150)
            .Falling().Streaking(0.012f).Tinted(Lemon, Ice),
        Shockwave(0.5f, seconds: 0.5f).Every(0.22f).Raised(-0.29f).Flat().Tinted(Lemon),
        Stream(3, Specks.Bubble, (0.05f, 0.09f), (0.5f, 0.8f)).Sizing(Lives.Pop).Raised(-0.25f).Scattered(0.2f, 0, 0.2f).Rising(0.3f)
            .Tinted(Paper),
    ];

    /// <summary>A great green cloud that rolls forward from where the player sits, with a word and some flies in it.</summary>
    public static ParticleLayer[] Gasblast() =>
    [
        Stream(26, Specks.Puffs, (0.25f, 0.5f), (1.2f, 1.6f)).For(0.7f).Sizing(Lives.Swell).Shot(Vector3.Forward, (3, 7), cone: 18)
            .Slowed(1.4f).Rising(0.35f).Rocking(20, 0.6f).Tinted(Lime, Swamp, Green).Inked().Trailing(),
        Burst(8, Specks.Puffs, (0.12f, 0.22f), (0.6f, 0.9f)).Sizing(Lives.Billow).Fanned((0.4f, 0.9f)).Rising(0.3f)
            .Tinted(Lime).Inked(0.01f).Trailing(),
        Stream(5, Specks.Whiff, (0.12f, 0.18f), 1.2f).For(0.8f).Sizing(Lives.Pop).Shot(Vector3.Forward, (2, 3.5f), cone: 25).Rising(0.6f)
            .Rocking(10, 2).Tinted(Lime).Trailing(),
        Word(Specks.Pfft, 0.55f, seconds: 1).At(0, 0.12f, 0.5f),
        Aimless(Specks.Fly, 0.06f, count: 3).After(0.3f),
    ];

    /// <summary>Round the foot and through the height of a whirlwind of its own scale: dust, pages and a desk's worth of rubbish.</summary>
    public static ParticleLayer[] Whirlwind() =>
    [
        Stream(16, Specks.Puffs, (0.3f, 0.5f), (0.8f, 1.1f)).Ringed((1.2f, 2)).Raised(0.05f).Slowed(2).Rocking(20, 1).Tinted(Dust, Ash)
            .Inked(),
        Lasting(Specks.Page, (0.16f, 0.22f), count: 5).Raised(0.8f).Orbiting((0.5f, 0.7f), 1.6f, lean: 10).Spinning(300),
        Lasting(Specks.Chip, (0.08f, 0.12f), count: 6).Raised(1.6f).Orbiting((0.7f, 0.9f), 1.3f, lean: 14).Spinning(400)
            .Tinted(Yellow, Pink, Blue),
        Lasting(Specks.Feather, 0.15f, count: 3).Raised(2.2f).Orbiting(0.95f, 1.1f, lean: 8).Spinning(200).Tinted(Paper),
    ];

    /// <summary>Rain and flashes from under a cloud a tenth of the size that it grows to.</summary>
    public static ParticleLayer[] Rainfall() =>
    [
        Stream(60, Specks.Drop, (0.012f, 0.018f), (0.5f, 0.7f)).Raised(-0.08f).Scattered(0.3f, 0, 0.15f).Shot(Vector3.Down, 1.5f)
            .Falling(3).Streaking(0.02f).Tinted(Water, Ice),
        Stream(2.5f, Specks.Bolts, (0.1f, 0.15f), 0.15f).Sizing(Lives.Last).Raised(-0.12f).Scattered(0.2f, 0, 0.1f).Rolled((-20, 20))
            .Tinted(Lemon),
        Stream(2, Specks.Glow, (0.5f, 0.7f), 0.12f).Sizing(Lives.Pop).Scattered(0.15f, 0, 0.1f).Tinted(Ice),
    ];

    /// <summary>Rings of noise that leave a horn's bell, with the word for it.</summary>
    public static ParticleLayer[] Blare() =>
    [
        Shockwave(0.9f, seconds: 0.5f).Every(0.12f).For(0.9f).Tinted(Yellow),
        Shockwave(0.6f, seconds: 0.4f).Every(0.12f).For(0.9f).After(0.06f).Tinted(Pink),
        Stream(12, Specks.Notes, (0.08f, 0.12f), 0.9f).For(0.9f).Sizing(Lives.Pop).Shot(Vector3.Forward, (1.5f, 3), cone: 35)
            .Rocking(18, 3).Tinted(Party),
    ];

    /// <summary>Buzzes round and round, as flies do.</summary>
    private static ParticleLayer Aimless(Speck[] specks, float size, int count) =>
        Lasting(specks, size, count).Orbiting((0.25f, 0.4f), 0.9f, lean: 25).Swaying(0.05f, 3).Rocking(20, 9);
}
