/*
 * Checks Pathfinder in two ways: against PlainSearch, an exhaustive search run over hundreds of
 * seeded random positions, and against small positions with known answers. BarePosition.On lays
 * out the shared Den.Cave board and returns the snapshot that goes with it, so it must run before
 * anything touches Den.Cave. In the random test Clutter then roughens board and snapshot,
 * RandomOptions draws the rules, and Describe turns both results into comparable text. Other tests
 * cover hidden enemies, placement, memory use, the result store and distances.
 */
using Dorvex.Engine;
using static Dorvex.Engine.Archetypes;

namespace YorvantilGame.Engine.Tests;

public sealed class PathfinderTests
{
    /// <summary>
    /// Row 7, column 7, counting from 0 on rows of 15: 7 * 15 + 7 = 112. Three steps in any
    /// direction stay on the board.
    /// </summary>
    private const int Centre = 112;

    /// <summary>
    /// Names the rule that RandomOptions forces on; the remaining options are still drawn by the
    /// dice.
    /// </summary>
    public enum Twist
    {
        None,
        CostlyTerrain,
        Directions,
        Approver,
    }

    [Theory]
    [InlineData(Twist.None, 300)]
    [InlineData(Twist.CostlyTerrain, 200)]
    [InlineData(Twist.Directions, 100)]
    [InlineData(Twist.Approver, 30)]
    public void JourneysAndTheirOrderAreThoseOfThePlainSearch(Twist twist, int positions)
    {
        for (var seed = 0; seed < positions; seed++)
        {
            // The seed decides the whole position, so a failing one can be repeated. Board,
            // options and journey draw from the same dice, and adding or moving a draw changes all
            // that follow.
            var dice = new Random(seed);
            var ss = seed % 3 == 0 ? BarePosition.On<MapPlanetoidData>() : BarePosition.On<MapOpenSpace>();
            Clutter(ss, dice);
            var options = RandomOptions(twist, dice);
            var (from, range, overCharge) = (dice.Next(Den.Cave.Blocks.Count), dice.Next(1, 8), dice.Next(2) == 0);
            // Without a player the search ignores ships and zones of control, so one seed in ten
            // covers that case.
            int? playerID = seed % 10 == 0 ? null : 1;

            var expected = new PlainSearch(ss, options, playerID, range, overCharge).From(from);
            var found = Pathfinder.TravelCostsHash(ss, null, options, playerID, from, range, overCharge, beginGameCheck: false);

            // The arrays are compared element by element, so the order in which blocks enter the
            // result has to match too.
            Assert.Equal(Describe(expected), Describe(found));
        }
    }

    [Fact]
    public void ASeenEnemyEndsAPathAndAnUnseenOneDoesNot()
    {
        var ss = BarePosition.On<MapOpenSpace>();
        var dreadnought = ss.Put(Dreadnought, playerID: 1, Centre);
        var enemy = ss.Put(Cloaker, playerID: 2, Centre + 1);

        var seen = Pathfinder.ValidMoveToBlocks(ss, dreadnought);
        ss.GetPlayerData(1).CannotSeeUnitID.Add(enemy.UnitID);
        var unseen = Pathfinder.ValidMoveToBlocks(ss, dreadnought);

        // Three free steps reach 1 + 4 + 8 + 12 = 25 blocks. The seen enemy uses up the full range
        // of 3, and the two blocks straight behind it would take detours of 4 and 5 steps, which
        // leaves 23.
        Assert.Equal((23, 3), (seen.Count, seen[Centre + 1].MoveCost));
        Assert.Equal((25, 1), (unseen.Count, unseen[Centre + 1].MoveCost));
        Assert.Equal([Centre, Centre + 1, Centre + 2, Centre + 3], unseen[Centre + 3].BlocksInJourney);
    }

    [Fact]
    public void PlacementReachesTheNeighboursWhateverStandsOnThem()
    {
        var ss = BarePosition.On<MapOpenSpace>();
        ss.Put(Frigate, playerID: 2, blockID: 1);
        Den.Cave.Blocks[15].Terrain = TerrainTypes.Asteroid;

        var reach = Pathfinder.ValidMoveToPointsBeginGameCheck(ss, Carrier, blockID: 0);

        // Block 0 is a corner with neighbours 1 and 15. The enemy ship on one and the asteroid on
        // the other do not keep them out.
        Assert.Equal([(0, 0), (1, 3), (15, 3)], reach.Select(block => (block.Key, block.Value.MoveCost)).Order());
        Assert.Equal([0], Pathfinder.ValidMoveToPointsBeginGameCheck(ss, SpaceStation, blockID: 0).Keys);
    }

    [Fact]
    public void ASearchAllocatesForItsAnswerButNotForThePathsItTries()
    {
        var ss = BarePosition.On<MapOpenSpace>();
        var frigate = ss.Put(Frigate, playerID: 1, Centre);
        // This first search gives the size of the answer and also gets one-time allocations out of
        // the way before the measured one.
        var reached = Pathfinder.ValidMoveToBlocks(ss, frigate).Count;

        var before = GC.GetAllocatedBytesForCurrentThread();
        Pathfinder.ValidMoveToBlocks(ss, frigate);

        // The allowance grows with the blocks reached, not with the paths tried: 25 blocks, for
        // example, would allow 5,000 bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, reached * 200);
    }

