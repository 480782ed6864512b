/*
 * Builds one button by hand from an image, a click component and a UiButton, presses it through
 * the input queue, and reads back the posted name and the image's colour. World and the file
 * folder are static, so the constructor resets them before each test.
 */
using System.Numerics;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Tests;

public sealed class ButtonTests
{
    private readonly UiImage _image = new() { Size = new Vector2(100), TakesPointer = true };
    private readonly HUDButtonClickedEvent _button = new() { Name = "Fire" };

    public ButtonTests()
    {
        JsonFile.Folder = new MemoryFiles();
        World.Reset();
        var item = World.Root.AddChild("Button");
        item.Add(_image);
        item.Add(_button).BindTo(item.Add(new UiButton()));
    }

    [Fact]
    public void APressThatEndsElsewherePostsNothingAndRestoresTheColour()
    {
        // Pink is set first so that a restored colour can be told from a plain return to White.
        _button.TurnPink();
        PressAndRelease(at: Vector2.Zero);

        Assert.Null(Preferences.GetString(UH.GridButton));
        Assert.Equal(HUDButtonClickedEvent.Pink, _image.Color);
    }

    [Fact]
    public void ALockedButtonKeepsItsColourButStillPostsWithoutTouchingTheDisk()
    {
        _button.SetCastable(YESS.Clickable.AuraOn, null, null);
        PressAndRelease(at: Display.Size / 2);
        Assert.Equal("Fire", Preferences.GetString(UH.GridButton));
        Assert.Equal(HUDButtonClickedEvent.Yellow, _image.Color);
        // The name is read back from Preferences although no file has been written.
        Assert.Null(JsonFile.Folder.Read(Preferences.FileName));

        _button.SetCastable(YESS.Clickable.Yes, null, null);
        Assert.Equal(HUDButtonClickedEvent.White, _image.Color);
    }

    private static void PressAndRelease(Vector2 at)
    {
        Input.Queue.Press(Display.Size / 2);
        Input.Queue.Release(at);
        // Both events are already queued, and two frames of zero length take them up.
        World.Step(TimeSpan.Zero);
        World.Step(TimeSpan.Zero);
    }
}
