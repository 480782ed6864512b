/*
 * Makes pictures of hulls and boards and keeps one for each model and colour, or each map type,
 * while the program runs. An Of method looks in its dictionary first; on a miss it stores a
 * ModelPicture with a function that builds a small scene, through ShipStudio or BoardStudio. Both
 * end in Frame, which measures the points it is given and fits the camera's view to them, so a
 * ship must be turned before Frame is called.
 */
using System.Numerics;
using Dorvex.Engine;
using Stage;
using YorvantilGame.Engine;

namespace Dorvex.Scenes;

/// <summary>Photographs of the ships and the boards, for the HUD and the menus. Each is made once.</summary>
public static class Portraits
{
    private const float ShipSide = 256;
    private const float BoardWidth = 360;
    private const float BoardHeight = 270;
    private const float BoardLineWeight = 3;

    /// <summary>
    /// The lists in a ShipModel compare by reference, so a hull launched a second time would miss
    /// its entry here and get another picture.
    /// </summary>
    private static readonly Dictionary<(ShipModel, YESS.PlayerColor), Picture> Ships = [];
    private static readonly Dictionary<DYESS.MapType, Picture> BoardsByType = [];

    /// <summary>A square picture.</summary>
    public static Picture Of(Archetype archetype, YESS.PlayerColor color) => Of(ShipModels.Of(archetype), color);

    /// <inheritdoc cref="Of(Archetype, YESS.PlayerColor)"/>
    public static Picture Of(ShipModel model, YESS.PlayerColor color) =>
        Ships.GetValueOrDefault((model, color)) ?? (Ships[(model, color)] = new ModelPicture(ShipSide, ShipSide, () => ShipStudio(model, color)));

    /// <summary>A picture of four by three.</summary>
    public static Picture Of(DYESS.MapType board) =>
        BoardsByType.GetValueOrDefault(board) ?? (BoardsByType[board] = new ModelPicture(BoardWidth, BoardHeight, () => BoardStudio(board)));

    private static SceneObject ShipStudio(ShipModel model, YESS.PlayerColor color)
    {
        var studio = new SceneObject("Studio");
        var ship = studio.AddChild(ShipModels.UnderWay(model, color));
        ship.LocalRotation = Rotations.Euler(0, 42, 0);
        var hull = (model.Mesh.CloseUp?.Value ?? model.Mesh).Vertices.ToArray().Select(vertex => vertex.Position);
        // Each flame counts as one point, its tip: a nozzle of radius 4 puts it 4 * 5.5 = 22
        // behind the mouth.
        var exhaust = model.Engines.Select(nozzle => nozzle.Position - Vector3.UnitZ * nozzle.Radius * ShipModels.FlameLength);
        Frame(studio, new Vector3(0, 225, -175), Vector3.Zero, hull.Concat(exhaust).Select(ship.ToWorld), aspect: 1);
        return studio;
    }

    private static SceneObject BoardStudio(DYESS.MapType type)
    {
        var (centre, isRound) = (MapPlanetoidData.Centre, type == DYESS.MapType.Planetoid);
        var studio = isRound ? Boards.Rings(BoardLineWeight) : Boards.Grid(BoardLineWeight);
        if (type == DYESS.MapType.Asteroids)
        {
            StrewAsteroids(studio);
        }

        // From the centre of a square to its corner is about 0.707 of the side, so 0.72 reaches
        // just past it.
        var edge = isRound ? Plan.Round(MapPlanetoidData.RingEdges[^1], 24) : Plan.Round(MapOpenSpace.SideLength * 0.72f, 4);
        Frame(studio, centre + new Vector3(0, 3000, -2500), centre, edge.At(0).Select(point => point + centre), BoardWidth / BoardHeight);
        return studio;
    }

    /// <summary>Fewer and larger than in a game, so that they show in a small picture.</summary>
    private static void StrewAsteroids(SceneObject board)
    {
        SceneObject[] kinds = [Asteroids.Boulder(), Asteroids.Shard(), Asteroids.Twins(), Asteroids.Rubble()];
        int[] blockIDs = [17, 27, 51, 62, 84, 95, 103, 127, 136, 160, 169, 192, 201];
        foreach (var (index, blockID) in blockIDs.Index())
        {
            // IDs run along x first: the quotient is the row, on z, and the remainder the column,
            // on x.
            var (row, column) = Math.DivRem(blockID, MapOpenSpace.BlocksPerSide);
            var asteroid = kinds[index % kinds.Length].Copy(board);
            asteroid.LocalPosition = new Vector3(column + 0.5f, 0, row + 0.5f) * MapOpenSpace.BlockSize;
            asteroid.LocalScale = new Vector3(2.2f);
            asteroid.GetInTree<Tumbler>()?.Pose();
        }
    }

    /// <summary>Adds a camera whose picture just holds the points.</summary>
    private static void Frame(SceneObject studio, Vector3 from, Vector3 toward, IEnumerable<Vector3> points, float aspect)
    {
        var eye = studio.AddChild("Camera", from);
        eye.LookAt(toward);
        // Dividing by depth projects each point as the camera sees it, which needs the points in
        // front of the eye. At least one is needed too, as Aggregate throws on an empty list.
        var seen = points.Select(eye.ToLocal).Select(point => point.AsVector2() / point.Z).ToList();
        var bounds = new Rect(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        // The tighter direction decides. At an aspect of 4:3, bounds of 0.8 by 0.3 need a height
        // of 0.8 / 1.333 = 0.6, and the margin makes it 0.624.
        var height = 1.04f * MathF.Max(bounds.Size.X / aspect, bounds.Size.Y);
        eye.Add(new Camera { Lighting = Backdrop.Lighting, Subject = Rect.Around(bounds.Center, new Vector2(aspect, 1) * height) });
    }
}
