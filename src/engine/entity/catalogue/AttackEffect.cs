namespace YorvantilGame.Engine;

/// <summary>An effect that comes with an attack.</summary>
public sealed class AttackEffect
{
    public Effect? Effect { get; set; }

    public override string? ToString() => YESS.Production ? null : $"[{Effect}]";
}
