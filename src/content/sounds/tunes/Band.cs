/*
 * Defines the instruments as shared static fields, most of them a function that turns a pitch in
 * hertz and a length in seconds into a Sound, with level, pan and room settings beside it. Tunes
 * put them to work through Plays, while menu sounds and note effects call Sound on them directly,
 * so a change here is heard in both. The drums are made from one finished sound each, mixed when
 * the class is initialised. Blown and Section, at the end, hold what the wind and the massed
 * instruments have in common.
 */
using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;

namespace Zindle.Content.Sounds;

/// <summary>The instruments that all tunes share. A tune reseats one with <c>with</c>.</summary>
internal static class Band
{
    /// <summary>
    /// The underscore drops the note's length: a struck bar gets the same 0.65 seconds whether the
    /// note is short or long.
    /// </summary>
    public static readonly Instrument Marimba = new((hertz, _) => Foley.Wood(hertz, 0.65f)) { Pan = -0.15f };

    public static readonly Instrument Xylophone = new((hertz, _) => Ring(0.3f, hertz, (3, 0.6f), (6.2f, 0.25f)))
    { Decibels = -6, Pan = 0.4f, Lowest = "A4" };

    public static readonly Instrument Glockenspiel = new((hertz, _) => Foley.Chime(hertz, 1.1f))
    { Decibels = -10, Pan = 0.45f, Wet = 0.45f };

    /// <summary>
    /// Tone and breath noise both last 0.05 seconds longer than the note, and must stay equal to
    /// end together. The breath is centred an octave above the note, at 880 Hz for a 440 Hz one.
    /// </summary>
    public static readonly Instrument Flute = new((hertz, seconds) =>
        (Fm(seconds + 0.05f, Blown(hertz), ratio: 1, Glide(0.9f, 0.6f)) + Noise(seconds + 0.05f).BandPass(hertz * 2, 6) * 0.04f)
        .Shaped(Glide(1, 0.7f)).Held(0.04f, 0.09f))
    { Decibels = -2, Pan = 0.1f, Wet = 0.4f };

    /// <summary>
    /// The cutoff is a multiple of the pitch, so low and high notes keep the same colour. At 440 Hz
    /// it falls from 1980 to 1320 Hz.
    /// </summary>
    public static readonly Instrument Clarinet = new((hertz, seconds) =>
        Square(seconds, Blown(hertz)).LowPass(Glide(4.5f, 3) * hertz).Shaped(Glide(1, 0.7f)).Held(0.025f, 0.06f))
    { Decibels = -2, Pan = 0.25f };

    /// <summary>
    /// The filter starts lower and opens within 0.07 seconds, which gives the attack its blare. It
    /// settles at 1200 + 2.5 * hertz, or 2300 Hz for a 440 Hz note.
    /// </summary>
    public static readonly Instrument Brass = new((hertz, seconds) =>
        Section(seconds + 0.03f, Blown(hertz)).LowPass(Steady(1200 + 2.5f * hertz).BentFrom(-20, within: 0.07f), resonance: 1.1f)
        .Shaped(Glide(1, 0.75f)).Held(0.012f, 0.05f))
    { Pan = -0.1f };

    /// <summary>
    /// Sounds 0.15 seconds past the note's length, so that neighbouring notes overlap. It takes a
    /// steady pitch with vibrato and not Blown, as a bow does not scoop up to the note.
    /// </summary>
    public static readonly Instrument Strings = new((hertz, seconds) =>
        Section(seconds + 0.15f, Steady(hertz).Vibrato(5.5f, 0.07f)).LowPass(900 + 2 * hertz).Held(0.08f, 0.18f))
    { Decibels = -10, Pan = -0.35f, Wet = 0.5f };

    public static readonly Instrument Organ = new((hertz, seconds) =>
        (Square(seconds, hertz) + Sine(seconds, hertz * 2) * 0.8f + Sine(seconds, hertz * 4) * 0.3f).LowPass(2600).Held(0.006f, 0.05f))
    { Decibels = -8, Pan = 0.35f, Lowest = "A3" };

    /// <summary>
    /// The added 0.3 seconds lets even a very short note ring: one of 0.1 seconds is plucked for
    /// 0.4.
    /// </summary>
    public static readonly Instrument Ukulele = new((hertz, seconds) => Pluck(0.3f + seconds, hertz, brightness: 6))
    { Decibels = -7, Pan = 0.4f };

