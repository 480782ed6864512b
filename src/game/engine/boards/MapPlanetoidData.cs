/*
 * Lays out 120 blocks in five rings and finds which block a point is in. RingCell supplies the
 * numbering, the angles and the neighbours, and this class turns them into positions, links and
 * outlines. Load has to add all blocks before it links any, since a link is written to both ends,
 * and marks the home areas last. The outlines gathered during Load are what the point lookup
 * searches, so it finds nothing before then.
 */
using System.Numerics;
using YorvantilGame.Engine;

namespace Dorvex.Engine;

/// <summary>Five rings of blocks round a planetoid, numbered from the inside out and counter-clockwise.</summary>
public sealed partial class MapPlanetoidData : Navigator
{
    public const int PlanetoidMapID = 2;

    /// <summary>
    /// One radius for each ring, lying between that ring's two RingEdges. Changing an edge may call
    /// for a new radius here, or the blocks sit off the middle of their cells.
    /// </summary>
    private static readonly float[] RingRadii = [375, 550, 720, 880, 1060];

    /// <summary>The blocks that are placed by hand, a little off the middle of their cells.</summary>
    private static readonly Dictionary<int, Vector3> FixedPositions = new()
    {
        [0] = At(847, 356),
        [11] = At(667, 352),
        [12] = At(854, 168),
        [16] = At(1301, 733),
        [29] = At(661, 168),
        [30] = At(840, -8),
        [42] = At(656, 1428),
        [53] = At(657, 3),
        [54] = At(850, -153),
        [83] = At(664, -162),
        [84] = At(840, -378),
        [101] = At(841, 1781),
        [119] = At(647, -356),
    };

    public MapPlanetoidData()
    {
        Mapped.MapID = PlanetoidMapID;
        Mapped.MapName = "Planetoid";
    }

    public static Vector3 Centre { get; } = At(752, 707);

    /// <summary>The radii of the circles between which the rings lie. The planetoid is inside the first.</summary>
    public static IReadOnlyList<float> RingEdges { get; } = [295, 462, 635, 800, 975, 1138];

    public override float DistanceUnsquaredRooted_To_EstimateBlockDistance_Max => 15;

    /// <summary>
    /// The numbering of each ring starts at the south, so this area spans the seam: in the ring of
    /// blocks 30 to 53, block 53 borders block 30.
    /// </summary>
    private static HomeArea South => new(
        Players.Player1,
        Back: [52, 53, 30, 31],
        Middle: [81, 82, 83, 54, 55, 56],
        Front: [117, 118, 119, 84, 85, 86],
        Graveyard:
        [
            At(-300, 50), At(-450, -25), At(-215, -100), At(-350, -175), At(-134, -244),
            At(-265, -335), At(0, -400), At(-125, -500), At(150, -500), At(50, -625),
        ]);

    private static HomeArea North => new(
        Players.Player2,
        Back: [40, 41, 42, 43],
        Middle: [71, 70, 69, 68, 67, 66],
        Front: [102, 103, 104, 99, 100, 101],
        Graveyard:
        [
            At(1350, 1465), At(1264, 1345), At(1480, 1410), At(1412, 1265), At(1650, 1280),
            At(1542, 1165), At(1800, 1135), At(1665, 1030), At(1900, 950), At(1750, 875),
        ]);

    public override void Load()
    {
        Mapped.MaxDistance = 14;
        foreach (var cell in RingCell.All)
        {
            AddBlock(new Block { BlockID = cell.BlockID, ToVector3 = PositionOf(cell), Terrain = TerrainTypes.Space });
            AddOutline(cell);
        }

        // Each cell names only its next cell and its outer neighbours; the links to the previous
        // and inner ones come from those cells' own turns. Cell 0 thus links to 1, 12 and 13, and
        // gets its link with 11 when 11 is handled. Every pair is met once, so no link is doubled.
        foreach (var cell in RingCell.All)
        {
            LinkBothWays(cell.BlockID, [cell.Next.BlockID, .. cell.Outwards.Select(outer => outer.BlockID)]);
        }

        HomeArea.Lay(Mapped, South, North);
    }

    public override float DistanceUnsquaredRooted_To_EstimateBlockDistance(float diff) => 1;

    /// <summary>
    /// Rings have no rows and columns, so no pair of coordinates names a block.
    /// </summary>
    public override int GetBlockID(int x, int y) => NoBlock;

    /// <summary>Gives a block one link to each of the neighbours.</summary>
    public void AddRange(int blockID, HashSet<int> neighbourIDs)
    {
        foreach (var neighbourID in neighbourIDs)
        {
            Blocks[blockID].AddBlockConnection(new BlockConnection(neighbourID));
        }
    }

    /// <summary>
    /// Both blocks must already be in Blocks, because each gets a link to the other.
    /// </summary>
    private void LinkBothWays(int blockID, HashSet<int> neighbourIDs)
    {
        AddRange(blockID, neighbourIDs);
        foreach (var neighbourID in neighbourIDs)
        {
            AddRange(neighbourID, [blockID]);
        }
    }

    /// <summary>
    /// A hand-set position wins over the computed one. Otherwise block 1, which spans 30 to 60
    /// degrees, sits at 45 degrees and radius 375, near (1017, 442). Dividing by 2.0 keeps the half
    /// degree of the 15-degree cells.
    /// </summary>
    private static Vector3 PositionOf(RingCell cell) =>
        FixedPositions.GetValueOrDefault(cell.BlockID, OnCircle(RingRadii[cell.Ring], cell.FirstDegree + cell.Degrees / 2.0));

    private static Vector3 OnCircle(float radius, double degrees)
    {
        // SinCosPi takes its angle in units of pi, hence the division by 180. Zero degrees points
        // south, to negative z, and 90 degrees points east, which makes the angles run
        // counter-clockwise.
        var (sin, cos) = double.SinCosPi(degrees / 180);
        return Centre + radius * At((float)sin, (float)-cos);
    }

    private static Vector3 At(float x, float z) => new(x, 0, z);
}
