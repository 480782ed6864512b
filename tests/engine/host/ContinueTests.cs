/*
 * Tests how ContinueGame takes over a saved game. Save turns a running game into text and back
 * into LoadGameData, which a test can alter before handing it to a host. The Damage table spoils
 * such a game in one way per entry, and each must be refused without touching the current game.
 * The other tests cover values worked out on loading, effects on blocks, leadership auras and
 * boards read from their own text. The engine's state is static, so Dispose resets it after each
 * test.
 */
using Dorvex.Engine;
using Dorvex.Testing;
using static Dorvex.Engine.Archetypes;

namespace YorvantilGame.Engine.Tests;

public sealed class ContinueTests : IDisposable
{
    /// <summary>
    /// Stands for an ID that no table holds; it is put in for blocks, effects, units, players,
    /// colours and more.
    /// </summary>
    private const int Unknown = 999;

    /// <summary>
    /// Each entry makes one change to an otherwise sound game, so a refusal can be traced to that
    /// change. The null-conditional assignments do nothing when a part is absent; such a case then
    /// fails at Assert.Throws and not inside the entry. Some entries break a rule between two
    /// values: "dead on the board" clears life and health but keeps the block, and "third frigate"
    /// turns a destroyer into one frigate too many.
    /// </summary>
    private static readonly Dictionary<string, Action<LoadGameData>> Damage = new()
    {
        ["no board"] = game => game.Map = null,
        ["unknown board"] = game => game.Map?.MapID = Unknown,
        ["missing block"] = game => game.Map?.Blocks?.RemoveAt(100),
        ["unknown block"] = game => game.Map?.Blocks?[100].BlockID = Unknown,
        ["unknown terrain"] = game => game.Map?.Blocks?[100].TerrainTypeID = Unknown,
        ["rotation not a number"] = game => game.Map?.Blocks?[100].TerrainRotation = float.NaN,
        ["unknown effect on a block"] = game => game.Map?.Blocks?[100].UnderEffects = [new() { EffectID = Unknown }],
        ["no victory"] = game => game.VictoryWith = null,
        ["unknown victory"] = game => game.VictoryWith?.VictoryType = Unknown,
        ["unknown goal"] = game => game.VictoryWith?.OptIDsByPlayerID?[1].Two = Unknown,
        ["victory without a goal"] = game => game.VictoryWith?.OptIDsByPlayerID = null,
        ["station in another victory"] = game => game.VictoryWith = Conv.ert(Victory.BoomCarrier),
        ["missing player"] = game => game.PlayerDatas?.RemoveAt(1),
        ["unknown colour"] = game => game.PlayerDatas?[1].Color = Unknown,
        ["unknown level"] = game => game.Level = Unknown,
        ["turn of nobody"] = game => game.PlayerIDTurn = Unknown,
        ["human on the computer's side"] = game => game.HumanPlayerID = 2,
        ["negative turn"] = game => game.CurrentTurn = -1,
        ["too many plays"] = game => game.PlayerTurnsTaken = 11,
        ["unknown archetype"] = game => Last(game, Frigate).ArchetypeID = Unknown,
        ["unknown owner"] = game => Last(game, Frigate).PlayerID = Unknown,
        ["obeys the other side"] = game => Last(game, Frigate).HumanControlled ^= 1,
        ["unknown leader"] = game => Last(game, Frigate).LeaderUnitID = Unknown,
        ["unknown layer"] = game => Last(game, Frigate).CurrentLayer = Unknown,
        ["unknown direction"] = game => Last(game, Frigate).FacingDirection = Unknown,
        ["unknown aura"] = game => Last(game, Frigate).EmmitedAuraID = Unknown,
        ["unknown aura ability"] = game => Last(game, Frigate).EmmitedAuraAbilityID = Unknown,
        ["unknown effect"] = game => Last(game, Frigate).EffectedByEffectID = [new() { EffectID = Unknown }],
        ["unknown cooldown"] = game => Last(game, Frigate).AbilityCooldownTurnsLeftByAttackID = [new() { One = Unknown }],
        ["ship off the board"] = game => Last(game, Frigate).LocationBlockID = Unknown,
        ["two ships on a block"] = game => Last(game, Frigate).LocationBlockID = Last(game, Carrier).LocationBlockID,
        ["two ships with one ID"] = game => Last(game, Frigate).UnitID = Last(game, Carrier).UnitID,
        ["ship on an asteroid"] = game => PutAnAsteroidUnder(game, Frigate),
        ["station on an asteroid"] = game => PutAnAsteroidUnder(game, SpaceStation),
        ["third frigate"] = game => Last(game, Destroyer).ArchetypeID = Frigate.ArchetypeID,
        ["too healthy"] = game => Last(game, Frigate).HealthPoints = 11,
        ["alive without health"] = game => Last(game, Frigate).HealthPoints = 0,
        ["dead on the board"] = game => (Last(game, Frigate).Alive, Last(game, Frigate).HealthPoints) = (0, 0),
        ["too many move points"] = game => Last(game, Frigate).MovePoints = 6,
        ["too many starfighters"] = game => Last(game, Carrier).ProjectilesByAttackID?[0].CurrentUsesAvailable = 9,
        ["negative ammunition"] = game => Last(game, Carrier).ProjectilesByAttackID?[0].CurrentUsesAvailable = -1,
        ["another ship's ammunition"] = game => Last(game, Carrier).ProjectilesByAttackID?[0].ForAbilityID = 3,
    };

