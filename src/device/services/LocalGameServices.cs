/*
 * Answers each request before the call returns, so a caller must have its own state ready before
 * it asks; scores go through ScoreBook, and views open by activating their panel.
 */
namespace YorvantilGame.Device;

/// <summary>Game services without a network: scores in the player's folder, and views that are panels of the scene.</summary>
public sealed class LocalGameServices(SceneObject leaderboards, SceneObject achievements) : IGameServices
{
    private readonly ScoreBook _scores = new();
    private ScoreEntry? _latest;

    public bool IsActive { get; private set; }

    public void Activate() => IsActive = true;

    public void Authenticate(Action<bool> finished) => finished(true);

    public void ReportScore(long score, string leaderboardID, Action<bool> finished)
    {
        // Set before the save, so it names the newest score even when Add returns false.
        _latest = new ScoreEntry(leaderboardID, score, EngineEnvironment.Clock.GetUtcNow());
        finished(_scores.Add(_latest));
    }

    public void ShowLeaderboards()
    {
        // Read afresh on each opening. Grouping keeps the best-first order, and a leaderboard
        // without entries gets an empty list.
        var entriesByLeaderboardID = _scores.Read().ToLookup(entry => entry.LeaderboardID);
        foreach (var view in leaderboards.AllInTree<LeaderboardView>().ToList())
        {
            view.Show([.. entriesByLeaderboardID[view.LeaderboardID]], _latest);
        }

        leaderboards.Active = true;
    }

    public void ShowAchievements() => achievements.Active = true;

    public bool CloseView()
    {
        // Noted before both panels are closed, or the answer would be false each time.
        var wasOpen = leaderboards.Active || achievements.Active;
        leaderboards.Active = achievements.Active = false;
        return wasOpen;
    }
}
