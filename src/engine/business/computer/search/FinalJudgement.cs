namespace YorvantilGame.Engine;

/// <summary>The plan of a turn.</summary>
public sealed class FinalJudgement
{
    /// <summary>The commands to play first, in order.</summary>
    public List<Guid> FirstFewContendersOrdered { get; } = [];

    /// <summary>What each unit tries when the plan has left it idle.</summary>
    public Dictionary<int, List<Guid>> ContenderGUIDsOrderedByUnitID { get; } = [];
}
