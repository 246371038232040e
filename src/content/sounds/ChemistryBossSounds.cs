using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;
using static Zindle.Content.Sounds.Foley;

namespace Zindle.Content.Sounds;

/// <summary>What the lab that went wrong sounds like when the chemistry teacher boils over, and when she goes down.</summary>
internal static class ChemistryBossSounds
{
    public const string Bubbling = "sfx_chem_bubbling", BlowUp = "sfx_chem_blowup", Fizzle = "sfx_chem_fizzle";

    public static void AddTo(Catalog catalog) => catalog
        .Add(Bubbling, () => Boiling().Once(Bubbling, Presence.Clear))
        .Add(BlowUp, () => Blast().Once(BlowUp, Presence.Loud))
        .Add(Fizzle, () => Deflating().Once(Fizzle, Presence.Clear));

    /// <summary>A flask coming to the boil: bubbles that crowd in faster and higher over a rising hiss.</summary>
    private static Sound Boiling() =>
        (Scatter(10, over: 0.8f, chance => Bubble(180 + 160 * chance, 0.1f)) * 0.7f
            + Scatter(22, over: 0.9f, chance => Bubble(300 + 420 * chance, 0.07f)).At(0.7f) * 0.6f
            + Noise(1.7f).BandPass(Glide(1800, 5200), 2).Swelling() * 0.18f).InRoom(0.15f);

    /// <summary>The flask goes off: a soft whump, glass flying, and the tinkle of the pieces coming down.</summary>
    private static Sound Blast() =>
        (Thump(64, 0.5f) + Noise(0.45f).LowPass(Glide(4200, 600)).Struck().Driven(2) * 0.7f + Smack(3600, 0.05f) * 0.5f
            + Scatter(9, over: 0.7f, chance => Chime(2600 + 2200 * chance, 0.25f)).At(0.12f) * 0.22f).InRoom(0.25f, ring: 0.4f);

    /// <summary>All the steam goes out of her: a long hiss that sinks and thins, and a last glug.</summary>
    private static Sound Deflating() =>
        (Noise(1.6f).BandPass(Glide(3400, 700), 3).Struck(0.05f) * 0.5f
            + Sine(1.3f, Glide(520, 140).Vibrato(7, 0.4f)).Struck(0.02f) * 0.25f
            + Bubble(120, 0.18f).At(1.35f) * 0.8f).InRoom(0.2f);
}
