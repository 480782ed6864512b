namespace YorvantilGame.Engine;

/// <summary>The element of one record, being written or read, so that a record states its layout once for both.</summary>
/// <remarks>Writing returns the value given. Reading returns what the element holds, or the value given if it has none.</remarks>
internal interface IRecordXml
{
    int Attribute(string name, int value);

    float Attribute(string name, float value);

    string? Attribute(string name, string? value);

    int Element(string name, int value);

    T? Element<T>(string name, T? record)
        where T : class, ISavedRecord, new();

    /// <summary>One element for each entry, with none around them.</summary>
    List<T>? Elements<T>(string name, List<T>? records)
        where T : class, ISavedRecord, new();
}
