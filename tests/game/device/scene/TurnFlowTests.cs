/*
 * Follows how the turn passes between the human and the computer, whose search runs in the
 * background. Simple cases continue a prepared battle and wait until the screen is idle. To act in
 * the middle of a search, WhileTheComputerPlansAgain holds it on an event, runs the given action
 * and then lets it finish. Screen.InterruptSearches supplies what a search runs into: an
 * exception, a wait or nothing.
 */
using Dorvex.Engine;
using Dorvex.Testing;
using YorvantilGame.Device;
using YorvantilGame.Engine;
using static Dorvex.Engine.Archetypes;

namespace Dorvex.Tests;

public sealed class TurnFlowTests : ScreenTest
{
    /// <summary>
    /// Stands at 0 until the computer has finished a turn, so it tells whether the computer has
    /// played.
    /// </summary>
    private static int ComputerTurns => Den.Cave.Game.CurrentTurn;

    [Fact]
    public void TheTurnPassesWhenTheShipsLeftToActAreBoxedIn()
    {
        Screen.Continue(Battle.OnOpenSpace()
            .Human(Destroyer, at: 0).Asteroid(1).Asteroid(15).Asteroid(16).Human(Frigate, at: 7).Computer(Carrier, at: 224));
        Screen.ClickBlock(0);
        Assert.Equal("Destroyer has no room to move", Screen.Message);
        Screen.Wait(5);
        // The Frigate can still act, so a boxed-in ship alone must not pass the turn.
        Assert.Equal(0, ComputerTurns);

        Screen.ClickBlock(7);
        Screen.ClickBlock(8);
        Screen.Step();
        Assert.Equal(YTranslate.NoUnitCanAct, Screen.Message);
        // The notice comes first and the computer's turn follows, so the test has to wait for it.
        Screen.WaitUntil(() => ComputerTurns == 1 && Screen.IsIdle);
    }

    [Fact]
    public void WithOnlyTheStationLeftEveryTurnPassesAndTheMenuCanStillBeReached()
    {
        Screen.Continue(Battle.OnOpenSpace(Victory.BoomSpaceStation)
            .Human(SpaceStation, at: 0).Computer(SpaceStation, at: 224).Computer(Carrier, at: 223));

        // The human has nothing but a station, so the turns run on without a click.
        Screen.WaitUntil(() => ComputerTurns == 2 && Screen.IsIdle);
        Screen.LeaveToMainMenu();
        Assert.Equal(YESS.Mode.MainMenu, YESS.CurrentMode);
    }

    [Fact]
    public void AWinningShotEndsTheGameAtOnceAndWipesTheSave()
    {
        Screen.Continue(Battle.OnOpenSpace().Human(Destroyer, at: 7).Computer(Frigate, at: 22, health: 1));
        Screen.Play(new Command(Den.Cave.Units_Real.Keys.First(), Abilitys.DestroyerPlasma, 22));

        Assert.Equal("You win!!!", Screen.Scene.GameOverWinner.Text);
        // The computer must not get a turn after the game is decided.
        Assert.Equal(0, ComputerTurns);
        Assert.Null(Screen.SavedGame);
    }

    [Fact]
    public void AFailedSearchReturnsToTheMenuWithTheSavedGameWhichThenPlaysOn()
    {
        SaveBeforeTheComputersTurn();
        var saved = Screen.SavedGame;
        // The save has the computer to move, so continuing starts a search, which fails at once.
        Screen.InterruptSearches(() => throw new InvalidOperationException("Out of order."));
        Screen.Click(YCKE.HUD.Menu.Continue);

        Assert.Equal(YESS.Mode.MainMenu, YESS.CurrentMode);
        Assert.Equal(YTranslate.ComputerTurnFailed, Screen.Scene.MainMenuNotice.Text);
        Assert.False(Screen.Scene.LoadingControl.Owner.Active);
        Assert.Equal(saved, Screen.SavedGame);

        // An empty action lifts the failure, and the same save must then play on.
        Screen.InterruptSearches(() => { });
        Screen.Click(YCKE.HUD.Menu.Continue);
        Assert.Equal(1, ComputerTurns);
    }

