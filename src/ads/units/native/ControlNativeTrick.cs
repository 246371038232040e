using System.Collections;
using KVOR.Ad.Native;

namespace KVOR;

/// <summary>Can show native ads unasked, by chance. It does nothing unless its routine is started.</summary>
public sealed class ControlNativeTrick : Component
{
    private const float DelaySeconds = 2;

    public IEnumerator waitConfigTrickRate()
    {
        var ads = AdBridge.Instant;
        yield return Wait.Until(() => FireBaseBridge.Instant.isFetchDOne && ads.isInitDone());
        yield return Wait.Seconds(DelaySeconds);

        foreach (var (ID, unit) in ads.KVOR_Data.UnitsOf(AD_TYPE.Native).Index())
        {
            // It takes two lucky draws in a row.
            if (unit.Template?.Get<AdNativeObject_UI>() is not null && IsLucky() && IsLucky())
                ads.ShowAd(ads.Owner, ID);
        }

        bool IsLucky() => Rng.Range(0, 100) < ads.KVOR_Data.NativeTrickRate;
    }
}
