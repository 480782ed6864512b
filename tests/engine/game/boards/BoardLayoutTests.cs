/*
 * Pins the layout of the boards: positions, links, starting blocks, distance estimates and
 * asteroid placement. Most tests load a fresh board through Boards.Loaded and compare it with
 * literal block IDs. The grid is 15 blocks wide with centres 100 apart, so an ID is row times 15
 * plus column.
 */
using System.Numerics;
using Dorvex.Engine;

namespace YorvantilGame.Engine.Tests;

public sealed class BoardLayoutTests
{
    /// <summary>
    /// Block 112 is row 7, column 7, hence 750 on both axes. Neighbours are compared in link order:
    /// +1, -1, -15, +15. Block 14 ends its row and so must not link to 15.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 50, new[] { 1, 15 })]
    [InlineData(14, 1450, 50, new[] { 13, 29 })]
    [InlineData(15, 50, 150, new[] { 16, 0, 30 })]
    [InlineData(112, 750, 750, new[] { 113, 111, 97, 127 })]
    [InlineData(224, 1450, 1450, new[] { 223, 209 })]
    public void GridBlocksLinkEastWestSouthNorthAndNeverRoundAnEdge(int blockID, float x, float z, int[] neighbours)
    {
        var board = Boards.Loaded<MapOpenSpace>();

        Assert.Equal(new Vector3(x, 0, z), board.Blocks[blockID].ToVector3);
        Assert.Equal(neighbours, board.NeighboursOf(blockID));
    }

    /// <summary>
    /// Rings close on themselves: 53 links back to 30, not on to 54. The result is sorted, so link
    /// order is not tested here.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 11, 12, 13 })]
    [InlineData(13, new[] { 0, 1, 12, 14, 31, 32 })]
    [InlineData(53, new[] { 29, 30, 52, 82, 83 })]
    [InlineData(54, new[] { 30, 55, 83, 84, 85 })]
    [InlineData(84, new[] { 54, 85, 119 })]
    [InlineData(119, new[] { 83, 84, 118 })]
    public void PlanetoidBlocksLinkRoundTheirRingAndAcrossWithinTheirSector(int blockID, int[] neighbours) =>
        Assert.Equal(neighbours, Boards.Loaded<MapPlanetoidData>().NeighboursOf(blockID).Order());

    [Fact]
    public void GridFleetsFormUpFromTheMiddleOfTheirRows()
    {
        var board = Boards.Loaded<MapOpenSpace>();

        // Column 7 is the middle of the row, and the order then alternates outwards, lower side
        // first. The second list does the same around 187, in row 12.
        Assert.Equal([7, 6, 8, 5, 9, 4, 10, 3, 11], board.StartingBlockIDs_InOrderOfUse_Back[1]);
        Assert.Equal([187, 186, 188, 185, 189, 184, 190, 183, 191], board.StartingBlockIDs_InOrderOfUse_Front[2]);
        Assert.Equal(54, board.Blocks.Values.Count(block => block.StartingPoint));
    }

    [Fact]
    public void PlanetoidFleetsStartOnOppositeSides()
    {
        var board = Boards.Loaded<MapPlanetoidData>();

        Assert.Equal(120, board.Blocks.Count);
        Assert.Equal(32, board.Blocks.Values.Count(block => block.StartingPoint));
        Assert.All(board.StartingBlockIDsAll[1], blockID => Assert.True(board.Blocks[blockID].ToVector3.Z < 100));
        Assert.All(board.StartingBlockIDsAll[2], blockID => Assert.True(board.Blocks[blockID].ToVector3.Z > 1300));
    }

    /// <summary>
    /// The estimate moves in steps, not smoothly: 52,500 still gives 3.5 while 52,501 gives 3. A
    /// limit belongs to the lower band.
    /// </summary>
    [Theory]
    [InlineData(10_000, 1)]
    [InlineData(52_500, 3.5f)]
    [InlineData(52_501, 3)]
    [InlineData(2_252_500, 15)]
    [InlineData(3_040_000, 20)]
    public void TheGridEstimatesStepsFromSquaredDistance(float squared, float steps) =>
        Assert.Equal(steps, new MapAsteroids().DistanceUnsquaredRooted_To_EstimateBlockDistance(squared));

    [Fact]
    public void DestroyedShipsGetNoGraveyardPlace()
    {
        Assert.Null(Boards.Loaded<MapOpenSpace>().BringOutYourDead(1));
        Assert.Null(Boards.Loaded<MapPlanetoidData>().BringOutYourDead(2));
    }

    [Fact]
    public void AsteroidsFallAnywhereButOnStartingBlocksAndTheLastTwoRows()
    {
        var everHit = new HashSet<int>();
        for (var seed = 0; seed < 100; seed++)
        {
            var board = new MapAsteroids();
            // Nothing keeps this object, so it can affect Load only through shared state set by
            // its constructor. It must therefore come first.
            _ = new Randomizer(seed);
            board.Load();

            var asteroids = board.Blocks.Keys.Where(id => board.Blocks[id].Terrain == TerrainTypes.Asteroid).ToList();
            Assert.Equal(36, asteroids.Count);
            everHit.UnionWith(asteroids);
        }

        var starting = Boards.Loaded<MapOpenSpace>().StartingBlockIDsAll.Values.SelectMany(ids => ids);
        // IDs 0 to 194 are the first thirteen rows. The union over a hundred boards must match
        // exactly, so a forbidden hit and a block that is never hit both fail.
        Assert.Equal(Enumerable.Range(0, 195).Except(starting), everHit.Order());
    }
}
