/*
 * Turns the blocks a unit can move to into candidate moves. Each move carries the score of its
 * destination, taken from the table that the unit's abilities share, and the best outcome its
 * post-move ability could have from there. The ability search runs once per destination, so the
 * caller turns it off through checkAbilitys when nobody is in reach, and AbilityScore then stays
 * null.
 */
namespace YorvantilGame.Engine;

public static partial class CT2Auditions
{
    /// <summary>Adds a move to every block in range, occupied or not: its occupant may have left by then.</summary>
    public static void FindUnitMoveContenders(
        RiskFinder? risk,
        SnapShot memReadOnly,
        Unit unit,
        Block unitCurrentLocation,
        GenerationRanks ranked,
        bool checkAbilitys,
        List<Guid> contenderGUIDsForUnit,
        Dictionary<int, BlockScoreData> blockScore2ByBlockID)
    {
        // Blocks held by friends are asked for as well, because a friend that acts earlier may
        // have moved away. A null or invalid answer adds no moves.
        var moves = Engine2.Ability_ValidMoveToBlocks(memReadOnly, unit.UnitID, includeFriendOccupiedSpots: true);
        if (moves?.Success != YESS.Success.AbilityValid)
        {
            return;
        }

        foreach (var blockID in TestBlocksFromValidAbilityBlocksBasedOnGame(moves, unit))
        {
            var to = Den.Cave.Blocks[blockID];
            var move = new Contender
            {
                Ability = unit.Archetype.Move,
                MoveFirst = true,
                UsedByUnitID = unit.UnitID,
                UsedFromBlockID = unitCurrentLocation.BlockID,
                UsedOnBlockID = blockID,
                BlockScore = MeasureBlockOnce(risk, memReadOnly, unit, unitCurrentLocation, to, blockScore2ByBlockID),
                AbilityScore = checkAbilitys ? BestPostMoveOutcome(memReadOnly, unit, unitCurrentLocation, to) : null,
            };
            Enter(move, ranked, contenderGUIDsForUnit);
        }
    }

    /// <summary>The destinations worth trying.</summary>
    public static HashSet<int> TestBlocksFromValidAbilityBlocksBasedOnGame(ValidAbilityBlocks? movePoints, Unit unit) =>
        movePoints?.BlocksInRange.ToHashSetBlockIDs() ?? [];

    private static AbilityScoreData? BestPostMoveOutcome(SnapShot position, Unit unit, Block from, Block destination)
    {
        if (unit.Archetype.AbilityPostMove is not { } ability)
        {
            return null;
        }

        // Starts from null, which Winner treats as no rival, so the first outcome is taken as it
        // is. Without a post-move ability or a target the result stays null.
        AbilityScoreData? best = null;
        foreach (var target in TargetsOf(position, unit, ability, destination))
        {
            best = Winner(best, CT2Scoring.GetAbilityScoringData2(position, unit, ability, from, target));
        }

        return best;
    }
}
