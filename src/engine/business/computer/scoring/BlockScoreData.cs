namespace YorvantilGame.Engine;

/// <summary>What changes for a unit when it stands on one block instead of another.</summary>
public sealed class BlockScoreData : DCopy<BlockScoreData>
{
    /// <summary>The block entered.</summary>
    public int? BlockID { get; set; }

    public int? UnitID { get; set; }

    /// <summary>The weighted score, once it has been worked out.</summary>
    public float? Score { get; set; }

    public bool Revealed { get; set; }

    /// <summary>The block entered minus the block left.</summary>
    public float DeltaTerrainElevationFromCurrent { get; set; }

    /// <summary>The block left minus the block entered.</summary>
    public int DeltaTerrainDefenseBonus { get; set; }

    /// <summary>The block left minus the block entered.</summary>
    public int DeltaTerrainGrantsDamageBonus { get; set; }

    public Dictionary<YESS.StatType, int>? FromTerrainUnderStatBonus { get; set; }

    public Dictionary<YESS.StatType, int>? ToTerrainUnderStatBonus { get; set; }

    public bool CouldBeKilled { get; set; }

    public bool WillBeKilled { get; set; }

    /// <summary>The change of health to expect there: negative for damage.</summary>
    public float DamageToSelf { get; set; }

    public BlockScoreData Copy()
    {
        var copy = (BlockScoreData)MemberwiseClone();
        copy.FromTerrainUnderStatBonus = FromTerrainUnderStatBonus.CopyBasicType();
        copy.ToTerrainUnderStatBonus = ToTerrainUnderStatBonus.CopyBasicType();
        return copy;
    }

    public override string? ToString() => YESS.Production
        ? null
        : $"[Block={BlockID} Damage={DamageToSelf.Display()} Dies={CouldBeKilled.Display()} "
            + $"Revealed={Revealed.Display()} {Score.Display()}]";
}
