namespace YorvantilGame.Engine;

/// <summary>How well a kind of unit resists one element.</summary>
public sealed class ArchetypeDefenceToElementType
{
    public int ArchetypeID { get; set; }
    public Element? BasedOnElementType { get; set; }
    public int DefenceLevel { get; set; }

    public override string? ToString() => YESS.Production ? null : $"[{BasedOnElementType} Defence={DefenceLevel.Display()}]";
}
