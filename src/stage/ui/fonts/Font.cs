using System.Buffers.Binary;

namespace Stage;

/// <summary>
/// An embedded TrueType font. The stage reads its metrics itself, so text wraps alike with and without a window.
/// </summary>
public sealed class Font
{
    private readonly byte[] _file;
    private readonly Dictionary<char, float> _advanceByCharacter = [];
    private readonly float _unitsPerEm;
    private readonly float _missingAdvance;

    private Font(string resourceName)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resourceName)
            ?? throw new InvalidOperationException($"The font {resourceName} is not embedded.");
        _file = new byte[stream.Length];
        stream.ReadExactly(_file);

        _unitsPerEm = Word(Table("head"u8) + 18);
        CapHeight = Word(Table("OS/2"u8) + 88) / _unitsPerEm;
        _missingAdvance = GlyphAdvance(0);
        ReadCharacterMap();
    }

    public static Font Regular { get; } = new("Play-Regular.ttf");

    public static Font Bold { get; } = new("Play-Bold.ttf");

    public ReadOnlySpan<byte> File => _file;

    /// <summary>The height of a capital letter, in font sizes.</summary>
    public float CapHeight { get; }

    public bool Has(char character) => _advanceByCharacter.ContainsKey(character);

    /// <summary>How far the pen moves on after a character, in font sizes.</summary>
    public float Advance(char character) => _advanceByCharacter.GetValueOrDefault(character, _missingAdvance);

    /// <summary>The width of one line, in font sizes.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
        {
            width += Advance(character);
        }

        return width;
    }

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_file.AsSpan(offset));

    private int Offset(int offset) => BinaryPrimitives.ReadInt32BigEndian(_file.AsSpan(offset));

    private int Table(ReadOnlySpan<byte> tag)
    {
        var entry = 12;
        while (!_file.AsSpan(entry, 4).SequenceEqual(tag))
        {
            entry += 16;
        }

        return Offset(entry + 8);
    }

    private float GlyphAdvance(int glyph)
    {
        var lastWithOwnAdvance = Word(Table("hhea"u8) + 34) - 1;
        return Word(Table("hmtx"u8) + (4 * Math.Min(glyph, lastWithOwnAdvance))) / _unitsPerEm;
    }

    /// <summary>Reads the format 4 map: four parallel arrays that give each run of characters its glyphs.</summary>
    private void ReadCharacterMap()
    {
        var maps = Table("cmap"u8);
        var map = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Offset(maps + 8 + (8 * i))).First(at => Word(at) == 4);
        var arrayBytes = Word(map + 6);
        for (var lastAt = map + 14; lastAt < map + 14 + arrayBytes; lastAt += 2)
        {
            var firstAt = lastAt + arrayBytes + 2;
            var (first, shift, listAt) = (Word(firstAt), Word(firstAt + arrayBytes), firstAt + (2 * arrayBytes));
            for (var code = first; code <= Word(lastAt); code++)
            {
                var listed = Word(listAt) == 0 ? code : Word(listAt + Word(listAt) + (2 * (code - first)));
                if (listed != 0 && (ushort)(listed + shift) is > 0 and var glyph)
                {
                    _advanceByCharacter[(char)code] = GlyphAdvance(glyph);
                }
            }
        }
    }
}