    /// <summary>
    /// Hands only the names to the theory; the test looks up the action itself, which keeps the
    /// case names readable.
    /// </summary>
    public static TheoryData<string> KindsOfDamage => [.. Damage.Keys];

    public void Dispose() => EngineEnvironment.Reset();

    [Theory]
    [MemberData(nameof(KindsOfDamage))]
    public void AnUnsoundGameIsRefusedAndChangesNothing(string damage)
    {
        // Saved before the second Start, because that makes another game the current one.
        var saved = Save(Start(DYESS.VictoryType.DestroySpaceStation));
        // Purple is a valid colour and no cause for refusal by itself; it gives a load that was
        // applied halfway something to leave behind.
        saved.PlayerDatas?[0].Color = (int)YESS.PlayerColor.Purple;
        Damage[damage](saved);
        // The current game is a carrier game without stations, unlike the saved one, so traces of
        // the refused game can be told apart.
        var host = Start(DYESS.VictoryType.DestroyCarrier);
        var before = PositionText.OfTheCurrentGame();

        Assert.Throws<SavedGameException>(() => host.ContinueGame(saved));

        Assert.Equal(before, PositionText.OfTheCurrentGame());
        // The limits live in the shared RuleBook and not in the game state, so they are checked
        // apart from the position text. A station limit found here would have come from the
        // refused game.
        Assert.DoesNotContain(SpaceStation.ArchetypeID, RuleBook.ArchetypesMaxCountAllowedPlayer[1].Keys);
    }

    [Fact]
    public void WhatTheTextDoesNotHoldIsWorkedOutAgain()
    {
        var host = Start(DYESS.VictoryType.KillAllHumans);
        var saved = Save(host);
        saved.OnlyStealthersAlive = 1;
        // Raises one ID far above the others, so the next new ID has to be 501 for it not to
        // collide with a loaded ship.
        Last(saved, Frigate).UnitID = 500;
        // Kills the ships of player 1 in the form a sound save uses: not alive, no health and
        // block -1. With nobody left on that side, the loaded game must count as won by player 2.
        saved.Units?.FindAll(ship => ship.PlayerID == 1)
            .ForEach(ship => (ship.Alive, ship.HealthPoints, ship.LocationBlockID) = (0, 0, -1));

        host.ContinueGame(saved);

        Assert.True(Den.Cave.Turn_AreYouSure.OnlyStealthersAlive);
        Assert.Equal(501, Den.Cave.Game.GetNewID());
        Assert.Equal((true, 2), (host.GameOverTest().Over, host.GameOverTest().WinningPlayerID));
    }

