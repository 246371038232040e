using KVOR;
using KVOR.Local;

namespace Zindle.Content.Ads;

/// <summary>
/// The ads as shipped: every unit is on the fake network, so a player needs no connection for any reward, but the native ones,
/// which AdMob's local stand-in fills with made-up cards.
/// </summary>
public static class AdSettings
{
    public static void AddTo(Catalog catalog) =>
        AdViews.AddTo(catalog.Add(KVOR_Data.Key, Build).Add<INativeCards>(INativeCards.Key, () => new NativeCards()));

    private static KVOR_Data Build() => new KVOR_Data
    {
        BannerPosition = BannerPosition.BottomCenter,
        CollapsePosition = BannerPosition.BottomCenter,
        FirebaseRemoteDatas = DictRemoteData.Parse(ShippedFiles.Text("remote-defaults.jsonc")),
    }
        .With(AD_TYPE.Aoa, Unit("app-open"), Unit("app-open-second"))
        .With(AD_TYPE.Banner, Unit("banner"))
        .With(AD_TYPE.Inter, Unit("interstitial"))
        .With(AD_TYPE.Reward, Unit("rewarded"))
        .With(AD_TYPE.Native, NativeUnits.All())
        .With(AD_TYPE.MRecs, Unit("rectangle"))
        .With(AD_TYPE.Collapse, Unit("collapsible"))
        .With(AD_TYPE.NativeOverlay, Unit("overlay"));

    private static AdUnitData Unit(string id) => new(AD_NETWORK.Base, id);
}
