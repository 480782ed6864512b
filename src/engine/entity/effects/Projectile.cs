namespace YorvantilGame.Engine;

/// <summary>The ammunition of one ability: the ability holds the template, each unit its own counter.</summary>
public sealed class Projectile : DCopy<Projectile>
{
    public int? MaxUses { get; set; }
    public int? CurrentUsesAvailable { get; set; }
    public int UsesPerAttack { get; set; }

    /// <summary>Drones that survive an attack come back.</summary>
    public bool Drones { get; set; }

    public Projectile Copy() =>
        new() { MaxUses = MaxUses, CurrentUsesAvailable = CurrentUsesAvailable, UsesPerAttack = UsesPerAttack, Drones = Drones };

    public override string? ToString() =>
        YESS.Production ? null : $"[{CurrentUsesAvailable.Display()}/{MaxUses.Display()} Drones={Drones.Display()}]";
}
