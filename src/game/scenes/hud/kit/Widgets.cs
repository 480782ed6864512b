using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>
/// Adds the HUD's plain pieces below a scene object. A place is the middle of the piece, in canvas units, y upward.
/// </summary>
public static class Widgets
{
    public static SceneObject Group(this SceneObject parent, string name, Vector2 at = default) =>
        parent.AddChild(name, new Vector3(at, 0));

    /// <summary>A group that stays at an edge or corner of the screen; (-1, 1) is the top left.</summary>
    public static SceneObject Anchored(this SceneObject parent, string name, Vector2 anchor) =>
        parent.Group(name, anchor * Canvas.ReferenceSize / 2).Add(new ScreenAnchor(anchor)).Owner;

    /// <summary>The x of one place in a row that is centred on 0.</summary>
    public static float InRow(int place, int count, float pitch) => (place - ((count - 1) / 2f)) * pitch;

    /// <summary>Switches an object off until the game shows it.</summary>
    public static SceneObject Hidden(this SceneObject item)
    {
        item.Active = false;
        return item;
    }

    /// <summary>Makes a group fade in whenever it is shown.</summary>
    public static SceneObject FadingIn(this SceneObject item)
    {
        item.Add(new FadeIn { Group = item.Get<UiGroup>() ?? item.Add(new UiGroup()) });
        return item;
    }

    /// <summary>A plate that keeps presses from what is behind it.</summary>
    public static SceneObject Panel(this SceneObject parent, string name, Vector2 at, Vector2 size) =>
        parent.Group(name, at).Add(new UiImage { Picture = Plates.Panel(size), Size = size, TakesPointer = true }).Owner;

    /// <summary>Darkens the whole screen and keeps presses from what is behind it.</summary>
    public static UiImage Veil(this SceneObject parent, float darkness = 0.62f) => parent.Group("Veil").Add(new UiImage
    {
        Size = Canvas.ReferenceSize,
        Stretch = Vector2.One,
        Color = Theme.Panel.Scaled(0.3f).WithAlpha(darkness),
        TakesPointer = true,
    });

    public static UiImage Image(
        this SceneObject parent, string name, Picture? picture, Vector2 at, Vector2 size, Color? color = null) =>
        parent.Group(
            name, at).Add(new UiImage { Picture = picture, Size = size, PreserveAspect = true, Color = color ?? Color.White });

    public static UiImage Rule(this SceneObject parent, Vector2 at, float width) =>
        parent.Image("Rule", null, at, new Vector2(width, 2), Theme.Edge);

    public static UiText Label(
        this SceneObject parent, string name, string text, Vector2 at, Vector2 size, float fontSize = Theme.BodyText) =>
        parent.Group(name, at).Add(new UiText { Text = text, Size = size, FontSize = fontSize, Color = Theme.Text });

    public static UiText Heading(this SceneObject parent, string text, Vector2 at, float width) =>
        parent.Label("Heading", text, at, new Vector2(width, 64), Theme.HeadingText).Bold();

    public static UiText Bold(this UiText label)
    {
        label.Font = Font.Bold;
        return label;
    }

    public static UiText Colored(this UiText label, Color color)
    {
        label.Color = color;
        return label;
    }

    public static UiText Aligned(this UiText label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }
}
