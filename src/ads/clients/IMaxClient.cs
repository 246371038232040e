namespace KVOR.Clients;

/// <summary>AppLovin MAX, which keeps the ads itself and is spoken to unit by unit.</summary>
public interface IMaxClient
{
    bool IsInitialized { get; }

    /// <summary>Pixels for each density-independent unit.</summary>
    float ScreenDensity { get; }

    void InitializeSdk(MaxSetup setup, Action done);

    void ShowMediationDebugger();

    /// <summary>The same object whenever it is asked for.</summary>
    IMaxUnit Unit(AD_TYPE format, string unitId);
}

public sealed record MaxSetup(bool VerboseLogging, bool HasUserConsent, bool DoNotSell, string SdkKey);

public interface IMaxUnit : IAd
{
    /// <summary>Whether a full-screen unit has an ad to show.</summary>
    bool IsReady { get; }

    void Load();

    void Show(string? placement = null);

    // The rest is for banners and medium rectangles, which are created before they are loaded.
    void Create(BannerPosition position);

    /// <param name="corner">In density-independent units.</param>
    void Create(Vector2 corner);

    void SetBackgroundColor(Color color);

    /// <param name="width">In density-independent units.</param>
    void SetWidth(float width);

    void SetAutoRefresh(bool refreshes);

    void Hide();
}

/// <param name="Revenue">In US dollars.</param>
public sealed record MaxAdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, double Revenue);

public sealed record Waterfall(string Name, string TestName, IReadOnlyList<NetworkResponse> NetworkResponses);

public sealed record NetworkResponse(string MediatedNetwork, string AdLoadState, AdError? Error);
