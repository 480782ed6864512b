namespace YorvantilGame.Engine;

/// <summary>Two saved numbers: one entry of a dictionary, or one member of a set in a dictionary.</summary>
public sealed class TwoNs : ISavedRecord, DCopy<TwoNs>
{
    public int One { get; set; }
    public int Two { get; set; }

    public TwoNs Copy() => (TwoNs)MemberwiseClone();

    void ISavedRecord.Exchange(IRecordXml xml)
    {
        One = xml.Attribute("a", One);
        Two = xml.Attribute("b", Two);
    }
}
