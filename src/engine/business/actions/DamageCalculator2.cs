/*
 * Computes one target's health change and the ammunition spent on it. DamagePoints first settles
 * defence and power, then the salvo, whose size multiplies the power, and last turns the power
 * into damage or repair. That order matters, since the salvo's losses depend on the capped
 * defence.
 */
namespace YorvantilGame.Engine;

/// <summary>The formula for what one attack or repair does to one target, and what it costs in ammunition.</summary>
public static class DamageCalculator2
{
    /// <summary>Against this defence, or more, a hit does only the least damage.</summary>
    private const int FullDefence = 10;

    private const int LeastDamage = 1;

    /// <summary>The change of the target's health. Terrain and height count only when both blocks are given.</summary>
    public static YESS.Delta DamagePoints(
        Unit attacker,
        Block? attackingFromBlock,
        Unit target,
        Block? targetOnBlock,
        Ability ability,
        Action action,
        Ravager ravager,
        bool areFriends,
        Projectile? projectiles,
        out AftermathProjectile? projectilesAA)
    {
        // At most one of these two is true, as they need opposite values of areFriends. If neither
        // is, the health change is 0.
        var harms = action.AffectEnemies && !areFriends;
        var repairs = action.AffectFriends && areFriends;

        var defence = DefenceAgainst(ravager, target);
        float power = ravager.DirectDamage;
        if (attackingFromBlock is { } from && targetOnBlock is { } to)
        {
            defence += target.Archetype.TerrainRuleFor(to)?.GainsDefenceBonus ?? 0;
            power *= TerrainFactor(attacker, from, ability);
            // Height is added after the terrain factor and only to harm: power 6, factor 1.5 and a
            // rise of 2 give 6 * 1.5 + 2 = 11. The salvo size then multiplies that whole sum.
            power = harms ? power + from.Elevation - to.Elevation : power;
        }

        defence = Math.Min(defence, FullDefence);
        projectilesAA = projectiles is null ? null : Salvo(attacker, ability, projectiles, ravager, defence);
        power *= projectilesAA?.ProjectilesUsed ?? 1;

        var health = harms ? -Damage(power, defence) : repairs ? Repair(power, target) : 0;
        return new YESS.Delta(health, 0, 0);
    }

    /// <summary>
    /// Defences against type and element add up, bonuses included. BaseDefense counts only when
    /// that sum is 0.
    /// </summary>
    private static int DefenceAgainst(Ravager ravager, Unit target)
    {
        var defence = 0;
        if (ravager.DamageTyped is { DamageTypeID: var typeID }
            && target.Archetype.DefenceToDamageType.TryGetValue(typeID, out var toType))
        {
            defence += toType.DefenceLevel + target.CheckForBonus(YESS.StatType.DefenceToDamageType, typeID);
        }

        if (ravager.BasedOnElement is { ElementID: var elementID }
            && target.Archetype.DefenceToElementType.TryGetValue(elementID, out var toElement))
        {
            defence += toElement.DefenceLevel + target.CheckForBonus(YESS.StatType.DefenceToElementType, elementID);
        }

        return defence == 0 ? target.BaseDefense : defence;
    }

    /// <summary>
    /// DamageBonusPercentage is used as a plain factor: 1.5 raises power by half, and 1 stands in
    /// when no bonus is found.
    /// </summary>
    private static float TerrainFactor(Unit attacker, Block from, Ability ability) =>
        attacker.Archetype.TerrainRuleFor(from)?.GrantsBonus?.GetValueOrDefault(ability.AbilityID)?.DamageBonusPercentage ?? 1;

    /// <summary>
    /// Power 12 against defence 4 gives 0.6 * 12 + 1 = 8.2, so 8. Halves go to the even number:
    /// power 7 against 5 gives 4.5, so 4.
    /// </summary>
    private static int Damage(float power, int defence)
    {
        var raw = (float)(FullDefence - defence) / FullDefence * power + LeastDamage;
        return Math.Max(LeastDamage, (int)Math.Round(raw, MidpointRounding.ToEven));
    }

    /// <summary>
    /// The sign of the power is ignored, fractions are dropped, and health never passes the
    /// archetype's maximum: power 6 on a unit that lacks 4 repairs 4.
    /// </summary>
    private static int Repair(float power, Unit target) =>
        Math.Max(0, Math.Min((int)MathF.Abs(power), target.Archetype.HealthPoints - target.HealthPoints));

    /// <summary>
    /// Fires no more than is in stock: 3 per attack with 2 left fires 2. Shots are all lost, drones
    /// only in part.
    /// </summary>
    private static AftermathProjectile Salvo(Unit attacker, Ability ability, Projectile projectiles, Ravager ravager, int defence)
    {
        var inStock = attacker.AmmunitionFor(ability.AbilityID)?.CurrentUsesAvailable ?? int.MaxValue;
        var fired = Math.Min(projectiles.UsesPerAttack, inStock);
        var lost = projectiles.Drones ? (int)MathF.Ceiling(ShareOfDronesLost(ravager, defence) * fired) : fired;
        return new AftermathProjectile { FromAbilityID = ability.AbilityID, Delta = -lost, ProjectilesUsed = fired };
    }

    /// <summary>
    /// Damage 2 against defence 8 loses a quarter; of 6 drones that is 1.5, rounded up to 2.
    /// Defence 0 is answered first to avoid dividing by it.
    /// </summary>
    private static float ShareOfDronesLost(Ravager ravager, int defence) =>
        defence == 0 ? 1 : MathF.Min(MathF.Abs((float)ravager.DirectDamage / defence), 1);
}
