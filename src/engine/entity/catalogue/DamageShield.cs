namespace YorvantilGame.Engine;

/// <summary>Marks a kind of unit as shielded.</summary>
public sealed class DamageShield
{
    public override string? ToString() => YESS.Production ? null : $"[{nameof(DamageShield)}]";
}
