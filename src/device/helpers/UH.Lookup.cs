/*
 * Finds scene objects by path, and the components at or below them. A missing object travels on as
 * null through each step, so callers get null instead of an exception. Unit models are remembered
 * in SceneObjectsByUnitID, which ResetSceneObjectHash replaces with an empty table.
 */
namespace YorvantilGame.Device;

public static partial class UH
{
    public static SceneObject? FindSceneObject(Component component, string path) => FindSceneObject(component.Owner, path);

    public static SceneObject? FindSceneObject(SceneObject? parent, string path) => parent?.Find(path);

    /// <summary>Tries the name as a path below the object, then below each of its descendants, depth first.</summary>
    public static SceneObject? FindSceneObjectSlow(SceneObject? parent, string name) =>
        parent?.Tree().Select(item => item.Find(name)).FirstOrDefault(found => found is not null);

    public static WorldText? FindWorldText(Component component, string path) =>
        FindSceneObject(component, path)?.GetInTree<WorldText>();

    public static LineRenderer? FindLineDrawer(Component component, string path) =>
        FindSceneObject(component, path)?.GetInTree<LineRenderer>();

    public static SingleUnitController? FindSingleUnitController(Unit? unit) =>
        FindUnitModel(unit)?.GetInTree<SingleUnitController>();

    public static SceneObject? FindUnitModel(Unit? unit)
    {
        if (unit is null)
        {
            return null;
        }

        // A remembered model counts only while it is not destroyed. A missing, null or destroyed
        // entry leads to a new search by name, whose result is stored even when null, so an
        // unfound model is searched for again next time.
        return SceneObjectsByUnitID.GetValueOrDefault(unit.UnitID) is { IsDestroyed: false } cached
            ? cached
            : SceneObjectsByUnitID[unit.UnitID] = World.Find(unit.SceneObjectName());
    }
}
