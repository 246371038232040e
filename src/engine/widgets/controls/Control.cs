namespace Zindle.Engine.Widgets;

/// <summary>A widget that the player works, by pointer or through the focus. It has no looks: those are read from its state.</summary>
public abstract class Control : WidgetPart, IPressListener, IHoverListener
{
    private int presses;
    private int hovers;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the keys and the gamepad stop here. Buttons of a HUD have hotkeys instead.</summary>
    public bool TakesFocus { get; set; } = true;

    /// <summary>Whether the focus starts here.</summary>
    public bool IsDefault { get; set; }

    /// <summary>Interactable, and in no group that is not.</summary>
    public bool IsUsable => Interactable && GroupEffect.On(Owner).Interactable;

    public bool IsPressed => presses > 0;

    public bool IsHovered => hovers > 0;

    public bool HasFocus => World.EventSystem.Focus.Current == this;

    public virtual void OnPress(Pointer pointer) => presses++;

    public virtual void OnRelease(Pointer pointer) => presses = Math.Max(presses - 1, 0);

    public virtual void OnClick(Pointer pointer) { }

    public void OnEnter(Pointer pointer) => hovers++;

    public void OnExit(Pointer pointer) => hovers = Math.Max(hovers - 1, 0);

    /// <summary>Offers the control a direction while it has the focus. True keeps the focus from moving on.</summary>
    protected internal virtual bool Nudge(Vector2 direction) => false;

    protected override void OnDisable() => presses = 0;
}
