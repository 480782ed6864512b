namespace YorvantilGame.Engine;

/// <summary>A saved victory condition; its lists hold pairs of a player ID and one of that player's goals.</summary>
public sealed class VictoryWithOptionsSimple : ISavedRecord
{
    public int VictoryType { get; set; }
    public List<TwoNs>? OptIDsByPlayerID { get; set; }
    public List<TwoNs>? UnitIDsByPlayerID { get; set; }

    void ISavedRecord.Exchange(IRecordXml xml)
    {
        VictoryType = xml.Attribute("a", VictoryType);
        OptIDsByPlayerID = xml.Elements("b", OptIDsByPlayerID);
        UnitIDsByPlayerID = xml.Elements("c", UnitIDsByPlayerID);
    }
}
