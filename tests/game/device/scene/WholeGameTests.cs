/*
 * Plays whole games through the screen, from the menu to the final message and back, for four
 * pairs of board and victory condition. A second test measures that idle frames allocate no
 * memory, both in the menu and in play with a block clicked.
 */
using Dorvex.Device;
using Dorvex.Testing;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Tests;

public sealed class WholeGameTests : ScreenTest
{
    [Theory]
    [InlineData(CKE.HUD.MapType.OpenSpace, CKE.HUD.Victory.KillAll, "Kill All")]
    [InlineData(CKE.HUD.MapType.AstroidBelt, CKE.HUD.Victory.Carrier, "Destroy Carrier")]
    [InlineData(CKE.HUD.MapType.Planet, CKE.HUD.Victory.Dreadnought, "Destroy Dreadnought")]
    [InlineData(CKE.HUD.MapType.Random, CKE.HUD.Victory.CaptureSpaceStation, "Destroy Space Station")]
    public void AGameIsPlayedByClicksFromTheMenuToItsEndAndBack(string board, string victory, string victoryText)
    {
        Screen.NewGame(board, victory);
        Screen.DeployAutomatically();
        Assert.Equal("Your turn", Screen.Message);
        Assert.Equal($"Score: 1000\nVictory: {victoryText} - Easy", Screen.Scene.UpScore?.Text);

        // Capped at 100 turns, so a game that never ends fails at the mode check below instead of
        // hanging.
        for (var turn = 0; turn < 100 && !Screen.Scene.GameIsOver; turn++)
        {
            Screen.PlayTurn();
            Assert.Empty(Invariants.Broken());
        }

        // Either side may win, so the expected message is worked out from the game's own verdict.
        var humanWon = L.GameControl.GameOverTest().WinningPlayerID == Battle.HumanID;
        Assert.Equal(YESS.Mode.EndOfGame, YESS.CurrentMode);
        Assert.Equal(humanWon ? "You win!!!" : "You lost!", Screen.Scene.GameOverWinner.Text);

        Screen.Click(YCKE.HUD.GameOver.MainMenu);
        Assert.True(Screen.CanClick(YCKE.HUD.Menu.NewGame));
        // The finished game must leave no save to continue.
        Assert.False(Screen.CanClick(YCKE.HUD.Menu.Continue));
        Assert.Empty(L.MapDisplayControl.UnitModels);
        Assert.Empty(Screen.Errors);
    }

    [Fact]
    public void AFrameInWhichNothingHappensAllocatesNothing()
    {
        AssertIdleFramesAllocateNothing();
        Screen.NewGame();
        Screen.DeployAutomatically();
        Screen.ClickBlock(Den.Cave.Units_Real.Values.First().LocationBlockID ?? 0);
        AssertIdleFramesAllocateNothing();
    }

    private void AssertIdleFramesAllocateNothing()
    {
        // Lets animations and first-time allocations finish, so that they do not count in the
        // measured two seconds.
        Screen.Wait(20);
        // Counts this thread's allocations alone, so work on other threads does not disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Screen.Wait(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
