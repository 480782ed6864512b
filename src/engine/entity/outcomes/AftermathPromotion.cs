/*
 * Records a promotion as a pair of archetype IDs; both are plain integers, so the shallow
 * memberwise copy is fully independent.
 */
namespace YorvantilGame.Engine;

/// <summary>A unit's change into another kind.</summary>
public sealed class AftermathPromotion : DCopy<AftermathPromotion>
{
    public int FromArchetypeID { get; set; }
    public int ToArchetypeID { get; set; }

    public AftermathPromotion Copy() => (AftermathPromotion)MemberwiseClone();

    public override string? ToString() => YESS.Production ? null : $"[{FromArchetypeID.Display()}>{ToArchetypeID.Display()}]";
}
