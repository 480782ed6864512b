namespace Stage;

/// <summary>
/// The plane of the HUD: at least 1920 × 1080 units on any screen, with the origin in the middle and y upward. A
/// <see cref="UiElement"/> anywhere in the scene is drawn on it at its object's world x and y.
/// </summary>
public static class Canvas
{
    private static readonly List<UiItem> Items = [];

    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale => MathF.Min(Display.Size.X / ReferenceSize.X, Display.Size.Y / ReferenceSize.Y);

    /// <summary>The reference size, made wider or taller to fill the screen.</summary>
    public static Vector2 Size => Display.Size / Scale;

    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);

    public static Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - (Display.Size / 2)) / Scale;

    public static Vector2 ToScreen(Vector2 canvasPoint) => (canvasPoint * Scale) + (Display.Size / 2);

    /// <summary>Refills a list with what the HUD shows, from back to front.</summary>
    public static void Collect(List<UiItem> into)
    {
        into.Clear();
        var coveredBelow = int.MinValue;
        Collect(World.Root, into, Bounds, opacity: 1, layer: 0, ref coveredBelow);
    }

    /// <summary>The front element that would take a press at a screen point.</summary>
    public static UiElement? ElementAt(Vector2 screenPoint)
    {
        var point = FromScreen(screenPoint);
        Collect(Items);
        for (var i = Items.Count - 1; i >= 0; i--)
        {
            var item = Items[i];
            if (item.Element.TakesPointer && item.Clip.Contains(point) && item.Element.Bounds.Contains(point))
            {
                return item.Element;
            }
        }

        return null;
    }

    /// <param name="coveredBelow">Elements of a lower layer than this lie under a covering group, and are left out.</param>
    private static void Collect(SceneObject item, List<UiItem> into, Rect clip, float opacity, int layer, ref int coveredBelow)
    {
        if (item.Get<UiGroup>() is { Enabled: true } group)
        {
            opacity *= group.Opacity;
            layer = group.Layer ?? layer;
            clip = group.ClipSize is { } size ? clip.Intersect(Rect.Around(item.Position.AsVector2(), size)) : clip;
            if (group.Covers)
            {
                Uncover(into, layer);
                coveredBelow = Math.Max(coveredBelow, layer);
            }
        }

        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is UiElement { Enabled: true } element && layer >= coveredBelow)
            {
                InsertByLayer(into, new UiItem(element, clip, opacity, layer));
            }
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i].Active)
            {
                Collect(item.Children[i], into, clip, opacity, layer, ref coveredBelow);
            }
        }
    }

    /// <summary>Leaves out what has been collected so far in the layer of a covering group and below. A loop, not a lambda,
    /// so that a frame with a dialog open allocates nothing.</summary>
    private static void Uncover(List<UiItem> into, int layer)
    {
        for (var i = into.Count - 1; i >= 0; i--)
        {
            if (into[i].Layer <= layer)
            {
                into.RemoveAt(i);
            }
        }
    }

    private static void InsertByLayer(List<UiItem> items, UiItem item)
    {
        var index = items.Count;
        while (index > 0 && items[index - 1].Layer > item.Layer)
        {
            index--;
        }

        items.Insert(index, item);
    }
}
