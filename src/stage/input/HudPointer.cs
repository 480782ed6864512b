namespace Stage;

/// <summary>The one press that the HUD holds at a time, and the button under the pointer.</summary>
internal sealed class HudPointer
{
    private UiButton? hovered;
    private UiButton? pressed;

    public long? FingerID { get; private set; }

    public bool TryTake(InputEvent press)
    {
        if (Canvas.ElementAt(press.Point) is not { } element)
        {
            return false;
        }

        FingerID = press.FingerID;
        pressed = element.Owner.GetAbove<UiButton>();
        pressed?.Press();
        return true;
    }

    public void Continue(InputEvent happened)
    {
        if (happened.Kind is InputKind.Up or InputKind.Cancel)
        {
            var button = pressed;
            (FingerID, pressed) = (null, null);
            button?.Release(onButton: happened.Kind == InputKind.Up && ButtonAt(happened.Point) == button);
        }
    }

    public void Hover(Vector2? screenPoint)
    {
        hovered?.IsHovered = false;
        hovered = screenPoint is { } point ? ButtonAt(point) : null;
        hovered?.IsHovered = true;
    }

    private static UiButton? ButtonAt(Vector2 screenPoint) => Canvas.ElementAt(screenPoint)?.Owner.GetAbove<UiButton>();
}
