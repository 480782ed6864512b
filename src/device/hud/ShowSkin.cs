/*
 * Draws a window with one toggle for each style of the skin, laid out in rows from left to right.
 * The layout is worked out anew in each GuiPass from the display's size, so it follows a resize.
 */
namespace YorvantilGame.Device;

/// <summary>A debug view that shows every style of a GUI skin as a toggle.</summary>
public sealed class ShowSkin : Component
{
    private static readonly Vector2 Margin = new(30, 20);
    private static readonly Vector2 Gap = new(20, 15);

    public required GuiSkin skin { get; set; }

    public float elemWidth { get; set; } = 100;

    public float elemHeight { get; set; } = 30;

    public Picture? testIcon { get; set; }

    public bool testBool { get; set; }

    protected override void GuiPass()
    {
        Gui.Skin = skin;
        var window = skin.Style("window");
        var size = new Vector2(elemWidth, elemHeight);
        var lastColumnAt = Display.Size.X - elemWidth - (2 * Gap.X) - window.Padding.Right;
        var offset = Vector2.Zero;

        Gui.BeginGroup(Margin, Display.Size - (2 * Margin), skin.Name, window);
        foreach (var style in skin.Styles)
        {
            var corner = offset + new Vector2(window.Padding.Left, window.Padding.Top);
            // The toggles share testBool, so switching one shows in the others too.
            testBool = Gui.Toggle(corner, size, testBool, style.Name.ToUpperInvariant(), testIcon, style);
            offset.X += size.X + Gap.X;
            // With a width of 100, a display 1000 wide and a right padding of 10, the limit is
            // 850: offsets run 0, 120 and so on to 840, and 960 starts a new row.
            if (offset.X > lastColumnAt)
            {
                offset = new Vector2(0, offset.Y + size.Y + Gap.Y);
            }
        }

        Gui.EndGroup();
    }
}
