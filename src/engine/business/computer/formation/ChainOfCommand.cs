namespace YorvantilGame.Engine;

/// <summary>A side's living units in the order in which their moves are planned, the commander first.</summary>
public sealed class ChainOfCommand : DCopy<ChainOfCommand>
{
    /// <summary>Unit IDs by order number, from 1 to <see cref="MaxOrder"/>.</summary>
    public Dictionary<int, int> OrderedUnitIDAlive { get; private init; } = [];

    public int MaxOrder => OrderedUnitIDAlive.Count;

    public void AddUnit(Unit unit)
    {
        if (unit.Alive)
        {
            OrderedUnitIDAlive.Add(MaxOrder + 1, unit.UnitID);
        }
    }

    /// <summary>Who commands in this position: the head of the chain or, once it has died, the next one on the board.</summary>
    public Unit? GetCommanderUnit(SnapShot memReadOnly)
    {
        foreach (var (order, unitID) in OrderedUnitIDAlive)
        {
            var unit = memReadOnly.GetUnit(unitID);
            if (unit.Alive && (order == 1 || order == MaxOrder || unit.LocationBlockID is not null))
            {
                return unit;
            }
        }

        return null;
    }

    public ChainOfCommand Copy() => new() { OrderedUnitIDAlive = new(OrderedUnitIDAlive) };

    public override string? ToString() => YESS.Production ? null : $"[Chain {OrderedUnitIDAlive.Display()}]";
}
