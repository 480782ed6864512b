/*
 * Builds the title screen, which unlike the other menus is not hidden at first, and exposes the
 * parts that change: the Continue button and the notice.
 */
using System.Numerics;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>The title and the first choices.</summary>
internal sealed class MainMenu
{
    public MainMenu(SceneObject hud)
    {
        Root = hud.Group("MainMenu");
        Title.Add(Root);
        // Only the buttons' group fades in. Its five rows end at -316, above the notice, which
        // starts at -345.
        var buttons = Root.Group("Buttons", new Vector2(0, 90)).FadingIn().ButtonColumn(
            (YCKE.HUD.Menu.Continue, "Continue"),
            (YCKE.HUD.Menu.NewGame, "New Game"),
            (YCKE.HUD.Menu.Help, "Help"),
            (YCKE.HUD.Menu.Settings, "Settings"),
            (YCKE.HUD.Menu.Exit, "Exit"));
        Continue = buttons[0].Primary().Owner;
        // New Game is marked too, so a marked choice remains if Continue is hidden.
        buttons[1].Primary();
        Notice = Root.Label("Notice", "", new Vector2(0, -400), new Vector2(680, 110), 28).Colored(Theme.Warning);
    }

    public SceneObject Root { get; }

    public SceneObject Continue { get; }

    public UiText Notice { get; }
}
