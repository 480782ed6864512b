using static Dorvex.Engine.Abilitys;

namespace YorvantilGame.Engine.Tests;

/// <summary>Content for the rules that the space game does not use. It lasts until the next battle is set up.</summary>
internal static class Invent
{
    private static int _lastID = 100_000;

    /// <summary>A kind with ten of each point, no defence and a Frigate's engines, of which each side may have three.</summary>
    public static Archetype Kind(params Ability[] abilities)
    {
        var kind = new Archetype
        {
            ArchetypeID = ++_lastID,
            BaseDefence = 0,
            AbilityMove = MoveFrigate,
            Abilitys = abilities.ToDictionary(ability => ability.AbilityID),
        };
        RuleBook.Archetypes = new(RuleBook.Archetypes) { [kind.ArchetypeID] = kind };
        RuleBook.ArchetypesMaxCountAllowedPlayer = RuleBook.ArchetypesMaxCountAllowedPlayer.ToDictionary(
            limits => limits.Key, limits => new Dictionary<int, int>(limits.Value) { [kind.ArchetypeID] = 3 });
        return kind;
    }

    /// <summary>An ability that may be aimed at any block within four steps.</summary>
    public static Ability Ability(params Action[] actions) => new()
    {
        Who = { AbilityID = ++_lastID },
        What = { Actions = actions, MaxActions = actions.Length },
        Where = { PathOptions = Radius(4) },
        Why = { TargetTerrain = true, TargetFriends = true },
    };

    public static Effect Effect(YESS.StatType stat, int? value = null, int? turns = null)
    {
        var effect = new Effect { EffectID = ++_lastID, BonusBaneStat = stat, BonusBaneValue = value, LastsForTurns = turns };
        RuleBook.Effects = new(RuleBook.Effects) { [effect.EffectID] = effect };
        return effect;
    }

    /// <summary>An aura of one step's reach that is meant for nobody yet.</summary>
    public static Aura Aura(Effect effect)
    {
        var aura = new Aura { AuraID = ++_lastID, EffectIDs = [effect.EffectID], Emission = Radius(1) };
        RuleBook.Auras = new(RuleBook.Auras) { [aura.AuraID] = aura };
        return aura;
    }

    /// <summary>A blow that takes exactly so much health from a target without defence.</summary>
    public static Ravager Blow(int health) => new() { DirectDamage = health - 1 };

    public static ActionAttack Attack(int health) => new() { AffectEnemies = true, Ravager = Blow(health) };

    public static PathingOptions Radius(int range) =>
        new() { Range = range, AllowedToJumpOverFriends = true, AllowedToJumpOverEnemies = true };
}
