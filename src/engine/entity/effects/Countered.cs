namespace YorvantilGame.Engine;

/// <summary>A counter-attack that is yet to be carried out.</summary>
public sealed class Countered : DCopy<Countered>
{
    public int CounterAttackerUnitID { get; set; }
    public int AttackedBlock { get; set; }

    public Countered Copy() => (Countered)MemberwiseClone();

    public override string? ToString() =>
        YESS.Production ? null : $"[{CounterAttackerUnitID.Display()} at {AttackedBlock.Display()}]";
}
