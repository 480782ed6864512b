using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace YorvantilGame.Engine;

/// <summary>Turns a saved game into its text, one line of XML without declaration or namespaces, and back.</summary>
public static class XXX
{
    private const string GameRoot = "LoadGameData";
    private const string BoardRoot = "MapSimple";
    private const int DeepestElement = 16;

    private static readonly XmlWriterSettings Settings = new() { OmitXmlDeclaration = true, Indent = false };
    private static readonly XmlReaderSettings ReaderSettings = new() { DtdProcessing = DtdProcessing.Prohibit };

    [return: NotNullIfNotNull(nameof(message))]
    public static string? SerializeLoadGameData(LoadGameData? message)
    {
        if (message is null)
        {
            return null;
        }

        var text = new StringBuilder();
        using (var writer = XmlWriter.Create(text, Settings))
        {
            new RecordWriter(writer).Element(GameRoot, message);
        }

        var xml = text.ToString();
        Lo.g(Lo.T.Scene, nameof(SerializeLoadGameData), xml);
        return xml;
    }

    /// <summary>The record in the text; null if there is no text.</summary>
    /// <exception cref="SavedGameException">The text is not the XML of a saved game.</exception>
    public static LoadGameData? DeserializeLoadGameData(string? xml)
    {
        Lo.g(Lo.T.Scene, nameof(DeserializeLoadGameData), xml);
        return string.IsNullOrEmpty(xml) ? null : Read<LoadGameData>(xml, GameRoot);
    }

    /// <summary>A board that is stored by itself, laid out as in a saved game.</summary>
    /// <exception cref="SavedGameException">The text is not the XML of a board.</exception>
    public static MapSimple DeserializeMapSimple(string xml)
    {
        Lo.g(Lo.T.Social, nameof(DeserializeMapSimple), xml);
        return Read<MapSimple>(xml, BoardRoot);
    }

    private static T Read<T>(string xml, string rootName)
        where T : class, ISavedRecord, new()
    {
        try
        {
            RefuseDeepNesting(xml);
            using var reader = XmlReader.Create(new StringReader(xml), ReaderSettings);
            var root = XElement.Load(reader);
            return root.Name == rootName ? RecordReader.Read<T>(root) : throw new XmlException("Wrong root element.");
        }
        catch (Exception cause) when (cause is XmlException or FormatException or OverflowException)
        {
            throw new SavedGameException("its text is damaged", cause);
        }
    }

    /// <summary>Building a tree takes time by the square of its depth, so a deep one would freeze the game.</summary>
    private static void RefuseDeepNesting(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml), ReaderSettings);
        while (reader.Read())
        {
            if (reader.Depth > DeepestElement)
            {
                throw new XmlException("Elements are nested too deeply.");
            }
        }
    }
}
