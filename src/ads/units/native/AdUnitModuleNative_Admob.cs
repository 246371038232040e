using KVOR.Ad.Native;

namespace KVOR;

/// <summary>A loaded native ad, with the loader that brought it and the view that shows it, if one does.</summary>
public sealed class NativeObjectMapping(INativeAd ad, INativeAdLoader loader)
{
    public INativeAd nativeAd => ad;

    public INativeAdLoader adLoader => loader;

    /// <summary>Null again once the view has been destroyed with the screen that it was on.</summary>
    public AdNativeObject? adNativeObject { get => field.IsAlive() ? field : null; set; }

    public string AdID => loader.UnitId;

    public bool IsOnScreen => adNativeObject is { Owner.IsActive: true };
}

/// <summary>Native ads on AdMob. Nothing is loaded until it is asked for, and one unit may hold any number of ads.</summary>
public sealed partial class AdUnitModuleNative_Admob : AdUnitModule
{
    /// <summary>A unit whose wait has doubled beyond this is not retried until one of its loads has succeeded.</summary>
    private const float LongestRetrySeconds = 16;

    private readonly List<NativeObjectMapping> _nativeAds = [];
    private readonly Dictionary<string, float> retryAttempts = [];

    /// <summary>Whether the unit has an ad that is not on screen.</summary>
    public override bool IsLoaded(int ID) => AdsOf(ID).Exists(entry => !entry.IsOnScreen);

    public override void Load(int ID)
    {
        Log.Info($"{Tag}===>Start load Native {ID}_ {UnitId(ID)} <====");
        Raise(AdUnitEvent.OnLoad, UnitId(ID), null, _placement);
        RequestNativeAdAsync(UnitId(ID), onloaded: null);
    }

    public INativeAdLoader RequestNativeAdAsync(string unitId, Action<NativeObjectMapping>? onloaded)
    {
        Log.Info($"{Tag}==>Load ad {adFomart} <==");
        Raise(AdUnitEvent.OnLoad, unitId, null, _placement);

        var loader = Outside.Current.AdMob.CreateNativeLoader(unitId);
        loader.Reported += report => MainThreadQueue.wkr.RunOrAdd(() =>
        {
            switch (report)
            {
                case { Signal: AdSignal.Loaded, Detail: INativeAd ad }:
                    HandleNativeAdLoaded(new NativeObjectMapping(ad, loader), onloaded);
                    break;
                case { Signal: AdSignal.LoadFailed }:
                    HandleAdFailedToLoad(unitId, onloaded);
                    break;
                case { Signal: AdSignal.Impression }:
                    Log.Info($"{Tag}===> Native ad impression. {unitId}");
                    break;
                case { Signal: AdSignal.Clicked }:
                    AdLoader_OnNativeAdClicked(loader);
                    break;
            }
        });
        loader.LoadAd(new AdRequest());
        return loader;
    }

    private List<NativeObjectMapping> AdsOf(int ID) => _nativeAds.FindAll(entry => entry.AdID == UnitId(ID));

    private void HandleNativeAdLoaded(NativeObjectMapping entry, Action<NativeObjectMapping>? onloaded)
    {
        _nativeAds.Add(entry);
        retryAttempts.Remove(entry.AdID);

        // Here and not with each view, so that an ad which outlives its first view still pays once.
        entry.nativeAd.Reported += report =>
        {
            if (report is { Signal: AdSignal.Paid, Detail: AdValue value })
                MainThreadQueue.wkr.RunOrAdd(() => HandlePaidEvent(entry, value));
        };

        Log.Info($"{Tag}==>Load ad {adFomart} sucesss <==");
        Raise(AdUnitEvent.OnLoaded, null, null, _placement);
        onloaded?.Invoke(entry);
    }

    private void HandleAdFailedToLoad(string unitId, Action<NativeObjectMapping>? onloaded)
    {
        Log.Error($"{Tag}==>Load ad {adFomart} fail! <==");
        Raise(AdUnitEvent.OnLoadFailed, null, null, _placement);

        var seconds = retryAttempts[unitId] = 2 * retryAttempts.GetValueOrDefault(unitId, 1);
        if (seconds <= LongestRetrySeconds)
            After(Wait.Seconds(seconds), () => RequestNativeAdAsync(unitId, onloaded));
    }

    /// <summary>Has a fresh ad take the place of the clicked one, in the same view.</summary>
    private void AdLoader_OnNativeAdClicked(INativeAdLoader loader)
    {
        Log.Info($"{Tag}===> Native ad clicked. {loader.UnitId}");
        Raise(AdUnitEvent.OnClick, null, _unitIDs.IndexOf(loader.UnitId), _placement);
        RequestNativeAdAsync(loader.UnitId, fresh =>
        {
            if (_nativeAds.Find(entry => entry.adLoader == loader) is not { } clicked)
                return;

            if (clicked.adNativeObject is { } view)
                RegisterElement(fresh, view);
            _nativeAds.Remove(clicked);
        });
    }

    private void HandlePaidEvent(NativeObjectMapping entry, AdValue value)
    {
        Log.Info($"{Tag}===> Native ad paid. {entry.AdID} {value.Value} {value.Precision} {value.CurrencyCode}");
        Raise(AdUnitEvent.OnPaid, entry.AdID, value, _placement);
        try
        {
            entry.adNativeObject?.CountImpression();
        }
        catch (Exception exception)
        {
            Log.Error($"{Tag}===> Native ad paid error! {exception}");
        }
    }
}
