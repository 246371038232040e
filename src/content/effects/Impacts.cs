/*
 * Builds the lists of particle layers that are shown where a blow, a throw or a blast lands. Each
 * public method puts together a new array on each call from the layer makers of Layers, and
 * chained calls then set how a layer is placed, moved and coloured; nothing is kept between calls.
 * Some lists are spread into others: Hit ends both Pages and Crumbs, and Splatter serves Droppings
 * and Melon. Fireball reaches callers only through Explosion, which raises each of its layers by
 * 0.7. Stars, Debris and Cracks hold the settings that several effects share, and mostly leave the
 * tint to whoever calls them.
 */
using Zindle.Content.Making.Effects;
using Zindle.Engine.Particles;
using static Zindle.Content.Making.Effects.Hues;
using static Zindle.Content.Making.Effects.Layers;
using static Zindle.Content.Palette;

namespace Zindle.Content.Effects;

/// <summary>What shows where something lands.</summary>
internal static class Impacts
{
    /// <summary>
    /// Pages and Crumbs spread this list in after their own layers, so a change here shows in those
    /// two as well, the word included. HeavyHit does not use it: it has its own larger layers and
    /// no word.
    /// </summary>
    public static ParticleLayer[] Hit() =>
    [
        Shockwave(1.7f).Lifted(0.5f),
        Sparks(9, reach: 0.9f).Tinted(Paper),
        Flash(1.15f, Orange, Yellow, seconds: 0.24f),
        Stars(5, reach: 1).Tinted(Yellow, Lemon),
        Word(Specks.Blows, 1.05f).After(0.03f),
    ];

    /// <summary>A book bursts open, and its pages flutter down.</summary>
    public static ParticleLayer[] Pages() =>
    [
        Burst(9, Specks.Page, (0.2f, 0.28f), (1.2f, 1.7f)).Sizing(Lives.Last).Fanned((2, 4), arc: 240).From(0.2f).Slowed(4).Falling(3.5f)
            .Rocking(40, 1.4f).Swaying(0.14f, 1.2f).Lifted(0.5f),
        .. Hit(),
    ];

    /// <summary>An eraser leaves its crumbs all over the place.</summary>
    public static ParticleLayer[] Crumbs() => [Debris(14, size: 0.12f, speed: 4).Tinted(Candy, Candy, Water), .. Hit()];

    /// <summary>A hit on the giant, which has to be seen from across the room. Gone within a second.</summary>
    public static ParticleLayer[] HeavyHit() =>
    [
        Shockwave(3.6f).Tinted(Lemon).Lifted(0.7f),
        Cloud(9, reach: 1, (0.5f, 0.7f)).From(0.3f).Tinted(Lilac).Lifted(0.7f),
        Sparks(10, reach: 2).Tinted(Lemon, Paper),
        Flash(2.1f, Pink, Amber),
        Stars(7, reach: 1.9f).Tinted(Yellow, Ice),
    ];

    /// <summary>A blade goes in with a thud and a puff.</summary>
    public static ParticleLayer[] Thud() =>
    [
        Cloud(7, reach: 0.38f, (0.4f, 0.6f)).From(0.14f).Rising(1).Tinted(Dust).Lifted(0.4f),
        Sparks(6, reach: 0.6f).Tinted(Paper),
        Debris(5, size: 0.09f, speed: 3).Tinted(Mud, Amber),
    ];

    /// <summary>The bomb lies on the floor by then, and the fireball must not be half sunk in that.</summary>
    public static ParticleLayer[] Explosion() => [.. Fireball().Select(layer => layer.Raised(0.7f))];

    /// <summary>From under a sponge.</summary>
    public static ParticleLayer[] ChalkDust() =>
    [
        Stream(45, Specks.Puffs, (0.1f, 0.2f), (0.35f, 0.6f)).Sizing(Lives.Swell).From(0.2f).Fanned((0.4f, 1)).Slowed(3).Falling(0.6f)
            .Tinted(Paper.WithAlpha(0.7f)).Trailing(),
        Stream(40, Specks.Spark, (0.02f, 0.04f), (0.5f, 0.8f)).Scattered(0.2f, 0.1f).Falling(3).Tinted(Paper, Lemon, Candy).Trailing(),
    ];

