namespace Stage;

/// <summary>Fades, clips or lifts all the elements at and below its object.</summary>
public sealed class UiGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>Only a rectangle of this size around the object is shown and can be pressed.</summary>
    public Vector2? ClipSize { get; set; }

    /// <summary>A higher layer is drawn over a lower one wherever it is in the tree. Within a layer, later is in front.</summary>
    public int? Layer { get; set; }

    /// <summary>Hides the elements that it is drawn over, so that only the scene shows through its glass.</summary>
    public bool Covers { get; set; }
}
