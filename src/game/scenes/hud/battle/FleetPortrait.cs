using Dorvex.Engine;
using Stage;
using YorvantilGame.Engine;

namespace Dorvex.Scenes;

/// <summary>Shows a kind of ship in the colour that the human has when the picture comes on screen.</summary>
internal sealed class FleetPortrait(UiImage image, Archetype kind) : Component
{
    protected override void Activated() => image.Picture = Portraits.Of(kind, Players.Player1.Color);
}
