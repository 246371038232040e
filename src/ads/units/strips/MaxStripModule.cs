namespace KVOR;

/// <summary>Leaves the views with MAX, which also refreshes them unless the game has an interval of its own.</summary>
public abstract class MaxStripModule : StripModule
{
    protected override bool HeedsKeepTryReload => true;

    /// <summary>Whether the game has an interval for any unit of the format.</summary>
    protected bool IsRefreshedByGame => _moduleSDK.AdManager.CappingTimes.Keys.Any(unit => unit.Format == adFomart);

    public override void Load(int ID)
    {
        LogLoadStart(ID);
        Unit(ID).Load();
    }

    public override void Hide(int ID)
    {
        _isBannerCurrentlyShows.Remove(ID);
        Unit(ID).Hide();
    }

    protected override void SetUp()
    {
        foreach (var ID in OwnIDs)
            Listen(ID, Unit(ID));
        base.SetUp();
    }

    protected override void Present(int ID)
    {
        _isBannerCurrentlyShows.Add(ID);
        Unit(ID).Show();
    }

    protected IMaxUnit Unit(int ID) => Outside.Current.Max.Unit(adFomart, UnitId(ID));

    protected string Line(string news) => $" {Tag} ==> {adFomart} ad {news} <==";

    protected override string[] Describe(AdReport report, string unitId) => report.Signal switch
    {
        AdSignal.Loaded => [Line($"loaded {unitId}")],
        AdSignal.LoadFailed => [Line($"failed to load with error code: {report.Error?.Code}")],
        AdSignal.Clicked => [Line("clicked")],
        AdSignal.Paid => [Line("paid")],
        AdSignal.Expanded => [Line("expanded!")],
        AdSignal.Collapsed => [Line("collapse!")],
        _ => [],
    };
}
