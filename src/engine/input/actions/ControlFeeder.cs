namespace Zindle.Engine.Input;

/// <summary>
/// A component that works a control as if it were the device, such as an on-screen stick. What it sends while it handles an input
/// event reaches the actions in the same frame, and anything else in the next.
/// </summary>
public abstract class ControlFeeder : Component
{
    /// <summary>The control it works, such as "&lt;Gamepad&gt;/leftStick".</summary>
    public string ControlPath { get; set; } = "";

    /// <summary>A stick or button keeps the value. To a delta control it is added, and counts for one frame.</summary>
    protected void Send(Vector2 value) => World.Input.Actions.Feed(ControlPath, value);

    protected void SendRest() => Send(Vector2.Zero);

    /// <summary>Lets go, so that a stick that is hidden under the thumb does not walk on.</summary>
    protected override void OnDisable() => SendRest();
}

/// <summary>Feeds the movement of the captured mouse to a delta control, as a finger on a look pad would.</summary>
public sealed class MouseLook : ControlFeeder
{
    /// <summary>The pixels of a finger's drag that one count of the mouse stands for.</summary>
    public float Scale { get; set; } = 1;

    internal void Turn(Vector2 counts) => Send(counts * Scale);
}
