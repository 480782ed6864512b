/*
 * Checks what an attack, a repair or an ambush does to health, ammunition and score. Most tests
 * place ships with Battle, give a command through Use or Move, and compare the outcomes with the
 * ships afterwards; the last two call Engine2 directly to control which snapshot is changed. Both
 * sides start at 1000, and what one gains the other loses: 5 for a point of health, or the worth
 * of a ship when it is destroyed. A target that survives may answer, so the attacker's health can
 * change as well.
 */
using Dorvex.Engine;
using Dorvex.Testing;
using static Dorvex.Engine.Abilitys;
using static Dorvex.Engine.Archetypes;
using static YorvantilGame.Engine.YESS.Success;

namespace YorvantilGame.Engine.Tests;

public class CombatTests
{
    [Fact]
    public void EightStarfightersTakeNineHealthFromADreadnoughtAndFourReturn()
    {
        var battle = Battle.OnOpenSpace().Human(Carrier, at: 22).Computer(Dreadnought, at: 67);

        var outcomes = battle.Use(Carrier, CarrierStarFighter, on: 67);

        // Nine points of damage take the Dreadnought from 10 to 1 and move 9 * 5 = 45 points of
        // score.
        Assert.Equal(1, battle.Enemy(Dreadnought).HealthPoints);
        Assert.Equal(4, battle[Carrier].UsesLeft(CarrierStarFighter));
        Assert.Equal(-9, outcomes.Of(battle.Enemy(Dreadnought)).Delta.HP);
        Assert.True(outcomes.Of(battle[Carrier]).ProjectileAftermath is { ProjectilesUsed: 8, Delta: -4 });
        Assert.Equal((1045, 955), (battle.ScoreOf(Battle.HumanID), battle.ScoreOf(Battle.ComputerID)));
    }

    [Fact]
    public void ACarrierBuildsStarfightersOnlyAsFarAsItHasRoom()
    {
        var battle = Battle.OnOpenSpace().Human(Carrier, at: 22).Computer(Destroyer, at: 67);
        // With a full hangar there is nothing to build. The refusal costs no turn, so the Carrier
        // can still attack in the same round.
        Assert.Equal(NoValidUnitFoundForAbility, battle.TryUse(battle[Carrier], CarrierBuildStarFighter, on: 22, out _));

        battle.Use(Carrier, CarrierStarFighter, on: 67);
        Assert.Equal(5, battle[Carrier].UsesLeft(CarrierStarFighter));

        battle.NextRound();
        battle.Use(Carrier, CarrierBuildStarFighter);
        // Three of the eight fighters were lost, and building stops again at 8.
        Assert.Equal(8, battle[Carrier].UsesLeft(CarrierStarFighter));
    }

    [Fact]
    public void LimitedMissilesRunOutAndUnlimitedOnesDoNot()
    {
        var battle = Battle.OnOpenSpace(Victory.BoomSpaceStation).Human(Battlecruiser, at: 22).Computer(SpaceStation, at: 52);
        for (var salvo = 0; salvo < 3; salvo++)
        {
            battle.Use(Battlecruiser, CruiserMissileLong, on: 52);
            battle.NextRound();
        }

        // The fourth salvo is refused without using the turn, which is why the short missile can
        // follow at once.
        Assert.Equal(UnitNotEnoughProjectilesRemain, battle.TryUse(battle[Battlecruiser], CruiserMissileLong, on: 52, out _));
        battle.Use(Battlecruiser, CruiserMissileShort, on: 52);
        Assert.Null(battle[Battlecruiser].UsesLeft(CruiserMissileShort));
        // Three long salvos of 4 and one short of 3 leave 20 - 12 - 3 = 5.
        Assert.Equal(20 - 3 * 4 - 3, battle.Enemy(SpaceStation).HealthPoints);
    }

    [Fact]
    public void AKillClearsTheBlockAndEarnsTheShipsWorthInPlaceOfItsHealth()
    {
        var battle = Battle.OnOpenSpace().Human(Dreadnought, at: 22).Computer(Cloaker, at: 37, health: 2);

        var killed = battle.Use(Dreadnought, DreadMegaEnergyGun, on: 37).Of(battle.Enemy(Cloaker));

        // The loss is reported as the 2 points the Cloaker had, not as the full force of the gun.
        Assert.True(killed is { WasKilled: true, Delta.HP: -2 });
        Assert.True(battle.Enemy(Cloaker) is { Alive: false, HealthPoints: 0, LocationBlockID: null });
        Assert.Null(battle.Live.GetOccupantID(37));
        // The kill moves 1400 points. The 2 * 5 = 10 for lost health is not added on top.
        Assert.Equal((2400, -400), (battle.ScoreOf(Battle.HumanID), battle.ScoreOf(Battle.ComputerID)));
        // A destroyed Cloaker does not answer, so the Dreadnought is unhurt.
        Assert.Equal(10, battle[Dreadnought].HealthPoints);
    }

    [Fact]
    public void ARepairStopsAtFullHealthAndEarnsNothing()
    {
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 7).Human(Carrier, at: 22, health: 7);

        Assert.Equal(3, battle.Use(Frigate, FrigateRepairBots, on: 22).Of(battle[Carrier]).Delta.HP);
        Assert.Equal(10, battle[Carrier].HealthPoints);
        Assert.Equal(1000, battle.ScoreOf(Battle.HumanID));

