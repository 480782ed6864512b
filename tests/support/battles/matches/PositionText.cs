/*
 * Turns the current game into a list of text lines: two for the game, then one for each player,
 * ship and block. Match takes such a list before saving or replaying and compares it with a second
 * one afterwards, pairing lines by index, so the order of the sections and of their entries
 * matters. Collections inside a line go through Sorted, which keeps their internal order out of
 * the comparison.
 */
using Dorvex.Engine;
using YorvantilGame.Engine;

namespace Dorvex.Testing;

/// <summary>The current game in words, made without the save records, so that two games can be compared line by line.</summary>
public static class PositionText
{
    public static List<string> OfTheCurrentGame()
    {
        var cave = Den.Cave;
        return
        [
            $"turn {cave.Game.CurrentTurn}, {cave.Game.DifficultyLevel}, last ID {cave.Game.NewIDs}, board {cave.Map.MapID}",
            $"{Victory.TypeOf(cave.Game.VictoryWithOpt)}, everything seen {cave.Turn_AreYouSure.OnlyStealthersAlive}",
            .. cave.PlayerDatas_Real.Select(player => Describe(cave.Players[player.Key], player.Value)),
            .. cave.Units_Real.Values.Select(Describe),
            .. cave.Blocks.Values.Select(block => Describe(block, cave.BlockDatas_Real[block.BlockID])),
        ];
    }

    private static string Describe(Player player, PlayerData data)
    {
        // Lists the hidden ships, dead ones included, so a change in visibility shows up in the
        // player's line.
        var unseen = Den.Cave.Units_Real.Keys.Where(unitID => !Den.Cave.CanSee_AreYouSure(player.PlayerID, unitID));
        return $"player {player.PlayerID}: {player.Color}, team {data.TeamID}, score {data.CurrentScore}, "
            + $"in the game {data.AllAlive}, killed {data.UnitsKilled}, cannot see {Sorted(unseen)}";
    }

    private static string Describe(Unit ship)
    {
        var ammunition = ship.ProjectilesByAbilityID?.Select(supply => (supply.Key, supply.Value.CurrentUsesAvailable));
        var text = $"{ship.Archetype.Name} {ship.UnitID} of {ship.PlayerID}: led by {ship.LeaderUnitID}, "
            + $"human {ship.HumanControlled}, on {ship.LocationBlockID} from {ship.PrevLocationBlockID}, "
            + $"health {ship.HealthPoints}, experience {ship.Level}/{ship.ExperiencePoints}, moves {ship.MovePoints}, "
            + $"acted {ship.AbilitiesExecuted}, ammunition {Sorted(ammunition)}";
        // A dead ship's effects and auras are left out, so differences in them do not count.
        return ship.Alive ? $"{text}, {DescribeEffects(ship)}" : text;
    }

    private static string DescribeEffects(Unit ship)
    {
        var effects = ship.EffectedByEffectID.Values.Select(effect => (effect.EffectID, effect.TurnsRemaining));
        return $"effects {Sorted(effects)}, emits {ship.EmittedAura?.AuraID} over {Sorted(ship.EmittedAuraSetOnBlockIDs)}, "
            + $"receives {Sorted(Pairs(ship.UnderAuraIDsByAuraIDBroadcastedByUnitIDList))}";
    }

    private static string Describe(Block block, BlockData data) =>
        $"block {block.BlockID}: terrain {block.TerrainTypeID} turned {block.TerrainDrawnRotation}, "
        + $"holds {data.UnitIDOccupying}, auras {Sorted(Pairs(data.UnderUnitIDAuraIDs))}, "
        + $"effects {Sorted(data.UnderEffectsByEffectID.Keys)}";

    /// <summary>
    /// Flattens a map of sets for sorting: 3 with {7, 8} becomes (3, 7) and (3, 8).
    /// </summary>
    private static IEnumerable<(int, int)>? Pairs(OrderedMap<int, OrderedSet<int>>? sets) =>
        sets?.SelectMany(set => set.Value, (set, member) => (set.Key, member));

    /// <summary>
    /// Null and empty both give "[]", so they compare as equal; 3 and 1 give "[1 3]" in whichever
    /// order they were added.
    /// </summary>
    private static string Sorted<T>(IEnumerable<T>? items) => $"[{string.Join(' ', items?.Order().ToList() ?? [])}]";
}
