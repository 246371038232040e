using SDL;
using Zindle.Engine.Input;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>Hands what the operating system reports to the world: input, focus, minimising, size and the wish to close.</summary>
internal sealed unsafe class EventPump(GameWindow window) : IDisposable
{
    private readonly Pointers pointers = new(window);
    private readonly Gamepads gamepads = new();

    /// <summary>Sleeps until there is something to pump, or the time is up.</summary>
    public static void Wait(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    public void Pump()
    {
        SDL_Event report;
        while (SDL_PollEvent(&report))
            Handle(report);

        // Desktops differ in which events they send for these, but all know the state.
        World.App.ReportPause(window.IsMinimized);
        var (width, height) = window.PixelSize;
        World.Display.Resize(width, height);

        pointers.SetCaptured(World.Input.IsCursorCaptured);

        // A gamepad that lies on the table beside the keyboard is left in peace.
        if (World.Input is { Rumble: { } rumble, LastDevice: InputDevice.Gamepad })
            gamepads.Shake(rumble);
        World.Input.Rumble = null;
    }

    public void Dispose() => gamepads.Dispose();

    private void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                World.App.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                World.App.ReportFocus(report.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !report.key.repeat:
                HandleKey(report.key);
                break;
            default:
                pointers.Handle(report);
                gamepads.Handle(report);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent report)
    {
        // Both number their keys by the USB usage ids.
        var key = (Key)report.scancode;
        if (key == Key.None || !Enum.IsDefined(key))
            return;

        // Alt+Tab is the desktop's, though some desktops let the press through.
        var pressedWithAlt = report.down && (report.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        if (pressedWithAlt && key is Key.Enter or Key.NumpadEnter)
            window.ToggleFullScreen();
        else if (!(pressedWithAlt && key == Key.Tab))
            World.Input.Post(InputEvent.Of(key, report.down));
    }
}
