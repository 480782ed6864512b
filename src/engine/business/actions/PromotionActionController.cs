namespace YorvantilGame.Engine;

/// <summary>Executes a promotion. Between several kinds it does not choose: the outcome offers them all.</summary>
public sealed class PromotionActionController : ActionController
{
    public override YESS.Success Execute(
        out Aftermaths actionAftermaths, out List<Countered>? counterAttackedByUnitID, BaseTransmittingData basic, Action actionOn)
    {
        var use = new AbilityUse(basic);
        var choices = ((ActionPromotion)actionOn).PossibleArchetypeIDsToPromoteTo ?? [];
        actionAftermaths = use.BeginOutcomes(out var ofUser, asMove: true);
        counterAttackedByUnitID = null;

        ofUser.PromotionEarnableArchetypeID = [.. choices];
        if (choices is [var only])
        {
            ofUser.PromotionEarned = new AftermathPromotion { FromArchetypeID = use.User.ArchetypeID, ToArchetypeID = only };
        }

        return YESS.Success.AbilitySuccessful;
    }
}
