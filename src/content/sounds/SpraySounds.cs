using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;
using static Zindle.Content.Sounds.Foley;

namespace Zindle.Content.Sounds;

/// <summary>What the sprays, the hourglass and the storm sound like, beyond the noises that their kinds make themselves.</summary>
internal static class SpraySounds
{
    public static void AddTo(Catalog catalog)
    {
        Once("sfx_gascan_whoomp", Whoomp, Presence.Loud);
        Once("sfx_hourglass_chime", TimeStops, Presence.Clear);
        Loop("sfx_hourglass_beam", Beam, Presence.Soft);
        Once("sfx_storm_thunder", Thunder, Presence.Loud);
        Loop("sfx_storm_rain", Rain, Presence.Soft);

        void Once(string key, Func<Sound> recipe, Presence presence) => catalog.Add(key, () => recipe().Once(key, presence));
        void Loop(string key, Func<Sound> recipe, Presence presence) => catalog.Add(key, () => recipe().Looped(key, presence), Labels.Loop);
    }

    /// <summary>The flame catches: a soft gulp of air, then the roar takes over.</summary>
    public static Sound Whoomp() =>
        (Thump(55, 0.5f) + Noise(0.7f).LowPass(Glide(300, 2400, 900)).Swelling(0.12f).Driven(2) * 0.8f
            + Crackle(0.6f, Glide(60, 20)).BandPass(2600, 1.5f).At(0.1f) * 0.25f).InRoom(0.15f);

    /// <summary>A bell struck and slowed down to a crawl, as time stops round her.</summary>
    public static Sound TimeStops() =>
        (Chime(1320, 1.6f) * 0.6f + Sine(1.8f, Glide(880, 440, 330).Vibrato(5, 0.3f)).Held(0.01f, 1.2f) * 0.5f
            + Whoosh(0.9f, Glide(3000, 400)) * 0.4f).Echo(0.21f, feedback: 0.35f, repeats: 3);

    /// <summary>Two beams that hum and shimmer, to be looped.</summary>
    public static Sound Beam() =>
        Sine(2.4f, Steady(330).Wander(2, 0.5f)) * 0.4f + Sine(2.4f, Steady(495).Wander(3, 0.7f)).Tremolo(6, 0.5f) * 0.25f
        + Noise(2.4f).BandPass(Steady(5200).Wander(4, 3), 6).Tremolo(11, 0.6f) * 0.08f;

    /// <summary>A crack close by, and its rumble rolling round the room.</summary>
    public static Sound Thunder() =>
        (Smack(2400, 0.06f) + Noise(0.25f).BandPass(Glide(3800, 900), 1.2f).Struck().Driven(3) * 0.8f
            + Noise(2.6f).LowPass(Glide(500, 140)).Tremolo(Steady(9).Wander(5, 6), 0.6f).Held(0.02f, 1.8f).Driven(3) * 1.2f
            + Thump(40, 1.2f).At(0.05f)).InRoom(0.3f, ring: 0.6f);

    /// <summary>Rain on a hat, to be looped.</summary>
    public static Sound Rain() =>
        Noise(3).BandPass(Steady(2600).Wander(3, 2), 0.7f) * 0.3f
        + Scatter(180, over: 3, chance => Bubble(1400 + 2600 * chance, 0.02f) * (0.3f + 0.5f * chance)) * 0.5f;
}
