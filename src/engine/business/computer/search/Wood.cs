namespace YorvantilGame.Engine;

/// <summary>A node of the search tree: a position and the commands that were played to reach it.</summary>
public sealed class Wood(Guid guid)
{
    public Wood()
        : this(SearchKey.Next())
    {
    }

    /// <summary>For a leaf, the key of the commander's command that it was made for.</summary>
    public Guid GUID { get; } = guid;

    public Guid? ParentGUID { get; init; }

    public HashSet<Guid>? Children { get; set; }

    /// <summary>Only the node that a planning pass starts from weighs risks.</summary>
    public RiskFinder? Risk { get; init; }

    public required SnapShot MemoryAtThisPoint { get; init; }

    public int ForPlayerID { get; init; }

    public int CommitedContendersCount { get; init; }

    /// <summary>The commands played on this node, in order.</summary>
    public OrderedSet<Guid>? CommitedContendersHash { get; init; }

    public override string? ToString() =>
        YESS.Production ? null : $"[Wood {GUID} Player={ForPlayerID} Committed={CommitedContendersHash?.Count ?? 0}]";
}
