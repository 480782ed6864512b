namespace YorvantilGame.Engine;

public static partial class CT2Formation
{
    private const int MemoKeyOfUnranked = -1000;

    /// <summary>A unit falls back when its squared distance to the North Star grows by this factor.</summary>
    private const float FallingBackRatio = 1.333f;

    /// <summary>A unit without a rank gains nothing more by closing in further than this.</summary>
    private const float BestApproachRatio = 0.25f;

    /// <summary>How many blocks a unit may stand on the wrong side of its commander.</summary>
    private const float SlackInBlocks = 1.5f;

    /// <summary>What ending on a block is worth to the formation.</summary>
    /// <remarks>The first unit to ask settles the value for all of its rank, wherever they start from.</remarks>
    public static float ScoreUnitFormation(
        Feasibles fable,
        int northStarBlockID,
        int commanderUnitLocationBlockID,
        int judgingUnitGoingToBeOnBlockID,
        int? rankDiff,
        float currentToNorthStar,
        float commanderToNorthStarBlocks)
    {
        var (star, commander, destination) = (northStarBlockID, commanderUnitLocationBlockID, judgingUnitGoingToBeOnBlockID);
        var memoKey = rankDiff ?? MemoKeyOfUnranked;
        if (fable.TryGetFormScore(memoKey, star, commander, destination, out var score))
        {
            return score;
        }

        // Staying on the North Star itself would be 0 divided by 0.
        var toStar = BlockDistance.Squared(destination, star);
        var ratio = toStar == 0 ? 0 : toStar / currentToNorthStar;
        if (ratio >= FallingBackRatio)
        {
            score = RuleBook.Seed.Formation.PenaltyForNotMovingTowardsEnemy;
        }
        else if (rankDiff is { } ranksAhead)
        {
            var blocksAhead = commanderToNorthStarBlocks - BlockDistance.InBlocks(toStar);
            var blocksFromCommander = BlockDistance.InBlocks(BlockDistance.Squared(destination, commander));
            score = ScorePlaceInLine(ranksAhead, blocksAhead, blocksFromCommander);
        }
        else
        {
            score = 1 / Math.Max(ratio, BestApproachRatio);
        }

        fable.SetFormScore(memoKey, star, commander, destination, score);
        return score;
    }

    /// <summary>A unit belongs on its rank's side of the commander, as many blocks away as their ranks differ.</summary>
    private static float ScorePlaceInLine(int ranksAhead, float blocksAhead, float blocksFromCommander)
    {
        var keepsFormation = ranksAhead < 0 ? blocksAhead <= SlackInBlocks : blocksAhead >= -SlackInBlocks;
        if (!keepsFormation)
        {
            return 0;
        }

        var scale = Den.Cave.Map.DistanceUnsquaredRooted_To_EstimateBlockDistance_Max;
        var misplacement = Math.Abs(Math.Abs(ranksAhead) - blocksFromCommander);
        return RuleBook.Seed.Formation.MovesWhileInFormation * (scale - misplacement) / scale;
    }
}
