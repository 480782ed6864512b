using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// This frame's input as the scene sees it. The held mouse button is a finger, and the first finger is the mouse. A press that
/// lands on the HUD belongs to the HUD and does not show here.
/// </summary>
public static class Input
{
    private static readonly List<Touch> CurrentTouches = [];
    private static readonly HashSet<Key> HeldKeys = [];
    private static PointerTracker _pointers = new();
    private static Key? _keyReleased;

    /// <summary>Where the host posts what happens.</summary>
    public static InputQueue Queue { get; private set; } = new();

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(CurrentTouches);

    /// <summary>A screen point. It stays where a press began until the press has moved far enough to be a drag.</summary>
    public static Vector2 MousePosition => _pointers.Position;

    public static bool MousePressed => _pointers.Pressed;

    /// <summary>True in the frame in which a click ends. The release that ends a drag or a pinch is no click.</summary>
    public static bool MouseReleased => _pointers.Clicked;

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static bool KeyHeld(Key key) => HeldKeys.Contains(key);

    public static bool KeyReleased(Key key) => _keyReleased == key;

    internal static void BeginFrame()
    {
        (Wheel, _keyReleased) = (0, null);
        _pointers.BeginFrame();

        // One press or release a frame, so that a click quicker than a frame is still seen as both.
        while (Queue.TryTake(out var happened))
        {
            Apply(happened);
            if (happened.Kind is not (InputKind.Move or InputKind.Wheel))
            {
                break;
            }
        }

        _pointers.EndFrame(CurrentTouches);
    }

    internal static void Reset()
    {
        (Queue, _pointers, Wheel, _keyReleased) = (new InputQueue(), new PointerTracker(), 0, null);
        CurrentTouches.Clear();
        HeldKeys.Clear();
    }

    private static void Apply(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputKind.Wheel:
                Wheel += happened.Notches;
                break;
            case InputKind.KeyDown:
                HeldKeys.Add(happened.Key);
                break;
            case InputKind.KeyUp:
                _keyReleased = HeldKeys.Remove(happened.Key) ? happened.Key : null;
                break;
            default:
                _pointers.Apply(happened);
                break;
        }
    }
}
