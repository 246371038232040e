using Zindle.Content.Making.Effects;
using Zindle.Engine.Particles;
using static Zindle.Content.Making.Effects.Hues;
using static Zindle.Content.Making.Effects.Layers;
using static Zindle.Content.Palette;

namespace Zindle.Content.Effects;

/// <summary>Rewards, mostly on screens, where the whole picture is 9.6 metres wide and 5.4 high.</summary>
internal static class Celebrations
{
    public static ParticleLayer[] Coins() =>
    [
        Shockwave(2).Tinted(Lemon),
        Burst(14, Specks.Coin, (0.34f, 0.48f), (0.9f, 1.2f)).Sizing(Lives.Pop).Fanned((1.5f, 4.2f), arc: 280).Slowed(1.2f).Falling(7)
            .Rolled((-25, 25)).Tumbling((0.7f, 1.4f)),
        Glitter(16, (0.22f, 0.4f), within: new(0.9f, 0.7f, 0)).For(0.6f).Tinted(Paper, Lemon),
    ];

    /// <summary>From the middle of the screen: a cannon in each lower corner, then a shower from above.</summary>
    public static ParticleLayer[] Confetti() =>
    [
        .. from side in (float[])[-1, 1]
           select Scraps(36).At(4.8f * side, -2.7f).Fanned((6, 19), arc: 50, towards: -36 * side),
        Scraps(4).After(0.3f).Every(0.1f).For(1.6f).Raised(3).Scattered(4.8f, 0.1f),
    ];

    /// <summary>Over in half a second, when the next question comes.</summary>
    public static ParticleLayer[] CorrectAnswer() =>
    [
        Shockwave(2.6f).Tinted(Lime),
        Burst(8, Specks.Star, (0.24f, 0.36f), 0.48f).Sizing(Lives.Dwindle).Fanned((6, 8)).Slowed(6).Spinning(400).Tinted(Yellow, Lime),
        Burst(1, Specks.Tick, 1.1f, 0.48f).Sizing(Lives.Pop).Tinted(Green.Lighter(0.15f)),
    ];

    public static ParticleLayer[] Sparkles() => [Glitter(9, (0.22f, 0.42f), within: new(0.85f, 0.7f, 0)).Tinted(Paper, Lemon)];

    private static ParticleLayer Scraps(int count) =>
        Burst(count, Specks.Confetti, (0.18f, 0.28f), (2.4f, 3.2f)).Sizing(Lives.Last).Slowed(2.6f).Falling(4.4f)
            .Swaying(0.12f, 0.9f).Spinning(220).Tumbling((0.5f, 1.4f)).Tinted(Party);
}
