using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>What presses the buttons of a gameplay screen. The tutorials show the same keys.</summary>
public static class HudKeys
{
    public static Hotkey Fire() => new() { CapturedClick = true, GamepadButton = GamepadButton.RightTrigger };

    public static Hotkey Jump() => new() { Key = Key.Space, GamepadButton = GamepadButton.South };

    /// <summary>Picks up, or plays the note.</summary>
    public static Hotkey Interact() => new() { Key = Key.E, GamepadButton = GamepadButton.West };

    /// <summary>Plays the note, also by the right button while the mouse looks round.</summary>
    public static Hotkey PlayNote() => new() { Key = Key.E, GamepadButton = GamepadButton.West, CapturedRightClick = true };

    public static Hotkey ItemList() => new() { Key = Key.Tab, GamepadButton = GamepadButton.North };

    public static Hotkey TakeAnother() => new() { Key = Key.Q, GamepadButton = GamepadButton.LeftTrigger };

    public static Hotkey Back() => new() { Key = Key.Escape, GamepadButton = GamepadButton.East };
}
