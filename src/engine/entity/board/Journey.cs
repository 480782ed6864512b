namespace YorvantilGame.Engine;

/// <summary>A path over the board. It is started once, and not changed after it has been handed out.</summary>
public sealed class Journey : DCopy<Journey>
{
    // A search finds many journeys and few are ever walked, so their collections are made from this on first use.
    private int[] _blocks = [];

    public int StartBlockID { get; set; }
    public int FinalBlockID { get; set; }
    public int MoveCost { get; set; } = -1;
    public int? SecondToLastPointBlockID { get; set; }

    /// <summary>The blocks by step number; step 0 is the start.</summary>
    public OrderedMap<int, int> PathwayNToBlockID
    {
        get => field ??= NumberSteps(_blocks);
        set;
    }

    /// <summary>The blocks that the path finder must not enter again.</summary>
    public OrderedSet<int> BlocksInJourney
    {
        get => field ??= _blocks.Length > 1 ? new(_blocks) : [];
        set;
    }

    /// <summary>The journey through these blocks, start first. It keeps the array.</summary>
    public static Journey Along(int[] blocks, int moveCost) => new()
    {
        _blocks = blocks,
        StartBlockID = blocks[0],
        FinalBlockID = blocks[^1],
        MoveCost = moveCost,
        SecondToLastPointBlockID = blocks.Length > 1 ? blocks[^2] : null,
    };

    /// <summary>A direct move of one step.</summary>
    public void StartMover(int startBlockID, int finalBlockID)
    {
        (StartBlockID, FinalBlockID, MoveCost) = (startBlockID, finalBlockID, 0);
        PathwayNToBlockID = NumberSteps([startBlockID, finalBlockID]);
    }

    /// <summary>Staying where one is.</summary>
    public void StartCaster(int blockID)
    {
        (StartBlockID, FinalBlockID, MoveCost) = (blockID, blockID, 0);
        PathwayNToBlockID = NumberSteps([blockID]);
    }

    /// <summary>The steps of an earlier journey, and one more.</summary>
    public void StartPathfinder(
        int startBlockID, int finalBlockID, int moveCost, IReadOnlyDictionary<int, int> prevPathwayNByBlockIDs)
    {
        (StartBlockID, FinalBlockID, MoveCost) = (startBlockID, finalBlockID, moveCost);
        var lastStep = 0;
        foreach (var (step, blockID) in prevPathwayNByBlockIDs)
        {
            AddStep(step, blockID);
            SecondToLastPointBlockID = blockID;
            lastStep = Math.Max(lastStep, step);
        }

        AddStep(lastStep + 1, finalBlockID);
    }

    /// <summary>A copy for showing the move: it has the steps but no <see cref="BlocksInJourney"/>.</summary>
    public Journey Copy() => new()
    {
        StartBlockID = StartBlockID,
        FinalBlockID = FinalBlockID,
        MoveCost = MoveCost,
        SecondToLastPointBlockID = SecondToLastPointBlockID,
        PathwayNToBlockID = PathwayNToBlockID.CopyBasicType(),
    };

    public override string? ToString() =>
        YESS.Production ? null : $"[{PathwayNToBlockID.Values.Display()} Cost={MoveCost.Display()}]";

    internal static OrderedMap<int, int> NumberSteps(ReadOnlySpan<int> blocks)
    {
        var steps = new OrderedMap<int, int>();
        foreach (var blockID in blocks)
        {
            steps.Add(steps.Count, blockID);
        }

        return steps;
    }

    private void AddStep(int step, int blockID)
    {
        PathwayNToBlockID.Add(step, blockID);
        BlocksInJourney.Add(blockID);
    }
}
