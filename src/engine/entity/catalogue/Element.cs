namespace YorvantilGame.Engine;

/// <summary>What an attack or an effect is made of.</summary>
public sealed class Element
{
    public int ElementID { get; set; }
    public string? Name { get; set; }

    public override string? ToString() => DisplayExtension.Named(ElementID, Name);
}
