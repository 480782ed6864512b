namespace YorvantilGame.Engine;

/// <summary>A change to one stat, with how long it lasts and what ends it.</summary>
public sealed class Effect
{
    public int EffectID { get; set; }
    public string? Name { get; set; }
    public string? DescribeUnderEffect { get; set; }
    public Element? BasedOnElement { get; set; }

    /// <summary>The ability whose ammunition this effect refills.</summary>
    public int? AbilityID_CircularRefThatMustBeHardcoded { get; set; }

    public YESS.StatType BonusBaneStat { get; set; }
    public int? BonusBaneStatExtra { get; set; }
    public int? BonusBaneValue { get; set; }

    /// <summary>Null lasts until the effect is taken away.</summary>
    public int? LastsForTurns { get; set; }

    /// <summary>Ends when its unit uses any ability but a move.</summary>
    public bool BreaksOnDamage { get; set; }

    public bool BreaksOnMoving { get; set; }

    public override string? ToString() => DisplayExtension.Named(EffectID, Name);
}
