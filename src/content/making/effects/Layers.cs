using Zindle.Engine.Particles;

namespace Zindle.Content.Making.Effects;

/// <summary>What a layer of an effect starts from. Go on with <see cref="Flying"/> and <see cref="Styling"/>. Sizes are widths.</summary>
internal static class Layers
{
    /// <summary>Metres by which a flash or a word is drawn before whatever was hit.</summary>
    private const float BeforeTheVictim = 0.7f;

    public static ParticleLayer Burst(int count, Speck[] specks, Spread size, Spread life) =>
        new() { Count = count, Specks = specks, Size = size, Life = life, SizeOverLife = Lives.Billow };

    /// <summary>Goes on until the effect is stopped, unless it is given an end with <c>For</c>.</summary>
    public static ParticleLayer Stream(float perSecond, Speck[] specks, Spread size, Spread life) =>
        Burst(1, specks, size, life).Every(1 / perSecond);

    /// <summary>Pops up and stays until the effect is stopped.</summary>
    public static ParticleLayer Lasting(Speck[] specks, Spread size, int count = 1) =>
        Burst(count, specks, size, life: 0.8f) with { SizeOverLife = Lives.Pop, HoldsAt = Lives.Settled };

    /// <summary>The spiky star of an impact, white at the heart.</summary>
    public static ParticleLayer Flash(float size, Color edge, Color within, float seconds = 0.3f) =>
        Burst(1, Specks.Bang, size, seconds).Sizing(Lives.Pop).Spinning(40).Lifted(BeforeTheVictim)
            .Tinted(edge).Inked(0.03f * size).Cored(0.1f * size, within).Cored(0.24f * size, Color.White);

    /// <summary>A ring that races outwards and fades.</summary>
    public static ParticleLayer Shockwave(float size, float seconds = 0.35f) =>
        Burst(1, Specks.Ring, size, seconds).Sizing(Lives.Expand).Fading(Lives.Dwindle);

    /// <summary>Streaks that shoot out all round.</summary>
    public static ParticleLayer Sparks(int count, float reach) =>
        Burst(count, Specks.Spark, (0.08f * reach, 0.11f * reach), (0.25f, 0.4f)).Sizing(Lives.Dwindle)
            .Fanned((6 * reach, 9 * reach)).From(0.2f * reach).Slowed(8).Streaking(0.04f).Lifted(BeforeTheVictim);

    /// <summary>Puffs that roll outwards as one cloud.</summary>
    public static ParticleLayer Cloud(int count, float reach, Spread life) =>
        Burst(count, Specks.Puffs, (0.6f * reach, 0.95f * reach), life)
            .Fanned((2.5f * reach, 5.5f * reach)).Slowed(7).Rocking(14, 0.7f).Inked();

    /// <summary>Drops that are thrown up and rain down.</summary>
    public static ParticleLayer Droplets(int count, Spread size, Spread speed) =>
        Burst(count, Specks.Drop, size, (0.55f, 0.8f)).Sizing(Lives.Dwindle).Fanned(speed, arc: 190).Falling().Streaking(0.012f);

    /// <summary>A comic word that jumps out askew.</summary>
    public static ParticleLayer Word(Speck[] words, float size, float seconds = 0.75f) =>
        Burst(1, words, size, seconds).Sizing(Lives.Stamp).Fanned(4.4f * size, arc: 0).Slowed(7)
            .Rolled((-14, 14)).Rocking(2.5f, 6).Lifted(BeforeTheVictim);

    /// <summary>Glints that come and go within a box.</summary>
    public static ParticleLayer Glitter(float perSecond, Spread size, Vector3 within) =>
        Stream(perSecond, Specks.Twinkle, size, (0.45f, 0.7f)).Sizing(Lives.Blink).Scattered(within.X, within.Y, within.Z);
}