    [Fact]
    public void TheReturnToTheMenuWaitsForTheSearchWhoseOutcomesStayOutOfTheNextGame()
    {
        WhileTheComputerPlansAgain(() =>
        {
            Screen.PressEscape();
            Screen.Tap(Screen.PointOf(YCKE.HUD.GameMenu.MainMenu));
            Screen.Wait(1);
            // The search is still held, so the way out must wait and the units must stay in place
            // for it.
            Assert.NotEqual(YESS.Mode.MainMenu, YESS.CurrentMode);
            Assert.NotEmpty(Den.Cave.Units_Real);
        });
        Assert.Equal(YESS.Mode.MainMenu, YESS.CurrentMode);
        // The save began with the computer to move. Now it names the human, so the finished turn
        // was stored before the game was left.
        Assert.Equal(Battle.HumanID, XXX.DeserializeLoadGameData(Screen.SavedGame)?.PlayerIDTurn);

        Screen.NewGame();
        Screen.DeployAutomatically();
        Assert.Equal("Your turn", Screen.Message);
    }

    [Fact]
    public void TheComputersMovesWaitBehindAMenuThatWasOpenedWhileItThought()
    {
        WhileTheComputerPlansAgain(Screen.PressEscape);
        Screen.Wait(5);
        // After five seconds behind the open menu the moves are still queued; they play once the
        // game continues.
        Assert.NotEmpty(Screen.Scene.AllForOneMoves2);

        Screen.Click(YCKE.HUD.GameMenu.Continue);
        Assert.Equal("Your move", Screen.Message);
    }

    [Fact]
    public void AClickWhileTheComputerThinksDoesNotFireWhenItHasFinished()
    {
        WhileTheComputerPlansAgain(() =>
        {
            Screen.Tap(Screen.PointOf(YCKE.HUD.Up.ShowGameMenu));
            Screen.Wait(1);
        });
        Screen.WaitUntilIdle();
        Screen.Wait(1);

        // Had the tap been kept until the search ended, the game menu would be open now.
        Assert.Equal(YESS.Mode.Game, YESS.CurrentMode);
    }

    [Fact]
    public void TheDevelopersEndTurnButtonLetsTheComputerPlayBothSides()
    {
        Screen.Continue(Battle.OnOpenSpace().Human(Frigate, at: 7).Computer(Frigate, at: 217));
        UH.ButtonClickDown(YCKE.HUD.Up.EndTurn);
        // Both frigates must leave their blocks, the human's from 7 and the computer's from 217,
        // without a click on the board.
        Screen.WaitUntil(() => Den.Cave.GetUnitByBlockID_AreYouSure(217) is null && Screen.IsIdle);

        Assert.Null(Den.Cave.GetUnitByBlockID_AreYouSure(7));
        Assert.Equal("Your move", Screen.Message);
    }

    private void SaveBeforeTheComputersTurn() =>
        Screen.Save(Battle.OnOpenSpace().Human(Frigate, at: 7).Computer(Frigate, at: 217), turnOf: Battle.ComputerID);

    private void WhileTheComputerPlansAgain(System.Action act)
    {
        using var mayFinish = new ManualResetEventSlim();
        SaveBeforeTheComputersTurn();
        Screen.InterruptSearches(mayFinish.Wait);
        // Switched off while the search is held, or a frame that waits for the search would never
        // return.
        Screen.WaitsForSearch = false;
        try
        {
            Screen.Tap(Screen.PointOf(YCKE.HUD.Menu.Continue));
            // The action must not start before the search is running.
            Screen.WaitUntil(() => Background.Busy);
            Background.Restart();
            act();
        }
        finally
        {
            // Released even when the action fails, or the held search would never end. Waiting for
            // it here also keeps the event from being disposed while the search still uses it.
            mayFinish.Set();
            Background.Wait();
        }

        Screen.WaitsForSearch = true;
        // One more frame lets the game take up what the search found.
        Screen.Step();
    }
}
