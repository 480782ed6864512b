/*
 * Sends real mouse, key and touch events to a test window and checks what the stage makes of them.
 * The events come from the virtual screen's tool or straight from SDL's queue, and StepUntil runs
 * frames until they have taken effect. Positions are given from the top left but arrive counted
 * from the bottom left of a screen of 1280 by 720.
 */
using SDL;

namespace Stage.Desktop.Tests;

public class WindowInputTests
{
    [Fact]
    public void QuickClicksKeysAndTheWheelAllArriveInOrder()
    {
        using var test = new TestWindow();
        var seen = World.Root.Add(new Witness()).Seen;
        test.Look();

        // No frame runs meanwhile, so all of this falls between two frames.
        test.Screen.Do("mousemove 200 100 click --repeat 20 --delay 0 1");
        test.Screen.Do("click 3 click 4 key Menu click 5 key Escape");
        // Escape was sent last, so once it is seen the earlier events have had their turn.
        test.StepUntil(() => seen.Contains("Escape"));

        // A click at 100 from the top is seen at 720 - 100 = 620. All twenty presses need a
        // release of their own, so clicks that fall between two frames must not be merged.
        var clicks = Enumerable.Repeat<string[]>(["press 200 620", "release"], 20).SelectMany(click => click);
        Assert.Equal([.. clicks, "wheel 1", "Menu", "wheel -1", "Escape"], seen);
    }

    [Fact]
    public unsafe void FingersPassThrough()
    {
        using var test = new TestWindow();
        foreach (var (id, across) in new[] { (1, 0.25f), (2, 0.75f) })
        {
            var finger = new SDL_TouchFingerEvent { fingerID = (SDL_FingerID)id, x = across, y = 0.25f };
            // The type is set through the finger's part of the event, which shares its first bytes
            // with the event's own type.
            var press = new SDL_Event { tfinger = finger with { type = SDL_EventType.SDL_EVENT_FINGER_DOWN } };
            SDL3.SDL_PushEvent(&press);
        }

        test.StepUntil(() => Input.Touches.Length == 2);

        // SDL gives touches as fractions of the window, y from the top: 0.25 * 1280 = 320 across
        // and (1 - 0.25) * 720 = 540 up.
        Assert.Equal([new(320, 540), new(960, 540)], Input.Touches.ToArray().Select(touch => touch.Position));
    }

    [Theory]
    [InlineData("F11")]
    [InlineData("alt+Return")]
    public void AKeySwitchesBetweenTheFullScreenAndAWindowWhereClicksStillLand(string key)
    {
        using var test = new TestWindow();
        var corner = World.Root.AddChild("Corner");
        corner.Add(new ScreenAnchor(new Vector2(-1, 1)));
        corner.Add(new UiImage { Size = new Vector2(100), TakesPointer = true });
        var clicked = false;
        corner.Add(new UiButton { Clicked = () => clicked = true });
        Display.RequestedMode = (1920, 1080, true);
        Assert.Equal(VirtualScreen.Size, test.Look().Size);

        test.Screen.Do($"mousemove 640 360 key {key}");
        // The window takes two thirds of the screen, 853 by 480, and stands in its middle, so its
        // top left corner is near (213, 120).
        test.StepUntil(() => Display.Size == new Vector2(853, 480));
        // About 10 pixels inside that corner, where the anchored button lies; it is hit only if
        // clicks are measured from the window and not from the screen.
        test.Screen.Do("mousemove 223 130 click 1");
        test.StepUntil(() => clicked);
        Assert.Equal(Color.White, test.Look()[new Vector2(10, 470)]);

        test.Screen.Do($"key {key}");
        test.StepUntil(() => Display.Size == VirtualScreen.Size.ToVector());
    }

    private sealed class Witness : Component
    {
        public List<string> Seen { get; } = [];

        /// <summary>
        /// Checks the inputs in a fixed order, so the list tells the order of events between frames
        /// but not within one.
        /// </summary>
        protected override void Update()
        {
            Note(Input.Wheel != 0, $"wheel {Input.Wheel}");
            Note(Input.MousePressed, $"press {Input.MousePosition.X:0} {Input.MousePosition.Y:0}");
            Note(Input.MouseReleased, $"release");
            Note(Input.KeyReleased(Key.Menu), $"Menu");
            Note(Input.KeyReleased(Key.Escape), $"Escape");
        }

        /// <summary>
        /// Takes the text as a FormattableString so that numbers are written the same under any
        /// culture.
        /// </summary>
        private void Note(bool happened, FormattableString what)
        {
            if (happened)
            {
                Seen.Add(FormattableString.Invariant(what));
            }
        }
    }
}
