using SkiaSharp;

namespace Stage.Desktop;

/// <summary>One line of white text at a font size in pixels, spaced by the stage's own metrics.</summary>
internal readonly record struct Lettering(ReadOnlyMemory<char> Text, Font Font, float FontSize, bool Outlined = false)
{
    // In font sizes: the room that letters may take beyond the baseline and its ends, and the pen of the outline.
    private const float Above = 1.05f;
    private const float Below = 0.35f;
    private const float Beside = 0.15f;
    private const float OutlineWidth = 0.2f;

    private static readonly SKColor OutlineColor = new(4, 8, 18);
    private static readonly Dictionary<Font, SKTypeface> Typefaces = [];

    /// <summary>The whole pixels that it is painted on, counted from the start of its baseline.</summary>
    public Rect Box => new(
        -MathF.Ceiling(Beside * FontSize),
        -MathF.Ceiling(Below * FontSize),
        MathF.Ceiling((Font.Measure(Text.Span) + Beside) * FontSize),
        MathF.Ceiling(Above * FontSize));

    public Bitmap Paint() => Bitmap.Paint(PixelSize.Round(Box.Size), PaintOn);

    public bool Equals(Lettering other) =>
        (Font, FontSize, Outlined) == (other.Font, other.FontSize, other.Outlined) && Text.Span.SequenceEqual(other.Text.Span);

    public override int GetHashCode() => HashCode.Combine(string.GetHashCode(Text.Span), FontSize);

    private static SKTypeface TypefaceOf(Font font)
    {
        if (!Typefaces.TryGetValue(font, out var typeface))
        {
            using var file = SKData.CreateCopy(font.File);
            Typefaces[font] = typeface = SKTypeface.FromData(file);
        }

        return typeface;
    }

    private void PaintOn(SKCanvas canvas)
    {
        using var font = new SKFont(TypefaceOf(Font), FontSize) { Subpixel = true, Hinting = SKFontHinting.Slight };
        var text = Text.Span;
        var (glyphs, pens) = (new ushort[text.Length], new SKPoint[text.Length]);
        var pen = new SKPoint(-Box.Min.X, Box.Max.Y);
        for (var i = 0; i < text.Length; i++)
        {
            (glyphs[i], pens[i]) = (font.GetGlyph(text[i]), pen);
            pen.X += Font.Advance(text[i]) * FontSize;
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, pens);
        using var line = builder.Build();
        if (Outlined)
        {
            using var outline = new SKPaint { Color = OutlineColor, IsAntialias = true, IsStroke = true };
            (outline.StrokeWidth, outline.StrokeJoin) = (OutlineWidth * FontSize, SKStrokeJoin.Round);
            canvas.DrawText(line, 0, 0, outline);
        }

        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(line, 0, 0, ink);
    }
}
