using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>The tints of a button's states.</summary>
public sealed record ColorBlock(Color Normal, Color Pressed, Color Disabled)
{
    public static ColorBlock Default { get; } = new(Color.White, Color.Hex(0xC8C8C8), Color.Hex(0xC8C8C8).WithAlpha(0.5f));
}

/// <summary>
/// A button that tells a tap from a long press, in game time. A tap raises <see cref="onHoldRelease"/> and then <see cref="onClick"/>;
/// a long press raises <see cref="onHold"/>, and <see cref="onHoldRelease"/> when it ends.
/// </summary>
public sealed class ClickAndHoldButton : AutoRegisterBehaviour, ITickable, IPressListener
{
    /// <summary>The seconds from which a press is a hold.</summary>
    public const float CLICK_THRESHOLD = 3.5f;

    private bool isHolding;
    private bool isPointerDown;
    private double pointerDownTime;
    private Vector2 startPos;

    public event Action? onClick;

    public event Action? onHold;

    public event Action? onHoldRelease;

    public ColorBlock colors { get; init; } = ColorBlock.Default;

    /// <summary>Empty for the image of this object.</summary>
    public Image? targetGraphic { get; set; }

    /// <summary>The pixels between press and release from which it was a drag.</summary>
    public float dragThreshold { get; init; } = 12.5f;

    /// <summary>Also that of a <see cref="Control"/> on this object, through which the keys and the gamepad reach it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            // The release will be ignored, and a press that never ended would turn into a hold.
            isPointerDown &= value;
            field = value;
            Owner?.Get<Control>()?.Interactable = value;
            Recolour();
        }
    } = true;

    private bool IsLongPress => Time.Now - pointerDownTime >= CLICK_THRESHOLD;

    public void OnPress(Pointer pointer)
    {
        if (!Interactable)
            return;

        (pointerDownTime, startPos, isHolding, isPointerDown) = (Time.Now, pointer.Position, false, true);
        Recolour();
    }

    public void Tick()
    {
        if (!isPointerDown || isHolding || !IsLongPress)
            return;

        isHolding = true;
        Guard.Raise(onHold);
    }

    public void OnRelease(Pointer pointer)
    {
        if (!Interactable)
            return;

        isPointerDown = false;
        if (isHolding || !IsLongPress)
            Guard.Raise(onHoldRelease);
        Recolour();
    }

    public void OnClick(Pointer pointer)
    {
        if (!Interactable)
            return;

        isPointerDown = false;
        if (!IsLongPress && Vector2.Distance(startPos, pointer.Position) < dragThreshold)
            Guard.Raise(onClick);
        Recolour();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        targetGraphic ??= Owner.Get<Image>();
    }

    private void Recolour() => targetGraphic?.Color = !Interactable ? colors.Disabled : isPointerDown ? colors.Pressed : colors.Normal;
}
