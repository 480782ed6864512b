/*
 * Tests building a unit from its archetype: starting values, cooldown entries and ammunition. All
 * tests but the one without a move share the static Scout, so a unit must not write back into its
 * archetype.
 */
namespace YorvantilGame.Engine.Tests;

public class UnitTests
{
    private static readonly Archetype Scout = new()
    {
        Name = "Scout",
        HealthPoints = 25,
        AbilityMove = new() { Who = { AbilityID = 1 }, Where = { PathOptions = new() { Range = 3 } } },
        AbilityReaction = new() { Who = { AbilityID = 4 } },
        Abilitys =
        {
            [2] = new() { Who = { AbilityID = 2 } },
            [3] = new() { Who = { AbilityID = 3 }, When = { Projectiles = new() { CurrentUsesAvailable = 6 } } },
        },
    };

    [Fact]
    public void ANewUnitIsFreshAndHasEveryAbilityReady()
    {
        var unit = Create(Scout);

        Assert.Equal((25, 3, 2, 40), (unit.HealthPoints, unit.MovePoints, unit.PlayerID, unit.LocationBlockID));
        // The order is fixed: the archetype's listed abilities first, then the move, then the
        // reaction.
        Assert.Equal([2, 3, 1, 4], unit.AbilityCooldownTurnsLeftByAbilityID.Keys);
        Assert.Equal("[Scout0007Ace-12]", unit.SceneObjectName());
    }

    [Fact]
    public void EachUnitHasAmmunitionOfItsOwn()
    {
        // Emptying one unit's ammunition must leave Scout's 6 intact for the next unit created.
        Ammunition(Create(Scout)).CurrentUsesAvailable = 0;

        Assert.Equal(6, Ammunition(Create(Scout)).CurrentUsesAvailable);
    }

    [Fact]
    public void AKindWithoutAMoveCannotBeCreated() =>
        Assert.Throws<InvalidOperationException>(() => Create(new Archetype()));

    /// <summary>
    /// Only ability 3 has projectiles, so exactly one entry is expected.
    /// </summary>
    private static Projectile Ammunition(Unit unit) => Assert.Single(unit.ProjectilesByAbilityID ?? []).Value;

    private static Unit Create(Archetype archetype) => new(
        archetype, gameID: 1, playerID: 2, unitID: 7, leaderUnitID: 12, locationBlockID: 40,
        alive: true, humanControlled: false, YESS.Sex.None, "Ace");
}
