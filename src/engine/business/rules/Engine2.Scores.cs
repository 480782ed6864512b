namespace YorvantilGame.Engine;

// The points that a command moves from one side to another.
public static partial class Engine2
{
    /// <remarks>What an answer or an ambush did is the doing of the unit that gave it, not of the user.</remarks>
    private static void Score(
        SnapShot ss, Unit user, Aftermaths afters, List<(Unit Defender, Aftermaths Outcomes)>? answers)
    {
        foreach (var (unitID, outcome) in afters.VictimsByUnitID ?? [])
        {
            afters.VictimUnitIDs.Add(unitID);
            ScoreOutcome(ss, user, unitID, outcome);
        }

        foreach (var (defender, answer) in answers ?? [])
        {
            foreach (var (unitID, outcome) in answer.VictimsByUnitID ?? [])
            {
                ScoreOutcome(ss, defender, unitID, outcome);
            }
        }
    }

    private static void ScoreOutcome(SnapShot ss, Unit doer, int victimID, Aftermath outcome)
    {
        var victim = ss.GetUnit(victimID);
        if (victim.PlayerID != doer.PlayerID)
        {
            var points = PointsFor(victim, outcome, ss.AreFriends(doer.PlayerID, victim.PlayerID));
            ss.AddScoreByPlayerID(victim.PlayerID, -points);
            ss.AddScoreByPlayerID(doer.PlayerID, points);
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
