namespace YorvantilGame.Device;

/// <summary>Moves the camera on its object, at once or in a glide, and fits its lens to what must be seen.</summary>
public sealed class CameraController : Component
{
    private const float GlideSeconds = 0.5f;
    private const float RestingSpeed = 0.01f;
    private const float StopShortOfPoint = 40;

    private Vector3 _camSmoothDampV;

    public Camera MainCamera => field ??= Registry.Filled(Owner.Get<Camera>());

    public Vector3 MoveToTarget { get; private set; }

    /// <summary>The velocity of the glide.</summary>
    public Vector3 CamSmoothDampV => _camSmoothDampV;

    public bool Moving { get; private set; }

    public void Move(Vector3 to, bool smooth)
    {
        MoveToTarget = to;
        if (smooth)
        {
            (Moving, Enabled) = (true, true);
            Glide();
        }
        else
        {
            Owner.Position = to;
        }
    }

    /// <summary>Ends a glide where the camera is now.</summary>
    public void Stop() => (Moving, Enabled, _camSmoothDampV) = (false, false, Vector3.Zero);

    public bool CanSeePoint(Vector3 to) =>
        MainCamera.WorldToViewport(to with { Y = 0 }) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: >= 0 };

    public void MoveCameraToSee(Vector3 to)
    {
        if (!CanSeePoint(to))
        {
            Move(new Vector3(to.X, Owner.LocalPosition.Y, to.Z - StopShortOfPoint), smooth: true);
        }
    }

    /// <summary>Fits the lens so that, seen from a given place, the points just fill what the HUD leaves free.</summary>
    public void Frame(IEnumerable<Vector3> points, Vector3 from)
    {
        var toView = Quaternion.Inverse(Owner.Rotation);
        var seen = points.Select(point => Vector3.Transform(point - from, toView)).Select(at => at.AsVector2() / at.Z).ToList();
        if (seen.Count > 0)
        {
            MainCamera.Subject = new Rect(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        }
    }

    protected override void Update()
    {
        if (Moving)
        {
            Glide();
        }

        if (Vector3.LessThanOrEqualAll(Vector3.Abs(_camSmoothDampV), new Vector3(RestingSpeed)))
        {
            Stop();
        }
    }

    private void Glide() =>
        Owner.Position = Spring.Step(Owner.Position, MoveToTarget, ref _camSmoothDampV, GlideSeconds, FrameClock.DeltaSeconds);
}
