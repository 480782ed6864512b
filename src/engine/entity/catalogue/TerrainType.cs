namespace YorvantilGame.Engine;

/// <summary>A kind of ground that a block can have.</summary>
public sealed class TerrainType
{
    public int TerrainTypeID { get; set; }
    public string? Name { get; set; }
    public float Elevation { get; set; }

    public override string? ToString() => DisplayExtension.Named(TerrainTypeID, Name);
}
