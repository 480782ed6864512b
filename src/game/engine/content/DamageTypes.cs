using YorvantilGame.Engine;

namespace Dorvex.Engine;

/// <summary>The kinds of damage, against which ships have separate defences.</summary>
public static class DamageTypes
{
    public static DamageType Energy { get; } = new() { DamageTypeID = 1, Name = "Energy" };
    public static DamageType Projectile { get; } = new() { DamageTypeID = 2, Name = "Missile" };
    public static DamageType Buff { get; } = new() { DamageTypeID = 3, Name = "Buff" };
}
