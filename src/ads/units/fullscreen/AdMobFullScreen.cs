/*
 * Loads and shows AdMob's full-screen ads. Load asks for an ad unless a showable one is held, and
 * the answer crosses to the main thread, where the ad is stored and listened to before Hear passes
 * on the outcome. A failure may schedule another Load through ClientAdModule. The subclasses vary
 * the event data, the log lines, the reward and the time an ad lasts.
 */
namespace KVOR;

/// <summary>Holds one of AdMob's ad objects for each unit.</summary>
public abstract class AdMobFullScreenModule : FullScreenModule
{
    protected const string ResumeClickLine = $"{Tag}==>Click open/resume success! <==";

    private readonly Dictionary<int, IFullScreenAd> _unitObjs = [];

    public override bool IsLoaded(int ID) => _unitObjs.GetValueOrDefault(ID) is { CanShowAd: true };

    public override void Load(int ID)
    {
        if (!OwnIDs.Contains(ID))
            return;

        LogLoadStart(ID);
        if (IsLoaded(ID))
            return;

        // An object still held here can no longer be shown, or a subclass counts it as stale. It
        // is destroyed before its successor is requested.
        if (_unitObjs.Remove(ID, out var spent))
            spent.Destroy();
        Request(ID);
    }

    protected virtual void Request(int ID) =>
        Outside.Current.AdMob.LoadFullScreen(adFomart, UnitId(ID), (ad, error) => MainThreadQueue.wkr.RunOrAdd(() =>
        {
            // Storing the ad before Hear raises OnLoaded lets a listener show it at once. The ad
            // also serves as the detail of its later reports that bring none.
            if (error is null && ad is not null)
                Listen(ID, _unitObjs[ID] = ad, usualDetail: ad);
            Hear(ID, AdReport.OfLoad(ad, error));
        }));

    /// <summary>
    /// Does nothing if the unit has no object. A shown one stays in the dictionary until a later
    /// Load clears it out.
    /// </summary>
    protected override void Present(int ID, string? placement) => _unitObjs.GetValueOrDefault(ID)?.Show();

    protected override string[] Describe(AdReport report, string unitId) =>
        report.Signal == AdSignal.LoadFailed ? [Explain(report.Error), .. base.Describe(report, unitId)] : base.Describe(report, unitId);

    protected virtual string Explain(AdError? loadError) => $"{loadError}";

    /// <summary>
    /// The order of the loaded data depends on the format: placement first for interstitial and
    /// rewarded ads, unit ID first for app open ads.
    /// </summary>
    protected override object?[] DataOf(int ID, AdReport report) =>
        report.Signal == AdSignal.Loaded ? LoadedData(UnitId(ID), responseInfo: report.Detail) : base.DataOf(ID, report);

    protected abstract object?[] LoadedData(string unitId, object? responseInfo);
}

public sealed class AdUnitModuleInter_Admob : AdMobFullScreenModule
{
    protected override object?[] LoadedData(string unitId, object? responseInfo) => [_placement, unitId, responseInfo];
}

/// <summary>Reports the reward while its ad is still on screen.</summary>
public sealed class AdUnitModuleReward_Admob : AdMobFullScreenModule
{
    protected override object?[] LoadedData(string unitId, object? responseInfo) => [_placement, unitId, responseInfo, _placement];

    protected override string[] Describe(AdReport report, string unitId) =>
        report.Signal == AdSignal.Clicked ? [ResumeClickLine, .. base.Describe(report, unitId)] : base.Describe(report, unitId);

    protected override void OnAdRewarded(int ID, AdReport report)
    {
        // The caller of the show comes before the listeners here, the reverse of Announce.
        InvokeCallback(ID, AdUnitState.Watched);
        Raise(AdUnitEvent.OnRewarded, UnitId(ID));
    }
}

/// <summary>Its ads go stale, and a stale one is replaced only by the next load that someone asks for.</summary>
public sealed class AdUnitModuleAoa_Admob : AdMobFullScreenModule
{
    private static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);

    private readonly Dictionary<int, DateTime> _expireTimes = [];

    protected override bool HeedsKeepTryReload => true;

    /// <summary>
    /// Lifts the usual cap of 64 seconds: the waits run 2, 4, 8 and on, so a tenth failure in a row
    /// waits 1024. A successful load resets the count.
    /// </summary>
    protected override int MostDoublings => int.MaxValue;

    /// <summary>
    /// A unit without an entry gets the earliest DateTime and so counts as not loaded. A stale ad
    /// fails here too, which lets Load replace it.
    /// </summary>
    public override bool IsLoaded(int ID) => Time.UtcNow < _expireTimes.GetValueOrDefault(ID) && base.IsLoaded(ID);

    protected override void Request(int ID)
    {
        Log.Info("Loading the app open ad.");
        base.Request(ID);
    }

    protected override void OnAdLoaded(int ID, AdReport report)
    {
        // Set before the base raises OnLoaded, or a listener that asks IsLoaded would be told no.
        _expireTimes[ID] = Time.UtcNow + ShelfLife;
        base.OnAdLoaded(ID, report);
    }

    protected override object?[] LoadedData(string unitId, object? responseInfo) => [unitId, responseInfo];

    protected override string Explain(AdError? loadError) => $"app open ad failed to load an ad with error : {loadError}";

    /// <summary>
    /// The base logs nothing for an impression, so that line is supplied here.
    /// </summary>
    protected override string[] Describe(AdReport report, string unitId) => report.Signal switch
    {
        AdSignal.Clicked => [ResumeClickLine, .. base.Describe(report, unitId)],
        AdSignal.Impression => ["App open ad recorded an impression."],
        _ => base.Describe(report, unitId),
    };
}
