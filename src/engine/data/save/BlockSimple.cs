/*
 * Carries one block's state to and from XML. Exchange hands each member to the XML side and stores
 * what comes back, so one layout serves writing and reading.
 */
namespace YorvantilGame.Engine;

/// <summary>A saved block.</summary>
public sealed class BlockSimple : ISavedRecord
{
    public int BlockID { get; set; }
    public int TerrainTypeID { get; set; }
    public float TerrainRotation { get; set; }
    public List<UnderEffectSimple>? UnderEffects { get; set; }

    public override string? ToString() => YESS.Production ? null : $"[block {BlockID}, terrain {TerrainTypeID}]";

    void ISavedRecord.Exchange(IRecordXml xml)
    {
        BlockID = xml.Attribute("a", BlockID);
        TerrainTypeID = xml.Attribute("b", TerrainTypeID);
        TerrainRotation = xml.Attribute("c", TerrainRotation);
        // Stays null after reading if the block has no d element.
        UnderEffects = xml.Elements("d", UnderEffects);
    }
}
