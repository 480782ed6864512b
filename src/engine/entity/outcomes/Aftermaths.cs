namespace YorvantilGame.Engine;

/// <summary>Everything that one command did, unit by unit and block by block.</summary>
public sealed class Aftermaths : DCopy<Aftermaths>
{
    private OrderedSet<int>? _attackers;
    private OrderedSet<int>? _victims;
    private OrderedSet<int>? _concealmentChanged;

    public int? AbilityUserUnitID { get; set; }

    /// <summary>Every affected unit, the ability's user included.</summary>
    public OrderedMap<int, Aftermath>? VictimsByUnitID { get; set; }

    public OrderedMap<int, Aftermath>? BlocksEffectedByBlockID { get; set; }
    public List<Aftermath>? NewUnits { get; set; }
    public bool OriginalCommandWasMove { get; set; }

    /// <summary>The game as this command left it, for showing the command after later ones. Null in a look-ahead.</summary>
    public TurnState? PositionAfter { get; set; }

    public OrderedSet<int> AttackerUnitIDs
    {
        get => _attackers ??= [];
        set => _attackers = value;
    }

    public OrderedSet<int> VictimUnitIDs
    {
        get => _victims ??= [];
        set => _victims = value;
    }

    /// <summary>The units that vanished, appeared or were seen through.</summary>
    public OrderedSet<int> ConcealmentStatusChangedUnitIDs
    {
        get => _concealmentChanged ??= [];
        set => _concealmentChanged = value;
    }

    public Aftermaths Copy() => new()
    {
        AbilityUserUnitID = AbilityUserUnitID,
        VictimsByUnitID = VictimsByUnitID.Copy(),
        BlocksEffectedByBlockID = BlocksEffectedByBlockID.Copy(),
        NewUnits = NewUnits.Copy(),
        OriginalCommandWasMove = OriginalCommandWasMove,
        PositionAfter = PositionAfter,
        _attackers = _attackers.UnlessEmpty().CopyBasicType(),
        _victims = _victims.UnlessEmpty().CopyBasicType(),
        _concealmentChanged = _concealmentChanged.UnlessEmpty().CopyBasicType(),
    };

    public override string? ToString() =>
        YESS.Production ? null : $"[User={AbilityUserUnitID.Display()} Move={OriginalCommandWasMove.Display()}]";

    /// <summary>The debug text with every set and outcome listed.</summary>
    public string? ToLongString() => YESS.Production
        ? null
        : $"{this} Attackers={AttackerUnitIDs.Display()} Victims={VictimUnitIDs.Display()} "
            + $"Concealment={ConcealmentStatusChangedUnitIDs.Display()} Units={VictimsByUnitID.Display()} "
            + $"Blocks={BlocksEffectedByBlockID.Display()} New={NewUnits.Display()}";
}
