namespace YorvantilGame.Engine;

/// <summary>The state of one block in one position: who stands on it and what covers it.</summary>
public sealed class BlockData : DCopy<BlockData>
{
    // Most blocks are bare and every position has them all, so the collections are created on first use.
    private OrderedSet<int>? _zonesOfControl;
    private OrderedMap<int, int>? _detectable;
    private OrderedMap<int, OrderedSet<int>>? _auras;
    private OrderedMap<int, UnderEffect>? _effects;

    public BlockData()
    {
    }

    public BlockData(int blockID) => BlockID = blockID;

    public int BlockID { get; set; }
    public int? UnitIDOccupying { get; set; }

    public OrderedSet<int> UnderUnitIDZoneOfControl
    {
        get => _zonesOfControl ??= [];
        set => _zonesOfControl = value;
    }

    /// <summary>The concealed units nearby, each with the margin of detection needed to see it from here.</summary>
    public OrderedMap<int, int> UnderConcealmentDetectableFromUnitWithLevel
    {
        get => _detectable ??= [];
        set => _detectable = value;
    }

    /// <summary>The auras that cover the block, by the unit that emits them.</summary>
    public OrderedMap<int, OrderedSet<int>> UnderUnitIDAuraIDs
    {
        get => _auras ??= [];
        set => _auras = value;
    }

    public OrderedMap<int, UnderEffect> UnderEffectsByEffectID
    {
        get => _effects ??= [];
        set => _effects = value;
    }

    /// <summary>Tells the <see cref="BlockDataTable"/> that made this record that nobody else has it. Never copied.</summary>
    internal object? OwnerMark { get; set; }

    public BlockData Copy() => new(BlockID)
    {
        UnitIDOccupying = UnitIDOccupying,
        _zonesOfControl = _zonesOfControl.UnlessEmpty().CopyBasicType(),
        _detectable = _detectable.UnlessEmpty().CopyBasicType(),
        _auras = _auras.UnlessEmpty().CopyBasicType(),
        _effects = _effects.UnlessEmpty().Copy(),
    };

    public override string? ToString() => YESS.Production ? null : $"[{BlockID.Display()} Unit={UnitIDOccupying.Display()}]";
}
