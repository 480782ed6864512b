/*
 * Checks who is under an aura, and when that changes: as it is raised, as ships move, as its
 * source moves or dies, and as another aura takes its place. Each test places ships on a board
 * with rows of 15, raises the aura with an ability and then reads the outcomes or ShieldedBlocks.
 * Coverage has to be followed through both sides' moves, so the order of moves within a test
 * matters.
 */
using Dorvex.Engine;
using Dorvex.Testing;
using static Dorvex.Engine.Abilitys;
using static Dorvex.Engine.Archetypes;
using static YorvantilGame.Engine.YESS.Success;

namespace YorvantilGame.Engine.Tests;

public class AuraTests
{
    private static readonly int Shield = Effects.AntiEnergy.EffectID;

    [Fact]
    public void TheShieldCoversFriendsWithinTwoBlocksAndLeavesTheFrigateItsTurn()
    {
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 7).Human(Carrier, at: 37).Human(Destroyer, at: 10)
            .Computer(Dreadnought, at: 22);

        battle.Use(Frigate, FrigateShieldEnergy);

        // Block 37 is two rows below the Frigate and covered; block 10 is three columns away and
        // not. The Dreadnought at 22 is nearest of all, but an enemy.
        Assert.Equal([7, 37], ShieldedBlocks(battle));
        Assert.Equal(5, battle[Frigate].MovePoints);
        Assert.Equal(AuraAlreadyUp, battle.TryUse(battle[Frigate], FrigateShieldEnergy, on: 7, out _));
        Assert.Equal(-6, battle.Use(battle.Enemy(Dreadnought), DreadMegaEnergyGun, on: 37).Of(battle[Carrier]).Delta.HP);
    }

    [Fact]
    public void AShipIsShieldedFromWhenItFliesInUntilItFliesOutAndAnEnemyNever()
    {
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 7).Human(Carrier, at: 67).Computer(Destroyer, at: 11);
        var carrier = battle[Carrier];
        battle.Use(Frigate, FrigateShieldEnergy);

        // The enemy stops right beside the Frigate, so its absence from the list below is due to
        // its side and not to distance.
        battle.Move(battle.Enemy(Destroyer), to: 8);
        Assert.Equal([Shield], battle.Move(carrier, to: 37).Of(carrier).EffectsAdded.Keys);
        Assert.Equal([7, 37], ShieldedBlocks(battle));

        battle.NextRound();
        // At 22 the Carrier is still covered. Moving within the shield must report neither a gain
        // nor a loss.
        Assert.True(battle.Move(carrier, to: 22).Of(carrier) is { EffectsAdded.Count: 0, EffectsRemoved.Count: 0 });

        battle.NextRound();
        // Block 67 is four rows from the Frigate, two beyond the shield.
        Assert.Equal([Shield], battle.Move(carrier, to: 67).Of(carrier).EffectsRemoved);
        Assert.Equal([7], ShieldedBlocks(battle));
    }

    [Fact]
    public void TheShieldTravelsWithItsFrigateAndLastsWhileAnyFrigateIsNear()
    {
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 6).Human(Frigate, at: 8).Human(Carrier, at: 52)
            .Human(Destroyer, at: 13);
        battle.Use(battle.At(6), FrigateShieldEnergy);
        battle.Use(battle.At(8), FrigateShieldEnergy);
        battle.Move(Carrier, to: 22);

        battle.Move(battle.At(8), to: 12);
        // The Frigate now at 12 has taken its shield to the Destroyer at 13. The Carrier at 22
        // keeps its own because block 6 is still two steps away.
        Assert.Equal([6, 12, 13, 22], ShieldedBlocks(battle));

        battle.Move(battle.At(6), to: 1);
        // From block 1 the first Frigate no longer reaches the Carrier, and with no other near the
        // shield is lost.
        Assert.Equal([1, 12, 13], ShieldedBlocks(battle));
    }

    [Fact]
    public void TheShieldFallsWithItsFrigateAndTheOutcomeSaysSo()
    {
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 7, health: 1).Human(Carrier, at: 25)
            .Computer(Cloaker, at: 52).Computer(Carrier, at: 224);
        // The Cloaker has to hide first; a visible enemy on block 52 would make the Frigate's move
        // there illegal.
        battle.Use(battle.Enemy(Cloaker), CloakStealth);
        battle.Use(Frigate, FrigateShieldEnergy);
        battle.Move(Carrier, to: 23);

        // The Frigate carries its shield to block 37, still over the Carrier, and is destroyed there in an ambush.
        var outcomes = battle.Move(Frigate, to: 52);

        Assert.False(battle[Frigate].Alive);
        Assert.DoesNotContain(battle.Live.Units.Values, unit => unit.UnderEffectCheck(Shield));
        Assert.Equal([Shield], outcomes.Of(battle[Carrier]).EffectsRemoved);
        // An aura is recorded on blocks as well as on ships, so both records must be cleared when
        // its source dies.
        Assert.All(battle.Live.BlockDatas.Values, block => Assert.Empty(block.UnderUnitIDAuraIDs));
    }

    [Fact]
    public void ANewAuraReplacesTheOldOneAndMayBeMeantForEnemies()
    {
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 7).Computer(Destroyer, at: 8);
        var drag = Invent.Effect(YESS.StatType.MovePointsMax, value: -3);
        var field = Invent.Aura(drag);
        field.EmitsToEnemies = true;
        battle.Use(Frigate, FrigateShieldEnergy);

        battle.Use(Frigate, Invent.Ability(new ActionAura { EmitsAuraID = field.AuraID }));
        // Move points are refilled at the end of a turn, so the drag shows only after the round:
        // the Destroyer gets 4 - 3 = 1, while the Frigate keeps its 5.
        battle.NextRound();

        Assert.Empty(ShieldedBlocks(battle));
        Assert.Equal((5, 1), (battle[Frigate].MovePoints, battle.Enemy(Destroyer).MovePoints));
    }

    [Fact]
    public void ALeadersAuraReachesOnlyItsFollowers()
    {
        var battle = Battle.OnOpenSpace().Human(Carrier, at: 37).Human(Destroyer, at: 8);
        var captain = Invent.Kind();
        captain.LeadershipAura = Invent.Aura(Effects.AntiEnergy);
        captain.LeadershipAura.LeadershipAura = true;
        battle.Human(captain, at: 7);
        // Both ships end up beside the captain, but only the Carrier names it as leader. The
        // captain itself is not covered either.
        battle[Carrier].LeaderUnitID = battle[captain].UnitID;

        battle.Move(Carrier, to: 22);
        battle.Move(Destroyer, to: 6);

        Assert.Equal([22], ShieldedBlocks(battle));
    }

    /// <summary>
    /// Looks at both sides, so an enemy wrongly shielded would show up too. Sorting makes the
    /// result independent of the order in which ships were placed.
    /// </summary>
    private static int?[] ShieldedBlocks(Battle battle) =>
        [.. battle.Live.Units.Values.Where(unit => unit.UnderEffectCheck(Shield)).Select(unit => unit.LocationBlockID).Order()];
}
