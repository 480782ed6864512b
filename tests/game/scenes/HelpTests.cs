/*
 * Checks that the help and the credits can be read in full and that ship cards state the right
 * numbers. Both scrolling tests start with every label of a scroller as unread and strike off what
 * ReadableTexts finds, so a line that never appears whole is left over and named in the failure.
 */
using System.Numerics;
using Dorvex.Engine;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Tests;

public sealed class HelpTests : ScreenTest
{
    private static Vector2 Middle => Display.Size / 2;

    [Fact]
    public void TheWheelBringsEveryLineOfTheHelpIntoViewWholeAndADragTakesItBack()
    {
        Screen.Click(YCKE.HUD.Menu.Help);
        var scroller = Assert.IsType<SceneObject>(Screen.Scene.HUDHelpUnitsScroller);
        var unread = scroller.AllInTree<UiText>().ToHashSet();

        // Reading comes before each turn of the wheel, so the opening view counts too. Sixty
        // notches must be enough to reach the end.
        for (var notch = 0; notch < 60; notch++)
        {
            unread.ExceptWith(ReadableTexts());
            Screen.TurnWheel(Middle, -1);
        }

        Assert.Empty(unread.Select(label => label.Text));
        Assert.Contains(ReadableTexts(), label => label.Text == Archetypes.SpaceStation.Name);

        var end = scroller.LocalPosition.Y;
        // Measured from the end of the list, the content must follow the pointer one to one.
        Screen.Drag(Middle, Middle - new Vector2(0, 300));
        Assert.Equal(end - 300, scroller.LocalPosition.Y, tolerance: 1);
    }

    /// <summary>
    /// Each path names the ship, the section, the row and the label. A missing object yields null
    /// and so fails the comparison.
    /// </summary>
    [Theory]
    [InlineData("Dreadnought/Ratings/Energy Def/Value", "8")]
    [InlineData("Dreadnought/Ratings/Projectile Def/Value", "5")]
    [InlineData("Frigate/Ratings/Move/Value", "5")]
    [InlineData("Destroyer/Abilities/Antimatter Gun/Facts", "7 energy damage  •  Range 3")]
    [InlineData("Battlecruiser/Abilities/Thunder Missile/Facts", "2 shots of 4 projectile damage  •  Range 3  •  Carries 10")]
    [InlineData("Battlecruiser/Abilities/Missile/Facts", "2 shots of 2 projectile damage  •  Range 2  •  Unlimited")]
    [InlineData("Frigate/Abilities/Repair Nanobots/Facts", "Restores 4 health  •  Range 3")]
    [InlineData("Frigate/Abilities/Energy Shield/Facts", "+2 Energy Def for friends within 2  •  Free")]
    public void AShipsCardTellsItsNumbers(string path, string text) =>
        Assert.Equal(text, Screen.Scene.HUDHelpUnitsScroller?.Find(path)?.Get<UiText>()?.Text);

    [Fact]
    public void TheCreditsRollToTheirLastLineAndReturnToTheSettings()
    {
        Screen.Wait(seconds: 2);
        Screen.Click(YCKE.HUD.Menu.Settings, YCKE.HUD.Settings.Credits);
        var unread = Assert.IsType<SceneObject>(Screen.Scene.HUDCreditsScroller).AllInTree<UiText>().ToHashSet();

        // The condition also does the collecting, each time it is polled, and ends the wait once
        // the credits have returned to the settings by themselves.
        Screen.WaitUntil(() =>
        {
            unread.ExceptWith(ReadableTexts());
            return YESS.CurrentMode == YESS.Mode.Settings;
        });

        Assert.Empty(unread.Select(label => label.Text));
    }

    /// <summary>
    /// A label is readable if its bounds lie wholly inside its clip area and its text fits, so a
    /// line half scrolled out does not count.
    /// </summary>
    private static List<UiText> ReadableTexts()
    {
        List<UiItem> shown = [];
        Canvas.Collect(shown);
        return [.. shown.Where(item => item.Clip.Contains(item.Element.Bounds))
            .Select(item => item.Element).OfType<UiText>().Where(label => label.Fits)];
    }
}
