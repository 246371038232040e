namespace KVOR;

/// <summary>The least that a game needs of the <see cref="AdBridge"/>, as an example.</summary>
public sealed class AdManagerDemo : Singleton<AdManagerDemo>
{
    public void Show(AD_TYPE format, int ID = 0, ShowCallback? callback = null, string? placement = null) =>
        AdBridge.Instant.ShowAd(format, ID, callback, placement: placement);

    /// <summary>A native ad needs a place among the game's own objects.</summary>
    public void ShowNative(SceneObject parent, int ID = 0) => AdBridge.Instant.ShowAd(parent, ID);

    public void Hide(AD_TYPE format, int ID = 0) => AdBridge.Instant.HideAd(format, ID);

    public bool IsLoaded(AD_TYPE format, int ID = 0) => AdBridge.Instant.IsAdLoaded(format, ID);

    /// <summary>A listener for <see cref="AdBridge.AddCallback"/> that passes an event on to analytics.</summary>
    public AdListener Logging(AD_TYPE format, AdUnitEvent adEvent) =>
        (_, _) => FireBaseBridge.Instant.LogEventWithOneParam($"{format}_{adEvent}");
}
