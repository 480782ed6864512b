/*
 * Pins the numbers that DamageCalculator2.DamagePoints gives for single shots. Each test builds
 * bare units and blocks with just the values that matter, makes one call and reads either the
 * returned change, whose HP is negative for damage, or the salvo passed out for projectiles. No
 * battle is set up, so the cases share only the Shot action and the Ship helper.
 */
using Dorvex.Engine;
using static Dorvex.Engine.Abilitys;
using static Dorvex.Engine.Archetypes;

namespace YorvantilGame.Engine.Tests;

public class DamageTests
{
    private static readonly ActionAttack Shot = new() { AffectEnemies = true };

    /// <summary>
    /// Power 3 does 4 against defence 1 but only 2 against defence 5. A shooter 9 lower, or a
    /// defence of 12 against power 50, still leaves 1 point of damage and not zero.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0f, 4)]
    [InlineData(3, 5, 0f, 2)]
    [InlineData(5, 5, 0f, 4)]
    [InlineData(2, 0, 0.5f, 4)]
    [InlineData(2, 0, -9f, 1)]
    [InlineData(50, 12, 0f, 1)]
    public void DamageFallsWithDefenceRisesWithHeightAndRoundsToEven(int power, int defence, float height, int damage)
    {
        var from = new Block { Terrain = new() { Elevation = height } };
        var target = new Unit { Archetype = Frigate, BaseDefense = defence };

        var change = DamageCalculator2.DamagePoints(
            Ship(Frigate), from, target, new Block(), new Ability(), Shot, new() { DirectDamage = power }, false, null, out _);

        Assert.Equal(-damage, change.HP);
    }

    /// <summary>
    /// UsesPerAttack is 2, so a stock of 8 fires 2 and a stock of 1 fires only 1. Plain missiles
    /// are all lost. Of two drones fired at defence 4 one returns, while a lone drone fired at
    /// defence 5 does not.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 8, 2, 2)]
    [InlineData(false, 2, 1, 1, 1)]
    [InlineData(true, 4, 4, 2, 1)]
    [InlineData(true, 5, 1, 1, 1)]
    [InlineData(true, 1, 8, 2, 2)]
    [InlineData(true, 0, 8, 2, 2)]
    public void MissilesAreSpentAndSomeDronesComeBack(bool drones, int defence, int stock, int fired, int lost)
    {
        var rack = new Projectile { CurrentUsesAvailable = stock, UsesPerAttack = 2, Drones = drones };
        var attacker = Ship(Dreadnought);
        attacker.ProjectilesByAbilityID = new() { [DreadMissile.AbilityID] = rack };
        var target = new Unit { Archetype = Frigate, BaseDefense = defence };

        DamageCalculator2.DamagePoints(
            attacker, null, target, null, DreadMissile, Shot, new() { DirectDamage = 2 }, false, rack, out var salvo);

        Assert.Equal((fired, -lost), (salvo?.ProjectilesUsed, salvo?.Delta));
    }

    [Theory]
    [InlineData(true, 9)]
    [InlineData(false, 8)]
    public void DefencesAddUpAndTerrainHelpsBothSides(bool onBlocks, int damage)
    {
        var ability = new Ability();
        // One entry serves both ships, since they share kind and block: it adds to the target's
        // defence and to the attacker's damage. The damage bonus is keyed by this ability's ID, so
        // the same ability must go into the call.
        var ground = new ArchetypeAllowedTerrain
        {
            GainsDefenceBonus = 3,
            GrantsBonus = new() { [ability.AbilityID] = new() { DamageBonusPercentage = 2 } },
        };
        var kind = new Archetype
        {
            AbilityMove = new() { Where = { PathOptions = new() { AllowedTerrainByTerrainTypeID = new() { [0] = ground } } } },
            DefenceToDamageType = { [DamageTypes.Energy.DamageTypeID] = new() { DefenceLevel = 1 } },
            DefenceToElementType = { [Elements.Physical.ElementID] = new() { DefenceLevel = 2 } },
        };
        var ravager = new Ravager { DirectDamage = 10, DamageTyped = DamageTypes.Energy, BasedOnElement = Elements.Physical };
        // Null leaves terrain out, and the defences of 1 and 2 turn 10 into 8. With the block, the
        // attacker's bonus outweighs the extra defence and the result is 9.
        var block = onBlocks ? new Block() : null;

        var change = DamageCalculator2.DamagePoints(
            Ship(kind), block, Ship(kind), block, ability, Shot, ravager, false, null, out _);

        Assert.Equal(-damage, change.HP);
    }

    private static Unit Ship(Archetype kind) => new() { Archetype = kind };
}
