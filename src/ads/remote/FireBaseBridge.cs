using System.Text.Json;

namespace KVOR;

/// <summary>
/// The door to remote configuration and analytics. A value is the shipped default, unless the last fetch of an earlier run or
/// the one fetch of this run has brought another.
/// </summary>
public sealed partial class FireBaseBridge : Singleton<FireBaseBridge>
{
    /// <summary>The preference that holds the values of the last successful fetch.</summary>
    public const string StoredCopyKey = "REMOTE_DEFAULT";

    private FetchInfo? _configInfoFetch;

    public static KVOR_Data KVOR_Data => KVOR_Data.Shared;

    /// <summary>True once the values are final for this run, whether the fetch brought any or not.</summary>
    public bool isFetchDOne { get; private set; }

    /// <summary>The keys that this run's fetch brought.</summary>
    public IReadOnlyList<string> keyConfigs { get; private set; } = [];

    private static IRemoteConfigClient Client => Outside.Current.RemoteConfig;

    /// <summary>The value as it is now: this neither waits nor starts the fetch. An unknown key is an error, and reads "0".</summary>
    public static ZuvConfigValue GetValueRemote(string key)
    {
        if (KVOR_Data.FirebaseRemoteDatas.TryGetValue(key, out var value))
            return new ZuvConfigValue(value, key);

        Log.Error($"{Tag}==> Some how error make data remote key {key} not exist!");
        return new ZuvConfigValue("0", "");
    }

    protected override void StartService()
    {
        Log.Info($"{Tag}==========><color=#00FF00>Firebase start Init!</color><==========");
        InitRemoteDataDefault();
        Connect().Forget();
    }

    private static void InitRemoteDataDefault()
    {
        try
        {
            Overlay(DictRemoteData.Parse(World.Preferences.GetString(StoredCopyKey, fallback: "{}")), "Init Default Remote Config");
        }
        catch (JsonException exception)
        {
            Log.Warning($"{Tag}==> The stored remote values are ignored: {exception.Message}");
        }
    }

    private static void Overlay(IReadOnlyDictionary<string, string> values, string source)
    {
        foreach (var (key, value) in values)
        {
            Log.Info($"{Tag}==>{source} {key} : {value} ");
            KVOR_Data.FirebaseRemoteDatas[key] = value;
        }
    }

    /// <summary>Waits for a task of the client to end, however it does.</summary>
    private static async GameTask Ending(GameTask task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Info($"{Tag}==> {exception.Message}");
        }
    }

    private async GameTask Connect()
    {
        try
        {
            var status = await Client.CheckAndFixDependencies();
            if (status == DependencyStatus.Available)
                await FetchDataAsync();
            else
                Log.Error($"{Tag}==> Could not resolve all Firebase dependencies: {status} <==");
        }
        finally
        {
            // The table loader waits for this without a limit, and there is no second fetch.
            isFetchDOne = true;
        }
    }

    private async GameTask FetchDataAsync()
    {
        Log.Info("Fetching data...");
        var fetchTask = Client.Fetch();
        await Ending(fetchTask);
        await FetchComplete(fetchTask);
    }

    private async GameTask FetchComplete(GameTask fetchTask)
    {
        var ending = fetchTask.IsCanceled ? "canceled." : fetchTask.IsSucceeded ? "completed successfully!" : "encountered an error";
        Log.Info($"{Tag}==> Fetch {ending} <==");

        switch (_configInfoFetch = Client.Info)
        {
            case { LastFetchStatus: FetchStatus.Success } info:
                await Ending(Client.Activate());
                TakeFetched(info, Client.Values);
                break;
            case { LastFetchStatus: FetchStatus.Pending }:
                Log.Info($"{Tag}==> Latest Fetch call still pending. <==");
                break;
            case { FailureReason: FetchFailureReason.Throttled } info:
                Log.Info($"{Tag}==> Fetch throttled until {info.ThrottledEndTime} <==");
                break;
            case { FailureReason: FetchFailureReason.Error }:
                Log.Info($"{Tag}==> Fetch failed for unknown reason <==");
                break;
        }
    }

    private void TakeFetched(FetchInfo info, IReadOnlyDictionary<string, string> values)
    {
        Log.Info($"{Tag}==> Remote data loaded and ready, total {values.Count} keys "
            + $"(last fetch time {info.FetchTime} -  ThrottledEndTime {info.ThrottledEndTime}).<==");
        Overlay(values, "Fetch");
        World.Preferences.SetString(StoredCopyKey, JsonSerializer.Serialize(values));
        keyConfigs = [.. values.Keys];
    }
}
