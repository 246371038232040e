using System.Collections;

namespace Tavrel.Script;

/// <summary>Decides what a bot does once an item's effect on it has ended. It sits beside the <see cref="BotDoEffectBehaviour"/>.</summary>
public interface IDoActionAfterEffect
{
    /// <param name="realCulprit">Whoever used the item, seen or not.</param>
    void DoAction(BotBehaviourController botBehaviourController, SceneObject? realCulprit);
}

/// <summary>Suffers an item's effect. Arm it with <see cref="SetAction"/>, then switch to it.</summary>
public sealed class BotDoEffectBehaviour : Component, IBotEnterBehaviour, IBotExitBehaviour
{
    private SceneObject? realCulprit;
    private SceneObject? targetHit;
    private IEnumerator? duringEffectAction;
    private Routine? duringEffectRoutine;
    private bool canExitState;

    [NotCopied]
    public Action<BotBehaviourController, SceneObject?>? AdditionalAfterEffectAction { get; set; }

    /// <summary>Undoes the armed effect. It is called once: at the effect's end, or when a newer one takes its place.</summary>
    [NotCopied]
    public Action<SceneObject>? AfterEffectAction { get; set; }

    /// <param name="ongoingAction">The effect, not yet started.</param>
    /// <param name="canExitState">Whether a switch to another behaviour calls the effect off. If not, it runs on to its end.</param>
    public void SetAction(
        SceneObject targetObject, IEnumerator ongoingAction, Action<SceneObject>? postAction, SceneObject? realCulprit, bool canExitState)
    {
        StopAllRoutines();
        if (duringEffectRoutine is not null)
            EndEffect();

        (targetHit, duringEffectAction, this.realCulprit, this.canExitState) = (targetObject, ongoingAction, realCulprit, canExitState);
        AfterEffectAction += postAction;
    }

    public void EnterBehaviour(BotBehaviourController obj)
    {
        if (duringEffectAction is not { } effect)
            return;

        duringEffectAction = null;
        StartRoutine(Suffer(effect, obj));
    }

    public void ExitBehaviour(BotBehaviourController obj)
    {
        if (!canExitState)
            return;

        Log.Info("[1] exit");
        obj.SetPriorityIndex(0);
        StopAllRoutines();
        Forget();
    }

    protected override void OnCreate()
    {
        if (Owner.Get<IDoActionAfterEffect>() is { } next)
            AdditionalAfterEffectAction += next.DoAction;
    }

    private IEnumerator Suffer(IEnumerator effect, BotBehaviourController controller)
    {
        // A routine of its own, so that the bot carries on if the effect fails.
        yield return duringEffectRoutine = StartRoutine(effect);

        canExitState = true;
        EndEffect();
        controller.SetPriorityIndex(0);

        // A slap behind a cut-scene would be dealt by an invisible teacher, and would lead to no mini game.
        while (controller.DoesBotDenySwitchBehaviour() || controller.Owner.Get<CutSceneHandler>() is { IsPlaying: true })
            yield return null;
        AdditionalAfterEffectAction?.Invoke(controller, realCulprit);
    }

    private void EndEffect()
    {
        Guard.Raise(AfterEffectAction, targetHit!);
        Forget();
    }

    private void Forget() => (duringEffectAction, duringEffectRoutine, AfterEffectAction, targetHit) = (null, null, null, null);
}
