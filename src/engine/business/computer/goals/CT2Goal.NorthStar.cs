/*
 * Chooses the block that the commander should head for and scores each of its commands by how near
 * it ends to that block. The choice goes through four kinds of goal in fixed order and takes the
 * nearest block of the first kind that has any. The stars are stored on the Feasibles and on each
 * command, and the scores in the ranks. GoalnessByContender adds those scores to the commander's
 * totals, so this has to run before it to have an effect.
 */
namespace YorvantilGame.Engine;

public static partial class CT2Goal
{
    /// <summary>Gives each command of the commander its North Star, the nearest goal, and scores how close it gets.</summary>
    public static void FindNorthStarAndSort(
        GenerationRanks ranked,
        Feasibles fable,
        int generation,
        SnapShot memReadOnly,
        WinnableWays winWays,
        Unit number1Unit,
        List<Guid> number1ContenderGUIDs)
    {
        // Without commands the standing-still star keeps its former value too.
        if (number1ContenderGUIDs.Count == 0)
        {
            return;
        }

        var map = Den.Cave.Map;
        fable.CommanderStandsStillNorthStarBlockID = StarOf(number1Unit.LocationBlockID ?? Navigator.NoBlock);
        foreach (var guid in number1ContenderGUIDs)
        {
            var contender = ranked.GetContender(guid);
            var end = contender.EstimatedFinalLocationBlockID();
            // The star is sought from where the command ends, so two commands of one commander can
            // have different stars.
            var star = StarOf(end);
            contender.NorthStarBlockID = star;

            // Nearer means higher: with a MaxDistance of 20, ending 5 blocks from the star gives
            // 15, and 12 blocks away gives 8.
            var closeness = Math.Abs(map.MaxDistance - BlockDistance.InBlocks(BlockDistance.Squared(end, star)));
            var score = closeness * RuleBook.Seed.Formation.MovesCloserToGoalBlocks;
            ranked.SetScore(guid, generation, GenerationRanks.ScoreType.NorthStar, score);
        }

        // With no goal on the board, a block is its own star, so the distance is measured from the
        // block to itself.
        int StarOf(int blockID) =>
            FindNorthStarBlockID(memReadOnly, winWays, blockID) is var star and not Navigator.NoBlock ? star : blockID;
    }

    /// <summary>The nearest goal of the most pressing kind that has any, or -1.</summary>
    public static int FindNorthStarBlockID(SnapShot memReadOnly, WinnableWays winWays, int pinBlockID) =>
        Nearest(pinBlockID, winWays.OccupyingBlockIDs)
        ?? Nearest(pinBlockID, BlocksOf(memReadOnly, winWays.KillingUnitIDs))
        ?? Nearest(pinBlockID, winWays.PreventingEnemyOccupyingBlockIDs)
        ?? Nearest(pinBlockID, BlocksOf(memReadOnly, winWays.ProtectUnitIDs))
        ?? Navigator.NoBlock;

    /// <summary>
    /// Squared distances order blocks as real ones do, so no root is needed. On a tie the earlier
    /// block stays. Both ref values change together, since the next comparison relies on the pair.
    /// </summary>
    public static void ReplaceIfCloser(
        int newLocationBlockID, int testBlockID, ref int? northStarBlockID, ref float oldNorthStarDistance)
    {
        var distance = BlockDistance.Squared(newLocationBlockID, testBlockID);
        if (northStarBlockID is null || distance < oldNorthStarDistance)
        {
            northStarBlockID = testBlockID;
            oldNorthStarDistance = distance;
        }
    }

    /// <summary>
    /// Null for an empty sequence is what lets the caller's ?? chain move on to the next kind of
    /// goal.
    /// </summary>
    private static int? Nearest(int pinBlockID, IEnumerable<int> blockIDs)
    {
        int? nearest = null;
        var distance = float.MaxValue;
        foreach (var blockID in blockIDs)
        {
            ReplaceIfCloser(pinBlockID, blockID, ref nearest, ref distance);
        }

        return nearest;
    }

    /// <summary>
    /// Units missing from the position or off the board yield nothing, so a kind whose units are
    /// all gone counts as empty.
    /// </summary>
    private static IEnumerable<int> BlocksOf(SnapShot position, HashSet<int> unitIDs)
    {
        foreach (var unitID in unitIDs)
        {
            if (position.Units.TryGetValue(unitID, out var unit) && unit.LocationBlockID is { } blockID)
            {
                yield return blockID;
            }
        }
    }
}
