using System.Collections;
using KVOR;

/// <summary>Serves one format on one network, for all of that network's units. Its network finds it by the name of its class.</summary>
public abstract class AdUnitModule : Component, IAppListener
{
    /// <summary>How long after the player is back an ad may go on counting as shown.</summary>
    private const float InterruptSeconds = 10;

    protected ShowCallback? _unitCallback;
    protected string? _placement = "none";

    private Routine? _waitCheckInterrupt;

    public AD_TYPE adFomart { get; private set; }

    /// <summary>Whether a full-screen ad of this module counts as being on screen, which keeps others away.</summary>
    public bool IsUnitShowed { get; protected set; }

    protected Init_ _moduleSDK { get; private set; } = null!;

    protected KVOR_Data Settings => _moduleSDK.KVOR_Data;

    /// <summary>The unit ids of the format over all networks, by ID.</summary>
    protected List<string> _unitIDs => Settings.getAdUnitIds(adFomart);

    /// <summary>The IDs that this module serves.</summary>
    protected IReadOnlyList<int> OwnIDs { get; private set; } = [];

    public AdUnitModule Init(Init_ moduleSDK, AD_TYPE format, IReadOnlyList<string> unitIDs)
    {
        (_moduleSDK, adFomart) = (moduleSDK, format);
        OwnIDs = [.. _unitIDs.Index().Where(unit => unitIDs.Contains(unit.Item)).Select(unit => unit.Index)];
        Log.Info($"{Tag}Module {moduleSDK.adNetWork}->{format} start init!");
        SetUp();
        return this;
    }

    public abstract void Load(int ID);

    public abstract bool IsLoaded(int ID);

    public virtual void Show(int ID, ShowCallback? callback, string? placement) => BeginShow(ID, callback, placement);

    public abstract void Hide(int ID);

    /// <summary>Whether the ID names a unit that this module may serve. The fake network may serve any.</summary>
    public bool CheckID(int ID)
    {
        if (ID < 0 || ID >= _unitIDs.Count)
            return false;

        var network = Settings.getAdNetOfID(adFomart, UnitId(ID));
        if (_moduleSDK.adNetWork == AD_NETWORK.Base || _moduleSDK.adNetWork == network)
            return true;

        Log.Error($"{Tag}==>wrong ad net {network} - but current is {_moduleSDK.adNetWork}");
        return false;
    }

    /// <summary>Posts a state, for whichever show is the latest by the time its job runs.</summary>
    public void InvokeCallback(int id, AdUnitState adUnitState) => Post(() =>
    {
        try
        {
            _unitCallback?.Invoke(id, adUnitState);
        }
        catch (Exception exception)
        {
            Log.Error($"{Tag}==> Callback {adUnitState} - {adFomart} error: ");
            Log.Exception(exception);
        }
    });

    void IAppListener.OnAppFocus(bool focused)
    {
        if (!focused || !IsUnitShowed)
            return;

        _waitCheckInterrupt?.Stop();
        _waitCheckInterrupt = StartRoutine(waitCheckInterrupt());
    }

    /// <summary>Readies the module. Most load their units at once.</summary>
    protected virtual void SetUp()
    {
        foreach (var ID in OwnIDs)
            Load(ID);
    }

    /// <summary>Whether a show of the unit is accepted.</summary>
    protected virtual bool CanShow(int ID) => adFomart == AD_TYPE.Banner || IsLoaded(ID);

    /// <summary>
    /// The first step of a show: it becomes the current one, or its caller is told <see cref="AdUnitState.None"/>. Returns whether
    /// the unit is this module's, for a client is asked to show even a unit that was not loaded.
    /// </summary>
    protected bool BeginShow(int ID, ShowCallback? callback, string? placement)
    {
        if (!CheckID(ID))
        {
            Refuse(ID, callback);
            return false;
        }

        Log.Info($"{Tag} ==> {adFomart}_{_moduleSDK.adNetWork} call show! object {GetType()}");
        if (CanShow(ID))
        {
            Log.Info($"{Tag} ==> {adFomart}-{ID} register Reload on INterrupt");
            (_unitCallback, _placement) = (callback + ReloadIfInterrupted, placement);
        }
        else
        {
            Log.Info($"{Tag} ==> {adFomart} not loaded yet!");
            Refuse(ID, callback);
        }

        return true;

        void ReloadIfInterrupted(int _, AdUnitState state)
        {
            if (state == AdUnitState.Interupt)
                Load(ID);
        }
    }

    protected string UnitId(int ID) => Settings.UnitsOf(adFomart)[ID].UnitId;

    protected void Raise(AdUnitEvent adEvent, params object?[] data) => _moduleSDK.EventCallback(adFomart, adEvent, data);

    /// <summary>Runs an action after a wait, unless the result is stopped or the module has gone by then.</summary>
    protected Routine After(GameTask wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return wait;
            action();
        }
    }

    private IEnumerator waitCheckInterrupt()
    {
        Log.Info($"{Tag}==> ad {adFomart} - call from focus back to app! <==");
        yield return Wait.UnscaledSeconds(InterruptSeconds);
        if (!IsUnitShowed)
            yield break;

        Log.Info($"{Tag}==> ad {adFomart} - interrupt! <==");
        Raise(AdUnitEvent.OnInterrupt, _placement);
        InvokeCallback(0, AdUnitState.Interupt);
        IsUnitShowed = false;
    }
}
