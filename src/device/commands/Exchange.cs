namespace YorvantilGame.Device;

/// <summary>
/// An outcome as the two things that happened in it: the command, and the counter-attack or ambush that answered it. The rules
/// merge both into one record a unit, which would play all at once.
/// </summary>
/// <param name="AwaitsTheAnswer">The units whose cloak falls only with the answer.</param>
internal sealed record Exchange(Aftermaths Command, Aftermaths? Answer, bool IsAmbush, HashSet<int> AwaitsTheAnswer)
{
    public static Exchange Of(Aftermaths afters)
    {
        if (afters is not { AbilityUserUnitID: { } userID, VictimsByUnitID: { } records }
            || !records.TryGetValue(userID, out var ofUser)
            || AnswersTo(userID, records) is not [_, ..] shots)
        {
            return new(afters, Answer: null, IsAmbush: false, []);
        }

        var isAmbush = ofUser.OriginalCommandWasMove;
        var command = afters.Copy();
        command.VictimsByUnitID = new(records) { [userID] = Unharmed(ofUser) };
        var answer = new Aftermaths { PositionAfter = afters.PositionAfter, VictimsByUnitID = [] };
        foreach (var (unitID, shot) in shots)
        {
            command.VictimsByUnitID[unitID] = isAmbush ? new Aftermath { ForUnitID = unitID } : Harm(shot, by: ofUser);
            answer.VictimsByUnitID[unitID] = Unharmed(shot);
            answer.VictimsByUnitID[userID] = Harm(ofUser, by: shot);
            answer.AttackerUnitIDs.Add(unitID);
        }

        return new(command, answer, isAmbush, isAmbush ? [userID, .. answer.AttackerUnitIDs] : [.. answer.AttackerUnitIDs]);
    }

    private static List<KeyValuePair<int, Aftermath>> AnswersTo(int userID, OrderedMap<int, Aftermath> records) =>
        [.. records.Where(entry => entry.Key != userID && entry.Value.UnitUsedAbility is not null)];

    /// <summary>What a unit did, without what it suffered.</summary>
    private static Aftermath Unharmed(Aftermath ofUnit)
    {
        var record = ofUnit.Copy();
        (record.Delta, record.WasKilled, record.AbilityUsedsAgainstThisByUnitID) = (new(), false, null);
        return record;
    }

    /// <summary>What a unit suffered, without what it did.</summary>
    private static Aftermath Harm(Aftermath ofUnit, Aftermath by) => new()
    {
        ForUnitID = ofUnit.ForUnitID,
        FromBlockID = by.FromBlockID,
        ToBlockID = by.ToBlockID,
        Delta = ofUnit.Delta,
        WasKilled = ofUnit.WasKilled,
        AbilityUsedsAgainstThisByUnitID = ofUnit.AbilityUsedsAgainstThisByUnitID,
    };
}
