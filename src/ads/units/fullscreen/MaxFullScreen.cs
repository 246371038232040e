/*
 * Routes ads through MAX: SetUp subscribes to each owned unit, Load and Present pass requests to
 * it, and its signals come back through the OnAd handlers. When an ad closes, the inherited
 * handler raises OnClosed, calls EndShow and starts the next load without waiting for any delay
 * EndShow has queued. The three sealed modules differ mainly in when EndShow lowers IsUnitShowed
 * and calls the caller back, and in how they reload after a failed display.
 */
namespace KVOR;

/// <summary>Leaves the ads with MAX, and asks it about each unit.</summary>
public abstract class MaxFullScreenModule : FullScreenModule
{
    /// <summary>From the close of an ad until the caller hears of it.</summary>
    protected const float CloseDelaySeconds = 0.2f;

    /// <summary>
    /// The checks run in this order so that a bad ID or an uninitialised MAX gives false before any
    /// unit is looked up.
    /// </summary>
    public override bool IsLoaded(int ID) => CheckID(ID) && Outside.Current.Max.IsInitialized && Unit(ID).IsReady;

    public override void Load(int ID)
    {
        if (!CheckID(ID))
            return;

        LogLoadStart(ID);
        Unit(ID).Load();
    }

    protected override void SetUp()
    {
        Log.Info($"==> {Tag} Ad {adFomart} init! <==");
        // Listeners go on before base.SetUp, so that signals raised from then on have a handler.
        foreach (var ID in OwnIDs)
            Listen(ID, Unit(ID));
        base.SetUp();
    }

    protected override void Present(int ID, string? placement) => Unit(ID).Show(placement);

    private IMaxUnit Unit(int ID) => Outside.Current.Max.Unit(adFomart, UnitId(ID));
}

/// <summary>All its waits are in real time.</summary>
public sealed class AdUnitModuleInter_Max : MaxFullScreenModule
{
    protected override bool HeedsKeepTryReload => true;

    public override void Hide(int ID)
    {
        if (CheckID(ID))
            base.Hide(ID);
    }

    protected override void LoadIn(float seconds, int ID) => After(Wait.UnscaledSeconds(seconds), () => Load(ID));

    /// <summary>
    /// Waits out the retry delay, where the inherited version would load at once.
    /// </summary>
    protected override void ReplaceUndisplayed(int ID) => LoadIn(RetrySeconds(ID), ID);

    protected override void OnAdClicked(int ID, AdReport report)
    {
        base.OnAdClicked(ID, report);
        // This load is queued on top of the one that the close starts.
        LoadIn(RetrySeconds(ID), ID);
    }

    /// <summary>
    /// The whole inherited ending is put off, so IsUnitShowed stays true for another 0.2 s, and
    /// only then do the Closed and Watched callbacks run.
    /// </summary>
    protected override void EndShow(int ID, AdReport report) =>
        After(Wait.UnscaledSeconds(CloseDelaySeconds), () => base.EndShow(ID, report));

    protected override string[] Describe(AdReport report, string unitId) => report.Signal switch
    {
        AdSignal.Loaded => [$"{Tag}==> Interstitial loaded <=="],
        AdSignal.LoadFailed => [$"{Tag}==> Interstitial failed to load with error code: {report.Error?.Code} <=="],
        AdSignal.Displayed => [$"{Tag}==> Interstitial show! <=="],
        AdSignal.DisplayFailed => [$"{Tag}==> Interstitial failed to display with error code: {report.Error?.Code} <=="],
        AdSignal.Clicked => [$"{Tag}==> {adFomart} ad clicked <=="],
        AdSignal.Paid => [$"{Tag}{Tag}==> Interstitial Paid <=="],
        AdSignal.Closed => [$"{Tag}{Tag}==> Interstitial dismissed <=="],
        _ => [],
    };
}

/// <summary>Keeps the reward back until its ad has closed.</summary>
public sealed class AdUnitmoduleReward_Max : MaxFullScreenModule
{
    /// <summary>
    /// Set by the reward signal but read only after the wait in EndShow, so a reward that arrives
    /// just after the close still counts.
    /// </summary>
    private bool _isRewarded;

    protected override void OnAdDisplayed(int ID, AdReport report)
    {
        // Cleared for each display, or a reward from an earlier ad would carry over to one that
        // was not watched through. The event is then announced directly, leaving IsUnitShowed as
        // Show set it.
        _isRewarded = false;
        Announce(AdUnitEvent.OnShowed, AdUnitState.Open, ID, report);
    }

    protected override void OnAdRewarded(int ID, AdReport report) => _isRewarded = true;

    protected override void ReplaceUndisplayed(int ID)
    {
        if (Settings.KeepTryReload[adFomart])
            Load(ID);
    }

    /// <summary>
    /// The flag drops at once and only the callbacks wait: Closed first, then OnRewarded with
    /// Watched if the reward was earned.
    /// </summary>
    protected override void EndShow(int ID, AdReport report)
    {
        IsUnitShowed = false;

        // A game that paused itself for the ad goes on only when it hears of the close.
        After(Time.Scale == 0 ? Wait.EndOfFrame() : Wait.Seconds(CloseDelaySeconds), () =>
        {
            InvokeCallback(ID, AdUnitState.Closed);
            if (!_isRewarded)
                return;

            Log.Info(Line($"{UnitId(ID)} rewarded!!!"));
            Announce(AdUnitEvent.OnRewarded, AdUnitState.Watched, ID, report);
        });
    }

    protected override string[] Describe(AdReport report, string unitId) => report.Signal switch
    {
        AdSignal.Loaded => [Line($"loaded {unitId}")],
        AdSignal.LoadFailed => [Line($"{unitId} load fail error: {report.Error?.Code}")],
        AdSignal.Displayed => [Line($"{unitId} showed!!!")],
        AdSignal.DisplayFailed => [Line($"{unitId} show fail error: {report.Error?.Code}")],
        AdSignal.Clicked => [Line($"{unitId} clicked!!!")],
        AdSignal.Paid => [Line($"{unitId} paid!!!")],
        AdSignal.Closed => [Line($"{unitId} closed!!!")],
        _ => [],
    };

    private string Line(string news) => $" {Tag} ==> {adFomart} ad {news} <==";
}

/// <summary>Goes on keeping other ads away for a moment after its own has closed.</summary>
public sealed class AdUnitModuleAoa_Max : MaxFullScreenModule
{
    private const float LingerSeconds = 0.5f;

    protected override void EndShow(int ID, AdReport report)
    {
        // Only the flag waits. For an ad closed at 10.0 s, the caller hears at 10.0 and
        // IsUnitShowed clears at 10.5.
        After(Wait.UnscaledSeconds(LingerSeconds), () => IsUnitShowed = false);
        InvokeCallback(ID, AdUnitState.Closed);
    }

    protected override string[] Describe(AdReport report, string unitId) =>
        report.Signal == AdSignal.Closed ? [$"{Tag}==> ad {adFomart} close! <=="] : base.Describe(report, unitId);
}
