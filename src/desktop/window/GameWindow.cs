namespace Stage.Desktop;

/// <summary>The stage in a window. All its members belong to the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    private static readonly PixelSize IconSize = new(128, 128);

    private readonly NativeWindow window;
    private readonly EventPump events;
    private readonly StageRenderer renderer;
    private bool gameAskedForFullScreen = true;

    /// <summary>Fills the screen, unless it is given a size.</summary>
    /// <exception cref="DesktopException">There is no display, or no usable OpenGL.</exception>
    public GameWindow(string title, PixelSize? size = null)
    {
        window = new NativeWindow(title, size);
        events = new EventPump(window);
        renderer = new StageRenderer(window.GL);
        NativeWindow.WaitForScreenRefresh(false);
        Display.Size = window.Pixels;
        Display.GraphicsMemoryMegabytes = GraphicsMemory.Megabytes(window.GL);
    }

    public void SetIcon(Picture icon) => window.SetIcon(renderer.Assets.Paint(icon, IconSize));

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
        events.Pump();
        Display.Size = window.Pixels;
        World.Step(elapsed);
        FollowRequestedMode();
        if (!window.IsMinimised)
        {
            renderer.Draw();
            window.Present();
        }
    }

    /// <summary>Draws the stage as it stands, and reads the pixels back.</summary>
    public Bitmap Capture() => renderer.Capture();

    public void Dispose() => window.Dispose();

    /// <summary>Only a change of mind counts, so a scene that repeats its request does not undo the player's F11.</summary>
    private void FollowRequestedMode()
    {
        if (Display.RequestedMode is { FullScreen: var fullScreen } && fullScreen != gameAskedForFullScreen)
        {
            gameAskedForFullScreen = fullScreen;
            window.SetFullScreen(fullScreen);
        }
    }
}
