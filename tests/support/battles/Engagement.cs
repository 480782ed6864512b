using Dorvex.Engine;
using YorvantilGame.Engine;

namespace Dorvex.Testing;

/// <summary>Brings two whole fleets to a phase of the battle without a shot, and without the computer player's help.</summary>
public static class Engagement
{
    private const int LongestReachInBlocks = 4;
    private const int RoundsFromContactToMelee = 3;

    public enum Phase
    {
        Opening,
        FirstContact,
        Melee,
    }

    /// <summary>Past the opening every shield is up and one cloak a side. Every ship is ready to act.</summary>
    public static Battle AdvancedTo(this Battle battle, Phase phase)
    {
        if (phase == Phase.Opening)
        {
            return battle;
        }

        RaiseDefences(battle, Battle.HumanID);
        RaiseDefences(battle, Battle.ComputerID);
        while (ShipsInReach(battle) < 2)
        {
            Advance(battle, stopAt: LongestReachInBlocks - 1);
        }

        for (var round = 0; phase == Phase.Melee && round < RoundsFromContactToMelee; round++)
        {
            Advance(battle, stopAt: 1);
        }

        return battle;
    }

    private static void RaiseDefences(Battle battle, int playerID)
    {
        var fleet = battle.Live.GetUnitsByPlayerIDList(playerID, aliveOnly: true);
        battle.Use(fleet.First(ship => ship.Archetype == Archetypes.Cloaker), Abilitys.CloakStealth);
        foreach (var frigate in fleet.Where(ship => ship.Archetype == Archetypes.Frigate))
        {
            battle.Use(frigate, Abilitys.FrigateShieldEnergy);
        }
    }

    private static int ShipsInReach(Battle battle) => battle.Live.GetUnitsByPlayerIDList(Battle.ComputerID, aliveOnly: true)
        .Count(ship => StepsToEnemyOf(battle, ship)[ship.LocationBlockID ?? Navigator.NoBlock] <= LongestReachInBlocks);

    /// <summary>Every ship takes one step towards the nearest enemy, until it is that many blocks away.</summary>
    private static void Advance(Battle battle, int stopAt)
    {
        foreach (var ship in battle.Live.Units.Values)
        {
            var steps = StepsToEnemyOf(battle, ship);
            var here = Den.Cave.Blocks[ship.LocationBlockID ?? Navigator.NoBlock];
            var ahead = OpenNeighbours(here).Where(id => battle.Live.GetOccupantID(id) is null && steps[id] >= stopAt);
            if (ahead.Prepend(here.BlockID).MinBy(id => steps[id]) is var to && to != here.BlockID)
            {
                battle.Move(ship, to);
            }
        }

        battle.NextRound();
    }

    /// <summary>For every block that can be flown to, the number of steps from there to the ship's nearest enemy.</summary>
    private static Dictionary<int, int> StepsToEnemyOf(Battle battle, Unit ship)
    {
        var steps = battle.Live.GetUnitsByPlayerID(ship.PlayerID, friends: false, aliveOnly: true).Values
            .ToDictionary(enemy => enemy.LocationBlockID ?? Navigator.NoBlock, _ => 0);
        var frontier = new Queue<int>(steps.Keys);
        while (frontier.TryDequeue(out var blockID))
        {
            foreach (var next in OpenNeighbours(Den.Cave.Blocks[blockID]).Where(id => steps.TryAdd(id, steps[blockID] + 1)))
            {
                frontier.Enqueue(next);
            }
        }

        return steps;
    }

    private static IEnumerable<int> OpenNeighbours(Block block) =>
        block.ConnectedToBlockIDsByBlockID.Keys.Where(id => Den.Cave.Blocks[id].Terrain == TerrainTypes.Space);
}
