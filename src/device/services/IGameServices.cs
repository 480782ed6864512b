namespace YorvantilGame.Device;

/// <summary>A service that signs the player in and keeps leaderboards. It may answer at once or in a later frame.</summary>
public interface IGameServices
{
    /// <summary>Only an active service has views to open.</summary>
    bool IsActive { get; }

    void Activate();

    void Authenticate(Action<bool> finished);

    void ReportScore(long score, string leaderboardID, Action<bool> finished);

    void ShowLeaderboards();

    void ShowAchievements();

    /// <returns>False when no view was open.</returns>
    bool CloseView();
}
