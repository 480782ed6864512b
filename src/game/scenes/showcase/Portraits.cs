/*
 * Makes and caches pictures of ships and boards. Each Of overload hands Take a key, a size and a
 * function that builds a studio, and Framed finishes that studio with a camera fitted to the
 * subject's outline points.
 */
using System.Numerics;
using Dorvex.Engine;
using Stage;
using YorvantilGame.Engine;

namespace Dorvex.Scenes;

/// <summary>Photographs of the ships and the boards, for the HUD and the menus. Each is made once.</summary>
public static class Portraits
{
    private static readonly Vector2 ShipSize = new(256);
    private static readonly Vector2 BoardSize = new(360, 270);
    /// <summary>
    /// Keys are compared by value: a model and colour pair for ships, the map type for boards.
    /// </summary>
    private static readonly Dictionary<object, Picture> Taken = [];

    /// <summary>A square picture.</summary>
    public static Picture Of(Archetype archetype, YESS.PlayerColor color) => Of(ShipModels.Of(archetype), color);

    /// <inheritdoc cref="Of(Archetype, YESS.PlayerColor)"/>
    public static Picture Of(ShipModel model, YESS.PlayerColor color) => Take((model, color), ShipSize, () =>
    {
        var studio = new SceneObject("Studio");
        var ship = studio.AddChild(ShipModels.UnderWay(model, color));
        ship.LocalRotation = Rotations.Euler(0, 42, 0);
        var hull = (model.Mesh.CloseUp?.Value ?? model.Mesh).Vertices.ToArray().Select(vertex => vertex.Position);
        // Adds the tip of each engine's flame, which reaches behind the nozzle in proportion to
        // its radius, so that the frame leaves room for it.
        var exhaust = model.Engines.Select(nozzle => nozzle.Position - Vector3.UnitZ * nozzle.Radius * ShipModels.FlameLength);
        return Framed(studio, new Vector3(0, 225, -175), hull.Concat(exhaust).Select(ship.ToWorld), ShipSize);
    });

    /// <summary>A picture of four by three.</summary>
    public static Picture Of(DYESS.MapType board) => Take(board, BoardSize, () =>
    {
        var studio = new SceneObject("Studio");
        // Brings the middle of the board to the origin, where the camera looks and from which
        // EdgeOf measures.
        studio.AddChild(BoardMiniature.Build(board)).LocalPosition = -MapPlanetoidData.Centre;
        return Framed(studio, new Vector3(0, 3200, -2000), BoardMiniature.EdgeOf(board), BoardSize);
    });

    private static Picture Take(object subject, Vector2 size, Func<SceneObject> buildStudio)
    {
        Taken.TryAdd(subject, new ModelPicture(size.X, size.Y, buildStudio));
        return Taken[subject];
    }

    /// <summary>Adds a camera that looks at the origin, and whose picture just holds the points.</summary>
    private static SceneObject Framed(SceneObject studio, Vector3 from, IEnumerable<Vector3> points, Vector2 size)
    {
        var eye = studio.AddChild("Camera", from);
        eye.LookAt(Vector3.Zero);
        // Dividing by depth projects each point as the lens sees it, so the points must lie in
        // front of the camera.
        var seen = points.Select(eye.ToLocal).Select(point => point.AsVector2() / point.Z).ToList();
        var bounds = new Rect(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        // The larger ratio wins, so the picture keeps its shape and nothing is cut off. Bounds of
        // 1.8 by 0.9 in a 360 by 270 picture give 0.0052 and about 0.0035, so the subject becomes
        // 1.872 by 1.404.
        var fit = 1.04f * bounds.Size / size;
        var subject = Rect.Around(bounds.Center, size * MathF.Max(fit.X, fit.Y));
        eye.Add(new Camera { Lighting = Backdrop.Lighting, Subject = subject });
        return studio;
    }
}
