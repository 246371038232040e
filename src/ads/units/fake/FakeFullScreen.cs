namespace KVOR;

/// <summary>Shows a placeholder that takes the screen from the game, as a real ad does, until the player closes it.</summary>
public abstract class FakeFullScreenModule(string placeholderKey) : FakeAdModule(placeholderKey)
{
    public override void Hide(int ID) => throw new NotImplementedException("Only the player can close a full-screen ad.");

    protected override void Initialize()
    {
        Placeholder.Add<Interruption>();
        buttons[0].Action += fakeCloseAd;
    }

    protected override string Subject(int ID) => $"{adFomart} - {UnitId(ID)}";

    protected override void OnFakeLoadFailed(int ID) => Log.Info($"{Tag}==>  {Subject(ID)}  load failed! <==");

    protected override void OnFakeShown(int ID) => IsUnitShowed = true;

    protected virtual void OnFakeClosed(int ID) { }

    private void fakeCloseAd()
    {
        Log.Info($"{Tag}==> {adFomart} close! <==");
        OnFakeClosed(openedID);
        IsUnitShowed = false;
        InvokeCallback(openedID, AdUnitState.Closed);
        Load(openedID);
    }

    /// <summary>Holds the game for exactly as long as its object is active, whatever comes to hide that.</summary>
    private sealed class Interruption : Component
    {
        private IDisposable? hold;

        protected override void OnEnable() => hold = World.App.Interrupt();

        protected override void OnDisable() => hold?.Dispose();
    }
}

public sealed class AdUnitModuleInter_Base() : FakeFullScreenModule(Placeholders.Interstitial);

public sealed class AdUnitmoduleReward_Base() : FakeFullScreenModule(Placeholders.Rewarded)
{
    protected override void Initialize()
    {
        base.Initialize();
        buttons[1].Action += () =>
        {
            Log.Info($"{Tag}==> {adFomart} reward! <==");
            InvokeCallback(openedID, AdUnitState.Watched);
            Raise(AdUnitEvent.OnRewarded);
        };
    }
}

/// <summary>Unlike the other two it keeps the listeners informed, and a unit is not loaded while it reloads.</summary>
public sealed class AdUnitModuleAoa_Base() : FakeFullScreenModule(Placeholders.AppOpen)
{
    public override void Load(int ID)
    {
        isLoadeds.Remove(ID);
        base.Load(ID);
    }

    /// <summary>Only the listeners hear of it: the placeholder stays up.</summary>
    public override void Hide(int ID) => OnFakeClosed(ID);

    protected override string Subject(int ID) => $"{adFomart}";

    protected override void OnFakeLoaded(int ID) => Raise(AdUnitEvent.OnLoaded, UnitId(ID));

    protected override void OnFakeLoadFailed(int ID)
    {
        Log.Info($"{Tag}==> {adFomart} load failed! <==");
        Raise(AdUnitEvent.OnLoadFailed, UnitId(ID), "fake load fail, dont worry!");
    }

    protected override void OnFakeShown(int ID)
    {
        Raise(AdUnitEvent.OnShowed, UnitId(ID));
        base.OnFakeShown(ID);
    }

    protected override void OnFakeShowFailed(int ID) => Raise(AdUnitEvent.OnShowFailed, UnitId(ID), "fake show fail!");

    protected override void OnFakeClosed(int ID) => Raise(AdUnitEvent.OnClosed, UnitId(ID));
}
