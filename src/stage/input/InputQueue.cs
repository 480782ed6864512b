namespace Stage;

/// <summary>What the player did, in order, waiting for a frame. Places are screen points: pixels from the bottom left.</summary>
public sealed class InputQueue
{
    /// <summary>The finger that the mouse stands in for.</summary>
    public const long Mouse = -1;

    private readonly Queue<InputEvent> _events = [];

    public bool IsEmpty => _events.Count == 0;

    public void Move(Vector2 point, long fingerID = Mouse) => _events.Enqueue(new(InputKind.Move, fingerID, point));

    public void Press(Vector2 point, long fingerID = Mouse) => _events.Enqueue(new(InputKind.Down, fingerID, point));

    public void Release(Vector2 point, long fingerID = Mouse) => _events.Enqueue(new(InputKind.Up, fingerID, point));

    /// <summary>Ends a press without a click, as when the window loses the pointer.</summary>
    public void Cancel(long fingerID = Mouse) => _events.Enqueue(new(InputKind.Cancel, fingerID));

    public void TurnWheel(float notches) => _events.Enqueue(new(InputKind.Wheel, Notches: notches));

    public void PressKey(Key key) => _events.Enqueue(new(InputKind.KeyDown, Key: key));

    public void ReleaseKey(Key key) => _events.Enqueue(new(InputKind.KeyUp, Key: key));

    internal bool TryTake(out InputEvent happened) => _events.TryDequeue(out happened);
}
