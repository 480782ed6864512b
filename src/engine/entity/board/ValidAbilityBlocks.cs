namespace YorvantilGame.Engine;

/// <summary>Where a move or an ability may go.</summary>
public sealed class ValidAbilityBlocks
{
    public YESS.Success Success { get; set; } = YESS.Success.Other;
    public Dictionary<int, Journey> BlocksInRange { get; set; } = [];

    /// <summary>The blocks in range that may be chosen.</summary>
    public HashSet<int> ValidRightNow { get; set; } = [];

    /// <summary>Filled only by the risk preview.</summary>
    public Dictionary<int, Risk>? RisksByBlockID { get; set; }

    public override string? ToString() => YESS.Production ? null : $"[{Success} {ValidRightNow.Display()}]";
}
