using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public enum ButtonState
{
    Locked = 0,
    Ads = 1,
    Claimed = 2,
    Normal = 3,
}

/// <summary>What a claim button shows in one state.</summary>
[Copied]
public sealed class ButtonStateHandler
{
    public ButtonState state;
    public required SceneObject btnVisual;
}

/// <summary>A claim button, which shows one visual for each state.</summary>
public sealed class ButtonStateUtils : Component, IPressListener
{
    public List<ButtonStateHandler> buttonStateHandlers = [];

    [Copied]
    private ButtonState state;

    /// <summary>Raised as the pointer goes down, in every state.</summary>
    public event Action<ButtonState>? OnClick;

    /// <summary>Never raised: whoever sets the state knows of it already.</summary>
    public Action<ButtonState>? OnStateChanged { get; set; }

    public ButtonState GetState() => state;

    public void SetState(ButtonState newState)
    {
        foreach (var handler in buttonStateHandlers)
            handler.btnVisual.IsActive = false;

        state = newState;
        buttonStateHandlers.Find(handler => handler.state == newState)?.btnVisual.IsActive = true;
    }

    public void OnPress(Pointer pointer) => Guard.Raise(OnClick, state);
}
