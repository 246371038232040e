using Tavrel.Script.Signals.Gameplay;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>Fades its group out, and out of reach of clicks and keys, while a cut-scene, a mini game or a tutorial's board is up.</summary>
public sealed class StepsAside : Component
{
    private const float FadeSeconds = 0.2f;

    private readonly Subscriptions subscriptions = new();

    /// <summary>The signals that began what is still going on.</summary>
    private readonly HashSet<Type> reasons = [];

    protected override void OnCreate()
    {
        Between<OpenCutscene, HideCutScene>();
        Between<DisableCameraControllerSignal, EnableCameraControllerSignal>();
        Between<ShowCutSceneTutorialSignal, HideCutSceneInTutorialSignal>();
    }

    protected override void OnDestroy() => subscriptions.EndAll();

    private void Between<TBegin, TEnd>()
    {
        var signalBus = this.GetCurrentContainer().Resolve<SignalBus>();
        subscriptions.Add<TBegin>(signalBus, () => Follow(reasons.Add(typeof(TBegin))));
        subscriptions.Add<TEnd>(signalBus, () => Follow(reasons.Remove(typeof(TBegin))));
    }

    private void Follow(bool hasChanged)
    {
        if (!hasChanged)
            return;

        var group = Owner.Require<WidgetGroup>();
        group.TakesHits = reasons.Count == 0;
        Tween.KillAll(group);
        group.FadeTo(group.TakesHits ? 1 : 0, FadeSeconds).Unscaled();
    }
}
