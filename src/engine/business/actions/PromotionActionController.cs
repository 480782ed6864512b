/*
 * Writes the possible promotions into the user's own outcome, and settles the promotion at once
 * when there is just one. A missing list is treated as empty.
 */
namespace YorvantilGame.Engine;

/// <summary>Executes a promotion. Between several kinds it does not choose: the outcome offers them all.</summary>
public sealed class PromotionActionController : ActionController
{
    public override YESS.Success Execute(
        out Aftermaths outcomes, out List<Countered>? counters, BaseTransmittingData basic, Action actionOn)
    {
        var use = new AbilityUse(basic);
        var choices = ((ActionPromotion)actionOn).PossibleArchetypeIDsToPromoteTo ?? [];
        outcomes = use.BeginOutcomes(out var ofUser, asMove: true);
        counters = null;

        ofUser.PromotionEarnableArchetypeID = [.. choices];
        // Matches a list of exactly one; otherwise PromotionEarned stays unset and only the
        // offered IDs are reported.
        if (choices is [var only])
        {
            ofUser.PromotionEarned = new AftermathPromotion { FromArchetypeID = use.User.ArchetypeID, ToArchetypeID = only };
        }

        return YESS.Success.AbilitySuccessful;
    }
}
