using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;
using static Zindle.Content.Sounds.Foley;

namespace Zindle.Content.Sounds;

/// <summary>What people's hands and feet do.</summary>
internal static class ClassSounds
{
    /// <summary>Two lines and a full stop, in step with the teacher's writing. While it is heard, her back is turned.</summary>
    public static Sound Chalk()
    {
        return (Line(1.7f, strokes: 9) + Line(1.6f, strokes: 8).At(2.1f) + Touch().At(4.15f) * 2).InRoom(0.15f);

        static Sound Line(float seconds, int strokes) => Scatter(strokes, seconds - 0.1f, chance => Touch() + Stroke(chance) * 0.4f);
        static Sound Touch() => Tick(2400) + Ring(0.05f, 420, (2.4f, 0.6f)) * 0.5f;
        static Sound Stroke(float chance) =>
            Noise(0.09f + 0.1f * chance).BandPass(Glide(2600 + 1600 * chance, 4200 - 1500 * chance), 3).Tremolo(110, 0.5f).Swelling(0.3f);
    }

    /// <summary>Thumbs on a telephone, the message going off, and the answer.</summary>
    public static Sound Texting() =>
        Scatter(9, over: 1.3f, chance => Sine(0.035f, 1300 + 500 * chance).Struck() + Tick(4000) * 0.5f)
            .Then(Sine(0.16f, Glide(500, 1700)).Swelling() * 0.4f, gap: 0.15f)
            .Then(Notes("E6 G6", every: 0.1f, hertz => Wood(hertz, 0.3f)) * 0.7f, gap: 0.55f);

    /// <summary>Four steps in gym shoes. It is started every second and a half, which carries their pace on.</summary>
    public static Sound Footsteps() => Repeat(4, every: 0.375f, step =>
    {
        var foot = step % 2 == 0 ? 1 : 1.15f;
        var toe = Noise(0.06f, seed: step).BandPass(1500 * foot, 1.2f).Struck(0.006f).At(0.045f) * 0.25f;
        return Thump(105 * foot, 0.08f) + Noise(0.05f, seed: step).BandPass(600 * foot).Struck() * 0.6f + toe;
    }).InRoom(0.1f, ring: 0.2f);

    /// <summary>Boing.</summary>
    public static Sound Jump() =>
        Fm(0.3f, Glide(190, 430, 560).Vibrato(24, 1.1f), ratio: 2, Glide(1.4f, 0.3f)).Shaped(Glide(1, 0.7f, 0.1f)).Held(0.004f);

    public static Sound Slap() =>
        (Smack(2300, 0.13f) + Smack(1000, 0.08f).At(0.006f) * 0.7f + Thump(190, 0.13f) * 0.7f).InRoom(0.3f, ring: 0.45f);

    public static Sound Grab() =>
        Whoosh(0.07f, Glide(900, 2600)) * 0.3f + Notes("G4 D5 G5", every: 0.05f, hertz => Bubble(hertz, 0.1f)).At(0.03f);

    public static Sound Throw() => Whoosh(0.3f, Glide(500, 2100, 1100, 550));

    /// <summary>A giant hand comes down on the floor.</summary>
    public static Sound Slam() =>
        (Thump(48, 0.8f) * 1.3f + Noise(0.6f).LowPass(Glide(2200, 110)).Struck().Driven(3) + Smack(900, 0.1f) * 0.7f
            + Debris(0.6f).At(0.12f) * 0.3f).InRoom(0.25f, ring: 0.6f);
}
