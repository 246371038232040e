namespace Zindle.Desktop.Rendering;

/// <summary>How edges are kept from looking like stairs, from the cheapest way to the best.</summary>
internal enum EdgeSmoothing
{
    None,
    Blurred,
    Multisampled,
}

/// <summary>What a quality level spends.</summary>
/// <param name="MostLines">In a much taller window, the world is drawn this many pixels high and stretched.</param>
/// <param name="HasFineFigures">
/// Whether figures and items are outlined and figures cast true shadows, each of which draws them again. A highlight is always drawn.
/// </param>
/// <param name="CoarseBelow">The share of the picture's height under which a figure is drawn with fewer triangles.</param>
internal readonly record struct QualityProfile(
    int MostLines, EdgeSmoothing Edges, int ShadowMapSize, float CoarseBelow, bool HasSoftShadows = true, bool HasFineFigures = true)
{
    public static QualityProfile Low =>
        new(MostLines: 720, EdgeSmoothing.None, ShadowMapSize: 1024, CoarseBelow: 1, HasSoftShadows: false, HasFineFigures: false);

    public static QualityProfile Medium => new(MostLines: 1080, EdgeSmoothing.Blurred, ShadowMapSize: 1536, CoarseBelow: 0.27f);

    public static QualityProfile High => new(MostLines: 2160, EdgeSmoothing.Multisampled, ShadowMapSize: 2048, CoarseBelow: 0.2f);

    public static QualityProfile Of(GraphicsQuality quality) => quality switch
    {
        GraphicsQuality.Low => Low,
        GraphicsQuality.Medium => Medium,
        _ => High,
    };

    /// <summary>The cheaper of the two in every respect.</summary>
    public QualityProfile AtMost(QualityProfile limit) => new(
        Math.Min(MostLines, limit.MostLines),
        Edges < limit.Edges ? Edges : limit.Edges,
        Math.Min(ShadowMapSize, limit.ShadowMapSize),
        Math.Max(CoarseBelow, limit.CoarseBelow),
        HasSoftShadows && limit.HasSoftShadows,
        HasFineFigures && limit.HasFineFigures);
}
