/*
 * Checks what the engine gives away about cloaked ships, through position lookups and through a
 * copy made for one player. The constructor cloaks the enemy's only ship, on block 217, before
 * each test.
 */
using Dorvex.Testing;
using static Dorvex.Engine.Abilitys;
using static Dorvex.Engine.Archetypes;

namespace YorvantilGame.Engine.Tests;

public sealed class GameControllerTests : IDisposable
{
    private readonly Battle _battle = Battle.OnOpenSpace().Human(Dreadnought, at: 7).Computer(Cloaker, at: 217);

    public GameControllerTests() => _battle.Use(_battle.Enemy(Cloaker), CloakStealth);

    public void Dispose() => EngineEnvironment.Reset();

    [Fact]
    public void EvenARefusedAttackRevealsEnemiesThatAreAllCloaked()
    {
        var before = _battle.Host.GetUnitAtPosition(217, canSeeTest: true);

        // The missile is out of range and yields no outcomes, yet the same lookup that gave null
        // before now finds the Cloaker.
        var result = _battle.TryUse(_battle[Dreadnought], DreadMissile, on: 100, out var outcomes);

        Assert.Equal((null, YESS.Success.UnitSkillOutOfRange, null), (before, result, outcomes));
        Assert.Same(_battle.Enemy(Cloaker), _battle.Host.GetUnitAtPosition(217, canSeeTest: true));
    }

    [Fact]
    public void ACopyForAPlayerLacksTheShipsThatItCannotSee()
    {
        var asSeen = _battle.Live.Copy(Lo.T.None, nameof(GameControllerTests), hideHidden: true, Battle.HumanID);

        Assert.Null(asSeen.GetUnitByBlockID(217));
        // The copy keeps the hidden ship in its list but marks it as not alive; the live game is
        // unchanged.
        Assert.Equal([true, false], asSeen.Units.Values.Select(ship => ship.Alive));
        Assert.True(_battle.Host.GetUnitAtPosition(217, canSeeTest: false)?.Alive);
    }
}
