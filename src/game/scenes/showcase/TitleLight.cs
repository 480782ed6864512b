using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>While the title's ships are shown, moves the key light to the middle, so that it reaches both sides of the screen.</summary>
internal sealed class TitleLight : Component
{
    private static readonly Lighting Central = Backdrop.Lighting with { ToKey = Vector3.Normalize(new Vector3(-0.12f, 0.62f, 0.7f)) };

    private Camera? _camera;

    protected override void Activated()
    {
        _camera = Camera.Main;
        _camera?.Lighting = Central;
    }

    protected override void Deactivated() => _camera?.Lighting = Backdrop.Lighting;
}
