namespace Stage;

/// <summary>Looks along its object's +z, with +y up and +x to the right.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the scene is drawn with: the first in the tree.</summary>
    public static Camera? Main
    {
        get => field is { IsRunning: true } ? field : field = World.FindComponent<Camera>();
    }

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 10;

    public float Far { get; set; } = 10_000;

    /// <summary>What a perspective view must show, in view-plane units (offset over depth). It need not be centred.</summary>
    public Rect Subject { get; set; } = Rect.Around(Vector2.Zero, new Vector2(2 * MathF.Tan(MathF.PI / 6)));

    /// <summary>The canvas units at each edge of the screen that the subject keeps clear of.</summary>
    public (float Left, float Bottom, float Right, float Top) Margins { get; set; }

    /// <summary>Pictures that cover the screen behind everything, the farthest first. They are cropped, not squeezed.</summary>
    public IReadOnlyList<Picture> Backdrop { get; set; } = [];

    public Lighting Lighting { get; set; } = new();

    /// <summary>The whole screen on the view plane: in view-plane units, or in world units when orthographic.</summary>
    public Rect Lens
    {
        get
        {
            var screen = Canvas.Size;
            if (Orthographic)
            {
                return Rect.Around(Vector2.Zero, screen * (2 * OrthographicSize / screen.Y));
            }

            var clear = new Rect(Margins.Left, Margins.Bottom, screen.X - Margins.Right, screen.Y - Margins.Top);
            var fit = Subject.Size / clear.Size;
            var perCanvasUnit = MathF.Max(fit.X, fit.Y);
            var min = Subject.Center - (clear.Center * perCanvasUnit);
            return new Rect(min, min + (screen * perCanvasUnit));
        }
    }

    /// <summary>Takes the world to the camera's own left-handed space.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation));

    /// <summary>x and y run from 0 to 1 across the screen, from its bottom left; z is the depth in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint, ViewMatrix);
        var onPlane = new Vector2(seen.X, seen.Y) / (Orthographic ? 1 : seen.Z);
        var lens = Lens;
        return new Vector3((onPlane - lens.Min) / lens.Size, seen.Z);
    }

    public Vector2 WorldToScreen(Vector3 worldPoint) => WorldToViewport(worldPoint).AsVector2() * Display.Size;

    public Ray ScreenToRay(Vector2 screenPoint)
    {
        var lens = Lens;
        var onPlane = lens.Min + (lens.Size * screenPoint / Display.Size);
        var (offset, direction) = Orthographic
            ? (new Vector3(onPlane, 0), Vector3.UnitZ)
            : (Vector3.Zero, Vector3.Normalize(new Vector3(onPlane, 1)));
        var rotation = Owner.Rotation;
        return new Ray(Owner.Position + Vector3.Transform(offset, rotation), Vector3.Transform(direction, rotation));
    }
}
