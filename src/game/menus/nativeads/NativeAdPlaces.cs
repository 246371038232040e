using System.Globalization;
using System.Text.Json;
using KVOR;
using KVOR.Ad.Native;
using Zindle.Engine.Widgets;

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

    /// <summary>A click on this place's own ad.</summary>
    protected virtual void OnAdClicked() => AdBridge.Instant.LoadAd(AD_TYPE.Native, ID);

    private void OnAdClicked(AD_NETWORK network, object?[] data)
    {
        if (data is [_, int unit, ..] && unit == ID)
            OnAdClicked();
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
/// A popup's native panel. It brings the ad back when the popup opens, if the ad is still there to show, and takes it away when
/// the popup has closed. After a wait set remotely, a close button on the panel lets the player put the ad away; the closes are
/// counted per place, and the remote configuration may have a fresh ad loaded after so many of them.
/// </summary>
public sealed class NativeCollapseOnEnable : NativeAdPlace
{
    private const string CloseWaitKey = "native_closebtn_time";
    private const string ClosesKey = "native_callback";

    private static readonly WorldLocal<Dictionary<string, int>> Closes = new(() => []);
    private static readonly WorldLocal<bool> FirstSession = new(() => true);

    private CancellationTokenSource? closeWait;

    /// <summary>The closes of each place's panel since its ad was last clicked or replaced, by the place's name.</summary>
    public static Dictionary<string, int> nativeCountDictionary => Closes.Value;

    /// <summary>Whether this is the player's first launch of the game. In it, the close button does not wait.</summary>
    public static bool isFirstSession
    {
        get => FirstSession.Value;
        set => FirstSession.Value = value;
    }

    /// <summary>The panel that holds the ad.</summary>
    public required SceneObject nativePopup { get; init; }

    /// <summary>What the ad is stretched over when it comes back.</summary>
    public required SceneObject nativeParent { get; init; }

    /// <summary>Puts the ad away. It is hidden until the wait is over and the ad is in the panel.</summary>
    public Button? closeButton { get; init; }

    /// <summary>This place's name among the remote settings.</summary>
    public string remoteConfig { get; init; } = "";

    public BaseView? baseViewPopUp { get; init; }

    /// <summary>Whether the close button is held back now.</summary>
    public bool IsCloseWaiting => closeWait is not null;

    private bool HasItsAd => nativeParent.GetInChildren<AdNativeObject>(includeInactive: true) is not null;

    protected override void OnStart()
    {
        isFirstSession = World.Preferences.GetInt(LocalDataHandleService.SessionCountKey) <= 1;
        closeButton?.Owner.IsActive = false;
        closeButton?.Clicked += CloseAd;

        // Before the remote switch is read: a value that is no boolean ends the set-up there, and the panel must still go with
        // its popup.
        if (baseViewPopUp is null)
        {
            Log.Error("BaseViewPopUp is null");
        }
        else
        {
            baseViewPopUp.ViewDidOpen += Expand;
            baseViewPopUp.ViewDidClose += Collapse;
        }

        base.OnStart();
    }

    protected override void OnDestroy()
    {
        StopWaiting();
        closeButton?.Clicked -= CloseAd;
        base.OnDestroy();
        if (baseViewPopUp is null)
        {
            Log.Error("BaseViewPopUp is null");
            return;
        }

        baseViewPopUp.ViewDidOpen -= Expand;
        baseViewPopUp.ViewDidClose -= Collapse;
    }

    protected override void OnAdClicked()
    {
        base.OnAdClicked();
        if (nativeCountDictionary.ContainsKey(remoteConfig))
            nativeCountDictionary[remoteConfig] = 0;
    }

    /// <summary>The ad that the popup had last time counts as loaded again once it has been taken away.</summary>
    private void Expand()
    {
        if (!nativePopup.IsActive)
        {
            if (!AdBridge.Instant.IsAdLoaded(AD_TYPE.Native, ID))
                return;

            nativePopup.IsActive = true;
            AdBridge.Instant.ShowAd(nativeParent, ID);
        }

        HoldCloseButton().Forget();
    }

    /// <summary>
    /// An ad still on its way is left an open panel to come to: in a hidden one it would count as on screen for good, and the popup
    /// would never show it.
    /// </summary>
    private void Collapse()
    {
        StopWaiting();
        var hasItsAd = HasItsAd;
        AdBridge.Instant.HideAd(AD_TYPE.Native, ID);
        if (hasItsAd)
            nativePopup.IsActive = false;
    }

    private async GameTask HoldCloseButton()
    {
        if (closeButton is null)
            return;

        StopWaiting();
        var wait = closeWait = new CancellationTokenSource();
        (closeButton.Owner.IsActive, closeButton.Interactable) = (false, false);
        var seconds = isFirstSession ? 0 : FireBaseBridge.GetValueRemote(CloseWaitKey).FloatValue;
        await Wait.UnscaledSeconds(seconds, wait.Token).IgnoreCancellation();
        await Wait.Until(() => HasItsAd, wait.Token).IgnoreCancellation();
        if (wait.IsCancellationRequested || IsDestroyed)
            return;

        closeWait = null;
        (closeButton.Owner.IsActive, closeButton.Interactable) = (true, true);
    }

    private void StopWaiting()
    {
        closeWait?.Cancel();
        closeWait = null;
    }

    /// <summary>The ad is back at the popup's next opening, unless enough closes have had a fresh one loaded.</summary>
    private void CloseAd()
    {
        StopWaiting();
        AdBridge.Instant.HideAd(AD_TYPE.Native, ID);
        nativePopup.IsActive = false;
        var closes = nativeCountDictionary[remoteConfig] = nativeCountDictionary.GetValueOrDefault(remoteConfig) + 1;
        if (ClosesBeforeAFreshAd() is > 0 and var most && closes >= most)
        {
            AdBridge.Instant.LoadAd(AD_TYPE.Native, ID);
            nativeCountDictionary[remoteConfig] = 0;
        }
    }

    /// <summary>Zero unless the remote value is a JSON object with a whole number for this place.</summary>
    private int ClosesBeforeAFreshAd()
    {
        try
        {
            var text = DictRemoteData.Parse(FireBaseBridge.GetValueRemote(ClosesKey).StringValue ?? "").GetValueOrDefault(remoteConfig);
            return int.TryParse(text, CultureInfo.InvariantCulture, out var most) ? most : 0;
        }
        catch (JsonException)
        {
            return 0;
        }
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
