/*
 * Checks which commands are accepted, what they cost, and that a refused one costs nothing.
 * TryMove and TryUse return a YESS.Success code, so refusals can be tested, while Move and Use
 * serve for steps expected to work. Where the standard ships do not show a rule, Invent supplies
 * made-up abilities and ships. Ships get their move points back when their own side's turn ends,
 * so several tests step through rounds to make a ship ready again.
 */
using Dorvex.Testing;
using static Dorvex.Engine.Abilitys;
using static Dorvex.Engine.Archetypes;
using static YorvantilGame.Engine.YESS.Success;

namespace YorvantilGame.Engine.Tests;

public class CommandTests
{
    [Theory]
    [InlineData(22, "its own block")]
    [InlineData(23, "a friend")]
    [InlineData(37, "an enemy")]
    [InlineData(21, "an asteroid")]
    [InlineData(52, "behind the enemy")]
    [InlineData(26, "too far")]
    public void AMoveIsRefusedAndCostsNothing(int to, string because)
    {
        // The Carrier has 3 move points. Block 52 is two rows down, but the enemy at 37 bars the
        // straight way and going round takes 4 steps; block 26 is 4 columns off.
        var battle = Battle.OnOpenSpace().Human(Carrier, at: 22).Human(Frigate, at: 23).Computer(Destroyer, at: 37).Asteroid(21);

        Assert.True(battle.TryMove(battle[Carrier], to, out var outcomes) == UnitSkillOutOfRange, because);
        Assert.Null(outcomes);
        Assert.True(battle[Carrier] is { LocationBlockID: 22, MovePoints: 3 });
    }

    [Fact]
    public void AMovePassesOverFriendsAndUsesUpTheTurn()
    {
        var battle = Battle.OnOpenSpace().Human(Destroyer, at: 22).Human(Frigate, at: 23).Computer(Carrier, at: 25);
        var destroyer = battle[Destroyer];

        Assert.Equal([22, 23, 24], battle.Move(destroyer, to: 24).Of(destroyer).Path());
        Assert.Null(battle.Live.GetOccupantID(22));
        Assert.Same(destroyer, battle.At(24));

        Assert.Equal(UnitNotEnoughMovePoints, battle.TryMove(destroyer, to: 9, out _));
        Assert.Equal(UnitNotEnoughMovePoints, battle.TryUse(destroyer, DestroyerPlasma, on: 25, out _));
        // The Destroyer is spent, but the side still has a play until the Frigate has moved as
        // well.
        Assert.True(battle.Host.PlayerHasPlaysLeft(Battle.HumanID));
        battle.Move(Frigate, to: 8);
        Assert.False(battle.Host.PlayerHasPlaysLeft(Battle.HumanID));

        // Ending the other side's turn must not refill the Destroyer; ending its owner's does.
        Engine2.EndTurn(battle.Live, Battle.ComputerID);
        Assert.Equal(0, destroyer.MovePoints);
        Engine2.EndTurn(battle.Live, Battle.HumanID);
        Assert.Equal(4, destroyer.MovePoints);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(9, true)]
    public void BoxedInShipsHaveAPlayOnlyIfItWouldDoSomething(int carrierHealth, bool hasPlay)
    {
        // The asteroids and the two ships themselves close off every neighbouring block, so
        // neither can move. What remains is the Frigate's repair, which does something at health 9
        // but not at 10.
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 0).Human(Carrier, at: 1, carrierHealth)
            .Asteroid(2).Asteroid(15).Asteroid(16).Computer(Destroyer, at: 224);

