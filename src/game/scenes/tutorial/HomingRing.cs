using System.Numerics;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>Flies a HUD circle from where the script put it onto the button that the step waits for.</summary>
public sealed class HomingRing : Component
{
    private const float Clearance = 9;
    private const float ClosingRate = 14;

    private UiImage? _target;

    public required UiImage Image { get; init; }

    protected override void Activated() => _target = null;

    protected override void Settle()
    {
        // The tutorial moves on before the game handles the click, so the button is not yet there when the circle is shown.
        _target ??= FindButton(Y.Tutorial.CurrentStep.TargetButton);
        Image.Enabled = _target is not null;
        if (_target is null)
        {
            return;
        }

        var share = 1 - MathF.Exp(-ClosingRate * FrameClock.DeltaSeconds);
        Owner.Position = Vector3.Lerp(Owner.Position, new Vector3(_target.Bounds.Center, 0), share);
        Owner.LocalScale = Vector3.Lerp(Owner.LocalScale, Vector3.One, share);

        var swell = TutorialRings.Swell((float)(FrameClock.Seconds / TutorialRings.PulseSeconds % 1));
        Image.Size = _target.Size + new Vector2(2 * (Clearance + TutorialRings.Glow));
        Image.Picture = TutorialRings.OnHud(Image.Size);
        Image.Color = Color.White.WithAlpha(1 - (0.4f * swell));
    }

    private static UiImage? FindButton(string? name) => World.Root.AllInTree<HUDButtonClickedEvent>()
        .FirstOrDefault(button => button.Name == name && button.Owner.ActiveInScene)?.Look().Edge;
}
