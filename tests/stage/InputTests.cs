/*
 * Feeds presses, moves, wheel turns and keys into Input.Queue and checks what Input reports frame
 * by frame. Events only take effect when Step runs; Play steps until the queue is empty and notes
 * each mouse press and release it sees. Touches, the wheel and keys are read directly after a Step
 * instead.
 */
namespace Stage.Tests;

public class InputTests : StageTest
{
    private static readonly Vector2 OnBoard = new(300, 300);
    /// <summary>
    /// Canvas elements without a position are centred here on a 1920 by 1080 screen, so the HUD
    /// test aims at this point.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void Clicks_quicker_than_a_frame_all_arrive_as_a_press_and_then_a_release()
    {
        Click(OnBoard);
        Click(Middle);

        Assert.Equal([("press", OnBoard), ("click", OnBoard), ("press", Middle), ("click", Middle)], Play());
    }

    [Fact]
    public void A_wobble_is_a_click_where_it_began_and_a_drag_is_none_even_when_it_returns()
    {
        Input.Queue.Press(OnBoard);
        // The release is about 6 pixels away, still close enough for a click, and is reported at
        // the point of the press.
        Input.Queue.Release(OnBoard + new Vector2(5, -4));
        Assert.Equal([("press", OnBoard), ("click", OnBoard)], Play());

        Input.Queue.Press(OnBoard);
        Input.Queue.Move(Middle);
        Step(2);
        // The touch gives the current position and the movement since the frame before, here the
        // whole way from OnBoard to Middle.
        Assert.Equal(
            new Touch(InputQueue.Mouse, Middle, Middle - OnBoard, TouchPhase.Moved), Assert.Single(Input.Touches.ToArray()));

        // Going back to the start does not undo the drag, so Play must see no release.
        Input.Queue.Release(OnBoard);
        Assert.Empty(Play());
    }

    [Fact]
    public void Two_fingers_pass_through_and_end_in_no_click()
    {
        Input.Queue.Press(OnBoard, fingerID: 1);
        Input.Queue.Press(Middle, fingerID: 2);
        Step(2);
        Assert.Equal([OnBoard, Middle], Input.Touches.ToArray().Select(touch => touch.Position));

        Input.Queue.Release(Middle, fingerID: 2);
        Input.Queue.Release(OnBoard, fingerID: 1);
        Assert.Empty(Play());
    }

    [Fact]
    public void A_press_on_the_hud_goes_to_its_button_and_never_to_the_scene()
    {
        List<string> heard = [];
        var panel = World.Root.AddChild("Panel");
        panel.Add(new UiImage { Size = new Vector2(400), TakesPointer = true });
        var face = panel.AddChild("Button");
        face.Add(new UiImage { Size = new Vector2(100), TakesPointer = true });
        var button = face.Add(new UiButton { Clicked = () => heard.Add("clicked"), Abandoned = () => heard.Add("abandoned") });

        // The panel reaches 200 from the centre and the button only 50, so a click at 150 lands on
        // the panel alone. It must be swallowed without reaching the button or the scene.
        Click(Middle + new Vector2(150, 0));
        Input.Queue.Press(Middle);
        // The press began on the button but ends elsewhere, so the button hears that it was
        // abandoned, not clicked.
        Input.Queue.Release(OnBoard);
        Click(Middle);

        // Play has to run before the list is checked, since it is what works through the queued
        // events.
        Assert.Empty(Play());
        Assert.Equal(["abandoned", "clicked"], heard);
        Assert.True(button.IsHovered);
    }

    [Fact]
    public void A_key_is_held_until_its_release_which_lasts_one_frame()
    {
        Input.Queue.TurnWheel(1);
        Input.Queue.TurnWheel(2);
        Input.Queue.PressKey(Key.Escape);
        Input.Queue.ReleaseKey(Key.Escape);

        // Both wheel turns add up to 3 in the first frame. The key goes down and up before any
        // frame, yet it must be held for one frame and released in the next, and then be quiet.
        foreach (var expected in new[] { (3f, true, false), (0f, false, true), (0f, false, false) })
        {
            Step();
            Assert.Equal(expected, (Input.Wheel, Input.KeyHeld(Key.Escape), Input.KeyReleased(Key.Escape)));
        }
    }

    private static void Click(Vector2 point)
    {
        Input.Queue.Press(point);
        Input.Queue.Release(point);
    }

    /// <summary>
    /// Returns the mouse events in frame order. A release is noted as a click because Input reports
    /// none after a drag or a touch with two fingers.
    /// </summary>
    private static List<(string, Vector2)> Play()
    {
        List<(string, Vector2)> seen = [];
        while (!Input.Queue.IsEmpty)
        {
            Step();
            if (Input.MousePressed || Input.MouseReleased)
            {
                seen.Add((Input.MousePressed ? "press" : "click", Input.MousePosition));
            }
        }

        return seen;
    }
}
