/*
 * Opens an SDL window with an OpenGL 3.3 core context and manages its size, its full-screen mode,
 * its icon and the showing of frames. The constructor starts SDL's video, sets the context's
 * attributes, creates window and context, and then loads the OpenGL functions; each step needs the
 * one before. After that, SetFullScreen moves between the two modes, with IsFullScreen and the
 * remembered windowed size as its state. Dispose takes everything down in reverse order.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>The operating system's window and its OpenGL context.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    private const string NoOpenGL = "OpenGL 3.3 is needed, and the graphics driver does not offer it";

    /// <summary>The share of the desktop's width and height that the window takes on first leaving the full screen.</summary>
    private const float WindowedShare = 2 / 3f;

    private static readonly PixelSize LeastSize = new(640, 360);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    /// <summary>
    /// The size to return to on leaving the full screen, in window points. It is set at the start
    /// and again on entering the full screen.
    /// </summary>
    private PixelSize _windowedSize;

    /// <summary>Without a size it fills the screen.</summary>
    public NativeWindow(string title, PixelSize? size)
    {
        StartVideo(title);
        var desktop = BoundsOf(SDL_GetPrimaryDisplay());
        var first = size ?? new PixelSize(desktop.w, desktop.h);
        // A start in full screen has no earlier window size, so a desktop of 1920 × 1080 gives
        // 1280 × 720.
        _windowedSize = size ?? first.Scaled(WindowedShare);
        IsFullScreen = size is null;

        // With no window manager a request for the full screen changes nothing, so the window has that size already.
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (IsFullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        _window = SDL_CreateWindow(title, first.Width, first.Height, flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            // The error text is read before Dispose, whose own SDL calls could replace it. Dispose
            // must cope with a null window or context here.
            var failure = new DesktopException(NoOpenGL, SDL_GetError());
            Dispose();
            throw failure;
        }

        SDL_SetWindowMinimumSize(_window, LeastSize.Width, LeastSize.Height);
        // Creating the context also made it current, which looking up the functions depends on.
        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL GL { get; }

    public bool IsFullScreen { get; private set; }

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The drawing area in pixels.</summary>
    public Vector2 Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            // At least 1 × 1, so sizes taken from here can be divided by; EventPump does so with
            // Points.
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>The drawing area in the units of the mouse, which on a dense screen are larger than pixels.</summary>
    public Vector2 Points
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    public void SetFullScreen(bool fullScreen)
    {
        // Entering twice would otherwise store the size of the full screen as the windowed size.
        if (fullScreen == IsFullScreen)
        {
            return;
        }

        IsFullScreen = fullScreen;
        var desktop = BoundsOf(SDL_GetDisplayForWindow(_window));
        if (fullScreen)
        {
            // Must come before Place, which changes the size that Points reports.
            _windowedSize = PixelSize.Round(Points);
            Place(desktop, new PixelSize(desktop.w, desktop.h));
            SDL_SetWindowFullscreen(_window, true);
        }
        else
        {
            SDL_SetWindowFullscreen(_window, false);
            // Leaving the full screen is a request that the system may carry out later. Waiting
            // for it lets the size and position below apply to the window in its normal state.
            SDL_SyncWindow(_window);
            Place(desktop, _windowedSize);
        }
    }

    public void SetIcon(Bitmap icon)
    {
        // The surface borrows these pixels instead of copying them, so they stay pinned until it
        // is destroyed. Rows must be tightly packed at 4 bytes a pixel: 512 bytes for a width of
        // 128.
        fixed (byte* pixels = icon.Pixels)
        {
            var (width, height) = icon.Size;
            var surface = SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, 4 * width);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>
    /// Static because the interval applies to the current context, so one must exist before the
    /// call.
    /// </summary>
    public static void WaitForScreenRefresh(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // Keeps touches and mouse apart, since EventPump handles both and would otherwise see one
        // action as two.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // Lets the click that brings the window to the front count as a press in the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself, SDL falls back on a driver that shows nothing.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland,windows,cocoa");
        // The driver hint must be set before this call. When it fails nothing has been started, so
        // the exception leaves nothing to dispose of.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new DesktopException("There is no display to open a window on", SDL_GetError());
        }

        // These attributes take effect when window and context are created, so they cannot be set
        // later.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    private static SDL_Rect BoundsOf(SDL_DisplayID display)
    {
        SDL_Rect bounds;
        // When the display cannot be read, the least size at position (0, 0) stands in, so callers
        // have a usable area.
        return SDL_GetDisplayBounds(display, &bounds) ? bounds : new SDL_Rect { w = LeastSize.Width, h = LeastSize.Height };
    }

    private void Place(SDL_Rect desktop, PixelSize size)
    {
        SDL_SetWindowSize(_window, size.Width, size.Height);
        // Displays share one coordinate space, hence the added origin. On a display at x 1920 that
        // is 2560 wide, a window 1280 wide goes to 1920 + 640 = 2560.
        SDL_SetWindowPosition(_window, desktop.x + ((desktop.w - size.Width) / 2), desktop.y + ((desktop.h - size.Height) / 2));
    }
}
