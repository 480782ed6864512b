namespace Stage;

/// <summary>Answers the pointer on the elements at or below its object that take it.</summary>
public sealed class UiButton : Component
{
    public Action? Pressed { get; set; }

    /// <summary>The press ended on the button.</summary>
    public Action? Clicked { get; set; }

    /// <summary>The press ended elsewhere.</summary>
    public Action? Abandoned { get; set; }

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; private set; }

    internal void Press()
    {
        IsPressed = true;
        Pressed?.Invoke();
    }

    internal void Release(bool onButton)
    {
        IsPressed = false;
        (onButton ? Clicked : Abandoned)?.Invoke();
    }
}
