namespace Stage;

/// <summary>A stretch of a text that stands on one line.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>Breaks text at line ends and blanks, and inside a word only when the word is wider than a line.</summary>
internal static class TextWrapper
{
    public static void Wrap(string text, Font font, float fontSize, float width, List<TextLine> lines)
    {
        lines.Clear();
        for (var start = 0; start < text.Length;)
        {
            var rest = text.AsSpan(start);
            var length = LineLength(rest, font, width / fontSize);
            var shown = rest[..length].TrimEnd();
            lines.Add(new TextLine(start, shown.Length, font.Measure(shown) * fontSize));
            start += length;
        }
    }

    private static int LineLength(ReadOnlySpan<char> text, Font font, float room)
    {
        var afterLastBlank = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                return i + 1;
            }

            room -= font.Advance(text[i]);
            if (text[i] == ' ')
            {
                afterLastBlank = i + 1;
            }
            else if (room < 0 && i > 0)
            {
                return afterLastBlank > 0 ? afterLastBlank : i;
            }
        }

        return text.Length;
    }
}
