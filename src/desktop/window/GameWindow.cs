using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Crumbhollow.Desktop;

/// <summary>The window and its GL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Crumbhollow";

    private readonly SDL_Window* window;

    /// <exception cref="CannotStartException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(PixelSize size)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Without a graphics driver, Xlib would end the process with a dump of the request that failed.
        NativeErrors.Ignore("libX11.so.6", "XSetErrorHandler");
        // Without a display SDL would fall back on a driver that draws for nobody.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new CannotStartException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow(Title, size.Width, size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null || SDL_GL_CreateContext(window) is null)
            throw new CannotStartException($"The graphics driver does not offer OpenGL 3.3 ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(window, PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        SDL_GL_SetSwapInterval(1);
        Painter = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public FramePainter Painter { get; }

    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one of the points in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Draws the running game out of sight.</summary>
    public void Draw() => Painter.DrawScreen(Size);

    /// <summary>Puts what was drawn on the screen.</summary>
    public void Show() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
