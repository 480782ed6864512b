/*
 * Checks the warnings a player gets before acting: for a block, how much damage to expect, whether
 * it is deadly and whether a cloaked ship would be seen there. UnitMayMoveToPoints gives these
 * risks by destination and ValidSpellBlocks by target. RisksOfMoving calls RiskPreload before it
 * asks the host, so tests arrange ships, ammunition and cloaking first. Several tests also guard
 * what a preview must not do, such as change the game or betray a hidden enemy.
 */
using Dorvex.Engine;
using Dorvex.Testing;
using static Dorvex.Engine.Abilitys;
using static Dorvex.Engine.Archetypes;

namespace YorvantilGame.Engine.Tests;

public class RiskFinderTests
{
    // A Carrier takes 6 from the Destroyer's Antimatter Gun, which reaches 3 blocks, and 8 from its Plasma Gun, which reaches 1.
    [Theory]
    [InlineData(0, 10, 0, false)]
    [InlineData(1, 7, -6, false)]
    [InlineData(1, 6, -6, true)]
    [InlineData(3, 10, -14, true)]
    public void AMovesRiskIsEverythingThatCouldBeFiredAtThatBlock(int to, int health, int damage, bool deadly)
    {
        // The Destroyer is counted as firing from block 4, where it stands. Block 0 is 4 away and
        // costs nothing, block 1 is 3 away and costs 6, and block 3 is 1 away and costs 6 + 8 =
        // 14. Damage equal to health is deadly, as with 6 against 6.
        var battle = Battle.OnOpenSpace().Human(Carrier, at: 1, health).Computer(Destroyer, at: 4);
        // Taken again after the search, because working out a risk must leave the real game as it
        // was.
        var before = PositionText.OfTheCurrentGame();

        var risk = RisksOfMoving(battle, Carrier)[to];

        Assert.Equal((damage, deadly), (risk.Delta.HP, risk.OwnDeath));
        Assert.Equal(before, PositionText.OfTheCurrentGame());
    }

    [Fact]
    public void ACloakedShipIsWarnedWhereItWouldBeSeenAndIsSafeElsewhere()
    {
        var battle = Battle.OnOpenSpace().Human(Cloaker, at: 0).Computer(Destroyer, at: 5);
        battle.Use(Cloaker, CloakStealth);

        var risks = RisksOfMoving(battle, Cloaker);

        // Block 2 is 3 away, in reach of the Antimatter Gun, yet costs nothing because the Cloaker
        // stays unseen. Block 3 is 2 away, where the Destroyer sees it and can fire.
        Assert.Equal((false, 0), (risks[2].Revealed, risks[2].Delta.HP));
        Assert.True(risks[3] is { Revealed: true, Delta.HP: < 0 });
    }

    // The Destroyer's Antimatter Gun takes 6 from a Cloaker, whose answer would take 5 from the Destroyer.
    [Fact]
    public void ARiskIsWhatTheShipOnTheBlockTakesAndNotWhatItsAnswerWouldDo()
    {
        var battle = Battle.OnOpenSpace().Human(Cloaker, at: 0).Computer(Destroyer, at: 4)
            .Human(Destroyer, at: 150).Computer(Cloaker, at: 152);

        var moving = RisksOfMoving(battle, Cloaker)[1];
        var targets = battle.Host.ValidSpellBlocks(battle[Destroyer].UnitID, castingFromBlockID: 150, DestroyerAntimatter);

        // Both views follow one rule: the ship on the block is the mover in the first and the
        // enemy target in the second. Counting the answer too would give -11 in place of -6.
        Assert.Equal((-6, false), (moving.Delta.HP, moving.OwnDeath));
        Assert.Equal(-6, targets.RisksByBlockID?[152].Delta.HP);
    }

