/*
 * Builds the help dialog and hands its parts to the scene controller. Fill stacks titles, notes
 * and ship cards on one sheet, taking the words from HelpNotes and ShipFacts and leaving the
 * drawing to HelpNote and ShipCard. Build adds the scroll bar, hint and tutorial button outside
 * the sheet, so that they stay put while it scrolls.
 */
using System.Numerics;
using Dorvex.Device;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>Builds the help: one long sheet with the rules of a turn, the highlight colours and every ship.</summary>
public static class HelpPanel
{
    private const float Gap = 24;

    public static void Build(SceneObject hud, MainSceneController scene)
    {
        var dialog = new Dialog(hud, "Help", "Help", new Vector2(1560, 1020), takesPresses: false);
        var sheet = dialog.Scroller();
        Fill(sheet);
        // Comes after Fill, because the thumb's length is worked out once, from the sheet's height
        // at this moment: a view of 800 on a sheet of 4000 gives a thumb of 160.
        ScrollBar.Add(dialog.Root, new Vector2((sheet.Width / 2) + Gap, dialog.Body.LocalPosition.Y), sheet, dialog.BodySize.Y);

        var hintSize = new Vector2(600, 40);
        dialog.Root.Label("Hint", "Drag or turn the wheel to scroll", dialog.InFoot(Align.Middle, hintSize), hintSize)
            .Colored(Theme.Quiet);
        var runTutorial = dialog.Root.Button(
            YCKE.HUD.Help.Tutorial, "Run Tutorial", dialog.InFoot(Align.Left, Dialog.ButtonSize), Dialog.ButtonSize).Primary();

        scene.HUDHelpUnits = dialog.Root;
        scene.HUDHelpUnitsCancel = dialog.Cancel;
        scene.HUDHelpUnitsScroller = sheet.Content;
        // At the end of this range the sheet's last line stands at the bottom of the view.
        scene.HelpScrollRange = sheet.Height - dialog.BodySize.Y;
        scene.ButtonRunTutorial = runTutorial.Owner;
    }

    private static void Fill(Sheet sheet)
    {
        AddTitle(sheet, "Playing a turn");
        AddNotes(sheet, HelpNotes.Rules, height: 166);
        AddTitle(sheet, "Reading the board");
        AddNotes(sheet, HelpNotes.Colors, height: 106);
        AddTitle(sheet, "The fleet");
        foreach (var (ship, role) in ShipFacts.Roles)
        {
            ShipCard.AddTo(sheet, ship, role);
            sheet.Skip(Gap / 2);
        }
    }

    private static void AddTitle(Sheet sheet, string title)
    {
        sheet.Skip(Gap);
        sheet.Paragraph(title, fontSize: 36, bold: true).Colored(Theme.Accent).Aligned(Align.Left);
        sheet.Skip(Gap / 2);
    }

    private static void AddNotes(Sheet sheet, IEnumerable<HelpNote> notes, float height)
    {
        // Two notes and the gap of 12 between them fill the width exactly: a sheet of 1000 gives a
        // pitch of 506, notes 494 wide and centres at -253 and 253.
        var pitch = (sheet.Width + (Gap / 2)) / 2;
        // With an odd number of notes, the last one stands alone in the left column.
        foreach (var pair in notes.Chunk(2))
        {
            var row = sheet.Row("Notes", height);
            foreach (var (column, note) in pair.Index())
            {
                note.AddTo(row, new Vector2((column - 0.5f) * pitch, 0), new Vector2(pitch - (Gap / 2), height));
            }

            sheet.Skip(Gap / 2);
        }
    }
}
