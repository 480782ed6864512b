namespace YorvantilGame.Engine;

/// <summary>A position: everything that a command can change.</summary>
public sealed class TurnState : DCopy<TurnState>
{
    public BlockDataTable BlockDatas { get; set; } = BlockDataTable.Empty;
    public Dictionary<int, PlayerData> PlayerDatas { get; set; } = [];

    /// <summary>Every unit of the game, living or dead.</summary>
    public Dictionary<int, Unit> Units { get; set; } = [];

    /// <summary>Player ID, then archetype ID, to the number created alive. A death does not lower it.</summary>
    public Dictionary<int, Dictionary<int, int>> ArchetypesPlayerIDCountCreated { get; set; } = [];

    /// <summary>Set once a side has only concealed units left; from then on everybody sees everything.</summary>
    public bool OnlyStealthersAlive { get; set; }

    public Lock Locker { get; } = new();
    public PathfinderStore PathStore { get; private set; } = new();

    /// <summary>An independent position with an empty path cache. No other thread may be changing this one.</summary>
    public TurnState Copy() => new()
    {
        BlockDatas = BlockDatas.Copy(),
        PlayerDatas = PlayerDatas.Copy(),
        Units = Units.Copy(),
        ArchetypesPlayerIDCountCreated =
            ArchetypesPlayerIDCountCreated.ToDictionary(counts => counts.Key, counts => new Dictionary<int, int>(counts.Value)),
        OnlyStealthersAlive = OnlyStealthersAlive,
    };

    public void ClearCacheBetweenTurns()
    {
        lock (Locker)
        {
            PathStore = new PathfinderStore();
        }
    }

    /// <summary>Lets go of the position's contents.</summary>
    public void Dispose()
    {
        BlockDatas = BlockDataTable.Empty;
        PlayerDatas = [];
        Units = [];
        ArchetypesPlayerIDCountCreated = [];
        ClearCacheBetweenTurns();
    }
}
