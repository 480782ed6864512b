/*
 * Turns a handful of numbers into complete abilities for the properties of this class. The
 * builders are layered: guns, missiles and drones go through Weapon, the refill and the free
 * effect through EffectOnSelf, and all of them end in SingleAction, which makes an ability with
 * one action and a reach. Each layer sets only what marks its kind on the What, When, Where and
 * Why parts. A change to a lower layer therefore alters every ability built on it.
 */
using YorvantilGame.Engine;
using Action = YorvantilGame.Engine.Action;

namespace Dorvex.Engine;

public static partial class Abilitys
{
    private const int MissilesPerSalvo = 2;

    /// <summary>
    /// Energy guns count zones along their path, unlike missiles, drones and repairs, which leave
    /// that off.
    /// </summary>
    private static Ability EnergyGun(int id, string name, string thumbnail, int damage, int range) =>
        Weapon(id, name, thumbnail, DamageTypes.Energy, damage, range, stoppedByZones: true);

    /// <param name="stock">Null for missiles that never run out.</param>
    private static Ability Missile(int id, string name, string thumbnail, int damage, int range, int? stock)
    {
        // The stock starts full and is counted in single missiles, not salvos: 8 missiles at 2 per
        // attack are enough for four attacks. A null stock leaves both counts unset.
        var salvos = new Projectile { MaxUses = stock, CurrentUsesAvailable = stock, UsesPerAttack = MissilesPerSalvo };
        return Weapon(id, name, thumbnail, DamageTypes.Projectile, damage, range, salvos);
    }

    private static Ability Drones(int id, string name, string thumbnail, int damage, int range, int stock)
    {
        // One attack uses as many fighters as the full stock holds, so a carrier with 8 sends 8.
        var wing = new Projectile { MaxUses = stock, CurrentUsesAvailable = stock, UsesPerAttack = stock, Drones = true };
        return Weapon(id, name, thumbnail, DamageTypes.Projectile, damage, range, wing);
    }

    private static Ability Weapon(
        int id, string name, string thumbnail, DamageType type, int damage, int range,
        Projectile? ammunition = null, bool stoppedByZones = false)
    {
        // The damage type is set twice, here on the damage and below on the ability. Both come
        // from the one parameter so that they cannot disagree.
        var attack = new ActionAttack { ActionID = ActionID(id), AffectEnemies = true, Ravager = Damage(type, damage) };
        var weapon = SingleAction(id, name, thumbnail, attack, Reach(range, stoppedByZones));
        weapon.What.ReactToDamageType = type;
        weapon.When.Projectiles = ammunition;
        weapon.Why.TargetEnemies = true;
        return weapon;
    }

    private static Ability Repair(int id, string name, string thumbnail, int health, int range)
    {
        // Repair is an attack on friends whose damage has the type Buff, so the health to restore
        // travels as DirectDamage.
        var mend = new ActionAttack { ActionID = ActionID(id), AffectFriends = true, Ravager = Damage(DamageTypes.Buff, health) };
        var repair = SingleAction(id, name, thumbnail, mend, Reach(range));
        repair.Why.TargetFriends = true;
        return repair;
    }

    private static Ability Refill(int id, string name, string thumbnail, Effect effect)
    {
        // Unlike the free abilities, this one leaves CountsAsTurn at its default.
        var refill = EffectOnSelf(id, name, thumbnail, effect, ActionApplyEffect.Applied.NowOrNever);
        refill.What.ApplysEffect = true;
        return refill;
    }

    private static Ability FreeEffect(int id, string name, string thumbnail, Effect effect)
    {
        var ability = EffectOnSelf(id, name, thumbnail, effect, ActionApplyEffect.Applied.Apply);
        ability.When.CountsAsTurn = false;
        return ability;
    }

    private static Ability FreeAura(int id, string name, string thumbnail, Aura aura)
    {
        // The action carries only the aura's ID, so the aura itself has to be found by that ID, in
        // the table that Load.RegisterRules registers.
        var ability = SingleAction(id, name, thumbnail, new ActionAura { EmitsAuraID = aura.AuraID }, Reach(0));
        ability.When.CountsAsTurn = false;
        ability.Why.AuraSwitch = true;
        return ability;
    }

    private static Ability EffectOnSelf(int id, string name, string thumbnail, Effect effect, ActionApplyEffect.Applied how)
    {
        // The ship acts on itself, which is why the reach is 0 and the target counts as a friend.
        var apply = new ActionApplyEffect { ActionID = ActionID(id), AffectSelf = true, Effect = effect, AppliedOrRemoved = how };
        var ability = SingleAction(id, name, thumbnail, apply, Reach(0));
        ability.Why.TargetFriends = true;
        return ability;
    }

    /// <summary>
    /// Without terrains of its own, a move shares the StandardAllowed dictionary with the others,
    /// so an edit to it through one ship changes them all. That dictionary must be built before the
    /// first call.
    /// </summary>
    private static Ability Move(int id, int range, Dictionary<int, ArchetypeAllowedTerrain>? terrains = null) =>
        SingleAction(id, "Move", "Move", new ActionRelocation(), new()
        {
            Range = range,
            CountTerrain = true,
            CountZoCs = true,
            CheckAllowedTerrain = true,
            AllowedToJumpOverFriends = true,
            AllowedTerrainByTerrainTypeID = terrains ?? StandardAllowed,
        });

    /// <summary>
    /// Every terrain is forbidden, Space included. False sorts before true, so Space comes last in
    /// the dictionary. Each call makes a new dictionary, but the rule object in it is shared.
    /// </summary>
    private static Dictionary<int, ArchetypeAllowedTerrain> NowhereAllowed() => TerrainTypes.TerrainTypesByID.Values
        .OrderBy(terrain => terrain == TerrainTypes.Space)
        .ToDictionary(terrain => terrain.TerrainTypeID, _ => ATATnono);

    /// <summary>
    /// Who, What and Where are filled in here; callers set When and Why afterwards on the returned
    /// object.
    /// </summary>
    private static Ability SingleAction(int id, string name, string thumbnail, Action action, PathingOptions reach) => new()
    {
        Who = new() { AbilityID = id, Name = name, ThumbnailName = thumbnail },
        What = new() { MaxActions = 1, Actions = [action] },
        Where = new() { PathOptions = reach },
    };

    private static PathingOptions Reach(int range, bool stoppedByZones = false) =>
        new() { Range = range, CountZoCs = stoppedByZones, AllowedToJumpOverFriends = true };

    private static Ravager Damage(DamageType type, int amount) =>
        new() { DirectDamage = amount, DamageTyped = type, BasedOnElement = Elements.Physical };

    /// <summary>
    /// Keeps action IDs unique as long as ability IDs are: ability 12 gets action 12001. Ability
    /// IDs above 2,147,483 would overflow.
    /// </summary>
    private static int ActionID(int abilityID) => abilityID * 1000 + 1;
}