    /// <summary>What the dove leaves goes on dripping, and draws flies.</summary>
    public static ParticleLayer[] Droppings() =>
    [
        Lasting(Specks.Splat, 0.58f).Tinted(Mud).Inked().Lifted(0.45f),
        Stream(3, Specks.Drop, (0.06f, 0.09f), 0.7f).Sizing(Lives.Pop).Raised(-0.15f).Scattered(0.16f, 0, 0.16f).Rolled(180)
            .Falling(4).Tinted(Mud).Lifted(0.45f),
        Burst(5, Specks.Feather, (0.1f, 0.14f), (1.3f, 1.9f)).Raised(0.6f).Sizing(Lives.Pop).Fanned((1, 2.5f), arc: 220).Slowed(4)
            .Falling(2.2f).Rolled(80).Rocking(35, 1.2f).Swaying(0.12f, 1.2f).Lifted(0.4f),
        .. Splatter(Mud, Mud.Lighter(0.25f)),
        Word(Specks.SplatWord, 1.1f),
        Ailments.Flies(radius: 0.42f).After(0.6f),
    ];

    /// <summary>
    /// Green is the liquid and Candy the sheen, in the order that Splatter takes them. Splatter
    /// brings no word of its own, so it is added here, as Droppings does too.
    /// </summary>
    public static ParticleLayer[] Melon() =>
    [
        .. Splatter(Green, Candy),
        Burst(6, Specks.Melon, (0.28f, 0.4f), (0.8f, 1)).Sizing(Lives.Last).Fanned((2, 3.4f), arc: 220).From(0.25f).Falling().Spinning(500)
            .Lifted(0.6f),
        Word(Specks.SplatWord, 1.1f),
    ];

    /// <summary>A giant hand comes down on the floor.</summary>
    public static ParticleLayer[] Slam() =>
    [
        Cracks(2.6f),
        Shockwave(5, seconds: 0.45f).Flat(),
        Burst(16, Specks.Puffs, (0.5f, 0.8f), (0.5f, 0.75f)).Ringed((6, 8), climb: (4, 10)).From(0.5f).Slowed(6).Raised(0.15f)
            .Tinted(Dust).Inked(),
        Sparks(7, reach: 1.8f).Fanned((11, 15), arc: 140).Tinted(Paper, Yellow),
        Debris(8, size: 0.22f, speed: 6).Tinted(Mud, Amber),
    ];

    /// <summary>A drill grinds into the floor for two seconds, and throws up what was spilt there.</summary>
    public static ParticleLayer[] Drilling() =>
    [
        Cracks(2.2f) with { Life = 2.2f },
        Stream(14, Specks.Puffs, (0.4f, 0.65f), 0.7f).For(1.6f).Ringed((2.5f, 4), climb: (5, 25)).Slowed(4).Raised(0.1f)
            .Tinted(Ash).Inked(),
        Debris(2, size: 0.16f, speed: 5).Every(0.15f).For(1.6f).Tinted(Mud, Soot),
        Sparks(3, reach: 1.2f).Fanned((8, 13), arc: 160).Every(0.06f).For(1.7f).Tinted(Yellow, Lemon, Amber),
        Flash(0.8f, Amber, Lemon, seconds: 0.14f).Raised(0.15f).Every(0.1f).For(1.7f),
        Droplets(10, (0.1f, 0.16f), (4, 6.5f)).Every(0.4f).For(1.6f).Tinted(Lime, Swamp),
    ];

