namespace Stage.Desktop;

/// <summary>The stage in a window. All its members belong to the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    private static readonly PixelSize IconSize = new(128, 128);

    private readonly NativeWindow _window;
    private readonly EventPump _events;
    private readonly StageRenderer _renderer;
    private bool _gameAskedForFullScreen = true;

    /// <summary>Fills the screen, unless it is given a size.</summary>
    /// <exception cref="DesktopException">There is no display, or no usable OpenGL.</exception>
    public GameWindow(string title, PixelSize? size = null)
    {
        _window = new NativeWindow(title, size);
        _events = new EventPump(_window);
        _renderer = new StageRenderer(_window.GL);
        NativeWindow.WaitForScreenRefresh(false);
        Display.Size = _window.Pixels;
        Display.GraphicsMemoryMegabytes = GraphicsMemory.Megabytes(_window.GL);
    }

    public void SetIcon(Picture icon) => _window.SetIcon(_renderer.Assets.Paint(icon, IconSize));

    /// <summary>Runs frames in real time until the stage is asked to quit, and returns its exit code.</summary>
    public int Run()
    {
        NativeWindow.WaitForScreenRefresh(true);
        var pacer = new FramePacer();
        while (World.ExitCode is null)
        {
            Step(pacer.AwaitFrame());
        }

        return World.ExitCode.Value;
    }

    /// <summary>Runs one frame at once: takes the player's input, steps the stage and shows it.</summary>
    public void Step(TimeSpan elapsed)
    {
        _events.Pump();
        Display.Size = _window.Pixels;
        World.Step(elapsed);
        FollowRequestedMode();
        if (!_window.IsMinimised)
        {
            _renderer.Draw();
            _window.Present();
        }
    }

    /// <summary>Draws the stage as it stands, and reads the pixels back.</summary>
    public Bitmap Capture() => _renderer.Capture();

    public void Dispose() => _window.Dispose();

    /// <summary>Only a change of mind counts, so a scene that repeats its request does not undo the player's F11.</summary>
    private void FollowRequestedMode()
    {
        if (Display.RequestedMode is { FullScreen: var fullScreen } && fullScreen != _gameAskedForFullScreen)
        {
            _gameAskedForFullScreen = fullScreen;
            _window.SetFullScreen(fullScreen);
        }
    }
}
