using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>The thumb that shows how much of a sheet is in view, and how far it has been scrolled.</summary>
internal sealed class ScrollBar(Sheet sheet, float viewHeight) : Component
{
    private const float Width = 6;

    public static void Add(SceneObject parent, Vector2 at, Sheet sheet, float viewHeight)
    {
        var track = parent.Image("ScrollBar", null, at, new Vector2(Width, viewHeight), Theme.Edge.WithAlpha(0.5f));
        var length = viewHeight * viewHeight / sheet.Height;
        track.Owner.Image("Thumb", null, Vector2.Zero, new Vector2(Width, length), Theme.Accent)
            .Owner.Add(new ScrollBar(sheet, viewHeight));
    }

    protected override void Settle()
    {
        var middleOfView = (sheet.Content.LocalPosition.Y + (viewHeight / 2)) / sheet.Height;
        Owner.LocalPosition = new Vector3(0, (0.5f - middleOfView) * viewHeight, 0);
    }
}
