namespace YorvantilGame.Device;

/// <summary>The game's side of the game services: signs in on the first request, then submits a score or opens a view.</summary>
public sealed class Socials(IGameServices services) : Component
{
    /// <summary>The game whose score is on its way or has been entered. Each game has a record of its own.</summary>
    private Cavern.GameSetting? _submittedGame;

    public delegate void PostLogin(bool success);

    public int HumanPlayerID { get; private set; } = -1;

    /// <summary>The status line.</summary>
    public UiText? WWWStatus { get; init; }

    public bool LoggedIn { get; private set; }

    /// <summary>Told of each sign-in result that carried out no request.</summary>
    public PostLogin? LoginFinished { get; set; }

    // Requests that wait for the sign-in.
    public bool ForScoring { get; private set; }
    public bool ForShowingHighscore { get; private set; }
    public bool ForShowingAchievements { get; private set; }

    // Views that wait for the GUI pass.
    public bool ShowHighScoreBoard { get; private set; }
    public bool ShowAchievementsBoard { get; private set; }

    public void SetHumanPlayerID(int playerID) => HumanPlayerID = playerID;

    public void SumbitScore()
    {
        WWWStatus?.Owner.Active = true;
        ForScoring = true;
        Login();
    }

    public void ShowHighScores()
    {
        ForShowingHighscore = true;
        Login();
    }

    public void ShowAchievements()
    {
        ForShowingAchievements = true;
        Login();
    }

    /// <returns>False when no view was open.</returns>
    public bool CloseView()
    {
        var closed = services.CloseView();
        if (closed)
        {
            WWWStatus?.Owner.Active = false;
        }

        return closed;
    }

    public void Login()
    {
        if (LoggedIn)
        {
            OnLogin(true);
            return;
        }

        SetStatus("Logging in...");
        try
        {
            services.Activate();
            services.Authenticate(OnLogin);
        }
        catch (Exception error)
        {
            Lo.x(error);
            OnLogin(false);
        }
    }

    public void OnLogin(bool success)
    {
        LoggedIn = success;
        if (!success || !CarryOutRequest())
        {
            LoginFinished?.Invoke(success);
        }
    }

    public void SubmitScoreAfterLogin()
    {
        ForScoring = false;
        services.Activate();
        SetStatus("Sending score...");

        // Asked for before the report, so that the outcome has the last word even when the service answers at once.
        ShowHighScores();
        var leaderboardID = LeaderboardFor(Den.Cave.Game.DifficultyLevel);
        if (!string.IsNullOrWhiteSpace(leaderboardID))
        {
            ReportScoreOnce(leaderboardID);
        }
    }

    public void ShowHighScoresAfterLogin()
    {
        ForShowingHighscore = false;
        SetStatus("Showing scores...");
        ShowHighScoreBoard = true;
    }

    public void ShowAchievementsAfterLogin()
    {
        ForShowingAchievements = false;
        SetStatus("Showing Achievements...");
        ShowAchievementsBoard = true;
    }

    public void LeaderboardCallback(bool success)
    {
        _submittedGame = success ? _submittedGame : null;
        SetStatus(success ? "Score submitted." : "Error submitting score.");
    }

    protected override void GuiPass()
    {
        try
        {
            OpenRequestedViews();
        }
        catch (Exception error)
        {
            // The request stays, and the next pass tries again.
            Lo.x(error);
        }
    }

    private static string LeaderboardFor(YESS.Level level) => level switch
    {
        YESS.Level.Multiplayer => YCKE.Leaderboard.RatingWWW,
        YESS.Level.Normal => YCKE.Leaderboard.Rating1,
        YESS.Level.Hard => YCKE.Leaderboard.Rating2,
        _ => YCKE.Leaderboard.Rating0,
    };

    private bool CarryOutRequest()
    {
        SetStatus("Logged on.");
        System.Action? request = ForScoring ? SubmitScoreAfterLogin
            : ForShowingHighscore ? ShowHighScoresAfterLogin
            : ForShowingAchievements ? ShowAchievementsAfterLogin
            : null;
        try
        {
            request?.Invoke();
            return request is not null;
        }
        catch (Exception error)
        {
            Lo.x(error);
            return false;
        }
    }

    private void ReportScoreOnce(string leaderboardID)
    {
        if (Den.Cave.Game == _submittedGame)
        {
            LeaderboardCallback(true);
            return;
        }

        _submittedGame = Den.Cave.Game;
        try
        {
            services.ReportScore(Den.Cave.GetScoreByPlayerID(HumanPlayerID), leaderboardID, LeaderboardCallback);
        }
        catch (Exception error)
        {
            Lo.x(error);
            LeaderboardCallback(false);
        }
    }

    private void OpenRequestedViews()
    {
        if (ShowHighScoreBoard && services.IsActive)
        {
            services.ShowLeaderboards();
        }

        ShowHighScoreBoard = false;
        if (ShowAchievementsBoard && services.IsActive)
        {
            services.ShowAchievements();
        }

        ShowAchievementsBoard = false;
    }

    private void SetStatus(string text) => WWWStatus?.Text = text;
}
