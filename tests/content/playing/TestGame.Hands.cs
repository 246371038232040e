using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Tests;

// What a player's hands do. All of it is posted as a device would post it, so whatever is hidden or covered cannot be worked.
public sealed partial class TestGame
{
    private const int FramesPerDrag = 6;

    private Vector2 mouse;

    public void Press(Key key) => Send(InputEvent.Of(key, down: true), InputEvent.Of(key, down: false));

    public void Press(GamepadButton button) => Send(InputEvent.Of(button, down: true), InputEvent.Of(button, down: false));

    /// <summary>Holds a key down for that many seconds of game time, as a player walks or strafes.</summary>
    public void Hold(Key key, float seconds)
    {
        Send(InputEvent.Of(key, down: true));
        Run(seconds);
        Send(InputEvent.Of(key, down: false));
    }

    /// <summary>Waits until the pointer can get at the widget, and clicks its middle.</summary>
    public void Click(Component widget) => Click(Reach(widget).Center);

    public void Click(Vector2 screenPoint)
    {
        MoveMouseTo(screenPoint);
        Send(LeftButton(down: true), LeftButton(down: false));
    }

    /// <summary>Pulls a slider's handle to a share of its range.</summary>
    public void Drag(Slider slider, float fraction)
    {
        var handle = slider.Handle!;
        Drag(Reach(handle).Center, handle.Owner.Parent!.Require<Widget>().ScreenRect.At(new Vector2(fraction, 0.5f)));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        MoveMouseTo(from);
        Send(LeftButton(down: true));
        for (var frame = 1; frame <= FramesPerDrag; frame++)
            MoveMouseTo(Vector2.Lerp(from, to, (float)frame / FramesPerDrag));
        Send(LeftButton(down: false));
    }

    /// <param name="notches">Positive away from the player.</param>
    public void TurnWheel(Vector2 over, float notches)
    {
        MoveMouseTo(over);
        Send(InputEvent.Wheel(new Vector2(0, notches), over));
    }

    public void MoveMouseTo(Vector2 screenPoint)
    {
        Send(InputEvent.Move(InputEvent.MouseId, screenPoint, screenPoint - mouse));
        mouse = screenPoint;
    }

    /// <summary>One event a frame.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
        {
            World.Input.Post(input);
            Step();
        }
    }

    private InputEvent LeftButton(bool down) => InputEvent.Of(MouseButton.Left, down, mouse);

    private Rect Reach(Component part)
    {
        var widget = part.Owner.Require<Widget>();
        var target = part.Owner.GetInParents<Control>()?.Widget ?? widget;
        RunUntil(() => World.EventSystem.Enabled && target.IsReachable, within: 3, $"{part.Owner} can be reached");
        return widget.ScreenRect;
    }
}
