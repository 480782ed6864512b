namespace YorvantilGame.Engine;

/// <summary>A named trait of a kind of unit.</summary>
public sealed class Stat
{
    public int StatID { get; set; }
    public string? Name { get; set; }

    public override string? ToString() => DisplayExtension.Named(StatID, Name);
}
