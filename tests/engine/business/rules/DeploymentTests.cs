/*
 * Checks which blocks ships get when a side is set up, what happens when those blocks are taken or
 * blocked, and how many ships a side may have. Each test builds its own battle, lets the engine's
 * setup place the ships, and reads the block numbers back from the live position. Ships or
 * asteroids that should influence the setup must be put down before the fleets are.
 */
using Dorvex.Engine;
using Dorvex.Testing;
using static Dorvex.Engine.Archetypes;

namespace YorvantilGame.Engine.Tests;

public class DeploymentTests
{
    [Fact]
    public void TheFleetLinesUpByRoleBehindItsDreadnought()
    {
        var battle = Battle.OnOpenSpace().WithFleets();

        var fleet = battle.Live.GetUnitsByPlayerIDList(Battle.HumanID, aliveOnly: true);

        // The pairs are compared in order, so this fixes the order of placing as well as the
        // blocks. A ship without a block would show as -1 and fail.
        Assert.Equal(
            [
                (Dreadnought, 37), (Carrier, 22), (Destroyer, 36), (Destroyer, 38), (Cloaker, 35), (Cloaker, 39),
                (Battlecruiser, 21), (Battlecruiser, 23), (Frigate, 7), (Frigate, 6),
            ],
            fleet.Select(ship => (ship.Archetype, ship.LocationBlockID ?? -1)));
        Assert.All(fleet.Skip(1), ship => Assert.Equal(fleet[0].UnitID, ship.LeaderUnitID));
    }

    [Fact]
    public void ShipsPlacedByHandKeepTheirBlocksAndTheRestKeepTheirRows()
    {
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 37).Human(Destroyer, at: 3).Human(Carrier, at: 4);

        var placed = battle.Host.FinishSetup(DYESS.MaxUnitPerPlayer, Battle.HumanID, humanControlled: true);

        // Seven ships remain of ten, because three were placed by hand. The Frigate holds 37,
        // where the Dreadnought would otherwise stand, so the first one placed goes to 36 instead.
        Assert.Equal([36, 38, 35, 39, 22, 21, 7], placed.Select(unitID => battle.Live.GetUnit(unitID).LocationBlockID));
        Assert.Same(Frigate, battle.At(37).Archetype);
    }

    [Theory]
    [InlineData(DYESS.MapType.OpenSpace)]
    [InlineData(DYESS.MapType.Asteroids)]
    [InlineData(DYESS.MapType.Planetoid)]
    public void AStationStandsFirstInTheBackRowBesidesTheTenShipsAndOnlyInItsOwnVictory(DYESS.MapType board)
    {
        var battle = Battle.On(board, Victory.BoomSpaceStation).WithFleets();
        // A round passes first, so the zero MovePoints below also hold after points are handed
        // out, not just at creation.
        battle.NextRound();

        foreach (var (playerID, backRow) in Den.Cave.Map.StartingBlockIDs_InOrderOfUse_Back)
        {
            var station = battle.At(backRow[0]);
            Assert.Equal((SpaceStation, playerID, 0), (station.Archetype, station.PlayerID, station.MovePoints));
            Assert.Equal(11, battle.Live.GetUnitsByPlayerIDList(playerID, aliveOnly: true).Count);
        }

        var next = Battle.On(board).WithFleets();
        Assert.Equal(20, next.Live.Units.Count);
        Assert.DoesNotContain(next.Live.Units.Values, unit => unit.Archetype == SpaceStation);
    }

    [Fact]
    public void AShipWhoseRowIsBlockedTakesTheNextRow()
    {
        var battle = Battle.OnOpenSpace();
        // The whole row has to be blocked before WithFleets runs. A Frigate that would have stood
        // on 7 or 6 then ends up on 20.
        foreach (var blockID in Den.Cave.Map.StartingBlockIDs_InOrderOfUse_Back[Battle.HumanID])
        {
            battle.Asteroid(blockID);
        }

        Assert.Equal(20, battle.WithFleets()[Frigate].LocationBlockID);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    [InlineData(25, 10)]
    public void ARandomArmyKeepsToTheStartingBlocksAndTheLimits(int asked, int placed)
    {
        var live = Battle.OnOpenSpace().Live;

        // Asking for 25 yields 10, so the limits cap the request without an error.
        Assert.Equal(placed, Deployment.SetupPlayerUnitsRandom(live, asked, Battle.ComputerID, false, anchorUnitID: null).Count);
        Assert.Subset(
            Den.Cave.Map.StartingBlockIDsAll[Battle.ComputerID].ToHashSet(),
            live.Units.Values.Select(unit => unit.LocationBlockID ?? -1).ToHashSet());
    }
}
