namespace YorvantilGame.Engine;

/// <summary>A factor on the damage of one ability.</summary>
public sealed class AttackBonus
{
    public int AbilityID { get; set; }

    /// <summary>A factor despite its name: 1 changes nothing.</summary>
    public float DamageBonusPercentage { get; set; } = 1;

    public override string? ToString() => YESS.Production ? null : $"[{AbilityID.Display()} x{DamageBonusPercentage.Display()}]";
}