        battle.NextRound();
        // A repair without effect is refused, and the Frigate keeps its move points.
        Assert.Equal(NoValidUnitFoundForAbility, battle.TryUse(battle[Frigate], FrigateRepairBots, on: 22, out _));
        Assert.Equal(5, battle[Frigate].MovePoints);
    }

    [Fact]
    public void ACloakerThatSurvivesAnswersFromAnyDistanceAndIsNotAnswered()
    {
        var battle = Battle.OnOpenSpace().Human(Battlecruiser, at: 7).Human(Cloaker, at: 66).Computer(Cloaker, at: 67);

        var outcomes = battle.Use(Battlecruiser, CruiserMissileLong, on: 67);

        // The missile takes 5 from the Cloaker, and the answer takes 6 from the Battlecruiser four
        // blocks away.
        Assert.Equal((4, 5), (battle[Battlecruiser].HealthPoints, battle.Enemy(Cloaker).HealthPoints));
        Assert.True(outcomes.Of(battle.Enemy(Cloaker)) is { FromBlockID: 67, ToBlockID: 7, UnitUsedAbility.AbilityID: 11 });

        // The human's Cloaker survives a shot and answers it, which the other one has to take.
        battle.Enemy(Cloaker).HealthPoints = 10;
        // With the 5 health left from the missile it would not survive an answer of 7, hence the
        // 10. Both end at 10 - 7 = 3; a further answer would push the human's Cloaker lower.
        battle.Use(battle.Enemy(Cloaker), CloakEnergyGun, on: 66);
        Assert.Equal((3, 3), (battle[Cloaker].HealthPoints, battle.Enemy(Cloaker).HealthPoints));
    }

    [Fact]
    public void AShipKilledByTheAnswerDiesOnce()
    {
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 7, health: 5).Computer(Cloaker, at: 37);

        var outcomes = battle.Use(Frigate, FrigateNanoDrill, on: 37);

        Assert.True(outcomes.Of(battle[Frigate]) is { WasKilled: true, Delta.HP: -5 });
        // The death must be counted once, although it happens inside the Frigate's own attack. It
        // was the human's last ship, so the computer wins.
        Assert.Equal(1, battle.Live.GetPlayerData(Battle.HumanID).UnitsKilled);
        Assert.Equal(Battle.ComputerID, battle.Winner);
    }

    // The human's Destroyer takes 6 from a Cloaker, and the answer 5 from the Destroyer. A Frigate's drill takes 3, and
    // the answer kills the Frigate, worth 18. A Frigate runs into a hidden Cloaker and loses 8. The Cloaker scores what it did.
    [Theory]
    [InlineData("answer", 1000 + (6 * 5) - (5 * 5))]
    [InlineData("answer that kills", 1000 + (3 * 5) - (18 * 100))]
    [InlineData("ambush", 1000 - (8 * 5))]
    public void AnAnswerOrAnAmbushScoresForTheShipThatGivesIt(string what, int humanScore)
    {
        // The rows come to 1000 + 30 - 25 = 1005, 1000 + 15 - 1800 = -785, and 1000 - 40 = 960.
        var battle = Battle.OnOpenSpace();
        switch (what)
        {
            case "answer":
                battle.Human(Destroyer, at: 0).Computer(Cloaker, at: 2).Use(Destroyer, DestroyerAntimatter, on: 2);
                break;
            case "answer that kills":
                battle.Human(Frigate, at: 7, health: 5).Computer(Cloaker, at: 37).Use(Frigate, FrigateNanoDrill, on: 37);
                break;
            default:
                battle.Human(Frigate, at: 0).Computer(Cloaker, at: 4).Use(battle.Enemy(Cloaker), CloakStealth);
                // Five steps from 0 to 5 leave room for no detour, so the path must cross block 4,
                // where the hidden Cloaker waits.
                battle.Move(Frigate, to: 5);
                break;
        }

        Assert.Equal((humanScore, 2000 - humanScore), (battle.ScoreOf(Battle.HumanID), battle.ScoreOf(Battle.ComputerID)));
    }

    [Fact]
    public void ASecondCommandOnOneSnapshotSparesTheVictimOfTheFirst()
    {
        var battle = Battle.OnOpenSpace()
            .Human(Destroyer, at: 0).Computer(Dreadnought, at: 1)
            .Human(Dreadnought, at: 100).Computer(Destroyer, at: 101);
        var shared = battle.Live;

        // Both commands change the same snapshot. If the second still carried the first one's
        // target, the Dreadnought at block 1 would fall below 7.
        Engine2.Ability_UseAbility(shared, DestroyerPlasma, battle[Destroyer].UnitID, 0, 1, false, false, false, out _);
        Engine2.Ability_UseAbility(shared, DreadMegaEnergyGun, battle[Dreadnought].UnitID, 100, 101, false, false, false, out _);

        Assert.Equal((7, 5), (battle.At(1).HealthPoints, battle.At(101).HealthPoints));
    }

    [Fact]
    public void AScenarioIgnoresRangeAndLeavesTheGameAlone()
    {
        var battle = Battle.OnOpenSpace().Human(Destroyer, at: 0).Computer(Cloaker, at: 224);
        var copy = battle.Live.Copy(Lo.T.None, nameof(CombatTests), hideHidden: false, Battle.HumanID);

        // The last flag is what sets this call apart from real commands. Corner to corner is 28
        // steps, yet the shot lands and the Cloaker's answer of 5 comes back.
        Engine2.Ability_UseAbility(copy, DestroyerPlasma, battle[Destroyer].UnitID, 0, 224, false, false, true, out _);

        // The copy takes the losses, 10 - 5 and 10 - 8, while the live ships and the score stay as
        // they were.
        Assert.Equal([5, 2], copy.Units.Values.Select(unit => unit.HealthPoints));
        Assert.Equal([10, 10], battle.Live.Units.Values.Select(unit => unit.HealthPoints));
        Assert.Equal(1000, battle.ScoreOf(Battle.HumanID));
    }
}
