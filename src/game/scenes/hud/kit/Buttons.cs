using System.Numerics;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>Adds buttons below a scene object. A button's object has the name that it posts when it is clicked.</summary>
public static class Buttons
{
    public static Vector2 MenuSize => new(440, 76);

    /// <summary>A plate with a line of text, which is its child "Label".</summary>
    public static HUDButtonClickedEvent Button(
        this SceneObject parent, string name, string text, Vector2 at, Vector2 size, float fontSize = Theme.ButtonText)
    {
        var button = parent.Card(name, at, size);
        button.Caption(text, Vector2.Zero, size - new Vector2(20, 0), fontSize);
        return button;
    }

    /// <summary>A blank plate, to be filled with pictures and a <see cref="Caption"/>.</summary>
    public static HUDButtonClickedEvent Card(this SceneObject parent, string name, Vector2 at, Vector2 size)
    {
        var card = parent.Group(name, at);
        var face = AddFace(card, size);
        var button = card.Add(new HUDButtonClickedEvent { Name = name });
        Wire(card, size, button, signal: face);
        return button;
    }

    /// <summary>A plate with an icon that the game sets and colours. The button is the icon; the plate is its parent.</summary>
    public static HUDButtonClickedEvent IconButton(this SceneObject parent, string name, Vector2 at, Vector2 size, float iconSide)
    {
        var plate = parent.Group(name + "Plate", at);
        AddFace(plate, size);
        var icon = new SceneObject(name) { LocalPosition = new Vector3((size.Y - size.X) / 2, 0, 0) };
        var image = icon.Add(new UiImage { Size = new Vector2(iconSide), PreserveAspect = true });
        var button = icon.Add(new HUDButtonClickedEvent { Name = name });
        Wire(plate, size, button, signal: image);
        plate.AddChild(icon);
        return button;
    }

    /// <summary>Gives a button the text that takes the colour of its state.</summary>
    public static UiText Caption(this HUDButtonClickedEvent button, string text, Vector2 at, Vector2 size, float fontSize)
    {
        var look = button.Look();
        return look.Label = look.Owner.Label("Label", text, at, size, fontSize);
    }

    public static UiText Caption(this HUDButtonClickedEvent button) =>
        button.Look().Label ?? throw new InvalidOperationException($"The button {button.Name} has no caption.");

    /// <summary>Marks the button that a player most likely wants.</summary>
    public static HUDButtonClickedEvent Primary(this HUDButtonClickedEvent button)
    {
        button.Look().RestingEdge = Theme.Accent;
        return button;
    }

    public static ButtonLook Look(this HUDButtonClickedEvent button) =>
        button.Owner.GetAbove<ButtonLook>() ?? throw new InvalidOperationException($"The button {button.Name} has no look.");

    private static UiImage AddFace(SceneObject plate, Vector2 size) =>
        plate.Add(new UiImage { Picture = Plates.Face(size), Size = size, TakesPointer = true });

    private static void Wire(SceneObject plate, Vector2 size, HUDButtonClickedEvent button, UiImage signal)
    {
        var pointer = plate.Add(new UiButton());
        button.BindTo(pointer);
        plate.Add(new ButtonLook
        {
            Pointer = pointer,
            Signal = signal,
            Sheen = plate.Image("Sheen", Plates.Sheen(size), Vector2.Zero, size, Color.Clear),
            Edge = plate.Image("Edge", Plates.Edge(size), Vector2.Zero, size, Theme.Edge),
        });
    }
}
