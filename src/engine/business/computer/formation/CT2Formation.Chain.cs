namespace YorvantilGame.Engine;

public static partial class CT2Formation
{
    /// <summary>Ends the walk up leader links that form a circle.</summary>
    private const int MaxClimbs = 26;

    public static Dictionary<int, ChainOfCommand> GetChainOfCommands(
        SnapShot memReadOnly, Dictionary<int, WinnableWays> winWaysByPlayerID) =>
        Den.Cave.Players.Keys.ToDictionary(id => id, id => GetChainOfCommandForPlayerID(memReadOnly, id, winWaysByPlayerID[id]));

    /// <summary>The prime leader, then the player's other living units from the most valuable down.</summary>
    public static ChainOfCommand GetChainOfCommandForPlayerID(SnapShot memReadOnly, int forPlayerID, WinnableWays winWay)
    {
        var units = memReadOnly.GetUnitsByPlayerIDList(forPlayerID, aliveOnly: true);
        Sort.MergeSort(units);

        // The side keeps formation around its leader. Around one that cannot move, it would never attack.
        var mobile = units.FindAll(unit => !unit.Archetype.IsFixed());
        var chain = new ChainOfCommand();
        if (GetPrimeLeader(memReadOnly, mobile.Count > 0 ? mobile : units, winWay) is { } leader)
        {
            chain.AddUnit(leader);
            foreach (var unit in units.Where(unit => unit.UnitID != leader.UnitID))
            {
                chain.AddUnit(unit);
            }
        }

        return chain;
    }

    /// <summary>The unit on which the game hangs, or else whoever leads the first of <paramref name="friends"/>.</summary>
    public static Unit? GetPrimeLeader(SnapShot memReadOnly, List<Unit> friends, WinnableWays winWay)
    {
        if (Den.Cave.Game.VictoryWithOpt?.VictoryType is YESS.VictoryType.KillArchetype or YESS.VictoryType.HeroOnBlockID)
        {
            // The set may name other players' units too, and those are not ours to command.
            foreach (var unitID in winWay.ProtectUnitIDs)
            {
                if (friends.Find(friend => friend.UnitID == unitID) is { } ward)
                {
                    return ward;
                }
            }
        }

        return friends is [var first, ..] ? TopLeaderOf(memReadOnly, first) : null;
    }

    private static Unit TopLeaderOf(SnapShot position, Unit unit)
    {
        for (var climbs = 0; climbs < MaxClimbs && position.GetUnit(unit.LeaderUnitID) is { Alive: true } leader; climbs++)
        {
            unit = leader;
        }

        return unit;
    }
}
