namespace YorvantilGame.Engine;

/// <summary>One side's candidate commands in one position, with the tables used to judge them.</summary>
public sealed class Feasibles : DCopy<Feasibles>, IDisposable
{
    private readonly Dictionary<int, UnitOptions> _optionsByUnitID = [];

    public int ForPlayerID { get; init; }

    /// <summary>Unit ID, then block ID: what standing there means for that unit.</summary>
    public Dictionary<int, Dictionary<int, BlockScoreData>> BlockScore2ByBlockUnit { get; private init; } = [];

    public Dictionary<int, List<Guid>> ContenderGUIDsByUnitID { get; private init; } = [];

    public int? CommanderStandsStillNorthStarBlockID { get; set; }

    public Dictionary<int, float>? StartingFormationScores { get; set; }

    public float StartingFormationScoresTotal { get; set; }

    /// <summary>The candidates by the block they aim at. Only the risk preview asks for it.</summary>
    public Dictionary<int, List<Guid>>? ContenderGUIDsByBlockID { get; set; }

    /// <summary>The formation values worked out so far.</summary>
    public FormationMemo FormationScoresByNorthCommandVariableBlockID { get; } = new();

    public Feasibles Copy() => new()
    {
        ForPlayerID = ForPlayerID,
        BlockScore2ByBlockUnit = new(BlockScore2ByBlockUnit),
        ContenderGUIDsByUnitID = new(ContenderGUIDsByUnitID),
        CommanderStandsStillNorthStarBlockID = CommanderStandsStillNorthStarBlockID,
        StartingFormationScores = StartingFormationScores.CopyBasicType(),
        StartingFormationScoresTotal = StartingFormationScoresTotal,
    };

    public void Dispose()
    {
        BlockScore2ByBlockUnit.Clear();
        ContenderGUIDsByUnitID.Clear();
    }

    public override string? ToString() =>
        YESS.Production ? null : $"[Feasibles Player={ForPlayerID} Units={ContenderGUIDsByUnitID.Count}]";

    /// <summary>The unit's candidates as they stood when first asked for, so only once they are scored and sorted.</summary>
    internal UnitOptions OptionsOf(int unitID, GenerationRanks ranked, int generation)
    {
        if (!_optionsByUnitID.TryGetValue(unitID, out var options))
        {
            options = _optionsByUnitID[unitID] = new UnitOptions(ranked, generation, ContenderGUIDsByUnitID.GetOrCreate(unitID));
        }

        return options;
    }
}
