using Tavrel.Script.Signals.Gameplay;

namespace Tavrel.Script;

/// <summary>The base of what gets out of the way while a cut-scene plays.</summary>
public abstract class CutSceneHider : Component
{
    private readonly Subscriptions subscriptions = new();

    [Inject]
    private readonly SignalBus signalBus = null!;

    protected abstract void SetShown(bool isShown);

    protected override void OnStart()
    {
        subscriptions.Add<OpenCutscene>(signalBus, () => SetShown(false));
        subscriptions.Add<HideCutScene>(signalBus, () => SetShown(true));
    }

    protected override void OnDestroy() => subscriptions.EndAll();
}

/// <summary>Deactivates objects for the length of each cut-scene, and activates them all afterwards.</summary>
public sealed class DisableOnCutScene : CutSceneHider
{
    public List<SceneObject> disableOnCutScenes { get; init; } = [];

    protected override void SetShown(bool isShown) => disableOnCutScenes.ForEach(member => member.IsActive = isShown);
}

/// <inheritdoc cref="DisableOnCutScene"/>
public sealed class OnCutSceneHandler : CutSceneHider
{
    public List<SceneObject> disableOnCutScene { get; init; } = [];

    protected override void SetShown(bool isShown) => disableOnCutScene.ForEach(member => member.IsActive = isShown);
}

/// <summary>Hides a character during cut-scenes by scaling it to nothing, so that its routines go on.</summary>
public sealed class CharacterEffectCutScene : CutSceneHider
{
    private Vector3 characterScale;

    public bool IsHideOnAwake { get; set; }

    protected override void OnCreate()
    {
        characterScale = Owner.LocalScale;
        SetShown(!IsHideOnAwake);
    }

    protected override void SetShown(bool isShown) => Owner.LocalScale = isShown ? characterScale : Vector3.Zero;
}
