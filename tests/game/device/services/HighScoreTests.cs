/*
 * Wins small battles and submits their scores through the buttons, then reads the rows back from
 * the leaderboard view. Win continues a battle that one shot decides and fires that shot, so the
 * score is known beforehand. Screen.Files stands for the disk, which lets tests refuse a write or
 * plant a damaged file. Column picks the labels out of the open view, so a leaderboard must be
 * showing when it is called.
 */
using System.Text;
using Dorvex.Testing;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;
using static Dorvex.Engine.Abilitys;
using static Dorvex.Engine.Archetypes;

namespace Dorvex.Tests;

public sealed class HighScoreTests : ScreenTest
{
    /// <summary>The thousand that a side starts with, and 1800 for a Frigate.</summary>
    private const string WinningScore = "2800";

    /// <summary>
    /// Null once the line has stopped running, so a message that has expired does not count.
    /// </summary>
    private static string? Status => Y.Socialize.WWWStatus is { IsRunning: true } line ? line.Text : null;

    [Fact]
    public void EachGameIsEnteredOnceUnderItsLevelAndOutlivesTheProgram()
    {
        Win(YESS.Level.Hard);
        // Submitted twice for the same game, yet one row must result.
        Screen.Click(YCKE.HUD.GameOver.SubmitScore, YCKE.HUD.Cancel, YCKE.HUD.GameOver.SubmitScore);
        Assert.Equal("Score submitted.", Status);
        Assert.Equal([WinningScore], Column("Hard", "Score"));

        Screen.Click(YCKE.HUD.Cancel, YCKE.HUD.GameOver.MainMenu);
        // An equal battle is saved as a second game. Its score is the same, so the second row
        // shows that entries are told apart by game and not by score.
        Screen.SavedGame = OneShotFromVictory(YESS.Level.Hard).Host.GenerateLoadGameDataXML(Battle.HumanID, 0, "");
        // The save was put in place with the menu already open, so a visit to the help brings the
        // menu up afresh before Continue is clicked.
        Screen.Click(YCKE.HUD.Menu.Help, YCKE.HUD.Cancel, YCKE.HUD.Menu.Continue);
        FireTheWinningShot();
        Screen.Click(YCKE.HUD.GameOver.SubmitScore);

        Screen.Restart();
        Screen.Click(YCKE.HUD.Menu.Settings, YCKE.HUD.Settings.HighScores);
        Assert.Equal([WinningScore, WinningScore], Column("Hard", "Score"));
        Assert.Empty(Column("Normal", "Score"));
    }

    [Fact]
    public void AFailedWriteIsToldEntersNothingAndCanBeTriedAgain()
    {
        Win(YESS.Level.Easy);
        Screen.Files.ReadOnly = true;
        Screen.Click(YCKE.HUD.GameOver.SubmitScore);
        Screen.Wait(seconds: 2);
        Assert.Equal("Error submitting score.", Status);
        Assert.Empty(Column("Easy", "Score"));

        Screen.Files.ReadOnly = false;
        // The failed attempt must not have marked the game as submitted, or this second one would
        // enter nothing.
        Screen.Click(YCKE.HUD.Cancel, YCKE.HUD.GameOver.SubmitScore);
        Assert.Equal([WinningScore], Column("Easy", "Score"));
    }

    [Fact]
    public void TheBestComeFirstAndALatestScoreBelowThemTakesTheLastRow()
    {
        // Twelve scores from 3000 to 14000, added out of order so that the view has to sort them.
        foreach (var thousands in (int[])[5, 14, 3, 12, 7, 8, 13, 9, 10, 11, 6, 4])
        {
            new ScoreBook().Add(new ScoreEntry(YCKE.Leaderboard.Rating0, thousands * 1000, DateTimeOffset.UnixEpoch));
        }

        Win(YESS.Level.Easy);
        Screen.Click(YCKE.HUD.GameOver.SubmitScore);

        // Ten rows show: 14000 down to 6000 are nine, and the new 2800 takes the tenth. 5000, 4000
        // and 3000 are better but give way to it, while its rank still counts all twelve above it,
        // which makes 13.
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
        Screen.Files.ContentsByName[ScoreBook.FileName] = damaged;

        Win(YESS.Level.Easy);
        Screen.Click(YCKE.HUD.GameOver.SubmitScore);

        Assert.Equal([WinningScore], Column("Easy", "Score"));
        // The old bytes must survive under some name, whichever it is.
        Assert.Contains(damaged, Screen.Files.ContentsByName.Values);
    }

    [Theory]
    [InlineData(YCKE.HUD.Settings.HighScores, "Leaderboards")]
    [InlineData(YCKE.HUD.Settings.Achievements, "Achievements")]
    public void AViewCoversTheSettingsAndCancelOrEscapeClosesItAlone(string button, string view)
    {
        Screen.Click(YCKE.HUD.Menu.Settings, button);
        Assert.NotNull(World.Find(view));
        Assert.False(Screen.CanClick(YCKE.HUD.Settings.Sound));

        // Cancel closes the view, the button opens it again, and Escape then closes it without
        // leaving the settings beneath.
        Screen.Click(YCKE.HUD.Cancel, button);
        Screen.PressEscape();
        Assert.Null(World.Find(view));
        Assert.True(Screen.CanClick(YCKE.HUD.Settings.Sound));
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
        Screen.Continue(OneShotFromVictory(level));
        FireTheWinningShot();
    }

    private void FireTheWinningShot()
    {
        // Selects the Destroyer, then its weapon, then the Frigate's block; the order matters, as
        // each click builds on the one before.
        Screen.ClickBlock(7);
        Screen.Click(Screen.ButtonOf(DestroyerPlasma));
        Screen.ClickBlock(22);
    }
}
