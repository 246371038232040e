namespace KVOR;

/// <summary>
/// A module that works a real network's client. It brings what the client reports to the main thread, logs it, and turns it into
/// events for the listeners and states for the caller of the show. A subclass says where its format or network differs.
/// </summary>
public abstract class ClientAdModule : AdUnitModule
{
    /// <summary>For each ID, the loads that have failed since the last one that did not.</summary>
    private readonly Dictionary<int, int> _unitRetryAttemps = [];

    /// <summary>Whether failed loads are tried again only while <see cref="KVOR_Data.KeepTryReload"/> says so.</summary>
    protected virtual bool HeedsKeepTryReload => false;

    /// <summary>How often the wait before a retry doubles, from one second.</summary>
    protected virtual int MostDoublings => 6;

    protected bool Retries => !HeedsKeepTryReload || Settings.KeepTryReload[adFomart];

    protected float RetrySeconds(int ID) => MathF.Pow(2, Math.Min(MostDoublings, _unitRetryAttemps.GetValueOrDefault(ID)));

    /// <param name="usualDetail">Stands in for the detail of a report that has none.</param>
    protected void Listen(int ID, IAd ad, object? usualDetail = null) =>
        ad.Reported += report => MainThreadQueue.wkr.RunOrAdd(() => Hear(ID, report with { Detail = report.Detail ?? usualDetail }));

    protected void Hear(int ID, AdReport report)
    {
        Array.ForEach(Describe(report, UnitId(ID)), report.Error is null ? Log.Info : Log.Error);

        Action<int, AdReport>? handler = report.Signal switch
        {
            AdSignal.Loaded => OnAdLoaded,
            AdSignal.LoadFailed => OnAdLoadFailed,
            AdSignal.Displayed => OnAdDisplayed,
            AdSignal.DisplayFailed => OnAdDisplayFailed,
            AdSignal.Impression => OnAdImpression,
            AdSignal.Clicked => OnAdClicked,
            AdSignal.Paid => OnAdPaid,
            AdSignal.Rewarded => OnAdRewarded,
            AdSignal.Closed => OnAdClosed,
            _ => null,
        };
        handler?.Invoke(ID, report);
    }

    /// <summary>The lines that a report leaves in the log.</summary>
    protected virtual string[] Describe(AdReport report, string unitId) => report.Signal switch
    {
        AdSignal.Loaded => [$"{Tag}==>Load ad {adFomart} success! <=="],
        AdSignal.LoadFailed => [$"{Tag}==>Load ad {adFomart}  failed, code: {report.Error?.Code} <=="],
        AdSignal.Displayed => [$"{Tag}==>Show ad {adFomart}  success! <=="],
        AdSignal.DisplayFailed => [$"{Tag}==>show ad {adFomart} failed, code: {report.Error?.Code} <=="],
        AdSignal.Clicked => [$"{Tag}==>Click ad {adFomart} success! <=="],
        AdSignal.Paid => [$"{Tag}==> ad {adFomart} paid! <=="],
        AdSignal.Closed => [$"{Tag}==> ad {adFomart} - ID:{unitId} close! <=="],
        _ => [],
    };

    /// <summary>What the listeners get with the event for a report.</summary>
    protected virtual object?[] DataOf(int ID, AdReport report) => [UnitId(ID), report.Error?.Message ?? report.Detail, _placement];

    protected virtual void OnAdLoaded(int ID, AdReport report)
    {
        Raise(AdUnitEvent.OnLoaded, DataOf(ID, report));
        _unitRetryAttemps.Remove(ID);
    }

    protected virtual void OnAdLoadFailed(int ID, AdReport report)
    {
        Raise(AdUnitEvent.OnLoadFailed, DataOf(ID, report));
        if (!Retries)
            return;

        _unitRetryAttemps[ID] = _unitRetryAttemps.GetValueOrDefault(ID) + 1;
        LoadIn(RetrySeconds(ID), ID);
    }

    protected virtual void OnAdDisplayed(int ID, AdReport report) => Announce(AdUnitEvent.OnShowed, AdUnitState.Open, ID, report);

    protected virtual void OnAdDisplayFailed(int ID, AdReport report) { }

    protected virtual void OnAdImpression(int ID, AdReport report) { }

    protected virtual void OnAdClicked(int ID, AdReport report) => Announce(AdUnitEvent.OnClick, AdUnitState.Click, ID, report);

    protected virtual void OnAdPaid(int ID, AdReport report)
    {
        Raise(AdUnitEvent.OnPaid, DataOf(ID, report));
        if (report.Detail is AdValue value)
            TrackingDefault.CheckAdMobRev(value);
        else if (report.Detail is MaxAdInfo info)
            TrackingDefault.CheckMaxRev(info);
    }

    protected virtual void OnAdRewarded(int ID, AdReport report) { }

    protected virtual void OnAdClosed(int ID, AdReport report) => Announce(AdUnitEvent.OnClosed, AdUnitState.Closed, ID, report);

    /// <summary>Tells the listeners, and then the caller of the show.</summary>
    protected void Announce(AdUnitEvent adEvent, AdUnitState state, int ID, AdReport report)
    {
        Raise(adEvent, DataOf(ID, report));
        InvokeCallback(ID, state);
    }

    /// <summary>Loads the unit after a wait, which stands still while the game is paused.</summary>
    protected virtual void LoadIn(float seconds, int ID) => After(Wait.Seconds(seconds), () => Load(ID));

    protected void LogLoadStart(int ID) => Log.Info(_moduleSDK.adNetWork == AD_NETWORK.Max
        ? $"{Tag}==>Start load {adFomart} {UnitId(ID)} <=="
        : $"{Tag}==> Start load {adFomart} ID:{UnitId(ID)} <==");
}
