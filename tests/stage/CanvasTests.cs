/*
 * Checks text wrapping, font data, and which element is hit or drawn at a point of the canvas.
 * Tests build small trees of images under World.Root, then ask Canvas.ElementAt for the front
 * element or Canvas.Collect for the drawn ones. Points are given in canvas units from the centre
 * and converted by Canvas.ToScreen, except in the anchor test, which measures back from the
 * screen's corner.
 */
namespace Stage.Tests;

public class CanvasTests : StageTest
{
    [Theory]
    [InlineData("one two six", "one two|six")]
    [InlineData("one\n\ntwo", "one||two")]
    [InlineData("one two    six", "one two|six")]
    [InlineData("one twoone two", "one|twoone|two")]
    [InlineData("mmmmmm", "mmmm|mm")]
    [InlineData("", "")]
    public void Text_wraps_at_blanks_and_line_ends_and_inside_a_word_only_when_it_must(string text, string expected)
    {
        // The label is one unit wider than "one two" at this size, so that text just fits on a
        // line and a further word does not.
        var label =
            new UiText { Text = text, FontSize = 20, Size = new Vector2((Font.Regular.Measure("one two") * 20) + 1, 100) };

        // A line is a start and a length within the original text, so blanks swallowed at a wrap
        // do not show up, while two line ends in a row leave an empty line between the bars.
        Assert.Equal(expected, string.Join('|', label.Lines.Select(line => text.Substring(line.Start, line.Length))));
    }

    [Fact]
    public void The_fonts_have_the_games_signs_and_real_widths()
    {
        Assert.All("∞•“”×’", sign => Assert.True(Font.Regular.Has(sign) && Font.Bold.Has(sign), $"{sign} is missing."));
        // A sign outside the font must be reported as absent, which shows that the check above can
        // fail.
        Assert.False(Font.Regular.Has('漢'));
        Assert.True(Font.Regular.Advance('W') > 2 * Font.Regular.Advance('i'));
        Assert.InRange(Font.Regular.CapHeight, 0.6f, 0.75f);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(3840, 2160)]
    [InlineData(2560, 1080)]
    public void An_anchored_element_is_hit_in_its_corner_on_any_screen(int width, int height)
    {
        Display.Size = new Vector2(width, height);
        var corner = World.Root.AddChild("Corner");
        corner.Add(new ScreenAnchor(Vector2.One));
        var image = corner.Add(new UiImage { Size = new Vector2(100), Pivot = Vector2.One, TakesPointer = true });
        Step();

        // The image reaches 100 units in from the corner, so 95 hits and 105 misses. Canvas.Scale
        // turns these units into screen pixels.
        Assert.Same(image, Canvas.ElementAt(Display.Size - new Vector2(95 * Canvas.Scale)));
        Assert.Null(Canvas.ElementAt(Display.Size - new Vector2(105 * Canvas.Scale)));
    }

    [Fact]
    public void A_higher_layer_is_in_front_but_only_inside_its_clip()
    {
        var lifted = World.Root.AddChild("Lifted");
        // The clip is centred and 100 wide, so it ends at 50: the point at 40 hits the front
        // image, the one at 60 falls through. Back is added later, so only the layer puts Front
        // before it.
        lifted.Add(new UiGroup { Layer = 1, ClipSize = new Vector2(100) });
        var front = lifted.AddChild("Front").Add(new UiImage { Size = new Vector2(500), TakesPointer = true });
        var back = World.Root.AddChild("Back").Add(new UiImage { Size = new Vector2(500), TakesPointer = true });

        Assert.Same(front, Canvas.ElementAt(Canvas.ToScreen(new Vector2(40, 0))));
        Assert.Same(back, Canvas.ElementAt(Canvas.ToScreen(new Vector2(60, 0))));
    }

    [Fact]
    public void A_covering_group_hides_what_it_is_drawn_over_until_it_is_switched_off()
    {
        var under = Put(World.Root, "Under", new Vector2(500));
        // The cover hides what is drawn before it, which means Under as an earlier sibling and
        // Behind through its lower layer, even though Behind is added later. Plate belongs to the
        // cover, Later follows it and Badge has a higher layer, so these three remain, listed from
        // back to front.
        var cover = World.Root.AddChild("Cover");
        cover.Add(new UiGroup { Covers = true });
        var plate = Put(cover, "Plate", new Vector2(100));
        var later = Put(World.Root, "Later", new Vector2(50));
        var lowered = World.Root.AddChild("Lowered");
        lowered.Add(new UiGroup { Layer = -1 });
        Put(lowered, "Behind", new Vector2(500));
        var lifted = World.Root.AddChild("Lifted");
        lifted.Add(new UiGroup { Layer = 1 });
        var badge = Put(lifted, "Badge", new Vector2(20));

        Assert.Equal([plate, later, badge], Shown());
        // The point at 200 lies inside Under, which reaches 250, but outside Plate, which reaches
        // 50. Hidden elements must not take the pointer either, so nothing is hit until the cover
        // is off.
        Assert.Null(Canvas.ElementAt(Canvas.ToScreen(new Vector2(200, 0))));

        cover.Active = false;
        Assert.Equal(under, Canvas.ElementAt(Canvas.ToScreen(new Vector2(200, 0))));
    }

    private static UiImage Put(SceneObject parent, string name, Vector2 size) =>
        parent.AddChild(name).Add(new UiImage { Size = size, TakesPointer = true });

    private static List<UiElement> Shown()
    {
        List<UiItem> shown = [];
        Canvas.Collect(shown);
        return [.. shown.Select(item => item.Element)];
    }
}
