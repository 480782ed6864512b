namespace YorvantilGame.Engine;

/// <summary>What wins a game, with each player's goal.</summary>
public sealed class VictoryWithOptions : DCopy<VictoryWithOptions>
{
    /// <summary>The shared default. Never change it: a game takes a copy.</summary>
    public static VictoryWithOptions KillAllUnits { get; } = new();

    public YESS.VictoryType VictoryType { get; set; } = YESS.VictoryType.KillAllUnits;

    /// <summary>By victory type: the archetypes to keep alive, the terrain types to capture or the blocks to reach.</summary>
    public Dictionary<int, HashSet<int>>? OptIDsByPlayerID { get; set; }

    /// <summary>The units that each player's goal names.</summary>
    public Dictionary<int, HashSet<int>>? UnitIDsByPlayerID { get; set; }

    public VictoryWithOptions Copy() => new()
    {
        VictoryType = VictoryType,
        OptIDsByPlayerID = OptIDsByPlayerID.CopyBasicType(),
        UnitIDsByPlayerID = UnitIDsByPlayerID.CopyBasicType(),
    };

    public override string? ToString() => YESS.Production ? null : $"[{VictoryType}]";
}
