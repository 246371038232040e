using System.Collections;
using KVOR;

/// <summary>Shows a native ad under its object, as soon as one is loaded, each time it is enabled.</summary>
public sealed class NativeAdObjectsCtrl : Component
{
    /// <summary>Negative for none.</summary>
    public int ID { get; set; } = -1;

    /// <summary>Negative for the unit's own.</summary>
    public int idTemplate { get; set; } = -1;

    protected override void OnEnable()
    {
        if (ID >= 0)
            StartRoutine(ShowWhenLoaded());
    }

    private IEnumerator ShowWhenLoaded()
    {
        yield return Wait.Until(() => AdBridge.Instant.IsAdLoaded(AD_TYPE.Native, ID));
        AdBridge.Instant.ShowAd(Owner, ID, idTemplate);
    }
}
