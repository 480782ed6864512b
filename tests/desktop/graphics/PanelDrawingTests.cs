using Dorvex.Engine;
using Dorvex.Testing;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Stage.Desktop.Tests;

/// <summary>The game's panels in a real window: one that opens over others hides them.</summary>
public class PanelDrawingTests
{
    /// <summary>Less than a level in each channel.</summary>
    private const float SameColor = 1.5f / 255;

    [Theory]
    [InlineData("Leaderboards", YCKE.HUD.Settings.HighScores)]
    [InlineData("Achievements", YCKE.HUD.Settings.Achievements)]
    public void AScoresViewHidesTheSettingsUnderIt(string view, string button)
    {
        using var test = new TestWindow();
        using var screen = new GameScreen { RunFrame = test.Window.Step };

        // Starting the game set the screen to its reference size; the window's next frame gives it its own again.
        test.Window.Step(TimeSpan.Zero);
        screen.Click(YCKE.HUD.Menu.Settings, button);

        AssertHides(screen, test, World.Find(view)!, screen.Scene.HUDSettings);
    }

    [Fact]
    public void HelpInABattleHidesTheTopBarAndTheChosenShipsPanels()
    {
        using var test = new TestWindow();
        using var screen = new GameScreen { RunFrame = test.Window.Step };
        screen.Continue(Battle.OnOpenSpace().Human(Archetypes.Dreadnought, at: 7).Computer(Archetypes.Frigate, at: 88));
        screen.ClickBlock(7);
        screen.Click(YCKE.HUD.Up.ShowGameMenu, YCKE.HUD.GameMenu.Help);

        var scene = screen.Scene;
        AssertHides(screen, test, scene.HUDHelpUnits!, scene.HUDDuringGame, scene.HUDUnitAbilities, scene.HUDTerrainDetails);
    }

    /// <summary>Taking away what lies beneath a panel changes nothing on the screen, on the panel or beside it.</summary>
    private static void AssertHides(GameScreen screen, TestWindow test, SceneObject panel, params SceneObject[] beneath)
    {
        screen.Wait(1);
        Assert.All(beneath, part => Assert.True(part.ActiveInScene, $"{part} is not shown beneath {panel}."));
        var over = Still(test);
        foreach (var part in beneath)
        {
            part.Active = false;
        }

        var alone = Still(test);
        var showing = Enumerable.Range(0, over.Size.Width * over.Size.Height)
            .Select(index => new Vector2(index % over.Size.Width, index / over.Size.Width) + new Vector2(0.5f))
            .Where(point => !Alike(over[point], alone[point]))
            .ToList();
        Assert.True(showing.Count == 0, $"{showing.Count} pixels show what is beneath {panel}, the first at {showing.FirstOrDefault()}.");
    }

    /// <summary>A frame in which nothing has moved, so that the board is the same in each.</summary>
    private static Bitmap Still(TestWindow test)
    {
        test.Window.Step(TimeSpan.Zero);
        return test.Window.Capture();
    }

    private static bool Alike(Color one, Color other) =>
        Math.Abs(one.R - other.R) < SameColor && Math.Abs(one.G - other.G) < SameColor && Math.Abs(one.B - other.B) < SameColor;
}
