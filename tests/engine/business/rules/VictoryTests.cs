/*
 * Checks when a battle names a winner under the different victory settings. Each test sets up a
 * battle, removes or moves ships step by step, and reads Winner after each step. A null Winner
 * before the deciding step matters as much as the ID after it, since it shows that the earlier
 * losses or moves were not enough.
 */
using Dorvex.Engine;
using Dorvex.Testing;
using static Dorvex.Engine.Archetypes;

namespace YorvantilGame.Engine.Tests;

public class VictoryTests
{
    public static TheoryData<DYESS.VictoryType> GoalShipVictories =>
        [DYESS.VictoryType.DestroyCarrier, DYESS.VictoryType.DestroyDreadnought, DYESS.VictoryType.DestroySpaceStation];

    [Theory]
    [MemberData(nameof(GoalShipVictories))]
    public void LosingTheGoalShipLosesTheGameAndNoOtherLossDoes(DYESS.VictoryType type)
    {
        // The last arm serves DestroySpaceStation, the one remaining value in the data. A new
        // entry there needs an arm of its own, or it would be tested as a station game.
        var (victory, goal) = type switch
        {
            DYESS.VictoryType.DestroyCarrier => (Victory.BoomCarrier, Carrier),
            DYESS.VictoryType.DestroyDreadnought => (Victory.BoomDreadnought, Dreadnought),
            _ => (Victory.BoomSpaceStation, SpaceStation),
        };

        // Both directions are played, so the rule cannot depend on which side is human.
        foreach (var (loser, winner) in new[] { (Battle.HumanID, Battle.ComputerID), (Battle.ComputerID, Battle.HumanID) })
        {
            var battle = Battle.OnOpenSpace(victory).WithFleets();
            // The later winner first loses everything except its own goal ship, and still nobody
            // has won. Only the other side's goal ship then decides.
            Destroy(battle, unit => unit.PlayerID == winner && unit.Archetype != goal);
            Assert.Null(battle.Winner);

            Destroy(battle, unit => unit.PlayerID == loser && unit.Archetype == goal);
            Assert.Equal(winner, battle.Winner);
        }
    }

    [Theory]
    [InlineData(YESS.VictoryType.KillAllUnits)]
    [InlineData(YESS.VictoryType.KillJustOneUnit)]
    [InlineData(YESS.VictoryType.CaptureTerrainType)]
    [InlineData(YESS.VictoryType.HeroOnBlockID)]
    public void TheLastShipOfASideEndsAnyGame(YESS.VictoryType type)
    {
        // No goal IDs or unit IDs are given, so only the loss of all ships can end these games.
        var battle = Battle.OnOpenSpace(new() { VictoryType = type }).WithFleets();

        Destroy(battle, unit => unit.PlayerID == Battle.ComputerID && unit.Archetype != Carrier);
        Assert.Null(battle.Winner);

        Destroy(battle, unit => unit.PlayerID == Battle.ComputerID);
        Assert.Equal(Battle.HumanID, battle.Winner);
    }

    [Fact]
    public void StandingOnOnesOwnGoalTerrainWins()
    {
        var victory = new VictoryWithOptions
        {
            VictoryType = YESS.VictoryType.CaptureTerrainType,
            OptIDsByPlayerID = new() { [Battle.HumanID] = [TerrainTypes.Asteroid.TerrainTypeID] },
        };
        var battle = Battle.OnOpenSpace(victory).Human(Frigate, at: 0).Computer(Frigate, at: 100);

        // The computer has no goal terrain, so an asteroid under its Frigate wins nothing. The
        // same terrain under the human's Frigate wins at once, without a move.
        Assert.Null(battle.Asteroid(100).Winner);
        Assert.Equal(Battle.HumanID, battle.Asteroid(0).Winner);
    }

    [Fact]
    public void AllTheHeroesMustReachTheGoalBlocks()
    {
        var victory = new VictoryWithOptions
        {
            VictoryType = YESS.VictoryType.HeroOnBlockID,
            OptIDsByPlayerID = new() { [Battle.HumanID] = [15, 16] },
            UnitIDsByPlayerID = new() { [Battle.HumanID] = [1, 2] },
        };
        // Unit IDs are given out from 1 in the order of placing, so the Frigate is 1 and the
        // Carrier is 2, the two heroes named above. Changing this order would break the test.
        var battle = Battle.OnOpenSpace(victory).Human(Frigate, at: 0).Human(Carrier, at: 1).Computer(Frigate, at: 100);

        battle.Move(Frigate, to: 15);
        Assert.Null(battle.Winner);
        battle.Move(Carrier, to: 16);
        Assert.Equal(Battle.HumanID, battle.Winner);
    }

    [Fact]
    public void ASideLosesWithTheLastOfItsNamedUnits()
    {
        var victory = new VictoryWithOptions
        {
            VictoryType = YESS.VictoryType.KillTheseUnits,
            UnitIDsByPlayerID = new() { [Battle.HumanID] = [1], [Battle.ComputerID] = [11, 12] },
        };
        var battle = Battle.OnOpenSpace(victory).WithFleets();

        // The human side has ten ships, so the computer's IDs begin at 11. Losing one of its two
        // named units is not enough.
        Destroy(battle, unit => unit.UnitID == 11);
        Assert.Null(battle.Winner);
        Destroy(battle, unit => unit.UnitID == 12);
        Assert.Equal(Battle.HumanID, battle.Winner);
    }

    /// <summary>
    /// The filter is evaluated while ships are being killed, so the tests choose by owner, kind or
    /// ID, which do not depend on who has died so far.
    /// </summary>
    private static void Destroy(Battle battle, Func<Unit, bool> which)
    {
        foreach (var unit in battle.Live.Units.Values.Where(which))
        {
            Engine2.ForceKillUnit(battle.Live, unit);
        }
    }
}
