namespace YorvantilGame.Engine;

/// <summary>A claim on an entry of the path cache, locked while the entry is being computed.</summary>
public sealed class Reservation
{
    public bool Locked { get; set; } = true;
    public DateTime LockedOn { get; set; } = EngineEnvironment.Now;
    public Guid GUID { get; set; } = Guid.NewGuid();

    public override string? ToString() =>
        YESS.Production ? null : $"[{GUID} Locked={Locked.Display()} {LockedOn.Display(withTime: true)}]";
}
