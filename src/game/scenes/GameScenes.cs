using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Scenes;

/// <summary>The game's two scenes.</summary>
public static class GameScenes
{
    /// <summary>Makes the scenes known to the stage and opens on the splash.</summary>
    public static void Start()
    {
        EngineEnvironment.FrameCounter = static () => FrameClock.FrameCount;
        YESS.TutorialOn = false;
        World.RegisterScene(YCKE.Scene.Splash, SplashScene.Build);
        World.RegisterScene(YCKE.Scene.Board, BoardScene.Build);
        World.LoadScene(YCKE.Scene.Splash);
    }
}