    [Fact]
    public void WithTheStoreOnAResultIsKeptUntilTheTurnEnds()
    {
        var ss = BarePosition.On<MapOpenSpace>();
        var frigate = ss.Put(Frigate, playerID: 1, Centre);
        // With the store off, two equal questions give two separate results.
        Assert.NotSame(Pathfinder.ValidMoveToBlocks(ss, frigate), Pathfinder.ValidMoveToBlocks(ss, frigate));

        PathfinderStore.StoreOn = true;
        try
        {
            var first = Pathfinder.ValidMoveToBlocks(ss, frigate);
            Assert.Same(first, Pathfinder.ValidMoveToBlocks(ss, frigate));
            ss.TurnCopy.ClearCacheBetweenTurns();
            Assert.NotSame(first, Pathfinder.ValidMoveToBlocks(ss, frigate));
        }
        finally
        {
            // StoreOn is static, so leaving it on would hand stored results to later tests.
            PathfinderStore.StoreOn = false;
        }
    }

    [Theory]
    [InlineData(false, 1, 10_000)]
    [InlineData(true, 1, 100)]
    [InlineData(true, Navigator.NoBlock, 0)]
    public void DistancesAreExactOrSquared(bool useSquareRoot, int toBlockID, float expected)
    {
        // Called for the board it sets up. Neighbouring blocks lie 100 apart, hence 100 * 100 =
        // 10,000 when the root is not taken.
        BarePosition.On<MapOpenSpace>();

        Assert.Equal(expected, Den.Cave.DistanceLinear(useSquareRoot, 0, toBlockID));
    }

    /// <summary>
    /// Changes the shared board and the snapshot in place. Space is listed twice, so about half the
    /// blocks get it.
    /// </summary>
    private static void Clutter(SnapShot ss, Random dice)
    {
        Den.Cave.Map.Mapped.MaxDistance = dice.Next(3, 15);
        TerrainType[] terrains = [TerrainTypes.Space, TerrainTypes.Space, TerrainTypes.SpaceStation1, TerrainTypes.Asteroid];
        foreach (var block in Den.Cave.Blocks.Values)
        {
            block.Terrain = terrains[dice.Next(terrains.Length)];
            // Roughly half the links lose their compass direction for 0, 90 or 180 degrees, so
            // that headings of both sorts meet in one search.
            foreach (var link in block.ConnectedToBlockIDsByBlockID.Values.Where(_ => dice.Next(2) == 0))
            {
                (link.DirectionToConnection, link.DirectionToConnectionDegree) = (YESS.Direction.Degree, 90 * dice.Next(3));
            }

            if (dice.Next(8) == 0)
            {
                var unit = ss.Put(Frigate, playerID: dice.Next(1, 3), block.BlockID);
                // The zone of control is put on a random block rather than beside its ship, which
                // lets zones and ships block independently of each other.
                ss.GetBlockData(dice.Next(Den.Cave.Blocks.Count)).UnderUnitIDZoneOfControl.Add(unit.UnitID);
                if (unit.PlayerID == 2 && dice.Next(3) == 0)
                {
                    ss.GetPlayerData(1).CannotSeeUnitID.Add(unit.UnitID);
                }
            }
        }
    }

    /// <summary>
    /// Under CostlyTerrain a station block costs 0 to 4, so free steps occur as well as dear ones.
    /// The Approver twist refuses journeys whose block numbers add up to a multiple of 3: blocks 0,
    /// 1, 2 are refused, 0, 1 accepted.
    /// </summary>
    private static PathingOptions RandomOptions(Twist twist, Random dice) => new()
    {
        CountTerrain = twist == Twist.CostlyTerrain || dice.Next(2) == 0,
        CountZoCs = dice.Next(2) == 0,
        AllowedToJumpOverFriends = dice.Next(2) == 0,
        AllowedToJumpOverEnemies = dice.Next(2) == 0,
        AllowedTerrainByTerrainTypeID = new()
        {
            [TerrainTypes.Space.TerrainTypeID] = new() { Allowed = true, MoveCost = 1 },
            [TerrainTypes.SpaceStation1.TerrainTypeID] =
                new() { Allowed = true, MoveCost = twist == Twist.CostlyTerrain ? dice.Next(5) : 1 },
            [TerrainTypes.Asteroid.TerrainTypeID] = new() { Allowed = false },
        },
        DirectionalMover = twist == Twist.Directions,
        DirectionalMoverOnlyOneDirection = dice.Next(2) == 0,
        AllowedStartingDirections = [YESS.Direction.None, YESS.Direction.N, YESS.Direction.E, YESS.Direction.Degree],
        DirectionalMover_Degree = 90,
        JourneyApprover = twist == Twist.Approver ? (_, journey, _) => journey.BlocksInJourney.Sum() % 3 != 0 : null,
    };

    /// <summary>
    /// Writes out the ends, cost and full path of a journey, so two results are compared by content
    /// and not by reference.
    /// </summary>
    private static string[] Describe(Dictionary<int, Journey> journeys) =>
    [
        .. journeys.Select(entry => string.Join(
            " | ",
            entry.Key,
            (entry.Value.StartBlockID, entry.Value.SecondToLastPointBlockID, entry.Value.FinalBlockID, entry.Value.MoveCost),
            string.Join(' ', entry.Value.PathwayNToBlockID),
            string.Join(' ', entry.Value.BlocksInJourney))),
    ];
}
