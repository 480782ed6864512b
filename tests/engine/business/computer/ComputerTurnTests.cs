/*
 * Runs whole computer turns, or just their planning, on prepared battles and checks the decisions
 * that come out. Most tests place ships, call PlayComputerTurn and compare the commands or the
 * winner; the test with the unseen ship goes through PlanOf, which only plans. Where the inside of
 * a turn matters, a WatchedClock callback observes the search as it runs. The small battles rest
 * on exact block numbers and health, so shifting a ship by one block can change what a test
 * proves.
 */
using Dorvex.Engine;
using Dorvex.Testing;
using static Dorvex.Engine.Abilitys;
using static Dorvex.Engine.Archetypes;
using static Dorvex.Testing.Battle;

namespace YorvantilGame.Engine.Tests;

public class ComputerTurnTests
{
    [Theory]
    [InlineData(DYESS.MapType.OpenSpace, YESS.Level.Hard)]
    [InlineData(DYESS.MapType.Asteroids, YESS.Level.Normal)]
    [InlineData(DYESS.MapType.Planetoid, YESS.Level.Easy)]
    public void ThePlanDoesNotDependOnWhereAnUnseenShipIs(DYESS.MapType board, YESS.Level level)
    {
        const int PlacesTried = 6;
        var battle = Battle.On(board, level: level).WithFleets().AdvancedTo(Engagement.Phase.FirstContact);
        var cloaker = battle[Cloaker];
        var expected = PlanOf(battle);

        // The nearest places matter most: from there it could shoot, and it stands in the computer's way.
        var flagshipAt = battle.Enemy(Dreadnought).LocationBlockID ?? Navigator.NoBlock;
        // The reveal check comes after the sort, so together with Take it runs only until six
        // places are found. ToList is needed because the query reads live positions, which the
        // loop below changes.
        var hidingPlaces = Den.Cave.Blocks.Values
            .Where(block => block.Terrain == TerrainTypes.Space && battle.Live.GetOccupantID(block.BlockID) is null)
            .OrderBy(block => Den.Cave.DistanceLinear(useSquareRoot: false, block.BlockID, flagshipAt))
            .Where(block => !Engine2.RevealedByMovingHere(battle.Live, cloaker, block))
            .Take(PlacesTried)
            .ToList();

        // With fewer places the loop could pass having checked little or nothing.
        Assert.Equal(PlacesTried, hidingPlaces.Count);
        foreach (var block in hidingPlaces)
        {
            battle.Host.MoveUnit(cloaker, block, forceRelocation: true, out _);
            battle.NextRound();

            // These two checks establish that the ship really stands there unseen. Without them,
            // equal plans would prove nothing.
            Assert.Equal(block.BlockID, cloaker.LocationBlockID);
            Assert.False(battle.IsSeenByItsEnemy(cloaker));
            Assert.Equal(expected, PlanOf(battle));
        }
    }

    [Theory]
    [InlineData(DYESS.MapType.OpenSpace)]
    [InlineData(DYESS.MapType.Asteroids)]
    [InlineData(DYESS.MapType.Planetoid)]
    public void APinnedGameReplaysExactlyWhateverWasPlayedInBetween(DYESS.MapType board)
    {
        var first = Play(seed: 7);
        // Seed 8 is played between the two runs of seed 7, so anything it left behind would upset
        // the replay. Its commands must also differ, which rules out a game that ignores the seed.
        var other = Play(seed: 8);

        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, other);

