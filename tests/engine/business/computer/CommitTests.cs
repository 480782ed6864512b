/*
 * Checks how CT2Execute.GoldenCommit turns a finished plan into commands that are played. Each
 * test sets up a battle, uses Add to write contenders and scores by hand into _ranked and _plan,
 * then calls Commit and inspects the outcomes, the replan flag or the winner. A planned contender
 * joins the ordered opening list; the others go to a list of alternatives for their unit. No
 * search runs, so the result depends on what the test has added.
 */
using Dorvex.Engine;
using Dorvex.Testing;
using static Dorvex.Engine.Abilitys;
using static Dorvex.Engine.Archetypes;
using static Dorvex.Testing.Battle;

namespace YorvantilGame.Engine.Tests;

public class CommitTests
{
    private readonly GenerationRanks _ranked = new();
    private readonly FinalJudgement _plan = new();

    /// <summary>
    /// The win is planned with the folly, planned without it, or both are mere alternatives. Each
    /// time just one outcome may follow: destroying the human Dreadnought ends the game, so the
    /// second shot must not be played.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void TheWinningShotIsTheLast(bool winIsPlanned, bool follyIsPlanned)
    {
        var battle = Battle.OnOpenSpace(Victory.BoomDreadnought).Human(Dreadnought, at: 0, health: 1).Human(Cloaker, at: 100)
            .Computer(Destroyer, at: 1).Computer(Dreadnought, at: 103, health: 1);
        Add(battle.Enemy(Destroyer), DestroyerPlasma, on: 0, winIsPlanned);

        // The Cloaker would survive this and shoot back.
        Add(battle.Enemy(Dreadnought), DreadMissile, on: 100, follyIsPlanned);

        var outcomes = Commit(battle, out var replan);

        Assert.Single(outcomes);
        Assert.False(replan);
        Assert.Equal(ComputerID, battle.Winner);
    }

    [Fact]
    public void AUnitWhoseCommandIsRefusedFallsBackOnItsBestOtherAndHitsOnlyThatTarget()
    {
        // The Frigate has 1 health, so the Destroyer's shot clears block 0 and the Dreadnought's
        // planned shot there has no target left.
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 0, health: 1).Human(Carrier, at: 30).Human(Dreadnought, at: 3)
            .Computer(Destroyer, at: 1).Computer(Battlecruiser, at: 31).Computer(Dreadnought, at: 2);
        var dreadnought = battle.Enemy(Dreadnought);
        Add(battle.Enemy(Destroyer), DestroyerPlasma, on: 0, planned: true);
        Add(dreadnought, DreadNormalEnergyGun, on: 0, planned: true);
        Add(battle.Enemy(Battlecruiser), CruiserMissileShort, on: 30, planned: true);
        // The lower total is added first, so picking the gun with total 2 shows that the score
        // decides and not the place in the list.
        Add(dreadnought, DreadMissile, on: 3, planned: false, total: 1);
        Add(dreadnought, DreadMegaEnergyGun, on: 3, planned: false, total: 2);

        var outcomes = Commit(battle, out _);

        // The fallback comes after the rest of the opening list, not in the refused command's
        // place.
        Assert.Equal([DestroyerPlasma, CruiserMissileShort, DreadMegaEnergyGun], outcomes.Commands().Select(use => use.Ability));
        // The shooter's own ID is expected ahead of the target's, and no other ship may appear.
        Assert.Equal([dreadnought.UnitID, battle[Dreadnought].UnitID], outcomes.Last().VictimUnitIDs);
    }

    [Fact]
    public void CloakingOneselfNeitherEndsTheTurnNorAsksForANewPlan()
    {
        var battle = Battle.OnOpenSpace().Human(Carrier, at: 0).Computer(Cloaker, at: 200);
        // Stealth is used on the Cloaker's own block, and the move planned after it must still be
        // played.
        Add(battle.Enemy(Cloaker), CloakStealth, on: 200, planned: true);
        Add(battle.Enemy(Cloaker), Cloaker.Move, on: 201, planned: true);

        Assert.Equal(2, Commit(battle, out var replan).Count);
        Assert.False(replan);
    }

    private void Add(Unit ship, Ability ability, int on, bool planned, float total = 0)
    {
        var contender = new Contender
        {
            UsedByUnitID = ship.UnitID,
            Ability = ability,
            UsedOnBlockID = on,
            MoveFirst = ability == ship.Archetype.Move,
        };
        _ranked.AddContender(contender);
        _ranked.SetScore(contender.GUID, gen: 1, GenerationRanks.ScoreType.WeightedTotal, total);
        (planned ? _plan.FirstFewContendersOrdered : _plan.ContenderGUIDsOrderedByUnitID.GetOrCreate(ship.UnitID))
            .Add(contender.GUID);
    }

    private Queue<Aftermaths> Commit(Battle battle, out bool replan)
    {
        // The commit starts from the live game, and battle.Winner shows that its commands take
        // effect there.
        var trunk = new Wood { ForPlayerID = ComputerID, MemoryAtThisPoint = battle.Live };
        return CT2Execute.GoldenCommit(ComputerID, _ranked, _plan, trunk, nameof(CommitTests), out replan, out _);
    }
}
