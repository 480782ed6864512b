namespace YorvantilGame.Device;

/// <summary>What an ability use tells its victims' views: when the hit arrives, and what magic it leaves on them.</summary>
public sealed class SUCAttackResponse : DCopy<SUCAttackResponse>
{
    public bool HasMagic { get; set; }
    public MagicController? MagicAttackedBy { get; set; }
    public int AbilityHitArrivesAfterFrames { get; set; }

    public SUCAttackResponse Copy() => (SUCAttackResponse)MemberwiseClone();
}
