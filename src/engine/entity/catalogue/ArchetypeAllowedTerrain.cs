namespace YorvantilGame.Engine;

/// <summary>What one kind of terrain costs and gives one kind of unit.</summary>
public sealed class ArchetypeAllowedTerrain : DCopy<ArchetypeAllowedTerrain>
{
    public bool Allowed { get; set; } = true;
    public int MoveCost { get; set; }
    public bool AllowedToStartOn { get; set; } = true;
    public int GainsDefenceBonus { get; set; }

    /// <summary>Damage bonuses for abilities used from this terrain, by ability ID.</summary>
    public Dictionary<int, AttackBonus>? GrantsBonus { get; set; }

    /// <summary>The damage bonuses as one number, for the computer to compare blocks by.</summary>
    public int GrantsBonusSum { get; set; }

    public ArchetypeAllowedTerrain Copy()
    {
        var copy = (ArchetypeAllowedTerrain)MemberwiseClone();
        copy.GrantsBonus = GrantsBonus.CopyBasicType();
        return copy;
    }

    public override string? ToString() => YESS.Production ? null : $"[Allowed={Allowed.Display()} Cost={MoveCost.Display()}]";
}
