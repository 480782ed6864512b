using System.Numerics;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>Adds buttons below a scene object. A button's object has the name that it posts when it is clicked.</summary>
public static class Buttons
{
    private const float MenuPitch = 92;
    private static readonly Vector2 MenuSize = new(440, 76);

    /// <summary>A menu's buttons, from the parent's place downward.</summary>
    public static HUDButtonClickedEvent[] ButtonColumn(this SceneObject parent, params (string Name, string Text)[] buttons) =>
        [.. buttons.Select((button, row) => parent.Button(button.Name, button.Text, new Vector2(0, -row * MenuPitch), MenuSize))];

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
        return Wire(card, size, signal: AddFace(card, size));
    }

    /// <summary>An icon that the game sets and colours, at the left end of a plate.</summary>
    public static HUDButtonClickedEvent IconButton(this SceneObject parent, string name, Vector2 at, Vector2 size, float iconSide)
    {
        // The game writes to the button's first image, in signal colours. That one is not drawn: the look shows it in ours.
        var card = parent.Group(name, at);
        var signal = card.Add(new UiImage { Enabled = false });
        AddFace(card, size);
        var button = Wire(card, size, signal);
        button.Look().Icon = card.Image("Icon", null, new Vector2((size.Y - size.X) / 2, 0), new Vector2(iconSide));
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
        button.Owner.Get<ButtonLook>() ?? throw new InvalidOperationException($"The button {button.Name} has no look.");

    private static UiImage AddFace(SceneObject plate, Vector2 size) =>
        plate.Add(new UiImage { Picture = Plates.Face(size), Size = size, TakesPointer = true });

    private static HUDButtonClickedEvent Wire(SceneObject card, Vector2 size, UiImage signal)
    {
        var button = card.Add(new HUDButtonClickedEvent { Name = card.Name });
        var pointer = card.Add(new UiButton());
        button.BindTo(pointer);
        card.Add(new ButtonLook
        {
            Pointer = pointer,
            Signal = signal,
            Sheen = card.Image("Sheen", Plates.Sheen(size), Vector2.Zero, size, Color.Clear),
            Edge = card.Image("Edge", Plates.Edge(size), Vector2.Zero, size, Theme.Edge),
        });
        return button;
    }
}
