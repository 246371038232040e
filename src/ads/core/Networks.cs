/*
 * Ties the start-up steps of Init_ to AdMob, MAX and the fake network. InitSDK calls StartClient,
 * and the client answers through started, which runs checkUnitInit for each format and then sets
 * the flag behind isInitDone. The real networks keep the inherited checkUnitInit, which posts
 * module creation as jobs, while the fake one overrides it to add modules directly.
 */
namespace KVOR;

public sealed class Init_Admob() : Init_(AD_NETWORK.Admob)
{
    public override void ShowAdDebugger() => PollUntil(isInitDone).WhenEnded(() =>
    {
        // Read only after the wait, because KVOR_Data is null until InitSDK has run.
        if (KVOR_Data.IsMediationDebugger)
            Outside.Current.AdMob.OpenAdInspector(OnInspectorClosed);
    });

    protected override void StartClient(Action started) => Outside.Current.AdMob.Initialize(adapters =>
    {
        Log.Info($"Admob sdk init done {string.Join(", ", adapters)}");
        foreach (var (name, state) in adapters)
            Log.Info(state == AdapterState.Ready ? $"Adapter: {name} is initialized." : $"Adapter: {name} not ready.");
        // Reached whatever the adapters' states, so one that is not ready does not hold up the
        // start.
        started();
    });

    private static void OnInspectorClosed(AdError? error)
    {
        if (error is not null)
            Log.Error($"{Tag}==> ADMOB debugger error: {error.Message}");
    }
}

public sealed class Init_Applovin() : Init_(AD_NETWORK.Max)
{
    public override bool isInitDone() => Outside.Current.Max.IsInitialized && base.isInitDone();

    public override void ShowAdDebugger() => PollUntil(base.isInitDone).WhenEnded(() =>
    {
        if (KVOR_Data is { IsMediationDebugger: true, MEDIATION_NETWORK: AD_NETWORK.Max })
            Outside.Current.Max.ShowMediationDebugger();
    });

    protected override void StartClient(Action started) => Outside.Current.Max.InitializeSdk(
        new MaxSetup(VerboseLogging: true, HasUserConsent: true, DoNotSell: true, KVOR_Data.AppLovin_SDK_Key), started);
}

/// <summary>The fake network. It has no client, and its modules exist by the time <see cref="Init_.InitSDK"/> returns.</summary>
public sealed class Init_Base() : Init_(AD_NETWORK.Base)
{
    public override void ShowAdDebugger() => throw new NotImplementedException("The fake network has no debugger.");

    protected override void StartClient(Action started) => started();

    /// <summary>Takes on the units of the first network that is either this one or has no module for the format.</summary>
    protected override void checkUnitInit(AD_TYPE format)
    {
        // Groups follow the order in which networks first appear among the units. If Yandex comes
        // before Base and has no module class for the format, only Yandex's units are taken.
        var taken = MapNetVsUnits(format).FirstOrDefault(units => units.Key == adNetWork || FindModuleClass(format, units.Key) is null);
        // Needs a module class of this network for the format, since CreateInstance throws on
        // null.
        if (taken is not null)
            AddModule(FindModuleClass(format, adNetWork)!, format, [.. taken]);
    }

    private ILookup<AD_NETWORK, string> MapNetVsUnits(AD_TYPE format) =>
        KVOR_Data.UnitsOf(format).ToLookup(unit => unit.network, unit => unit.UnitId);
}
