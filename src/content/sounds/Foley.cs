using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;

namespace Zindle.Content.Sounds;

/// <summary>The small noises that the others are put together from.</summary>
internal static class Foley
{
    /// <summary>The instant at which two hard things touch.</summary>
    public static Sound Tick(float hertz) => Noise(0.014f).BandPass(hertz).Struck(0.0005f);

    /// <summary>The weight of a blow. It is driven a little, so that small speakers give it too.</summary>
    public static Sound Thump(float hertz, float seconds) =>
        Sine(seconds, Steady(hertz).BentFrom(19, within: 0.06f)).Struck(0.001f).Driven(2);

    /// <summary>The sting of a blow.</summary>
    public static Sound Smack(float hertz, float seconds) =>
        Noise(seconds).BandPass(Glide(1.3f, 0.7f) * hertz, 1).Struck(0.0005f).Driven(3);

    /// <summary>Air pushed aside, by something whose speed follows the contour.</summary>
    public static Sound Whoosh(float seconds, Contour hertz) => Noise(seconds).BandPass(hertz, 3).LowPass(hertz * 3).Swelling(0.4f);

    public static Sound Bubble(float hertz, float seconds) => Sine(seconds, Glide(1, 2.2f) * hertz).Struck(0.003f);

    public static Sound Wood(float hertz, float seconds) => Ring(seconds, hertz, (4, 0.3f), (9.8f, 0.07f));

    public static Sound Chime(float hertz, float seconds) => Ring(seconds, hertz, (2.76f, 0.22f), (5.4f, 0.08f));

    public static Sound Cymbal(float seconds) =>
        (Noise(seconds) + Fm(seconds, 3170, ratio: 0.273f, brightness: 7) * 0.5f)
        .HighPass(5500).LowPass(Glide(13_000, 7000)).Struck(0.001f);

    /// <summary>Glitter: high chimes that fall anywhere on the chord of C.</summary>
    public static Sound Sparkle(float seconds)
    {
        string[] notes = ["G6", "C7", "E7", "G7", "C8"];
        return Scatter((int)(seconds * 16), seconds, chance => Chime(Pitch.Hertz(notes[(int)(chance * notes.Length)]), 0.25f))
            .Shaped(Glide(1, 0.25f));
    }

    /// <summary>Stones and splinters coming down.</summary>
    public static Sound Debris(float seconds) =>
        Scatter((int)(seconds * 22), seconds, chance => Noise(0.03f + 0.03f * chance).BandPass(700 + 2600 * chance, 5).Struck())
            .Shaped(Glide(1, 0.12f));
}
