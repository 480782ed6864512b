/*
 * Turns an XML element into a record. Read creates the record and passes a reader to its Exchange,
 * which asks for each member by name; nested records and lists call Read again for their own
 * elements. A missing name leaves the member's initial value.
 */
using System.Xml;
using System.Xml.Linq;

namespace YorvantilGame.Engine;

/// <summary>Reads a saved record from its element, passing over names that the record does not know.</summary>
internal sealed class RecordReader(XElement element) : IRecordXml
{
    public static T Read<T>(XElement element)
        where T : class, ISavedRecord, new()
    {
        var record = new T();
        record.Exchange(new RecordReader(element));
        return record;
    }

    /// <summary>
    /// The cast gives null for a missing attribute, but throws if the text is not a number.
    /// </summary>
    public int Attribute(string name, int value) => (int?)element.Attribute(name) ?? value;

    public float Attribute(string name, float value) => (float?)element.Attribute(name) ?? value;

    public string? Attribute(string name, string? value) => (string?)element.Attribute(name) ?? value;

    /// <summary>
    /// An element with children is refused because the cast would join their texts: children
    /// holding 1 and 2 would read as 12.
    /// </summary>
    public int Element(string name, int value) => element.Element(name) switch
    {
        null => value,
        { HasElements: true } => throw new XmlException($"The element {name} must hold a number."),
        var number => (int)number,
    };

    public T? Element<T>(string name, T? record)
        where T : class, ISavedRecord, new() =>
        element.Element(name) is { } child ? Read<T>(child) : record;

    /// <summary>
    /// Entries have no enclosing element, so an empty list looks the same as a missing one and
    /// gives back the value passed in.
    /// </summary>
    public List<T>? Elements<T>(string name, List<T>? records)
        where T : class, ISavedRecord, new() =>
        element.Element(name) is null ? records : [.. element.Elements(name).Select(Read<T>)];
}
