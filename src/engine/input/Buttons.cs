namespace Zindle.Engine.Input;

/// <summary>A key by its position, named for what a US keyboard prints there. The numbers are the USB usage ids.</summary>
public enum Key
{
    None = 0,
    A = 4, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1 = 30, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    Enter = 40, Escape, Backspace, Tab, Space,
    F1 = 58, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    RightArrow = 79, LeftArrow, DownArrow, UpArrow,
    NumpadEnter = 88,
    LeftCtrl = 224, LeftShift, LeftAlt,
    RightCtrl = 228, RightShift, RightAlt,
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>A gamepad's buttons; those of the face are named by position. A trigger counts as down once it is well pulled.</summary>
public enum GamepadButton
{
    South,
    East,
    West,
    North,
    Select,
    Start,
    LeftStickPress,
    RightStickPress,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}

public enum GamepadStick
{
    Left,
    Right,
}

/// <summary>What a player holds in their hands.</summary>
public enum InputDevice
{
    KeyboardAndMouse,
    Gamepad,
    Touchscreen,
}
