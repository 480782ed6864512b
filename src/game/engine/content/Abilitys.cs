/*
 * Defines each ability once as a shared object and collects them by ID for the rule book. The
 * properties are filled from top to bottom, so the order of declaration matters: the terrain rules
 * come before the moves, and the table of abilities comes after everything it lists. Archetypes
 * takes its ships' weapons and moves from these same objects, so a change to one shows wherever it
 * is used.
 */
using YorvantilGame.Engine;

namespace Dorvex.Engine;

/// <summary>Every weapon, support ability and move of the fleet.</summary>
public static partial class Abilitys
{
    /// <summary>A constant, because the effect that refills the starfighters is built before this table.</summary>
    internal const int StarFighterID = 4;

    /// <summary>
    /// Range is traded for damage: this gun does 10 at range 1, the next one 8 at range 2.
    /// </summary>
    public static Ability DreadMegaEnergyGun { get; } = EnergyGun(1, "Mega Gun", "Mega", damage: 10, range: 1);
    public static Ability DreadNormalEnergyGun { get; } = EnergyGun(2, "Diablo Gun", "Diablo", damage: 8, range: 2);
    public static Ability DestroyerAntimatter { get; } = EnergyGun(9, "Antimatter Gun", "Antimatter", damage: 7, range: 3);
    public static Ability DestroyerPlasma { get; } = EnergyGun(10, "Plasma Gun", "Plasma", damage: 10, range: 1);
    public static Ability CloakEnergyGun { get; } = EnergyGun(11, "Hyperspace Gun", "Hyperspace", damage: 9, range: 3);
    /// <summary>
    /// Built with Weapon directly, because EnergyGun would make it count zones. It still does
    /// energy damage.
    /// </summary>
    public static Ability FrigateNanoDrill { get; } =
        Weapon(12, "Nanobot Drill", "Nanodrill", DamageTypes.Energy, damage: 3, range: 2);

    /// <summary>
    /// Missiles go two to an attack, so 8 give four attacks, while the cruiser's 6 and 10 give
    /// three and five.
    /// </summary>
    public static Ability DreadMissile { get; } = Missile(3, "Hellfire Missile", "Hellfire", damage: 3, range: 3, stock: 8);
    public static Ability CruiserMissileLong { get; } = Missile(6, "Hellfire Missile", "Hellfire", damage: 3, range: 4, stock: 6);
    public static Ability CruiserMissileMed { get; } = Missile(7, "Thunder Missile", "Thunder", damage: 4, range: 3, stock: 10);
    public static Ability CruiserMissileShort { get; } = Missile(8, "Missile", "Missile", damage: 2, range: 2, stock: null);
    public static Ability CarrierStarFighter { get; } =
        Drones(StarFighterID, "Starfighter", "Starfighter", damage: 2, range: 4, stock: 8);

    /// <summary>
    /// Reading Effects here can start that class's initialisers while this one is only partly
    /// filled, so they must not depend on the properties of this class.
    /// </summary>
    public static Ability CarrierBuildStarFighter { get; } =
        Refill(5, "Build 4 Starfighters", "Build x4 SF", Effects.BuildStarfighter);
    /// <summary>
    /// Using the shield does not count as a turn, and neither does the cloak. The repair below is
    /// not exempted.
    /// </summary>
    public static Ability FrigateShieldEnergy { get; } = FreeAura(13, "Energy Shield", "Shield", Auras.AntiEnergy);
    public static Ability FrigateRepairBots { get; } = Repair(15, "Repair Nanobots", "Repairbots", health: 4, range: 3);
    public static Ability CloakStealth { get; } = FreeEffect(16, "Cloak", "Cloak", Effects.Stealth);

    /// <summary>The rule for a terrain that ships may not enter.</summary>
    public static ArchetypeAllowedTerrain ATATnono { get; } = new() { Allowed = false, AllowedToStartOn = false };

    /// <summary>The rule for a terrain that ships cross at one move point a block.</summary>
    public static ArchetypeAllowedTerrain ATATone { get; } = new() { MoveCost = 1 };

    /// <summary>
    /// Gives every known terrain an entry, with Space as the only one that may be entered. It must
    /// stay above the moves: they fall back on it as they are built, and further down it would
    /// still be null and leave them without terrain rules.
    /// </summary>
    public static Dictionary<int, ArchetypeAllowedTerrain> StandardAllowed { get; } = TerrainTypes.TerrainTypesByID.Values
        .ToDictionary(terrain => terrain.TerrainTypeID, terrain => terrain == TerrainTypes.Space ? ATATone : ATATnono);

    /// <summary>
    /// Move IDs are 69000 plus the archetype ID, so the station, archetype 8, has 69008. The
    /// longest range, the frigate's 5, equals DYESS.MaxMovementAnArchetypeCanTake, which has to
    /// rise with it.
    /// </summary>
    public static Ability MoveDreadnaught { get; } = Move(69001, range: 3);
    public static Ability MoveBattleCruiser { get; } = Move(69002, range: 4);
    public static Ability MoveDestroyer { get; } = Move(69003, range: 4);
    public static Ability MoveFrigate { get; } = Move(69004, range: 5);
    public static Ability MoveCloaker { get; } = Move(69005, range: 4);
    public static Ability MoveCarrier { get; } = Move(69006, range: 3);
    /// <summary>
    /// The station is held in place twice over, by a range of 0 and by terrain rules that forbid
    /// every block.
    /// </summary>
    public static Ability MoveSpaceStation { get; } = Move(69008, range: 0, terrains: NowhereAllowed());

    /// <summary>
    /// A new ability has to be listed here as well, or lookups by ID miss it. A repeated ID throws
    /// while the class is being initialised, which makes the whole class unusable.
    /// </summary>
    public static Dictionary<int, Ability> AbilitysByID { get; } = new[]
    {
        DreadMegaEnergyGun, DreadNormalEnergyGun, DreadMissile,
        CarrierStarFighter, CarrierBuildStarFighter,
        CruiserMissileLong, CruiserMissileMed, CruiserMissileShort,
        DestroyerAntimatter, DestroyerPlasma,
        FrigateShieldEnergy, FrigateNanoDrill, FrigateRepairBots,
        CloakEnergyGun, CloakStealth,
        MoveBattleCruiser, MoveCarrier, MoveCloaker, MoveDestroyer, MoveFrigate, MoveSpaceStation, MoveDreadnaught,
    }.ToDictionary(ability => ability.AbilityID);

    /// <summary>
    /// The key and the value name the same effect, so both must change together.
    /// </summary>
    public static Dictionary<Effect, AttackEffect> EffectStealth { get; } =
        new() { [Effects.Stealth] = new() { Effect = Effects.Stealth } };
}
