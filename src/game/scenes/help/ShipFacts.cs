/*
 * Turns the engine's content tables into the words and numbers on the ship cards. HelpPanel walks
 * Roles for the ships, and ShipCard asks for the count, the ratings and a description of each
 * ability. Describe picks the wording by the kind of the ability's first action and passes weapons
 * and shields on to their own methods. It all only reads the tables.
 */
using Dorvex.Engine;
using YorvantilGame.Engine;
using static Dorvex.Engine.Archetypes;

namespace Dorvex.Scenes;

/// <summary>What the help says of each ship. Every number comes from the content tables.</summary>
internal static class ShipFacts
{
    /// <summary>
    /// The cards appear in this order, and a ship that is missing here gets no card.
    /// </summary>
    public static IReadOnlyList<(Archetype Ship, string Role)> Roles { get; } =
    [
        (Dreadnought, "The flagship. It shrugs off energy guns, but missiles and starfighters get through."),
        (Carrier, "Strikes from afar. The better the target's missile defence, the more starfighters come home."),
        (Battlecruiser, "A missile platform with a long reach and a thin hull. Spend the heavy salvos well."),
        (Destroyer, "Well armoured on every side and deadly up close. No ship is better at finding Cloakers."),
        (Frigate, "Fast and frail. It keeps the others alive, so keep it behind them."),
        (Cloaker, "Slips in unseen. If it survives a hit, it fires back, however far away the attacker is."),
        (SpaceStation, "It never moves or fires. Guard your own and destroy the enemy's."),
    ];

    /// <summary>
    /// The limit is read from the first player's table.
    /// </summary>
    public static string Count(Archetype ship) => ship == SpaceStation
        ? "Only when it is the goal"
        : $"{MaxCountAllowed[Players.Player1.PlayerID][ship.ArchetypeID]} in a fleet";

    public static (string Name, int Value)[] Ratings(Archetype ship) =>
    [
        ("Health", ship.HealthPoints),
        ("Move", ship.MoveOptions.Range),
        ("Projectile Def", ship.DefenceToDamageType[DamageTypes.Projectile.DamageTypeID].DefenceLevel),
        ("Energy Def", ship.DefenceToDamageType[DamageTypes.Energy.DamageTypeID].DefenceLevel),
        ("Detection", ship.ConcealmentDetection),
    ];

    /// <summary>
    /// The order of the cases matters: a repair also has a Ravager and would read as a weapon if
    /// that case came first, and stealth would read as a refill. Only the first action counts. An
    /// ability that fits no case, or has no Actions, throws while the help is being built, so a new
    /// kind needs its words here.
    /// </summary>
    public static string Describe(Ability ability) => ability.What.Actions?[0] switch
    {
        ActionAttack { AffectFriends: true, Ravager: { } repair } =>
            $"Restores {repair.DirectDamage} health  •  {Range(ability)}",
        ActionAttack { Ravager: { } hit } => Weapon(hit, ability),
        ActionAura { EmitsAuraID: int auraID } => Shield(Auras.AurasByID[auraID]),
        ActionApplyEffect { Effect: { } effect } when effect == Effects.Stealth =>
            "Hidden until it fires or is detected  •  Free",
        ActionApplyEffect { Effect: { } refill } => $"Replaces up to {refill.BonusBaneValue} that were lost",
        _ => throw new ArgumentException($"The help has no words for {ability.Who.Name}.", nameof(ability)),
    };

    /// <summary>
    /// Having no Projectiles is what makes a weapon an energy gun here; the damage type is not
    /// looked at. A salvo of 2 shots with damage 3, range 5 and a stock of 8 reads "2 shots of 3
    /// projectile damage  •  Range 5  •  Carries 8". A null MaxUses reads as unlimited.
    /// </summary>
    private static string Weapon(Ravager hit, Ability weapon) => weapon.When.Projectiles switch
    {
        null => $"{hit.DirectDamage} energy damage  •  {Range(weapon)}",
        var salvo => $"{salvo.UsesPerAttack} shots of {hit.DirectDamage} projectile damage  •  {Range(weapon)}"
            + (salvo.MaxUses is { } stock ? $"  •  Carries {stock}" : "  •  Unlimited"),
    };

    private static string Shield(Aura aura)
    {
        // The bonus comes from the aura's first effect alone, so an aura needs at least one.
        var bonus = Effects.EffectsByID[aura.EffectIDs.First()].BonusBaneValue;
        return $"+{bonus} Energy Def for friends within {aura.Emission?.Range}  •  Free";
    }

    /// <summary>
    /// Without PathOptions, the number is left blank.
    /// </summary>
    private static string Range(Ability ability) => $"Range {ability.Where.PathOptions?.Range}";
}
