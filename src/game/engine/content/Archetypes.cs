/*
 * Defines the ships as shared objects and derives the fleet tables from them. Each ship starts in
 * Ship, which sets the common values, and a chain of calls then adds armour, the search for
 * targets and abilities. The tables read the finished ships, so they have to stay below them.
 * Load.RegisterRules hands the ships and the fleet limits to the rule book, and AllowSpaceStation
 * edits those limits in place.
 */
using YorvantilGame.Engine;
using static Dorvex.Engine.Abilitys;
using Icon = YorvantilGame.Engine.YESS.ThumbnailType;
using Role = YorvantilGame.Engine.YESS.TraditionalArchetype;

namespace Dorvex.Engine;

/// <summary>The six warships and the space station, and how many of each a fleet may hold.</summary>
public static class Archetypes
{
    /// <summary>
    /// Has to be a constant, because Ship uses it as the default value of a parameter.
    /// </summary>
    public const int BaseHealthPoints = DYESS.BaseHealthPoints;

    /// <summary>
    /// The search distance equals the longest range among the ship's abilities, here the missile's
    /// 3. The other armed ships keep to the same rule, so a change of range in Abilitys calls for a
    /// change here too.
    /// </summary>
    public static Archetype Dreadnought { get; } =
        Ship(1, "Dreadnought", Role.Tank, MoveDreadnaught, worth: 20, hero: true)
            .Armour(energy: 8, missile: 5)
            .LooksForTargets(within: 3)
            .Carries((Icon.MegaGun, DreadMegaEnergyGun), (Icon.NormalGun, DreadNormalEnergyGun), (Icon.MissileMed, DreadMissile));

    /// <summary>
    /// Looks as far as 4 for the sake of the long missile alone; the other two reach 3 and 2.
    /// </summary>
    public static Archetype Battlecruiser { get; } =
        Ship(2, "Battlecruiser", Role.Range, MoveBattleCruiser, worth: 15)
            .Armour(energy: 4, missile: 4)
            .LooksForTargets(within: 4)
            .Carries(
                (Icon.MissileLong, CruiserMissileLong),
                (Icon.MissileMed, CruiserMissileMed),
                (Icon.MissileShort, CruiserMissileShort));

    /// <summary>
    /// The only ship with a detection of 2; the rest take the default of 1.
    /// </summary>
    public static Archetype Destroyer { get; } =
        Ship(3, "Destroyer", Role.Melee, MoveDestroyer, worth: 14, detection: 2)
            .Armour(energy: 6, missile: 6)
            .LooksForTargets(within: 3)
            .Carries((Icon.MegaGun, DestroyerPlasma), (Icon.NormalGun, DestroyerAntimatter));

    /// <summary>
    /// Friends count as targets too, because the repair bots work on them at range 3 while the
    /// drill reaches enemies at range 2. It is also the only ship whose armour is given a damage
    /// shield.
    /// </summary>
    public static Archetype Frigate { get; } =
        Ship(4, "Frigate", Role.Support, MoveFrigate, worth: 18)
            .Armour(energy: 2, missile: 2, new DamageShield())
            .LooksForTargets(within: 3, friendsToo: true)
            .Carries(
                (Icon.AntiGunShield, FrigateShieldEnergy),
                (Icon.NanobotDrill, FrigateNanoDrill),
                (Icon.RepairDrones, FrigateRepairBots));

    /// <summary>
    /// The gun is named twice: once as an ability to choose and once as the answer to an attack.
    /// Replacing it means changing both.
    /// </summary>
    public static Archetype Cloaker { get; } =
        Ship(5, "Cloaker", Role.Spy, MoveCloaker, worth: 14.5f)
            .Armour(energy: 3, missile: 3)
            .LooksForTargets(within: 3)
            .Carries((Icon.NormalGun, CloakEnergyGun), (Icon.Stealth, CloakStealth))
            .StrikesBackWith(CloakEnergyGun);

