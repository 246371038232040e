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
/// <param name="HasInk">Whether figures and items are outlined, which draws them twice. A highlight always is.</param>
internal readonly record struct QualityProfile(
    int MostLines, EdgeSmoothing Edges, int ShadowMapSize, bool HasSoftShadows, bool HasInk = true)
{
    public static QualityProfile Low => new(MostLines: 720, EdgeSmoothing.None, ShadowMapSize: 1024, HasSoftShadows: false, HasInk: false);

    public static QualityProfile Medium => new(MostLines: 1080, EdgeSmoothing.Blurred, ShadowMapSize: 1536, HasSoftShadows: true);

    public static QualityProfile High => new(MostLines: 2160, EdgeSmoothing.Multisampled, ShadowMapSize: 2048, HasSoftShadows: true);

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
        HasSoftShadows && limit.HasSoftShadows,
        HasInk && limit.HasInk);
}
