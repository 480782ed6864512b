/*
 * Draws both boards as lines and glows, with each cell border drawn faintly and the outer edge
 * brightly. Grid works in board coordinates that start at a corner of the square, while Rings
 * hangs its circles and the globe on a child at the planetoid's centre. Both finish their outer
 * edge through AddEdge. The weight scales the lines only: the halo keeps its width.
 */
using System.Numerics;
using Dorvex.Engine;
using Stage;

namespace Dorvex.Scenes;

/// <summary>The two board models: the square grid, and the rings of cells round the planetoid.</summary>
internal static class Boards
{
    private const int CircleSides = 120;
    private const float HaloWidth = 26;

    private static readonly Color CellLine = Color.Hex(0x6c93d9, 0.3f);
    private static readonly Color Edge = Color.Hex(0x4fd1ff, 0.7f);

    /// <summary><paramref name="weight"/> thickens the lines, for a board that is shown small.</summary>
    public static SceneObject Grid(float weight = 1)
    {
        const float Side = MapOpenSpace.SideLength;
        var grid = new SceneObject("Grid");
        // Starts one cell in and stops short of the far side, because the outermost lines belong
        // to AddEdge.
        for (var offset = MapOpenSpace.BlockSize; offset < Side; offset += MapOpenSpace.BlockSize)
        {
            grid.AddMarking(CellLine, 2.2f * weight, new Vector3(offset, 0, 0), new Vector3(offset, 0, Side));
            grid.AddMarking(CellLine, 2.2f * weight, new Vector3(0, 0, offset), new Vector3(Side, 0, offset));
        }

        var square = Plan.Box(Side / 2, Side / 2, Side, Side);
        AddEdge(grid, square, weight);
        AddCornerBrackets(grid, square.At(0, -14), weight);
        return grid;
    }

    /// <inheritdoc cref="Grid"/>
    public static SceneObject Rings(float weight = 1)
    {
        var board = new SceneObject("Planetoid");
        var centre = board.AddChild("Centre", MapPlanetoidData.Centre);
        var radii = MapPlanetoidData.RingEdges;
        centre.AddLoop(Edge, 3 * weight, Plan.Round(radii[0], CircleSides).At(0));
        // The first and last radii are the board's inner and outer edges, which get the brighter
        // colour, so only those between are drawn as cell lines.
        foreach (var radius in radii.Skip(1).SkipLast(1))
        {
            centre.AddLoop(CellLine, 3.2f * weight, Plan.Round(radius, CircleSides).At(0));
        }

        var map = new MapPlanetoidData();
        map.Load();
        foreach (var outline in map.Blocks.Keys.Select(map.GetOutline))
        {
            // One line per cell, from the first point of its outline to the last. Outlines are in
            // board coordinates, so the line goes on the board and not on the centre, which would
            // shift it.
            board.AddMarking(CellLine, 3.2f * weight, outline[0], outline[^1]);
        }

        AddEdge(centre, Plan.Round(radii[^1], CircleSides), 1.4f * weight);
        centre.AddChild(Planetoid.Build());
        return board;
    }

    private static void AddEdge(SceneObject board, Plan plan, float weight)
    {
        var halo = new MeshBuilder();
        halo.AddBand(plan.At(0), Edge.WithAlpha(0.14f), plan.At(0, -HaloWidth), Edge.WithAlpha(0));
        board.AddMesh("Halo", halo.Build(), SceneParts.Marking);
        board.AddLoop(Edge, 3 * weight, plan.At(0));
    }

    private static void AddCornerBrackets(SceneObject board, Vector3[] corners, float weight)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            // Step i draws the corner after i, and the remainder wraps round to the start, so each
            // corner gets one bracket. Its arms cover 4% of the sides that meet there.
            var (before, corner, after) = (corners[i], corners[(i + 1) % corners.Length], corners[(i + 2) % corners.Length]);
            board.AddMarking(Edge, 4 * weight, Vector3.Lerp(corner, before, 0.04f), corner, Vector3.Lerp(corner, after, 0.04f));
        }
    }
}
