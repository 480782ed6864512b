/*
 * Tries the kinds of action that an ability can consist of, each in a small battle on open space.
 * Invent makes abilities, effects and kinds of unit to measure, and Battle places units and
 * asteroids by block number and carries the ability out. Use returns the outcomes for further
 * checks, while TryUse returns the result code and so serves the cases that must be refused. The
 * blocks next to a block include those one lower and one higher and the one 15 higher, which
 * explains the numbers chosen.
 */
using Dorvex.Engine;
using Dorvex.Testing;
using static Dorvex.Engine.Abilitys;
using static Dorvex.Engine.Archetypes;
using static YorvantilGame.Engine.YESS.Success;

namespace YorvantilGame.Engine.Tests;

public class ActionTests
{
    /// <summary>
    /// Around block 3 the radius takes in the friend on 2, the enemy on 4 and the hidden enemy on
    /// 18, but not the enemy on 5. Only the one on 4 is sure to fall from 10 to 7; the hidden one
    /// does so only when the attack is aimed at the blocks.
    /// </summary>
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 7)]
    public void ABlastSparesFriendsAndFindsHiddenEnemiesOnlyIfItIsAimedAtTheBlocks(bool atBlocks, int healthOfHidden)
    {
        var battle = Battle.OnOpenSpace();
        var attack = Invent.Attack(3);
        attack.AffectTerrainOrGTAoE = atBlocks;
        var blast = Invent.Ability(attack);
        blast.Where.AoE = Invent.Radius(1);
        var (plain, ghost) = (Invent.Kind(blast), Invent.Kind());
        ghost.ConcealmentLevel = 5;
        battle.Human(plain, at: 0).Human(plain, at: 2).Computer(plain, at: 4).Computer(plain, at: 5).Computer(ghost, at: 18);

        battle.Use(plain, blast, on: 3);

        Assert.Equal([10, 10, 7, 10, healthOfHidden], battle.Live.Units.Values.Select(unit => unit.HealthPoints));
    }

    /// <summary>
    /// The blow takes 4, so 4 health means a kill and 5 leaves a survivor. The charger ends on
    /// block 2 only after a kill, with StayIfKill set and no asteroid there; otherwise it is back
    /// on 0.
    /// </summary>
    [Theory]
    [InlineData(true, 4, false, 2)]
    [InlineData(true, 5, false, 0)]
    [InlineData(false, 4, false, 0)]
    [InlineData(true, 4, true, 0)]
    public void AChargerTakesThePlaceOfWhatItKillsIfItMay(bool stays, int health, bool onAsteroid, int endsOn)
    {
        var battle = Battle.OnOpenSpace();
        var charge = Invent.Ability(new ActionBoomerang { AffectEnemies = true, Ravager = Invent.Blow(4), StayIfKill = stays });
        var kind = Invent.Kind(charge);
        // An asteroid on block 100 is out of the way and stands for none.
        battle.Human(kind, at: 0).Computer(kind, at: 2, health).Asteroid(onAsteroid ? 2 : 100);

        var outcomes = battle.Use(kind, charge, on: 2);

        Assert.True(outcomes.Of(battle[kind]).BoomerangAttack);
        Assert.Equal(health - 4, battle.Enemy(kind).HealthPoints);
        Assert.Same(battle[kind], battle.At(endsOn));
    }

    /// <summary>
    /// The target starts on 4 and the puller on 0. A limit of 2 ends on 2, a limit of 9 stops on 1
    /// beside the puller, and an asteroid on 2 stops it on 3. In the last case only one step is
    /// possible where two are required, so the pull is refused and nothing moves.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 100, 2)]
    [InlineData(1, 9, 100, 1)]
    [InlineData(1, 9, 2, 3)]
    [InlineData(2, 9, 2, 4)]
    public void APullStopsAtItsLimitAtThePullerOrAtForbiddenTerrain(int min, int max, int asteroidAt, int endsOn)
    {
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 0).Computer(Carrier, at: 4).Asteroid(asteroidAt);
        var pull = Invent.Ability(new ActionPushPull
        {
            AffectEnemies = true,
            Attracted = ActionPushPull.Attraction.Pull,
            MinNumberBlocksMoved = min,
            MaxNumberBlocksMoved = max,
        });

        var result = battle.TryUse(battle[Frigate], pull, on: 4, out _);

        Assert.Equal(endsOn == 4 ? NoValidUnitFoundForAbility : AbilitySuccessful, result);
        Assert.Same(battle.Enemy(Carrier), battle.At(endsOn));
        // Two occupied blocks mean that the pulled unit has given up its old block and was not
        // entered twice.
        Assert.Equal(2, battle.Live.BlockDatas.Values.Count(block => block.UnitIDOccupying is not null));
    }

    /// <summary>
    /// Stopping one step short of 4 ends on 3, past the friend on 2. Two steps short would end on
    /// that friend and is refused. Nine is more than the way is long, so the rush is held to its
    /// first block, 1.
    /// </summary>
    [Theory]
    [InlineData(1, AbilitySuccessful, 3)]
    [InlineData(2, FriendlyUnitOnTileAlready, 0)]
    [InlineData(9, AbilitySuccessful, 1)]
    public void ARushStopsShortOfItsTargetIfThereIsRoom(int steps, YESS.Success expected, int endsOn)
    {
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 0).Human(Destroyer, at: 2).Computer(Carrier, at: 4);
        var rush = Invent.Ability(new ActionRelocation { StopEarlyByNSteps = steps });

        Assert.Equal(expected, battle.TryUse(battle[Frigate], rush, on: 4, out _));
        Assert.Equal(endsOn, battle[Frigate].LocationBlockID);
    }

    [Fact]
    public void AJumpMayCheckTheTerrainWhereItLands()
    {
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 0).Asteroid(2);
        var jump = Invent.Ability(new ActionRelocation { VerifyArchetypeCanMoveToTerrain = true });

        Assert.Equal(UnitNotAllowedOnTerrain, battle.TryUse(battle[Frigate], jump, on: 2, out _));
        // The refused jump must leave the ability unspent, as the same unit uses it again in the
        // same round.
        Assert.Equal(AbilitySuccessful, battle.TryUse(battle[Frigate], jump, on: 3, out _));
    }

    [Fact]
    public void SummonedUnitsAppearOnOpenBlocksAndFollowTheSummoner()
    {
        var battle = Battle.OnOpenSpace().Human(Carrier, at: 0).Asteroid(2);
        var minion = Invent.Kind();
        var summon = Invent.Ability(
            new ActionCreate { NumberOfArchetypesCreated = 1, RestrictToTheseArchetypes = [minion.ArchetypeID] });
        summon.Where.AoE = Invent.Radius(1);

        var outcomes = battle.Use(Carrier, summon, on: 1);

        // Of the blocks within reach of 1, the carrier holds 0 and an asteroid lies on 2, which
        // leaves 1 and 16. Each gets a unit, so the number created counts for each block and not
        // for the whole summons.
        Assert.All([battle.At(1), battle.At(16)], unit =>
        {
            Assert.Equal((minion, Battle.HumanID, battle[Carrier].UnitID), (unit.Archetype, unit.PlayerID, unit.LeaderUnitID));
            Assert.True(outcomes.Of(unit).NewUnit);
        });

        battle.NextRound();
        // Around block 0 nothing is open now: the carrier stands on it, a summoned unit on 1 and
        // the new asteroid on 15.
        Assert.Equal(UnitNotAllowedOnTerrain, battle.Asteroid(15).TryUse(battle[Carrier], summon, on: 0, out _));
    }

    [Fact]
    public void APromotionMakesAFreshUnitOfTheNewKindWithoutTheOldLeadership()
    {
        var battle = Battle.OnOpenSpace();
        var offer = Invent.Ability(new ActionPromotion { PossibleArchetypeIDsToPromoteTo = [1, 2] });
        var promote = Invent.Ability(new ActionPromotion { PossibleArchetypeIDsToPromoteTo = [Carrier.ArchetypeID] });
        var cadet = Invent.Kind(offer, promote);
        cadet.LeadershipAura = Invent.Aura(Effects.AntiEnergy);
        cadet.LeadershipAura.EmitsToFriends = true;
        var unit = battle.Human(cadet, at: 0, health: 3).Human(Frigate, at: 1).At(0);

        // With two kinds to choose from, the action only reports the choice and the unit stays a
        // cadet. The second ability names a single kind and so promotes at once.
        Assert.Equal([1, 2], battle.Use(unit, offer).Of(unit).PromotionEarnableArchetypeID ?? []);
        Assert.Same(cadet, unit.Archetype);
        Assert.NotEmpty(battle[Frigate].EffectedByEffectID);

        battle.NextRound();
        battle.Use(unit, promote);
        // The cadet had 3 health; 10 health and a full 8 uses show that nothing of its wear was
        // carried over. The frigate loses the effect because the aura belonged to the old kind.
        Assert.Equal((Carrier, 10, 8), (unit.Archetype, unit.HealthPoints, unit.UsesLeft(CarrierStarFighter)));
        Assert.Empty(battle[Frigate].EffectedByEffectID);
    }

    /// <summary>
    /// An effect with 3 turns can be removed, but one without a number of turns is permanent: the
    /// attempt finds no valid unit and the effect stays.
    /// </summary>
    [Theory]
    [InlineData(3, AbilitySuccessful)]
    [InlineData(null, NoValidUnitFoundForAbility)]
    public void OnlyAnEffectThatWouldRunOutCanBeLifted(int? turns, YESS.Success expected)
    {
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 0);
        // Laying on and lifting share this one effect, since an effect is looked up by its ID.
        var luck = Invent.Effect(YESS.StatType.Luck, turns: turns);
        var lift = new ActionApplyEffect { AffectSelf = true, Effect = luck };
        lift.AppliedOrRemoved = ActionApplyEffect.Applied.Remove;
        battle.Use(Frigate, Invent.Ability(new ActionApplyEffect { AffectSelf = true, Effect = luck }));
        battle.NextRound();

        Assert.Equal(expected, battle.TryUse(battle[Frigate], Invent.Ability(lift), on: 0, out _));
        Assert.Equal(turns is null, battle[Frigate].UnderEffectCheck(luck.EffectID));
    }

    [Fact]
    public void AnEffectIsLaidOnTheListedTerrainOnlyAndLiftedAgain()
    {
        var battle = Battle.OnOpenSpace().Human(Frigate, at: 0).Asteroid(2).Asteroid(18);
        var action = new ActionApplyEffect
        {
            AffectTerrainOrGTAoE = true,
            RestrictToTheseTerrains = [TerrainTypes.Asteroid.TerrainTypeID],
            Effect = Invent.Effect(YESS.StatType.Luck),
        };
        var mist = Invent.Ability(action);
        mist.Where.AoE = Invent.Radius(1);
        // Looks through the blocks afresh at each call, so it can be used before and after the
        // lifting.
        IEnumerable<int> Covered() =>
            battle.Live.BlockDatas.Values.Where(block => block.UnderEffectsByEffectID.Count > 0).Select(block => block.BlockID);

        battle.Use(Frigate, mist, on: 3);
        Assert.Equal([2, 18], Covered());

        battle.NextRound();
        // Changes the action inside the ability already made, so the same ability now lifts what
        // it laid. Aimed at 1 it reaches the asteroid on 2 but not the one on 18, which keeps its
        // effect.
        action.AppliedOrRemoved = ActionApplyEffect.Applied.Remove;
        battle.Use(Frigate, mist, on: 1);
        Assert.Equal([18], Covered());
    }
}
