namespace YorvantilGame.Engine;

/// <summary>The state of one player in one position.</summary>
public sealed class PlayerData : DCopy<PlayerData>
{
    public OrderedSet<int> CannotSeeUnitID { get; set; } = [];
    public int TeamID { get; set; } = 1;

    /// <summary>True while any of the player's units lives.</summary>
    public bool AllAlive { get; set; } = true;

    /// <summary>Counts the kills made while this player has no living unit.</summary>
    public int UnitsKilled { get; set; }

    public int CurrentScore { get; set; }

    public PlayerData Copy()
    {
        var copy = (PlayerData)MemberwiseClone();
        copy.CannotSeeUnitID = CannotSeeUnitID.CopyBasicType();
        return copy;
    }
}
