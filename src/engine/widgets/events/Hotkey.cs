using Zindle.Engine.Input;

namespace Zindle.Engine.Widgets;

/// <summary>
/// Lets a key press its widget just as a pointer would, and only while the widget <see cref="Widget.IsReachable"/>.
/// Of several that answer to one key, the one enabled last gets it.
/// </summary>
public sealed class Hotkey : WidgetPart
{
    public Key Key { get; set; }

    public GamepadButton? GamepadButton { get; set; }

    /// <summary>Whether the left mouse button presses it while the cursor is captured.</summary>
    public bool CapturedClick { get; set; }

    /// <summary>Whether the right mouse button presses it while the cursor is captured.</summary>
    public bool CapturedRightClick { get; set; }

    /// <summary>For a widget that tells a click from a hold. Otherwise the click comes as soon as the key is down.</summary>
    public bool ClicksOnRelease { get; set; }

    internal static Hotkey? For(in InputEvent press)
    {
        Hotkey? found = null;
        foreach (var hotkey in World.Live<Hotkey>())
        {
            if (hotkey.AnswersTo(press) && hotkey.Widget.IsReachable)
                found = hotkey;
        }

        return found;
    }

    private bool AnswersTo(in InputEvent press) => press.Kind switch
    {
        InputEventKind.KeyDown => press.Key == Key && Key != Key.None,
        InputEventKind.GamepadDown => press.GamepadButton == GamepadButton,
        _ => press.MouseButton == MouseButton.Right ? CapturedRightClick : CapturedClick,
    };
}

/// <summary>The widgets that keys are holding down, each through a pointer of its own.</summary>
internal sealed class KeyPresses
{
    private readonly List<Held> held = [];

    public void Press(in InputEvent press, Widget widget, bool clicksOnRelease)
    {
        Release(press with { IsCancelled = true });
        var pointer = new Pointer(Pointer.KeyId) { Position = widget.ScreenRect.Center };
        held.Add(new Held(Identify(press), pointer, clicksOnRelease ? widget : null));
        pointer.Press(widget.Owner);
        if (!clicksOnRelease)
            pointer.Click(Listeners.Nearest<IPressListener>(widget.Owner));
    }

    public void Release(in InputEvent release)
    {
        for (var i = 0; i < held.Count; i++)
        {
            var (key, pointer, toClick) = held[i];
            if (key != Identify(release))
                continue;

            held.RemoveAt(i);
            pointer.Release(!release.IsCancelled && toClick is { IsReachable: true } ? toClick.Owner : null);
            return;
        }
    }

    public void CancelAll()
    {
        while (held is [.., var last])
        {
            held.RemoveAt(held.Count - 1);
            last.Pointer.Release(over: null);
        }
    }

    private static (InputDevice, Key, GamepadButton, MouseButton) Identify(in InputEvent input) =>
        (input.Device, input.Key, input.GamepadButton, input.MouseButton);

    private readonly record struct Held((InputDevice, Key, GamepadButton, MouseButton) Key, Pointer Pointer, Widget? ToClick);
}
