namespace YorvantilGame.Device;

/// <summary>One finished game on a leaderboard.</summary>
public sealed record ScoreEntry(string LeaderboardID, long Score, DateTimeOffset Submitted);
