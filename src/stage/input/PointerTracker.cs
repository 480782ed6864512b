/*
 * Turns a frame's pointer events into one mouse state and a list of touches. BeginFrame clears the
 * one-frame flags, Apply routes each event and EndFrame writes the touches, so they must run in
 * that order. A Down that comes while no finger is held is offered to the HUD, and becomes a scene
 * finger only if the HUD declines it. Later events with that ID go to the same holder until its Up
 * or Cancel.
 */
namespace Stage;

/// <summary>
/// Follows each finger from press to release, gives it to the HUD or to the scene, and tells a click from a drag.
/// </summary>
internal sealed class PointerTracker
{
    /// <summary>How far a press may wobble, in canvas units, and still be a click.</summary>
    private const float ClickSlop = 12;

    private readonly List<Finger> _fingers = [];
    private readonly HudPointer _hud = new();

    public Vector2 Position { get; private set; } = new(-1, -1);

    public bool Pressed { get; private set; }

    public bool Clicked { get; private set; }

    public void BeginFrame()
    {
        (Pressed, Clicked) = (false, false);
        // Finished fingers outlive their own frame, so that EndFrame can report the Ended or
        // Canceled phase once.
        _fingers.RemoveAll(static finger => finger.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        foreach (var finger in _fingers)
        {
            (finger.Previous, finger.Phase) = (finger.Position, TouchPhase.Stationary);
        }
    }

    public void Apply(InputEvent happened)
    {
        if (happened.FingerID == _hud.FingerID)
        {
            Position = happened.Kind == InputKind.Cancel ? Position : happened.Point;
            _hud.Continue(happened);
        }
        else if (FindFinger(happened.FingerID) is { } finger)
        {
            Continue(finger, happened);
        }
        else if (happened.Kind == InputKind.Down)
        {
            Begin(happened);
        }
        else if (happened.Kind == InputKind.Move && _fingers.Count == 0)
        {
            Position = happened.Point;
        }
    }

    public void EndFrame(List<Touch> touches)
    {
        // A finger on the scene turns hovering off; a press held by the HUD does not, since it is
        // not in this list.
        _hud.Hover(_fingers.Count == 0 ? Position : null);
        touches.Clear();
        foreach (var finger in _fingers)
        {
            touches.Add(new Touch(finger.ID, finger.Position, finger.Position - finger.Previous, finger.Phase));
        }
    }

    private Finger? FindFinger(long id)
    {
        foreach (var finger in _fingers)
        {
            if (finger.ID == id)
            {
                return finger;
            }
        }

        return null;
    }

    private void Begin(InputEvent press)
    {
        if (_hud.FingerID is not null)
        {
            return;
        }

        if (_fingers.Count > 0)
        {
            // A second finger makes both of them drags, so neither release counts as a click.
            _fingers[0].IsDrag = true;
            _fingers.Add(new Finger(press.FingerID, press.Point) { IsDrag = true });
            return;
        }

        Position = press.Point;
        if (!_hud.TryTake(press))
        {
            _fingers.Add(new Finger(press.FingerID, press.Point));
            Pressed = true;
        }
    }

    private void Continue(Finger finger, InputEvent happened)
    {
        if (happened.Kind == InputKind.Cancel)
        {
            finger.Phase = TouchPhase.Canceled;
            return;
        }

        // Position stays at the press point until this turns true, so small moves do not add up:
        // at a canvas scale of 2, a point 24 pixels away is still a click and one 25 away is a
        // drag.
        finger.IsDrag |= Vector2.Distance(finger.Position, happened.Point) > ClickSlop * Canvas.Scale;
        if (finger.IsDrag)
        {
            (finger.Position, finger.Phase) = (happened.Point, TouchPhase.Moved);
            Position = _fingers[0].Position;
        }

        // An Up has been through the drag test above too, so a release far from the press is no
        // click.
        if (happened.Kind == InputKind.Up)
        {
            finger.Phase = TouchPhase.Ended;
            Clicked = !finger.IsDrag;
        }
    }

    private sealed class Finger(long id, Vector2 start)
    {
        public long ID => id;

        public Vector2 Position { get; set; } = start;

        public Vector2 Previous { get; set; } = start;

        public TouchPhase Phase { get; set; } = TouchPhase.Began;

        public bool IsDrag { get; set; }
    }
}
