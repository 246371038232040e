using Zindle.Engine.Animation;

namespace Tavrel.Script;

/// <summary>The rules' handle on the animator of a bot, a hand or an item. Without one it does nothing and waits for nothing.</summary>
public class Animbase : Component
{
    private AnimatorController? animatorController;

    /// <summary>The last trigger that was fired since the component was enabled.</summary>
    public string AnimState { get; private set; } = "";

    /// <summary>Unless it is set, the first on this object or below it.</summary>
    [NotCopied]
    public Animator? Animator { get => field ??= Owner.GetInChildren<Animator>(includeInactive: true); set; }

    /// <param name="ignorePreviousState">Whether to fire the trigger even if it was also the last one.</param>
    public void ChangeAnim(string state, bool ignorePreviousState = false)
    {
        if (Animator is null || (!ignorePreviousState && state == AnimState))
            return;

        AnimState = state;
        Animator.SetTrigger(state);
    }

    /// <inheritdoc cref="ChangeAnim(string, bool)"/>
    public void ChangeAnim<T>(T trigger, bool ignorePreviousState = false) where T : struct, Enum =>
        ChangeAnim(trigger.ToString(), ignorePreviousState);

    public void SetFloat(string key, float value) => Animator?.SetFloat(key, value);

    public void SetFloat<T>(T key, float value) where T : struct, Enum => SetFloat(key.ToString(), value);

    public void SetBool(string key, bool value) => Animator?.SetBool(key, value);

    /// <summary>Waits out the fade into the state that was last asked for, and then that state's length in game time.</summary>
    /// <param name="timeEndOffset">Seconds to add: a negative number ends the wait early.</param>
    public GameTask WaitForEndOfAnimation(float timeEndOffset = 0)
    {
        if (Animator is not { } animator)
            return GameTask.Completed;

        // By then the animator has taken up a trigger of this frame, wherever in the frame that was set.
        var firstFrame = Time.Frame + 2;
        double? end = null;
        return SafeTask.WaitUntil(() =>
        {
            if (Time.Frame >= firstFrame && !animator.IsInTransition)
                end ??= Time.Now + GetCurrentAnimationDuration() + timeEndOffset;
            return Time.Now >= end;
        });
    }

    /// <summary>In seconds.</summary>
    public float GetCurrentAnimationDuration() => Animator?.StateLength ?? 0;

    /// <summary>False only if the controller is an override that has left the clip of that name in place.</summary>
    public bool HasClipInOverride(string defaultClipName) =>
        Animator?.Controller is not { IsOverride: true } controller || controller.Clips.All(clip => clip.Name != defaultClipName);

    public void EnableAnim() => Animator?.Enabled = true;

    public void DisableAnim() => Animator?.Enabled = false;

    /// <summary>Its present controller is the one that <see cref="ResetToBaseAnimatorController"/> goes back to.</summary>
    public void AssignAnimator(Animator anim) => (Animator, animatorController) = (anim, anim.Controller);

    public void TemporaryOverrideAnimator(AnimatorController controller) => Animator?.Controller = controller;

    public void ResetToBaseAnimatorController()
    {
        if (Animator is null || animatorController is null)
            return;

        Animator.Controller = animatorController;
        ResetAnimState();
    }

    public void ResetAnimState() => AnimState = "";

    /// <summary>Plays the last trigger again.</summary>
    public void ResetAnim() => ChangeAnim(AnimState, ignorePreviousState: true);

    protected override void OnDisable() => ResetAnimState();
}
