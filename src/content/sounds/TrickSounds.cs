using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;
using static Zindle.Content.Sounds.Foley;

namespace Zindle.Content.Sounds;

/// <summary>What the joke-shop tricks sound like.</summary>
internal static class TrickSounds
{
    public static void AddTo(Catalog catalog)
    {
        Once("sfx_swiftblade", Shing);
        Once("sfx_swiftblade_swish", Swish);
        Once("sfx_peelbomb", PeelBurst);
        Once("sfx_spiderweb", Thwip);
        Once("sfx_firebrew", FlaskSmash);
        Once("sfx_discoball", MirrorTinkle);
        Once("sfx_fireball", Fwoomp);
        Once("sfx_duckegg", EggCrack);
        Once("sfx_quack", Quack);
        Once("sfx_squeak", Squeak);
        catalog.Add("sfx_windup", () => Whirr().Looped("sfx_windup", Presence.Soft), Labels.Loop);

        void Once(string key, Func<Sound> recipe) => catalog.Add(key, () => recipe().Once(key, Presence.Clear));
    }

    /// <summary>A long blade rings as it bites, and its tip quivers after.</summary>
    public static Sound Shing() =>
        (Smack(4200, 0.04f) * 0.6f + Ring(0.9f, 1760, (2.41f, 0.5f), (3.9f, 0.3f), (5.2f, 0.15f)).Struck(0.003f).Tremolo(Glide(9, 3), 0.3f) * 0.5f
            + Thump(140, 0.1f) * 0.6f + Noise(0.25f).HighPass(5000).Struck(0.001f) * 0.3f).InRoom(0.15f, ring: 0.5f);

    /// <summary>The blade cuts the air, for the films.</summary>
    public static Sound Swish() => (Whoosh(0.32f, Glide(700, 2600, 900)) * 1.2f + Ring(0.4f, 2400, (1.5f, 0.3f)).Swelling(0.5f) * 0.1f).InRoom(0.1f);

    /// <summary>A soft pop, a squelch of banana, and the peel slapping the floor.</summary>
    public static Sound PeelBurst() =>
        (Bubble(220, 0.12f) + Thump(95, 0.16f)
            + Noise(0.3f).BandPass(Glide(1800, 500), 3).Tremolo(Glide(40, 15), 0.7f).Struck().Driven(2) * 0.6f
            + Repeat(3, 0.09f, i => Smack(900 - 150 * i, 0.05f)).At(0.15f) * 0.5f).InRoom(0.12f);

    /// <summary>A string of web shoots out, and lands sticky.</summary>
    public static Sound Thwip() =>
        (Sine(0.18f, Glide(1800, 500)).Struck(0.002f) * 0.5f + Noise(0.12f).BandPass(Glide(6000, 2000), 4).Struck() * 0.4f
            + Noise(0.35f).BandPass(Glide(700, 300), 2).Tremolo(Glide(60, 20), 0.9f).Struck(0.01f).At(0.12f) * 0.6f).InRoom(0.1f);

    /// <summary>Thin glass breaks, and what was in it goes up.</summary>
    public static Sound FlaskSmash() =>
        (Scatter(18, over: 0.35f, chance => Chime(2600 + 3000 * chance, 0.15f)) * 0.35f + Smack(3000, 0.05f) * 0.5f
            + Noise(1.1f).LowPass(Glide(400, 2200, 600)).Swelling(0.25f).Driven(2).At(0.08f) * 0.8f + Thump(60, 0.4f).At(0.08f)).InRoom(0.2f);

    /// <summary>A mirror ball lands, and every tile of it rings.</summary>
    public static Sound MirrorTinkle() => (Smack(2200, 0.05f) * 0.5f + Sparkle(1.1f) * 0.7f + Thump(180, 0.08f) * 0.4f).InRoom(0.2f, ring: 0.5f);

    /// <summary>Fire catches all at once.</summary>
    public static Sound Fwoomp() =>
        (Noise(0.9f).LowPass(Glide(300, 1800, 500)).Swelling(0.2f).Driven(3) + Thump(55, 0.5f) * 0.8f
            + Crackle(0.9f, Glide(40, 10)).BandPass(2500, 2) * 0.4f).InRoom(0.2f);

    /// <summary>A shell splits, and a duckling pops out peeping.</summary>
    public static Sound EggCrack() =>
        Repeat(3, 0.07f, i => Smack(1700 + 400 * i, 0.035f) + Wood(900 + 200 * i, 0.05f) * 0.3f)
        + Repeat(2, 0.12f, i => Sine(0.08f, Glide(2400, 3000, 2200)).Struck(0.003f) * 0.4f).At(0.3f);

    /// <summary>A nasal honk from a fat little duck.</summary>
    public static Sound Quack() =>
        (Saw(0.22f, Glide(420, 520, 360)).BandPass(Glide(1100, 1500, 800), 4).Struck(0.01f).Driven(2)
            + Saw(0.22f, Glide(420, 520, 360)).BandPass(2600, 6).Struck(0.01f) * 0.5f).Then(
            Saw(0.16f, Glide(400, 470, 340)).BandPass(Glide(1000, 1300, 700), 4).Struck(0.01f).Driven(2) * 0.8f, gap: 0.06f).InRoom(0.1f);

    /// <summary>A mouse's squeak, twice.</summary>
    public static Sound Squeak() =>
        Sine(0.09f, Glide(3200, 4200, 3600).Vibrato(30, 1)).Struck(0.004f).Then(Sine(0.12f, Glide(3500, 4600, 3000)).Struck(0.004f), 0.05f);

    /// <summary>The clockwork inside a toy as it runs down, which loops.</summary>
    public static Sound Whirr() =>
        (Repeat(16, 1f / 16, i => Tick(3200 + 300 * (i % 2)) * 0.5f) + Saw(1, Steady(95)).BandPass(900, 3).Tremolo(Steady(16), 0.8f) * 0.25f)
        .Held(0.005f, 0.005f);
}
