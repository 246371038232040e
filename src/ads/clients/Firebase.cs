namespace KVOR.Clients;

/// <summary>Firebase Remote Config. Its tasks end on the main thread.</summary>
public interface IRemoteConfigClient
{
    string AppName { get; }

    /// <summary>How the last fetch went.</summary>
    FetchInfo Info { get; }

    /// <summary>The values that were activated last.</summary>
    IReadOnlyDictionary<string, string> Values { get; }

    GameTask<DependencyStatus> CheckAndFixDependencies();

    /// <summary>Always asks the server, whatever it has cached.</summary>
    GameTask Fetch();

    /// <summary>Makes what was fetched the <see cref="Values"/>.</summary>
    GameTask Activate();
}

public enum DependencyStatus { Available, Unavailable }

public enum FetchStatus { Success, Failure, Pending }

public enum FetchFailureReason { Invalid, Throttled, Error }

public sealed record FetchInfo(FetchStatus LastFetchStatus, FetchFailureReason FailureReason = FetchFailureReason.Invalid)
{
    public DateTime FetchTime { get; init; }

    public DateTime ThrottledEndTime { get; init; }
}

/// <summary>Firebase Analytics.</summary>
public interface IAnalyticsClient
{
    void LogEvent(string name, IReadOnlyList<Parameter> parameters);
}

/// <summary>A named value of an analytics event: a text, a whole number or a fraction.</summary>
public sealed record Parameter
{
    public Parameter(string name, string? value) => (Name, Value) = (name, value ?? "");

    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
