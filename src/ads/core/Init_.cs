namespace KVOR;

/// <summary>One ad network. It starts its client, makes a module for each format that has units here, and routes to them.</summary>
public abstract class Init_(AD_NETWORK network) : Component
{
    private readonly OrderedDictionary<AD_TYPE, AdUnitModule> _adUnitModules = [];
    private DictUnitCallback _listCallbacks = [];
    private bool _isInitDone;

    /// <summary>True from a show until the next hide, which calls off any show that is still waiting for the network.</summary>
    private bool _isCallingShow;

    public AD_NETWORK adNetWork => network;

    public KVOR_Data KVOR_Data { get; private set; } = null!;

    public AdBridge AdManager => AdBridge.Instant;

    public IReadOnlyDictionary<AD_TYPE, AdUnitModule> AdUnitModule => _adUnitModules;

    /// <summary>Whether the network has started. The modules of a real one follow over the next few frames.</summary>
    public virtual bool isInitDone() => _isInitDone;

    public abstract void ShowAdDebugger();

    public void InitSDK(KVOR_Data settings, DictUnitCallback callbacks)
    {
        (KVOR_Data, _listCallbacks) = (settings, callbacks);
        Log.Info($"{Tag}AdnetWork {network} init!");
        StartClient(() => MainThreadQueue.wkr.RunOrAdd(onSDKInitDone));
    }

    /// <summary>Shows inside the call if the network has started, and otherwise once it has.</summary>
    public void ShowAsync(AD_TYPE format, ShowCallback? callback = null, int ID = 0, string? placement = null)
    {
        _isCallingShow = true;
        Show(format, callback, ID, placement).Forget();
    }

    public void Hide(AD_TYPE format, int ID)
    {
        _isCallingShow = false;
        ModuleFor(format)?.Hide(ID);
    }

    public void Load(AD_TYPE format, int ID) => ModuleFor(format)?.Load(ID);

    public bool IsAdLoaded(AD_TYPE format, int ID)
    {
        if (_adUnitModules.TryGetValue(format, out var module))
            return module.IsLoaded(ID);

        Log.Error($"adformat {format} not exist, count: {_adUnitModules.Count}, it may casuse VantorSDK still initing!, dont worry! ");
        return false;
    }

    /// <summary>Posts an event, for whoever listens to it by the time its job runs. What a listener throws is logged.</summary>
    public void EventCallback(AD_TYPE format, AdUnitEvent adEvent, params object?[] data)
    {
        Log.Info($"{Tag}==> try EventCallback of {format} - event {adEvent} ");
        Post(() =>
        {
            try
            {
                _listCallbacks[format].Event[adEvent]?.Invoke(network, data);
            }
            catch (Exception exception)
            {
                Log.Error($"{Tag}==> Faild on invoke EventCallback of {format} - event {adEvent} error: {exception}");
            }
        });
    }

    protected static string ModuleName(AD_TYPE format, AD_NETWORK network) => $"KVOR.AdUnitModule{format}_{network}";

    protected static Type? FindModuleClass(AD_TYPE format, AD_NETWORK network) =>
        typeof(Init_).Assembly.GetType(ModuleName(format, network), throwOnError: false, ignoreCase: true);

    /// <param name="started">To be called once, from any thread.</param>
    protected abstract void StartClient(Action started);

    /// <summary>Sees to the module of a format, if the network needs one.</summary>
    protected virtual void checkUnitInit(AD_TYPE format)
    {
        if (KVOR_Data.getAdUnitIds(format, network) is not [_, ..] unitIDs)
            return;

        var name = ModuleName(format, network);
        Log.Info($"{Tag} ==> Create ad unit {name}");
        if (FindModuleClass(format, network) is { } moduleClass)
            Post(() => Log.Info($"{Tag} ==> Add ad unit {name} of object {AddModule(moduleClass, format, unitIDs).Owner.Name}"));
        else
            Log.Error($"Unit {format} not implement yet! Consider create class {name}");
    }

    protected AdUnitModule AddModule(Type moduleClass, AD_TYPE format, List<string> unitIDs) => _adUnitModules[format] =
        Owner.AddChild($"{format}Module").Add((AdUnitModule)Activator.CreateInstance(moduleClass)!).Init(this, format, unitIDs);

    protected override void OnDestroy() => _listCallbacks.Silence(Enum.GetValues<AdUnitEvent>());

    private void onSDKInitDone()
    {
        Log.Info($"{Tag}AdnetWork {network} init done!");
        foreach (var format in Enum.GetValues<AD_TYPE>())
            checkUnitInit(format);
        _isInitDone = true;
    }

    private async GameTask Show(AD_TYPE format, ShowCallback? callback, int ID, string? placement)
    {
        await PollUntil(() => _isInitDone || !_isCallingShow);
        if (!_isCallingShow)
        {
            Log.Info($"{Tag}==> this module not showed ad yet cause it still init! Now Hide was invoke show it must stop wait now");
        }
        else if (ModuleFor(format) is { } module)
        {
            module.Show(ID, callback, placement);
            EventCallback(format, AdUnitEvent.OnPreOpen, placement);
        }
        else
        {
            Refuse(ID, callback);
        }
    }

    private AdUnitModule? ModuleFor(AD_TYPE format)
    {
        if (!_adUnitModules.TryGetValue(format, out var module))
        {
            Log.Error($"{Tag}==> this module is {Owner.Name} ({GetType()}) which not contain adformat {format}!!!"
                + "Please check Getmodule() again");
        }

        return module;
    }
}
