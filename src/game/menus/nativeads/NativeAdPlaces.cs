using KVOR;
using KVOR.Ad.Native;

namespace Tavrel.Script;

/// <summary>A place for one native ad unit. Where the remote configuration says so, a click on its ad loads the next one.</summary>
public abstract class NativeAdPlace : Component
{
    private bool isListening;

    /// <summary>The native ad unit.</summary>
    public int ID { get; set; }

    protected override void OnStart()
    {
        isListening = FireBaseBridge.GetValueRemote("native_callback").BooleanValue;
        if (isListening)
            AdBridge.Instant.AddCallback(AD_TYPE.Native, AdUnitEvent.OnClick, OnAdClicked);
    }

    protected override void OnDestroy()
    {
        if (isListening)
            AdBridge.Instant.RemoveCallback(AD_TYPE.Native, AdUnitEvent.OnClick, OnAdClicked);
    }

    private void OnAdClicked(AD_NETWORK network, object?[] data)
    {
        if (data is [_, int unit, ..] && unit == ID)
            AdBridge.Instant.LoadAd(AD_TYPE.Native, ID);
    }
}

/// <summary>A native ad as an item of a list. Without an ad to show, it leaves no hole.</summary>
public sealed class NativeUIOnItem : NativeAdPlace
{
    /// <summary>What the ad is stretched over.</summary>
    public required SceneObject parent { get; init; }

    public void ShowAd(int id)
    {
        ID = id;
        Owner.IsActive = AdBridge.Instant.IsAdLoaded(AD_TYPE.Native, ID);
        if (Owner.IsActive)
            AdBridge.Instant.ShowAd(parent, ID);
        else
            AdBridge.Instant.HideAd(AD_TYPE.Native, ID);
    }
}

/// <summary>
/// Takes a popup's native ad away when the popup has closed, and brings it back when the popup opens again, if the ad is still
/// there to show.
/// </summary>
public sealed class NativeCollapseOnEnable : NativeAdPlace
{
    /// <summary>The panel that holds the ad.</summary>
    public required SceneObject nativePopup { get; init; }

    /// <summary>What the ad is stretched over when it comes back.</summary>
    public required SceneObject nativeParent { get; init; }

    /// <summary>This place's name among the remote settings.</summary>
    public string remoteConfig { get; init; } = "";

    public BaseView? baseViewPopUp { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        if (baseViewPopUp is null)
        {
            Log.Error("BaseViewPopUp is null");
            return;
        }

        baseViewPopUp.ViewDidOpen += Expand;
        baseViewPopUp.ViewDidClose += Collapse;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (baseViewPopUp is null)
        {
            Log.Error("BaseViewPopUp is null");
            return;
        }

        baseViewPopUp.ViewDidOpen -= Expand;
        baseViewPopUp.ViewDidClose -= Collapse;
    }

    /// <summary>The ad that the popup had last time counts as loaded again once it has been taken away.</summary>
    private void Expand()
    {
        if (nativePopup.IsActive || !AdBridge.Instant.IsAdLoaded(AD_TYPE.Native, ID))
            return;

        nativePopup.IsActive = true;
        AdBridge.Instant.ShowAd(nativeParent, ID);
    }

    /// <summary>
    /// An ad still on its way is left an open panel to come to: in a hidden one it would count as on screen for good, and the popup
    /// would never show it.
    /// </summary>
    private void Collapse()
    {
        var hasItsAd = nativeParent.GetInChildren<AdNativeObject>(includeInactive: true) is not null;
        AdBridge.Instant.HideAd(AD_TYPE.Native, ID);
        if (hasItsAd)
            nativePopup.IsActive = false;
    }
}

/// <summary>Shows a native ad over its own object, on a machine with memory to spare.</summary>
public sealed class ShowNativeAdsOnParent : Component
{
    private const int TooFewMegabytes = 3500;

    public int IdAds { get; init; }

    /// <summary>Stands in for the ad while a view is laid out, and is never shown.</summary>
    public required SceneObject AdTemplate { get; init; }

    /// <summary>What makes no sense without the ad, such as its frame.</summary>
    public SceneObject? AnotherObject { get; init; }

    protected override void OnStart()
    {
        AdTemplate.IsActive = false;
        if (World.App.MemoryMegabytes <= TooFewMegabytes)
            return;

        // Asked first, because an ad that is on screen no longer counts as loaded.
        var isLoaded = AnotherObject is null || AdBridge.Instant.IsAdLoaded(AD_TYPE.Native, IdAds);
        AdBridge.Instant.ShowAd(Owner, IdAds);
        if (!isLoaded)
            AnotherObject!.IsActive = false;
    }
}
