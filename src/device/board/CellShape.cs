namespace YorvantilGame.Device;

/// <summary>The part of a highlight's template that takes the shape of the cell on which a copy is put.</summary>
public abstract class CellShape : Component
{
    /// <summary>Called once the highlight has its final scale, with the cell's corners as seen from the block.</summary>
    public abstract void Fit(IReadOnlyList<Vector3> outline);
}
