/*
 * Builds the credits dialog and hands its parts to the scene controller. Build opens a dialog with
 * a scroller, Fill stacks the content on the sheet from top to bottom, and Build then stores the
 * root, the cancel button, the scrolled content and the scroll range in the scene. Nothing here
 * moves the roll; the scene is only told how far it goes.
 */
using System.Numerics;
using Dorvex.Device;
using Dorvex.Engine;
using Stage;
using YorvantilGame.Engine;

namespace Dorvex.Scenes;

/// <summary>Builds the credits roll: the game, its libraries and its font.</summary>
public static class CreditsPanel
{
    /// <summary>
    /// Fill turns an entry into three lines, in array order. A new entry needs no other change,
    /// because the scroll range follows from the sheet's height.
    /// </summary>
    private static readonly (string Part, string Name, string Licence)[] Works =
    [
        ("Runtime", ".NET", "MIT licence"),
        ("Window, input and audio", "SDL 3 and SDL3-CS", "zlib and MIT licences"),
        ("OpenGL bindings", "Silk.NET", "MIT licence"),
        ("Text and pictures", "Skia and SkiaSharp", "BSD and MIT licences"),
        ("Font", "Play", "SIL Open Font License 1.1"),
    ];

    public static void Build(SceneObject hud, MainSceneController scene)
    {
        var dialog = new Dialog(hud, "Credits", "Credits", new Vector2(1000, 1020));
        var sheet = dialog.Scroller();
        // The sheet has to be filled first, since the scroll range below is worked out from its
        // height.
        Fill(sheet);
        scene.HUDCredits = dialog.Root;
        scene.HUDCreditsCancel = dialog.Cancel;
        scene.HUDCreditsScroller = sheet.Content;

        // The roll ends when its last line has risen to the middle of the view.
        scene.CreditsScrollRange = sheet.Height - (dialog.BodySize.Y / 2);
    }

    private static void Fill(Sheet sheet)
    {
        AddShip(sheet, Archetypes.Dreadnought, YESS.PlayerColor.Blue);
        sheet.Paragraph("DORVEX", fontSize: 110, bold: true);
        sheet.Paragraph("Its ships, boards, sounds and music are all made by its own code.").Colored(Theme.Quiet);
        foreach (var (part, name, licence) in Works)
        {
            sheet.Skip(70);
            sheet.Paragraph(part).Colored(Theme.Accent);
            sheet.Paragraph(name, Theme.HeadingText, bold: true);
            sheet.Paragraph(licence, Theme.SmallText).Colored(Theme.Quiet);
        }

        AddShip(sheet, Archetypes.Carrier, YESS.PlayerColor.Orange);
        sheet.Paragraph("Thanks for playing!", Theme.HeadingText, bold: true);
    }

    private static void AddShip(Sheet sheet, Archetype ship, YESS.PlayerColor color)
    {
        const float Side = 280;
        // Half the portrait's side, 140, stays free above its row of 280.
        sheet.Skip(Side / 2);
        sheet.Row(ship.Name, Side).Image("Portrait", Portraits.Of(ship, color), Vector2.Zero, new Vector2(Side));
    }
}
