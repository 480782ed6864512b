/*
 * Builds the hidden pause menu from the shared widgets and returns its root for the caller to
 * show.
 */
using System.Numerics;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>The menu over a battle.</summary>
internal static class GameMenu
{
    public static SceneObject Add(SceneObject hud)
    {
        var menu = hud.Group("GameMenu").FadingIn().Hidden();
        menu.Veil();
        menu.Panel("Plate", Vector2.Zero, new Vector2(540, 530));
        menu.Heading("Menu", new Vector2(0, 204), 440);
        // The buttons' middles fall at 102, 10, -82 and -174, so the last ends at -212, inside the
        // plate's foot at -265.
        menu.Group("Buttons", new Vector2(0, 102)).ButtonColumn(
            (YCKE.HUD.GameMenu.Continue, "Continue"),
            (YCKE.HUD.GameMenu.Help, "Help"),
            (YCKE.HUD.GameMenu.Settings, "Settings"),
            (YCKE.HUD.GameMenu.MainMenu, "Main Menu"))[0].Primary();
        return menu;
    }
}
