namespace YorvantilGame.Engine;

/// <summary>The host through which the scene sets up a game and gives the human's commands. Each game derives its own.</summary>
/// <remarks>For the main thread only, and not while the computer is playing its turn.</remarks>
public abstract partial class GameController
{
    public int HumanPlayerID { get; private set; }
    public HashSet<int> ComputerPlayerIDs { get; private set; } = [];
    public Randomizer Ranz { get; } = Randomizer.FromClock();

    /// <summary>Kept for the scene; the engine does not call it.</summary>
    public Yorvantil.NextTurnCalled? NextTurnCall { get; private set; }

    protected Yorvantil Host
    {
        get => field ?? throw new InvalidOperationException("No game has been set up.");
        set;
    }

    /// <summary>Chooses the other players' colours for a new game.</summary>
    public abstract void SetOpponentColorsNewGame(YESS.PlayerColor player1Color);

    /// <summary>Starts a game on <paramref name="map"/> or, without one, on a new board of the given kind.</summary>
    public void SetupSinglePlayerGame(
        YESS.Level level,
        short? mapType,
        MapLoader mapLoader,
        int humanPlayerID,
        Dictionary<int, Player> allPlayers,
        Yorvantil.NextTurnCalled? nextTurnCalled,
        VictoryWithOptions victoryWithOptions,
        Navigator? map,
        IReadOnlyDictionary<int, BlockData>? blockDatas,
        IReadOnlyDictionary<int, PlayerData>? playerDatas)
    {
        map ??= mapLoader.CreateNewMap(mapType ?? throw new ArgumentNullException(nameof(mapType), "A game needs a board."));
        HumanPlayerID = humanPlayerID;
        NextTurnCall = nextTurnCalled;
        Host = new Yorvantil(level, map, victoryWithOptions, allPlayers, blockDatas, playerDatas);
        ComputerPlayerIDs = [.. allPlayers.Keys.Where(playerID => playerID != humanPlayerID).Take(1)];
        Lo.g(Lo.T.GameControl, "Game started", level, map.Mapped, victoryWithOptions);
        GameStarted();

        // With an opponent to deploy first, the scene asks for the preview later.
        if (ComputerPlayerIDs.Count == 0)
        {
            RiskPreload();
        }
    }

    public void Reset() => Host.Reset();

    /// <summary>Deploys one unit; null if it is refused. <paramref name="numberLeft"/> more of its kind may follow.</summary>
    public Unit? PlaceUnit_AreYouSure(
        out int numberLeft,
        int playerID,
        Archetype archetype,
        int blockID,
        bool alive,
        int? leaderUnitID,
        YESS.Sex? sex,
        string characterName,
        bool humanControlled) =>
        Host.CreateUnitAtPosition(
            null, playerID, archetype, leaderUnitID, blockID, alive, sex ?? YESS.Sex.Male, characterName, humanControlled,
            out numberLeft);

    /// <summary>Completes a player's army on its starting blocks.</summary>
    public HashSet<int> FinishSetup(int maxUnitPerPlayer, int playerID, bool humanControlled) =>
        Host.FinishSetup(maxUnitPerPlayer, playerID, humanControlled);

    public Dictionary<int, Journey> ValidMoveToPointsBeginGameCheck(Archetype at, Block b) =>
        Host.ValidMoveToPointsBeginGameCheck(at, b);

    public YESS.Success MoveUnit(Unit unit, Block b, bool forceRelocation, out Aftermaths? aftermaths) =>
        Host.MoveUnit(unit, b, forceRelocation, out aftermaths);

    public YESS.Success AttackMapPoint(int unitID, int attackBlockID, Ability ability, out Aftermaths? aftermaths) =>
        Host.AttackMapPoint(unitID, attackBlockID, ability, out aftermaths);

    public bool PlayerHasPlaysLeft(int playerID) => Host.PlayerHasPlaysLeft(playerID);

    /// <inheritdoc cref="Engine2.PlayerHasLegalPlay"/>
    public bool PlayerHasLegalPlay(int playerID) => Host.PlayerHasLegalPlay(playerID);

    public YESS.GameOver GameOverTest() => Host.GameOverTest();

    /// <summary>The unit on the block; with <paramref name="canSeeTest"/>, only if the human can see it.</summary>
    public Unit? GetUnitAtPosition(int blockID, bool canSeeTest)
    {
        var unit = Den.Cave.GetUnitByBlockID_AreYouSure(blockID);
        return unit is not null && canSeeTest && !Den.Cave.CanSee_AreYouSure(HumanPlayerID, unit.UnitID) ? null : unit;
    }

    public void OverrideMapForTutorial(Navigator map) => Den.Cave.OverrideMapForTutorial(map);

    public void SetBlockTerrain(Block? block, TerrainType tt) => block?.Terrain = tt;

    /// <summary>Called when a new or continued game has replaced the last, before it has any units.</summary>
    protected virtual void GameStarted()
    {
    }
}
