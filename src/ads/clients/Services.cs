namespace KVOR.Clients;

/// <summary>The second analytics service.</summary>
public interface IByteBrewClient
{
    void Initialize();

    void NewCustomEvent(string name, IReadOnlyDictionary<string, string> values);
}

/// <summary>AppsFlyer.</summary>
public interface IAttributionClient
{
    void Start(string devKey);

    /// <summary>Harmless twice.</summary>
    void StartAdRevenue();

    void LogAdRevenue(AdRevenue revenue);
}

public enum MediationNetwork { GoogleAdMob = 1, ApplovinMax = 3 }

public sealed record AdRevenue(
    string MonetizationNetwork, MediationNetwork Mediation, double Amount, string Currency, IReadOnlyDictionary<string, string> Extras);

/// <summary>The service that asks for the player's consent. Its tasks end on the main thread, and give its error if there is one.</summary>
public interface IConsentClient
{
    ConsentStatus ConsentStatus { get; }

    bool IsConsentFormAvailable { get; }

    GameTask<string?> Update(ConsentRequest request);

    GameTask<string?> LoadForm();

    /// <summary>Ends when the player has dismissed the form that was loaded.</summary>
    GameTask<string?> ShowForm();
}

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

public enum DebugGeography { Disabled, EEA, NotEEA }

public sealed record ConsentRequest(bool TagForUnderAgeOfConsent, DebugGeography DebugGeography, IReadOnlyList<string> TestDeviceHashedIds);

/// <summary>The store's in-app update. An update never deletes asset packs.</summary>
public interface IAppUpdateClient
{
    /// <summary>Has no information to give unless there is no error.</summary>
    GameTask<(AppUpdateInfo? Info, AppUpdateError Error)> GetAppUpdateInfo();

    IAppUpdateRequest StartUpdate(AppUpdateInfo info, AppUpdateType type);
}

public enum AppUpdateError { NoError = 0, ErrorUnknown = 2 }

public enum UpdateAvailability { Unknown, UpdateNotAvailable, UpdateAvailable, DeveloperTriggeredUpdateInProgress }

public enum AppUpdateType { Immediate, Flexible }

public sealed record AppUpdateInfo(UpdateAvailability UpdateAvailability, params AppUpdateType[] AllowedTypes);

public interface IAppUpdateRequest
{
    bool IsDone { get; }

    /// <summary>From 0 to 1.</summary>
    float DownloadProgress { get; }
}

public interface IDevice
{
    bool IsAndroid { get; }

    float DotsPerInch { get; }

    bool IsInternetReachable { get; }

    /// <summary>In bytes. Only Android tells.</summary>
    (long Total, long Available) Memory { get; }
}
