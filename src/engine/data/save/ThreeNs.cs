/*
 * Carries three integers as attributes a to c, in one Exchange for both directions; a memberwise
 * clone copies them fully.
 */
namespace YorvantilGame.Engine;

/// <summary>Three saved numbers.</summary>
public sealed class ThreeNs : ISavedRecord, DCopy<ThreeNs>
{
    public int One { get; set; }
    public int Two { get; set; }
    public int Three { get; set; }

    public ThreeNs Copy() => (ThreeNs)MemberwiseClone();

    void ISavedRecord.Exchange(IRecordXml xml)
    {
        One = xml.Attribute("a", One);
        Two = xml.Attribute("b", Two);
        Three = xml.Attribute("c", Three);
    }
}
