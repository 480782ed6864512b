namespace YorvantilGame.Engine;

// Whether the game is over, and who has won.
public static partial class Engine2
{
    /// <summary>Judges by the game's victory condition; under any condition, a side that is wiped out has lost.</summary>
    /// <remarks>The winner that the result names means nothing unless it also says that the game is over.</remarks>
    public static YESS.GameOver GameOverCheck(SnapShot memReadOnly)
    {
        var victory = Den.Cave.Game.VictoryWithOpt;
        var verdict = victory?.VictoryType switch
        {
            YESS.VictoryType.KillArchetype => JudgeGoalUnits(memReadOnly),
            YESS.VictoryType.CaptureTerrainType => JudgeCapturedTerrain(memReadOnly),
            YESS.VictoryType.HeroOnBlockID => JudgeArrivals(memReadOnly, victory),
            YESS.VictoryType.KillTheseUnits => JudgeNamedUnits(memReadOnly, victory),
            YESS.VictoryType.KillJustOneUnit => JudgePlayers(memReadOnly, static player => player.UnitsKilled == 0),
            _ => null,
        };
        return verdict is { Over: true } ? verdict : JudgePlayers(memReadOnly, static player => player.AllAlive);
    }

    private static YESS.GameOver JudgePlayers(SnapShot ss, Func<PlayerData, bool> isStanding)
    {
        var verdict = new YESS.GameOver();
        foreach (var (playerID, player) in ss.PlayerDatas)
        {
            Weigh(verdict, playerID, isStanding(player));
        }

        return verdict;
    }

    private static YESS.GameOver? JudgeGoalUnits(SnapShot ss)
    {
        var verdict = new YESS.GameOver();
        var anyAlive = false;
        foreach (var unit in ss.Units.Values)
        {
            if (Den.Cave.Game.GoalCheck(unit.PlayerID, optUnitID: null, unit.ArchetypeID))
            {
                Weigh(verdict, unit.PlayerID, unit.Alive);
                anyAlive |= unit.Alive;
            }
        }

        return anyAlive ? verdict : null;
    }

    private static YESS.GameOver JudgeNamedUnits(SnapShot ss, VictoryWithOptions victory)
    {
        var verdict = new YESS.GameOver();
        foreach (var playerID in Den.Cave.Players.Keys)
        {
            if (victory.UnitIDsByPlayerID?.GetValueOrDefault(playerID) is { } unitIDs)
            {
                Weigh(verdict, playerID, unitIDs.Any(unitID => ss.GetUnit(unitID).Alive));
            }
        }

        return verdict;
    }

    private static YESS.GameOver? JudgeCapturedTerrain(SnapShot ss)
    {
        foreach (var unit in ss.Units.Values)
        {
            if (unit.Alive
                && Den.Cave.GetBlock(unit.LocationBlockID) is { } block
                && Den.Cave.Game.GoalCheck(unit.PlayerID, optUnitID: null, block.TerrainTypeID))
            {
                return WonBy(unit.PlayerID);
            }
        }

        return null;
    }

    /// <summary>The first player wins whose named units, those that are left, all stand on its goal blocks.</summary>
    private static YESS.GameOver? JudgeArrivals(SnapShot ss, VictoryWithOptions victory)
    {
        foreach (var playerID in Den.Cave.Players.Keys)
        {
            var heroIDs = victory.UnitIDsByPlayerID?.GetValueOrDefault(playerID) ?? [];
            var held = heroIDs.Select(heroID => ss.GetUnit(heroID).LocationBlockID).OfType<int>().ToList();
            if (held.Count > 0 && victory.OptIDsByPlayerID?.GetValueOrDefault(playerID)?.IsSupersetOf(held) == true)
            {
                return WonBy(playerID);
            }
        }

        return null;
    }

    /// <summary>Anyone who has fallen ends the game, and the last one found standing is its winner.</summary>
    private static void Weigh(YESS.GameOver verdict, int playerID, bool isStanding)
    {
        if (isStanding)
        {
            verdict.WinningPlayerID = playerID;
        }
        else
        {
            verdict.Over = true;
        }
    }

    private static YESS.GameOver WonBy(int playerID) => new() { Over = true, WinningPlayerID = playerID };
}
