/*
 * Checks what an Aftermath keeps from its constructor arguments, depending on whether the unit
 * used the ability or suffered it, and whether it moved.
 */
namespace YorvantilGame.Engine.Tests;

public class AftermathTests
{
    private static readonly Ability Gun = new() { Who = { AbilityID = 12 } };

    [Fact]
    public void TheUserNotesItsAbilityAndTheVictimWhoHitIt()
    {
        var user = new Aftermath(5, 1, 2, wasMove: false, isAbilityUser: true, Gun, attackerUnitID: 5);
        var victim = new Aftermath(6, 1, 2, wasMove: false, isAbilityUser: false, Gun, attackerUnitID: 5);

        Assert.Equal((Gun, null), (user.UnitUsedAbility, user.AbilityUsedsAgainstThisByUnitID));
        Assert.Null(victim.UnitUsedAbility);
        // The entry pairs attacker 5 with ability 12, and the empty fallback turns null into a
        // failed assertion.
        Assert.Equal(new(5, 12), Assert.Single(victim.AbilityUsedsAgainstThisByUnitID ?? []));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, null)]
    public void OnlyAMoveRemembersWhereItWasMeantToEnd(bool wasMove, int? expected) =>
        Assert.Equal(expected, new Aftermath(5, 1, 2, wasMove, isAbilityUser: true, Gun, null).OriginalToBlockID);
}
