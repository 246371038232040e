namespace KVOR.Local;

/// <summary>Stands in for AppLovin MAX. It starts at once, and leaves every request open until someone answers it.</summary>
public sealed class LocalMax : IMaxClient
{
    public Dictionary<string, LocalMaxUnit> Units { get; } = [];

    public bool IsInitialized { get; private set; }

    public float ScreenDensity { get; set; } = 1;

    public bool WasDebugged { get; private set; }

    public void InitializeSdk(MaxSetup setup, Action done)
    {
        IsInitialized = true;
        done();
    }

    public void ShowMediationDebugger() => WasDebugged = true;

    public IMaxUnit Unit(AD_TYPE format, string unitId) =>
        Units.GetValueOrDefault(unitId) ?? (Units[unitId] = new LocalMaxUnit(format, unitId));
}

public sealed class LocalMaxUnit(AD_TYPE format, string unitId) : LocalAd(unitId), IMaxUnit
{
    /// <summary>What each impression pays, in US dollars.</summary>
    public double Revenue { get; set; }

    /// <summary>The anchor or the corner at which it was created last.</summary>
    public object? Place { get; private set; }

    public float? Width { get; private set; }

    public bool RefreshesItself { get; private set; }

    protected override object UsualDetail => new MaxAdInfo(UnitId, format.ToString(), nameof(LocalMax), Revenue);

    public void Load() => Requests++;

    public void Show(string? placement) => Show();

    public void Create(BannerPosition position) => Place = position;

    public void Create(Vector2 corner) => Place = corner;

    public void SetBackgroundColor(Color color) { }

    public void SetWidth(float width) => Width = width;

    public void SetAutoRefresh(bool refreshes) => RefreshesItself = refreshes;
}
