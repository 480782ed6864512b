/*
 * Builds a board with two facing fleets and, on the asteroid map, some rocks, as one tree of scene
 * objects. Build hangs the pieces on a child placed at the board's centre, so their coordinates
 * are measured from the middle. EdgeOf measures from the middle too, which lets a caller frame the
 * board by its outline.
 */
using System.Numerics;
using Dorvex.Engine;
using Stage;
using static YorvantilGame.Engine.YESS;

namespace Dorvex.Scenes;

/// <summary>A board dressed for a small picture: bolder lines, and fewer, larger ships and asteroids than in a game.</summary>
internal static class BoardMiniature
{
    private const float LineWeight = 3;
    private const float PieceScale = 2.4f;

    private static readonly (float X, float Z)[] AsteroidPlaces =
        [(-560, -430), (570, -360), (-250, -190), (190, -130), (-540, 60), (500, 110), (-60, 170), (-400, 380), (560, 520)];

    public static SceneObject Build(DYESS.MapType type)
    {
        var isRound = type == DYESS.MapType.Planetoid;
        var board = isRound ? Boards.Rings(LineWeight) : Boards.Grid(LineWeight);
        var centre = board.AddChild("Pieces", MapPlanetoidData.Centre);
        AddFleet(centre, PlayerColor.Blue, yaw: 0, distance: isRound ? 760 : 530);
        AddFleet(centre, PlayerColor.Orange, yaw: 180, distance: isRound ? 760 : 600);
        if (type == DYESS.MapType.Asteroids)
        {
            AddAsteroids(centre);
        }

        return board;
    }

    /// <summary>Points round the board, measured from its middle.</summary>
    public static Vector3[] EdgeOf(DYESS.MapType type) => type == DYESS.MapType.Planetoid
        ? Plan.Round(MapPlanetoidData.RingEdges[^1], 24).At(0)
        : Plan.Box(0, 40, MapOpenSpace.SideLength, MapOpenSpace.SideLength).At(0, inset: -20);

    private static void AddFleet(SceneObject centre, PlayerColor color, float yaw, float distance)
    {
        var fleet = centre.AddChild("Fleet");
        // Turning the whole fleet lets both sides share one layout: at yaw 180 the row at
        // -distance lands on the opposite side, facing back.
        fleet.LocalRotation = Rotations.Euler(0, yaw, 0);
        foreach (var (index, model) in new[] { ShipModels.Destroyer, ShipModels.Dreadnought, ShipModels.Battlecruiser }.Index())
        {
            // Index 0, 1 and 2 give x = -250, 0 and 250, so the second model stands in the middle.
            Put(fleet, ShipModels.UnderWay(model, color), 250 * (index - 1), -distance);
        }
    }

    private static void AddAsteroids(SceneObject centre)
    {
        SceneObject[] kinds = [Asteroids.Boulder(), Asteroids.Shard(), Asteroids.Twins(), Asteroids.Rubble()];
        foreach (var (index, (x, z)) in AsteroidPlaces.Index())
        {
            // Each place gets its own copy, as the four kinds are shared by nine places: places 0,
            // 4 and 8 are boulders. The coordinates double as angles in degrees, which turns
            // copies of one kind differently yet the same on every build.
            Put(centre, kinds[index % kinds.Length].Copy(null), x, z).LocalRotation = Rotations.Euler(0, x, z);
        }
    }

    private static SceneObject Put(SceneObject parent, SceneObject piece, float x, float z)
    {
        (piece.LocalPosition, piece.LocalScale) = (new Vector3(x, 0, z), new Vector3(PieceScale));
        return parent.AddChild(piece);
    }
}
