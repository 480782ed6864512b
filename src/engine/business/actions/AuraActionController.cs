/*
 * Records on the user's own outcome which aura stops and which starts, and refuses an aura that is
 * already on.
 */
namespace YorvantilGame.Engine;

/// <summary>Executes the switching on of an aura, which replaces the one that was on.</summary>
public sealed class AuraActionController : ActionController
{
    public override YESS.Success Execute(
        out Aftermaths outcomes, out List<Countered>? counters, BaseTransmittingData basic, Action actionOn)
    {
        var use = new AbilityUse(basic);
        var auraID = ((ActionAura)actionOn).EmitsAuraID;
        outcomes = use.BeginOutcomes(out var ofUser);
        counters = null;

        // Checked before the aura fields are filled, so a refusal leaves them unset.
        if (use.User.EmittedAura?.AuraID == auraID)
        {
            return YESS.Success.AuraAlreadyUp;
        }

        // Stays null when no aura was on, so that nothing is reported as stopped.
        ofUser.AuraIDStopped = use.User.EmittedAura?.AuraID;
        ofUser.AuraIDStarted = auraID;
        ofUser.AuraStartedAbilityID = use.Ability.AbilityID;
        return YESS.Success.AbilitySuccessful;
    }
}
