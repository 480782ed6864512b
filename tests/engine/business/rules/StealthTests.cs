/*
 * Checks when a cloaked ship is hidden from its enemy, what uncovers it, and what a hidden ship
 * does to a passing enemy. Most tests lay out a few ships on open space, cloak one with
 * CloakStealth, then move, fire or play the computer's turn and ask whether the enemy sees it. A
 * side whose living ships are all cloaked gets revealed, so many layouts keep an uncloaked Carrier
 * far off on block 224 to hold that rule back.
 */
using Dorvex.Engine;
using Dorvex.Testing;
using static Dorvex.Engine.Abilitys;
using static Dorvex.Engine.Archetypes;
using static YorvantilGame.Engine.YESS.Success;

namespace YorvantilGame.Engine.Tests;

public class StealthTests
{
    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(false, 2, false)]
    [InlineData(true, 2, true)]
    [InlineData(true, 3, false)]
    public void ACloakFailsNextToAnyEnemyOrTwoBlocksFromADestroyerAsForetold(bool destroyer, int distance, bool seen)
    {
        // The enemy stands on block 0, so the number of the target block is also the distance to
        // it. The start on 4 lies beyond the reach of both kinds, which lets the cloak hold at
        // first.
        var battle = Battle.OnOpenSpace().Human(Cloaker, at: 4).Computer(destroyer ? Destroyer : Carrier, at: 0);
        battle.Use(Cloaker, CloakStealth);
        Assert.False(battle.IsSeenByItsEnemy(battle[Cloaker]));

        // The forecast has to be asked before the move, while the ship is still on block 4. The
        // move must then bear it out.
        Assert.Equal(seen, Engine2.RevealedByMovingHere(battle.Live, battle[Cloaker], Den.Cave.Blocks[distance]));
        var outcomes = battle.Move(Cloaker, to: distance);

        Assert.Equal(seen, battle.IsSeenByItsEnemy(battle[Cloaker]));
        Assert.Equal(seen, outcomes.ConcealmentStatusChangedUnitIDs.Contains(battle[Cloaker].UnitID));
    }

    [Fact]
    public void TheForecastCountsNeitherFriendsNorHiddenEnemies()
    {
        // Block 1 lies next to the hidden enemy on 0 and close to the friendly Destroyer on 17. If
        // the forecast counted either one, it would be true. The Carrier is too far away to
        // matter.
        var battle = Battle.OnOpenSpace().Human(Cloaker, at: 4).Human(Destroyer, at: 17)
            .Computer(Cloaker, at: 0).Computer(Carrier, at: 224);
        battle.Use(battle.Enemy(Cloaker), CloakStealth);
        battle.Use(Cloaker, CloakStealth);

        Assert.False(Engine2.RevealedByMovingHere(battle.Live, battle[Cloaker], Den.Cave.Blocks[1]));
    }

    [Fact]
    public void FiringDropsTheCloak()
    {
        var battle = Battle.OnOpenSpace().Human(Cloaker, at: 3).Computer(Carrier, at: 0);
        battle.Use(Cloaker, CloakStealth);

        var outcomes = battle.Use(Cloaker, CloakEnergyGun, on: 0);

        Assert.True(battle.IsSeenByItsEnemy(battle[Cloaker]));
        // Firing takes the effect itself off, so the ship is not merely seen through its cloak,
        // and no other unit changes its visibility.
        Assert.Equal([Effects.Stealth.EffectID], outcomes.Of(battle[Cloaker]).EffectsRemoved);
        Assert.Equal([battle[Cloaker].UnitID], outcomes.ConcealmentStatusChangedUnitIDs);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACloakedShipVanishesAgainWhenItsWatcherDiesOrFliesFarAway(bool dies)
    {
        // The Frigate's single health point lets one shot kill it. The Carrier on 224 keeps the
        // computer in the game after that, too far away to watch the Cloaker itself.
        var battle = Battle.OnOpenSpace().Human(Cloaker, at: 0).Human(Destroyer, at: 16)
            .Computer(Frigate, at: 1, health: 1).Computer(Carrier, at: 224);
        battle.Use(Cloaker, CloakStealth);
        // The cloak is on, but the Frigate next door sees through it. Both branches below remove
        // only the watcher and never touch the effect.
        Assert.True(battle.IsSeenByItsEnemy(battle[Cloaker]));

        _ = dies ? battle.Use(Destroyer, DestroyerPlasma, on: 1) : battle.Move(battle.Enemy(Frigate), to: 6);

        Assert.False(battle.IsSeenByItsEnemy(battle[Cloaker]));
    }

    /// <summary>
    /// The hidden Cloaker is on 4, so a move to 4 or past it ends on 3, and the path names that
    /// last block twice. With a friend on 2 the mover passes over it, and 2 is missing from the
    /// path: 0, 1, 3, 3.
    /// </summary>
    [Theory]
    [InlineData(null, 4, new[] { 0, 1, 2, 3, 3 })]
    [InlineData(null, 5, new[] { 0, 1, 2, 3, 3 })]
    [InlineData(2, 5, new[] { 0, 1, 3, 3 })]
    public void AHiddenCloakerStopsAMoveInFrontOfItAndFires(int? friendAt, int to, int[] path)
    {
        var battle = AmbushOnBlockFour();
        if (friendAt is { } blockID)
        {
            battle.Human(Carrier, blockID);
        }

        var moved = battle.Move(Frigate, to).Of(battle[Frigate]);

        Assert.Equal(path, moved.Path());
        // ToBlockID is where the ship really stopped, while OriginalToBlockID keeps the block that
        // was asked for.
        Assert.Equal((3, to), (moved.ToBlockID, moved.OriginalToBlockID));
        Assert.True(battle[Frigate] is { LocationBlockID: 3, HealthPoints: 2 });
        // The ambusher fired, and so its own cloak is gone.
        Assert.False(battle.Enemy(Cloaker).UnderEffectCheck(Effects.Stealth.EffectID));
    }

    [Fact]
    public void AnAmbushedShipDoesNotStopOnAFriend()
    {
        var battle = AmbushOnBlockFour();
        var blind = Invent.Kind();
        // The friend stands right beside the hidden Cloaker. Without detection it cannot uncover
        // it, so the ambush still happens.
        blind.ConcealmentDetection = 0;
        battle.Human(blind, at: 3);

        // Block 3, the last one before the Cloaker, is taken by the friend, so the mover falls
        // back to 2.
        Assert.Equal([0, 1, 2, 2], battle.Move(Frigate, to: 5).Of(battle[Frigate]).Path());
        Assert.Same(battle[blind], battle.At(3));
    }

    [Fact]
    public void ACopyForOneSideLacksWhatItCannotSee()
    {
        var battle = AmbushOnBlockFour();

        var view = battle.Live.Copy(Lo.T.None, nameof(StealthTests), hideHidden: true, Battle.HumanID);

        Assert.Null(view.GetOccupantID(4));
        // The copy also drops the detection levels on its blocks, not only the hidden unit. The
        // live position, checked next, still has its ship.
        Assert.All(view.BlockDatas.Values, block => Assert.Empty(block.UnderConcealmentDetectableFromUnitWithLevel));
        Assert.True(battle.At(4).Alive);
    }

    [Fact]
    public void KillingTheLastUncloakedEnemyRevealsTheRestForGood()
    {
        var battle = Battle.OnOpenSpace().Human(Destroyer, at: 0).Computer(Frigate, at: 1, health: 1).Computer(Cloaker, at: 100);
        var cloaker = battle.Enemy(Cloaker);
        battle.Use(cloaker, CloakStealth);

        // The Frigate was the only computer ship in plain sight. Its death leaves just the cloaked
        // one, which the same command reveals.
        var outcomes = battle.Use(Destroyer, DestroyerPlasma, on: 1);
        // An ordinary move could otherwise hide the ship again, so the check comes after it.
        battle.Move(cloaker, to: 101);

        Assert.Contains(cloaker.UnitID, outcomes.ConcealmentStatusChangedUnitIDs);
        Assert.True(battle.IsSeenByItsEnemy(cloaker));
    }

    [Fact]
    public void ARefusedAttackWhileAllEnemiesAreCloakedIsOnlyRefused()
    {
        var battle = Battle.OnOpenSpace().Human(Destroyer, at: 0).Computer(Cloaker, at: 100);
        battle.Use(battle.Enemy(Cloaker), CloakStealth);

        // The attack comes back as out of range instead of throwing, yet after the attempt the
        // computer's only ship is in sight.
        Assert.Equal(UnitSkillOutOfRange, battle.TryUse(battle[Destroyer], DestroyerPlasma, on: 1, out _));
        Assert.True(battle.IsSeenByItsEnemy(battle.Enemy(Cloaker)));
    }

    [Fact]
    public void TheComputersLastShipsAreRevealedWhenTheTurnComesBackIfAllAreCloaked()
    {
        var battle = Battle.OnOpenSpace().Human(Destroyer, at: 0).Computer(Cloaker, at: 224);
        var cloaker = battle.Enemy(Cloaker);
        battle.Use(cloaker, CloakStealth);
        // Cloaking alone does not reveal the last ship. That comes with the computer's turn, in
        // the last of its outcomes.
        Assert.False(battle.IsSeenByItsEnemy(cloaker));

        var outcomes = battle.Host.PlayComputerTurn();

        Assert.True(battle.IsSeenByItsEnemy(cloaker));
        Assert.Contains(cloaker.UnitID, outcomes.Last().ConcealmentStatusChangedUnitIDs);
    }

    [Fact]
    public void TheComputerFindsTheHumansLastShipsWhenItsTurnStartsIfAllAreCloaked()
    {
        var battle = Battle.OnOpenSpace(level: YESS.Level.Easy).Human(Cloaker, at: 4).Computer(Dreadnought, at: 2);
        battle.Use(Cloaker, CloakStealth);

        var outcomes = battle.Host.PlayComputerTurn();

        // Had it planned blind, the Dreadnought would have moved, and found the Cloaker only once its shot was spent.
        Assert.Equal(3, battle[Cloaker].HealthPoints);
        Assert.True(battle.IsSeenByItsEnemy(battle[Cloaker]));
        // A missing PositionAfter gives null, which Assert.True rejects, so every outcome must
        // carry a position with the flag set.
        Assert.All(outcomes, outcome => Assert.True(outcome.PositionAfter?.OnlyStealthersAlive));
    }

    [Fact]
    public void TheComputerFindsTheHumansCloakedShipsOnceItHasShotTheLastOneInSight()
    {
        // The Frigate is next to the Destroyer and dies from one hit. The Cloaker on 14 is far
        // from both, so only the loss of the Frigate can expose it.
        var battle = Battle.OnOpenSpace(level: YESS.Level.Easy)
            .Human(Cloaker, at: 14).Human(Frigate, at: 101, health: 1).Computer(Destroyer, at: 100);
        battle.Use(Cloaker, CloakStealth);

        var outcomes = battle.Host.PlayComputerTurn().ToList();

        // Outcomes without victims, or without the Frigate among them, count as no kill. Exactly
        // one outcome may report her death, and it must also carry the reveal.
        var kill = Assert.Single(outcomes, outcome => outcome.VictimsByUnitID?.GetValueOrDefault(battle[Frigate].UnitID)?.WasKilled == true);
        Assert.True(kill.PositionAfter?.OnlyStealthersAlive);
        Assert.Contains(battle[Cloaker].UnitID, kill.ConcealmentStatusChangedUnitIDs);
        Assert.True(battle.IsSeenByItsEnemy(battle[Cloaker]));
    }

    /// <summary>
    /// Sets the trap for a Frigate that starts on 0, four blocks away and too far to notice the
    /// Cloaker. The Carrier on 224 stays uncloaked, so the computer's side is not revealed for
    /// having only hidden ships.
    /// </summary>
    private static Battle AmbushOnBlockFour()
    {
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 0).Computer(Cloaker, at: 4).Computer(Carrier, at: 224);
        battle.Use(battle.Enemy(Cloaker), CloakStealth);
        return battle;
    }
}
