namespace YorvantilGame.Engine;

/// <summary>The moral leaning of a kind of unit.</summary>
public sealed class AlignmentType
{
    public int AlignmentTypeID { get; set; }
    public string? Name { get; set; }

    public override string? ToString() => DisplayExtension.Named(AlignmentTypeID, Name);
}
