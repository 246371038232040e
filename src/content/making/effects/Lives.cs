namespace Zindle.Content.Making.Effects;

/// <summary>How a particle's size or alpha runs over its life. A cartoon's things shrink away; only light fades.</summary>
internal static class Lives
{
    /// <summary>The share of its life by which a particle that pops has settled.</summary>
    public const float Settled = 0.5f;

    /// <summary>Springs up past its size, stays, and is gone quickly.</summary>
    public static readonly Curve Pop = new((0, 0.2f), (0.2f, 1, Ease.OutBack), (0.75f, 1), (1, 0, Ease.InBack));

    /// <summary>Like <see cref="Pop"/>, but big enough to read from its first frame to its last: a word that is stamped on the picture.</summary>
    public static readonly Curve Stamp = new((0, 0.75f), (0.12f, 1, Ease.OutBack), (0.85f, 1), (1, 0.7f, Ease.InCubic));

    /// <summary>Swells fast and dwindles slowly, as smoke does.</summary>
    public static readonly Curve Billow = new((0, 0.25f), (0.3f, 1, Ease.OutCubic), (1, 0, Ease.InCubic));

    /// <summary>Keeps growing until near its end, as a jet does.</summary>
    public static readonly Curve Swell = new((0, 0.15f), (0.7f, 1, Ease.OutSine), (1, 0, Ease.InQuad));

    /// <summary>Whole at once.</summary>
    public static readonly Curve Dwindle = new((0, 1), (1, 0, Ease.InCubic));

    /// <summary>Whole until its last moments.</summary>
    public static readonly Curve Last = new((0.8f, 1), (1, 0));

    /// <summary>Comes and goes evenly.</summary>
    public static readonly Curve Blink = new((0, 0), (0.5f, 1, Ease.OutSine), (1, 0, Ease.InSine));

    /// <summary>Races outwards and slows.</summary>
    public static readonly Curve Expand = new((0, 0.15f), (1, 1, Ease.OutCubic));
}
