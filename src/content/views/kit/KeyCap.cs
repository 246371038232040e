/*
 * Compares the last used device with the one shown on each late frame, and rebuilds the cap only
 * when they differ. The device picks a text or a symbol for the hotkey, and whichever is missing
 * has its object switched off.
 */
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>Shows what presses a hotkey on the device that the player used last, and hides where nothing does.</summary>
public sealed class KeyCap : Component
{
    private InputDevice? shownFor;

    /// <summary>
    /// Must be set before the first late frame. A key changed later shows only after the device
    /// changes.
    /// </summary>
    public Hotkey Hotkey { get; set; } = null!;

    public Label Name { get; set; } = null!;

    public Image Symbol { get; set; } = null!;

    protected override void OnLateFrame()
    {
        if (shownFor == World.Input.LastDevice)
            return;

        shownFor = World.Input.LastDevice;
        (Name.Text, Symbol.Sprite) = shownFor switch
        {
            InputDevice.KeyboardAndMouse => OnKeyboard(),
            InputDevice.Gamepad => OnGamepad(),
            _ => ("", null),
        };
        (Name.Owner.IsActive, Symbol.Owner.IsActive) = (Name.Text != "", Symbol.Sprite is not null);
        // With neither text nor symbol, alpha 0 hides the plate too, while the owner's active
        // state is left alone.
        Owner.Require<WidgetGroup>().Alpha = Name.Owner.IsActive || Symbol.Owner.IsActive ? 1 : 0;
    }

    /// <summary>
    /// A key named Digit1 reads as 1; without a key, a captured click shows the mouse.
    /// </summary>
    private (string, Sprite?) OnKeyboard() => Hotkey.Key switch
    {
        Key.None => ("", Hotkey.CapturedClick ? Icons.Mouse : null),
        Key.Escape => ("Esc", null),
        var key => (key.ToString().Replace("Digit", ""), null),
    };

    private (string, Sprite?) OnGamepad() => Hotkey.GamepadButton switch
    {
        (GamepadButton.South or GamepadButton.East or GamepadButton.West or GamepadButton.North) and { } face =>
            ("", Skins.FaceButtons(face)),
        GamepadButton.Start => ("", Icons.Menu),
        GamepadButton.LeftTrigger => ("LT", null),
        GamepadButton.RightTrigger => ("RT", null),
        GamepadButton.LeftShoulder => ("LB", null),
        GamepadButton.RightShoulder => ("RB", null),
        _ => ("", null),
    };
}
