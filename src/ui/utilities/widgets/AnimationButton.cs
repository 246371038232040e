using Zindle.Engine.Widgets;

namespace UIModule.Utilities.UIStuff;

/// <summary>Shrinks the button on its object while that is held, and wobbles it back when it is let go. It runs in unscaled time.</summary>
public sealed class AnimationButton : Component, IPressListener
{
    public float maxSize = 1.08f;
    public float minSize = 0.92f;

    /// <summary>The seconds that each change of size takes.</summary>
    public float duration = 0.1f;

    public bool ignoreAnimate;

    private Vector3 initialScale;
    private Button button = null!;
    private bool isShrunk;

    public void OnPress(Pointer pointer)
    {
        isShrunk = !ignoreAnimate && button.Interactable;
        if (isShrunk)
            ScaleTo(minSize).Unscaled();
    }

    public void OnRelease(Pointer pointer)
    {
        // Also when the press was what made the button unusable, or it would stay small.
        if (isShrunk)
            Tween.Sequence(this).Append(ScaleTo(maxSize)).Append(ScaleTo(minSize)).Append(ScaleTo(1)).Unscaled();
    }

    protected override void OnCreate() => (initialScale, button) = (Owner.LocalScale, Owner.Require<Button>());

    protected override void OnEnable() => Owner.LocalScale = initialScale;

    protected override void OnDisable() => Owner.LocalScale = initialScale;

    private Tween ScaleTo(float size) => Owner.ScaleTo(size, duration).Eased(Ease.Linear);
}
