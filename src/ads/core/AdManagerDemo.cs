namespace KVOR;

/// <summary>The least that a game needs of the <see cref="AdBridge"/>, as an example.</summary>
public sealed class AdManagerDemo : Singleton<AdManagerDemo>
{
    public void Show(AD_TYPE format, ShowCallback? callback = null) => AdBridge.Instant.ShowAd(format, callback: callback);

    public void Hide(AD_TYPE format) => AdBridge.Instant.HideAd(format);

    public bool IsLoaded(AD_TYPE format) => AdBridge.Instant.IsAdLoaded(format);

    /// <summary>A listener for <see cref="AdBridge.AddCallback"/> that passes an event on to analytics.</summary>
    public AdListener Logging(AD_TYPE format, AdUnitEvent adEvent) =>
        (_, _) => FireBaseBridge.Instant.LogEventWithOneParam($"{format}_{adEvent}");
}
