namespace Zindle.Desktop.Rendering;

/// <summary>What a quality level spends.</summary>
/// <param name="MostLines">The world is drawn at most this many pixels high, and stretched over a taller window.</param>
/// <param name="Samples">For each pixel. With one, edges are smoothed afterwards instead.</param>
internal sealed record QualityProfile(int MostLines, int Samples, int ShadowMapSize, bool HasSoftShadows)
{
    private static readonly QualityProfile Low = new(MostLines: 720, Samples: 1, ShadowMapSize: 1024, HasSoftShadows: false);
    private static readonly QualityProfile Medium = new(MostLines: 1080, Samples: 1, ShadowMapSize: 2048, HasSoftShadows: true);
    private static readonly QualityProfile High = new(MostLines: 2160, Samples: 4, ShadowMapSize: 2048, HasSoftShadows: true);

    public static QualityProfile Of(GraphicsQuality quality) => quality switch
    {
        GraphicsQuality.Low => Low,
        GraphicsQuality.Medium => Medium,
        _ => High,
    };
}
