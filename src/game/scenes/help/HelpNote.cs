/*
 * Holds the content of one help note and draws it as a panel, with the sign in a strip on the left
 * and the title above the text on the right.
 */
using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>One thing that the help explains: a sign, a title and a few lines.</summary>
/// <param name="Mark">Drawn over the sign, in its own colours.</param>
internal sealed record HelpNote(Picture Sign, Color Color, string Title, string Text, Picture? Mark = null)
{
    private const float SignRoom = 108;
    private const float TitleHeight = 36;
    private const float Padding = 18;

    public void AddTo(SceneObject parent, Vector2 at, Vector2 size)
    {
        var note = parent.Image(Title, Plates.Panel(size), at, size).Owner;
        // Positions count from the panel's middle: at a width of 600 the sign's centre is at -246,
        // the middle of the left strip of 108.
        var signAt = new Vector2((SignRoom - size.X) / 2, 0);
        note.Image("Sign", Sign, signAt, new Vector2(64), Color);
        if (Mark is not null)
        {
            note.Image("Mark", Mark, signAt, new Vector2(42));
        }

        var room = size - new Vector2(SignRoom + Padding, 2 * Padding);
        // Centres the text between strip and right padding: at a width of 600 it runs from -192 to
        // 282.
        var middle = (SignRoom - Padding) / 2;
        note.Label("Title", Title, new Vector2(middle, (room.Y - TitleHeight) / 2), room with { Y = TitleHeight })
            .Bold().Aligned(Align.Left);
        note.Label("Text", Text, new Vector2(middle, -TitleHeight / 2), room - new Vector2(0, TitleHeight), fontSize: 24)
            .Colored(Theme.Quiet).Aligned(Align.TopLeft);
    }
}
