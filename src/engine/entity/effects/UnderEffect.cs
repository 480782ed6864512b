namespace YorvantilGame.Engine;

/// <summary>One effect in force on a unit or a block.</summary>
public sealed class UnderEffect : DCopy<UnderEffect>
{
    public int EffectID { get; set; }

    /// <summary>Null lasts as long as the aura or block that gives the effect.</summary>
    public int? TurnsRemaining { get; set; }

    public bool ReceivedFromAura { get; set; }
    public int? ReceiveAsAuraFromUnitID { get; set; }
    public bool AttachedToTerrain { get; set; }

    public UnderEffect Copy() => (UnderEffect)MemberwiseClone();

    public override string? ToString() => YESS.Production
        ? null
        : $"[{EffectID.Display()} Turns={TurnsRemaining.Display()} From={ReceiveAsAuraFromUnitID.Display()}]";
}
