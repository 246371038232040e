using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;
using static Zindle.Content.Sounds.Foley;

namespace Zindle.Content.Sounds;

/// <summary>What the pranks sound like.</summary>
internal static class ItemSounds
{
    /// <summary>Anything thrown meets anything at all.</summary>
    public static Sound Bonk() =>
        (Sine(0.2f, Steady(340).BentFrom(9, within: 0.07f)).Struck(0.001f) + Ring(0.12f, 610, (1.58f, 0.6f), (2.7f, 0.3f)) * 0.5f
            + Thump(120, 0.14f) * 0.7f + Smack(1600, 0.04f) * 0.5f).InRoom(0.12f, ring: 0.25f);

    /// <summary>A blow that tells on the boss.</summary>
    public static Sound Punch() =>
        (Thump(85, 0.26f) + Smack(1100, 0.14f) * 0.8f + Fm(0.2f, Glide(520, 240), ratio: 1.41f, Glide(4, 0.5f)).Struck() * 0.4f)
        .InRoom(0.15f);

    /// <summary>A blade goes into wood, and its handle quivers.</summary>
    public static Sound Stab() =>
        Smack(3200, 0.05f) * 0.7f + Thump(170, 0.1f) + Ring(0.3f, 3400, (1.52f, 0.6f)) * 0.12f
        + Saw(0.75f, Glide(165, 215)).BandPass(Glide(1300, 600), 3).Tremolo(Glide(17, 28), 0.9f).Struck(0.01f).At(0.03f) * 1.2f;

    public static Sound Crinkle() =>
        Smack(2600, 0.05f) * 0.6f + Crackle(0.28f, Glide(900, 120)).BandPass(Glide(5200, 3200), 1.2f).Struck().Driven(3);

    /// <summary>Rubber.</summary>
    public static Sound Boing() =>
        Fm(0.5f, Glide(150, 330, 360).Vibrato(16, 2.5f), ratio: 2, Glide(2.5f, 0.4f)).Struck(0.004f).InRoom(0.1f);

    /// <summary>A heavy book lands flat, and its pages riffle.</summary>
    public static Sound Tome() =>
        (Thump(78, 0.2f) + Smack(700, 0.09f)
            + Noise(0.45f).BandPass(Glide(2200, 3800), 1.5f).Tremolo(Glide(34, 18), 0.95f).Struck(0.04f).At(0.06f) * 0.6f).InRoom(0.15f);

    /// <summary>An axe bites into a log.</summary>
    public static Sound Chop() => (Smack(1300, 0.07f) + Wood(190, 0.22f) + Thump(70, 0.2f) + Debris(0.3f).At(0.05f) * 0.3f).InRoom(0.18f);

    /// <summary>A melon bursts, and the bits come down.</summary>
    public static Sound Squelch() =>
        (Thump(70, 0.18f) + Noise(0.35f).BandPass(Glide(2400, 420), 2.5f).Tremolo(Glide(45, 20), 0.6f).Struck().Driven(3)
            + Scatter(14, over: 0.6f, chance => Bubble(260 + 700 * chance, 0.06f)).At(0.1f) * 0.4f).InRoom(0.12f);

    /// <summary>The last inch of a fuse, which rises to the bang.</summary>
    public static Sound Fizz() =>
        (Noise(0.9f).BandPass(Glide(3500, 7000), 2).Tremolo(Steady(24).Wander(10, 8), 0.4f) + Crackle(0.9f, 90).BandPass(3000, 2))
        .Held(0.02f, 0.05f);

    public static Sound Explosion() =>
        (Smack(1800, 0.12f) * 0.7f + Thump(46, 0.9f) + Noise(1.2f).LowPass(Glide(3800, 700, 300)).Struck().Driven(3)
            + Noise(2.2f).LowPass(Glide(420, 150)).Tremolo(Steady(17).Wander(11, 9), 0.5f).Struck(0.03f).Driven(4) * 1.3f
            + Debris(1.2f).At(0.4f) * 0.45f).InRoom(0.25f, ring: 0.6f);

