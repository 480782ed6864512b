namespace YorvantilGame.Engine;

/// <summary>How well a kind of unit resists one damage type.</summary>
public sealed class ArchetypeDefenceToDamageType
{
    public int ArchetypeID { get; set; }
    public DamageType? DamageType { get; set; }
    public int DefenceLevel { get; set; }

    public override string? ToString() => YESS.Production ? null : $"[{DamageType} Defence={DefenceLevel.Display()}]";
}
