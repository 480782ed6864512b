namespace Stage;

/// <summary>A picture multiplied by a colour, or without a picture a plain rectangle.</summary>
public sealed class UiImage : UiElement
{
    public Picture? Picture { get; set; }

    /// <summary>The share that is shown, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    public bool PreserveAspect { get; set; }

    /// <summary>Where the whole picture lies on the canvas.</summary>
    public Rect PictureBounds
    {
        get
        {
            var bounds = Bounds;
            if (!PreserveAspect || Picture is null)
            {
                return bounds;
            }

            var fit = bounds.Size / Picture.Size;
            return Rect.Around(bounds.Center, Picture.Size * MathF.Min(fit.X, fit.Y));
        }
    }
}