    /// <summary>
    /// The delays set the order: shockwave, flash, fire, sparks and debris start at once, the word
    /// at 0.08, the smoke at 0.12 and the drifting chips at 0.6. The blots of fire live 0.5 to 0.8
    /// seconds, so the chips appear as the fire dies down.
    /// </summary>
    private static ParticleLayer[] Fireball() =>
    [
        Shockwave(4.2f, seconds: 0.45f).Lifted(0.4f),
        Cloud(13, reach: 1.1f, (1.1f, 1.7f)).After(0.12f).Fanned((1, 6.5f)).Rising(4.5f).Turning(Soot, Soot, Ash).Lifted(0.5f),
        Burst(11, Specks.Blot, (0.85f, 1.25f), (0.5f, 0.8f)).Fanned((2, 6.5f)).Slowed(7).Rising(2).Spinning(90).Ablaze(0.1f).Lifted(0.7f),
        Flash(2.5f, Amber, Lemon, seconds: 0.18f),
        Sparks(12, reach: 1.8f).Tinted(Yellow, Amber),
        Debris(9, size: 0.15f, speed: 6).Tinted(Soot),
        Burst(10, Specks.Chip, (0.06f, 0.1f), (1, 1.4f)).After(0.6f).Raised(0.6f).Scattered(1, 0.5f, 0.4f)
            .Falling(3).Slowed(3).Swaying(0.08f, 1.2f).Spinning(200).Tinted(Soot).Lifted(0.6f),
        Word(Specks.Boom, 1.7f, seconds: 0.9f).After(0.08f).Fanned(2.5f, arc: 0),
    ];

    /// <summary>
    /// The drops take both colours, while the one big splat is liquid with a core of sheen. The
    /// splat lives only 0.36 seconds, so a mark that stays needs a layer from the caller, as in
    /// Droppings.
    /// </summary>
    private static ParticleLayer[] Splatter(Color liquid, Color sheen) =>
    [
        Droplets(14, (0.1f, 0.18f), speed: (2, 3.6f)).From(0.3f).Tinted(liquid, sheen).Lifted(0.6f),
        Burst(1, Specks.Splat, 1.3f, 0.36f).Sizing(Lives.Pop).Spinning(20).Falling(2).Tinted(liquid).Inked(0.03f).Cored(0.17f, sheen)
            .Lifted(0.6f),
    ];

    /// <summary>
    /// Reach scales size, starting distance and speed together, but not life, fall or spin. At 1.9
    /// the stars are 0.418 to 0.608 in size and leave at 5.7 to 7.98, yet still live 0.6 to 0.8
    /// seconds.
    /// </summary>
    private static ParticleLayer Stars(int count, float reach) =>
        Burst(count, Specks.Star, (0.22f * reach, 0.32f * reach), (0.6f, 0.8f)).Sizing(Lives.Pop).From(0.2f * reach)
            .Fanned((3 * reach, 4.2f * reach), arc: 280).Slowed(4).Falling(4).Spinning(400).Lifted(0.7f);

    /// <summary>
    /// Size and speed are the upper ends, and the lower ends are 0.6 of them: size 0.15 and speed 6
    /// give chips of 0.09 to 0.15 at 3.6 to 6.
    /// </summary>
    private static ParticleLayer Debris(int count, float size, float speed) =>
        Burst(count, Specks.Chip, (0.6f * size, size), (0.6f, 0.9f)).Sizing(Lives.Last).Fanned((0.6f * speed, speed), arc: 170)
            .Falling().Spinning(600).Lifted(0.5f);

    /// <summary>
    /// The size curve starts at 0.4 and is full by 0.06, so a crack of 2.6 springs open from 1.04
    /// instead of growing slowly. Drilling replaces the life of 0.9 with 2.2, which outlasts its
    /// streams of 1.6 and 1.7 seconds.
    /// </summary>
    private static ParticleLayer Cracks(float size) =>
        Burst(1, Specks.Crack, size, life: 0.9f).Sizing(new Curve((0, 0.4f), (0.06f, 1))).Fading(Lives.Last).Spinning(0).Tinted(Ink).Flat();
}
