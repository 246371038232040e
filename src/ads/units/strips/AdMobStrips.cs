/*
 * Runs three AdMob formats that differ in when they ask for an ad. The banner keeps one view and
 * reloads it at the game's interval, the collapsible loads at each show, and the rectangle gets a
 * new view at each load. A show leads to Present and a finished load to OnAdLoaded. For the banner
 * and the rectangle, the set of wanted IDs links the two, so an ad that arrives after Hide stays
 * off screen. Load has to put a unit's view in _unitObjs before Present or OnAdLoaded indexes it.
 */
namespace KVOR;

public sealed class AdUnitModuleBanner_Admob : AdMobStripModule
{
    protected override bool ShowsByDefault => Settings.BannerDefaultShow;

    protected override AdSize Size => Settings.IsAdptiveBanner ? AdSize.FullWidthAdaptive : AdSize.Banner;

    /// <summary>True even before the first ad has come.</summary>
    public override bool IsLoaded(int ID) => _unitObjs.ContainsKey(ID);

    protected override AdPlace PlaceOf(int ID) => new(ConvertBannerPosition(Settings.BannerPosition));

    protected override void Present(int ID)
    {
        _isBannerCurrentlyShows.Add(ID);
        _unitObjs[ID].Show();
    }

    protected override void OnAdLoaded(int ID, AdReport report)
    {
        base.OnAdLoaded(ID, report);
        // A null interval means the game has set none, so no reload is timed here.
        if (!Settings.NO_ADS && RefreshSeconds(ID) is { } seconds)
            LoadIn(seconds, ID);
        ShowIfWanted(ID);
    }

    // These two tell of the page that a click opened, not of the banner.
    protected override void OnAdDisplayed(int ID, AdReport report) { }

    protected override void OnAdClosed(int ID, AdReport report) { }
}

/// <summary>Asks for a new ad at each show and at no other time, and shows whatever arrives.</summary>
public sealed class AdUnitModuleCollapse_Admob : AdMobStripModule
{
    protected override AdSize Size => AdSize.Banner;

    /// <summary>
    /// Present does the loading itself, so a show need not wait for an earlier ad.
    /// </summary>
    public override bool IsLoaded(int ID) => true;

    protected override void SetUp() { }

    protected override AdPlace PlaceOf(int ID) => new(ConvertBannerPosition(Settings.CollapsePosition));

    /// <summary>
    /// With BottomCenter, PlaceOf gives Bottom and the extra reads "bottom". The request id is new
    /// each time.
    /// </summary>
    protected override AdRequest RequestFor(int ID) => new()
    {
        Extras = { ["collapsible"] = $"{PlaceOf(ID).Anchor}".ToLowerInvariant(), ["collapsible_request_id"] = Rng.NextGuid().ToString() },
    };

    protected override void Present(int ID) => Load(ID);

    protected override void LoadIn(float seconds, int ID) => ReplacePending(seconds, () => Load(ID));

    protected override void OnAdLoaded(int ID, AdReport report)
    {
        base.OnAdLoaded(ID, report);
        _unitObjs[ID].Show();
    }

    protected override void OnAdImpression(int ID, AdReport report) => InvokeCallback(ID, AdUnitState.Watched);

    protected override void OnAdDisplayed(int ID, AdReport report)
    {
        InvokeCallback(ID, AdUnitState.Open);
        Raise(AdUnitEvent.OnShowed, DataOf(ID, report));
    }

    protected override object?[] DataOf(int ID, AdReport report) =>
        report.Signal is AdSignal.Displayed or AdSignal.Closed ? [UnitId(ID)] : base.DataOf(ID, report);
}

/// <summary>Makes a new view for every load, and refreshes a unit only while it is on screen.</summary>
public sealed class AdUnitModuleMrecs_Admob : AdMobStripModule
{
    private readonly HashSet<int> _isMrecLoaded = [];
    private readonly Dictionary<int, AdRequest> _mrecRequest = [];

    protected override AdSize Size => AdSize.MediumRectangle;

    public override bool IsLoaded(int ID) => _isMrecLoaded.Contains(ID);

    public override void Load(int ID)
    {
        _isMrecLoaded.Remove(ID);
        // Taking the old view out makes base.Load create and listen to a new one; left in, the
        // destroyed view would be asked again.
        if (_unitObjs.Remove(ID, out var replaced))
        {
            replaced.Hide();
            replaced.Destroy();
        }

        base.Load(ID);
    }

    /// <summary>Asks for another ad in the view that the unit has.</summary>
    public void Reload(int ID) => _unitObjs[ID].LoadAd(RequestFor(ID));

    public override void Hide(int ID)
    {
        base.Hide(ID);
        StopPending();
        // A null interval compares as false, so only zero or less loads the next ad on hiding.
        if (RefreshSeconds(ID) <= 0)
            Load(ID);
    }

    /// <summary>
    /// For example, a unit at 50, 50 on a 1080 by 1920 screen at 320 dots per inch has its centre
    /// at 270, 480 and its corner at 120, 355. The casts drop fractions.
    /// </summary>
    protected override AdPlace PlaceOf(int ID) => Settings.MrecsPosition == BannerPosition.Custom
        ? new(Anchor: null, (int)CustomCorner(ID).X, (int)CustomCorner(ID).Y)
        : new(ConvertBannerPosition(Settings.MrecsPosition));

    protected override AdRequest RequestFor(int ID) => _mrecRequest.GetValueOrDefault(ID) ?? (_mrecRequest[ID] = new AdRequest());

    protected override void LoadIn(float seconds, int ID) => ReplacePending(seconds, () => Load(ID));

    protected override void Present(int ID)
    {
        // Add is false for a unit already wanted, so a repeated show neither announces it again
        // nor restarts the wait.
        if (!_isBannerCurrentlyShows.Add(ID))
            return;

        // If no ad has come yet, OnAdLoaded makes the announcement and starts the wait.
        if (IsLoaded(ID))
        {
            AnnounceShown(ID);
            if (RefreshSeconds(ID) is { } seconds)
                LoadIn(seconds, ID);
        }

        _unitObjs[ID].Show();
        SetPositionMrec(ID);
    }

    protected override void OnAdLoaded(int ID, AdReport report)
    {
        base.OnAdLoaded(ID, report);
        _isMrecLoaded.Add(ID);
        // ShowIfWanted hides the ad of an unwanted unit, which then gets no announcement and no
        // timed reload.
        if (_unitObjs[ID].IsDestroyed || !ShowIfWanted(ID))
            return;

        AnnounceShown(ID);
        SetPositionMrec(ID);
        if (RefreshSeconds(ID) is > 0 and var seconds)
            LoadIn(seconds, ID);
    }

    protected override void OnAdDisplayed(int ID, AdReport report) => base.OnAdDisplayed(ID, report with { Detail = _unitObjs[ID] });

    protected override void OnAdClosed(int ID, AdReport report) => base.OnAdClosed(ID, report with { Detail = _unitObjs[ID] });

    private void SetPositionMrec(int ID) => _unitObjs[ID].SetPosition(PlaceOf(ID));
}
