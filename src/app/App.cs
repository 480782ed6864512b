using Dorvex.Scenes;
using Stage;
using Stage.Desktop;
using YorvantilGame.Engine;

namespace Dorvex;

/// <summary>Puts the game together: the desktop under the stage, the stage's clock under the engine, the scenes on top.</summary>
public static class App
{
    private const string Name = "Dorvex";
    private const int Failure = 1;

    /// <summary>Opens the game's window and hands it to a frame loop. Returns the exit code for the process.</summary>
    public static int Run(Func<GameWindow, int> runFrames, PixelSize? windowSize = null)
    {
        try
        {
            Connect();
            using var window = new GameWindow(Name, windowSize);
            using var speakers = Speakers.Open();
            window.SetIcon(GameIcon.Picture);
            return runFrames(window);
        }
        catch (DesktopException lack)
        {
            Console.Error.WriteLine($"{Name} cannot run: {lack.Message}");
            return Failure;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{Name} has stopped on a fault: {fault}");
            return Failure;
        }
    }

    private static void Connect()
    {
        JsonFile.Folder = UserFolder.InApplicationData(Name);
        FrameClock.Origin = DateTimeOffset.UtcNow;
        EngineEnvironment.Clock = FrameClock.Time;
        GameScenes.Start();
        Task.Run(PaintSky);
        Task.Run(SynthesiseSounds);
    }

    /// <summary>The first frame needs the sky, which takes about as long to paint as the window takes to open.</summary>
    private static void PaintSky()
    {
        foreach (var layer in Backdrop.Layers.OfType<PixelPicture>())
        {
            _ = layer.Pixels;
        }
    }

    private static void SynthesiseSounds()
    {
        foreach (var clip in Sounds.All)
        {
            _ = clip.Samples;
        }
    }
}
