namespace YorvantilGame.Engine;

/// <summary>What the nodes of one search share: every player's goals and chain of command, and the leaves by key.</summary>
public sealed class Root
{
    private readonly Lock Locker = new();
    private readonly Dictionary<Guid, Wood> WoodsByCommanderGUID = [];

    public Dictionary<int, ChainOfCommand> ChainOfCommandByPlayerID { get; init; } = [];

    public Dictionary<int, WinnableWays> WinWaysByPlayerID { get; init; } = [];

    /// <summary>The root of a search that starts from this position.</summary>
    public static Root For(SnapShot position)
    {
        var winWays = CT2Goal.GetWinnableWays(position);
        return new Root
        {
            WinWaysByPlayerID = winWays,
            ChainOfCommandByPlayerID = CT2Formation.GetChainOfCommands(position, winWays),
        };
    }

    /// <summary>A root with the same goals and chains, and no leaves.</summary>
    public Root Offshoot() =>
        new() { WinWaysByPlayerID = WinWaysByPlayerID, ChainOfCommandByPlayerID = ChainOfCommandByPlayerID };

    public void AddLeaf(Wood leaf)
    {
        lock (Locker)
        {
            WoodsByCommanderGUID[leaf.GUID] = leaf;
        }
    }

    public Wood? GetLeaf(Guid leafGUID)
    {
        lock (Locker)
        {
            return WoodsByCommanderGUID.GetValueOrDefault(leafGUID);
        }
    }
}
