using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>The three places that the HUD of a battle takes. The camera keeps the board out of them.</summary>
internal static class Edges
{
    /// <summary>A bar across the top of the screen, with its origin in its middle.</summary>
    public static SceneObject Bar(this SceneObject parent)
    {
        var bar = parent.Anchored("Bar", new Vector2(0, 1)).Group("Middle", new Vector2(0, -Theme.TopBarHeight / 2));
        var size = Canvas.ReferenceSize with { Y = Theme.TopBarHeight };
        bar.Add(new UiImage { Size = size, Stretch = Vector2.UnitX, Color = Theme.Panel.WithAlpha(0.92f), TakesPointer = true });
        bar.Rule(new Vector2(0, -size.Y / 2), size.X).Stretch = Vector2.UnitX;
        return bar;
    }

    /// <summary>The bar's line of text, between what stands at its ends.</summary>
    public static UiText BarMessage(this SceneObject bar) => bar.Label("Message", "", Vector2.Zero, new Vector2(900, 80), 32);

    /// <summary>The middle of the top of the left (-1) or right (1) column.</summary>
    public static SceneObject Column(this SceneObject parent, string name, int side) =>
        parent.Anchored(name, new Vector2(side, 1)).Group(
        "Top", new Vector2(-side * (Theme.ScreenGap + (Theme.ColumnWidth / 2)), -Theme.TopBarHeight - Theme.ScreenGap));
}
