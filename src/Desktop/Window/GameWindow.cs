using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Skarvo.Desktop;

/// <summary>The portrait window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int UsualWidth = 540;
    private const int UsualHeight = 960;
    private const int SmallestHeight = 320;

    // The rest is left for the title bar.
    private const float ShareOfDisplay = 0.94f;

    // Where giving up a third of the threads that fill still leaves enough of them.
    private const int FewestCoresToSpareSome = 8;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly float _aspect;

    /// <param name="size">By default the usual size, or as much of it as fits the display.</param>
    public GameWindow((int Width, int Height)? size, bool isHidden = false)
    {
        NativeHeap.KeepFreedMemory();
        StartVideo();

        var (width, height) = size ?? SizeThatFits();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        _window = SDL_CreateWindow("Skarvo", width, height, flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new LaunchException(
                $"Skarvo needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}).");

        _aspect = (float)width / height;
        var smallest = Math.Min(SmallestHeight, height);
        SDL_SetWindowAspectRatio(_window, _aspect, _aspect);
        SDL_SetWindowMinimumSize(_window, (int)(smallest * _aspect), smallest);
        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(_window);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public Letterbox Picture
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Letterbox.Fit(width, height, _aspect);
        }
    }

    public (int Width, int Height) PixelSize => (Picture.Width, Picture.Height);

    /// <summary>From the system's coordinates to pixels from the picture's bottom-left corner.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        var (density, picture) = (SDL_GetWindowPixelDensity(_window), Picture);
        return new Vector2(x * density - picture.X, picture.Y + picture.Height - y * density);
    }

    /// <summary>In pixels.</summary>
    public void Resize(int width, int height)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        SDL_SetWindowSize(_window, (int)(width / density), (int)(height / density));
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        LeaveCoresToTheSender();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("Skarvo found no display to open its window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    /// <summary>
    /// A device that shades on the processor fills pixels with a thread for each core. The thread that sends it the
    /// draws, which every frame waits for, the display server that shows each frame and the runtime's own threads then
    /// share cores with them and are set aside now and then: with a third of the cores left to them, each frame takes a
    /// little longer and they come out much steadier. Only that device reads the setting, and one of the player's own
    /// stands. It must be in place before the device starts.
    /// </summary>
    private static void LeaveCoresToTheSender()
    {
        var cores = Environment.ProcessorCount;
        if (cores >= FewestCoresToSpareSome)
            SDL_setenv_unsafe("LP_NUM_THREADS", $"{cores * 2 / 3}", 0);
    }

    private static (int Width, int Height) SizeThatFits()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, room.h * ShareOfDisplay / UsualHeight);
        return ((int)(UsualWidth * scale), (int)(UsualHeight * scale));
    }
}
