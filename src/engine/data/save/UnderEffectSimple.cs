/*
 * Carries one active effect, its remaining turns and its source as attributes a to g. Nullable
 * numbers are split into a value and a HasValue flag, because each attribute holds a plain number.
 */
namespace YorvantilGame.Engine;

/// <summary>A saved effect on a unit or a block.</summary>
public sealed class UnderEffectSimple : ISavedRecord, DCopy<UnderEffectSimple>
{
    public int EffectID { get; set; }
    public int TurnsRemaining { get; set; }
    /// <summary>
    /// With 0 here TurnsRemaining means nothing; with 1, a TurnsRemaining of 0 is a real count.
    /// </summary>
    public int TurnsRemainingHasValue { get; set; }
    public int ReceivedFromAura { get; set; }
    public int ReceiveAsAuraFromUnitID { get; set; }
    /// <summary>
    /// Guards ReceiveAsAuraFromUnitID in the same way, so that unit ID 0 differs from no unit.
    /// </summary>
    public int ReceiveAsAuraFromUnitIDHasValue { get; set; }
    public int ReceivedFromTerrain { get; set; }

    public UnderEffectSimple Copy() => (UnderEffectSimple)MemberwiseClone();

    void ISavedRecord.Exchange(IRecordXml xml)
    {
        EffectID = xml.Attribute("a", EffectID);
        TurnsRemaining = xml.Attribute("b", TurnsRemaining);
        TurnsRemainingHasValue = xml.Attribute("c", TurnsRemainingHasValue);
        ReceivedFromAura = xml.Attribute("d", ReceivedFromAura);
        ReceiveAsAuraFromUnitID = xml.Attribute("e", ReceiveAsAuraFromUnitID);
        ReceiveAsAuraFromUnitIDHasValue = xml.Attribute("f", ReceiveAsAuraFromUnitIDHasValue);
        ReceivedFromTerrain = xml.Attribute("g", ReceivedFromTerrain);
    }
}
