namespace YorvantilGame.Engine;

/// <summary>A kind of harm that attacks deal and defences resist.</summary>
public sealed class DamageType
{
    public int DamageTypeID { get; set; }
    public string? Name { get; set; }

    public override string? ToString() => DisplayExtension.Named(DamageTypeID, Name);
}
