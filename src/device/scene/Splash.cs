namespace YorvantilGame.Device;

/// <summary>The first scene's component: it lets the game build its content, then loads the board scene.</summary>
public abstract class Splash : Component
{
    /// <summary>May run on more than one frame.</summary>
    protected abstract void Preload();

    protected override void Update()
    {
        Preload();
        World.LoadScene(YCKE.Scene.Board);
    }
}
