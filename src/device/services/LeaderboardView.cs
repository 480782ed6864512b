namespace YorvantilGame.Device;

/// <summary>Draws one leaderboard, in the look of the game.</summary>
public abstract class LeaderboardView(string leaderboardID) : Component
{
    public string LeaderboardID => leaderboardID;

    /// <param name="entries">All of this leaderboard, the best first.</param>
    /// <param name="latest">The entry that was made last in this run, which may be on another leaderboard.</param>
    public abstract void Show(IReadOnlyList<ScoreEntry> entries, ScoreEntry? latest);
}
