using Dorvex.Device;
using Stage;

namespace Dorvex.Scenes;

/// <summary>The title alone among the stars, just where the main menu will show it.</summary>
internal static class SplashScene
{
    public static void Build(SceneObject root)
    {
        root.AddChild("Camera").Add(new Camera { Backdrop = Backdrop.Layers });
        Title.Add(root);
        root.AddChild("Splash").Add(new Splashed());
    }
}
