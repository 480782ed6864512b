namespace YorvantilGame.Engine;

/// <summary>A group of allied players.</summary>
public sealed class Team
{
    public int TeamID { get; set; }
    public string? Name { get; set; }

    public override string? ToString() => DisplayExtension.Named(TeamID, Name);
}
