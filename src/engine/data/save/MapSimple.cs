namespace YorvantilGame.Engine;

/// <summary>A saved board: its kind, and what can differ between two boards of that kind.</summary>
public sealed class MapSimple : ISavedRecord
{
    public int MapID { get; set; }
    public List<BlockSimple>? Blocks { get; set; }

    void ISavedRecord.Exchange(IRecordXml xml)
    {
        MapID = xml.Attribute("a", MapID);
        Blocks = xml.Elements("b", Blocks);
    }
}
