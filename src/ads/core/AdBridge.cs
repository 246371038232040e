namespace KVOR;

public enum AppState { Background, Foreground }

/// <summary>A component that the <see cref="AdBridge"/> tells when the application loses and regains the focus.</summary>
public interface IAppStateChange
{
    void OnAppStateChanged(AppState state);
}

/// <summary>
/// The game's one way to advertising. Creating it starts the whole SDK. It hands each request to the network that serves the
/// unit, and throws <see cref="ArgumentException"/> for an ID that the settings do not list.
/// </summary>
public sealed partial class AdBridge : Singleton<AdBridge>, IAppListener
{
    private readonly OrderedDictionary<AD_NETWORK, Init_> InitModules = [];
    private bool _isComplateInitAllModule;

    public KVOR_Data KVOR_Data => KVOR_Data.Shared;

    public DictUnitCallback Callbacks { get; } = [];

    /// <summary>Whether every network has started. One that has not is logged as an error.</summary>
    public bool isInitDone()
    {
        if (InitModules.Values.FirstOrDefault(module => !module.isInitDone()) is not { } starting)
            return true;

        Log.Error($"{Tag}===> {starting.GetType().FullName} still init ad unit!!!");
        return false;
    }

    /// <summary>The fake network answers for a network that has no module, and for all of them while any is still starting.</summary>
    public Init_ GetModule(AD_NETWORK network)
    {
        if (!_isComplateInitAllModule)
            Log.Error($"{Tag}===> Adbridge still initing! You call something tooo soon");
        else if (isInitDone() && InitModules.TryGetValue(network, out var module))
            return module;

        return InitModules[AD_NETWORK.Base];
    }

    public Init_ GetModule(AD_TYPE format, int ID)
    {
        var count = KVOR_Data.UnitsOf(format).Count;
        return ID >= 0 && ID < count
            ? GetModule(KVOR_Data.getAdNetOfID(format, ID))
            : throw new ArgumentException($"your {format} only has {count} IDs! \nwhat do u mean: \"Show {format} ID number {ID}\"?");
    }

    public bool IsAdLoaded(AD_TYPE format, int ID = 0)
    {
        var module = GetModule(format, ID);
        Log.Info($"{Tag}==>check ad loaded {module.adNetWork}");
        return module.IsAdLoaded(format, ID);
    }

    /// <summary>Loads the unit as soon as every network has started.</summary>
    public void LoadAd(AD_TYPE format, int ID = 0)
    {
        // Outside the task, so that it is the caller who hears of a bad ID.
        GetModule(format, ID);
        PollUntil(isInitDone).WhenEnded(() => Post(() => GetModule(format, ID).Load(format, ID)));
    }

    /// <exception cref="NotImplementedException">The ad is a full-screen one, which only the player can close.</exception>
    public void HideAd(AD_TYPE format, int ID = 0)
    {
        var module = GetModule(format, ID);
        if (module.isInitDone())
        {
            module.Hide(format, ID);
            return;
        }

        Log.Warning($"Module {module.adNetWork} not init done yet! can't hide {format} - ID {ID}."
            + "If this not affect your logic then all be fine! Ignore this!");
    }

    /// <summary>The listener is called on the main thread.</summary>
    public void AddCallback(AD_TYPE format, AdUnitEvent adEvent, AdListener listener) => Callbacks[format].Event[adEvent] += listener;

    public void RemoveCallback(AD_TYPE format, AdUnitEvent adEvent, AdListener listener) => Callbacks[format].Event[adEvent] -= listener;

    public void SetReload(bool keepsTrying, params IEnumerable<AD_TYPE> formats)
    {
        foreach (var format in formats)
            KVOR_Data.KeepTryReload[format] = keepsTrying;
    }

    public void SetNoAds(bool noAds) => KVOR_Data.NO_ADS = noAds;

    void IAppListener.OnAppFocus(bool focused)
    {
        // The app-open interval counts from the moment the player left.
        if (!focused)
            ResetCappingTime(0, AD_TYPE.Aoa);

        foreach (var listener in World.Live<IAppStateChange>())
        {
            if (((Component)listener).Owner != Owner)
                listener.OnAppStateChanged(focused ? AppState.Foreground : AppState.Background);
        }
    }

    protected override void StartService()
    {
        Log.Info($"{Tag}==========><color=#00FF00>Adbridge start Init!</color><==========");
        if (World.Scenes.Find<GDPRScript>() is null)
            Owner.Add<GDPRScript>();

        Log.Info($"{Tag}Create Update Manager ==> {UpdateManager.Instant}");
        Log.Info($"{Tag}Create main thread ==> {MainThreadQueue.wkr}");
        FindAndInitAllSDK();
        TrackingDefault.Instant.Init();
    }

    protected override void OnDisable() => Log.Info($"{Tag}==========><color=#Ff0000>Adbridge Disable!</color><==========");

    protected override void OnDestroy() => Log.Info($"{Tag}==========><color=#Ff0000>Adbridge destroy!</color><==========");

    private void FindAndInitAllSDK()
    {
        Init_[] networks = [new Init_Admob(), new Init_Applovin(), new Init_Base()];
        foreach (var network in networks)
            InitModules[network.adNetWork] = Owner.Add(network);
        foreach (var network in networks)
            Guard.Run(() => network.InitSDK(KVOR_Data, Callbacks));

        _isComplateInitAllModule = true;
    }
}
