using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;
using static Zindle.Content.Sounds.Foley;

namespace Zindle.Content.Sounds;

/// <summary>The pit band: what goes with pratfalls and cut-scenes.</summary>
internal static class GagSounds
{
    /// <summary>A cork out of a bottle.</summary>
    public static Sound Pop() => (Bubble(330, 0.11f) + Tick(1800) * 0.6f + Thump(160, 0.07f) * 0.5f).InRoom(0.15f);

    /// <summary>A grown woman meets the floor, and bounces once.</summary>
    public static Sound Thud() =>
        (Thump(70, 0.35f) + Smack(600, 0.08f) * 0.6f + Thump(95, 0.16f).At(0.3f) * 0.4f + Debris(0.3f).At(0.05f) * 0.15f).InRoom();

    /// <summary>A bright idea, or a glint on a tooth.</summary>
    public static Sound Ting() => (Chime(2093, 0.8f) + Sparkle(0.45f) * 0.25f).InRoom();

    /// <summary>A slide whistle, going down.</summary>
    public static Sound Slide() => Sine(0.55f, Glide(1500, 1250, 420).Vibrato(9, 0.3f)).Held(0.03f, 0.1f).InRoom(0.15f);

    /// <summary>Something that is about to give way.</summary>
    public static Sound Creak() => Saw(0.7f, Glide(22, 34, 70)).BandPass(Glide(700, 1300), 6).Held(0.05f, 0.08f).InRoom(0.15f);

    /// <summary>A stomach with something to say.</summary>
    public static Sound Gurgle() =>
        Scatter(11, over: 0.75f, chance => Bubble(110 + 190 * chance, 0.11f)) + Saw(0.85f, Glide(48, 70, 40)).LowPass(320, 4)
            .Swelling() * 0.5f;

    /// <summary>A fly doing its rounds.</summary>
    public static Sound Buzz() => Saw(1.3f, Glide(190, 250, 205, 290, 220, 260).Vibrato(11, 0.6f)).BandPass(1400, 1).Swelling();

    public static Sound Gong() =>
        (Ring(2, 110, (1.52f, 0.8f), (2.31f, 0.7f), (3.17f, 0.5f), (4.4f, 0.35f), (6.3f, 0.2f)) + Cymbal(1.2f) * 0.12f).InRoom();

    /// <summary>Dun, dun, duuun.</summary>
    public static Sound Doom() =>
        (Notes("G3 Eb3", every: 0.24f, hertz => Brass(hertz, 0.2f) + Thump(hertz / 2, 0.2f))
            + (Brass(185, 1.1f) + Brass(92.5f, 1.1f) + Thump(60, 0.6f)).At(0.48f)).InRoom(0.3f);

    /// <summary>Wah, wah, wah, waaah.</summary>
    public static Sound Flop() =>
        (Notes("Bb3 A3 Ab3", every: 0.24f, hertz => Brass(hertz, 0.21f)) + Brass(196, 0.65f).Tremolo(7, 0.5f).At(0.72f)).InRoom();

    /// <summary>Ta-daa.</summary>
    public static Sound Fanfare() =>
        (Notes("G4 G4", every: 0.11f, hertz => Brass(hertz, 0.09f))
            + Notes("C4 E4 G4 C5", every: 0, hertz => Brass(hertz, 0.7f)).At(0.22f) * 0.5f
            + Cymbal(0.9f).At(0.22f) * 0.2f).InRoom();

    public static Sound SchoolBell() => Repeat(22, every: 0.05f, _ => Chime(1320, 0.4f)).InRoom(0.3f);

    private static Sound Brass(float hertz, float seconds) =>
        (Saw(seconds, hertz) + Saw(seconds, hertz * 1.006f)).LowPass(Glide(2, 7, 5, 2.5f) * hertz, 2).Held(0.02f, 0.06f);
}
