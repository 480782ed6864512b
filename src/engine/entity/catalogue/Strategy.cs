/*
 * Keeps two separate leanings under an ID and a name; both start at 0 and neither is
 * range-checked.
 */
namespace YorvantilGame.Engine;

/// <summary>A computer player's temperament.</summary>
public sealed class Strategy
{
    public int StratID { get; set; }
    public string? Name { get; set; }
    public float DenfensiveLean { get; set; }
    public float OffensiveLean { get; set; }

    public override string? ToString() => DisplayExtension.Named(StratID, Name);
}
