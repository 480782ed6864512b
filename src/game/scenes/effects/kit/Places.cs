using System.Numerics;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Scenes;

/// <summary>Finds a point of the world. All copies of a template share it, so it looks only from the given object.</summary>
internal delegate Vector3 Place(SceneObject seenFrom);

/// <summary>Where the effects below a ship's view begin and end.</summary>
internal static class Places
{
    /// <summary>How far above the board the middle of a hull is.</summary>
    public const float HullHeight = 10;

    /// <summary>The middle of the ship at which the effect's magic is aimed.</summary>
    public static Place Target { get; } = item =>
        (item.GetAbove<MagicController>()?.Target?.ToVector3Adjusted() ?? item.Ship().Owner.Position) with { Y = HullHeight };

    public static Place Here { get; } = item => item.Position;

    /// <summary>A point of the hull, which swings round a moment after the view itself has turned.</summary>
    public static Place OnHull(Vector3 point) => item => (item.Ship().Actor ?? item).ToWorld(point);

    /// <summary>The object at a path below the ship's view.</summary>
    public static Place OnShip(string path) => item => (item.Ship().Owner.Find(path) ?? item).Position;

    public static SingleUnitController Ship(this SceneObject item) =>
        item.GetAbove<SingleUnitController>() ?? throw new InvalidOperationException($"{item.Name} is on no ship.");
}