        Assert.Equal(hasPlay, battle.Host.PlayerHasLegalPlay(Battle.HumanID));
        // Looking for a legal play must not carry it out: the Carrier is still unrepaired.
        Assert.Equal(carrierHealth, battle[Carrier].HealthPoints);
    }

    [Fact]
    public void AGunAimsOnlyAtEnemiesInRangeThatNoOtherEnemyCovers()
    {
        var battle = Battle.OnOpenSpace().Human(Destroyer, at: 22).Human(Frigate, at: 23)
            .Computer(Carrier, at: 24).Computer(Dreadnought, at: 37).Computer(Frigate, at: 52).Computer(Destroyer, at: 18);

        var targets = Engine2.Ability_ValidSpellBlocks(battle.Live, battle[Destroyer].UnitID, 22, DestroyerAntimatter);

        // The friend at 23 does not hide the Carrier behind it, but the Dreadnought at 37 covers
        // the Frigate at 52. The Destroyer at 18 is 4 columns away, out of range.
        Assert.Equal([24, 37], targets.ValidRightNow.Order());
        Assert.DoesNotContain(22, targets.BlocksInRange.Keys);
        Assert.Equal(UnitSkillOutOfRange, battle.TryUse(battle[Destroyer], DestroyerAntimatter, on: 21, out _));
    }

    [Fact]
    public void AHealerAimsOnlyAtTheHurt()
    {
        var battle = Battle.OnOpenSpace().Human(Carrier, at: 23).Human(Frigate, at: 24, health: 9);
        var heal = Invent.Ability(new ActionAttack { AffectFriends = true, Ravager = Invent.Blow(3) });
        heal.Why = new() { TargetFriendsForHealing = true };
        battle.Human(Invent.Kind(heal), at: 22);

        // The Carrier at 23 is just as near and friendly, but at full health.
        Assert.Equal([24], Engine2.Ability_ValidSpellBlocks(battle.Live, battle.At(22).UnitID, 22, heal).ValidRightNow);
    }

    [Fact]
    public void ASpellCostsManaAndSitsOutItsCooldown()
    {
        var battle = Battle.OnOpenSpace().Computer(Dreadnought, at: 37);
        var spell = Invent.Ability(Invent.Attack(1));
        spell.When = new() { ManaCost = 4, Cooldown = 1 };
        var mage = battle.Human(Invent.Kind(spell), at: 22).At(22);

        var results = new List<YESS.Success>();
        for (var round = 0; round < 5; round++)
        {
            results.Add(battle.TryUse(mage, spell, on: 37, out _));
            battle.NextRound();
        }

        // Two casts leave 2 mana, short of the 4 needed. The fourth try follows straight after a
        // cast, so the cooldown holds too, yet the lack of mana is what gets reported.
        Assert.Equal(
            [AbilitySuccessful, UnitAbilityOnCooldown, AbilitySuccessful, UnitNotEnoughManaPoints, UnitNotEnoughManaPoints],
            results);
        Assert.Equal(2, mage.ManaPoints);
    }

    [Theory]
    [InlineData(false, AbilitySuccessful, 5, 0)]
    [InlineData(true, NoValidUnitFoundForAbility, 8, 5)]
    public void AFailedActionEndsTheAbilityOnlyIfItIsRequired(bool required, YESS.Success expected, int health, int movePoints)
    {
        var battle = Battle.OnOpenSpace();
        var failing = new ActionApplyEffect { Required = required };
        var combo = Invent.Ability(Invent.Attack(2), failing, Invent.Attack(3), Invent.Attack(4));
        combo.What.MaxActions = 3;
        var kind = Invent.Kind(combo);
        battle.Human(kind, at: 22).Computer(kind, at: 37);

        Assert.Equal(expected, battle.TryUse(battle[kind], combo, on: 37, out _));
        // If the failure is allowed, it still counts towards the 3 actions: 10 - 2 - 3 = 5, and
        // the blow of 4 is not reached. If the action is required, the ability stops after the
        // first blow, at 8; that damage stays, but the move points are not spent.
        Assert.Equal((health, movePoints), (battle.At(37).HealthPoints, battle[kind].MovePoints));
    }

    [Fact]
    public void AZoneOfControlStopsEnemiesUntilItsOwnerLeaves()
    {
        var battle = Battle.OnOpenSpace();
        var guard = Invent.Kind();
        guard.ZoneOfControl = 1;
        battle.Human(Carrier, at: 0).Computer(guard, at: 16);

        // From corner 0 the ways out are 1 and 15, and both border the guard at 16. Entering
        // either ends the move, so block 2 is out of reach.
        Assert.Equal(UnitSkillOutOfRange, battle.TryMove(battle[Carrier], to: 2, out _));
        battle.Move(battle.Enemy(guard), to: 76);
        Assert.Equal(AbilitySuccessful, battle.TryMove(battle[Carrier], to: 2, out _));
    }

    [Fact]
    public void AForcedMoveGoesAnywhereButOntoAnotherShip()
    {
        var battle = Battle.OnOpenSpace().Human(Carrier, at: 0).Human(Frigate, at: 50)
            .Computer(Destroyer, at: 100).Computer(Cloaker, at: 150);
        battle.Use(battle.Enemy(Cloaker), CloakStealth);
        // Three refusals come first, as the last call really moves the Carrier. The hidden Cloaker
        // at 150 bars the block like a visible ship, and 224 is far beyond 3 move points.
        YESS.Success Force(int to) => battle.Host.MoveUnit(battle[Carrier], Den.Cave.Blocks[to], forceRelocation: true, out _);

        Assert.Equal(
            [FriendlyUnitOnTileAlready, EnemyUnitOnTileAlready, EnemyUnitOnTileAlready, AbilitySuccessful],
            [Force(50), Force(100), Force(150), Force(224)]);
    }
}
