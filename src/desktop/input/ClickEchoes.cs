using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>
/// X11 reports each mouse button twice: from the device, and again from the pointer that it drives. SDL merges the two only while
/// they alternate, and a window manager that holds the pointer's back makes a very quick click, such as a touchpad's tap, count double.
/// </summary>
internal static unsafe class ClickEchoes
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4, ButtonRelease = 5;

    /// <summary>Higher numbers are the wheel, which SDL takes care of.</summary>
    private const int LastButton = 3;

    /// <summary>The last report that came straight from a device.</summary>
    private static (int Device, nuint Time) lastHeard;

    /// <summary>Does nothing on other desktops.</summary>
    public static void Drop() => SDL_SetX11EventHook(&Passes, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Passes(nint _, nint report)
    {
        var envelope = (Envelope*)report;
        if (envelope->Head is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease } || envelope->Contents is null)
            return true;

        var button = *envelope->Contents;
        if (button.Number > LastButton)
            return true;
        if (button.Reporter != button.Device)
            return button.Device != lastHeard.Device || button.Time > lastHeard.Time;

        lastHeard = (button.Device, button.Time);
        return true;
    }

    // The leading members of what the X server's client library hands over.
    private readonly record struct Header(int Type, nuint Serial, int WasSent, nint Display, int Extension, int Kind);

    private readonly record struct ButtonReport(Header Head, nuint Time, int Reporter, int Device, int Number);

    private readonly struct Envelope(Header head, uint cookie, ButtonReport* contents)
    {
        public readonly Header Head = head;
        public readonly uint Cookie = cookie;
        public readonly ButtonReport* Contents = contents;
    }
}
