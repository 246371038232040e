using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;
using static Zindle.Content.Sounds.Foley;

namespace Zindle.Content.Sounds;

/// <summary>Buttons, popups and rewards. Those with a pitch are in C, the key of the classroom's tune.</summary>
internal static class MenuSounds
{
    /// <summary>A round wooden pop.</summary>
    public static Sound Click() => Sine(0.1f, Steady(Pitch.Hertz("G5")).BentFrom(-9, within: 0.025f)).Struck() + Tick(2600) * 0.4f;

    /// <summary>Two quick pips, going up.</summary>
    public static Sound Select() => Notes("C5 G5", every: 0.045f, hertz => Ring(0.13f, hertz, (2, 0.3f), (4, 0.2f))) + Tick(3400) * 0.3f;

    public static Sound Tap() => Bubble(430, 0.08f) + Tick(1800) * 0.25f;

    /// <summary>Down and up again.</summary>
    public static Sound Switch() => Tick(1500) + (Tick(2300) * 0.7f + Bubble(560, 0.06f) * 0.5f).At(0.05f);

    /// <summary>A bugle call that climbs to a held chord.</summary>
    public static Sound Victory() =>
        (Notes("G3 C4 E4 G4 E4", every: 0.14f, hertz => Band.Brass.Sound(hertz, 0.11f))
            + Notes("E4 G4 C5", every: 0, hertz => Band.Brass.Sound(hertz, 0.9f)).At(0.7f) * 0.6f
            + (Cymbal(1.3f) * 0.4f).At(0.7f)).InRoom(0.25f, ring: 0.5f);

    /// <summary>Wah, wah, wah, waaah.</summary>
    public static Sound Defeat() =>
        (Notes("F3 E3 D3", every: 0.36f, hertz => Band.Brass.Sound(hertz, 0.28f))
            + Band.Brass.Sound(Pitch.Hertz("B2"), 0.9f).At(1.08f)).InRoom();

    /// <summary>A popup flies in, and lands when its bounce first touches.</summary>
    public static Sound PopIn() => Whoosh(0.24f, Glide(450, 2800)) * 0.6f + Bubble(330, 0.11f).At(0.17f);

    /// <summary>Coins into the purse.</summary>
    public static Sound Claim() =>
        (Notes("G5 C6 G6", every: 0.065f, hertz => Chime(hertz, 0.5f))
            + Scatter(7, over: 0.36f, chance => Ring(0.14f, 3300 + 1500 * chance, (1.47f, 0.7f), (2.09f, 0.4f))) * 0.3f).InRoom();

    public static Sound Achievement() =>
        (Notes("C5 E5 G5 C6 G5", every: 0.085f, hertz => Wood(hertz, 0.4f))
            + Notes("E5 C6 E6", every: 0.012f, hertz => Chime(hertz, 1.1f)).At(0.46f) * 0.7f
            + Sparkle(0.6f).At(0.5f) * 0.25f).InRoom(0.25f, ring: 0.5f);

    /// <summary>The pegs of a wheel that slows evenly to a stop in four seconds.</summary>
    public static Sound WheelSpin()
    {
        const float SpinSeconds = 4;
        const int Pegs = 48;
        var pegs = Enumerable.Range(0, Pegs).Select(peg =>
        {
            var speed = MathF.Sqrt(1 - (float)peg / Pegs);
            return (Ring(0.06f, 800 + 350 * speed, (2.3f, 0.6f)) + Tick(3000) * 0.8f).At(SpinSeconds * (1 - speed));
        });
        return Mix(pegs) + Noise(2.5f).BandPass(Glide(900, 250), 3).Swelling(0.08f) * 0.08f;
    }

    /// <summary>Ta-ta-ta-daa.</summary>
    public static Sound WheelPrize() =>
        (Repeat(3, every: 0.1f, _ => Notes("D4 G4 B4", every: 0, hertz => Band.Brass.Sound(hertz, 0.06f)))
            + Notes("C4 E4 G4 C5", every: 0, hertz => Band.Brass.Sound(hertz, 0.65f)).At(0.32f)
            + (Cymbal(1.2f) * 0.7f + Sparkle(0.9f)).At(0.32f)).InRoom(0.25f, ring: 0.5f);

    /// <summary>Ding-ding.</summary>
    public static Sound RightAnswer() => Notes("E6 C7", every: 0.11f, hertz => Chime(hertz, 0.6f) + Wood(hertz / 2, 0.4f)).InRoom();

    /// <summary>A buzzer that droops. It is over within the half second before the next question.</summary>
    public static Sound WrongAnswer() => Buzz(0.14f, 185).Then(Buzz(0.3f, Glide(147, 147, 131)), gap: 0.04f);

    /// <summary>A note caught. It has no pitch of its own to clash with the tune: a tambourine and a blip.</summary>
    public static Sound NoteCaught() =>
        Bubble(700, 0.09f) + Smack(1800, 0.06f) * 0.5f
        + Repeat(3, every: 0.022f, shake => Ring(0.2f, 5200 + 430 * shake, (1.31f, 0.8f), (1.73f, 0.6f))) * 0.22f;

    private static Sound Buzz(float seconds, Contour hertz) =>
        (Square(seconds, hertz, width: 0.3f) + Saw(seconds, hertz * 1.03f)).LowPass(1500, resonance: 1.5f).Held();
}
