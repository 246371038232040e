/*
 * Serves remote values from a JSON file in two steps. Fetch reads the file into a private table
 * and records the outcome in Info, and Activate then publishes that table as Values. Until
 * Activate is called, Values keeps what it had before.
 */
using System.Text.Json;
using Zindle.Engine.Storage;

namespace KVOR.Local;

/// <summary>Stands in for the configuration server with a file that the player's folder may hold. It answers at once.</summary>
public sealed class LocalRemoteConfig(IFolder folder) : IRemoteConfigClient
{
    public const string FileName = "remote-config.json";

    private DictRemoteData fetched = [];

    public string AppName => nameof(LocalRemoteConfig);

    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending);

    public IReadOnlyDictionary<string, string> Values { get; private set; } = new DictRemoteData();

    public DependencyStatus Dependencies { get; init; }

    /// <summary>A fetch ends as this does, and not before.</summary>
    public GameTask Connection { get; init; } = GameTask.Completed;

    public GameTask<DependencyStatus> CheckAndFixDependencies() => GameTask.FromResult(Dependencies);

    public async GameTask Fetch()
    {
        await Connection;
        try
        {
            // A null text is parsed as an empty object, so the fetch then succeeds with no values.
            fetched = DictRemoteData.Parse(folder.ReadText(FileName) ?? "{}");
            Info = new FetchInfo(FetchStatus.Success) { FetchTime = Time.LocalNow };
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            Log.Warning($"{FileName} in {folder.Location} is ignored: {exception.Message}");
            // The failure shows in Info, not as an exception from the task. Parse throws before
            // the assignment, so the table of the last good fetch stays in place.
            Info = new FetchInfo(FetchStatus.Failure, FetchFailureReason.Error);
        }
    }

    public GameTask Activate()
    {
        Values = fetched;
        return GameTask.Completed;
    }
}
