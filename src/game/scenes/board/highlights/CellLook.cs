using Stage;

namespace Dorvex.Scenes;

/// <summary>How a kind of highlight is drawn.</summary>
/// <param name="Fill">The opacity of the glow inside the outline.</param>
/// <param name="Rises">Whether the highlight's value shows as height. Those that mark no gain or loss stay flat.</param>
internal sealed record CellLook(Color Color, float Fill, float LineWidth = 2.6f, bool Rises = false);
