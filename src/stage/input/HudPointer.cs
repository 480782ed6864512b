/*
 * Keeps a press that lands on a HUD element away from the scene. TryTake claims the finger, and
 * Continue gives it up on Up or Cancel. Hover moves the hover flag from button to button,
 * independently of that press.
 */
namespace Stage;

/// <summary>The one press that the HUD holds at a time, and the button under the pointer.</summary>
internal sealed class HudPointer
{
    private UiButton? _hovered;
    private UiButton? _pressed;

    public long? FingerID { get; private set; }

    public bool TryTake(InputEvent press)
    {
        if (Canvas.ElementAt(press.Point) is not { } element)
        {
            return false;
        }

        FingerID = press.FingerID;
        // With no button above the element this is null, yet the finger still counts as taken.
        _pressed = element.Owner.GetAbove<UiButton>();
        _pressed?.Press();
        return true;
    }

    public void Continue(InputEvent happened)
    {
        if (happened.Kind is InputKind.Up or InputKind.Cancel)
        {
            // Cleared first, so whatever Release sets off finds no press held.
            var button = _pressed;
            (FingerID, _pressed) = (null, null);
            button?.Release(onButton: happened.Kind == InputKind.Up && ButtonAt(happened.Point) == button);
        }
    }

    public void Hover(Vector2? screenPoint)
    {
        _hovered?.IsHovered = false;
        _hovered = screenPoint is { } point ? ButtonAt(point) : null;
        _hovered?.IsHovered = true;
    }

    private static UiButton? ButtonAt(Vector2 screenPoint) => Canvas.ElementAt(screenPoint)?.Owner.GetAbove<UiButton>();
}
