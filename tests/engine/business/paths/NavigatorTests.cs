/*
 * Checks the lookups a DefaultMap and its blocks offer: blocks by terrain, links by neighbour and
 * heading, and places for the dead. xUnit builds a new instance for each test, so _board starts
 * empty every time.
 */
using System.Numerics;

namespace YorvantilGame.Engine.Tests;

public sealed class NavigatorTests
{
    private readonly DefaultMap _board = new();

    [Fact]
    public void BlocksAreFoundByTerrain()
    {
        _board.AddBlock(new() { BlockID = 1 });
        _board.AddBlock(new() { BlockID = 2, Terrain = new() { TerrainTypeID = 5 } });
        _board.AddBlock(new() { BlockID = 3, Terrain = new() { TerrainTypeID = 6 } });

        // Block 1 was given no terrain and is found under 0, while the unknown 99 adds nothing.
        Assert.Equal([1, 3], _board.GetBlockIDByTerrainTypeID([0, 6, 99]));
        Assert.Throws<ArgumentException>(() => _board.AddBlock(new() { BlockID = 1 }));
    }

    [Fact]
    public void TheFirstLinkUnderAKeyStays()
    {
        var block = new Block();
        BlockConnection first = new(1, 90f), sameHeading = new(2, 90f), sameNeighbour = new(1, YESS.Direction.N);

        block.AddBlockConnection(first);
        block.AddBlockConnection(sameHeading);
        block.AddBlockConnection(sameNeighbour);

        // A link can be refused by one index and kept by another: sameHeading loses its direction
        // to first but is still filed under neighbour 2.
        Assert.Equal([first, sameHeading], block.ConnectedToBlockIDsByBlockID.Values);
        Assert.Equal([first, sameNeighbour], block.ConnectedToBlockIDsByDirection.Values);
        Assert.Equal([first], block.ConnectedToBlockIDsByDirectionDegree.Values);
    }

    [Fact]
    public void AGraveyardIsFilledInTurnAndThenFromItsStart()
    {
        _board.Mapped.DeathLocations = new() { [1] = new() { [0] = Vector3.UnitX, [1] = Vector3.UnitY, [2] = Vector3.UnitZ } };
        // The counter names the last grave used, so filling starts at 1 and wraps from 2 to 0.
        _board.Mapped.DeathCounter[1] = 0;

        var graves = Enumerable.Range(0, 4).Select(_ => _board.BringOutYourDead(1));

        Assert.Equal([Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY], graves);
        Assert.Null(_board.BringOutYourDead(2));
    }
}