    public static readonly Instrument Pizzicato = new((hertz, _) => Pluck(0.42f, hertz, brightness: 4)) { Pan = -0.2f, Wet = 0.35f };

    public static readonly Instrument Harpsichord = new((hertz, _) => Pluck(0.6f, hertz, 14) + Pluck(0.4f, hertz * 2, 7) * 0.4f)
    { Decibels = -7, Pan = 0.4f, Lowest = "E4" };

    public static readonly Instrument DoubleBass = new((hertz, seconds) =>
        Pluck(0.45f + seconds, hertz, brightness: 6) + Sine(0.4f + seconds, hertz).Struck(0.008f) * 0.4f)
    { Decibels = -4, Wet = 0.04f, Lowest = "A1" };

    /// <summary>
    /// The cutoff drops to 420 Hz whatever the pitch, unlike that of the brass, so higher notes
    /// come out duller.
    /// </summary>
    public static readonly Instrument SynthBass = new((hertz, seconds) =>
        Saw(seconds, hertz).LowPass(Steady(420).BentFrom(26, within: 0.16f), resonance: 1.6f).Held(0.004f, 0.04f))
    { Decibels = -4, Wet = 0, Lowest = "G1" };

    public static readonly Instrument Timpani = new((hertz, _) =>
        Ring(1, hertz, (1.5f, 0.6f), (1.98f, 0.4f), (2.44f, 0.2f)) + Noise(0.08f).LowPass(500).Struck() * 0.7f)
    { Decibels = -3, Pan = -0.2f, Lowest = "E2" };

    public static readonly Instrument Kick = Instrument.Drum(Foley.Thump(58, 0.24f) + Foley.Tick(2200) * 0.15f, -5, wet: 0);

    public static readonly Instrument Snare =
        Instrument.Drum(Noise(0.2f).BandPass(3200, 0.7f).Struck() + Foley.Thump(185, 0.12f), -6, wet: 0.2f);

    public static readonly Instrument Brush = Instrument.Drum(Noise(0.16f).BandPass(3800, 0.9f).Struck(0.008f), -13, pan: -0.2f);

    /// <summary>
    /// Three bursts 0.011 seconds apart, each 0.06 seconds longer than the one before, so the last
    /// leaves the tail.
    /// </summary>
    public static readonly Instrument Clap =
        Instrument.Drum(Repeat(3, 0.011f, hand => Noise(0.03f + 0.06f * hand).BandPass(1400, 1.5f).Struck()), -7, wet: 0.3f);

    /// <summary>
    /// The closed hat, open hat and crash are one cymbal recipe at 0.06, 0.24 and 1.8 seconds.
    /// </summary>
    public static readonly Instrument HiHat = Instrument.Drum(Foley.Cymbal(0.06f), -16, pan: 0.3f);

    public static readonly Instrument OpenHiHat = Instrument.Drum(Foley.Cymbal(0.24f), -13, pan: 0.3f);

    public static readonly Instrument Crash = Instrument.Drum(Foley.Cymbal(1.8f), -10, pan: -0.4f, wet: 0.3f);

    public static readonly Instrument Shaker = Instrument.Drum(Noise(0.07f).BandPass(7000).Swelling(0.25f), -19, pan: -0.5f);

    public static readonly Instrument Woodblock =
        Instrument.Drum(Ring(0.08f, 1050, (1.6f, 0.5f), (2.7f, 0.3f)), -15, pan: 0.55f, wet: 0.3f);

    /// <summary>
    /// Shared by flute, clarinet and brass: the pitch starts slightly flat and reaches the note
    /// within 0.06 seconds, with a light vibrato.
    /// </summary>
    private static Contour Blown(float hertz) => Steady(hertz).BentFrom(-0.5f, within: 0.06f).Vibrato(5.2f, 0.09f);

    /// <summary>Several players, never quite in tune.</summary>
    private static Sound Section(float seconds, Contour hertz) =>
        Saw(seconds, hertz) + Saw(seconds, hertz * 1.005f) * 0.45f + Saw(seconds, hertz * 0.996f) * 0.45f;
}
