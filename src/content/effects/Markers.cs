using Zindle.Content.Making.Effects;
using Zindle.Engine.Particles;
using static Zindle.Content.Making.Effects.Hues;
using static Zindle.Content.Making.Effects.Layers;
using static Zindle.Content.Palette;

namespace Zindle.Content.Effects;

/// <summary>What marks a place in a room.</summary>
internal static class Markers
{
    /// <summary>Round an item that waits to be picked up.</summary>
    public static ParticleLayer[] Bubble(Color color) =>
    [
        Lasting(Specks.Bubble, 0.8f).Throbbing(0.03f, 0.8f).Tinted(color).Lifted(0.3f),
        Glitter(4, (0.15f, 0.24f), within: new(0.36f)).Tinted(color.Lighter(0.5f)).Lifted(0.4f),
    ];

    /// <summary>On the floor under such an item.</summary>
    public static ParticleLayer[] Aura(Color color) =>
    [
        Lasting(Specks.Glow, 1.3f).Flat().Throbbing(0.08f, 0.8f).Tinted(color),

        // An inked rim keeps the glow readable on a floor or a rug of its own colour.
        Lasting(Specks.Ring, 0.95f).Flat().Throbbing(0.05f, 0.8f).Tinted(color.Lighter(0.2f)).Inked(0.03f),
        Shockwave(1.3f, seconds: 1.4f).Every(0.7f).Flat().Tinted(color.Lighter(0.5f)),
        Stream(6, Specks.Twinkle, (0.12f, 0.2f), 1.2f).Orbiting(0.36f, 0.3f).Rising(1).Tinted(color.Lighter(0.4f)),
    ];

    /// <summary>A level hole to fall through.</summary>
    public static ParticleLayer[] Portal(Color color, Color rim) =>
    [
        Lasting(Specks.Dot, 1.8f).Flat().Throbbing(0.02f, 2).Tinted(color).Inked(0.04f).Cored(0.16f, Ink),
        Lasting(Specks.Swirl, 1.5f).Flat().Wheeling(260).Tinted(color),
        Lasting(Specks.Ring, 1.62f).Flat().Throbbing(0.02f, 2).Tinted(rim),
        Shockwave(2.3f, seconds: 1).Every(0.5f).Flat().Tinted(rim),
        Stream(12, Specks.Twinkle, (0.1f, 0.2f), 0.8f).Orbiting((0.4f, 0.75f), 0.6f).Rising(2).Tinted(rim),
    ];

    /// <summary>On the floor, where something is about to land.</summary>
    public static ParticleLayer[] Warning() =>
    [
        Lasting(Specks.Target, 1.8f).Flat().Wheeling(50).Throbbing(0.06f, 3),
        Shockwave(2.8f, seconds: 0.66f).Every(0.33f).Flat().Tinted(Red),
    ];

    /// <summary>A note is played on the beat.</summary>
    public static ParticleLayer[] NotePlayed() =>
    [
        Shockwave(1.3f).Tinted(Lime),
        Sparks(7, reach: 0.8f).Fanned((6, 10), arc: 40).Tinted(Lime, Paper),
        Flash(0.6f, Green, Lime, seconds: 0.22f),
        Burst(4, Specks.Notes, (0.18f, 0.25f), (0.6f, 0.8f)).Sizing(Lives.Pop).Fanned((2, 3), arc: 170).Slowed(5).Rising(2).Rocking(18, 3)
            .Tinted(Lime, Paper, Lemon).Lifted(0.7f),
    ];
}
