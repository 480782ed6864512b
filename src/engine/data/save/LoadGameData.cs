namespace YorvantilGame.Engine;

/// <summary>A whole saved game. In these records a flag is set when it is exactly 1, and an enumeration is its number.</summary>
public sealed class LoadGameData : ISavedRecord
{
    public MapSimple? Map { get; set; }
    public List<UnitSimple>? Units { get; set; }
    public int Level { get; set; }
    public int PlayerIDTurn { get; set; }
    public int HumanPlayerID { get; set; }

    /// <summary>The plays that the human has made in this turn.</summary>
    public int PlayerTurnsTaken { get; set; }

    public int CurrentTurn { get; set; }
    public VictoryWithOptionsSimple? VictoryWith { get; set; }

    /// <summary>A free tag for whoever saves.</summary>
    public string? Other { get; set; }

    public int OnlyStealthersAlive { get; set; }
    public List<PlayerDataSimple>? PlayerDatas { get; set; }

    public override string? ToString() =>
        YESS.Production ? null : $"[map {Map?.MapID}, turn {CurrentTurn}, {Units?.Count} units]";

    void ISavedRecord.Exchange(IRecordXml xml)
    {
        Level = xml.Attribute("c", Level);
        PlayerIDTurn = xml.Attribute("e", PlayerIDTurn);
        HumanPlayerID = xml.Attribute("f", HumanPlayerID);
        CurrentTurn = xml.Attribute("k", CurrentTurn);
        Other = xml.Attribute("n", Other);
        OnlyStealthersAlive = xml.Attribute("o", OnlyStealthersAlive);
        PlayerTurnsTaken = xml.Element("h", PlayerTurnsTaken);
        Map = xml.Element("a", Map);
        Units = xml.Elements("b", Units);
        VictoryWith = xml.Element("m", VictoryWith);
        PlayerDatas = xml.Elements("p", PlayerDatas);
    }
}
