using Dorvex.Engine;
using YorvantilGame.Engine;

namespace Dorvex.Testing;

/// <summary>A game without a screen, set up ship by ship. It becomes the current game, with clock and seed pinned.</summary>
/// <remarks>Where a kind of ship stands for a unit, it is the human's first of that kind.</remarks>
public sealed class Battle
{
    public const int HumanID = 1;
    public const int ComputerID = 2;

    private Battle(DYESS.MapType board, VictoryWithOptions victory, YESS.Level level, int seed)
    {
        EngineEnvironment.Pin(seed);
        Load.RegisterRules();
        Den.Cave = new Cavern();
        Host = new DorvexGameController();
        Host.SetupSinglePlayerGame(
            level, (short)board, new DorvexMapLoader(), HumanID, Players.PlayersByID, nextTurnCalled: null, victory,
            map: null, blockDatas: null, playerDatas: null);
    }

    public DorvexGameController Host { get; }

    public SnapShot Live => Den.Cave.GetCurrentSnapShot();

    /// <summary>The player who has won; null while the game goes on.</summary>
    public int? Winner => Host.GameOverTest() is { Over: true } result ? result.WinningPlayerID : null;

    public Unit this[Archetype kind] => First(HumanID, kind);

    public static Battle On(
        DYESS.MapType board, VictoryWithOptions? victory = null, YESS.Level level = YESS.Level.Normal, int seed = 1) =>
        new(board, victory ?? Victory.KillAllHumans, level, seed);

    /// <summary>The empty grid. Blocks are numbered row by row, fifteen to a row, from the human's edge.</summary>
    public static Battle OnOpenSpace(VictoryWithOptions? victory = null, YESS.Level level = YESS.Level.Normal, int seed = 1) =>
        On(DYESS.MapType.OpenSpace, victory, level, seed);

    public Battle Human(Archetype kind, int at, int? health = null) => Place(HumanID, kind, at, health);

    public Battle Computer(Archetype kind, int at, int? health = null) => Place(ComputerID, kind, at, health);

    public Battle Asteroid(int at)
    {
        Host.SetBlockTerrain(Den.Cave.Blocks[at], TerrainTypes.Asteroid);
        return this;
    }

    /// <summary>Deploys whatever is missing of both fleets, as the start of a game does.</summary>
    public Battle WithFleets()
    {
        Host.FinishSetup(DYESS.MaxUnitPerPlayer, HumanID, humanControlled: true);
        Host.SetupComputerPlayer(Players.Player2);
        return this;
    }

    /// <summary>The computer's first ship of a kind.</summary>
    public Unit Enemy(Archetype kind) => First(ComputerID, kind);

    public Unit At(int blockID) =>
        Live.GetUnitByBlockID(blockID) ?? throw new InvalidOperationException($"Block {blockID} is empty.");

    public bool IsSeenByItsEnemy(Unit ship) => Live.CanSee(ship.PlayerID == HumanID ? ComputerID : HumanID, ship.UnitID);

    public int ScoreOf(int playerID) => Den.Cave.GetScoreByPlayerID(playerID);

    public Aftermaths Move(Archetype kind, int to) => Move(this[kind], to);

    /// <summary>Gives a move that must be accepted.</summary>
    public Aftermaths Move(Unit ship, int to) => Accepted(TryMove(ship, to, out var outcomes), outcomes);

    public YESS.Success TryMove(Unit ship, int to, out Aftermaths? outcomes) =>
        Host.MoveUnit(ship, Den.Cave.Blocks[to], forceRelocation: false, out outcomes);

    public Aftermaths Use(Archetype kind, Ability ability, int? on = null) => Use(this[kind], ability, on);

    /// <summary>Uses an ability that must be accepted, by default on the ship's own block.</summary>
    public Aftermaths Use(Unit ship, Ability ability, int? on = null) =>
        Accepted(TryUse(ship, ability, on, out var outcomes), outcomes);

    public YESS.Success TryUse(Unit ship, Ability ability, int? on, out Aftermaths? outcomes) =>
        Host.AttackMapPoint(ship.UnitID, on ?? ship.LocationBlockID ?? Navigator.NoBlock, ability, out outcomes);

    /// <summary>Runs the upkeep of both sides, so that every ship may act again.</summary>
    public void NextRound()
    {
        Engine2.EndTurn(Live, HumanID);
        Engine2.EndTurn(Live, ComputerID);
    }

    private static Aftermaths Accepted(YESS.Success result, Aftermaths? outcomes) =>
        outcomes ?? throw new InvalidOperationException($"The command was refused: {result}.");

    private Unit First(int playerID, Archetype kind) =>
        Live.Units.Values.First(unit => unit.PlayerID == playerID && unit.Archetype == kind);

    private Battle Place(int playerID, Archetype kind, int at, int? health)
    {
        var ship = Host.PlaceUnit_AreYouSure(
            out _, playerID, kind, at, alive: true, leaderUnitID: null, sex: null, characterName: "", playerID == HumanID)
            ?? throw new InvalidOperationException($"Player {playerID} cannot have a {kind.Name} on block {at}.");
        ship.HealthPoints = health ?? ship.HealthPoints;
        return this;
    }
}