    [Fact]
    public void AnEffectLyingOnABlockIsKept()
    {
        var host = Start(DYESS.VictoryType.KillAllHumans);
        var effect = new UnderEffect { EffectID = Effects.AntiProjectile.EffectID, TurnsRemaining = 2, AttachedToTerrain = true };
        Den.Cave.Turn_AreYouSure.GetBlockData(100).UnderEffectsByEffectID[effect.EffectID] = effect;

        host.ContinueGame(Save(host));

        // The loaded effect is a new object read from text, so it is compared by its members and
        // not by reference.
        Assert.Equivalent(effect, Assert.Single(Den.Cave.BlockDatas_Real[100].UnderEffectsByEffectID.Values));
    }

    [Fact]
    public void AFollowerStillLosesItsLeadersAuraWhenTheLeaderLeavesAfterContinuing()
    {
        var battle = Battle.OnOpenSpace().Human(Carrier, at: 37).Computer(Carrier, at: 224);
        var captain = Invent.Kind();
        captain.LeadershipAura = Invent.Aura(Effects.AntiEnergy);
        captain.LeadershipAura.LeadershipAura = true;
        battle.Human(captain, at: 7);
        // The link is a unit ID and is set before the carrier moves, so that the move to 22
        // already takes place with the captain as leader.
        battle[Carrier].LeaderUnitID = battle[captain].UnitID;
        battle.Move(Carrier, to: 22);

        battle.Host.ContinueGame(Save(battle.Host));
        // The effect has to survive the save first; otherwise the last check would pass without
        // the captain's departure having removed anything.
        Assert.True(battle[Carrier].UnderEffectCheck(Effects.AntiEnergy.EffectID));

        battle.Move(captain, to: 4);
        Assert.False(battle[Carrier].UnderEffectCheck(Effects.AntiEnergy.EffectID));
    }

    [Fact]
    public void ABoardCanBeLoadedFromATextOfItsOwn()
    {
        Load.RegisterRules();
        var loader = new DorvexMapLoader();

        // As the checks below show, the a of the root selects the board, while a, b and c of an
        // inner element give block 5, its terrain and its rotation of 90.
        loader.LoadMap("""<MapSimple a="2"><b a="5" b="6" c="90" /></MapSimple>""", out var map, out _);

        Assert.IsType<MapPlanetoidData>(map);
        Assert.Equal((TerrainTypes.Asteroid, 90f), (map.Blocks[5].Terrain, map.Blocks[5].TerrainDrawnRotation));
        // Well-formed text with another root must also end in SavedGameException, the same type
        // that ContinueGame throws for an unsound game.
        Assert.Throws<SavedGameException>(() => loader.LoadMap("<LoadGameData />", out _, out _));
    }

    /// <summary>
    /// Seed, board and level are fixed, so two games differ only by their goal and each damage
    /// entry meets the same position on every run.
    /// </summary>
    private static DorvexGameController Start(DYESS.VictoryType goal) =>
        new Match(new MatchPlan(Seed: 1, DYESS.MapType.OpenSpace, goal, YESS.Level.Hard)).Host;

    /// <summary>
    /// Goes through the XML text and not through a copy, so whatever the text leaves out is lost
    /// here too. IsType also fails on null, when the text cannot be read.
    /// </summary>
    private static LoadGameData Save(GameController host) =>
        Assert.IsType<LoadGameData>(XXX.DeserializeLoadGameData(host.GenerateLoadGameDataXML(1, 0, "")));

    /// <summary>
    /// Takes the last ship of the kind in saved order; throws if there is none, which also covers a
    /// missing unit list.
    /// </summary>
    private static UnitSimple Last(LoadGameData game, Archetype kind) =>
        (game.Units ?? []).Last(ship => ship.ArchetypeID == kind.ArchetypeID);

    /// <summary>
    /// Uses the ship's block ID as an index into the saved list, so the blocks must be listed in ID
    /// order from 0 and the ship must be on the board.
    /// </summary>
    private static void PutAnAsteroidUnder(LoadGameData game, Archetype kind) =>
        game.Map?.Blocks?[Last(game, kind).LocationBlockID].TerrainTypeID = TerrainTypes.Asteroid.TerrainTypeID;
}
