/*
 * Carries one input; which fields beyond Kind hold data depends on the Kind.
 */
namespace Stage;

internal enum InputKind
{
    Move,
    Down,
    Up,
    Cancel,
    Wheel,
    KeyDown,
    KeyUp,
}

internal readonly record struct InputEvent(
    InputKind Kind, long FingerID = 0, Vector2 Point = default, float Notches = 0, Key Key = default);
