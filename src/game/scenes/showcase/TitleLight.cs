using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>While the title's ships are shown, moves the key light to the middle, where it reaches both fleets.</summary>
internal sealed class TitleLight : Component
{
    private static readonly Lighting Central = Backdrop.Lighting with { ToKey = Vector3.Normalize(new(-0.12f, 0.62f, 0.7f)) };

    private Camera? _camera;

    protected override void Activated()
    {
        _camera = Camera.Main;
        _camera?.Lighting = Central;
    }

    protected override void Deactivated() => _camera?.Lighting = Backdrop.Lighting;
}
