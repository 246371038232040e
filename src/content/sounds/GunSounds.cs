using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;
using static Zindle.Content.Sounds.Foley;

namespace Zindle.Content.Sounds;

/// <summary>What the guns sound like going off, and what their shots sound like landing.</summary>
internal static class GunSounds
{
    public static void AddTo(Catalog catalog)
    {
        Once("sfx_spudgun_fire", SpudFire, Presence.Clear);
        Once("sfx_spudgun_hit", SpudHit, Presence.Clear);
        Once("sfx_chickgun_fire", ChickFire, Presence.Clear);
        Once("sfx_chickgun_hit", ChickHit, Presence.Clear);
        Once("sfx_electricgun_hit", ElectricHit, Presence.Clear);
        Once("sfx_wizardstaff_fire", StaffFire, Presence.Clear);
        Once("sfx_wizardstaff_hit", StaffHit, Presence.Clear);
        Once("sfx_dovegun_fire", DoveFire, Presence.Clear);
        Once("sfx_dovegun_hit", DoveHit, Presence.Clear);
        Once("sfx_longbow_fire", BowFire, Presence.Clear);
        Once("sfx_longbow_hit", BowHit, Presence.Loud);
        Once("sfx_harpoon_fire", HarpoonFire, Presence.Clear);
        Once("sfx_harpoon_hit", HarpoonHit, Presence.Clear);
        Once("sfx_harpoon_reel", Reel, Presence.Soft);
        Once("sfx_buzzgun_fire", BuzzFire, Presence.Clear);
        Once("sfx_portalgun_fire", PortalFire, Presence.Clear);
        Once("sfx_portal_warp", Warp, Presence.Soft);

        void Once(string key, Func<Sound> recipe, Presence presence) => catalog.Add(key, () => recipe().Once(key, presence));
    }

    /// <summary>Compressed air lets go down a drainpipe: a hollow thoonk.</summary>
    public static Sound SpudFire() =>
        (Thump(95, 0.22f) + Sine(0.3f, Glide(240, 120)).Struck(0.002f) * 0.6f
            + Noise(0.35f).BandPass(Glide(900, 300), 2).Struck(0.004f).Driven(2) * 0.7f
            + Ring(0.35f, 180, (2.3f, 0.4f)) * 0.25f).InRoom(0.15f, ring: 0.3f);

    /// <summary>A raw potato on a head: a dull splud.</summary>
    public static Sound SpudHit() =>
        (Thump(110, 0.16f) + Smack(800, 0.07f) * 0.8f + Noise(0.12f).LowPass(1200).Struck() * 0.5f).InRoom(0.1f);

    /// <summary>A squeezed rubber chicken: a squawk that bends up and cracks.</summary>
    public static Sound ChickFire() =>
        (Saw(0.36f, Glide(520, 900, 700).Vibrato(28, 1.5f)).BandPass(Glide(1400, 2200, 1600), 4).Driven(3).Held(0.01f, 0.08f)
            + Thump(140, 0.08f) * 0.5f).InRoom(0.12f);

    /// <summary>Three frantic cheeps.</summary>
    public static Sound ChickHit() =>
        Repeat(3, every: 0.11f, i => Sine(0.08f, Glide(3200 + 300 * i, 4200, 3000)).Held(0.005f, 0.03f)) * 0.8f + Smack(1400, 0.05f) * 0.5f;

    /// <summary>Crackling arcs jump over her, over a buzz.</summary>
    public static Sound ElectricHit() =>
        Square(0.6f, Steady(120).Wander(30, 2), width: 0.2f).BandPass(1400, 1.5f).Tremolo(19, 0.5f).Held(0.005f, 0.15f)
        + Crackle(0.6f, Glide(60, 25)).BandPass(3800, 1).Held(0.005f, 0.15f) * 0.35f
        + Sine(0.6f, 120).Held(0.005f, 0.15f) * 0.3f;

    /// <summary>A rising shimmer of bells.</summary>
    public static Sound StaffFire() =>
        Notes("C6 E6 G6 C7", every: 0.05f, hertz => Chime(hertz, 0.5f)) * 0.5f
        + Noise(0.4f).BandPass(Glide(3000, 7000), 3).Swelling(0.3f) * 0.3f;

