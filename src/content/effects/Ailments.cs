/*
 * Builds the layered particle looks for what has befallen a figure, from dizziness and stench to a
 * spell, a web or a disco. A method that returns an array makes a new one on each call, with
 * nothing shared between calls, and EffectCatalog pairs it with a key and a mount. Heights given
 * to Raised count from that mount and not from the floor, so a layer and its mount must be changed
 * together: Disco is mounted at 0 and raises its ball by 2.65, while Dizzy is mounted at 2.05 and
 * raises nothing. GasBlast and Hexed end their streams with For, after 1 and 1.2 seconds.
 */
using Zindle.Content.Making.Effects;
using Zindle.Engine.Particles;
using static Zindle.Content.Making.Effects.Hues;
using static Zindle.Content.Making.Effects.Layers;
using static Zindle.Content.Palette;

namespace Zindle.Content.Effects;

/// <summary>What hangs about a figure that has been got at.</summary>
internal static class Ailments
{
    /// <summary>Round the top of a head.</summary>
    public static ParticleLayer[] Dizzy() =>
    [
        Lasting(Specks.Dot, 0.045f, count: 28).Orbiting(0.48f, 0.9f, lean: 14).Throbbing(0.3f, 2).Tinted(Paper).Inked(0.008f),
        Lasting(Specks.Star, 0.27f, count: 4).Orbiting(0.48f, 0.9f, lean: 14).Wheeling(160).Throbbing(0.12f, 2).Tinted(Yellow, Lemon),
    ];

    /// <summary>From the middle of a body.</summary>
    public static ParticleLayer[] Stink() =>
    [
        Stream(11, Specks.Puffs, (0.55f, 0.85f), (1.2f, 1.6f)).Fanned((0.2f, 0.5f)).From(0.35f).Scattered(0.1f, 0.3f).Rising(0.25f)
            .Rocking(15, 0.5f).Tinted(Lime, Swamp).Inked().Lifted(-0.2f),
        Stream(5, Specks.Puffs, (0.35f, 0.55f), (1.1f, 1.4f)).Raised(-0.45f).Fanned(0.3f, arc: 200).Scattered(0.35f, 0.15f)
            .Rocking(15, 0.5f).Tinted(Lime, Swamp).Inked().Lifted(0.5f),
        Stream(3.5f, Specks.Whiff, (0.16f, 0.2f), 1.1f).Sizing(Lives.Pop).Raised(0.2f).Fanned(0.35f, arc: 130).From(0.75f).Rising(0.4f)
            .Rocking(8, 2).Tinted(Lime).Lifted(0.3f),
        Flies(radius: 0.55f).Raised(0.65f),
    ];

    /// <summary>A cloud that rolls along the object's forward axis.</summary>
    public static ParticleLayer[] GasBlast() =>
    [
        Stream(18, Specks.Puffs, (0.6f, 1.05f), (1.1f, 1.5f)).For(1).Sizing(Lives.Swell).Shot(Vector3.Forward, (5, 8), cone: 12)
            .Slowed(1.8f).Rising(0.6f).Rocking(20, 0.6f).Tinted(Lime, Swamp).Inked().Trailing(),
        Word(Specks.Pfft, 0.9f, seconds: 1).At(0, 0, 2.2f).After(0.1f),
    ];

    /// <summary>A spell that makes someone small.</summary>
    public static ParticleLayer[] Hexed() =>
    [
        Burst(1, Specks.Swirl, 1.9f, 1.4f).Sizing(Lives.Pop).Raised(-0.3f).Flat().Wheeling(300).Tinted(Violet),
        Cloud(10, reach: 0.85f, (0.6f, 0.9f)).Raised(0.75f).Scattered(0.05f, 0.45f).Tinted(Lilac, Violet.Lighter(0.25f)).Lifted(0.5f),
        Stream(18, Specks.Star, (0.1f, 0.2f), 1.1f).For(1.2f).Orbiting(0.6f, 1.3f).Rising(2.6f).Spinning(300).Tinted(Yellow, Pink, Ice),
        Word(Specks.Poof, 1.15f).Raised(1.2f).After(0.05f),
    ];

    /// <summary>From a figure's chest.</summary>
    public static ParticleLayer[] Slowed() =>
    [
        Shockwave(2.4f, seconds: 1.8f).Every(0.9f).Tinted(Ice),
        Lasting(Specks.Clock, 0.28f, count: 4).Raised(-0.2f).Orbiting(0.68f, 0.14f, lean: 18).Rocking(18, 0.5f),
        Lasting(Specks.Hourglass, 0.36f).Raised(1.05f).Rocking(22, 0.4f).Lifted(0.3f),
        Glitter(5, (0.1f, 0.18f), within: new(0.7f, 0.7f, 0.5f)).Tinted(Ice),
    ];

    /// <summary>From a figure's middle.</summary>
    public static ParticleLayer[] Webbed() =>
    [
        // One sheet across her front, low enough to leave her face to be seen, and smaller ones wound round her that pass behind her.
        Lasting(Specks.Web, 1.4f).Fanned(0, arc: 0).From(0.3f).Raised(-0.12f).Rocking(3, 2.2f).Throbbing(0.025f, 3).Lifted(0.5f),
        Lasting(Specks.Web, (0.62f, 0.8f), count: 4).Orbiting(0.36f, 0.1f).Raised(0.42f).Rocking(10, 1.6f),
        Lasting(Specks.Web, (0.5f, 0.62f), count: 3).Orbiting(0.3f, -0.14f).Raised(-0.3f).Rocking(8, 1.9f),
        Sparks(8, reach: 1.2f).Tinted(Paper),
    ];

    /// <summary>From a figure's feet.</summary>
    public static ParticleLayer[] Disco() =>
    [
        Lasting(Specks.Glow, 0.8f, count: 5).Orbiting(0.85f, 0.4f).Flat().Tinted(Pink, Blue, Lemon, Violet, Teal),
        Lasting(Specks.Rays, 2.6f).Raised(2.65f).Wheeling(45).Tinted(Pink.Lighter(0.25f)),
        Lasting(Specks.Rays, 2.1f).Raised(2.65f).Wheeling(-60).Tinted(Water),
        Lasting(Specks.MirrorBall, 0.55f).Raised(2.65f).Rocking(10, 1).Throbbing(0.04f, 2),
        Glitter(9, (0.14f, 0.26f), within: new(0.35f, 0.3f, 0)).Raised(2.65f).Lifted(0.3f),
        Stream(4, Specks.Notes, (0.2f, 0.28f), 1.4f).Sizing(Lives.Pop).Raised(1.1f).Fanned(0.25f, arc: 260).From(0.85f).Rising(0.5f)
            .Rocking(18, 2).Tinted(Party).Lifted(0.3f),
    ];

    /// <summary>
    /// Gives back one layer and not an array, so that a caller can go on chaining and list it
    /// beside its own layers, as Stink does when it raises the flies by 0.65 over its own middle.
    /// The radius sets only how wide they circle: the spread runs from 0.8 of it to the whole, so
    /// Stink's 0.55 gives orbits between 0.44 and 0.55. The flies' size, number, sway and rocking
    /// stay as they are, so a much smaller radius crowds the same three flies together. Keep the
    /// radius above 0, since a negative one would turn the ends of the spread round.
    /// </summary>
    public static ParticleLayer Flies(float radius) =>
        Lasting(Specks.Fly, 0.17f, count: 3).Orbiting((0.8f * radius, radius), 0.8f, lean: 25).Swaying(0.06f, 3.1f).Rocking(20, 9);
}
