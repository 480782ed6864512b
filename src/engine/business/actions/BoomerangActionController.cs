namespace YorvantilGame.Engine;

/// <summary>Executes a charge: the attacker hits and comes back, or takes the place of what it killed.</summary>
public sealed class BoomerangActionController : AttackActionController
{
    private protected override Ravager? RavagerOf(Action action) => ((ActionBoomerang)action).Ravager;

    private protected override void FollowThrough(in AbilityUse use, Action action, Aftermath ofUser, Aftermath ofVictim)
    {
        ofUser.BoomerangAttack = true;

        // A kill elsewhere in the area does not clear the target block.
        var occupantID = use.Memory.GetOccupantID(use.To.BlockID);
        var isCleared = ofVictim.WasKilled && (occupantID is null || occupantID == ofVictim.ForUnitID);
        if (isCleared && ((ActionBoomerang)action).StayIfKill && use.User.Archetype.MayBePutOn(use.To))
        {
            ofUser.Moved = true;
            ofUser.JourneyPathway = use.Journey;
        }
    }
}
