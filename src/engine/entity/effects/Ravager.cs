/*
 * Holds an attack's damage number with an optional damage type and element, and prints them only
 * outside production.
 */
namespace YorvantilGame.Engine;

/// <summary>The damage that an attack deals.</summary>
public sealed class Ravager
{
    public int DirectDamage { get; set; }
    public DamageType? DamageTyped { get; set; }
    public Element? BasedOnElement { get; set; }

    public override string? ToString() => YESS.Production ? null : $"[{DirectDamage.Display()} {DamageTyped} {BasedOnElement}]";
}
