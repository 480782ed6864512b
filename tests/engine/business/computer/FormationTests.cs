/*
 * Checks how the computer arranges its fleet: what a block is worth to a ship, which commander
 * moves are kept, and which ship commands. The tests enter at different depths, from the single
 * formula in ScoreUnitFormation, through GetBestCommanderMoves with its root and trunk, to a full
 * ComputerTurn2.Plan. Each one first calls Battle.OnOpenSpace, because the board in Den.Cave has
 * to exist before distances can be read.
 */
using Dorvex.Engine;
using Dorvex.Testing;
using static Dorvex.Engine.Archetypes;
using static Dorvex.Testing.Battle;
using static YorvantilGame.Engine.GenerationRanks;

namespace YorvantilGame.Engine.Tests;

public class FormationTests
{
    private const float Tolerance = 0.001f;

    // All on the first row: the North Star on block 0, the commander on block 5.
    [Theory]
    [InlineData(null, 4, 5, -5)]
    [InlineData(null, 6, 4, 2.25f)]
    [InlineData(null, 6, 1, 4)]
    [InlineData(null, 0, 0, 4)]
    [InlineData(null, 0, 1, -5)]
    [InlineData(-1, 6, 6, 1.4f)]
    [InlineData(-1, 6, 3, 0)]
    [InlineData(0, 6, 3, 1.4f * 13 / 15)]
    [InlineData(0, 8, 7, 0)]
    public void APlaceIsWorthWhatItDoesForTheAdvanceAndTheLine(int? ranksAhead, int from, int to, float expected)
    {
        Battle.OnOpenSpace();
        var fromStar = Den.Cave.DistanceLinear(useSquareRoot: false, from, 0);

        // With no rank given, ending farther from the star costs 5, as from 0 to 1, while staying
        // on the star earns 4. With ranksAhead at -1, block 6, one behind the commander, earns 1.4
        // and block 3 nothing; at 0, block 3 earns about 1.21.
        var value = CT2Formation.ScoreUnitFormation(new(), 0, 5, to, ranksAhead, fromStar, commanderToNorthStarBlocks: 5);

        Assert.Equal(expected, value, Tolerance);
    }

    [Fact]
    public void HalfOfTheCommandersMovesAreJudgedAndFourAreKept()
    {
        var live = Battle.OnOpenSpace().Human(Carrier, at: 0).Computer(Dreadnought, at: 112).Live;
        var (root, ranked, trunk) = (Root.For(live), new GenerationRanks(), new Wood { MemoryAtThisPoint = live });

        var best = CT2Formation.GetBestCommanderMoves(root, ranked, generation: 1, trunk, ComputerID, out var fable);

        var moves = Assert.Single(fable.ContenderGUIDsByUnitID).Value;
        // Half of 25 rounds down to 12 judged moves; the other 13 have no Formation score at all.
        Assert.Equal((25, 12), (moves.Count, moves.Count(move => ranked.ExistsScore(move, 1, ScoreType.Formation))));
        // The kept moves are the head of the same list, so its order matters and must put them in
        // front.
        Assert.Equal(moves[..4], best);
        Assert.All(best, move =>
        {
            // Alone and out of range, a turn is worth the move less the penalty for hurting nobody.
            var total = ranked.GetScore(move, 1, ScoreType.WeightedTotal, 0);
            Assert.Equal(total - 50, ranked.GetScore(move, 1, ScoreType.Formation, 0), Tolerance);
            // The leaf has to hold the position after the move, with a ship on the destination
            // block.
            Assert.NotNull(root.GetLeaf(move)?.MemoryAtThisPoint.GetOccupantID(ranked.GetContender(move).UsedOnBlockID));
        });
    }

    [Fact]
    public void ThePlanRaisesShieldsAndCloaksAndStillMovesEveryShipToABlockOfItsOwn()
    {
        var ranked = new GenerationRanks();
        var plan = ComputerTurn2.Plan(ranked, Battle.OnOpenSpace().WithFleets().Live, ComputerID);

        // ToLookup keeps the plan's order within each group, so the names below also check that
        // shields come before cloaks.
        var commands = plan.FirstFewContendersOrdered.Select(ranked.GetContender).ToLookup(command => command.MoveFirst);

        Assert.Equal(["Energy Shield", "Energy Shield", "Cloak", "Cloak"], commands[false].Select(use => use.Ability.Who.Name));
        // Two ships sent to the same block would count once and leave the total short.
        Assert.Equal(DYESS.MaxUnitPerPlayer, commands[true].DistinctBy(move => move.UsedOnBlockID).Count());
    }

    [Fact]
    public void TheMostValuableShipLeadsUnlessTheGameHangsOnAnother()
    {
        // ChainUnder places Destroyer, Carrier, Dreadnought, Frigate, so the chain cannot just
        // follow the order of placing. Under BoomCarrier the Carrier moves to the front and the
        // other three keep their order.
        Assert.Equal([Dreadnought, Frigate, Carrier, Destroyer], ChainUnder(Victory.KillAllHumans));
        Assert.Equal([Carrier, Dreadnought, Frigate, Destroyer], ChainUnder(Victory.BoomCarrier));
    }

    [Fact]
    public void AnEnemysHeroIsNeverPutInCommand()
    {
        // The only hero listed belongs to the human, so the computer's chain must come out as it
        // does under KillAllHumans.
        var race = new VictoryWithOptions
        {
            VictoryType = YESS.VictoryType.HeroOnBlockID,
            UnitIDsByPlayerID = new() { [HumanID] = [1] },
        };

        Assert.Equal([Dreadnought, Frigate, Carrier, Destroyer], ChainUnder(race));
    }

    private static List<Archetype> ChainUnder(VictoryWithOptions victory)
    {
        var live = Battle.OnOpenSpace(victory).Human(Battlecruiser, at: 0).Computer(Destroyer, at: 200)
            .Computer(Carrier, at: 201).Computer(Dreadnought, at: 202).Computer(Frigate, at: 203).Live;
        var chain = Root.For(live).ChainOfCommandByPlayerID[ComputerID];
        // Archetypes replace unit IDs in the result, which is unambiguous because the computer's
        // four ships are all of different kinds.
        return [.. chain.OrderedUnitIDAlive.Values.Select(unitID => live.GetUnit(unitID).Archetype)];
    }
}
