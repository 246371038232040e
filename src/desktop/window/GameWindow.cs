using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Zindle.Engine.Graphics.Texture;

namespace Zindle.Desktop;

/// <summary>This machine cannot show the game. The message is one plain sentence for the player.</summary>
public sealed class NoWindowException(string message) : Exception(message);

/// <summary>A native window with a current OpenGL 3.3 core context. It belongs to the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;
    private const float ShareOfScreen = 0.85f;
    private const float UsualRefreshRate = 60;

    private readonly SDL_GLContextState* context;

    /// <param name="width">In the desktop's own units, which a high-density screen fills with more pixels.</param>
    /// <param name="hidden">For drawing off screen only. Such a window needs no display. Any other appears at <see cref="Show"/>.</param>
    /// <exception cref="NoWindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, int width, int height, bool hidden = false)
    {
        StartVideo(allowOffscreen: hidden);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (!hidden)
            flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, width, height, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            SDL_Quit();
            throw new NoWindowException($"{title} needs OpenGL 3.3, which this machine's graphics driver does not offer.");
        }

        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));

        void StartVideo(bool allowOffscreen)
        {
            if (OperatingSystem.IsLinux())
                SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxDrivers(allowOffscreen));
            SDL_SetHint(SDL_HINT_APP_NAME, title);
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
                throw new NoWindowException($"{title} needs a display to open its window on, and found none.");
        }
    }

    public GL GL { get; }

    /// <summary>The size of the drawing surface.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    internal bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>That of the monitor the window is on, in frames a second.</summary>
    internal float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>Shows what has been drawn to the default frame buffer.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        GL.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Puts the window in the middle of the screen, in the shape it was made with and as large as sits well there.</summary>
    internal void Show(Texture icon)
    {
        int width, height;
        SDL_Rect screen;
        if (SDL_GetWindowSize(Handle, &width, &height) && SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &screen))
        {
            var scale = ShareOfScreen * Math.Min((float)screen.w / width, (float)screen.h / height);
            (width, height) = ((int)(width * scale), (int)(height * scale));
            SDL_SetWindowSize(Handle, width, height);
            SDL_SetWindowPosition(Handle, screen.x + (screen.w - width) / 2, screen.y + (screen.h - height) / 2);
        }

        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        SetIcon(icon);
        SDL_GL_SetSwapInterval(1);
        SDL_ShowWindow(Handle);
    }

    /// <summary>Between a window and a borderless one that covers its monitor.</summary>
    internal void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>
    /// Left to itself the library would fall back to a driver that shows nothing, and the game would run unseen. It would also try
    /// Wayland where there is none, which complains on the terminal.
    /// </summary>
    private static string LinuxDrivers(bool allowOffscreen) =>
        (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11")
        + (allowOffscreen ? ",offscreen" : "");

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    private void SetIcon(Texture icon)
    {
        // The desktop wants colours that are not multiplied by their alpha.
        var pixels = icon.Pixels.ToArray();
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = i % 4 == 3 ? pixels[i] : (byte)(pixels[i] * 255 / Math.Max((int)pixels[i | 3], 1));

        fixed (byte* first = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)first, icon.Width * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
