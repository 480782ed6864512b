namespace YorvantilGame.Engine;

/// <summary>The engine's front door: each operation hands the live position of the current game to the rules.</summary>
/// <remarks>For the main thread only, and not while the computer is playing its turn.</remarks>
public sealed partial class Yorvantil
{
    /// <summary>Starts a new game in place of the current one.</summary>
    public Yorvantil(
        YESS.Level difficultyLevel,
        Navigator map,
        VictoryWithOptions? vwo,
        Dictionary<int, Player> players,
        IReadOnlyDictionary<int, BlockData>? blockDatas,
        IReadOnlyDictionary<int, PlayerData>? playerDatas) =>
        Den.Cave.NewGame(map, blockDatas, players, playerDatas, difficultyLevel, vwo);

    public delegate void NextTurnCalled();

    private static SnapShot Live => Den.Cave.GetCurrentSnapShot();

    public void Reset() => Den.Cave.Reset();

    public YESS.Success MoveUnit(Unit unit, Block moveTo, bool forceRelocation, out Aftermaths? aftermaths) =>
        Engine2.Ability_UseAbility(
            Live, unit.Archetype.Move, unit.UnitID, BlockIDOf(unit), moveTo.BlockID,
            forUnitMoving: true, forceRelocation, forScenarioTesting: false, out aftermaths);

    public YESS.Success AttackMapPoint(int unitID, int attackPointBlockID, Ability ability, out Aftermaths? aftermaths)
    {
        var live = Live;
        var unit = live.GetUnit(unitID);
        var result = Engine2.Ability_UseAbility(
            live, ability, unitID, BlockIDOf(unit), attackPointBlockID,
            forUnitMoving: false, forceRelocation: false, forScenarioTesting: false, out aftermaths);
        RevealLastEnemies(unit.PlayerID, aftermaths);
        return result;
    }

    public Dictionary<int, Journey> ValidMoveToPointsBeginGameCheck(Archetype at, Block p) =>
        Pathfinder.ValidMoveToPointsBeginGameCheck(Live, at, p.BlockID);

    /// <summary>The new unit, or null if it is refused. <paramref name="numberLeft"/> more of its kind may follow.</summary>
    public Unit? CreateUnitAtPosition(
        int? unitID,
        int playerID,
        Archetype archetype,
        int? leaderUnitID,
        int? blockID,
        bool alive,
        YESS.Sex sex,
        string characterName,
        bool humanControlled,
        out int numberLeft) =>
        Engine2.Unit_Create(
            Live, unitID, playerID, archetype, leaderUnitID, blockID, alive, sex, characterName, humanControlled,
            forScenarioTesting: false, out numberLeft);

    /// <summary>The end-of-turn upkeep of a player's units.</summary>
    public Aftermaths NextTurn(int nextTurnForPlayerID) => Engine2.EndTurn(Live, nextTurnForPlayerID);

    public YESS.GameOver GameOverTest() => Engine2.GameOverCheck(Live);

    public bool PlayerHasPlaysLeft(int playerID) => Engine2.PlayerHasPlaysLeft(Live, playerID);

    public bool PlayerHasLegalPlay(int playerID) => Engine2.PlayerHasLegalPlay(Live, playerID);

    /// <summary>Completes a player's army on its starting blocks.</summary>
    public HashSet<int> FinishSetup(int maxUnitPerPlayer, int playerID, bool humanControlled) =>
        Deployment.SetupPlayerUnitsFinish(Live, maxUnitPerPlayer, playerID, humanControlled);

    public HashSet<int> SetupComputerPlayerUnits(int maxUnitPerPlayer, int computerPlayerID) =>
        Deployment.AutoSetupPlayerUnits(Live, maxUnitPerPlayer, computerPlayerID, humanControlled: false);

    private static int BlockIDOf(Unit unit) =>
        unit.LocationBlockID ?? throw new InvalidOperationException($"Unit {unit.UnitID} is not on the board.");
}