        List<Command> Play(int seed)
        {
            var battle = Battle.On(board, level: YESS.Level.Hard, seed: seed).WithFleets();
            // The human side gets the seed as well, so that the moves of both sides repeat.
            var human = new ScriptedSide(battle.Host, HumanID, seed);
            var commands = new List<Command>();
            battle.Host.RiskPreload();
            // The loop relies on the turns played inside it to advance CurrentTurn.
            while (Den.Cave.Game.CurrentTurn < 4)
            {
                commands.AddRange(human.PlayTurn());
                commands.AddRange(battle.Host.PlayComputerTurn().Commands());
            }

            return commands;
        }
    }

    [Fact]
    public void AShipRevealedDuringTheTurnIsShotAtInTheSameTurn()
    {
        // The corridor leaves the Dreadnought one way to the distant Carrier, and that leads past the Cloaker.
        var battle = Battle.OnOpenSpace(level: YESS.Level.Easy).Asteroid(15).Asteroid(16).Asteroid(17).Asteroid(18)
            .Computer(Dreadnought, at: 0).Computer(Battlecruiser, at: 32).Human(Cloaker, at: 4).Human(Carrier, at: 8);
        battle.Use(Cloaker, CloakStealth);
        var replanned = false;
        // Restarting is a passing state, so it is sampled at each clock read, and the |= keeps a
        // hit once it has been seen.
        EngineEnvironment.Clock = new WatchedClock(
            () => replanned |= Background.DataReadYet == Background.DataReadyness.Restarting);

        var commands = battle.Host.PlayComputerTurn().Commands();

        // The Dreadnought stops on 3, right beside the Cloaker on 4. The missile fired at 4 can
        // only come from a plan made after that move.
        Assert.Equal([(Dreadnought.Move, 3), (CruiserMissileLong, 4)], commands.Select(use => (use.Ability, use.BlockID)));
        Assert.True(replanned);
        Assert.Equal(1, Den.Cave.Game.CurrentTurn);
    }

    /// <summary>
    /// That is 1 position for Easy, 5 for Normal, 5 + 4 * 5 = 25 for Hard and 5 + 4 * 25 = 105 for
    /// Multiplayer. From Hard on, a level repeats the whole count of the level before it under each
    /// of four branches.
    /// </summary>
    [Theory]
    [InlineData(YESS.Level.Easy, 1)]
    [InlineData(YESS.Level.Normal, 1 + 4)]
    [InlineData(YESS.Level.Hard, 1 + 4 + 4 * (1 + 4))]
    [InlineData(YESS.Level.Multiplayer, 1 + 4 + 4 * (1 + 4 + 4 * (1 + 4)))]
    public void EachLevelJudgesItsNumberOfPositionsAndFillsMostOfTheBar(YESS.Level level, int positions)
    {
        var battle = Battle.OnOpenSpace(level: level).Human(Carrier, at: 16).Computer(Dreadnought, at: 208);

        // Every judgement reads the clock once, and so does the first use of a new clock.
        var reads = 0;
        // Judgements can run on several threads at once, so a plain increment could lose some.
        EngineEnvironment.Clock = new WatchedClock(() => Interlocked.Increment(ref reads));
        battle.Host.PlayComputerTurn();

        // For Hard this means 26 reads: 25 judgements and the first use of the clock.
        Assert.Equal(positions + 1, reads);
        Assert.InRange(Background.Percent, 0.6f, 0.975f);
    }

    [Theory]
    [InlineData(YESS.Level.Easy)]
    [InlineData(YESS.Level.Hard)]
    public void OfTwoShipsItShootsTheOneThatWinsTheGame(YESS.Level level)
    {
        // The Destroyer has a target on either side, both with 3 health, so neither is easier to
        // finish off. Only the loss of the Carrier ends the game.
        var battle = Battle.OnOpenSpace(Victory.BoomCarrier, level).Computer(Carrier, at: 224).Computer(Destroyer, at: 112)
            .Human(Carrier, at: 111, health: 3).Human(Cloaker, at: 0).Human(Battlecruiser, at: 113, health: 3);

        battle.Host.PlayComputerTurn();

        Assert.Equal(ComputerID, battle.Winner);
    }

    /// <summary>
    /// Easy is left out: it judges one position and does not look on to a later turn in which the
    /// win would still be waiting.
    /// </summary>
    [Theory]
    [InlineData(YESS.Level.Normal)]
    [InlineData(YESS.Level.Hard)]
    [InlineData(YESS.Level.Multiplayer)]
    public void AWinIsNotPutOffBecauseItWouldStillBeThereNextTurn(YESS.Level level)
    {
        // The Destroyer is outranged, so sparing it for a turn seems to cost nothing.
        var battle = Battle.OnOpenSpace(level: level).Human(Destroyer, at: 108, health: 1).Computer(Battlecruiser, at: 112);

        battle.Host.PlayComputerTurn();

        Assert.Equal(ComputerID, battle.Winner);
    }

    [Fact]
    public void AFleetThatBoxesItsCommanderInStillFights()
    {
        // With 15 blocks to a row, the corner 0 touches 1, 15 and 16, which hold two asteroids and
        // the Frigate. Blocks 30 and 31 shut the Frigate in as well, so only the Destroyer has
        // anything to do.
        var battle = Battle.OnOpenSpace(level: YESS.Level.Hard).Asteroid(1).Asteroid(16).Asteroid(30).Asteroid(31)
            .Computer(Dreadnought, at: 0).Computer(Frigate, at: 15).Computer(Destroyer, at: 112).Human(Carrier, at: 111);

        var command = Assert.Single(battle.Host.PlayComputerTurn().Commands());

        Assert.Equal(new Command(battle.Enemy(Destroyer).UnitID, DestroyerPlasma, BlockID: 111), command);
    }

    [Fact]
    public void AFleetWhoseCommanderCannotActStillFights()
    {
        var battle = Battle.OnOpenSpace().Computer(Dreadnought, at: 224).Computer(Destroyer, at: 112).Human(Carrier, at: 111);
        // Without move points the commander has no move to offer, and the planner must cope with
        // that and still use the Destroyer.
        battle.Enemy(Dreadnought).MovePoints = 0;

        var command = Assert.Single(battle.Host.PlayComputerTurn().Commands());

        Assert.Equal(new Command(battle.Enemy(Destroyer).UnitID, DestroyerPlasma, BlockID: 111), command);
    }

    /// <summary>
    /// Writes a plan as text, opening commands first and then the alternatives of each unit. GUIDs
    /// serve only to look contenders up in this call's own GenerationRanks; leaving them out of the
    /// text lets two separate plans compare equal. The total is included so that a changed score is
    /// noticed even when the order stays the same.
    /// </summary>
    private static List<string> PlanOf(Battle battle)
    {
        var ranked = new GenerationRanks();
        var plan = ComputerTurn2.Plan(ranked, battle.Live, ComputerID);
        var all = plan.FirstFewContendersOrdered.Concat(plan.ContenderGUIDsOrderedByUnitID.Values.SelectMany(list => list));
        return
        [
            .. from guid in all
               let contender = ranked.GetContender(guid)
               let total = ranked.GetScore(guid, gen: 1, GenerationRanks.ScoreType.WeightedTotal, def: 0)
               select $"{contender.UsedByUnitID} {contender.Ability.AbilityID} {contender.UsedOnBlockID} {total}",
        ];
    }
}
