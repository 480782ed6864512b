namespace Stage;

/// <summary>Text that wraps at the width of its rectangle.</summary>
public sealed class UiText : UiElement
{
    private readonly List<TextLine> _lines = [];
    private (string? Text, Font? Font, float FontSize, float Width) _laidOut;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Regular;

    public float FontSize { get; set; } = 26;

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    /// <summary>Where the text sits in its rectangle: (0, 1) is the top left, (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            var wanted = (Text, Font, FontSize, StretchedSize.X);
            if (_laidOut != wanted)
            {
                _laidOut = wanted;
                TextWrapper.Wrap(Text, Font, FontSize, StretchedSize.X, _lines);
            }

            return _lines;
        }
    }

    /// <summary>The height that the wrapped text needs, before the object's scale.</summary>
    public float TextHeight => Lines.Count * FontSize * LineSpacing;

    public bool Fits => TextHeight <= StretchedSize.Y + 0.5f;

    /// <summary>The canvas point at which a line's baseline starts.</summary>
    public Vector2 Baseline(int lineIndex)
    {
        var spare = StretchedSize - new Vector2(Lines[lineIndex].Width, TextHeight);
        var lineMiddle = TextHeight - ((lineIndex + 0.5f) * FontSize * LineSpacing);
        var start = (spare * Alignment) + new Vector2(0, lineMiddle - (Font.CapHeight * FontSize / 2));
        return Bounds.Min + (start * Scale);
    }
}
