namespace YorvantilGame.Engine;

/// <summary>The rules by which a path, a range or an area is searched.</summary>
public sealed class PathingOptions
{
    /// <summary>The highest cost that the search may reach.</summary>
    public int Range { get; set; }

    /// <summary>Steps cost what the terrain table says, and forbidden terrain is refused.</summary>
    public bool CountTerrain { get; set; }

    /// <summary>A path ends where it enters a visible unit's zone of control.</summary>
    public bool CountZoCs { get; set; }

    public bool AllowedToJumpOverFriends { get; set; }
    public bool AllowedToJumpOverEnemies { get; set; }

    /// <summary>A unit that is created or forced to move may only land on allowed terrain.</summary>
    public bool CheckAllowedTerrain { get; set; }

    public Dictionary<int, ArchetypeAllowedTerrain>? AllowedTerrainByTerrainTypeID { get; set; }

    /// <summary>Switches on the three limits below.</summary>
    public bool DirectionalMover { get; set; }

    public bool DirectionalMoverOnlyOneDirection { get; set; }
    public HashSet<YESS.Direction>? AllowedStartingDirections { get; set; }

    /// <summary>Links with this heading are refused.</summary>
    public float? DirectionalMover_Degree { get; set; }

    /// <summary>When set, a search keeps only the journeys that this approves.</summary>
    public JourneyApproval? JourneyApprover { get; set; }

    public int JourneyApproverID { get; set; }

    public delegate bool JourneyApproval(SnapShot snapShot, Journey journey, Unit? unit);

    /// <summary>The switches as bits: a key of the path cache.</summary>
    public int GetBoolHash(bool useOverCharges) =>
        Bit(0, CountTerrain)
        | Bit(1, CountZoCs)
        | Bit(2, AllowedToJumpOverFriends)
        | Bit(3, CheckAllowedTerrain)
        | Bit(4, DirectionalMover)
        | Bit(5, DirectionalMoverOnlyOneDirection)
        | Bit(6, AllowedToJumpOverEnemies)
        | Bit(7, Range > 1)
        | Bit(8, useOverCharges);

    /// <summary>Compares the range and the switches only, not the terrain table, the directions or the approver.</summary>
    public override bool Equals(object? obj) =>
        obj is PathingOptions other && other.Range == Range && other.GetHashCode() == GetHashCode();

    public override int GetHashCode() => GetBoolHash(useOverCharges: false);

    public override string? ToString() =>
        YESS.Production ? null : $"[Range={Range.Display()} Switches={GetHashCode().Display()}]";

    private static int Bit(int position, bool set) => set ? 1 << position : 0;
}
