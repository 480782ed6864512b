namespace YorvantilGame.Engine;

/// <summary>One side of a game; it does not change while the game runs.</summary>
public sealed class Player
{
    public int PlayerID { get; set; }
    public Team Team { get; set; } = new();
    public string? Name { get; set; }
    public bool IsComputer { get; set; }
    public Strategy? Strat { get; set; }
    public Guid? WorldGamerID { get; set; }
    public YESS.PlayerColor Color { get; set; }

    public override int GetHashCode() => PlayerID;

    public override string? ToString() => DisplayExtension.Named(PlayerID, Name);
}
