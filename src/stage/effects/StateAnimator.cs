namespace Stage;

/// <summary>A player whose clips are states: when one has run out, it falls back to the default state.</summary>
public sealed class StateAnimator : ClipPlayer
{
    protected override void Finished() => Play(DefaultClip);
}
