/*
 * Carries one player's standing as attributes a to e, in one Exchange for both directions.
 */
namespace YorvantilGame.Engine;

/// <summary>A saved player's team, score and colour.</summary>
public sealed class PlayerDataSimple : ISavedRecord
{
    /// <summary>
    /// The reader keeps the current value for a missing attribute, so this and TeamID come out as
    /// 1, the others as 0.
    /// </summary>
    public int PlayerID { get; set; } = 1;
    public int TeamID { get; set; } = 1;
    public int CurrentScore { get; set; }
    public int UnitsKilled { get; set; }
    public int Color { get; set; }

    void ISavedRecord.Exchange(IRecordXml xml)
    {
        PlayerID = xml.Attribute("a", PlayerID);
        TeamID = xml.Attribute("b", TeamID);
        CurrentScore = xml.Attribute("c", CurrentScore);
        UnitsKilled = xml.Attribute("d", UnitsKilled);
        Color = xml.Attribute("e", Color);
    }
}
