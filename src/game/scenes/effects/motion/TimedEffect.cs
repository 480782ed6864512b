using Stage;

namespace Dorvex.Scenes;

/// <summary>A look that is a function of the time since its object came into the scene.</summary>
internal abstract class TimedEffect : Component
{
    private float _seconds;

    protected abstract void Pose(float seconds);

    protected override void Activated() => _seconds = 0;

    protected override void Settle()
    {
        Pose(_seconds);
        _seconds += FrameClock.DeltaSeconds;
    }
}
