using System.Diagnostics.CodeAnalysis;

namespace YorvantilGame.Engine;

/// <summary>One command being carried out: what the rules hand to each action executor.</summary>
public sealed class BaseTransmittingData
{
    private Unit? _unit;
    private Aftermath? _unitAftermath;

    public BaseTransmittingData()
    {
    }

    [SetsRequiredMembers]
    public BaseTransmittingData(
        SnapShot ss,
        Ability? ability,
        Block? attackFrom,
        Block? attackTo,
        Journey? journey,
        bool forUnitMoving,
        int? attackerUnitID,
        bool forScenarioTesting)
    {
        Memory = ss;
        AbilityUsed = ability;
        FromBlock = attackFrom;
        ToBlock = attackTo;
        JourneyHere = journey;
        OriginalCommandForAttackerWasMove = forUnitMoving;
        AttackerUnitID = attackerUnitID;
        ForScenarioTesting = forScenarioTesting;
    }

    /// <summary>The position that the command acts on.</summary>
    public required SnapShot Memory { get; set; }

    public Block? FromBlock { get; set; }
    public Block? ToBlock { get; set; }
    public Journey? JourneyHere { get; set; }
    public bool OriginalCommandForAttackerWasMove { get; set; }
    public Ability? AbilityUsed { get; set; }
    public int? AttackerUnitID { get; set; }

    /// <summary>The command is being tried on a look-ahead copy, not played.</summary>
    public bool ForScenarioTesting { get; set; }

    public bool HasUnit => _unit is not null;

    /// <summary>The unit being handled at the moment.</summary>
    public Unit Unit
    {
        get => _unit ?? throw NoUnit();
        set => _unit = value;
    }

    /// <summary>The outcome record of <see cref="Unit"/> in <see cref="Memory"/>.</summary>
    public Aftermath UnitAftermath
    {
        get => _unitAftermath ?? throw NoUnit();
        set => _unitAftermath = value;
    }

    public void SetAttackerUnitID(int? unitID) => AttackerUnitID = unitID;

    /// <summary>Turns to another unit and its outcome record, or to none.</summary>
    public void SetUnit(int? unitID)
    {
        if (Memory.GetUnit(unitID) is not { } unit)
        {
            _unit = null;
            _unitAftermath = null;
        }
        else if (unit.UnitID != _unit?.UnitID)
        {
            _unit = unit;
            _unitAftermath = Memory.GetAftermathForUnit(unit.UnitID, this);
        }
    }

    public override string? ToString() =>
        YESS.Production ? null : $"[{_unit}, {AbilityUsed} by {AttackerUnitID} from {FromBlock?.BlockID} to {ToBlock?.BlockID}]";

    private static InvalidOperationException NoUnit() => new("The command has not been set to a unit.");
}
