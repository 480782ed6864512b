/*
 * Builds the two side panels for the chosen ship and the HUDController that drives them. Add makes
 * a hidden column of action buttons on the left and a hidden details panel on the right, then
 * hands their buttons, labels, pictures and icons to the controller. The texts start out empty,
 * apart from the move button's caption, and are there for the controller to fill. The top bar must
 * exist first, since its two message labels are handed over as well.
 */
using System.Numerics;
using Dorvex.Device;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>The chosen ship's actions on the left, and its details on the right.</summary>
internal static class CommandPanels
{
    private const float Gap = 14;
    private static readonly Vector2 ActionSize = new(Theme.ColumnWidth, 92);
    private static readonly Vector2 ActionTextSize = new(226, 34);
    private static readonly Vector2 DetailsSize = new(Theme.ColumnWidth, 640);

    /// <summary>Adds both panels and the controller that drives them.</summary>
    public static HUDController Add(SceneObject hud, TopBar topBar)
    {
        var actions = hud.Column("Actions", side: -1).Hidden();
        // The order of these calls is the order on screen, because AddAction places a button by
        // the number of children already in the column. The move button's caption is centred, as
        // it has no line for uses left.
        var move = AddAction(actions, YCKE.HUD.Action.Move, captionY: 0);
        move.Caption().Text = "Move";
        var first = AddAbility(actions, YCKE.HUD.Action.Act1);
        var second = AddAbility(actions, YCKE.HUD.Action.Act2);
        var third = AddAbility(actions, YCKE.HUD.Action.Act3);

        var details = hud.Column("Details", side: 1).Hidden();
        // The column's origin is the middle of its top edge, so the plate's centre lies half its
        // height below.
        details.Panel("Plate", new Vector2(0, -DetailsSize.Y / 2), DetailsSize);
        // Falls between the energy defence line at 442 and the first ability at 510, and leaves 24
        // free at either side, as the text lines do.
        details.Rule(new Vector2(0, -478), DetailsSize.X - 48);
        // The controller gets an object of its own beside the two panels, so it does not share
        // their hidden state.
        return hud.AddChild("Commands").Add(new HUDController
        {
            GameText = topBar.Message,
            GamePermText = topBar.LastingMessage,
            HUDUnitAbilities = actions,
            HBMove = move,
            HBAbility1 = first.Button,
            HBAbility2 = second.Button,
            HBAbility3 = third.Button,
            TNAct1NumberLeft = first.UsesLeft,
            TNAct2NumberLeft = second.UsesLeft,
            TNAct3NumberLeft = third.UsesLeft,

            HUDTerrainDetails = details,
            Portrait = Portraits.Of,
            HBArchetype = details.Image("Portrait", null, new Vector2(0, -136), new Vector2(250)),
            HTUName = AddLine(details, "Name", 284, fontSize: 36).Bold(),
            HTUHP = AddLine(details, "Health", 334),
            HTUMove = AddLine(details, "Move", 370),
            HTUProjectileDef = AddLine(details, "ProjectileDefence", 406),
            HTUEnergyDef = AddLine(details, "EnergyDefence", 442),
            HTUAbility1 = AddLine(details, "Ability1", 510, fontSize: 24).Colored(Theme.Quiet),
            HTUAbility2 = AddLine(details, "Ability2", 543, fontSize: 24).Colored(Theme.Quiet),
            HTUAbility3 = AddLine(details, "Ability3", 576, fontSize: 24).Colored(Theme.Quiet),
            HTUEffects = AddLine(details, "Effects", 610, fontSize: 24).Bold().Colored(Theme.Warning),

            SpriteBlank = Icons.Blank,
            SpriteActMove = Icons.Move,
            SpriteActNormalGun = Icons.NormalGun,
            SpriteActMegaGun = Icons.MegaGun,
            SpriteActMissileLong = Icons.MissileLong,
            SpriteActMissileMed = Icons.MissileMed,
            SpriteActMissileShort = Icons.MissileShort,
            SpriteActStarFighter = Icons.StarFighter,
            SpriteActBuildStarFighter = Icons.BuildStarFighter,
            SpriteActShield = Icons.Shield,
            SpriteActAntiGunShield = Icons.AntiGunShield,
            SpriteActAntiMissileShield = Icons.AntiMissileShield,
            SpriteActNanobotDrill = Icons.NanobotDrill,
            SpriteActCloak = Icons.Cloak,
            SpriteActHeal = Icons.Repair,
        });
    }

    private static HUDButtonClickedEvent AddAction(SceneObject column, string name, float captionY)
    {
        // With a height of 92 and a gap of 14, the buttons' centres lie at -46, -152, -258 and
        // -364. Any other child added to the column earlier would push them down by a place.
        var at = new Vector2(0, -(ActionSize.Y / 2) - (column.Children.Count * (ActionSize.Y + Gap)));
        var button = column.IconButton(name, at, ActionSize, iconSide: 56);
        button.Txt = button.Caption("", new Vector2(42, captionY), ActionTextSize, 24).Aligned(Align.Left);
        return button;
    }

    private static (HUDButtonClickedEvent Button, UiText UsesLeft) AddAbility(SceneObject column, string name)
    {
        // The caption moves up by 16 to make room for the uses left, centred 17 below the middle.
        var button = AddAction(column, name, captionY: 16);
        var usesLeft = button.Owner.Label("UsesLeft", "", new Vector2(42, -17), ActionTextSize);
        // LegibleInfinity notes the label's font size and line spacing when it is made and sets
        // them again in every Settle, so a size given to the label later would be overwritten.
        usesLeft.Owner.Add(new LegibleInfinity(usesLeft));
        return (button, usesLeft.Aligned(Align.Left).Colored(Theme.Accent));
    }

    /// <summary>
    /// The distance below the panel's top is given as a positive number and negated here. A line is
    /// 1.3 times as high as its font: 31.2 at size 24, which fits the ability lines' spacing of 33.
    /// </summary>
    private static UiText AddLine(SceneObject details, string name, float below, float fontSize = Theme.BodyText) =>
        details.Label(name, "", new Vector2(0, -below), new Vector2(DetailsSize.X - 48, fontSize * 1.3f), fontSize)
            .Aligned(Align.Left);
}
