/*
 * Draws the game's name as a vector picture and puts it on a menu with a motto below. DrawLogo
 * walks through Letters once, when the class is initialised, and Add places that one shared
 * picture under whichever parent it is given. Static fields are initialised in the order they are
 * written, so Letters has to stay above Logo.
 */
using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>The game's name, in letters cut like the HUD's plates.</summary>
internal static class Title
{
    private const float LetterHeight = 130;
    /// <summary>
    /// Added to a letter's Width, which is how far the pen moves and not how far the outline
    /// reaches. The third letter moves it by 112 but reaches 131, which leaves 7 of the 26 free.
    /// </summary>
    private const float LetterGap = 26;
    private const float GlowRoom = 50;

    /// <summary>Each letter's width, and its outlines as x and y in turn.</summary>
    private static readonly (float Width, int[][] Outlines)[] Letters =
    [
        (128, [[0, 0, 98, 0, 128, 30, 128, 100, 98, 130, 0, 130], [26, 26, 87, 26, 102, 41, 102, 89, 87, 104, 26, 104]]),
        (130, [[30, 0, 130, 0, 130, 100, 100, 130, 0, 130, 0, 30], [41, 26, 104, 26, 104, 89, 89, 104, 26, 104, 26, 41]]),
        (112, [
            [0, 0, 100, 0, 126, 26, 126, 58, 103, 81, 131, 130, 100, 130, 74, 84, 26, 84, 26, 130, 0, 130],
            [26, 26, 89, 26, 100, 37, 100, 47, 89, 58, 26, 58],
        ]),
        (132, [[0, 0, 30, 0, 70, 96, 110, 0, 140, 0, 85, 130, 55, 130]]),
        (112, [
            [26, 0, 118, 0, 118, 26, 37, 26, 26, 37, 26, 52, 102, 52, 102, 78, 26, 78, 26, 104,
                118, 104, 118, 130, 0, 130, 0, 26],
        ]),
        (136, [[0, 0, 34, 0, 68, 44, 102, 0, 136, 0, 85, 65, 136, 130, 102, 130, 68, 86, 34, 130, 0, 130, 51, 65]]),
    ];

    private static readonly Picture Logo = DrawLogo();

    public static void Add(SceneObject parent)
    {
        parent.Image("Title", Logo, new Vector2(0, 330), Logo.Size);
        parent.Label("Motto", "Ten ships against a computer that looks ahead", new Vector2(0, 212), new Vector2(900, 44), 30)
            .Colored(Theme.Quiet);
    }

    private static VectorPicture DrawLogo()
    {
        var pen = new Vector2(GlowRoom);
        List<string> paths = [];
        foreach (var (width, outlines) in Letters)
        {
            // The lambda reads pen when it runs. AddRange runs it at once, so pen must not move
            // until this call is done.
            paths.AddRange(
                outlines.Select(outline => Shape.Polygon(outline.Chunk(2).Select(at => pen + new Vector2(at[0], at[1]))).Path));
            pen.X += width + LetterGap;
        }

        // Both layers share one path, so the blurred glow lies exactly behind the letters. The
        // picture takes off the gap after the last letter and adds GlowRoom at both ends: 750 of
        // widths, five gaps of 26 and 100 of margin make 980.
        var word = new Shape(string.Join(' ', paths));
        return new VectorPicture(
            pen.X - LetterGap + GlowRoom,
            LetterHeight + (2 * GlowRoom),
            word with { Fill = Theme.Accent.WithAlpha(0.6f), Blur = 16 },
            word with { Fill = Color.White, FillBottom = Color.Lerp(Theme.Accent, Theme.Text, 0.25f) });
    }
}
