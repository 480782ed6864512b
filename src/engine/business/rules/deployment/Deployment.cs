namespace YorvantilGame.Engine;

/// <summary>Puts a player's army on its starting blocks. Each operation returns the IDs of the units that it created.</summary>
public static class Deployment
{
    private const int RandomAttempts = 1001;

    public static HashSet<int> AutoSetupPlayerUnits(
        SnapShot memWritable, int maxUnitPerPlayer, int playerID, bool humanControlled) =>
        SetupPlayerUnitsFinish(memWritable, maxUnitPerPlayer, playerID, humanControlled);

    /// <summary>Places whatever the player may have and has not placed yet: the leader, then the rest by role.</summary>
    public static HashSet<int> SetupPlayerUnitsFinish(
        SnapShot memWritable, int maxUnitPerPlayer, int playerID, bool humanControlled)
    {
        var army = new Army(memWritable, playerID, humanControlled);
        army.PlaceFixedUnits();

        var kinds = army.AllowedKinds.Where(kind => !kind.IsFixed()).ToList();
        var leaderKind = kinds.Find(kind => kind.Hero) ?? kinds[0];
        var leaderID = army.PlaceByRole(leaderKind, leaderUnitID: null)?.UnitID;
        foreach (var kind in kinds)
        {
            for (var left = army.NumberLeft(kind); left > 0; left--)
            {
                army.PlaceByRole(kind, leaderID);
            }
        }

        var missing = maxUnitPerPlayer - army.MobileUnitCount;
        return [.. army.PlacedIDs, .. SetupPlayerUnitsRandom(memWritable, missing, playerID, humanControlled, leaderID)];
    }

    /// <summary>Places the allowed units that never move, from the first block of the back row on.</summary>
    /// <remarks>They come on top of the army's size. Call this before placement by hand can take their blocks.</remarks>
    public static HashSet<int> SetupFixedUnits(SnapShot memWritable, int playerID, bool humanControlled)
    {
        var army = new Army(memWritable, playerID, humanControlled);
        army.PlaceFixedUnits();
        return army.PlacedIDs;
    }

    /// <summary>Places up to so many units of random kinds on random starting blocks, as far as the limits allow.</summary>
    public static HashSet<int> SetupPlayerUnitsRandom(
        SnapShot memWritable, int maxUnitPerPlayer, int playerID, bool humanControlled, int? anchorUnitID)
    {
        var army = new Army(memWritable, playerID, humanControlled);
        for (var attempt = 0; attempt < RandomAttempts && army.PlacedIDs.Count < maxUnitPerPlayer; attempt++)
        {
            var blockID = army.RandomStartingBlockID();
            if (memWritable.GetOccupantID(blockID) is null
                && YESS.GetRandomDictionaryMember(RuleBook.Archetypes, null) is { } kind)
            {
                army.Place(kind, blockID, anchorUnitID);
            }
        }

        return army.PlacedIDs;
    }
}
