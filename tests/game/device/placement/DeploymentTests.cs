/*
 * Places the human's fleet by clicking ship buttons and board blocks, and checks the mode, the
 * prompt and the counters that result. The base class's Screen drives the program, while the
 * assertions read the static game state behind it. One test places a whole fleet and then starts a
 * second game to look for leftovers. The other walks through blocks that refuse a ship.
 */
using Dorvex.Device;
using Dorvex.Engine;
using Dorvex.Testing;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Tests;

public sealed class DeploymentTests : ScreenTest
{
    /// <summary>
    /// Ten clicks, one for each ship, so a type with two ships is listed twice.
    /// </summary>
    private static readonly string[] Fleet =
    [
        CKE.HUD.UnitSelect.Dreadnought, CKE.HUD.UnitSelect.Carrier, CKE.HUD.UnitSelect.Cruiser, CKE.HUD.UnitSelect.Cruiser,
        CKE.HUD.UnitSelect.Destroyer, CKE.HUD.UnitSelect.Destroyer, CKE.HUD.UnitSelect.Frigate, CKE.HUD.UnitSelect.Frigate,
        CKE.HUD.UnitSelect.Cloaker, CKE.HUD.UnitSelect.Cloaker,
    ];

    private static string Prompt => L.PlacementControl.UnitText.Text;

    private static int[] HomeOf(int playerID) => Den.Cave.Map.StartingBlockIDsAll[playerID];

    [Theory]
    [InlineData(CKE.HUD.MapType.OpenSpace, CKE.HUD.Victory.KillAll, 20)]
    [InlineData(CKE.HUD.MapType.Planet, CKE.HUD.Victory.CaptureSpaceStation, 22)]
    public void PlayBeginsWithTheTenthShipPlacedByHand(string board, string victory, int units)
    {
        Screen.NewGame(board, victory);
        foreach (var ship in Fleet)
        {
            // Checked before each ship, so play must not begin until the tenth is down.
            Assert.Equal(YESS.Mode.UnitPlacement, YESS.CurrentMode);
            Screen.Click(ship);
            // Picks the first home block that is still free, as a taken one would refuse the ship.
            Screen.ClickBlock(HomeOf(Battle.HumanID).First(blockID => Den.Cave.GetUnitByBlockID_AreYouSure(blockID) is null));
        }

        Assert.Equal(YESS.Mode.Game, YESS.CurrentMode);
        Assert.Equal(units, L.MapDisplayControl.UnitModels.Count);

        Screen.LeaveToMainMenu();
        Screen.NewGame();
        // A second game must offer the ships used up in the first, with their counts restored.
        Assert.All([.. Fleet, CKE.HUD.UnitSelect.Default], (string button) => Assert.True(Screen.CanClick(button)));
        Assert.Empty(Screen.ButtonsColoured(HUDButtonClickedEvent.Green));
        Assert.Equal("x2", L.PlacementControl.USStealthshipNumber.Text);
    }

    [Fact]
    public void RefusedBlocksAreExplainedAndKeepTheirMarks()
    {
        Screen.NewGame();
        var home = HomeOf(Battle.HumanID);
        // No ship is chosen yet, so this places nothing; the single unit counted at the end proves
        // it.
        Screen.ClickBlock(home[0]);
        Screen.Click(CKE.HUD.UnitSelect.Frigate);
        Assert.Equal("Place Frigate", Prompt);
        Assert.False(Screen.CanClick(CKE.HUD.UnitSelect.Default));

        Screen.Click(CKE.HUD.UnitSelect.Frigate);
        Assert.Empty(Prompt);
        Assert.Equal([CKE.HUD.UnitSelect.Frigate], Screen.ButtonsColoured(HUDButtonClickedEvent.Green));

        Screen.ClickBlock(home[1]);
        Screen.Click(CKE.HUD.UnitSelect.Carrier);
        // The terrain is changed during placement to give the Carrier a home block that it must
        // refuse.
        L.GameControl.SetBlockTerrain(Den.Cave.Blocks[home[2]], TerrainTypes.Asteroid);
        (int BlockID, string Refusal)[] refusals =
        [
            (home[1], "Frigate already placed at that spot!"),
            (home[2], "Carrier is not allowed on an Asteroid!"),
            (HomeOf(Battle.ComputerID)[0], ""),
            (112, "Cannot place there!"),
        ];
        Assert.All(refusals, click =>
        {
            Screen.ClickBlock(click.BlockID);
            Assert.Equal(click.Refusal, Prompt);
        });

        Assert.Single(Den.Cave.Units_Real);
        Assert.Equal("x1", L.PlacementControl.USFrigateNumber.Text);
        // The marks must remain on all home blocks, the occupied and the refused one included.
        Assert.All(home, blockID => Assert.NotNull(L.MapDisplayControl.HighlighterByBlockID[blockID]));
    }
}
