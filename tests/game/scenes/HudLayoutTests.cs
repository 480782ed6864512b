/*
 * Walks through the menus, the ship panels and the end of a game, and checks that nothing is cut
 * off or too small to read. AssertWhole judges only what the canvas shows at that moment, so it is
 * called again after each step that changes the display.
 */
using System.Numerics;
using Dorvex.Device;
using Dorvex.Engine;
using Dorvex.Testing;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Tests;

public sealed class HudLayoutTests : ScreenTest
{
    private const float SmallestText = 22;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(3440, 1440)]
    public void Every_menu_on_the_way_through_a_game_is_whole_on_theScreen(int width, int height)
    {
        Display.Size = new Vector2(width, height);
        // The order is a route: each button must be on the menu that the click before it has
        // opened.
        string[] clicks =
        [
            YCKE.HUD.Menu.Settings, YCKE.HUD.Cancel, YCKE.HUD.Menu.NewGame, YCKE.HUD.ComputerLevel.YorvNeuralNetwork,
            YCKE.HUD.Color.Undead, CKE.HUD.Victory.CaptureSpaceStation, CKE.HUD.MapType.Planet, CKE.HUD.UnitSelect.Default,
            YCKE.HUD.Up.ShowGameMenu, YCKE.HUD.GameMenu.MainMenu,
        ];

        foreach (var click in clicks)
        {
            Screen.Click(click);
            AssertWhole();
        }
    }

    [Fact]
    public void Every_ships_actions_and_details_fit_their_panels()
    {
        Screen.NewGame(victory: CKE.HUD.Victory.CaptureSpaceStation);
        Screen.DeployAutomatically();

        foreach (var ship in Den.Cave.GetCurrentSnapShot().GetUnitsByPlayerIDList(Battle.HumanID, aliveOnly: true))
        {
            // Living ships have been deployed by now, so each has a block to click.
            Screen.ClickBlock(ship.LocationBlockID!.Value);
            Assert.Equal(ship.Archetype.Name, L.HUDControl.HTUName.Text);
            AssertWhole();
        }
    }

    [Fact]
    public void The_end_of_the_game_lets_the_last_shot_land_and_then_shows_the_score()
    {
        Screen.Continue(Battle.OnOpenSpace().Human(Archetypes.Dreadnought, at: 7).Computer(Archetypes.Frigate, at: 8));
        Screen.ClickBlock(7);
        Screen.Click(CKE.HUD.Action.NormalGun);
        // One health left makes the coming shot a kill, and with the only enemy gone the game
        // ends.
        Den.Cave.GetUnitByBlockID_AreYouSure(8)!.HealthPoints = 1;
        var panel = Screen.Scene.HUDGameOver;

        Screen.Tap(Screen.PointOf(8));
        Screen.Wait(1);
        // The panel is already active but still transparent, because the last shot has not
        // finished playing.
        Assert.Equal((true, 0), (panel.Active, panel.Get<UiGroup>()!.Opacity));

        Screen.WaitUntilIdle();
        Screen.Wait(1);
        Assert.Equal(1, panel.Get<UiGroup>()!.Opacity);
        Assert.Contains(panel.AllInTree<UiText>(), label => label.Text == "Score: 2800");
        AssertWhole();
    }

    private static void AssertWhole()
    {
        List<UiItem> shown = [];
        Canvas.Collect(shown);
        // One unit larger than the canvas in width and height, so an element that fills it exactly
        // passes despite rounding.
        var screen = Rect.Around(Vector2.Zero, Canvas.Size + Vector2.One);
        Assert.All(shown, item => Assert.True(screen.Contains(item.Element.Bounds), $"{item.Element.Owner} leaves the screen."));
        Assert.All(shown.Select(item => item.Element).OfType<UiText>(), label =>
            Assert.True(label.Fits && label.FontSize >= SmallestText, $"\"{label.Text}\" is clipped or too small."));
    }
}
