namespace YorvantilGame.Engine;

/// <summary>A level on which units move, such as ground or air.</summary>
public sealed class Layer
{
    public int LayerID { get; set; }
    public string? Name { get; set; }

    public override string? ToString() => DisplayExtension.Named(LayerID, Name);
}
