/*
 * Builds a board of 15 by 15 blocks and translates between points, grid cells and block IDs. Load
 * adds the 225 blocks, each linked to its neighbours on up to four sides, and only then has
 * HomeArea.Lay mark the starting rows, because that looks the blocks up. An ID is the row times 15
 * plus the column, a rule that the point lookup, the outlines and the links all share.
 * MapAsteroids loads this board first and then changes the terrain of some blocks.
 */
using System.Numerics;
using YorvantilGame.Engine;

namespace Dorvex.Engine;

/// <summary>A square grid of empty space. Rows run north along z from the human's edge, columns east along x.</summary>
public class MapOpenSpace : Navigator
{
    public const int BlocksPerSide = 15;
    public const float BlockSize = 100;
    public const float SideLength = BlocksPerSide * BlockSize;

    private const int Graves = 13;

    /// <summary>
    /// The middle column comes first and the rest alternate outwards, so that a small fleet stays
    /// centred. Columns 0 to 2 and 12 to 14 are never starting blocks.
    /// </summary>
    private static readonly int[] StartingColumns = [7, 6, 8, 5, 9, 4, 10, 3, 11];

    private static readonly (YESS.Direction Direction, int Rows, int Columns)[] Steps =
        [(YESS.Direction.E, 0, 1), (YESS.Direction.W, 0, -1), (YESS.Direction.S, -1, 0), (YESS.Direction.N, 1, 0)];

    // The fourth band is out of sequence. Evening it out would change how the computer player judges formations.
    private static readonly (float UpTo, float Blocks)[] DistanceBands =
    [
        (12_500, 1), (32_500, 1.5f), (42_500, 2), (52_500, 3.5f), (92_500, 3), (162_500, 4), (202_500, 4.5f),
        (252_500, 5), (302_500, 5.5f), (362_500, 6), (412_500, 6.5f), (492_500, 7), (562_500, 7.5f), (642_500, 8),
        (742_500, 8.5f), (812_500, 9), (912_500, 9.5f), (1_002_500, 10), (1_112_500, 10.5f), (1_212_500, 11), (1_332_500, 11.5f),
        (1_442_500, 12), (1_552_500, 12.5f), (1_692_500, 13), (1_822_500, 13.5f), (1_962_500, 14), (2_052_500, 14.5f),
        (2_252_500, 15),
    ];

    public override float DistanceUnsquaredRooted_To_EstimateBlockDistance_Max => BlocksPerSide;

    /// <summary>
    /// Takes the square of a distance, which saves the root: two blocks apart is 200 squared,
    /// 40,000, which falls in the band up to 42,500 and gives 2. The first band that fits wins, so
    /// the limits must rise.
    /// </summary>
    public static float DistanceUnsquaredRootedToEstimateBlockDistance(float diff)
    {
        foreach (var (upTo, blocks) in DistanceBands)
        {
            if (diff <= upTo)
            {
                return blocks;
            }
        }

        // Beyond the last band the estimate grows with the square itself: opposite corners, at
        // 3,920,000, give about 25.8.
        return diff / 152_000;
    }

    public override float DistanceUnsquaredRooted_To_EstimateBlockDistance(float diff) =>
        DistanceUnsquaredRootedToEstimateBlockDistance(diff);

    public override void Load()
    {
        Mapped.MaxDistance = BlocksPerSide - 1;
        for (var row = 0; row < BlocksPerSide; row++)
        {
            for (var column = 0; column < BlocksPerSide; column++)
            {
                AddBlock(MakeBlock(row, column));
            }
        }

        // Each front row faces the enemy, so the second player's rows count down from the north
        // edge. The graves lie just off the west edge for one player and off the east edge for the
        // other.
        HomeArea.Lay(
            Mapped,
            Home(Players.Player1, back: 0, middle: 1, front: 2, grave: n => new(-50, 0, 50 + BlockSize * n)),
            Home(Players.Player2, back: 14, middle: 13, front: 12, grave: n => new(1545, 0, 1450 - BlockSize * n)));
    }

    /// <summary>
    /// The point (250, 0, 120) is in row 1, column 2, which is block 17. The lower bounds matter
    /// because the cast rounds towards zero and would put -50 in column 0; the upper ones are
    /// exclusive because 1500 would give column 15, an ID in the next row.
    /// </summary>
    public override int GetBlockIDByVector(Vector3 point) => point is { X: >= 0 and < SideLength, Z: >= 0 and < SideLength }
        ? GetBlockID((int)(point.Z / BlockSize), (int)(point.X / BlockSize))
        : NoBlock;

    /// <summary>The block in row <paramref name="x"/> and column <paramref name="y"/>.</summary>
    public override int GetBlockID(int x, int y) => BlocksPerSide * x + y;

    public override IReadOnlyList<Vector3> GetOutline(int blockID)
    {
        // Undoes GetBlockID, so 17 gives row 1 and column 2. The corners then go round the block
        // from the south-west, by way of the south-east.
        var (row, column) = Math.DivRem(blockID, BlocksPerSide);
        return [At(row, column), At(row, column + 1), At(row + 1, column + 1), At(row + 1, column)];
    }

    private static Vector3 At(float row, float column) => new(BlockSize * column, 0, BlockSize * row);

    private Block MakeBlock(int row, int column)
    {
        var block = new Block
        {
            BlockID = GetBlockID(row, column),
            ToVector3 = At(row + 0.5f, column + 0.5f),
            Terrain = TerrainTypes.Space,
        };
        foreach (var (direction, rows, columns) in Steps)
        {
            // Neighbours off the grid are skipped, so a corner block has two links and an edge
            // block three. Links go one way, and the neighbour adds its own when it is made.
            if (row + rows is >= 0 and < BlocksPerSide && column + columns is >= 0 and < BlocksPerSide)
            {
                block.AddBlockConnection(new BlockConnection(GetBlockID(row + rows, column + columns), direction));
            }
        }

        return block;
    }

    private HomeArea Home(Player player, int back, int middle, int front, Func<int, Vector3> grave)
    {
        var home = new HomeArea(player, Row(back), Row(middle), Row(front), [.. Enumerable.Range(0, Graves).Select(grave)]);
        // The three rows keep their order of use, but the combined list is sorted by ID: for the
        // second player it starts at 183, while the back row starts at 217.
        return home with { All = [.. home.All.Order()] };

        int[] Row(int row) => [.. StartingColumns.Select(column => GetBlockID(row, column))];
    }
}
