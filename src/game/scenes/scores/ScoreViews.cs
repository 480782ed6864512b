/*
 * Builds the high score and achievement dialogs under one group, and the Socials component that is
 * given their roots. Build makes the leaderboards first, because the status line sits in the foot
 * of that dialog. AddLeaderboards fills its body with one LeaderboardTable for each entry of
 * Leaderboards.
 */
using System.Numerics;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>Builds the game services with their two views, which open over any menu.</summary>
public static class ScoreViews
{
    private const int Layer = 20;

    /// <summary>
    /// Made anew at each read, so the titles are those that YTranslate gives at that moment. The
    /// order here is the order of the columns from the left.
    /// </summary>
    private static (string ID, string Title)[] Leaderboards =>
    [
        (YCKE.Leaderboard.Rating0, YTranslate.Easy),
        (YCKE.Leaderboard.Rating1, YTranslate.Normal),
        (YCKE.Leaderboard.Rating2, YTranslate.Hard),
        (YCKE.Leaderboard.RatingWWW, YTranslate.DeepSearch),
    ];

    public static Socials Build(SceneObject hud)
    {
        var views = hud.Group("GameServices");
        views.Add(new UiGroup { Layer = Layer });
        var scores = AddLeaderboards(views);
        var statusSize = new Vector2(800, 48);
        var status = scores.Root.Label("Status", "", scores.InFoot(Align.Left, statusSize), statusSize, Theme.ButtonText);
        // Starts hidden and is handed to Socials as WWWStatus.
        status.Colored(Theme.Warning).Aligned(Align.Left).Owner.Hidden();
        return views.Add(new Socials(new LocalGameServices(scores.Root, AddAchievements(views).Root)) { WWWStatus = status });
    }

    private static Dialog AddLeaderboards(SceneObject views)
    {
        var dialog = new Dialog(views, "Leaderboards", "High Scores", new Vector2(1720, 900));
        var pitch = dialog.BodySize.X / Leaderboards.Length;
        var size = new Vector2(pitch - 16, dialog.BodySize.Y - 40);
        foreach (var (column, (id, title)) in Leaderboards.Index())
        {
            // Centres the columns on the body: four of them stand at -1.5, -0.5, 0.5 and 1.5
            // pitches. Dividing by 2f matters, as whole-number division would turn 1.5 into 1 and
            // shift them all.
            var at = new Vector2((column - ((Leaderboards.Length - 1) / 2f)) * pitch, 0);
            LeaderboardTable.Add(dialog.Body.Group(title, at), id, title, size);
        }

        return dialog;
    }

    private static Dialog AddAchievements(SceneObject views)
    {
        var dialog = new Dialog(views, "Achievements", "Achievements", new Vector2(820, 460));
        dialog.Body.Label("None", "There are no achievements in this game.", Vector2.Zero, dialog.BodySize, Theme.ButtonText);
        return dialog;
    }
}
