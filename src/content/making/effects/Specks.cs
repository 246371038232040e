/*
 * Cuts named drawings out of the shared sheet once, by the time a set is first used, and keeps
 * them for layers to draw with. Cut looks each name up among the shipped files, so a misspelt one
 * throws while the class initialises and leaves all the sets unusable, not just its own. Cutting
 * needs the finished atlas, so first use builds it or waits for the build that SpeckSheet.Prepare
 * began.
 */
using Zindle.Engine.Particles;
using static Zindle.Content.Making.Effects.SpeckSheet;

namespace Zindle.Content.Making.Effects;

/// <summary>The drawings under <c>assets/sprites/specks</c>, in sets whose members a layer's particles take in turn.</summary>
internal static class Specks
{
    // Bare white shapes: tint them, and give them a line with Inked.
    public static readonly Speck[] Puffs = Cut("puff", "billow");
    public static readonly Speck[] Blot = Cut("blot");
    public static readonly Speck[] Dot = Cut("dot");
    public static readonly Speck[] Flames = Cut("flame", "flare");
    public static readonly Speck[] Bang = Cut("bang");
    public static readonly Speck[] Splat = Cut("splat");
    public static readonly Speck[] Ring = Cut("ring");
    public static readonly Speck[] Swirl = Cut("swirl");
    public static readonly Speck[] Crack = Cut("crack");
    public static readonly Speck[] Glow = Cut("glow");
    public static readonly Speck[] Rays = Cut("rays");

    // White within an ink line: tint them. Those that fly have their heads at the top.
    public static readonly Speck[] Star = Cut("star");
    public static readonly Speck[] Twinkle = Cut("twinkle");
    /// <summary>
    /// Sparks in Layers turns these to face their motion, so a head drawn anywhere but at the top
    /// would fly askew.
    /// </summary>
    public static readonly Speck[] Spark = Cut("spark");
    public static readonly Speck[] Drop = Cut("drop");
    public static readonly Speck[] Chip = Cut("chip");
    public static readonly Speck[] Bolts = Cut("bolt", "arc");
    public static readonly Speck[] Notes = Cut("note", "notes");
    /// <summary>
    /// Ribbon is listed twice so that, taken in turn, four pieces of every six are ribbons.
    /// </summary>
    public static readonly Speck[] Confetti = Cut("ribbon", "streamer", "ribbon");
    public static readonly Speck[] Curses = Cut("hash", "shout", "skull", "curl");
    public static readonly Speck[] Bubble = Cut("bubble");
    public static readonly Speck[] Whiff = Cut("whiff");
    public static readonly Speck[] Feather = Cut("feather");
    public static readonly Speck[] Page = Cut("page");
    public static readonly Speck[] Web = Cut("web");
    /// <summary>
    /// Comes from the icons folder, as do coin, heart and clock; a speck file of the same name
    /// would make the lookup throw on a duplicate key.
    /// </summary>
    public static readonly Speck[] Tick = Cut("tick");

    // In their own colours.
    public static readonly Speck[] Coin = Cut("coin");
    public static readonly Speck[] Heart = Cut("heart");
    public static readonly Speck[] Clock = Cut("clock");
    public static readonly Speck[] Vein = Cut("vein");
    public static readonly Speck[] Fly = Cut("fly");
    public static readonly Speck[] Melon = Cut("melon");
    public static readonly Speck[] Target = Cut("target");
    public static readonly Speck[] MirrorBall = Cut("mirrorball");
    public static readonly Speck[] Hourglass = Cut("hourglass");

    // Comic words.
    public static readonly Speck[] Blows = Cut("pow", "bonk", "wham");
    public static readonly Speck[] Boom = Cut("boom");
    public static readonly Speck[] Zap = Cut("zap");
    /// <summary>
    /// Needs a file name other than the Splat shape's, because the lookup ignores folder and
    /// extension.
    /// </summary>
    public static readonly Speck[] SplatWord = Cut("splat-word");
    public static readonly Speck[] Poof = Cut("poof");
    public static readonly Speck[] Pfft = Cut("pfft");
}
