/*
 * Makes the particle bursts that go off at the guns' muzzles and registers them by key. A table
 * pairs each key with a method that returns a new array of particle layers, and AddTo walks that
 * table to give the catalog a builder for the effect and one for its mount. No layer is made while
 * registering: the method runs when the catalog's builder does. Directed bursts are shot along
 * Vector3.Forward, so they point wherever the muzzle marker faces. Guns refers to these effects by
 * the same strings, so a key renamed here must be renamed there too.
 */
using Zindle.Content.Making.Effects;
using Zindle.Engine.Particles;
using static Zindle.Content.Making.Effects.Hues;
using static Zindle.Content.Making.Effects.Layers;
using static Zindle.Content.Palette;

namespace Zindle.Content.Items;

/// <summary>What bursts from each gun's muzzle as it goes off, along the muzzle's forward axis.</summary>
internal static class GunFlashes
{
    /// <summary>
    /// The methods are stored uncalled, so setting up this table builds no particles. A new flash
    /// needs both its method and a row here, since AddTo sees nothing else. The bow has no row
    /// because its design asks for no muzzle flash, just a Report with a sound.
    /// </summary>
    private static readonly (string Key, Func<ParticleLayer[]> Layers)[] All =
    [
        ("VFX_Muzzle_Spud", Spud),
        ("VFX_Muzzle_Chick", Chick),
        ("VFX_Muzzle_Electric", Electric),
        ("VFX_Muzzle_Wizard", Wizard),
        ("VFX_Muzzle_Dove", Dove),
        ("VFX_Muzzle_Harpoon", Harpoon),
        ("VFX_Muzzle_Buzz", Buzz),
        ("VFX_Muzzle_Portal", Portal),
    ];

    /// <summary>
    /// Adds two entries for each row, so the eight rows make sixteen. Both entries of a row share
    /// one key: the first builds the whole effect and carries the effect label, the second gives
    /// the bare Mount.InHand.
    /// </summary>
    public static void AddTo(Catalog catalog)
    {
        // Each turn of the loop has its own key and layers, so the stored lambdas keep the pair
        // they were made with even though they run after the loop has ended. Calling layers()
        // inside the lambda gives each build an array of its own; calling it out here would make
        // one array that repeated builds share.
        foreach (var (key, layers) in All)
            catalog.Add(key, () => Mount.InHand.Build(key, layers()), Labels.Effect).Add(key, () => Mount.InHand);
    }

    /// <summary>A puff of dust and a spray of peel.</summary>
    private static ParticleLayer[] Spud() =>
    [
        Burst(6, Specks.Puffs, (0.08f, 0.15f), (0.35f, 0.5f)).Shot(Vector3.Forward, (1, 2.5f), cone: 35).Slowed(6).Rising(0.8f)
            .Tinted(Dust).Inked(0.008f),
        Burst(7, Specks.Chip, (0.03f, 0.05f), (0.4f, 0.6f)).Shot(Vector3.Forward, (1.5f, 3), cone: 50).Falling(6).Spinning(400)
            .Tinted(Color.Hex(0xC99A5B), Mud),
    ];

    /// <summary>A squawk of yellow feathers.</summary>
    private static ParticleLayer[] Chick() =>
    [
        Burst(8, Specks.Feather, (0.02f, 0.035f), (0.6f, 0.9f)).Shot(Vector3.Forward, (1, 2.2f), cone: 60).Slowed(4).Falling(1.5f)
            .Swaying(0.05f, 2).Spinning(300).Tinted(Yellow, Lemon, Paper),
        Flash(0.16f, Orange, Lemon, seconds: 0.1f).Lifted(0),
    ];

    /// <summary>Forked bolts and a blue-white flash.</summary>
    private static ParticleLayer[] Electric() =>
    [
        Burst(5, Specks.Bolts, (0.08f, 0.14f), (0.1f, 0.16f)).Shot(Vector3.Forward, (1, 2), cone: 70).Streaking().Tinted(Lemon, Ice),
        Sparks(8, reach: 0.3f).Tinted(Ice, Lemon).Lifted(0),
        Flash(0.22f, Teal, Ice, seconds: 0.1f).Lifted(0),
    ];

    /// <summary>Stars and twinkles off the crystal.</summary>
    private static ParticleLayer[] Wizard() =>
    [
        Burst(7, Specks.Star, (0.04f, 0.07f), (0.5f, 0.8f)).Ringed((0.6f, 1.2f), climb: (0.2f, 0.6f)).Slowed(3).Spinning(200)
            .Tinted(Yellow, Lilac, Paper),
        Burst(10, Specks.Twinkle, (0.02f, 0.04f), (0.3f, 0.6f)).Shot(Vector3.Forward, (0.5f, 1.5f), cone: 80).Slowed(3).Tinted(Lilac, Paper),
        Flash(0.24f, Violet, Lilac, seconds: 0.15f).Lifted(0),
    ];

    /// <summary>White feathers and a pop of confetti, as from a magician's hat.</summary>
    private static ParticleLayer[] Dove() =>
    [
        Burst(9, Specks.Feather, (0.02f, 0.035f), (0.8f, 1.2f)).Shot(Vector3.Forward, (0.8f, 2), cone: 70).Slowed(4).Falling(1)
            .Swaying(0.06f, 1.6f).Spinning(200).Tinted(Paper, Ice),
        Burst(8, Specks.Confetti, (0.02f, 0.03f), (0.6f, 0.9f)).Shot(Vector3.Forward, (1, 2.5f), cone: 50).Slowed(4).Falling(3)
            .Spinning(300).Tinted(Party),
    ];

    /// <summary>A ring of spray and a puff.</summary>
    private static ParticleLayer[] Harpoon() =>
    [
        Burst(6, Specks.Drop, (0.03f, 0.05f), (0.4f, 0.6f)).Shot(Vector3.Forward, (1, 2.4f), cone: 45).Falling(6).Streaking().Tinted(Water, Ice),
        Burst(4, Specks.Puffs, (0.07f, 0.12f), (0.3f, 0.45f)).Shot(Vector3.Forward, (0.8f, 1.6f), cone: 30).Slowed(6).Tinted(Ash)
            .Inked(0.008f),
    ];

    /// <summary>A hot pink flash in rings.</summary>
    private static ParticleLayer[] Buzz() =>
    [
        Burst(3, Specks.Ring, (0.06f, 0.14f), (0.15f, 0.25f)).Shot(Vector3.Forward, (0.4f, 1.2f)).Sizing(Lives.Expand).Tinted(Candy, Pink),
        Sparks(6, reach: 0.2f).Tinted(Candy, Paper).Lifted(0),
        Flash(0.2f, Pink, Paper, seconds: 0.12f).Lifted(0),
    ];

    /// <summary>A blue swirl that winds into the barrel.</summary>
    private static ParticleLayer[] Portal() =>
    [
        Burst(2, Specks.Swirl, (0.1f, 0.16f), (0.3f, 0.4f)).Wheeling(-600).Sizing(Lives.Dwindle).Tinted(Blue, Ice),
        Burst(8, Specks.Dot, (0.015f, 0.03f), (0.3f, 0.5f)).Ringed((0.4f, 0.8f)).Slowed(4).Tinted(Amber, Ice),
        Flash(0.2f, Blue, Ice, seconds: 0.12f).Lifted(0),
    ];
}