    /// <summary>
    /// Both abilities draw on the same fighters: one spends the stock and the other refills it.
    /// </summary>
    public static Archetype Carrier { get; } =
        Ship(6, "Carrier", Role.Range, MoveCarrier, worth: 16)
            .Armour(energy: 3, missile: 6)
            .LooksForTargets(within: 4)
            .Carries((Icon.StarFighter, CarrierStarFighter), (Icon.BuildStarFighter, CarrierBuildStarFighter));

    /// <summary>
    /// Carries no weapons and has 20 health points, twice the usual 10. MaxCountAllowed leaves it
    /// out at first, so a fleet gets room for one only through AllowSpaceStation.
    /// </summary>
    public static Archetype SpaceStation { get; } =
        Ship(8, "Space Station", Role.Support, MoveSpaceStation, worth: 30, hero: true, health: 2 * BaseHealthPoints)
            .Armour(energy: 5, missile: 5)
            .LooksForTargets(within: 2);

    /// <summary>
    /// The IDs must differ, or building the table throws. A new ID also needs an arm in
    /// DYESS.GetArchetypeEnum, which otherwise reports the ship as a dreadnought.
    /// </summary>
    public static Dictionary<int, Archetype> ArchetypesByID { get; } =
        new[] { SpaceStation, Dreadnought, Destroyer, Carrier, Cloaker, Frigate, Battlecruiser }
            .ToDictionary(archetype => archetype.ArchetypeID);

    /// <summary>The limits by player ID and archetype ID, in the order in which automatic deployment places the ships.</summary>
    public static Dictionary<int, Dictionary<int, int>> MaxCountAllowed { get; } =
        Players.PlayersByID.Keys.ToDictionary(playerID => playerID, _ => new Dictionary<int, int>
        {
            [Dreadnought.ArchetypeID] = 1,
            [Carrier.ArchetypeID] = 1,
            [Destroyer.ArchetypeID] = 2,
            [Cloaker.ArchetypeID] = 2,
            [Battlecruiser.ArchetypeID] = 2,
            [Frigate.ArchetypeID] = 2,
        });

    /// <summary>The animation slots by archetype ID and ability ID: a ship's abilities take them in its own order.</summary>
    public static Dictionary<int, Dictionary<int, YESS.AbilitySettingType>> AbilitySlotsByAbilityID { get; } =
        new[] { Dreadnought, Battlecruiser, Carrier, Destroyer, Frigate, Cloaker, SpaceStation }.ToDictionary(
            ship => ship.ArchetypeID,
            ship => ship.Abilitys.Keys.Index().ToDictionary(id => id.Item, id => YESS.AbilitySettingType.Ability1 + id.Index));

    /// <summary>Gives every fleet room for one station, or takes it away. The limits outlive a game.</summary>
    public static void AllowSpaceStation(bool allowed = true)
    {
        // Covers every player's limits. Only the inner dictionaries change, so the loop over the
        // outer one stays valid.
        foreach (var limits in MaxCountAllowed.Values)
        {
            if (allowed)
            {
                // Assigning rather than adding lets the method be called again without throwing.
                limits[SpaceStation.ArchetypeID] = 1;
            }
            else
            {
                // The entry is removed, not set to 0, which restores the table as first built.
                // Removing a missing entry does nothing.
                limits.Remove(SpaceStation.ArchetypeID);
            }
        }
    }

    /// <summary>
    /// The optional parameters are what sets a ship apart: by default it is no hero, has 10 health
    /// points and detects at 1. Mana, base defence and alignment are the same for all ships. The
    /// result has no armour or weapons until the chained calls add them.
    /// </summary>
    private static Archetype Ship(
        int id, string name, Role role, Ability move, float worth,
        bool hero = false, int health = BaseHealthPoints, int detection = 1) => new()
        {
            ArchetypeID = id,
            Name = name,
            TraditionalArchetype = role,
            AbilityMove = move,
            ScoringValue = worth,
            Hero = hero,
            HealthPoints = health,
            ConcealmentDetection = detection,
            ManaPoints = 0,
            BaseDefence = 1,
            Alignment = Alignments.Neutral,
        };
}
