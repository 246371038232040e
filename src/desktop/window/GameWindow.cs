using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>This machine cannot show the game. The message is one plain sentence for the player.</summary>
public sealed class NoWindowException(string message) : Exception(message);

/// <summary>A native window with a current OpenGL 3.3 core context. It belongs to the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    private readonly SDL_GLContextState* context;

    /// <param name="width">In the desktop's own units, which a high-density screen fills with more pixels.</param>
    /// <param name="hidden">For drawing off screen only. Such a window needs no display.</param>
    /// <exception cref="NoWindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, int width, int height, bool hidden = false)
    {
        StartVideo(allowOffscreen: hidden);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var flags = hidden
            ? SDL_WindowFlags.SDL_WINDOW_HIDDEN
            : SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            SDL_Quit();
            throw new NoWindowException($"{title} needs OpenGL 3.3, which this machine's graphics driver does not offer.");
        }

        if (!hidden)
            SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));

        void StartVideo(bool allowOffscreen)
        {
            // Left to itself the library would fall back to a driver that shows nothing, and the game would run unseen.
            if (OperatingSystem.IsLinux())
                SDL_SetHint(SDL_HINT_VIDEO_DRIVER, allowOffscreen ? "x11,wayland,offscreen" : "wayland,x11");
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

    /// <summary>Shows what has been drawn to the default frame buffer.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        GL.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
