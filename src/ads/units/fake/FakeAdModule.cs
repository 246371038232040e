using System.Collections;
using Zindle.Engine.Widgets;

namespace KVOR;

/// <summary>
/// The keys of the views that the fake network shows in place of ads. The first label of each is told which unit it stands for.
/// </summary>
[AssetKey<SceneObject>]
public static class Placeholders
{
    /// <summary>Its first button closes it.</summary>
    public const string Interstitial = "AD/Interstitial";

    /// <inheritdoc cref="Interstitial"/>
    public const string AppOpen = "AD/Aoa";

    /// <summary>Its first button closes it, and its second grants the reward.</summary>
    public const string Rewarded = "AD/Rewarded";

    /// <summary>Its first child is the strip.</summary>
    public const string Banner = "AD/Banner";

    /// <summary>Its first child is the strip, and its first button, which has a label, folds and unfolds that.</summary>
    public const string Rectangle = "AD/Mrecs";
}

/// <summary>
/// A module of the fake network, with one placeholder for all its units. Loads and shows fail as <see cref="Outside.FakeDraw"/>
/// has it, and the caller of a show hears how that went inside the call.
/// </summary>
public abstract class FakeAdModule(string placeholderKey) : AdUnitModule
{
    private const float LoadSeconds = 1;
    private const int LoadsPerFailure = 2;
    private const int ShowsPerFailure = 10;

    protected readonly HashSet<int> isLoadeds = [];

    protected SceneObject Placeholder { get; private set; } = null!;

    protected IReadOnlyList<Button> buttons { get; private set; } = [];

    /// <summary>The ID that the placeholder shows, or showed last.</summary>
    protected int openedID { get; private set; }

    public override bool IsLoaded(int ID) => isLoadeds.Contains(ID);

    public override void Load(int ID)
    {
        Placeholder.IsActive = false;
        StartRoutine(fakeLoadDone(ID));
    }

    public override void Show(int ID, ShowCallback? callback, string? placement)
    {
        _unitCallback = callback;
        if (Outside.Current.FakeDraw(ShowsPerFailure) == 0)
        {
            Log.Error($"{Tag}==> {Subject(ID)} show failed! This is fake sitiuation for testing purpose,dont worry, your code is OK <==");
            OnFakeShowFailed(ID);
            TellAtOnce(ID, AdUnitState.Interupt);
            return;
        }

        openedID = ID;
        Placeholder.IsActive = true;
        Placeholder.GetInChildren<Label>(includeInactive: true)!.Text =
            $"Vantor SDK {adFomart} base \n ID: {UnitId(ID)} \n Ad network: {Settings.getAdNetOfID(adFomart, ID)}";
        Log.Info($"{Tag}==> {Subject(ID)} show! <==");
        OnFakeShown(ID);
        TellAtOnce(ID, AdUnitState.Open);
    }

    protected sealed override void SetUp()
    {
        Placeholder = World.Assets.Load<SceneObject>(placeholderKey).Instantiate(Owner, prepare: copy => copy.Inactive());
        buttons = Placeholder.GetAllInChildren<Button>();
        Initialize();
        base.SetUp();
    }

    /// <summary>Readies the placeholder.</summary>
    protected abstract void Initialize();

    /// <summary>What the log calls a unit.</summary>
    protected virtual string Subject(int ID) => $"{adFomart}";

    protected virtual void OnFakeLoaded(int ID) { }

    protected virtual void OnFakeLoadFailed(int ID) => Log.Info($"{Tag}==> {adFomart} load failed! <==");

    protected virtual void OnFakeShown(int ID) { }

    protected virtual void OnFakeShowFailed(int ID) { }

    private IEnumerator fakeLoadDone(int ID)
    {
        yield return Wait.Seconds(LoadSeconds);
        while (Outside.Current.FakeDraw(LoadsPerFailure) == 0)
        {
            isLoadeds.Remove(ID);
            OnFakeLoadFailed(ID);
            yield return Wait.Seconds(LoadSeconds);
        }

        Log.Info($"{Tag}==> {Subject(ID)} loaded! <==");
        isLoadeds.Add(ID);
        OnFakeLoaded(ID);
    }

    private void TellAtOnce(int ID, AdUnitState state)
    {
        try
        {
            _unitCallback?.Invoke(ID, state);
        }
        catch (Exception exception)
        {
            Log.Error($"call back on {Subject(ID)} fail: Error: {exception} ");
        }
    }
}
