namespace YorvantilGame.Engine;

/// <summary>Executes a pull, which draws the target back along the ability's path. A push moves nobody.</summary>
public sealed class PushPullActionController : ActionController
{
    public override YESS.Success Execute(
        out Aftermaths outcomes, out List<Countered>? counters, BaseTransmittingData basic, Action actionOn)
    {
        var use = new AbilityUse(basic);
        var action = (ActionPushPull)actionOn;
        outcomes = use.BeginOutcomes(out _, asMove: true);
        counters = null;

        // Of all the units in the area, only the one at the end of the path can be drawn along it.
        if (action.Attracted != ActionPushPull.Attraction.Pull
            || use.Memory.GetUnitByBlockID(use.Journey.FinalBlockID) is not { } victim
            || !GetFilteredAllUnits(use.Memory, action, use.User).ContainsKey(victim.UnitID))
        {
            return YESS.Success.NoValidUnitFoundForAbility;
        }

        var way = WayBack(use, victim, action.MaxNumberBlocksMoved);
        if (way.Length <= action.MinNumberBlocksMoved)
        {
            return YESS.Success.NoValidUnitFoundForAbility;
        }

        (outcomes.VictimsByUnitID ??= [])[victim.UnitID] =
            new Aftermath(victim.UnitID, way[0], way[^1], wasMove: true, isAbilityUser: false, use.Ability, use.User.UnitID)
            {
                Moved = true,
                JourneyPathway = HaltingAfter(Journey.NumberSteps(way), moveCost: 0),
            };
        return YESS.Success.AbilitySuccessful;
    }

    /// <summary>The victim's block, then the blocks towards the user up to the first that is taken or forbidden.</summary>
    private static int[] WayBack(AbilityUse use, Unit victim, int maxSteps)
    {
        var steps = use.Journey.PathwayNToBlockID.Values
            .Reverse()
            .Skip(1)
            .Take(maxSteps)
            .TakeWhile(blockID => use.Memory.GetOccupantID(blockID) is null
                && victim.Archetype.MayBePutOn(Den.Cave.Blocks[blockID]));
        return [use.Journey.FinalBlockID, .. steps];
    }
}
