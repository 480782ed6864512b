/*
 * Defines the effects as shared records and indexes them by ID. The two shields come from one
 * factory, which varies the ID, the name and the damage type. A new effect has to stand above the
 * dictionary and be listed in its array, because static initializers run in textual order.
 */
using YorvantilGame.Engine;

namespace Dorvex.Engine;

/// <summary>What cloaking, shields and building starfighters do to a ship.</summary>
public static class Effects
{
    public static Effect Stealth { get; } = new()
    {
        EffectID = 1,
        Name = "Stealth",
        BasedOnElement = Elements.Stealth,
        BonusBaneStat = YESS.StatType.ConcealmentLevel,
        BonusBaneValue = 1,
        BreaksOnDamage = true,
    };

    public static Effect AntiProjectile { get; } = Shield(2, "Anti-Missile", against: DamageTypes.Projectile);
    public static Effect AntiEnergy { get; } = Shield(3, "Anti-Energy", against: DamageTypes.Energy);

    public static Effect BuildStarfighter { get; } = new()
    {
        EffectID = 4,
        Name = "Build Starfighter",
        BasedOnElement = Elements.Physical,
        AbilityID_CircularRefThatMustBeHardcoded = Abilitys.StarFighterID,
        BonusBaneStat = YESS.StatType.CurrentAttackUsage,
        BonusBaneValue = 4,
    };

    public static Dictionary<int, Effect> EffectsByID { get; } =
        new[] { Stealth, AntiProjectile, AntiEnergy, BuildStarfighter }.ToDictionary(effect => effect.EffectID);

    /// <summary>
    /// The extra field says which defence the bonus of 2 applies to: Anti-Missile carries 2 there,
    /// the ID of Projectile, and Anti-Energy carries 1.
    /// </summary>
    private static Effect Shield(int id, string name, DamageType against) => new()
    {
        EffectID = id,
        Name = name,
        DescribeUnderEffect = $"{name} Shield",
        BasedOnElement = Elements.Physical,
        BonusBaneStat = YESS.StatType.DefenceToDamageType,
        BonusBaneStatExtra = against.DamageTypeID,
        BonusBaneValue = 2,
    };
}
