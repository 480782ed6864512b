/*
 * Checks what happens to a single unit from its creation on: where and how often it may be placed,
 * how experience raises it, and how effects come and go. The tests use both the battle's commands
 * and direct engine calls, then read the changed unit from the live position. Where the game's own
 * content has no fitting kind or effect, Invent supplies one.
 */
using Dorvex.Engine;
using Dorvex.Testing;
using static Dorvex.Engine.Archetypes;
using static YorvantilGame.Engine.YESS.Success;

namespace YorvantilGame.Engine.Tests;

public class UnitLifeTests
{
    [Fact]
    public void AShipIsRefusedOnAnAsteroidOnAnotherShipAndBeyondTheLimitEvenAfterALoss()
    {
        var battle = Battle.OnOpenSpace().Asteroid(1).Human(Frigate, at: 0);
        (bool Created, int Left) Create(Archetype kind, int at)
        {
            // The out value is how many more of this kind the player may still create, and it is
            // filled in on a refusal too.
            var ship = battle.Host.PlaceUnit_AreYouSure(out var left, Battle.HumanID, kind, at, true, null, null, "", true);
            return (ship is not null, left);
        }

        // One of two Frigates is already out, so one is left, and a refusal does not use it up.
        // Success on block 2 brings the number to 0.
        Assert.Equal((false, 1), Create(Frigate, at: 0));
        Assert.Equal((false, 1), Create(Frigate, at: 1));
        Assert.Equal((false, 0), Create(SpaceStation, at: 2));
        Assert.Equal((true, 0), Create(Frigate, at: 2));
        // The limit counts ships created, not ships alive, so a loss frees no place.
        Engine2.ForceKillUnit(battle.Live, battle.At(2));
        Assert.Equal((false, 0), Create(Frigate, at: 2));
    }

    /// <summary>
    /// At 99 points nothing happens. At 250 the unit still gains only one level and its points drop
    /// to 0. With one choice it is promoted at once, and with two it keeps its kind and the choices
    /// are reported.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 1, false)]
    [InlineData(250, 0, 2, false)]
    [InlineData(100, 1, 2, true)]
    [InlineData(100, 2, 2, false)]
    public void ExperienceGivesOneLevelAndPromotesOnlyWhereThereIsNoChoice(int points, int choices, int level, bool promoted)
    {
        var battle = Battle.OnOpenSpace();
        var cadet = Invent.Kind();
        cadet.PromotionAtLevel = 2;
        cadet.PromotionsAllowedToArchetypeID = [.. new[] { Carrier.ArchetypeID, Frigate.ArchetypeID }.Take(choices)];
        var unit = battle.Human(cadet, at: 0).At(0);
        var basic = new BaseTransmittingData { Memory = battle.Live };
        basic.SetUnit(unit.UnitID);

        Engine2.Unit_Action_HealHurtUnit(basic, new YESS.Delta(0, 0, points));

        Assert.Equal((level, level == 1 ? points : 0), (unit.Level, unit.ExperiencePoints));
        Assert.Same(promoted ? Carrier : cadet, unit.Archetype);
        Assert.Equal(choices > 1 ? choices : null, basic.UnitAftermath.PromotionEarnableArchetypeID?.Count);
    }

    [Fact]
    public void AStunCostsTheTurnsThatItLasts()
    {
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 0).Computer(Destroyer, at: 1);
        var stun = Invent.Effect(YESS.StatType.Stun, turns: 2);
        var victim = battle.Enemy(Destroyer);

        battle.Use(Frigate, Invent.Ability(new ActionApplyEffect { AffectEnemies = true, Effect = stun }), on: 1);
        Assert.Equal(UnitNotEnoughMovePoints, battle.TryMove(victim, to: 2, out _));

        // The stun lasts two turns: the first EndTurn keeps it, the second removes it. The points
        // stay at 0 until the next round hands out new ones.
        Assert.Empty(Engine2.EndTurn(battle.Live, Battle.ComputerID).Of(victim).EffectsRemoved);
        Assert.Equal([stun.EffectID], Engine2.EndTurn(battle.Live, Battle.ComputerID).Of(victim).EffectsRemoved);
        Assert.Equal(0, victim.MovePoints);

        battle.NextRound();
        Assert.Equal(4, victim.MovePoints);
    }

    [Fact]
    public void AnEffectOfTheTerrainLastsWhileAUnitStandsThere()
    {
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 0);
        var cover = Effects.AntiProjectile.EffectID;
        // The effect is written straight onto block 1 and marked as terrain. The ship picks it up
        // on arrival, keeps it through a round, and loses it on leaving.
        battle.Live.GetBlockData(1).UnderEffectsByEffectID[cover] = new() { EffectID = cover, AttachedToTerrain = true };

        battle.Move(Frigate, to: 1);
        battle.NextRound();
        Assert.True(battle[Frigate].UnderEffectCheck(cover));

        battle.Move(Frigate, to: 2);
        Assert.False(battle[Frigate].UnderEffectCheck(cover));
    }
}
