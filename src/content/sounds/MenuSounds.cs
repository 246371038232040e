using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;

namespace Zindle.Content.Sounds;

/// <summary>Buttons, popups and rewards. Those with a pitch are in C, the key of the classroom's tune.</summary>
internal static class MenuSounds
{
    /// <summary>A round wooden pop.</summary>
    public static Sound Click() => Sine(0.1f, Steady(Pitch.Hertz("G5")).BentFrom(-9, within: 0.025f)).Struck() + Tick(2600) * 0.4f;

    /// <summary>Two quick pips, going up.</summary>
    public static Sound Select() => Notes("C5 G5", every: 0.045f, hertz => Ring(0.13f, hertz, (2, 0.3f), (4, 0.2f))) + Tick(3400) * 0.3f;

    private static Sound Tick(float hertz) => Noise(0.012f).BandPass(hertz).Struck(0.0005f);
}
