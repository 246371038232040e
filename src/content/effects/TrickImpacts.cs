using Zindle.Content.Making.Effects;
using Zindle.Engine.Particles;
using static Zindle.Content.Making.Effects.Hues;
using static Zindle.Content.Making.Effects.Layers;
using static Zindle.Content.Palette;

namespace Zindle.Content.Effects;

/// <summary>What shows where a joke-shop trick lands. Each tells at a glance which trick it was.</summary>
internal static class TrickImpacts
{
    private static readonly Color Banana = Color.Hex(0xFFE066), Shell = Color.Hex(0xFFF1D6);

    /// <summary>A bright slash across the air, and sparks off the edge.</summary>
    public static ParticleLayer[] Slash() =>
    [
        Burst(1, Specks.Rays, (1.4f, 1.6f), (0.25f, 0.3f)).Sizing(Lives.Pop).Fading(Lives.Last).Rolled((-30, -20)).Tinted(Paper).Lifted(0.5f),
        Sparks(14, reach: 1.1f).Tinted(Paper, Ice),
        Flash(1.1f, Ice, Paper, seconds: 0.18f),
        Burst(4, Specks.Twinkle, (0.25f, 0.35f), (0.5f, 0.7f)).Sizing(Lives.Pop).Fanned((1, 2)).Tinted(Ice, Paper).Lifted(0.5f),
        Word(Specks.Blows, 1).After(0.05f),
    ];

    /// <summary>An orb of magic bursts on her: a violet flash, a ring of it, and stars and twinkles thrown off, no bigger than she is.</summary>
    public static ParticleLayer[] Magic() =>
    [
        Shockwave(1.1f).Tinted(Lilac).Lifted(0.5f),
        Flash(0.8f, Violet, Lilac, seconds: 0.22f),
        Burst(6, Specks.Star, (0.12f, 0.18f), (0.6f, 0.8f)).Sizing(Lives.Pop).Fanned((1.6f, 2.4f), arc: 300).Slowed(4).Spinning(300)
            .Tinted(Yellow, Pink, Ice).Lifted(0.6f),
        Burst(8, Specks.Twinkle, (0.1f, 0.16f), (0.4f, 0.6f)).Sizing(Lives.Pop).Fanned((1, 2)).Tinted(Lilac, Paper).Lifted(0.5f),
    ];

    /// <summary>Banana everywhere: peel flung out and a yellow puff.</summary>
    public static ParticleLayer[] Peel() =>
    [
        Burst(12, Specks.Chip, (0.1f, 0.16f), (0.7f, 1)).Sizing(Lives.Last).Fanned((2.5f, 4.5f), arc: 200).Falling().Spinning(700)
            .Tinted(Banana, Yellow, Cream).Lifted(0.5f),
        Cloud(6, reach: 0.5f, (0.4f, 0.6f)).From(0.15f).Tinted(Banana).Lifted(0.5f),
        Flash(1, Yellow, Lemon, seconds: 0.2f),
        Word(Specks.SplatWord, 1).After(0.04f),
    ];

    /// <summary>Sticky strands thrown wide, and white blobs.</summary>
    public static ParticleLayer[] Webbing() =>
    [
        Burst(3, Specks.Web, (0.6f, 0.9f), (0.8f, 1)).Sizing(Lives.Pop).Fading(Lives.Last).Spinning(60).Tinted(Paper).Lifted(0.6f),
        Droplets(12, (0.06f, 0.1f), (2, 3.5f)).Tinted(Paper, Lilac),
        Shockwave(1.2f).Lifted(0.6f),
        Word(Specks.SplatWord, 0.9f).After(0.05f),
    ];

    /// <summary>Glass gives way, and the brew goes up in orange flame.</summary>
    public static ParticleLayer[] Brew() =>
    [
        Burst(10, Specks.Chip, (0.06f, 0.1f), (0.5f, 0.8f)).Sizing(Lives.Last).Fanned((3, 5), arc: 220).Falling().Spinning(900)
            .Tinted(Ice, Paper).Lifted(0.5f),
        Burst(8, Specks.Flames, (0.35f, 0.55f), (0.5f, 0.8f)).Sizing(Lives.Pop).Fanned((1, 2), arc: 160).Rising(2).Tinted(Orange, Amber)
            .Lifted(0.4f),
        Cloud(6, reach: 0.6f, (0.6f, 0.9f)).From(0.2f).Rising(1).Tinted(Soot).Lifted(0.8f),
        Flash(1.3f, Red, Amber),
        Word(Specks.Boom, 1).After(0.06f),
    ];

    /// <summary>The ball's tiles fly apart as twinkles, and a note or two.</summary>
    public static ParticleLayer[] Glints() =>
    [
        Burst(14, Specks.Twinkle, (0.18f, 0.3f), (0.6f, 0.9f)).Sizing(Lives.Pop).Fanned((2, 4)).Slowed(3).Spinning(300).Tinted(Party)
            .Lifted(0.6f),
        Burst(4, Specks.Notes, (0.3f, 0.4f), (0.8f, 1)).Sizing(Lives.Pop).Fanned((1, 2), arc: 140).Rising(1).Tinted(Violet, Blue, Pink)
            .Lifted(0.8f),
        Burst(1, Specks.MirrorBall, (0.6f, 0.7f), (0.35f, 0.4f)).Sizing(Lives.Pop).Fading(Lives.Last).Lifted(0.6f),
        Flash(1.2f, Violet, Lilac, seconds: 0.25f),
    ];

    /// <summary>Fire splashes out and leaves a puff of soot.</summary>
    public static ParticleLayer[] Blaze() =>
    [
        Burst(10, Specks.Flames, (0.24f, 0.4f), (0.4f, 0.6f)).Sizing(Lives.Pop).Fanned((2, 3.5f), arc: 300).Slowed(2).Rising(1.5f)
            .Tinted(Red, Orange, Amber).Lifted(0.6f),
        Sparks(12, reach: 1.3f).Tinted(Lemon, Amber),
        Cloud(6, reach: 0.6f, (0.45f, 0.75f)).From(0.2f).Rising(1.2f).Tinted(Soot, Ash).Lifted(0.8f),
        Flash(1.5f, Red, Lemon),
    ];

    /// <summary>Shell flies, a feather floats down, and something has hatched.</summary>
    public static ParticleLayer[] Hatch() =>
    [
        Burst(10, Specks.Chip, (0.08f, 0.13f), (0.6f, 0.9f)).Sizing(Lives.Last).Fanned((2, 3.5f), arc: 180).Falling().Spinning(800)
            .Tinted(Shell, Cream).Lifted(0.3f),
        Burst(4, Specks.Feather, (0.14f, 0.2f), (1.2f, 1.6f)).Sizing(Lives.Last).Fanned((1, 1.6f), arc: 200).Slowed(4).Falling(2)
            .Rocking(40, 1.5f).Tinted(Yellow, Banana).Lifted(0.4f),
        Cloud(4, reach: 0.35f, (0.35f, 0.5f)).From(0.1f).Tinted(Dust).Lifted(0.2f),
        Word(Specks.Poof, 0.9f).After(0.05f),
    ];
}
