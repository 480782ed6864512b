using System.Text;
using Dorvex.Testing;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;
using static Dorvex.Engine.Abilitys;
using static Dorvex.Engine.Archetypes;

namespace Dorvex.Tests;

public sealed class HighScoreTests : IDisposable
{
    /// <summary>The thousand that a side starts with, and 1800 for a Frigate.</summary>
    private const string WinningScore = "2800";

    private readonly GameScreen _game = new();

    private static string? Status => Y.Socialize.WWWStatus is { IsRunning: true } line ? line.Text : null;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachGameIsEnteredOnceUnderItsLevelAndOutlivesTheProgram()
    {
        Win(YESS.Level.Hard);
        _game.Click(YCKE.HUD.GameOver.SubmitScore, YCKE.HUD.Cancel, YCKE.HUD.GameOver.SubmitScore);
        Assert.Equal("Score submitted.", Status);
        Assert.Equal([WinningScore], Column("Hard", "Score"));

        _game.Click(YCKE.HUD.Cancel, YCKE.HUD.GameOver.MainMenu);
        _game.SavedGame = OneShotFromVictory(YESS.Level.Hard).Host.GenerateLoadGameDataXML(Battle.HumanID, 0, "");
        _game.Click(YCKE.HUD.Menu.Help, YCKE.HUD.Cancel, YCKE.HUD.Menu.Continue);
        FireTheWinningShot();
        _game.Click(YCKE.HUD.GameOver.SubmitScore);

        _game.Restart();
        _game.Click(YCKE.HUD.Menu.Settings, YCKE.HUD.Settings.HighScores);
        Assert.Equal([WinningScore, WinningScore], Column("Hard", "Score"));
        Assert.Empty(Column("Normal", "Score"));
    }

    [Fact]
    public void AFailedWriteIsToldEntersNothingAndCanBeTriedAgain()
    {
        Win(YESS.Level.Easy);
        _game.Files.ReadOnly = true;
        _game.Click(YCKE.HUD.GameOver.SubmitScore);
        _game.Wait(seconds: 2);
        Assert.Equal("Error submitting score.", Status);
        Assert.Empty(Column("Easy", "Score"));

        _game.Files.ReadOnly = false;
        _game.Click(YCKE.HUD.Cancel, YCKE.HUD.GameOver.SubmitScore);
        Assert.Equal([WinningScore], Column("Easy", "Score"));
    }

    [Fact]
    public void TheBestComeFirstAndALatestScoreBelowThemTakesTheLastRow()
    {
        foreach (var thousands in (int[])[5, 14, 3, 12, 7, 8, 13, 9, 10, 11, 6, 4])
        {
            new ScoreBook().Add(new ScoreEntry(YCKE.Leaderboard.Rating0, thousands * 1000, DateTimeOffset.UnixEpoch));
        }

        Win(YESS.Level.Easy);
        _game.Click(YCKE.HUD.GameOver.SubmitScore);

        Assert.Equal([.. Enumerable.Range(6, 9).Reverse().Select(n => $"{n}000"), WinningScore], Column("Easy", "Score"));
        Assert.Equal("13", Column("Easy", "Rank")[^1]);
    }

    [Theory]
    [InlineData("{\"easy\": [{\"score\": 12")]
    [InlineData("{\"easy\": [{\"score\": \"high\"}]}")]
    [InlineData("{\"easy\": [{\"score\": 1, \"submitted\": \"soon\"}]}")]
    [InlineData("[]")]
    public void ADamagedFileIsKeptAsideAndTheScoreStartsANewOne(string contents)
    {
        var damaged = Encoding.UTF8.GetBytes(contents);
        _game.Files.ContentsByName[ScoreBook.FileName] = damaged;

        Win(YESS.Level.Easy);
        _game.Click(YCKE.HUD.GameOver.SubmitScore);

        Assert.Equal([WinningScore], Column("Easy", "Score"));
        Assert.Contains(damaged, _game.Files.ContentsByName.Values);
    }

    [Theory]
    [InlineData(YCKE.HUD.Settings.HighScores, "Leaderboards")]
    [InlineData(YCKE.HUD.Settings.Achievements, "Achievements")]
    public void AViewCoversTheSettingsAndCancelOrEscapeClosesItAlone(string button, string view)
    {
        _game.Click(YCKE.HUD.Menu.Settings, button);
        Assert.NotNull(World.Find(view));
        Assert.False(_game.CanClick(YCKE.HUD.Settings.Sound));

        _game.Click(YCKE.HUD.Cancel, button);
        _game.PressEscape();
        Assert.Null(World.Find(view));
        Assert.True(_game.CanClick(YCKE.HUD.Settings.Sound));
    }

    private static List<string> Column(string level, string name) =>
    [
        .. Assert.IsType<SceneObject>(World.Find("Leaderboards")?.Find($"Body/{level}"))
            .AllInTree<UiText>().Where(label => label.Owner.Name == name).Select(label => label.Text),
    ];

    private static Battle OneShotFromVictory(YESS.Level level) =>
        Battle.OnOpenSpace(level: level).Human(Destroyer, at: 7).Computer(Frigate, at: 22, health: 1);

    private void Win(YESS.Level level)
    {
        _game.Continue(OneShotFromVictory(level));
        FireTheWinningShot();
    }

    private void FireTheWinningShot()
    {
        _game.ClickBlock(7);
        _game.Click(_game.ButtonOf(DestroyerPlasma));
        _game.ClickBlock(22);
    }
}
