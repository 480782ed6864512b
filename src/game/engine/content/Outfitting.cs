/*
 * Extension methods that change the archetype they are given and return that same object, so that
 * calls can be chained in one expression. The archetype needs its ID before Armour runs, which
 * copies the ID into each defence record.
 */
using YorvantilGame.Engine;

namespace Dorvex.Engine;

/// <summary>The steps in which <see cref="Archetypes"/> fits out a ship.</summary>
internal static class Outfitting
{
    public static Archetype Armour(this Archetype ship, int energy, int missile, DamageShield? shield = null)
    {
        foreach (var (type, level) in new[] { (DamageTypes.Energy, energy), (DamageTypes.Projectile, missile) })
        {
            ship.DefenceToDamageType[type.DamageTypeID] =
                new() { ArchetypeID = ship.ArchetypeID, DamageType = type, DefenceLevel = level };
        }

        // A call without a shield clears one set earlier, just as the loop above replaces earlier
        // defence levels.
        ship.DamageShield = shield;
        return ship;
    }

    /// <summary>The computer player considers the ship's abilities only while a possible target is this near.</summary>
    public static Archetype LooksForTargets(this Archetype ship, int within, bool friendsToo = false)
    {
        ship.ClearanceCheatsheet = new()
        {
            PathingOption = new() { Range = within, AllowedToJumpOverFriends = true, AllowedToJumpOverEnemies = true },
            AnyEnemiesInRange = true,
            AnyFriendsInRange = friendsToo,
        };
        return ship;
    }

    public static Archetype Carries(this Archetype ship, params (YESS.ThumbnailType Icon, Ability Ability)[] abilities)
    {
        foreach (var (icon, ability) in abilities)
        {
            // Add throws on a key that is already present, so a ship can carry an ability only
            // once and use an icon only once.
            ship.Abilitys.Add(ability.AbilityID, ability);
            ship.AttackThumbnailTypeByThumbnailType.Add(icon, ability.AbilityID);
        }

        return ship;
    }

    public static Archetype StrikesBackWith(this Archetype ship, Ability weapon)
    {
        ship.AbilityReaction = weapon;
        ship.ReactionZone = 0;
        return ship;
    }
}
