/*
 * Builds the deployment panel and the controller that drives it. Add lays out the prompt, the
 * column of ship cards and the automatic button, with AddShip making each card and returning its
 * button and counter. These must exist first, because the controller receives them as it is
 * created.
 */
using System.Numerics;
using Dorvex.Device;
using Dorvex.Engine;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;
using static Dorvex.Device.CKE.HUD.UnitSelect;

namespace Dorvex.Scenes;

/// <summary>The HUD of deployment: the ships that are left to place, and the prompt.</summary>
internal static class UnitSelector
{
    private const float Gap = 12;
    private static readonly Vector2 CardSize = new(Theme.ColumnWidth, 116);

    /// <summary>Adds the panel and the controller that drives it, and returns the panel.</summary>
    public static SceneObject Add(SceneObject hud)
    {
        var panel = hud.Group("UnitSelector").Hidden();
        var prompt = panel.Bar().BarMessage();
        var column = panel.Column("Ships", side: -1);
        var dreadnought = AddShip(column, Dreadnought, Archetypes.Dreadnought);
        var carrier = AddShip(column, Carrier, Archetypes.Carrier);
        var cruiser = AddShip(column, Cruiser, Archetypes.Battlecruiser);
        var destroyer = AddShip(column, Destroyer, Archetypes.Destroyer);
        var frigate = AddShip(column, Frigate, Archetypes.Frigate);
        var cloaker = AddShip(column, Cloaker, Archetypes.Cloaker);
        var autoSize = CardSize with { Y = 84 };
        // The middle lies at -84 / 2 = -42, which puts the button's top edge at the column's
        // origin.
        var auto = panel.Column("Automatic", side: 1).Button(Default, "Auto Deploy", new Vector2(0, -autoSize.Y / 2), autoSize);
        // The controller sits on a child of the HUD, not of the panel, so hiding the panel does
        // not switch it off. The counters of the dreadnought and the carrier are not handed over.
        hud.AddChild("Placement").Add(new PlacementController
        {
            UnitText = prompt,
            AutoDeployButton = auto.Primary().Owner,
            HUDDreadnought = dreadnought.Button,
            HUDCarrier = carrier.Button,
            HUDCruiser = cruiser.Button,
            HUDDestroyer = destroyer.Button,
            HUDFrigate = frigate.Button,
            HUDCloaker = cloaker.Button,
            USCruiserNumber = cruiser.Counter,
            USDestroyerNumber = destroyer.Counter,
            USFrigateNumber = frigate.Counter,
            USStealthshipNumber = cloaker.Counter,
        });
        return panel;
    }

    private static (HUDButtonClickedEvent Button, UiText Counter) AddShip(SceneObject column, string name, Archetype kind)
    {
        // The children are counted before the new card joins them, so cards step down by 116 + 12
        // = 128: y is -58 with no child there, -186 with one. Anything else added to the column
        // moves the cards after it.
        var button = column.Card(
            name, new Vector2(0, -(CardSize.Y / 2) - (column.Children.Count * (CardSize.Y + Gap))), CardSize);
        var card = button.Owner;
        card.Add(new FleetPortrait(card.Image("Portrait", null, new Vector2(-94, 0), new Vector2(112)), kind));
        // The text runs from 62 - 92 = -30 to 154, between the portrait's end at -38 and the
        // card's edge at 160.
        var textSize = new Vector2(184, 36);
        button.Caption(kind.Name, new Vector2(62, 17), textSize, Theme.BodyText).Aligned(Align.Left);
        var counter = card.Label("Counter", "x1", new Vector2(62, -19), textSize).Aligned(Align.Left).Colored(Theme.Accent);
        return (button, counter);
    }
}
