/*
 * Shows one leaderboard as a titled panel with up to ten rows. Add builds the fixed parts and
 * attaches the table, and Show replaces the rows with those for the entries it is given. Entries
 * are not sorted here: their position in the list is their rank, so they must come best first.
 */
using System.Globalization;
using System.Numerics;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>A column of the best scores. The latest is marked, and takes the last row when it is not among the best.</summary>
internal sealed class LeaderboardTable(string leaderboardID, Vector2 size) : LeaderboardView(leaderboardID)
{
    private const int RowCount = 10;
    private const float TitleHeight = 84;
    private const float Padding = 20;

    private SceneObject? _rows;

    private Vector2 RowSize => new(size.X - (2 * Padding), (size.Y - TitleHeight - Padding) / RowCount);

    public static void Add(SceneObject column, string leaderboardID, string title, Vector2 size)
    {
        column.Add(new UiImage { Picture = Plates.Panel(size), Size = size });
        column.Label("Title", title, new Vector2(0, (size.Y - TitleHeight) / 2), size with { Y = TitleHeight }, fontSize: 34)
            .Bold().Colored(Theme.Accent);
        column.Add(new LeaderboardTable(leaderboardID, size));
    }

    public override void Show(IReadOnlyList<ScoreEntry> entries, ScoreEntry? latest)
    {
        // Without this, the rows of an earlier call would stay beneath the new ones.
        _rows?.Destroy();
        _rows = Owner.Group("Rows");
        if (entries.Count == 0)
        {
            _rows.Label("Empty", "No scores yet", Vector2.Zero, RowSize).Colored(Theme.Quiet);
        }

        // Gives -1 when no entry equals the latest, which matches no rank and so marks nothing.
        // Among equal entries the lowest placed is marked.
        var latestRank = entries.ToList().FindLastIndex(entry => entry == latest);
        for (var row = 0; row < Math.Min(RowCount, entries.Count); row++)
        {
            // Only the tenth row can differ from its own place. With the latest at index 14 it
            // shows that entry, numbered 15, instead of index 9; at index 3 or -1 it keeps index
            // 9.
            var rank = row == RowCount - 1 ? Math.Max(row, latestRank) : row;
            var at = new Vector2(0, (size.Y / 2) - TitleHeight - ((row + 0.5f) * RowSize.Y));
            AddRow(_rows.Group("Row", at), rank, entries[rank], marked: rank == latestRank);
        }
    }

    private void AddRow(SceneObject row, int rank, ScoreEntry entry, bool marked)
    {
        var band = marked ? Theme.Warning.WithAlpha(0.18f) : Theme.Edge.WithAlpha(0.2f);
        row.Add(new UiImage { Size = RowSize - new Vector2(0, 4), Color = band });
        var inside = RowSize - new Vector2(Padding, 0);
        var date = entry.Submitted.ToLocalTime().ToString("d MMM yyyy", CultureInfo.InvariantCulture);
        row.Label("Rank", $"{rank + 1}", Vector2.Zero, inside, Theme.SmallText).Colored(Theme.Quiet).Aligned(Align.Left);
        // A box 120 wide centred at -60 ends at the middle of the row, so scores of any length
        // line up there on their last digit.
        row.Label("Score", $"{entry.Score}", new Vector2(-60, 0), inside with { X = 120 }, Theme.ButtonText)
            .Bold().Colored(marked ? Theme.Warning : Theme.Text).Aligned(Align.Right);
        row.Label("Date", date, Vector2.Zero, inside, Theme.SmallText).Colored(Theme.Quiet).Aligned(Align.Right);
    }
}
