/*
 * Builds the parts of the battle HUD that stand along the top and in the lower corners, and
 * exposes them for other code to fill or switch. The constructor does all the work: it makes a
 * hidden root, and everything else hangs below that, so showing or hiding the root covers the lot.
 * CommandPanels passes Message and LastingMessage on to its controller.
 */
using System.Numerics;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>The score, the message and the menu button, with the notices that stand in the screen's lower corners.</summary>
internal sealed class TopBar
{
    private static readonly Vector2 ButtonSize = new(140, 56);
    private static readonly Vector2 NoticeSize = new(Theme.ColumnWidth, 140);

    public TopBar(SceneObject hud)
    {
        Root = hud.Group("DuringGame").Hidden();
        Message = Root.Bar().BarMessage();

        var scoreSize = new Vector2(480, 70);
        // Half the width is added to the gap so that the label's left edge, not its centre, stands
        // at the gap.
        Score = Root.Anchored("Left", new Vector2(-1, 1))
            .Label("Score", "", new Vector2(Theme.ScreenGap + (scoreSize.X / 2), -Theme.TopBarHeight / 2), scoreSize, 23)
            .Aligned(Align.Left);

        var right = Root.Anchored("Right", Vector2.One);
        AddButton(right, 0, YCKE.HUD.Up.ShowGameMenu, "Menu");
        EndTurn = AddButton(right, 1, YCKE.HUD.Up.EndTurn, "End Turn");
        Demo = AddButton(right, 2, YCKE.HUD.Up.Demo, "Demo");

        SaveNotice = AddNotice("SaveNotice", side: -1).Colored(Theme.Danger);
        LastingMessage = AddNotice("LastingMessage", side: 1).Colored(Theme.Warning);
    }

    public SceneObject Root { get; }

    public UiText Score { get; }

    public UiText Message { get; }

    public UiText LastingMessage { get; }

    public UiText SaveNotice { get; }

    public SceneObject EndTurn { get; }

    public SceneObject Demo { get; }

    private static SceneObject AddButton(SceneObject corner, int placeFromRight, string name, string text)
    {
        // Places count from the right edge, starting at 0, and lie 152 apart: a button of 140 and
        // a space of 12.
        var x = Theme.ScreenGap + (ButtonSize.X / 2) + (placeFromRight * (ButtonSize.X + 12));
        return corner.Button(name, text, new Vector2(-x, -Theme.TopBarHeight / 2), ButtonSize, Theme.BodyText).Owner;
    }

    /// <summary>
    /// A side of -1 is the left corner and 1 the right. Multiplying by -side moves the notice
    /// inwards from its corner, and (side + 1) / 2 gives 0 or 1, which aligns the text to the outer
    /// edge.
    /// </summary>
    private UiText AddNotice(string name, int side) => Root.Anchored(name, new Vector2(side, -1))
        .Label("Text", "", ((NoticeSize / 2) + new Vector2(Theme.ScreenGap)) * new Vector2(-side, 1), NoticeSize)
        .Aligned(new Vector2((side + 1) / 2f, 0));
}
