namespace YorvantilGame.Engine;

/// <summary>Ammunition spent or given back.</summary>
public sealed class AftermathProjectile : DCopy<AftermathProjectile>
{
    public int FromAbilityID { get; set; }

    /// <summary>The change of the stock: negative when ammunition is lost.</summary>
    public int Delta { get; set; }

    /// <summary>How many were fired: negative when ammunition is given back.</summary>
    public int ProjectilesUsed { get; set; }

    public AftermathProjectile Copy() => (AftermathProjectile)MemberwiseClone();

    public override string? ToString() =>
        YESS.Production ? null : $"[{FromAbilityID.Display()} Delta={Delta.Display()} Used={ProjectilesUsed.Display()}]";
}
