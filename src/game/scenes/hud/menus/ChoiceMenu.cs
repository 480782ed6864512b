using System.Numerics;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>
/// A heading over a row of cards, each picked by its picture. The top of the screen stays free for the tutorial.
/// </summary>
internal sealed class ChoiceMenu
{
    private const float Gap = 20;
    private const float RowMiddle = -60;

    private readonly int _count;
    private readonly Vector2 _cardSize;
    private int _added;

    public ChoiceMenu(SceneObject hud, string name, string heading, int count, Vector2 cardSize)
    {
        (_count, _cardSize) = (count, cardSize);
        Root = hud.Group(name).FadingIn().Hidden();
        Root.Veil();
        Root.Heading(heading, new Vector2(0, RowMiddle + (cardSize.Y / 2) + 66), 1200);
        Root.Button(YCKE.HUD.Cancel, "Cancel", new Vector2(0, RowMiddle - (cardSize.Y / 2) - 80), Dialog.ButtonSize);
    }

    public SceneObject Root { get; }

    /// <summary>Adds the next card, and returns an object in the middle of the room for its picture.</summary>
    public SceneObject Add(string buttonName, string caption, string? detail = null)
    {
        var card = Root.Card(buttonName, new Vector2(Widgets.InRow(_added++, _count, _cardSize.X + Gap), RowMiddle), _cardSize);
        var (foot, width) = (-_cardSize.Y / 2, _cardSize.X - 28);
        if (detail is not null)
        {
            card.Owner.Label("Detail", detail, new Vector2(0, foot + 42), new Vector2(width, 32), 24).Colored(Theme.Quiet);
            foot += 42;
        }

        card.Caption(caption, new Vector2(0, foot + 44), new Vector2(width, 44), Theme.ButtonText).Bold();
        return card.Owner.Group("Picture", new Vector2(0, (foot + 66 + (_cardSize.Y / 2)) / 2));
    }
}