    /// <summary>A long raspberry, and an afterthought.</summary>
    public static Sound Fart()
    {
        return Raspberry(0.8f, Glide(120, 88, 78, 70, 42)).Then(Raspberry(0.16f, Glide(95, 170)) * 0.8f, gap: 0.09f);

        static Sound Raspberry(float seconds, Contour hertz) =>
            (Square(seconds, hertz.Wander(28, 3.5f), width: 0.12f) + Noise(seconds).Tremolo(hertz) * 0.3f)
            .LowPass(Glide(900, 520).Wander(13, 5), resonance: 3).Driven(2).Shaped(Steady(1).Wander(17, 6)).Held(0.015f, 0.07f);
    }

    /// <summary>A thin stream into a puddle. It outlasts the prank, which stops it.</summary>
    public static Sound Trickle() =>
        (Scatter(520, over: 10, chance => Bubble(550 + 1500 * chance * chance, 0.05f - 0.025f * chance))
            + Noise(10).BandPass(Steady(3600).Wander(9, 4), 1.5f).Tremolo(Steady(14).Wander(6, 8), 0.4f) * 0.14f).Held(0.25f, 1);

    /// <summary>A clapper between two bells, in bursts. It outlasts the prank, which stops it.</summary>
    public static Sound Alarm()
    {
        var burst = Repeat(20, every: 0.042f, blow => Ring(0.25f, blow % 2 == 0 ? 1480 : 1710, (2.32f, 0.5f), (3.9f, 0.2f)) + Tick(2800));
        return burst.Echo(delay: 1.05f, feedback: 1, repeats: 9);
    }

    /// <summary>An air horn: short, short, long.</summary>
    public static Sound Horn()
    {
        return Blast(0.13f).Then(Blast(0.13f), gap: 0.05f).Then(Blast(0.8f), gap: 0.05f).InRoom(0.25f, ring: 0.5f);

        static Sound Blast(float seconds) =>
            Notes("F4 A4", every: 0, hertz => Saw(seconds, Steady(hertz).BentFrom(-3, within: 0.06f).Wander(30, 0.1f)))
                .Driven(3).LowPass(2600, resonance: 1.6f).Held(0.012f, 0.04f);
    }

    /// <summary>Pew.</summary>
    public static Sound Zap() =>
        (Square(0.26f, Glide(2600, 620, 210).Vibrato(65, 2), width: 0.3f).LowPass(5000).Struck()
            + Crackle(0.2f, 700).BandPass(4000, 1).Struck() * 0.4f + Thump(130, 0.1f) * 0.5f).Echo(0.08f, feedback: 0.25f, repeats: 2);

    /// <summary>Mains hum and sparks, to be looped.</summary>
    public static Sound Shock() =>
        Square(2.12f, Steady(100).Wander(35, 1.5f), width: 0.1f).BandPass(Steady(1300).Wander(19, 14), 1.5f).Driven(4).Tremolo(13, 0.55f)
        + Sine(2.12f, 100) * 0.35f + Crackle(2.12f, Steady(260).Wander(9, 24)).BandPass(4500, 1).Driven(3) * 0.3f;

    /// <summary>A jet of flame, to be looped.</summary>
    public static Sound Flame() =>
        Noise(2.6f).LowPass(Steady(480).Wander(12, 7), 1.2f).Tremolo(Steady(21).Wander(8, 6), 0.45f)
        + Noise(2.6f, seed: 1).BandPass(Steady(2200).Wander(5, 4), 0.8f) * 0.25f + Crackle(2.6f, 35).BandPass(2400, 2).Driven(2) * 0.13f;

    /// <summary>A whirlwind winds up and leaves the hand, in a second and a half.</summary>
    public static Sound WhirlwindRising() =>
        (Noise(1.6f).BandPass(Glide(260, 1900).Vibrato(6, 2), 7) + Sine(1.6f, Glide(300, 1400).Vibrato(6, 1)) * 0.2f)
        .Tremolo(Glide(4, 16), 0.6f).Swelling(0.85f);

    /// <summary>It arrives, howls round the teacher with all that it has picked up, and blows itself out.</summary>
    public static Sound WhirlwindRaging() =>
        (Noise(6).BandPass(Glide(900, 650, 750, 330).Vibrato(2.6f, 4), 9)
            + Noise(6, seed: 1).BandPass(Glide(1500, 800).Wander(2, 6), 22) * 0.4f
            + Noise(6, seed: 2).LowPass(240) * 0.8f).Tremolo(5.2f, 0.45f).Held(0.15f, release: 2.5f)
        + Debris(4) * 0.5f + Thump(60, 0.5f) * 1.5f;
}
