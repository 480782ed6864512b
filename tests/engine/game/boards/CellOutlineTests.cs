/*
 * Checks that the cells drawn by GetOutline agree with the lookup in GetBlockIDByVector, on the
 * grid and on the planetoid. Points inside outlines must resolve to their block, points off the
 * board to NoBlock, and linked cells must share an edge. The two boards are loaded once and only
 * read.
 */
using System.Numerics;
using Dorvex.Engine;

namespace YorvantilGame.Engine.Tests;

public sealed class CellOutlineTests
{
    private static readonly Navigator Grid = Boards.Loaded<MapOpenSpace>();
    private static readonly Navigator Planetoid = Boards.Loaded<MapPlanetoidData>();

    [Fact]
    public void EveryPointOfADrawnCellResolvesToItsBlock()
    {
        foreach (var board in new[] { Grid, Planetoid })
        {
            foreach (var block in board.Blocks.Values)
            {
                var points = PointsJustInside(board.GetOutline(block.BlockID)).Append(block.ToVector3);
                Assert.All(points, point => Assert.Equal(block.BlockID, board.GetBlockIDByVector(point)));
            }
        }
    }

    /// <summary>
    /// At x 1550 the column would be 15, which in row 1 computes to block 30, a real block in the
    /// next row. The lookup must reject it instead.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 150)]
    [InlineData(1500, 150)]
    [InlineData(1550, 150)]
    [InlineData(150, -0.1f)]
    [InlineData(150, 1500)]
    [InlineData(float.NaN, 150)]
    public void APointBesideTheGridIsOnNoBlock(float x, float z) =>
        Assert.Equal(Navigator.NoBlock, Grid.GetBlockIDByVector(new(x, 0, z)));

    [Theory]
    [InlineData(0, false)]
    [InlineData(294, false)]
    [InlineData(296, true)]
    [InlineData(462, true)]
    [InlineData(634.99f, true)]
    [InlineData(974.99f, true)]
    [InlineData(1137, true)]
    [InlineData(1139, false)]
    public void ThePlanetoidsRingsHaveNoGapsAndNothingAroundThem(float radius, bool onBoard)
    {
        // Quarter-degree steps try 1,440 directions per radius, so a gap between neighbouring
        // cells would show up.
        for (var degrees = 0f; degrees < 360; degrees += 0.25f)
        {
            var (sin, cos) = float.SinCosPi(degrees / 180);
            var point = MapPlanetoidData.Centre + radius * new Vector3(cos, 0, sin);
            Assert.True(onBoard == (Planetoid.GetBlockIDByVector(point) != Navigator.NoBlock), $"{point} at {degrees} degrees");
        }
    }

    [Fact]
    public void PlanetoidLinksRunBothWaysBetweenCellsThatShareAnEdge()
    {
        foreach (var blockID in Planetoid.Blocks.Keys)
        {
            Assert.All(Planetoid.NeighboursOf(blockID), neighbourID =>
            {
                Assert.Contains(blockID, Planetoid.NeighboursOf(neighbourID));
                // Two common points make an edge. Intersect compares exactly, so both outlines
                // must produce identical corner coordinates.
                Assert.True(Planetoid.GetOutline(blockID).Intersect(Planetoid.GetOutline(neighbourID)).Count() >= 2);
            });
        }
    }

    /// <summary>Fills the outline as a strip, as the board view does, and gives points close to each quad's corners.</summary>
    private static IEnumerable<Vector3> PointsJustInside(IReadOnlyList<Vector3> outline)
    {
        for (var i = 0; i < outline.Count / 2 - 1; i++)
        {
            // The outline runs along one side and back along the other, so the quad pairs points
            // from both ends. Six points give 0, 1, 4, 5 and then 1, 2, 3, 4.
            Vector3[] quad = [outline[i], outline[i + 1], outline[^(i + 2)], outline[^(i + 1)]];
            var middle = quad.Aggregate(Vector3.Add) / 4;
            foreach (var corner in quad)
            {
                // One percent towards the middle keeps the point off the border, where two cells
                // meet.
                yield return Vector3.Lerp(corner, middle, 0.01f);
            }
        }
    }
}
