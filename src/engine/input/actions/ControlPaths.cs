namespace Zindle.Engine.Input;

/// <summary>What each control path, such as "&lt;Gamepad&gt;/leftStick/up", reads.</summary>
internal static class ControlPaths
{
    public const string Tap = "<Touchscreen>/primaryTouch/tap";

    /// <exception cref="FormatException">The path names no control.</exception>
    public static Control Parse(string path) => path.Split('/') switch
    {
        ["<Keyboard>", var name] when Named(name, out Key key) => Control.Button(state => state.IsDown(key)),

        ["<Mouse>", "position"] => new(state => state.MousePosition),
        ["<Mouse>", "scroll"] => new(state => state.WheelTurned, isDelta: true),
        ["<Mouse>", var name] when Named(name, out MouseButton button) => Control.Button(state => state.IsDown(button)),

        ["<Gamepad>", "dpad"] => new(Dpad),
        ["<Gamepad>", var name] when Named(name, out GamepadButton button) => Control.Button(state => state.IsDown(button)),
        ["<Gamepad>", var name] when Named(name, out GamepadStick stick) => new(state => state.Tilt(stick)),
        ["<Gamepad>", var name, var side] when Named(name, out GamepadStick stick) && Direction(side) is { } direction =>
            new(state => new Vector2(Math.Max(Vector2.Dot(state.Tilt(stick), direction), 0), 0)),

        ["<Touchscreen>", var name, "press"] when Slot(name) is { } slot => Control.Button(state => state.Touches.Count > slot),
        ["<Touchscreen>", var name, "position"] when Slot(name) is { } slot => new(state => TouchIn(state, slot).Position),
        ["<Touchscreen>", var name, "delta"] when Slot(name) is { } slot => new(state => TouchIn(state, slot).Moved, isDelta: true),

        ["*", "{Submit}"] => Control.Button(state => state.IsDown(Key.Enter) || state.IsDown(GamepadButton.South)),
        ["*", "{Cancel}"] => Control.Button(state => state.IsDown(Key.Escape) || state.IsDown(GamepadButton.East)),

        // These have only what is fed to them: a tap is no state of a device, and no host reports the other devices.
        _ when path == Tap => new(_ => Vector2.Zero),
        ["<Joystick>" or "<Pen>" or "<XRController>", _, ..] => new(_ => Vector2.Zero),

        _ => throw new FormatException($"\"{path}\" names no input control."),
    };

    /// <summary>The unit vector for "up", "down", "left" or "right".</summary>
    public static Vector2? Direction(string side) => side switch
    {
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        "left" => -Vector2.UnitX,
        "right" => Vector2.UnitX,
        _ => null,
    };

    /// <summary>Reads "upArrow", "leftButton", "buttonEast" or "rightStick" as a member of its enumeration.</summary>
    private static bool Named<T>(string name, out T member) where T : struct, Enum
    {
        var bare = name.Replace(typeof(T) == typeof(GamepadStick) ? "stick" : "button", "", StringComparison.OrdinalIgnoreCase);
        return Enum.TryParse(bare, ignoreCase: true, out member) && char.IsLetter(bare[0]);
    }

    /// <summary>Which finger "touch3" means, oldest first. Any finger, "touch*", is as good as the oldest.</summary>
    private static int? Slot(string name) => name switch
    {
        "primaryTouch" or "touch*" => 0,
        ['t', 'o', 'u', 'c', 'h', >= '0' and <= '9' and var digit] => digit - '0',
        _ => null,
    };

    private static Touch TouchIn(DeviceState state, int slot) => slot < state.Touches.Count ? state.Touches[slot] : default;

    private static Vector2 Dpad(DeviceState state)
    {
        return new Vector2(Axis(GamepadButton.DpadLeft, GamepadButton.DpadRight), Axis(GamepadButton.DpadDown, GamepadButton.DpadUp))
            .ClampedTo(1);

        float Axis(GamepadButton less, GamepadButton more) => (state.IsDown(more) ? 1 : 0) - (state.IsDown(less) ? 1 : 0);
    }
}
