/*
 * Builds a HUDMessageBoxController by hand from bare images and labels, feeds it one script step
 * and checks which parts stay active. It then steps frames to see the blink object follow the
 * engine clock.
 */
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Tests;

public sealed class MessageBoxTests : ScreenTest
{
    [Fact]
    public void TheBoxShowsAScriptsLineWithItsButtonsAndBlinksByTheClock()
    {
        var root = World.Root.AddChild("MessageBox");
        UiImage Image(string name) => root.AddChild(name).Add(new UiImage());
        UiText Label(string name) => root.AddChild(name).Add(new UiText());
        var box = root.Add(new HUDMessageBoxController
        {
            TMessage = Label("Message"),
            HUAYesB = Image("Yes"),
            HUAYesT = Label("YesLabel"),
            HUANoB = Image("No"),
            HUANoT = Label("NoLabel"),
            HUANextB = Image("Next"),
            HUANextT = Label("NextLabel"),
            HUABlink = root.AddChild("Blink"),
        });

        box.MovieScriptStep(new MovieScriptStep { Message = "Surrender?", ShowYes = true, ShowBlink = false });
        Assert.Equal("Surrender?", box.TMessage.Text);
        // Children are listed in the order they were added, so No, Next and Blink must all be
        // switched off here.
        Assert.Equal(["Message", "Yes", "YesLabel"], root.Children.Where(child => child.Active).Select(child => child.Name));

        // Six frames of 0.7 seconds cover 4.2 seconds, so both even and odd seconds are met. The
        // blink follows the clock although the step had ShowBlink set to false.
        Screen.FrameTime = TimeSpan.FromSeconds(0.7);
        for (var frame = 0; frame < 6; frame++)
        {
            Screen.Step();
            Assert.Equal(EngineEnvironment.Now.Second % 2 == 0, box.HUABlink.Active);
        }
    }
}
