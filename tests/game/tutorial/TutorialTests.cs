/*
 * Plays the tutorial through simulated clicks on the real screens and checks the game state after
 * chosen steps. A run starts from the question after NewGame or from the help page through
 * RunFromHelp; WalkTo then advances it by calling DoWhatTheStepAsks, which finds the one place to
 * click. The tests read shared static state such as Y.Tutorial, YESS and Den.Cave, so what they
 * see depends on the clicks made before. Steps run from 1 to 28, and finishing the last one leaves
 * Step at 29.
 */
using System.Numerics;
using Dorvex.Device;
using Dorvex.Engine;
using Dorvex.Scenes;
using Dorvex.Testing;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Tests;

/// <summary>The tutorial as a newcomer meets it: every click goes where the circle is drawn.</summary>
public sealed class TutorialTests : ScreenTest
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each one begins as a first-time player,
    /// who is asked about the tutorial after NewGame.
    /// </summary>
    public TutorialTests() => SettingsYorv.SetFirstTime(true);

    private static TutorialBase Tutorial => Y.Tutorial;

    /// <summary>
    /// Null when no circle on the HUD is running, which tells DoWhatTheStepAsks to use the circle
    /// on the map. Two running circles at once make SingleOrDefault throw.
    /// </summary>
    private static UiImage? HudCircle => new[] { Tutorial.BTutorialCircle1, Tutorial.BTutorialCircle2, Tutorial.BTutorialCircle3 }
        .SingleOrDefault(circle => circle is { IsRunning: true });

    /// <summary>
    /// Takes only the lines that are running, so text left in a hidden line cannot satisfy an
    /// assertion.
    /// </summary>
    private static List<string> Details =>
        [.. L.HUDControl.HUDTerrainDetails.AllInTree<UiText>().Where(line => line.IsRunning).Select(line => line.Text)];

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void ANewcomerWalksEveryStepAndTheBoxIsNeverInTheWay(int width, int height)
    {
        Display.Size = new Vector2(width, height);
        Screen.Click(YCKE.HUD.Menu.NewGame, YCKE.Tutorial.Yes);

        for (var step = 1; step <= 28; step++)
        {
            Assert.Equal(step, Tutorial.Step);
            Screen.Wait(seconds: 1);
            AssertTheBoxIsWholeAndCoversNothing();
            Assert.Equal(step == 28 ? "End" : "Next", Tutorial.TTutorialNext.Text);
            DoWhatTheStepAsks();
        }

        // One assertion covers three conditions: the tutorial flag, the box and the map circle
        // must all be off.
        Assert.False(YESS.TutorialOn || Tutorial.BTutorialBox.IsRunning || Tutorial.TutorialCircleGrid.Active);
        Assert.True(Screen.CanClick(YCKE.HUD.Menu.NewGame));
        Assert.Empty(Screen.Errors);
    }

    [Fact]
    public void WhatTheTutorialSaysHappensAndTheSavedGameStaysAsItWas()
    {
        // A game has to be saved before the tutorial starts, so that the last assertion can show
        // that the tutorial's own battle did not overwrite it.
        Screen.Save(Battle.OnOpenSpace().WithFleets());
        var saved = Screen.SavedGame;
        RunFromHelp();

        WalkTo(11);
        // Counts units per player and drops the player IDs, so the expected order is that in which
        // the players first turn up among the units.
        Assert.Equal([10, 4], Den.Cave.Units_Real.Values.CountBy(unit => unit.PlayerID).Select(side => side.Value));
        Assert.Equal(5, ShipOn(68).HealthPoints);

        WalkTo(13);
        AssertHighlighted(YESS.GridSelectType.Death, YESS.GridSelectType.DamageHere, YESS.GridSelectType.Neutral);

        WalkTo(16);
        Assert.True(ShipOn(19).UnderEffectCheck(Effects.Stealth.EffectID));

        WalkTo(21);
        Assert.Contains("Starfighter: 2x8", Details);
        Assert.Contains("Energy Def: 3+2", Details);

        WalkTo(24);
        AssertHighlighted(YESS.GridSelectType.Death, YESS.GridSelectType.DamageHere, YESS.GridSelectType.Unusable);

        WalkTo(27);
        Assert.Contains("Starfighter: 2x4", Details);

        WalkTo(29);
        Assert.Equal(saved, Screen.SavedGame);
    }

    [Fact]
    public void EveryClickButTheAwaitedOneIsDropped()
    {
        RunFromHelp();
        Screen.Click(YCKE.HUD.ComputerLevel.Easy, YCKE.HUD.Cancel);
        Screen.PressEscape();
        // Calls the button handler directly instead of clicking on the screen, so the step must
        // hold even when no pointer is involved.
        UH.ButtonClickDown(YCKE.Tutorial.Next);
        Screen.WaitUntilIdle();
        Assert.Equal((1, YESS.Mode.ComputerLevel), (Tutorial.Step, YESS.CurrentMode));

        WalkTo(6);
        // Block 21 is not what step 6 waits for, so the click must not place a unit.
        Screen.ClickBlock(21);
        Assert.Empty(Den.Cave.Units_Real);

        // This step circles a ship, but waits for Next. It has no target block, which is not the same as block 0.
        WalkTo(16);
        Screen.ClickBlock(68);
        Screen.ClickBlock(0);
        Screen.Click(YCKE.HUD.Up.ShowGameMenu);
        Assert.Equal((16, YESS.Mode.Game), (Tutorial.Step, YESS.CurrentMode));
    }

    [Fact]
    public void TheQuestionComesOnceEvenAfterARunFromTheHelpAndTheTutorialCanBeRunAgain()
    {
        // A run from the help must not use up the first-time question: No can still be clicked
        // after the next NewGame. Answering No brings one last box, which Next closes.
        RunFromHelp();
        WalkTo(29);

        Screen.Click(YCKE.HUD.Menu.NewGame, YCKE.Tutorial.No);
        Assert.Equal("Next", Tutorial.TTutorialNext.Text);
        Screen.Click(YCKE.Tutorial.Next);
        Assert.False(Tutorial.BTutorialBox.IsRunning);

        Screen.Click(YCKE.HUD.Cancel);
        RunFromHelp();
        WalkTo(29);

        // After the restart, Easy is clicked straight after NewGame with no question in between,
        // so the answer must have outlasted the restart.
        Screen.Restart();
        Screen.Click(YCKE.HUD.Menu.NewGame, YCKE.HUD.ComputerLevel.Easy);
        Assert.Equal(YESS.Mode.Colors, YESS.CurrentMode);
    }

    [Fact]
    public void AScriptCanForceAMoveThatTheRulesForbid()
    {
        RunFromHelp();
        WalkTo(11);
        var carrier = ShipOn(22);

        // Block 200 is out of reach under the normal rules. The test checks both the unit's data
        // and the place where its model is drawn, since one could move without the other.
        Tutorial.MoveUnit(carrier.UnitID, blockID: 200, byHumanPlayer: true);
        Screen.WaitUntilIdle();
        Screen.Wait(seconds: 1);

        Assert.Equal(carrier, ShipOn(200));
        // A missing model counts as standing at the origin.
        var drawnAt = UH.FindUnitModel(carrier)?.Position ?? Vector3.Zero;
        Assert.Equal(0, Vector3.Distance(Den.Cave.Blocks[200].ToVector3, drawnAt), tolerance: 1);
    }

    /// <summary>
    /// Throws when the block holds no unit or more than one, so a wrong position fails at the
    /// lookup.
    /// </summary>
    private static Unit ShipOn(int blockID) => Den.Cave.Units_Real.Values.Single(unit => unit.LocationBlockID == blockID);

    /// <summary>
    /// A style that has no entry is treated as an empty list, so it fails the assertion instead of
    /// raising a null error.
    /// </summary>
    private static void AssertHighlighted(params YESS.GridSelectType[] styles) => Assert.All(
        styles, style => Assert.NotEmpty(L.MapDisplayControl.HighlighterOnBlockIDsByType.GetValueOrDefault(style) ?? []));

    private void RunFromHelp() => Screen.Click(YCKE.HUD.Menu.Help, YCKE.HUD.Help.Tutorial);

    /// <summary>
    /// Does nothing when the step is already reached. Each click must advance the tutorial by
    /// exactly one, which also keeps the loop from running forever on a step that is stuck. A
    /// target of 29 includes the click on End.
    /// </summary>
    private void WalkTo(int step)
    {
        while (Tutorial.Step < step)
        {
            var before = Tutorial.Step;
            Screen.Wait(seconds: 0.5);
            DoWhatTheStepAsks();
            Assert.Equal(before + 1, Tutorial.Step);
        }
    }

    /// <summary>
    /// The order matters: a step may circle something and still wait for Next, as step 16 does, so
    /// Next wins whenever it can be clicked. Otherwise the click goes to the HUD circle, converted
    /// from canvas to screen, and last to the circle on the map.
    /// </summary>
    private void DoWhatTheStepAsks() => Screen.Click(
        Screen.CanClick(YCKE.Tutorial.Next) ? Screen.PointOf(YCKE.Tutorial.Next)
        : HudCircle is { } circle ? Canvas.ToScreen(circle.Bounds.Center)
        : Screen.PointOf(Tutorial.TutorialCircleGrid.Position));

    private void AssertTheBoxIsWholeAndCoversNothing()
    {
        var (box, words) = (Tutorial.BTutorialBox.Bounds, Tutorial.TTutorialBox);
        Assert.True(words.IsRunning && words.Fits && Canvas.Bounds.Contains(box), $"Step {Tutorial.Step} cannot be read.");

        // Gathers the blocks that must stay visible: those with a unit and those with a highlight.
        // OfType drops units that have no block.
        var cells = Den.Cave.Units_Real.Values.Select(unit => unit.LocationBlockID).OfType<int>()
            .Concat(L.MapDisplayControl.HighlighterByBlockID.Where(cell => cell.Value is not null).Select(cell => cell.Key));
        // Lists running elements whose bounds overlap the box, leaving out vertically stretched
        // ones, empty texts, the current circle and the box's own parts. A block counts as covered
        // when its screen point lies inside the box.
        var covered = World.Root.AllInTree<UiElement>()
            .Where(element => element is { IsRunning: true, Stretch.Y: 0 } and not UiText { Text: "" })
            .Where(element => element.Owner.GetAbove<TutorialBox>() is null && element != HudCircle)
            .Where(element => box.Overlaps(element.Bounds))
            .Select(element => element.Owner.Name)
            .Concat(cells.Where(cell => box.Contains(Canvas.FromScreen(Screen.PointOf(cell)))).Select(cell => $"block {cell}"))
            .ToList();
        Assert.True(covered.Count == 0, $"Step {Tutorial.Step} covers {string.Join(", ", covered)}.");
    }
}
