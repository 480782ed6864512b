namespace Stage;

public enum Key
{
    Escape,
    Menu,
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger on the scene in this frame. Places are screen points.</summary>
public readonly record struct Touch(long FingerID, Vector2 Position, Vector2 Delta, TouchPhase Phase);
