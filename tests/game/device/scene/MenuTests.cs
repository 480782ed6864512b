/*
 * Walks through the menus by clicks, Escape and the menu key, and checks where each way leads. The
 * mode, the clickable buttons and World.ExitCode show the result, with an exit code of null
 * meaning that the program still runs. Other tests cover settings that outlive a restart, the
 * rolling credits, the score line and an exception thrown inside a frame.
 */
using Dorvex.Device;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Tests;

public sealed class MenuTests : ScreenTest
{
    [Theory]
    [InlineData(YCKE.HUD.Menu.Help)]
    [InlineData(YCKE.HUD.Menu.Settings)]
    [InlineData(YCKE.HUD.Menu.NewGame)]
    [InlineData(YCKE.HUD.Menu.NewGame, YCKE.HUD.ComputerLevel.Hard)]
    [InlineData(YCKE.HUD.Menu.NewGame, YCKE.HUD.ComputerLevel.Hard, YCKE.HUD.Color.Undead)]
    [InlineData(YCKE.HUD.Menu.NewGame, YCKE.HUD.ComputerLevel.Hard, YCKE.HUD.Color.Blue, CKE.HUD.Victory.Carrier)]
    public void CancelAndEscapeLeadBackToTheMainMenuAloneWhereEscapeQuits(params string[] way)
    {
        // Noted before the first click, as the list that each way back must reproduce, order
        // included.
        var mainMenu = ButtonNames();

        Screen.Click([.. way, YCKE.HUD.Cancel]);
        Assert.Equal(mainMenu, ButtonNames());

        Screen.Click(way);
        // One Escape is enough from any of these depths, even four clicks down.
        Screen.PressEscape();
        Assert.Equal(mainMenu, ButtonNames());
        // Still null, so the Escape that left the submenu did not also quit from the main menu.
        Assert.Null(World.ExitCode);

        Screen.PressEscape();
        Assert.Equal(0, World.ExitCode);
    }

    [Fact]
    public void TheMenuKeyActsOnceAPressAsEscapeDoes()
    {
        Screen.NewGame();
        Screen.DeployAutomatically();

        // A set with one member shows that the mode stayed the same through all the held frames;
        // the change comes after the release.
        Assert.Equal([YESS.Mode.Game], ModesWhileTheMenuKeyIsHeld());
        Assert.Equal(YESS.Mode.GameMenu, YESS.CurrentMode);
        Assert.Equal([YESS.Mode.GameMenu], ModesWhileTheMenuKeyIsHeld());
        Assert.Equal(YESS.Mode.Game, YESS.CurrentMode);

        Screen.PressEscape();
        Screen.Click(YCKE.HUD.GameMenu.MainMenu);
        Assert.Equal([YESS.Mode.MainMenu], ModesWhileTheMenuKeyIsHeld());
        Assert.Equal(0, World.ExitCode);

        // Every mode seen while the key is down; it acts on its release.
        HashSet<YESS.Mode> ModesWhileTheMenuKeyIsHeld()
        {
            // A set folds nine equal readings into one and would keep a second mode if the key
            // acted early or repeated.
            var modes = new HashSet<YESS.Mode>();
            Input.Queue.PressKey(Key.Menu);
            for (var frame = 0; frame < 9; frame++)
            {
                Screen.Step();
                modes.Add(YESS.CurrentMode);
                Assert.Null(World.ExitCode);
            }

            Input.Queue.ReleaseKey(Key.Menu);
            Screen.Step(2);
            return modes;
        }
    }

    [Theory]
    [InlineData(YCKE.HUD.GameMenu.Settings)]
    [InlineData(YCKE.HUD.GameMenu.Help)]
    public void WhatTheGameMenuOpensReturnsToItAndThenToPlay(string button)
    {
        Screen.NewGame();
        Screen.DeployAutomatically();
        Screen.PressEscape();
        Screen.Click(button);
        // Neither view offers the tutorial when it is opened from a running game.
        Assert.False(Screen.CanClick(YCKE.HUD.Help.Tutorial));

        Screen.PressEscape();
        Screen.Click(YCKE.HUD.GameMenu.Continue);
        Assert.Equal(YESS.Mode.Game, YESS.CurrentMode);
    }

    [Fact]
    public void SettingsTakeEffectAndLast()
    {
        Screen.Click(
            YCKE.HUD.Menu.Settings, YCKE.HUD.Settings.Sound, YCKE.HUD.Settings.Music, YCKE.HUD.Settings.ShowFight,
            YCKE.HUD.Settings.ShowCameraMove, YCKE.HUD.Settings.SettingsGraphics3);
        AssertChanged();

        Screen.Restart();
        Screen.Click(YCKE.HUD.Menu.Settings);
        // Runs the same checks after the restart, so the values must have been stored and not just
        // applied.
        AssertChanged();

        void AssertChanged()
        {
            var scene = Screen.Scene;
            UiText[] labels =
                [scene.SoundSettingText, scene.MusicSettingText, scene.SettingsFightText, scene.SettingsCameraMoveText];
            Assert.All(labels, label => Assert.EndsWith(": Off", label.Text));
            // Assert.False also fails on null, so a missing music source cannot pass for one that
            // is switched off.
            Assert.False(scene.Music?.Get<AudioSource>()?.IsLooping);
            Assert.Equal(3, Display.QualityLevel);
            Assert.Equal([YCKE.HUD.Settings.SettingsGraphics3], Screen.ButtonsColoured(HUDButtonClickedEvent.Green));
        }
    }

    [Fact]
    public void TheCreditsRollByAndReturnToTheSettings()
    {
        Screen.Click(YCKE.HUD.Menu.Settings, YCKE.HUD.Settings.Credits);
        // The credits move 100 units a second, so this stops two seconds before their end. With a
        // range of 3000 it waits 28 seconds, and the further 4 pass the end at 30.
        Screen.Wait((Screen.Scene.CreditsScrollRange / 100) - 2);
        Assert.Equal(YESS.Mode.Credits, YESS.CurrentMode);

        Screen.Wait(4);
        Assert.True(Screen.CanClick(YCKE.HUD.Settings.Sound));
    }

    [Fact]
    public void TheScoreLineNamesTheDeepSearchAndNotTheLevelChosenBefore()
    {
        // Normal is chosen and then cancelled, to leave an old choice behind that the new game
        // must replace.
        Screen.Click(YCKE.HUD.Menu.NewGame, YCKE.HUD.ComputerLevel.Normal, YCKE.HUD.Cancel);
        Screen.NewGame(level: YCKE.HUD.ComputerLevel.YorvNeuralNetwork);
        Screen.DeployAutomatically();

        Assert.EndsWith("Kill All - Deep Search", Screen.Scene.UpScore?.Text);
    }

    [Fact]
    public void AnExceptionInAFrameIsWrittenOutAndEndsTheProgramWithAFailure()
    {
        // The hook throws from within a frame. The exception must reach the caller of Click, be
        // written out once and set exit code 1.
        Y.AD.PostAdShown = () => throw new InvalidOperationException("Out of order.");

        Assert.Throws<InvalidOperationException>(() => Screen.Click(YCKE.HUD.Menu.NewGame));
        Assert.Equal(1, World.ExitCode);
        Assert.Contains("Out of order.", Assert.Single(Screen.Errors));
    }

    private List<string> ButtonNames() => [.. Screen.Buttons.Select(found => found.Button.Name)];
}
