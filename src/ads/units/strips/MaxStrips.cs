/*
 * Drives MAX banners and medium rectangles, and settles whether MAX or the game refreshes them.
 * Set-up attaches the listeners; after that a show leads to Present and a finished load to
 * OnAdLoaded, where the set of wanted IDs decides whether the unit appears. Banners are created
 * once, during set-up, and rectangles again at each Load. Where the game has an interval for a
 * unit, MAX's own refresh is turned off and LoadIn times the next load.
 */
namespace KVOR;

public sealed class AdUnitModuleBanner_Max : MaxStripModule
{
    /// <summary>From here up, a unit's size does not divide the screen, and the client keeps its own width.</summary>
    private const float LeastFixedSize = 100;

    protected override bool ShowsByDefault => Settings.BannerDefaultShow;

    public override bool IsLoaded(int ID) => Outside.Current.Max.IsInitialized;

    protected override void SetUp()
    {
        Log.Info($"{Tag}==> Init {adFomart}!!! <==");
        // The units are created before base.SetUp attaches their listeners and marks the default
        // ones as wanted.
        foreach (var ID in OwnIDs)
            CreateBanner(ID);
        base.SetUp();
    }

    protected override void OnAdLoaded(int ID, AdReport report)
    {
        base.OnAdLoaded(ID, report);
        if (!Settings.NO_ADS)
            ScheduleRefresh(ID);

        if (!Settings.NO_ADS && _isBannerCurrentlyShows.Contains(ID))
            Unit(ID).Show();
        else
            Unit(ID).Hide();
    }

    protected override void OnAdLoadFailed(int ID, AdReport report)
    {
        base.OnAdLoadFailed(ID, report);
        // Only the last network response is described; a missing or empty waterfall logs an empty
        // message.
        if (Retries)
            Log.Error(report.Error?.Waterfall?.NetworkResponses is [.., var last] ? Describe(last) : "");
    }

    protected override void OnAdClicked(int ID, AdReport report)
    {
        base.OnAdClicked(ID, report);
        if (report.Detail is MaxAdInfo info)
            TrackingDefault.CheckMaxRev(info);
    }

    protected override string[] Describe(AdReport report, string unitId) => report is { Signal: AdSignal.LoadFailed, Error: { } error }
        ?
        [
            Line($"failed to load with error code: {error.Message}"),
            "Waterfall Name: ",
            $"{error.Waterfall?.Name} and Test Name: {error.Waterfall?.TestName}",
        ]
        : base.Describe(report, unitId);

    private static string Describe(NetworkResponse response) =>
        $"\nNetwork -> {response.MediatedNetwork}\n...adLoadState: {response.AdLoadState}"
        + (response.Error is null ? "" : $"\n...error: {response.Error}");

    private void CreateBanner(int ID)
    {
        var (unit, divisor) = (Unit(ID), Settings.UnitsOf(adFomart)[ID].Size.X);
        unit.Create(Settings.BannerPosition);
        unit.SetBackgroundColor(Color.White.WithAlpha(0));
        unit.SetAutoRefresh(!IsRefreshedByGame);
        // A divisor of 2 on a screen 1080 pixels wide with a density of 3 gives 1080 / 2 / 3 =
        // 180. Zero is excluded, which also avoids dividing by it.
        if (Settings.IsAdptiveBanner && divisor is > 0 and < LeastFixedSize)
            unit.SetWidth(World.Display.Size.X / divisor / Outside.Current.Max.ScreenDensity);
    }

    private void ScheduleRefresh(int ID)
    {
        Log.Info("banner ads load event");
        // A unit without an interval keeps the refresh setting that CreateBanner gave it.
        if (RefreshSeconds(ID) is not { } seconds)
            return;

        Unit(ID).SetAutoRefresh(false);
        LoadIn(seconds, ID);
    }
}

/// <summary>Creates a unit anew for every load.</summary>
public sealed class AdUnitModuleMrecs_Max : MaxStripModule
{
    private readonly HashSet<int> _isBannerLoaded = [];

    protected override bool ShowsByDefault => Settings.MrecsDefaultShow;

    public override bool IsLoaded(int ID) => Outside.Current.Max.IsInitialized && _isBannerLoaded.Contains(ID);

    public override void Load(int ID)
    {
        if (!CheckID(ID))
            return;

        if (Settings.MrecsPosition == BannerPosition.Custom)
            Unit(ID).Create(CustomCorner(ID));
        else
            Unit(ID).Create(Settings.MrecsPosition);
        // From here until OnAdLoaded, IsLoaded is false, so a show in between is not announced
        // yet.
        _isBannerLoaded.Remove(ID);
        base.Load(ID);
    }

    /// <summary>Asks for another ad without creating the unit anew.</summary>
    public void Reload(string unitId) => Unit(_unitIDs.IndexOf(unitId)).Load();

    public override void Hide(int ID)
    {
        base.Hide(ID);
        // The ID has already left the wanted set, so OnAdLoaded keeps this next ad hidden until
        // another show. A null interval compares as false and loads nothing.
        if (TakeOverRefresh(ID) <= 0)
            Load(ID);
    }

    protected override void SetUp()
    {
        Log.Info($" {Tag} ==> Init {adFomart}! <==");
        base.SetUp();
    }

    protected override void Present(int ID)
    {
        base.Present(ID);
        // A unit shown before its ad has come stops here; OnAdLoaded calls Present again, and that
        // call announces it.
        if (!IsLoaded(ID))
            return;

        AnnounceShown(ID);
        if (TakeOverRefresh(ID) is > 0 and var seconds)
            LoadIn(seconds, ID);
    }

    protected override void OnAdLoaded(int ID, AdReport report)
    {
        base.OnAdLoaded(ID, report);
        // This has to come before Present, which would otherwise find IsLoaded false and return
        // without announcing the ad.
        _isBannerLoaded.Add(ID);
        if (!_isBannerCurrentlyShows.Contains(ID))
        {
            Unit(ID).Hide();
            return;
        }

        Present(ID);
        if (!IsRefreshedByGame)
            Unit(ID).SetAutoRefresh(true);
    }

    protected override void OnAdLoadFailed(int ID, AdReport report)
    {
        base.OnAdLoadFailed(ID, report);
        // The callback hears of a failure only while the unit is wanted on screen.
        if (_isBannerCurrentlyShows.Contains(ID))
            InvokeCallback(ID, AdUnitState.Interupt);
    }

    /// <summary>Stops the client's own refresh if the game times this format, and returns the unit's interval.</summary>
    private float? TakeOverRefresh(int ID)
    {
        // The check covers the whole format: a unit with no interval of its own still loses MAX's
        // refresh when another has one, and gets null back.
        if (IsRefreshedByGame)
            Unit(ID).SetAutoRefresh(false);
        return RefreshSeconds(ID);
    }
}
