namespace YorvantilGame.Engine;

/// <summary>What is likely to happen to a unit that ends on a block.</summary>
public sealed class Risk
{
    public YESS.Delta Delta { get; set; } = new();
    public bool Revealed { get; set; }

    /// <summary>The score of the effects that it would come under.</summary>
    public float Effected { get; set; }

    public bool OwnDeath { get; set; }

    public override string? ToString() =>
        YESS.Production ? null : $"[{Delta} Revealed={Revealed.Display()} Death={OwnDeath.Display()}]";
}
