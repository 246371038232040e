using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;
using static Zindle.Content.Sounds.Foley;

namespace Zindle.Content.Sounds;

/// <summary>The lab: what bubbles under the lesson, and the glass, the flames and the fumes of its cut-scenes.</summary>
internal static class ChemistrySounds
{
    public static void AddTo(Catalog catalog)
    {
        catalog.Add("sfx_lab_bubbling", () => Bubbling().Looped("sfx_lab_bubbling", Presence.Faint), Labels.Loop);
        Once("sfx_lab_clink", Clink, Presence.Soft);
        Once("sfx_lab_fizz", Fizz, Presence.Clear);
        Once("sfx_lab_poof", Poof, Presence.Loud);
        Once("sfx_lab_pour", Pour, Presence.Soft);
        Once("sfx_lab_flame", Flame, Presence.Clear);
        Once("sfx_lab_cork", Cork, Presence.Clear);

        void Once(string key, Func<Sound> recipe, Presence presence) => catalog.Add(key, () => recipe().Once(key, presence));
    }

    /// <summary>Flasks on the boil all round the room: four seconds, which loop without a seam.</summary>
    public static Sound Bubbling() =>
        (Scatter(46, over: 3.8f, chance => Bubble(260 + 700 * chance, 0.05f + 0.06f * chance) * (0.3f + 0.5f * chance))
            + Noise(4).BandPass(380, 1.5f).Tremolo(7, 0.6f) * 0.06f).InRoom(0.12f);

    /// <summary>Two glasses touch.</summary>
    public static Sound Clink() =>
        (Chime(2800, 0.5f) + Chime(3350, 0.35f).At(0.07f) * 0.6f + Tick(6000) * 0.5f).InRoom(0.1f, ring: 0.3f);

    /// <summary>A tablet dropped into a beaker froths up.</summary>
    public static Sound Fizz() =>
        (Noise(1.4f).HighPass(3500).Crackled().Swelling(0.2f) * 0.6f + Scatter(20, over: 1.2f, chance => Bubble(900 + 1500 * chance, 0.03f)) * 0.4f)
            .InRoom(0.1f);

    /// <summary>A flask goes up in a puff of coloured smoke, and the glass rains down.</summary>
    public static Sound Poof() =>
        (Thump(70, 0.5f) * 1.2f + Noise(0.9f).LowPass(Glide(3000, 200)).Struck().Driven(2) * 0.8f
            + Scatter(8, over: 0.5f, chance => Chime(2400 + 2000 * chance, 0.2f) * 0.3f).At(0.2f)).InRoom(0.25f, ring: 0.5f);

    /// <summary>Glug, glug, glug from one vessel into another.</summary>
    public static Sound Pour() => Repeat(5, every: 0.16f, glug => Bubble(320 + 40 * glug, 0.12f) + Noise(0.12f, seed: glug).BandPass(700, 2) * 0.2f)
        .InRoom(0.1f);

    /// <summary>A burner lights with a soft whump and roars low.</summary>
    public static Sound Flame() =>
        (Noise(0.12f).BandPass(400, 1).Struck() * 0.8f + Whoosh(1.1f, Glide(300, 700, 500)) * 0.5f + Thump(90, 0.15f) * 0.6f).InRoom(0.1f);

    /// <summary>A stopper leaves its flask.</summary>
    public static Sound Cork() => (Bubble(480, 0.08f) * 1.3f + Smack(1800, 0.03f) * 0.5f + Whoosh(0.2f, Glide(2000, 600)) * 0.2f).InRoom(0.1f);

    private static Sound Crackled(this Sound sound) => sound + Crackle(sound.Seconds, Steady(60)) * 0.3f;
}
