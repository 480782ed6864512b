/*
 * Builds the victory conditions and maps a condition back to its type. Destroy gives each player
 * in PlayersByID the same target, and TypeOf reads that target from Player1's entry alone, so the
 * two methods have to change together.
 */
using YorvantilGame.Engine;

namespace Dorvex.Engine;

/// <summary>The ways to win that a player can choose from.</summary>
public static class Victory
{
    public static VictoryWithOptions KillAllHumans => VictoryWithOptions.KillAllUnits;
    public static VictoryWithOptions BoomCarrier { get; } = Destroy(Archetypes.Carrier);
    public static VictoryWithOptions BoomDreadnought { get; } = Destroy(Archetypes.Dreadnought);
    public static VictoryWithOptions BoomSpaceStation { get; } = Destroy(Archetypes.SpaceStation);

    /// <summary>Which of the four a condition is. A game holds a copy of its condition, so identity cannot tell.</summary>
    public static DYESS.VictoryType TypeOf(VictoryWithOptions? victory)
    {
        // A null condition, or one of another type, leaves the goals null and ends in the default
        // case, KillAllHumans.
        var goals = victory?.VictoryType == YESS.VictoryType.KillArchetype
            ? victory.OptIDsByPlayerID?.GetValueOrDefault(Players.Player1.PlayerID)
            : null;
        return goals switch
        {
            not null when goals.Contains(Archetypes.Carrier.ArchetypeID) => DYESS.VictoryType.DestroyCarrier,
            not null when goals.Contains(Archetypes.Dreadnought.ArchetypeID) => DYESS.VictoryType.DestroyDreadnought,
            not null when goals.Contains(Archetypes.SpaceStation.ArchetypeID) => DYESS.VictoryType.DestroySpaceStation,
            _ => DYESS.VictoryType.KillAllHumans,
        };
    }

    /// <summary>
    /// Each player gets a separate set. For the carrier, the keys 1 and 2 both lead to a set
    /// holding just the carrier's ID.
    /// </summary>
    private static VictoryWithOptions Destroy(Archetype goal) => new()
    {
        VictoryType = YESS.VictoryType.KillArchetype,
        OptIDsByPlayerID = Players.PlayersByID.Keys.ToDictionary(id => id, _ => new HashSet<int> { goal.ArchetypeID }),
    };
}
