using System.Numerics;

namespace Dorvex.Engine;

public sealed partial class MapPlanetoidData
{
    private const float TwoPI = MathF.Tau;

    private readonly Dictionary<int, Vector3[]> _outlines = [];

    /// <summary>The cells' outlines by quadrant and block ID. A cell is held in every quadrant that it reaches into.</summary>
    public Dictionary<short, Dictionary<int, Vector3[]>> TestPoints { get; } = [];

    /// <summary>Whether the polygon winds round the point, in the board's plane.</summary>
    public static bool PolygonContains(IReadOnlyList<Vector3> polygon, Vector3 testPoint)
    {
        double winding = 0;
        for (var i = 0; i < polygon.Count; i++)
        {
            var from = polygon[i] - testPoint;
            var to = polygon[(i + 1) % polygon.Count] - testPoint;
            winding += Angle2D(from.X, from.Z, to.X, to.Z);
        }

        return Math.Abs(winding) >= Math.PI;
    }

    /// <summary>The shorter turn from one direction to another, in radians, positive counter-clockwise.</summary>
    public static float Angle2D(float x1, float y1, float x2, float y2)
    {
        var turn = MathF.Atan2(y2, x2) - MathF.Atan2(y1, x1);
        return turn switch
        {
            > MathF.PI => turn - TwoPI,
            < -MathF.PI => turn + TwoPI,
            _ => turn,
        };
    }

    public override int GetBlockIDByVector(Vector3 point)
    {
        foreach (var (blockID, outline) in TestPoints.GetValueOrDefault(QuadrantOf(point)) ?? [])
        {
            if (PolygonContains(outline, point))
            {
                return blockID;
            }
        }

        return NoBlock;
    }

    public override IReadOnlyList<Vector3> GetOutline(int blockID) => _outlines[blockID];

    private static short QuadrantOf(Vector3 point) => (point.X >= 750, point.Z >= 700) switch
    {
        (false, true) => 1,
        (true, true) => 2,
        (false, false) => 3,
        (true, false) => 4,
    };

    // With a corner at every whole degree, neighbouring rings share their corners and leave no slivers between them.
    private static IEnumerable<Vector3> Arc(RingCell cell, float radius) =>
        Enumerable.Range(cell.FirstDegree, cell.Degrees + 1).Select(degrees => OnCircle(radius, degrees));

    private void AddOutline(RingCell cell)
    {
        Vector3[] outline = [.. Arc(cell, RingEdges[cell.Ring + 1]), .. Arc(cell, RingEdges[cell.Ring]).Reverse()];
        _outlines.Add(cell.BlockID, outline);
        foreach (var quadrant in outline.Select(QuadrantOf).Distinct())
        {
            TestPoints.TryAdd(quadrant, []);
            TestPoints[quadrant].Add(cell.BlockID, outline);
        }
    }
}
