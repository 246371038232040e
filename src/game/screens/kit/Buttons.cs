using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>Sounds as the pointer goes down on its object, also on a button that cannot be used.</summary>
public class ButtonTapSound : Component, IPressListener
{
    protected virtual string Sound => ConstSoundName.SfxTap;

    public void OnPress(Pointer pointer) => AudioService.Instance?.PlaySound(Sound);
}

public sealed class JumpButtonTapSound : ButtonTapSound
{
    protected override string Sound => ConstSoundName.SfxJumpButton;
}

/// <summary>A button in a scrolling list: letting go after a drag does not click it.</summary>
public sealed class ButtonScrollSafe : Button
{
    /// <summary>The pixels between press and release from which it was a drag.</summary>
    public float dragThreshold = 10;

    private Vector2 startPos;

    public override void OnPress(Pointer pointer)
    {
        Log.Info("ButtonScrollSafe OnPointerDown");
        startPos = pointer.Position;
        base.OnPress(pointer);
    }

    public override void OnClick(Pointer pointer)
    {
        Log.Info("ButtonScrollSafe OnPointerClick");
        if (Vector2.Distance(startPos, pointer.Position) < dragThreshold)
            base.OnClick(pointer);
    }
}

/// <summary>A base for components that add to the button of their object.</summary>
public class BaseButton : Component, IPressListener
{
    public Button? Button { get; private set; }

    public virtual void OnPress(Pointer pointer) { }

    protected void OnAwake() => Button = Owner.Get<Button>();
}

/// <summary>Names the cover that can keep clicks from a scrolling list. It does not work the cover itself.</summary>
public sealed class ScrollBlocker : AutoRegisterBehaviour, ITickable
{
    public required ScrollView scrollRect { get; init; }

    public required SceneObject scrollClickBlocker { get; init; }

    public bool blockerActive { get; set; }

    public void Tick() { }
}
