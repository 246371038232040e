namespace Tavrel.Script;

/// <summary>Shows the room through the tutorial's cut-scene while the tutorial's board is up.</summary>
public sealed class CutSceneTutorialHandler : Component
{
    private readonly Subscriptions subscriptions = new();

    [Inject]
    private readonly SignalBus signalBus = null!;

    /// <summary>What the cut-scene stands in for.</summary>
    public List<SceneObject> listGO { get; init; } = [];

    public required SceneObject CameraCutscene { get; init; }

    protected override void OnStart()
    {
        subscriptions.Add<ShowCutSceneTutorialSignal>(signalBus, () => ShowCutScene(true));
        subscriptions.Add<HideCutSceneInTutorialSignal>(signalBus, () => ShowCutScene(false));
    }

    protected override void OnDestroy() => subscriptions.EndAll();

    private void ShowCutScene(bool isShown)
    {
        listGO.ForEach(member => member.IsActive = !isShown);
        CameraCutscene.IsActive = isShown;
    }
}