    // Neither a Carrier without starfighters nor a space station has anything to fire at the Cloaker, but both see it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACloakedShipIsWarnedWhereItWouldBeSeenEvenIfNothingCouldBeFiredThere(bool station)
    {
        var battle = Battle.OnOpenSpace(station ? Victory.BoomSpaceStation : null).Human(Cloaker, at: 0);
        if (station)
        {
            // Computer adds the ship to this same battle, so its return value can be dropped.
            battle.Computer(SpaceStation, at: 3);
        }
        else
        {
            battle.Computer(Carrier, at: 3);
            battle.Enemy(Carrier).ProjectilesByAbilityID?[CarrierStarFighter.AbilityID].CurrentUsesAvailable = 0;
        }

        battle.Use(Cloaker, CloakStealth);
        var risks = RisksOfMoving(battle, Cloaker);

        // A block that costs no health must still carry its Revealed flag. Both kinds of watcher
        // see the Cloaker from 1 block away but not from 2.
        Assert.True(risks[2] is { Revealed: true, Delta.HP: 0 });
        Assert.False(risks[1].Revealed);
    }

    [Fact]
    public void AHiddenEnemysReachShowsInNoRisk()
    {
        // Block 4 is watched by a Carrier that has nothing left to fire. Only the hidden Cloaker could shoot at it.
        var battle = Battle.OnOpenSpace().Human(Cloaker, at: 0).Human(Frigate, at: 210)
            .Computer(Carrier, at: 5).Computer(Cloaker, at: 49);
        battle.Use(Cloaker, CloakStealth);
        battle.Use(battle.Enemy(Cloaker), CloakStealth);
        battle.Enemy(Carrier).ProjectilesByAbilityID?[CarrierStarFighter.AbilityID].CurrentUsesAvailable = 0;
        // Taken while the hidden Cloaker is on 49, three rows from block 4. The move to 109 takes
        // it four rows further off, and any difference in the text would give its position away.
        var near = Describe();

        battle.Move(battle.Enemy(Cloaker), to: 109);
        battle.NextRound();

        Assert.Equal(near, Describe());

        List<(int, int, bool)> Describe() =>
            [.. RisksOfMoving(battle, Cloaker).Select(risk => (risk.Key, risk.Value.Delta.HP, risk.Value.Revealed))];
    }

    [Fact]
    public void AnAbilitysPreviewIsWhatItThenDoes()
    {
        var battle = Battle.OnOpenSpace().Human(Destroyer, at: 0).Computer(Carrier, at: 2);

        // The Destroyer stands on 0, not on the 200 passed in, and the Carrier on 2 is still
        // found, so reach is measured from the ship's real block. The preview has to be taken
        // before the shot.
        var targets = battle.Host.ValidSpellBlocks(battle[Destroyer].UnitID, castingFromBlockID: 200, DestroyerAntimatter);
        battle.Use(Destroyer, DestroyerAntimatter, on: 2);

        var (blockID, risk) = Assert.Single(targets.RisksByBlockID ?? []);
        // The Carrier began at full health, so its present health less the archetype's is the
        // damage done, as a negative number.
        Assert.Equal((2, battle.Enemy(Carrier).HealthPoints - Carrier.HealthPoints), (blockID, risk.Delta.HP));
        // A ship that has fired is offered no moves, and the answer is null, not an empty set.
        Assert.Null(battle.Host.UnitMayMoveToPoints(battle[Destroyer].UnitID));
    }

    [Fact]
    public void AContinuedGameHasItsPreviewReady()
    {
        var battle = Battle.OnOpenSpace().Human(Carrier, at: 1).Computer(Destroyer, at: 4);
        var saved = XXX.DeserializeLoadGameData(battle.Host.GenerateLoadGameDataXML(Battle.HumanID, 0, ""));
        Assert.NotNull(saved);

        // The test makes no RiskPreload call of its own, so ContinueGame itself must leave the
        // risks ready.
        battle.Host.ContinueGame(saved);

        Assert.True(battle.Host.UnitMayMoveToPoints(battle[Carrier].UnitID)?.RisksByBlockID?[3].OwnDeath);
    }

    private static Dictionary<int, Risk> RisksOfMoving(Battle battle, Archetype kind)
    {
        battle.Host.RiskPreload();
        // A null answer becomes an empty dictionary, so a test that indexes a block then fails on
        // the missing key.
        return battle.Host.UnitMayMoveToPoints(battle[kind].UnitID)?.RisksByBlockID ?? [];
    }
}
