using Zindle.Content.Making.Effects;
using Zindle.Engine.Particles;
using static Zindle.Content.Making.Effects.Hues;
using static Zindle.Content.Making.Effects.Layers;

namespace Zindle.Content.Effects;

/// <summary>What bubbles, fizzes and drips in the lab that has gone wrong.</summary>
internal static class ChemistryEffects
{
    /// <summary>On a rubber glove that strikes: green froth bubbling off it, and drops of it left behind on the way.</summary>
    public static ParticleLayer[] Fizz() =>
    [
        Stream(12, Specks.Puffs, (0.22f, 0.36f), (0.35f, 0.55f)).Scattered(0.3f, 0.05f, 0.3f).Rising(1.5f).Tinted(Lime, Swamp).Inked(),
        Stream(22, Specks.Bubble, (0.16f, 0.3f), (0.5f, 0.8f)).Sizing(Lives.Pop).Scattered(0.4f, 0.1f, 0.4f).Rising(2.5f)
            .Swaying(0.08f, 2).Tinted(Lime, Swamp, Lemon),
        Stream(9, Specks.Drop, (0.08f, 0.13f), (0.35f, 0.5f)).Sizing(Lives.Dwindle).Scattered(0.25f, 0, 0.25f).Falling().Streaking(0.01f)
            .Tinted(Swamp, Lime),
        Glitter(6, (0.1f, 0.16f), within: new(0.5f, 0.2f, 0.5f)).Tinted(Lemon),
    ];

    /// <summary>Over the brew in a vat: bubbles that swell, pop and rise as wisps, without end.</summary>
    public static ParticleLayer[] Brew() =>
    [
        Stream(5, Specks.Bubble, (0.18f, 0.34f), (0.7f, 1.1f)).Sizing(Lives.Pop).Scattered(0.5f, 0, 0.5f).Rising(0.4f).Tinted(Lime, Swamp),
        Stream(2, Specks.Whiff, (0.4f, 0.7f), (1.6f, 2.2f)).Sizing(Lives.Swell).Fading(Lives.Dwindle).Scattered(0.4f, 0, 0.4f)
            .Rising(0.8f).Rocking(12, 0.6f).Tinted(Lime.Lighter(0.4f)),
    ];
}
