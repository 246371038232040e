using SDL;
using Zindle.Engine.Input;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>
/// One open gamepad. It posts only what changed on it, so a second one that lies on the table does not disturb the one in use.
/// Its buttons and sticks are reported as let go before it is reported as unplugged.
/// </summary>
internal sealed unsafe class Gamepad(SDL_JoystickID id) : IDisposable
{
    /// <summary>A worn stick rests up to this far from its centre.</summary>
    private const float DeadZone = 0.2f;

    /// <summary>A stick in its rim reads at least this in every direction.</summary>
    private const float FullTilt = 0.95f;

    // Apart, so that a trigger held halfway does not chatter.
    private const float TriggerPress = 0.5f;
    private const float TriggerRelease = 0.3f;

    private readonly SDL_Gamepad* handle = SDL_OpenGamepad(id);
    private readonly Vector2[] sticks = new Vector2[2];
    private readonly HashSet<GamepadButton> held = [];

    public void SetButton(SDL_GamepadButton button, bool down)
    {
        if (ButtonOf(button) is { } known)
            Set(known, down);
    }

    /// <param name="value">From -1 to 1, right and down being positive.</param>
    public void SetAxis(SDL_GamepadAxis axis, float value)
    {
        switch (axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX:
                Tilt(StickOf(axis), sticks[(int)StickOf(axis)] with { X = value });
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY:
                Tilt(StickOf(axis), sticks[(int)StickOf(axis)] with { Y = -value });
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                Pull(GamepadButton.LeftTrigger, value);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                Pull(GamepadButton.RightTrigger, value);
                break;
        }
    }

    public void Shake(Rumble rumble)
    {
        SDL_RumbleGamepad(handle, MotorSpeed(1 - rumble.Sharpness), MotorSpeed(rumble.Sharpness), (uint)(rumble.Seconds * 1000));

        ushort MotorSpeed(float share) => (ushort)(ushort.MaxValue * Scalar.Clamp01(rumble.Strength * share));
    }

    public void Dispose() => SDL_CloseGamepad(handle);

    private static GamepadStick StickOf(SDL_GamepadAxis axis) =>
        axis <= SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY ? GamepadStick.Left : GamepadStick.Right;

    private static Vector2 Usable(Vector2 tilt) => tilt.Normalized * Scalar.Fraction(DeadZone, FullTilt, tilt.Length());

    private static GamepadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Select,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStickPress,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStickPress,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DpadUp,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DpadDown,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DpadLeft,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DpadRight,
        _ => null,
    };

    private void Pull(GamepadButton trigger, float depth) => Set(trigger, depth > (held.Contains(trigger) ? TriggerRelease : TriggerPress));

    private void Set(GamepadButton button, bool down)
    {
        if (down ? held.Add(button) : held.Remove(button))
            World.Input.Post(InputEvent.Of(button, down));
    }

    private void Tilt(GamepadStick stick, Vector2 tilt)
    {
        if (Usable(tilt) != Usable(sticks[(int)stick]))
            World.Input.Post(InputEvent.Of(stick, Usable(tilt)));
        sticks[(int)stick] = tilt;
    }
}
