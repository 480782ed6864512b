using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>Shows hover, press and the state that the game has given a button, in the HUD's palette.</summary>
public sealed class ButtonLook : Component
{
    private const float HoverSeconds = 0.09f;
    private float _hover;

    public required UiButton Pointer { get; init; }

    /// <summary>The image that the game colours white, green, yellow, pink or red to tell the button's state.</summary>
    public required UiImage Signal { get; init; }

    public required UiImage Sheen { get; init; }

    public required UiImage Edge { get; init; }

    public UiText? Label { get; set; }

    /// <summary>Shows the signal's picture.</summary>
    public UiImage? Icon { get; set; }

    public Color RestingEdge { get; set; } = Theme.Edge;

    private Color? State => Signal.Color.Clamped() switch
    {
        { R: 0, G: 1, B: 0 } => Theme.Chosen,
        { R: 1, G: 1, B: 0 } => Theme.Warning,
        { R: 1, G: < 1 } => Theme.Danger,
        var signal when signal == HUDButtonClickedEvent.Pink => Theme.Unavailable,
        _ => null,
    };

    protected override void Activated() => _hover = 0;

    protected override void Settle()
    {
        var step = FrameClock.DeltaSeconds / HoverSeconds;
        _hover = Math.Clamp(_hover + (Pointer.IsHovered ? step : -step), 0, 1);

        var state = State;
        var edge = state ?? Color.Lerp(RestingEdge, Theme.Accent, _hover);
        var glow = (state is null && RestingEdge == Theme.Edge ? 0 : 0.13f) + (0.16f * _hover) + (Pointer.IsPressed ? 0.14f : 0);
        Edge.Color = edge;
        Sheen.Color = edge.WithAlpha(glow);
        Sheen.Enabled = glow > 0;
        Label?.Color = state ?? Theme.Text;
        Icon?.Color = state ?? Color.White;
        Icon?.Picture = Signal.Picture;
    }
}
