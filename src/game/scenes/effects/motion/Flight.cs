using Stage;

namespace Dorvex.Scenes;

/// <summary>Flies its object from a muzzle along a path to its magic's target, drawing a trail.</summary>
internal sealed class Flight(Place muzzle, FlightPath path) : TimedEffect
{
    private const int TrailPoints = 24;
    private const float LookAhead = 0.01f;

    private Course? _course;

    public required float FromSeconds { get; init; }

    /// <summary>When the end of the path is reached.</summary>
    public required float UntilSeconds { get; init; }

    /// <summary>The progress at which the flight ends, for something that is shot down on the way.</summary>
    public float EndsAt { get; init; } = 1;

    /// <summary>Shown while it flies.</summary>
    public required SceneObject Body { get; init; }

    /// <summary>Shown once the flight has ended.</summary>
    public SceneObject? Ending { get; init; }

    public required LineRenderer Trail { get; init; }

    /// <summary>The share of the path that the trail covers.</summary>
    public required float TrailShare { get; init; }

    protected override void Start() => Trail.Width *= Owner.Scale.X;

    protected override void Pose(float seconds)
    {
        var progress = (seconds - FromSeconds) / (UntilSeconds - FromSeconds);
        Body.Active = progress >= 0 && progress < EndsAt;
        Ending?.Active = progress >= EndsAt;
        if (progress < 0)
        {
            Owner.Position = muzzle(Owner);
            return;
        }

        var course = _course ??= new Course(muzzle(Owner), Places.Target(Owner));
        var head = MathF.Min(progress, EndsAt);
        Owner.Position = path(course, head);
        Owner.LookAt(path(course, head + LookAhead));
        DrawTrail(course, Math.Clamp(progress - TrailShare, 0, head), head);
    }

    private void DrawTrail(Course course, float tail, float head)
    {
        Trail.PointCount = tail < head ? TrailPoints : 0;
        for (var i = 0; i < Trail.PointCount; i++)
        {
            Trail.Points[i] = Owner.ToLocal(path(course, float.Lerp(tail, head, i / (TrailPoints - 1f))));
        }
    }
}
