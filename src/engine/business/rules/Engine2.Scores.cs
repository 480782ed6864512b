namespace YorvantilGame.Engine;

// The points that a command moves from one side to another.
public static partial class Engine2
{
    private static void Score(SnapShot ss, Unit user, Aftermaths afters)
    {
        foreach (var (unitID, outcome) in afters.VictimsByUnitID ?? [])
        {
            afters.VictimUnitIDs.Add(unitID);
            var victim = ss.GetUnit(unitID);
            if (victim.PlayerID != user.PlayerID)
            {
                var points = PointsFor(victim, outcome, ss.AreFriends(user.PlayerID, victim.PlayerID));
                ss.AddScoreByPlayerID(victim.PlayerID, -points);
                ss.AddScoreByPlayerID(user.PlayerID, points);
            }
        }
    }

    private static int PointsFor(Unit victim, Aftermath outcome, bool isFriend)
    {
        var forDamage = -outcome.Delta.HP * YESS.Points.DamageMultiplier;
        if (!outcome.WasKilled)
        {
            return forDamage;
        }

        var worth = (int)victim.Archetype.ScoringValue * YESS.Points.PerUnitAlive;
        return isFriend ? 2 * forDamage - worth : worth;
    }
}
