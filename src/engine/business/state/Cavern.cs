namespace YorvantilGame.Engine;

/// <summary>The current game: its board, players, settings and live position.</summary>
/// <remarks>Members ending in <c>_AreYouSure</c> or <c>_Real</c> hand out live state: writing to it changes the game.</remarks>
public sealed partial class Cavern
{
    private BoardGraph? _graph;

    /// <summary>The human's risk preview. It knows of no threat until the host has preloaded one.</summary>
    public RiskFinder Risk_AreYouSure { get; set; } = new();

    public GameSetting Game { get; private set; } = new();
    public Dictionary<int, Player> Players { get; private set; } = [];
    public PathfinderStore PantherDenLinear { get; private set; } = new();
    public TurnState Turn_AreYouSure { get; private set; } = new();

    public Navigator Map
    {
        get => field ??= new DefaultMap();
        private set => (field, _graph) = (value, null);
    }

    public Dictionary<int, Block> Blocks => Map.Blocks;
    public Dictionary<int, Unit> Units_Real => Turn_AreYouSure.Units;
    public Dictionary<int, PlayerData> PlayerDatas_Real => Turn_AreYouSure.PlayerDatas;
    public BlockDataTable BlockDatas_Real => Turn_AreYouSure.BlockDatas;
    public PathfinderStore PantherDen_Real => Turn_AreYouSure.PathStore;

    internal BoardGraph Graph => _graph ??= new BoardGraph(Blocks.Values);

    /// <summary>Refills this game in place. Block and player data are copied; the board and the players are shared.</summary>
    public void NewGame(
        Navigator map,
        IReadOnlyDictionary<int, BlockData>? blockDatas,
        Dictionary<int, Player> players,
        IReadOnlyDictionary<int, PlayerData>? pds,
        YESS.Level difficultyLevel,
        VictoryWithOptions? vwo)
    {
        Map = map;
        Players = players;
        PantherDenLinear = new PathfinderStore();
        Game = new GameSetting { DifficultyLevel = difficultyLevel, VictoryWithOpt = vwo?.Copy() };
        Turn_AreYouSure = new TurnState
        {
            BlockDatas = new BlockDataTable(
                map.Blocks.Keys.Select(blockID => blockDatas?.GetValueOrDefault(blockID)?.Copy() ?? new BlockData(blockID))),
            PlayerDatas = players.Values.ToDictionary(
                player => player.PlayerID,
                player => pds?.GetValueOrDefault(player.PlayerID)?.Copy() ?? NewPlayerData(player)),
        };
    }

    /// <summary>Leaves the empty game on which the main menu runs.</summary>
    public void Reset() =>
        NewGame(new DefaultMap(), null, new(Players), null, YESS.Level.Normal, VictoryWithOptions.KillAllUnits);

    /// <summary>Swaps the board under the position, whose block data stay as they are.</summary>
    public void OverrideMapForTutorial(Navigator map) => Map = map;

    /// <summary>A snapshot around the live position: what is done through it happens in the game.</summary>
    public SnapShot GetCurrentSnapShot() => new() { TurnCopy = Turn_AreYouSure };

    public float DistanceLinear(bool useSquareRoot, int fromBlockID, int toBlockID) =>
        PantherDenLinear.DistanceLinear(useSquareRoot, fromBlockID, toBlockID);

    private static PlayerData NewPlayerData(Player player) => new()
    {
        TeamID = player.Team?.TeamID ?? player.PlayerID,
        CurrentScore = RuleBook.MaxUnitPerPlayer * YESS.Points.PerUnitAlive,
    };
}
