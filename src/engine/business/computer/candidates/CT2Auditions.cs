/*
 * Walks a side's living units in chain order and collects their candidate commands into one
 * Feasibles. Each unit goes down one of two paths: a cheap listing of threatened blocks, or a
 * measured search of its moves and abilities. In the measured search, one look around decides how
 * much of the ability search can be skipped, and one table per unit keeps a block from being
 * measured twice. Commands live in the ranks under their keys, while the Feasibles holds only
 * those keys by unit.
 */
namespace YorvantilGame.Engine;

/// <summary>Lists every command that a side's units could give right now.</summary>
public static partial class CT2Auditions
{
    /// <summary>Lists the side's candidates and registers them in <paramref name="ranked"/>.</summary>
    /// <remarks>With <paramref name="forRisk"/> it lists every block that each ability reaches, unmeasured.</remarks>
    public static Feasibles FindContenders(
        GenerationRanks ranked, Wood trunkReadOnly, int forPlayerID, ChainOfCommand chain, bool forRisk)
    {
        var position = trunkReadOnly.MemoryAtThisPoint;
        var commander = chain.GetCommanderUnit(position);
        var fable = new Feasibles { ForPlayerID = forPlayerID };
        foreach (var unitID in chain.OrderedUnitIDAlive.Values)
        {
            var unit = position.GetUnit(unitID);
            // A unit that is not fit gets no commands. The commander is the exception: with no
            // list of its own, GetBestCommanderMoves would return nothing and the rest of the side
            // would go unplanned.
            if (unit.FitForDuty(checkMovePoints: true))
            {
                FindUnitContenders(trunkReadOnly.Risk, position, ranked, fable, unit, forRisk);
            }
            else if (unitID == commander?.UnitID)
            {
                Enter(StandStill(unit), ranked, fable.ContenderGUIDsByUnitID.GetOrCreate(unitID));
            }
        }

        return fable;
    }

    public static void FindUnitContenders(
        RiskFinder? risk, SnapShot memReadOnly, GenerationRanks ranked, Feasibles fable, Unit forUnit, bool forRisk)
    {
        // A unit that stands on no block gets no list at all, not even an empty one.
        if (memReadOnly.GetBlockByUnitID(forUnit.UnitID) is not { } current)
        {
            return;
        }

        var guids = fable.ContenderGUIDsByUnitID.GetOrCreate(forUnit.UnitID);
        if (forRisk)
        {
            FindThreats(memReadOnly, forUnit, current, ranked, guids, fable.ContenderGUIDsByBlockID ??= []);
            return;
        }

        var blockScores = fable.BlockScore2ByBlockUnit.GetOrCreate(forUnit.UnitID);
        // Measured before the search, so that uses which leave the unit in place have a score to
        // share.
        var stayHere = MeasureBlockOnce(risk, memReadOnly, forUnit, current, current, blockScores);
        var checkAbilitys = HasAnyoneInReach(memReadOnly, forUnit);
        FindUnitMoveContenders(risk, memReadOnly, forUnit, current, ranked, checkAbilitys, guids, blockScores);
        FindUnitAbilityContenders(risk, memReadOnly, forUnit, current, stayHere, ranked, checkAbilitys, guids, blockScores);
    }

    /// <summary>The outcome that does more to the enemy; none when neither of two touches an enemy.</summary>
    public static AbilityScoreData? Winner(AbilityScoreData? as1, AbilityScoreData? as2)
    {
        // A lone outcome wins unexamined, even if it touches no enemy.
        if (as1 is null || as2 is null)
        {
            return as1 ?? as2;
        }

        return (as1.DamageOnEnemies, as2.DamageOnEnemies) switch
        {
            (null, null) => null,
            (null, _) => as2,
            (_, null) => as1,
            ({ } first, { } second) => DoesMore(first, second) ? as1 : as2,
        };
    }

    /// <summary>
    /// HP decides by size, so -30 beats 20; MP counts only when HP is equal, and XP only when MP is
    /// equal too. A full tie returns true, which makes Winner keep its first argument.
    /// </summary>
    private static bool DoesMore(YESS.Delta first, YESS.Delta second)
    {
        if (first.HP != second.HP)
        {
            return Math.Abs(first.HP) > Math.Abs(second.HP);
        }

        return first.MP != second.MP ? first.MP > second.MP : first.XP >= second.XP;
    }

    /// <summary>
    /// A move from the commander's block to the same block, with no measurements, so ChangesSomeone
    /// is false for it.
    /// </summary>
    private static Contender StandStill(Unit commander) => new()
    {
        Ability = commander.Archetype.Move,
        MoveFirst = true,
        Faking = true,
        UsedByUnitID = commander.UnitID,
        UsedFromBlockID = commander.LocationBlockID ?? Navigator.NoBlock,
        UsedOnBlockID = commander.LocationBlockID ?? Navigator.NoBlock,
    };

    /// <summary>One look around that spares most units the search for each ability's targets.</summary>
    private static bool HasAnyoneInReach(SnapShot position, Unit unit)
    {
        // Without a cheat sheet or an area to look at, nothing can be ruled out, so the full
        // search goes ahead.
        if (unit.Archetype.ClearanceCheatsheet is not { PathingOption: { } area } sheet)
        {
            return true;
        }

        foreach (var blockID in Pathfinder.ValidSpellBlocks(position, unit, unit.LocationBlockID, null, area).Keys)
        {
            if (position.GetUnitByBlockID(blockID) is { } other
                && (position.AreFriends(unit.PlayerID, other.PlayerID) ? sheet.AnyFriendsInRange : sheet.AnyEnemiesInRange))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The key is the destination alone, so a table must serve only one unit, in one position, from
    /// one starting block. Later commands that end on the same block get the stored result.
    /// </summary>
    private static BlockScoreData MeasureBlockOnce(
        RiskFinder? risk, SnapShot position, Unit unit, Block from, Block to, Dictionary<int, BlockScoreData> measured)
    {
        if (!measured.TryGetValue(to.BlockID, out var data))
        {
            data = measured[to.BlockID] = CT2Scoring.GetBlockScoringData2(risk, position, unit, from, to);
        }

        return data;
    }

    /// <summary>
    /// Both steps belong together: the unit's list holds only the key, and the ranks turn that key
    /// back into the command.
    /// </summary>
    private static void Enter(Contender contender, GenerationRanks ranked, List<Guid> contenderGUIDsForUnit)
    {
        ranked.AddContender(contender);
        contenderGUIDsForUnit.Add(contender.GUID);
    }
}
