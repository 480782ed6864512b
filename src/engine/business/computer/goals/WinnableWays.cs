namespace YorvantilGame.Engine;

/// <summary>What the victory condition asks of one side: what to take and destroy, and what to deny the enemy.</summary>
public sealed class WinnableWays : DCopy<WinnableWays>
{
    public HashSet<int> OccupyingBlockIDs { get; init; } = [];

    public HashSet<int> KillingUnitIDs { get; init; } = [];

    public HashSet<int> PreventingEnemyOccupyingBlockIDs { get; init; } = [];

    public HashSet<int> ProtectUnitIDs { get; init; } = [];

    public WinnableWays Copy() => new()
    {
        OccupyingBlockIDs = [.. OccupyingBlockIDs],
        KillingUnitIDs = [.. KillingUnitIDs],
        PreventingEnemyOccupyingBlockIDs = [.. PreventingEnemyOccupyingBlockIDs],
        ProtectUnitIDs = [.. ProtectUnitIDs],
    };

    public override string? ToString() => YESS.Production
        ? null
        : $"[Occupy={OccupyingBlockIDs.Display()} Kill={KillingUnitIDs.Display()} "
            + $"Deny={PreventingEnemyOccupyingBlockIDs.Display()} Protect={ProtectUnitIDs.Display()}]";
}
