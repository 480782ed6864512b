namespace YorvantilGame.Device;

public static partial class UH
{
    /// <summary>The names of the children that stay as they are when a model is shown or hidden.</summary>
    public static List<string> StealthExemationList { get; } =
        ["Stealth", "core", "LightParticle", "Point light", "shockFlash", "spark"];

    public static void Active(SceneObject? item, bool active) => item?.Active = active;

    /// <summary>Switches the object that carries a line, a text or any other component.</summary>
    public static void Active(Component? component, bool active) => Active(component?.Owner, active);

    public static void Visible(string name, bool visible) => Visible(World.Find(name), visible);

    /// <summary>Switches an object's renderers. With the cache, one that is known to be in that state is left alone.</summary>
    public static void Visible(SceneObject? item, bool visible, bool useCache = true)
    {
        if (item is null || (useCache && !RecordVisibility(item.Name, visible)))
        {
            return;
        }

        var renderers = item.AllInTree<Renderer>();
        Show(renderers.Where(renderer => renderer.Owner == item || !StealthExemationList.Contains(renderer.Owner.Name)), visible);
    }

    /// <summary>Switches every renderer at and below a component, without exemptions and without the cache.</summary>
    public static void Visible(Component component, bool visible) => Show(component.Owner.AllInTree<Renderer>(), visible);

    private static bool RecordVisibility(string name, bool visible)
    {
        var changed = CurrentSceneObjectVisibility.GetValueOrDefault(name, true) != visible;
        CurrentSceneObjectVisibility[name] = visible;
        return changed;
    }

    private static void Show(IEnumerable<Renderer> renderers, bool visible)
    {
        foreach (var renderer in renderers)
        {
            renderer.Enabled = visible;
        }
    }
}
