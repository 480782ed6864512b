using Stage;

namespace Dorvex.Scenes;

/// <summary>Brings a group from clear to solid each time it is shown.</summary>
public sealed class FadeIn : Component
{
    public required UiGroup Group { get; init; }

    public float Seconds { get; init; } = 0.16f;

    /// <summary>While this holds, the group stays clear.</summary>
    public Func<bool>? Waits { get; init; }

    protected override void Activated() => Group.Opacity = 0;

    protected override void Settle()
    {
        if (Waits?.Invoke() != true)
        {
            Group.Opacity = MathF.Min(1, Group.Opacity + (FrameClock.DeltaSeconds / Seconds));
        }
    }
}
