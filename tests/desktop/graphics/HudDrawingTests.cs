/*
 * Draws canvas elements in a test window and checks the captured pixels against points worked out
 * from the canvas or from the text layout. Put hangs each element on an object of its own under
 * the world's root, Look returns a frame, and Canvas converts between canvas units and pixels,
 * which lets the same points serve windows of different shapes.
 */
using static Stage.Desktop.Tests.Pixels;

namespace Stage.Desktop.Tests;

public class HudDrawingTests
{
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1260, 540)]
    public void ImagesAreUprightFilledClippedAndFadedAtAnyAspect(int width, int height)
    {
        using var test = new TestWindow(new PixelSize(width, height));
        Put(new(-860, 440), new UiImage { Picture = Flag(), Size = new(200), FillAmount = 0.5f });
        Put(new(860, -440), new UiImage { Size = new(200) }).Owner.Add(new UiGroup { ClipSize = new(200, 100), Opacity = 0.5f });
        Put(new(0, 0), new UiImage { Size = new(400), Color = Blue });
        Put(new(0, 0), new UiImage { Size = new(400), Picture = new ModelPicture(1, 1, StudioWithAHighRedBall) });

        var frame = test.Look();

        frame.Shows(Red, Canvas.ToScreen(new(-950, 530)));
        // The flag spans x from -960 to -760 and, half filled, ends at -860: -870 is still green
        // and -850 already black.
        frame.Shows(Green, Canvas.ToScreen(new(-870, 350)));
        frame.Shows(Color.Black, Canvas.ToScreen(new(-850, 350)));
        // The clip leaves y from -490 to -390, so -480 shows white at half opacity and -500 shows
        // nothing.
        frame.Shows(new Color(0.5f, 0.5f, 0.5f), Canvas.ToScreen(new(950, -480)));
        frame.Shows(Color.Black, Canvas.ToScreen(new(950, -500)));
        frame.Shows(Red, Canvas.ToScreen(new(0, 100)));
        // The studio's picture must be transparent around the ball, or the blue image beneath
        // could not show here.
        frame.Shows(Blue, Canvas.ToScreen(new(0, -100)));
    }

    [Fact]
    public void TextStandsWhereTheStageLaidItOutAndFollowsChanges()
    {
        using var test = new TestWindow();
        var text = Put(new(300, 200), new UiText { Text = "old", Size = new(400, 200), FontSize = 60 });
        // Draws the old text first, so that the change has to replace something already drawn.
        test.Look();
        text.Text = "HEH HEH HEH HEH";

        var ink = test.Look().Where(color => color.R > 0.5f).ConvertAll(Canvas.FromScreen);

        Assert.Equal(2, text.Lines.Count);
        // H and E stand on the baseline and reach the cap height, so the lowest ink gives the
        // second line's baseline and the highest the top of the first line.
        Assert.Equal(text.Baseline(1).Y, ink.Min(point => point.Y), tolerance: 2);
        Assert.Equal(text.Baseline(0).Y + (text.Font.CapHeight * text.FontSize), ink.Max(point => point.Y), tolerance: 2);
        Assert.InRange(ink.Min(point => point.X) - text.Baseline(0).X, 0, 8);
        Assert.InRange(text.Baseline(0).X + text.Lines[0].Width - ink.Max(point => point.X), 0, 8);
    }

    private static T Put<T>(Vector2 place, T element)
        where T : UiElement => World.Root.AddChild("Element", new Vector3(place, 0)).Add(element);

    private static SceneObject StudioWithAHighRedBall()
    {
        var studio = new SceneObject("Studio");
        studio.Add(new Camera());
        var ball = studio.AddChild("Ball", new Vector3(0, 30, 100));
        ball.LocalScale = new Vector3(15);
        ball.Add(new MeshRenderer(Meshes.Sphere, new Material { Lit = false, Color = Red }));
        return studio;
    }
}
