/*
 * Carries four integers as attributes a to d, in one Exchange for both directions. Copy is a plain
 * memberwise clone, which suffices because the members are all numbers.
 */
namespace YorvantilGame.Engine;

/// <summary>Four saved numbers.</summary>
public sealed class FourNs : ISavedRecord, DCopy<FourNs>
{
    public int One { get; set; }
    public int Two { get; set; }
    public int Three { get; set; }
    public int Four { get; set; }

    public FourNs Copy() => (FourNs)MemberwiseClone();

    void ISavedRecord.Exchange(IRecordXml xml)
    {
        One = xml.Attribute("a", One);
        Two = xml.Attribute("b", Two);
        Three = xml.Attribute("c", Three);
        Four = xml.Attribute("d", Four);
    }
}
