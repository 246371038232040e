namespace KVOR.Local;

/// <summary>Stands in for ByteBrew, and keeps only the last event.</summary>
public sealed class LocalByteBrew : IByteBrewClient
{
    public bool IsInitialized { get; private set; }

    public (string Name, IReadOnlyDictionary<string, string> Values)? LastEvent { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void NewCustomEvent(string name, IReadOnlyDictionary<string, string> values) => LastEvent = (name, values);
}

/// <summary>Stands in for AppsFlyer, and keeps only the last of what it is told.</summary>
public sealed class LocalAttribution : IAttributionClient
{
    public string? DevKey { get; private set; }

    public bool TracksAdRevenue { get; private set; }

    public AdRevenue? LastRevenue { get; private set; }

    public void Start(string devKey) => DevKey = devKey;

    public void StartAdRevenue() => TracksAdRevenue = true;

    public void LogAdRevenue(AdRevenue revenue) => LastRevenue = revenue;
}

/// <summary>Stands in for the consent service. Nothing leaves the machine, so to begin with there is nothing to consent to.</summary>
public sealed class LocalConsent : IConsentClient
{
    public ConsentStatus ConsentStatus { get; set; } = ConsentStatus.NotRequired;

    public bool IsConsentFormAvailable { get; init; }

    public string? UpdateError { get; init; }

    public string? LoadError { get; init; }

    public GameTask<string?> Update(ConsentRequest request) => GameTask.FromResult(UpdateError);

    public GameTask<string?> LoadForm() => GameTask.FromResult(LoadError);

    public GameTask<string?> ShowForm()
    {
        ConsentStatus = ConsentStatus.Obtained;
        return GameTask.FromResult<string?>(null);
    }
}

/// <summary>Stands in for the store, which has no update to begin with. One that it is given downloads as its progress is set.</summary>
public sealed class LocalStore : IAppUpdateClient, IAppUpdateRequest
{
    /// <summary>Null makes the check fail.</summary>
    public AppUpdateInfo? Info { get; init; } = new(UpdateAvailability.UpdateNotAvailable);

    public AppUpdateType? Started { get; private set; }

    public float DownloadProgress { get; set; }

    public bool IsDone => DownloadProgress >= 1;

    public GameTask<(AppUpdateInfo? Info, AppUpdateError Error)> GetAppUpdateInfo() =>
        GameTask.FromResult((Info, Info is null ? AppUpdateError.ErrorUnknown : AppUpdateError.NoError));

    public IAppUpdateRequest StartUpdate(AppUpdateInfo info, AppUpdateType type)
    {
        Started = type;
        return this;
    }
}

/// <summary>A desktop computer, unless it is told otherwise.</summary>
public sealed class LocalDevice : IDevice
{
    public bool IsAndroid { get; init; }

    public float DotsPerInch { get; init; } = 96;

    /// <summary>True to begin with, connection or not, because every service that the game uses is local.</summary>
    public bool IsInternetReachable { get; set; } = true;

    public (long Total, long Available) Memory { get; init; }
}

/// <summary>Stands in for the store's review, and shows no sheet.</summary>
public sealed class LocalReview : IReviewClient
{
    public bool RefusesRequests { get; init; }

    public int Launches { get; private set; }

    public GameTask<(ReviewInfo? Info, ReviewError Error)> RequestReviewFlow() => GameTask.FromResult<(ReviewInfo?, ReviewError)>(
        RefusesRequests ? (null, ReviewError.ErrorRequestingFlow) : (new ReviewInfo(), ReviewError.NoError));

    public GameTask<ReviewError> LaunchReviewFlow(ReviewInfo info)
    {
        Launches++;
        return GameTask.FromResult(ReviewError.NoError);
    }
}
