namespace Zindle.Engine.Input;

public enum InputEventKind
{
    KeyDown,
    KeyUp,
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    GamepadDown,
    GamepadUp,
    StickMove,
}

/// <summary>
/// One thing that a device did. The mouse and each finger are pointers. Positions are in pixels from the bottom left of the
/// screen. A held key does not repeat, and all gamepads count as one.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    /// <summary>The <see cref="PointerId"/> of the mouse. Fingers have ids from zero up.</summary>
    public const int MouseId = -1;

    public Key Key { get; init; }

    public int PointerId { get; init; }

    /// <summary>The button of a pointer press or release; a finger counts as the left one.</summary>
    public MouseButton MouseButton { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>The pixels that a pointer moved, the notches that the wheel turned (up is positive), or where a stick now stands.</summary>
    public Vector2 Value { get; init; }

    public GamepadButton GamepadButton { get; init; }

    public GamepadStick Stick { get; init; }

    /// <summary>Marks a release that the player did not make, as when the window loses focus. It must not count as a click.</summary>
    public bool IsCancelled { get; init; }

    public bool IsPointer => Kind is InputEventKind.PointerDown or InputEventKind.PointerMove or InputEventKind.PointerUp;

    public bool IsMouse => Kind == InputEventKind.Wheel || (IsPointer && PointerId == MouseId);

    public bool IsTouch => IsPointer && PointerId != MouseId;

    public bool IsRelease => Kind is InputEventKind.KeyUp or InputEventKind.PointerUp or InputEventKind.GamepadUp;

    public InputDevice Device => Kind switch
    {
        InputEventKind.GamepadDown or InputEventKind.GamepadUp or InputEventKind.StickMove => InputDevice.Gamepad,
        _ => IsTouch ? InputDevice.Touchscreen : InputDevice.KeyboardAndMouse,
    };

    public static InputEvent Of(Key key, bool down) => new(down ? InputEventKind.KeyDown : InputEventKind.KeyUp) { Key = key };

    public static InputEvent Of(GamepadButton button, bool down) =>
        new(down ? InputEventKind.GamepadDown : InputEventKind.GamepadUp) { GamepadButton = button };

    public static InputEvent Of(GamepadStick stick, Vector2 tilt) => new(InputEventKind.StickMove) { Stick = stick, Value = tilt };

    public static InputEvent Of(MouseButton button, bool down, Vector2 position) =>
        Touch(MouseId, down, position) with { MouseButton = button };

    public static InputEvent Touch(int finger, bool down, Vector2 position) =>
        new(down ? InputEventKind.PointerDown : InputEventKind.PointerUp) { PointerId = finger, Position = position };

    public static InputEvent Move(int pointerId, Vector2 position, Vector2 moved) =>
        new(InputEventKind.PointerMove) { PointerId = pointerId, Position = position, Value = moved };

    public static InputEvent Wheel(Vector2 notches, Vector2 position) =>
        new(InputEventKind.Wheel) { PointerId = MouseId, Position = position, Value = notches };

    public override string ToString() => Kind switch
    {
        InputEventKind.KeyDown or InputEventKind.KeyUp => $"{Kind} {Key}",
        InputEventKind.GamepadDown or InputEventKind.GamepadUp => $"{Kind} {GamepadButton}",
        InputEventKind.StickMove => $"{Kind} {Stick} to {Value}",
        InputEventKind.PointerMove or InputEventKind.Wheel => $"{Kind} by {Value} at {Position}",
        _ => $"{Kind} {(IsTouch ? $"finger {PointerId}" : MouseButton)} at {Position}",
    };
}

/// <summary>Sees each event before gameplay does. This is how widgets get the first claim on a press.</summary>
public interface IInputFilter
{
    /// <summary>
    /// True keeps the event from actions and from <see cref="InputHub.Gameplay"/>. Releases get through whatever the answer, but
    /// mean nothing there if their press was taken; a stick whose move is taken stands at rest there. While the cursor is
    /// captured, only the releases of the mouse are offered.
    /// </summary>
    bool Takes(in InputEvent input);
}
