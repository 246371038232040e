/*
 * Checks how stick, trigger and button movements become the device state that a game reads. The
 * constructor plugs in a virtual SDL joystick, Move and the button call change it, and Step
 * carries SDL's events to Gamepads before the world takes a frame. Only after such a step does
 * Devices show the change, so a test that changes the pad directly must call Step itself.
 */
using SDL;
using Zindle.Engine.Input;
using static SDL.SDL3;

namespace Zindle.Desktop.Tests;

/// <summary>Plays on a virtual gamepad, which the input library treats as it does a real one.</summary>
public sealed unsafe class GamepadTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Gamepads gamepads = new();
    private readonly SDL_JoystickID id;
    private readonly SDL_Joystick* pad;

    public GamepadTests()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        id = SDL_AttachVirtualJoystick(&description);
        pad = SDL_OpenJoystick(id);
        // The pad's arrival is an event too, and Gamepads has to handle it before a test moves
        // anything.
        Step();
    }

    private static DeviceState Devices => World.Input.Devices;

    public void Dispose()
    {
        SDL_CloseJoystick(pad);
        gamepads.Dispose();
        world.Dispose();
    }

    [Theory]
    [InlineData(0.15f, 0)]
    [InlineData(0.575f, 0.5f)]
    [InlineData(0.97f, 1)]
    public void A_stick_ignores_drift_and_reaches_full_tilt_before_its_rim(float pushedUp, float expected)
    {
        // SDL counts a stick's vertical axis downwards, so pushing up is negative here while the
        // expected tilt is positive.
        Move(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY, -pushedUp);

        Assert.Equal(expected, Devices.Tilt(GamepadStick.Right).Y, 0.001f);
    }

    [Fact]
    public void A_trigger_that_trembles_halfway_is_one_press()
    {
        // 0.55 presses, but falling back to 0.45 does not release, though 0.45 was too little to
        // press at first. A single threshold would give two presses.
        float[] depths = [0.45f, 0.55f, 0.45f, 0.55f, 0.1f];

        // Select is lazy: the trigger moves only while ToArray runs, one depth at a time, and
        // enumerating again would move it again.
        var down = depths.Select(depth =>
        {
            // The axis runs from -1 at rest to 1 fully pulled, so a depth of 0.45 becomes -0.1.
            Move(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, depth * 2 - 1);
            return Devices.IsDown(GamepadButton.RightTrigger);
        });

        Assert.Equal([false, true, true, true, false], down.ToArray());
    }

    [Fact]
    public void Unplugging_lets_go_of_everything()
    {
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        Move(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 1);
        Assert.Equal((true, Vector2.UnitX), (Devices.IsDown(GamepadButton.West), Devices.Tilt(GamepadStick.Left)));

        SDL_DetachVirtualJoystick(id);
        Step();

        Assert.Equal((false, Vector2.Zero), (Devices.IsDown(GamepadButton.West), Devices.Tilt(GamepadStick.Left)));
    }

    private void Move(SDL_GamepadAxis axis, float position)
    {
        SDL_SetJoystickVirtualAxis(pad, (int)axis, (short)(position * short.MaxValue));
        Step();
    }

    private void Step()
    {
        SDL_Event report;
        // Polling also makes SDL apply the values set on the virtual pad, so without this loop
        // they would not arrive.
        while (SDL_PollEvent(&report))
            gamepads.Handle(report);
        world.Step();
    }
}
