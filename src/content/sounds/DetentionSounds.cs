/*
 * Mixes each sound from synthesized tones and noise: private helpers shape one squeak, chord or
 * horn note from a pitch and length, and the public recipes choose the pitches and timing.
 */
using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;
using static Zindle.Content.Sounds.Foley;

namespace Zindle.Content.Sounds;

/// <summary>Being caught, and what comes of it.</summary>
internal static class DetentionSounds
{
    /// <summary>Dun, dun, duuun.</summary>
    public static Sound Busted() =>
        (Stab("C3 G3 Eb4", 0.14f) + Stab("B2 F#3 D4", 0.14f).At(0.2f) + Stab("F#2 C3 A3 F#4", 0.8f).At(0.42f)).InRoom(0.25f, ring: 0.5f);

    /// <summary>A trombone loses heart.</summary>
    public static Sound Flunked() =>
        (Repeat(3, every: 0.3f, step => Wah(0.26f, Steady(233 * MathF.Pow(2, -step / 12f))))
            + Wah(0.9f, Glide(196, 196, 185).Vibrato(6, 0.5f)).At(0.9f)).InRoom();

    /// <summary>
    /// The climb from 1150 to 1900 is what tells it from SqueakDown, which shares its timbre and
    /// length.
    /// </summary>
    public static Sound SqueakUp() => Squeak(Glide(1150, 1750, 1900));

    public static Sound SqueakDown() => Squeak(Glide(1650, 1400, 1000));

    /// <summary>
    /// The noise outlasts the tone by 0.02 seconds, so a breath of it ends the squeak.
    /// </summary>
    private static Sound Squeak(Contour hertz) =>
        Fm(0.16f, hertz.Vibrato(45, 0.6f), ratio: 1, Glide(0.4f, 0.9f)).Swelling(0.3f) * 0.6f + Noise(0.18f).BandPass(2400).Swelling();

    /// <summary>
    /// A spacing of zero sounds the notes together as a chord. The thump keeps its 0.25 seconds
    /// whatever the length, so in Busted the first runs into the second stab at 0.2.
    /// </summary>
    private static Sound Stab(string chord, float seconds) =>
        Notes(chord, every: 0, hertz => Saw(seconds, hertz)).LowPass(Glide(2600, 900)).Held(0.01f, 0.06f) * 0.5f + Thump(70, 0.25f);

    /// <summary>
    /// The filter opens from 400 to 1500 and closes to 500, which makes the "wah".
    /// </summary>
    private static Sound Wah(float seconds, Contour hertz) =>
        Saw(seconds, hertz).LowPass(Glide(400, 1500, 500), resonance: 2.5f).Held(0.03f, 0.06f);
}