    /// <summary>A spell lands: a soft boom and a twinkle that falls.</summary>
    public static Sound StaffHit() =>
        (Thump(70, 0.3f) + Sparkle(0.6f) * 0.6f + Sine(0.5f, Glide(1800, 600)).Struck(0.004f) * 0.3f).InRoom(0.2f, ring: 0.4f);

    /// <summary>A magician's cannon: a soft poomf and a flurry of wings.</summary>
    public static Sound DoveFire() =>
        Thump(80, 0.2f) + Noise(0.25f).LowPass(700).Struck() * 0.6f
        + Noise(0.6f, seed: 1).BandPass(1800, 2).Tremolo(Glide(22, 14), 0.95f).Held(0.02f, 0.2f).At(0.05f) * 0.6f;

    /// <summary>Coo-roo, coo.</summary>
    public static Sound DoveHit()
    {
        return Coo(0.28f, 420, 380).Then(Coo(0.18f, 440, 400), gap: 0.06f).Then(Coo(0.35f, 400, 330), gap: 0.1f);

        static Sound Coo(float seconds, float from, float to) =>
            Sine(seconds, Glide(from, to).Vibrato(7, 0.3f)).LowPass(900).Held(0.04f, 0.08f) * 0.9f
            + Sine(seconds, Glide(from * 2, to * 2)).Held(0.04f, 0.08f) * 0.15f;
    }

    /// <summary>A string lets go: a twang and a hiss of feathers.</summary>
    public static Sound BowFire() =>
        Pluck(0.6f, 98, brightness: 0.6f) + Pluck(0.5f, 147, brightness: 0.4f) * 0.4f
        + Whoosh(0.3f, Glide(2500, 5000)).At(0.02f) * 0.5f;

    /// <summary>It whistles down from high up, and thuds in.</summary>
    public static Sound BowHit() =>
        (Sine(0.55f, Glide(2600, 900)).Held(0.1f, 0.02f) * 0.35f + Thump(60, 0.5f).At(0.55f) + Wood(160, 0.3f).At(0.55f) * 0.8f
            + Debris(0.4f).At(0.6f) * 0.4f).InRoom(0.2f, ring: 0.4f);

    /// <summary>A spring-loaded spear: ka-chunk, and the rope paying out.</summary>
    public static Sound HarpoonFire() =>
        (Smack(2200, 0.04f) + Thump(120, 0.12f) + Wood(420, 0.1f).At(0.05f) * 0.5f
            + Noise(0.5f).BandPass(Glide(1800, 900), 4).Tremolo(40, 0.5f).Held(0.01f, 0.2f).At(0.06f) * 0.4f).InRoom(0.12f);

    /// <summary>Steel against steel.</summary>
    public static Sound HarpoonHit() =>
        (Ring(0.6f, 1320, (2.76f, 0.4f), (5.4f, 0.15f)) * 0.5f + Smack(3000, 0.05f) + Thump(150, 0.1f) * 0.6f).InRoom(0.15f);

    /// <summary>The ratchet winding the rope back in.</summary>
    public static Sound Reel() => Repeat(18, every: 0.055f, i => Tick(2600 + 80 * (i % 3)) + Wood(900, 0.03f) * 0.3f);

    /// <summary>A laser that charges in a wink and fires: a rising whine and a buzzing pew.</summary>
    public static Sound BuzzFire() =>
        Sine(0.18f, Glide(600, 2400)).Held(0.02f, 0.01f) * 0.3f
        + Square(0.4f, Glide(1800, 700).Vibrato(60, 3), width: 0.25f).LowPass(4000).Struck().At(0.17f) * 0.6f
        + Thump(90, 0.1f).At(0.17f) * 0.5f;

    /// <summary>Space folds: a bwoing that sinks into a hum.</summary>
    public static Sound PortalFire() =>
        (Fm(0.7f, Glide(300, 150, 110), ratio: 1.5f, Glide(3, 0.2f)).Struck(0.005f) * 0.7f
            + Sine(0.7f, Glide(900, 1400, 500).Vibrato(9, 1)).Held(0.02f, 0.3f) * 0.25f).InRoom(0.2f, ring: 0.5f);

    /// <summary>Through a portal and out of the other: vwoop.</summary>
    public static Sound Warp() =>
        Sine(0.22f, Glide(200, 1200).Vibrato(30, 1)).Held(0.01f, 0.05f) * 0.5f + Noise(0.22f).BandPass(Glide(500, 3000), 4).Held(0.01f, 0.05f) * 0.4f;
}
