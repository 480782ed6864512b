/*
 * Saves games, restarts the program and continues from the menu, comparing what comes back with
 * what was there. Some tests play through Screen first, while others hand it a prepared Battle to
 * continue. The rest cover saves that cannot be read or written, and games that are decided as
 * soon as they load.
 */
using Dorvex.Device;
using Dorvex.Engine;
using Dorvex.Testing;
using YorvantilGame.Device;
using YorvantilGame.Engine;
using static Dorvex.Engine.Archetypes;

namespace Dorvex.Tests;

public sealed class ContinueTests : ScreenTest
{
    [Fact]
    public void AfterQuittingTheBattleComesBackAsItWas()
    {
        Screen.NewGame(CKE.HUD.MapType.AstroidBelt, CKE.HUD.Victory.Carrier, YCKE.HUD.ComputerLevel.Normal);
        Screen.DeployAutomatically();
        Screen.PlayTurn();
        Screen.PlayTurn();
        // Taken before the restart, since afterwards the static game state belongs to the loaded
        // game.
        var (position, score) = (PositionText.OfTheCurrentGame(), Screen.Scene.UpScore?.Text);

        Screen.Restart();
        Screen.Click(YCKE.HUD.Menu.Continue);

        // Dead ships can stay in Units_Real, so they are filtered out before the count is compared
        // with the models on the board.
        var living = Den.Cave.Units_Real.Values.Where(ship => ship.Alive).ToList();
        Assert.Equal(position, PositionText.OfTheCurrentGame());
        Assert.Equal(score, Screen.Scene.UpScore?.Text);
        Assert.Equal("Your turn", Screen.Message);
        Assert.Equal(living.Count, L.MapDisplayControl.UnitModels.Count);
        Assert.Equal(living.Count(ship => ship.HumanControlled), L.MapDisplayControl.HighlighterByBlockID.Count);
        Screen.PlayTurn();
    }

    [Fact]
    public void AGameSavedAtTheEndOfTheHumansTurnGoesOnWithTheComputers()
    {
        // The save names the computer as next to move, so loading must let it finish its turn,
        // which brings CurrentTurn to 1, before the human is asked.
        Screen.Continue(Battle.OnOpenSpace().Human(Frigate, at: 7).Computer(Frigate, at: 217), turnOf: Battle.ComputerID);

        Assert.Equal(1, Den.Cave.Game.CurrentTurn);
        Assert.Equal("Your move", Screen.Message);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a saved game")]
    [InlineData("<LoadGameData></LoadGameData>")]
    public void ASavedGameThatCannotBeReadIsRefusedInTheMenuAndLeftInPlace(string text)
    {
        Screen.SavedGame = text;
        Screen.Restart();
        Screen.Click(YCKE.HUD.Menu.Continue);

        Assert.Equal(YESS.Mode.MainMenu, YESS.CurrentMode);
        Assert.Equal(YTranslate.SavedGameUnreadable, Screen.Scene.MainMenuNotice.Text);
        Assert.Equal(text, Screen.SavedGame);

        // Going into another menu and back clears the notice.
        Screen.Click(YCKE.HUD.Menu.NewGame, YCKE.HUD.Cancel);
        Assert.Empty(Screen.Scene.MainMenuNotice.Text);
    }

    [Fact]
    public void AGameSavedAfterTheComputersWinningTurnIsLost()
    {
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 7, health: 1).Computer(Destroyer, at: 22);
        // The fatal shot is fired before the battle is saved, so the loaded game is already
        // decided and must go straight to its end.
        battle.Use(battle.Enemy(Destroyer), Abilitys.DestroyerPlasma, on: 7);
        Screen.Continue(battle);

        Assert.Equal(YESS.Mode.EndOfGame, YESS.CurrentMode);
        Assert.Equal("You lost!", Screen.Scene.GameOverWinner.Text);
        Assert.Null(Screen.SavedGame);
    }

    [Fact]
    public void ASaveThatCannotBeWrittenIsToldUntilOneCan()
    {
        Screen.Continue(Battle.OnOpenSpace().Human(Carrier, at: 0).Computer(Carrier, at: 224));

        // The turn itself still plays; the failed write shows up as a notice, which the next
        // successful save clears.
        Screen.Files.ReadOnly = true;
        Screen.PlayTurn();
        Assert.Equal(YTranslate.SaveFailed, Screen.Scene.SaveNotice.Text);
        Assert.True(Screen.Scene.SaveNotice.IsRunning);

        Screen.Files.ReadOnly = false;
        Screen.PlayTurn();
        Assert.Empty(Screen.Scene.SaveNotice.Text);
    }

    [Fact]
    public void StationsSurviveARestartAndStayOutOfTheNextGame()
    {
        static int Stations() => Den.Cave.Units_Real.Values.Count(unit => unit.Archetype == SpaceStation);

        Screen.NewGame(victory: CKE.HUD.Victory.CaptureSpaceStation);
        Screen.DeployAutomatically();
        // Two stations on top of ten ships a side make 22 models.
        Assert.Equal((2, 22), (Stations(), L.MapDisplayControl.UnitModels.Count));

        Screen.PlayTurn();
        Screen.Restart();
        Screen.Click(YCKE.HUD.Menu.Continue);
        Assert.Equal((2, 22), (Stations(), L.MapDisplayControl.UnitModels.Count));

        Screen.LeaveToMainMenu();
        Screen.NewGame();
        Screen.DeployAutomatically();
        // Back to 20 models, so neither station was carried over from the game before.
        Assert.Equal((0, 20), (Stations(), L.MapDisplayControl.UnitModels.Count));
    }
}
