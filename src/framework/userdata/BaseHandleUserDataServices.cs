using Hollin.DI;
using Hollin.Scripts.Interfaces;
using Hollin.Scripts.Utilities.LogService;
using Newtonsoft.Json;
using Zindle.Engine.Storage;

namespace Hollin.Scripts.Utilities.UserData;

/// <summary>Keys, JSON and the cache of the saved records. A subclass says where the texts are kept.</summary>
public abstract class BaseHandleUserDataServices(ILogService logService, IDependencyContainer dependencyContainer) : IHandleUserDataServices
{
    public const string UserDataPrefix = "LD-";

    /// <summary>Added to a record's key for the place where a text that could not be read is kept.</summary>
    public const string UnreadableSuffix = "-unreadable";

    private static readonly Color Green = new(0, 1, 0);

    public static JsonSerializerSettings JsonSetting { get; } = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
        ContractResolver = new ReplacingContractResolver(),
        SerializationBinder = new OwnTypesBinder(),
        Converters = { new ReactiveValueConverter() },
    };

    /// <summary>The records by key. The loader puts the live instances here, so that every change to them gets saved.</summary>
    public OrderedDictionary<string, ILocalData?> userDataCache { get; } = [];

    public static string KeyOf(Type type) => UserDataPrefix + type.Name;

    public virtual async GameTask Save<T>(T data, bool force = false) where T : class, ILocalData
    {
        var key = KeyOf(typeof(T));
        userDataCache.TryAdd(key, data);
        if (!force)
            return;

        await SaveJsons((key, JsonConvert.SerializeObject(data, JsonSetting)));
        logService.LogWithColor($"Saved {key}", Green);
    }

    public virtual async GameTask<T?> Load<T>() where T : class, ILocalData => (T?)(await Load(typeof(T)))[0];

    public virtual async GameTask<ILocalData?[]> Load(params Type[] types)
    {
        var keys = Array.ConvertAll(types, KeyOf);
        var texts = await LoadJsons(keys);
        List<(string Key, string Json)> unreadable = [];

        foreach (var (type, key, text) in types.Zip(keys, texts).Where(entry => !userDataCache.ContainsKey(entry.Second)))
        {
            var stored = text is "" ? null : Read(type, key, text);
            if (stored is null && text is not "")
                unreadable.Add((key + UnreadableSuffix, text));

            if ((userDataCache[key] = stored ?? CreateFresh(type, key)) is not null)
                logService.LogWithColor($"Loaded {key}", Green);
        }

        // Not awaited: a full disk must not keep the game from starting.
        if (unreadable.Count > 0)
        {
            World.Preferences.Report(SaveTrouble.PartSetAside);
            SaveJsons([.. unreadable]).Forget();
        }

        return Array.ConvertAll(keys, key => userDataCache[key]);
    }

    public void Track(ILocalData record) => userDataCache[KeyOf(record.GetType())] = record;

    public virtual async GameTask SaveAll()
    {
        List<(string Key, string Json)> pairs = [];
        foreach (var (key, record) in userDataCache)
        {
            logService.LogWithColor($"--- Saved {key} ---", Green);
            pairs.Add((key, JsonConvert.SerializeObject(record, JsonSetting)));
        }

        await SaveJsons([.. pairs]);
        logService.LogWithColor("Saved all data", Green);
    }

    protected abstract GameTask SaveJsons(params (string Key, string Json)[] pairs);

    /// <summary>The texts in the order of the keys; an empty one for a key that holds nothing.</summary>
    protected abstract GameTask<string[]> LoadJsons(params string[] keys);

    private ILocalData? Read(Type type, string key, string text)
    {
        try
        {
            return AsRecord(JsonConvert.DeserializeObject(text, type, JsonSetting), key);
        }
        catch (Exception exception)
        {
            // Not only the reader's own errors: a bad value can also trip a converter or one of the record's setters.
            logService.Exception(exception, $"Failed to load data {key}");
            return null;
        }
    }

    private ILocalData? CreateFresh(Type type, string key)
    {
        var record = AsRecord(dependencyContainer.Resolve(type), key);
        record?.Init();
        return record;
    }

    private ILocalData? AsRecord(object? candidate, string key)
    {
        if (candidate is not ILocalData)
            logService.Error($"Failed to load data {key}");
        return candidate as ILocalData;
    }
}

/// <summary>Keeps the records in the preferences. Every operation has ended when its call returns.</summary>
public sealed class HandleLocalUserDataServices(ILogService logService, IDependencyContainer dependencyContainer)
    : BaseHandleUserDataServices(logService, dependencyContainer)
{
    protected override async GameTask SaveJsons(params (string Key, string Json)[] pairs)
    {
        foreach (var (key, json) in pairs)
            World.Preferences.SetString(key, json);
        World.Preferences.Save();
    }

    protected override GameTask<string[]> LoadJsons(params string[] keys) =>
        GameTask.FromResult(Array.ConvertAll(keys, key => World.Preferences.GetString(key)));
}
