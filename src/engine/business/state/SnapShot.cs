namespace YorvantilGame.Engine;

/// <summary>A position, live or copied, together with the outcomes applied to it. All rules work on one of these.</summary>
public sealed partial class SnapShot
{
    private static readonly Lock Locker = new();

    public required TurnState TurnCopy { get; set; }

    /// <summary>
    /// What has been applied to the position since the snapshot was made; null until the first record is needed.
    /// </summary>
    public Aftermaths? AppliedAftermaths { get; set; }

    public Note Notes { get; set; } = new();

    public Dictionary<int, Unit> Units => TurnCopy.Units;
    public Dictionary<int, PlayerData> PlayerDatas => TurnCopy.PlayerDatas;
    public BlockDataTable BlockDatas => TurnCopy.BlockDatas;
    public Dictionary<int, Dictionary<int, int>> ArchetypesPlayerIDCountCreated => TurnCopy.ArchetypesPlayerIDCountCreated;
    public PathfinderStore PantherDen => TurnCopy.PathStore;

    private OrderedMap<int, Aftermath> AftermathsByUnitID => EnsureAppliedAftermaths().VictimsByUnitID ??= [];

    public Aftermaths EnsureAppliedAftermaths() => AppliedAftermaths ??= new Aftermaths();

    /// <summary>The unit's outcome record, begun from the command if the unit has none yet.</summary>
    public Aftermath GetAftermathForUnit(int unitID, BaseTransmittingData basic)
    {
        if (AftermathsByUnitID.TryGetValue(unitID, out var aftermath))
        {
            return aftermath;
        }

        lock (Locker)
        {
            return AftermathsByUnitID[unitID] = new Aftermath(
                unitID,
                basic.FromBlock?.BlockID,
                basic.ToBlock?.BlockID,
                basic.OriginalCommandForAttackerWasMove,
                basic.AttackerUnitID == unitID,
                basic.AbilityUsed,
                basic.HasUnit ? basic.Unit.UnitID : null);
        }
    }

    /// <summary>Puts a newly made unit into the position and begins its outcome record.</summary>
    public Aftermath NewUnit(Unit unit)
    {
        lock (Locker)
        {
            Units[unit.UnitID] = unit;
            return AftermathsByUnitID[unit.UnitID] = new Aftermath { ForUnitID = unit.UnitID, ToBlockID = unit.LocationBlockID };
        }
    }

    /// <summary>An independent snapshot; with <paramref name="hideHidden"/>, without the units the viewer cannot see.</summary>
    public SnapShot Copy(Lo.T category, string caller, bool hideHidden, int viewingPlayerID)
    {
        var copy = new SnapShot
        {
            TurnCopy = TurnCopy.Copy(),
            AppliedAftermaths = AppliedAftermaths?.Copy(),
            Notes = Notes.Copy(),
        };
        Lo.g(category, caller, "Position copied", hideHidden, viewingPlayerID);
        return hideHidden ? copy.RemoveHidden(viewingPlayerID) : copy;
    }

    /// <summary>Whether this is the position of the game itself, not a look-ahead's.</summary>
    internal bool IsLive => TurnCopy == Den.Cave.Turn_AreYouSure;

    /// <summary>A copy of the position if it is the game's own. A look-ahead's is never shown, and pays for none.</summary>
    internal TurnState? CopyIfLive() => IsLive ? TurnCopy.Copy() : null;

    /// <summary>An independent position to try commands on, without the notes and outcomes of earlier ones.</summary>
    public SnapShot CopyForTrial() => new() { TurnCopy = TurnCopy.Copy() };

    public override string? ToString() => YESS.Production ? null : $"[{Units.Count} units, {Notes}]";
}
