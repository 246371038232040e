/*
 * Turns mouse and touch events into input events for the world, with y pointing up. Mouse
 * positions are scaled by the window's pixel density, finger positions by the display size.
 * Capturing changes how the mouse is read: the position stays frozen at the last free one while
 * movement goes on. Fingers get small ids of their own, which last from press to release or
 * cancellation.
 */
using SDL;
using Zindle.Engine.Input;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>The mouse and the fingers, turned from the desktop's units from the top left into pixels from the bottom left.</summary>
internal sealed unsafe class Pointers
{
    private readonly GameWindow window;
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingers = [];
    /// <summary>
    /// Counts up with each press and is not reset, so a later touch does not take over an earlier
    /// one's id.
    /// </summary>
    private int nextFinger;
    /// <summary>
    /// In window units from the top left, as SDL gives it, so that it can be handed back when
    /// warping.
    /// </summary>
    private Vector2 cursor;
    private bool isCaptured;

    public Pointers(GameWindow window)
    {
        this.window = window;

        // Otherwise each touch would come a second time, as a click.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        ClickEchoes.Drop();
    }

    private float Density => SDL_GetWindowPixelDensity(window.Handle);

    /// <summary>A captured cursor is hidden and reports raw movement. Freed, it is back where it was.</summary>
    public void SetCaptured(bool captured)
    {
        if (captured == isCaptured)
            return;

        // Set even if SDL refuses below. The pump calls this on every pass, and would otherwise
        // repeat the attempt and the warning each time.
        isCaptured = captured;
        // Without focus the pointer is left alone, as it may be in use in another program.
        if (!captured && World.App.IsFocused)
            SDL_WarpMouseInWindow(window.Handle, cursor.X, cursor.Y);
        if (!SDL_SetWindowRelativeMouseMode(window.Handle, captured))
            Log.Warning($"The mouse cannot be captured: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // At density 2, a move of 3 right and 4 down becomes (6, -8) when free, but stays
                // (3, -4) when captured.
                var moved = new Vector2(report.motion.xrel, -report.motion.yrel) * (isCaptured ? 1 : Density);
                World.Input.Post(InputEvent.Move(InputEvent.MouseId, MouseAt(report.motion.x, report.motion.y), moved));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (ButtonOf(report.button.Button) is { } button)
                    World.Input.Post(InputEvent.Of(button, report.button.down, MouseAt(report.button.x, report.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var notches = new Vector2(report.wheel.x, report.wheel.y);
                World.Input.Post(InputEvent.Wheel(notches, MouseAt(report.wheel.mouse_x, report.wheel.mouse_y)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(report.tfinger);
                break;
        }
    }

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    private Vector2 MouseAt(float x, float y)
    {
        if (!isCaptured)
            cursor = new Vector2(x, y);
        // At density 2 in a window 1080 pixels high, (100, 50) becomes (200, 980).
        return new Vector2(cursor.X * Density, window.PixelSize.Height - cursor.Y * Density);
    }

    private void HandleFinger(in SDL_TouchFingerEvent report)
    {
        var finger = (report.touchID, report.fingerID);
        var down = report.type == SDL_EventType.SDL_EVENT_FINGER_DOWN;
        if (down)
            fingers.TryAdd(finger, nextFinger++);
        // A movement or release whose press was not seen has no id, and is dropped.
        if (!fingers.TryGetValue(finger, out var id))
            return;

        // A finger is reported in fractions of the window.
        var position = new Vector2(report.x, 1 - report.y) * World.Display.Size;
        if (report.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            World.Input.Post(InputEvent.Move(id, position, new Vector2(report.dx, -report.dy) * World.Display.Size));
            return;
        }

        var cancelled = report.type == SDL_EventType.SDL_EVENT_FINGER_CANCELED;
        // A cancelled touch is posted as a release too, told apart only by its flag.
        World.Input.Post(InputEvent.Touch(id, down, position) with { IsCancelled = cancelled });
        // The next press with the same SDL id then gets a new number.
        if (!down)
            fingers.Remove(finger);
    }
}
