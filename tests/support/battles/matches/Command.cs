using YorvantilGame.Engine;

namespace Dorvex.Testing;

/// <summary>One ship's move, or its use of an ability on a block.</summary>
public sealed record Command(int UnitID, Ability Ability, int BlockID)
{
    private Unit Ship => Den.Cave.GetUnit_AreYouSure(UnitID);
    private bool IsMove => Ability == Ship.Archetype.AbilityMove;

    /// <summary>The command that had this outcome; null for a turn's upkeep.</summary>
    public static Command? Behind(Aftermaths outcome) =>
        outcome.AbilityUserUnitID is { } unitID
        && outcome.VictimsByUnitID?[unitID] is { UnitUsedAbility: { } ability } user
        && (user.OriginalToBlockID ?? user.ToBlockID) is { } blockID
            ? new Command(unitID, ability, blockID)
            : null;

    /// <summary>Plays the command as the human does, and fails if it is refused.</summary>
    public void GiveTo(GameController host) => Insist(IsMove
        ? host.MoveUnit(Ship, Den.Cave.Blocks[BlockID], forceRelocation: false, out _)
        : host.AttackMapPoint(UnitID, BlockID, Ability, out _));

    /// <summary>Plays the command as the computer does, and fails if it is refused.</summary>
    public void GiveToTheRules()
    {
        var live = Den.Cave.GetCurrentSnapShot();
        Insist(Engine2.Ability_UseAbility(
            live, Ability, UnitID, Ship.LocationBlockID ?? Navigator.NoBlock, BlockID,
            IsMove, forceRelocation: false, forScenarioTesting: false, out _));
        Engine2.OnlyStealthersAlive(live, Ship.PlayerID, aa: null);
    }

    public override string ToString() => $"Ability {Ability.AbilityID} of ship {UnitID} on block {BlockID}";

    private void Insist(YESS.Success result)
    {
        if (result != YESS.Success.AbilitySuccessful)
        {
            throw new InvalidOperationException($"{this} was refused: {result}.");
        }
    }
}
