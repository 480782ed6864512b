/*
 * Drives Socials with a service whose sign-in finishes when the test says so. A request made
 * before that has to wait; Answer then completes the oldest sign-in, and stepping the World lets
 * Socials carry out what is pending. The service notes the calls it receives, and their order is
 * what the tests compare.
 */
using Dorvex.Testing;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Tests;

/// <summary>The requests against a service that is slow or fails, as the local one never is.</summary>
public sealed class SocialsTests : IDisposable
{
    private readonly SlowService _service = new();
    private readonly UiText _status = new();
    private readonly List<string> _logged = [];
    private readonly Socials _socials;

    public SocialsTests()
    {
        World.Reset();
        World.Root.AddChild("Status").Add(_status);
        _socials = World.Root.Add(new Socials(_service) { WWWStatus = _status });
        // The score is looked up by this player, so it must be set before one is submitted.
        _socials.SetHumanPlayerID(Battle.HumanID);
    }

    /// <summary>
    /// Undoes changes to the static environment, such as the replaced console, before another test
    /// runs.
    /// </summary>
    public void Dispose() => EngineEnvironment.Reset();

    [Theory]
    [InlineData(YESS.Level.Easy, "easy")]
    [InlineData(YESS.Level.Normal, "normal")]
    [InlineData(YESS.Level.Hard, "hard")]
    [InlineData(YESS.Level.Multiplayer, "neural-network")]
    public void AScoreWaitsForTheSignInAndGoesToTheLeaderboardOfItsLevel(YESS.Level level, string leaderboardID)
    {
        // Building the battle fills the static Den.Cave, so the result itself is not needed.
        Battle.OnOpenSpace(level: level);
        Den.Cave.PlayerDatas_Real[Battle.HumanID].CurrentScore = 1234;

        _socials.SumbitScore();
        Assert.Equal("Logging in...", _status.Text);
        Assert.Empty(_service.Calls);

        _service.Answer(true);
        // The score goes out within the answer itself, while the view follows in the frames after.
        // The second step shows that it opens just once.
        Assert.Equal([$"{leaderboardID} 1234"], _service.Calls);
        Step();
        Step();
        Assert.Equal([$"{leaderboardID} 1234", "leaderboards"], _service.Calls);
    }

    [Fact]
    public void AFailedSignInKeepsTheRequestAndASuccessfulOneIsNotRepeated()
    {
        List<bool> unusedResults = [];
        _socials.LoginFinished = unusedResults.Add;
        _socials.ShowAchievements();
        _service.Answer(false);
        Step();
        // The failed sign-in calls nothing, but the request is kept and goes through after the
        // next success.
        Assert.Empty(_service.Calls);

        _socials.Login();
        _service.Answer(true);
        Step();
        // No Answer follows, so this request would stay stuck if Socials asked for a second
        // sign-in.
        _socials.ShowHighScores();
        Step();
        Assert.Equal(["achievements", "leaderboards"], _service.Calls);
        // The callback has received the failure alone; the later success did not reach it.
        Assert.Equal([false], unusedResults);
    }

    [Fact]
    public void AViewThatFailsToOpenIsLoggedAndTriedAgain()
    {
        EngineEnvironment.Console = _logged.Add;
        _service.ViewsFail = true;
        _socials.ShowHighScores();
        _service.Answer(true);
        Step();
        Assert.Single(_logged);

        _service.ViewsFail = false;
        // No new request is made here, so the view opens because the failed one was still pending.
        Step();
        Assert.Equal(["leaderboards"], _service.Calls);
    }

    private static void Step() => World.Step(TimeSpan.FromSeconds(0.02));

    private sealed class SlowService : IGameServices
    {
        private readonly Queue<Action<bool>> _waiting = [];

        public List<string> Calls { get; } = [];

        public bool ViewsFail { get; set; }

        public bool IsActive { get; private set; }

        /// <summary>
        /// Dequeue throws when nothing is waiting, so each call also proves that a sign-in was
        /// asked for.
        /// </summary>
        public void Answer(bool success) => _waiting.Dequeue()(success);

        public void Activate() => IsActive = true;

        public void Authenticate(Action<bool> finished) => _waiting.Enqueue(finished);

        /// <summary>
        /// The finished callback is never called, so the leaderboard has to open without word of
        /// the score's arrival.
        /// </summary>
        public void ReportScore(long score, string leaderboardID, Action<bool> finished) => Calls.Add($"{leaderboardID} {score}");

        /// <summary>
        /// The exception is thrown while the argument is evaluated, before Add runs, so a failed
        /// view leaves no entry in Calls.
        /// </summary>
        public void ShowLeaderboards() => Calls.Add(ViewsFail ? throw new IOException("The service is away.") : "leaderboards");

        public void ShowAchievements() => Calls.Add("achievements");

        public bool CloseView() => false;
    }
}
