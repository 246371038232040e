using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;
using static Zindle.Content.Sounds.Foley;

namespace Zindle.Content.Sounds;

/// <summary>What the boss fight sounds like: her attacks, and the things thrown at her.</summary>
internal static class BossSounds
{
    /// <summary>A siren's two notes over the spot where her shot will land.</summary>
    public static Sound Warning() =>
        (Square(0.22f, Steady(880)).LowPass(2400) * 0.4f).Then(Square(0.22f, Steady(660)).LowPass(2400) * 0.4f, gap: 0.03f)
        .Then(Square(0.22f, Steady(880)).LowPass(2400) * 0.4f, gap: 0.03f);

    /// <summary>Her hand gathers over its target and comes down: a slide whistle falling, and the air it pushes before it.</summary>
    public static Sound HandFalling() =>
        Sine(1.15f, Glide(1900, 1500, 380).Vibrato(6, 0.25f)).Held(0.03f, 0.12f) * 0.28f + Whoosh(1.15f, Glide(160, 240, 900)) * 0.55f;

    /// <summary>She spits the fireball: a cough, and a rush rising away.</summary>
    public static Sound Shot() =>
        (Thump(95, 0.2f) + Whoosh(0.7f, Glide(300, 1800, 900)) * 0.8f + Noise(0.4f).LowPass(Glide(1200, 300)).Struck() * 0.5f)
        .InRoom(0.2f, ring: 0.4f);

    /// <summary>The fireball bursts where the siren was.</summary>
    public static Sound Blast() =>
        (Thump(52, 0.7f) + Noise(0.9f).LowPass(Glide(3000, 500)).Struck().Driven(3) + Crackle(0.8f, 70).BandPass(2500, 2) * 0.5f)
        .InRoom(0.25f, ring: 0.5f);

    /// <summary>The chalk box: a card rattle full of sticks.</summary>
    public static Sound ChalkBox() =>
        (Wood(520, 0.12f) * 0.6f + Scatter(9, over: 0.25f, chance => Tick(2400 + 1800 * chance)) * 0.8f + Thump(150, 0.1f) * 0.6f)
        .InRoom(0.1f);

    /// <summary>The stapler's jaws snap, and a staple pings off.</summary>
    public static Sound Stapler() =>
        (Smack(2800, 0.04f) + Ring(0.25f, 2900, (2.1f, 0.4f)) * 0.25f + Thump(200, 0.08f) * 0.7f).InRoom(0.1f);

    /// <summary>The globe: a hollow drum of tin.</summary>
    public static Sound Globe() =>
        (Ring(0.5f, 180, (1.7f, 0.5f), (2.9f, 0.25f)) * 0.7f + Thump(90, 0.25f) + Smack(900, 0.06f) * 0.5f).InRoom(0.2f, ring: 0.4f);

    /// <summary>The rocket whistles in and goes off.</summary>
    public static Sound Rocket() =>
        Sine(0.35f, Glide(2400, 900)).Struck(0.02f) * 0.3f + (Smack(2000, 0.1f) + Thump(60, 0.5f)
            + Noise(0.6f).LowPass(Glide(3600, 600)).Struck().Driven(3)).At(0.3f);

    /// <summary>The battery: a fat spark and a buzz that dies.</summary>
    public static Sound Battery() =>
        (Smack(3400, 0.05f) + Saw(0.45f, Steady(110)).BandPass(Glide(2600, 600), 2).Tremolo(Steady(30), 0.8f).Struck(0.005f) * 0.8f)
        .InRoom(0.1f);

    /// <summary>The jar breaks, and the wind inside gets out.</summary>
    public static Sound Tornado() =>
        Smack(3000, 0.05f) * 0.6f + Ring(0.2f, 2300, (1.6f, 0.5f)) * 0.2f + Whoosh(1.2f, Glide(250, 900, 400)).At(0.05f);
}
