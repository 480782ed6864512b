using System.Numerics;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>The computer's progress. It stands where the actions do in the human's turn, and hides none of the board.</summary>
internal static class ProgressPanel
{
    public static LoadingController Add(SceneObject hud)
    {
        var size = new Vector2(Theme.ColumnWidth, 112);
        var barSize = new Vector2(size.X - 48, 10);
        var panel = hud.Column("Progress", side: -1).Panel("Plate", new Vector2(0, -size.Y / 2), size).FadingIn().Hidden();
        panel.Image("Track", null, new Vector2(0, -26), barSize, Theme.Edge);
        var bar = panel.Image("PercentBar", null, new Vector2(-barSize.X / 2, -26), barSize, Theme.Accent);
        bar.Pivot = Align.Left;
        return panel.Add(new LoadingController
        {
            HUDLoadingText = panel.Label("Text", "", new Vector2(0, 16), barSize with { Y = 40 }),
            PercentBar = bar.Owner,
        });
    }
}
