/*
 * Keeps one open Gamepad for each device id, from its added event to its removed event, and passes
 * button and axis events to the one they name. Rumble goes to them all.
 */
using SDL;
using Zindle.Engine.Input;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>Every gamepad that is plugged in, now or later.</summary>
internal sealed class Gamepads : IDisposable
{
    private readonly Dictionary<SDL_JoystickID, Gamepad> plugged = [];

    /// <summary>Those that are there already are announced like any other.</summary>
    public Gamepads()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads cannot be used: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            // A repeated announcement must not replace the entry, or the first handle would never
            // be closed and its held buttons would be forgotten.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when !plugged.ContainsKey(report.gdevice.which):
                plugged[report.gdevice.which] = new Gamepad(report.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when plugged.Remove(report.gdevice.which, out var unplugged):
                unplugged.Dispose();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                // Events for an id that is not in the table are dropped.
                plugged.GetValueOrDefault(report.gbutton.which)?.SetButton(report.gbutton.Button, report.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // Full deflection is 32767, so the lowest reading, -32768, comes out just below
                // -1.
                plugged.GetValueOrDefault(report.gaxis.which)?.SetAxis(report.gaxis.Axis, report.gaxis.value / (float)short.MaxValue);
                break;
        }
    }

    public void Shake(Rumble rumble)
    {
        foreach (var gamepad in plugged.Values)
            gamepad.Shake(rumble);
    }

    public void Dispose()
    {
        // The handles are closed while the subsystem that opened them still runs.
        foreach (var gamepad in plugged.Values)
            gamepad.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }
}
