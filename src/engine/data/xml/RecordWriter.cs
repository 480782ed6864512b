/*
 * Writes a record tree through one shared XmlWriter: Element opens a tag, hands this writer to the
 * record's Exchange, then closes the tag. Numbers go through XmlConvert, so the text does not vary
 * with the player's culture.
 */
using System.Xml;

namespace YorvantilGame.Engine;

/// <summary>Writes saved records as XML. What is null is left out.</summary>
internal sealed class RecordWriter(XmlWriter writer) : IRecordXml
{
    public int Attribute(string name, int value)
    {
        Attribute(name, XmlConvert.ToString(value));
        return value;
    }

    public float Attribute(string name, float value)
    {
        Attribute(name, XmlConvert.ToString(value));
        return value;
    }

    public string? Attribute(string name, string? value)
    {
        if (value is not null)
        {
            // XmlWriter throws if the open element already has content, so a record must write its
            // attributes before its child elements.
            writer.WriteAttributeString(name, value);
        }

        return value;
    }

    public int Element(string name, int value)
    {
        writer.WriteElementString(name, XmlConvert.ToString(value));
        return value;
    }

    public T? Element<T>(string name, T? record)
        where T : class, ISavedRecord, new()
    {
        if (record is not null)
        {
            writer.WriteStartElement(name);
            record.Exchange(this);
            writer.WriteEndElement();
        }

        return record;
    }

    public List<T>? Elements<T>(string name, List<T>? records)
        where T : class, ISavedRecord, new()
    {
        // Items become sibling elements without a wrapper, so an empty list leaves no more trace
        // than a null one.
        records?.ForEach(record => Element(name, record));
        return records;
    }
}
