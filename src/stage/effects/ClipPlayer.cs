namespace Stage;

/// <summary>Plays one of its named clips on its object and holds the last pose.</summary>
public class ClipPlayer : Component
{
    private float _playedSeconds;

    public Dictionary<string, AnimationClip> Clips { get; } = [];

    /// <summary>The clip that plays each time its object comes into the scene.</summary>
    public string? DefaultClip { get; set; }

    public string? Playing { get; private set; }

    /// <summary>Starts a clip from its beginning. A name that it does not know changes nothing.</summary>
    public void Play(string? name)
    {
        if (name is not null && Clips.ContainsKey(name))
        {
            (Playing, _playedSeconds) = (name, 0);
        }
    }

    protected virtual void Finished()
    {
    }

    protected override void Activated() => Play(Playing ?? DefaultClip);

    protected override void Deactivated() => Playing = null;

    protected override void Settle()
    {
        if (Playing is null)
        {
            return;
        }

        var clip = Clips[Playing];
        var progress = clip.Seconds > 0 ? _playedSeconds / clip.Seconds : 1;
        _playedSeconds += FrameClock.DeltaSeconds;
        if (clip.Loops || progress < 1)
        {
            _playedSeconds %= clip.Loops ? clip.Seconds : float.PositiveInfinity;
            clip.Pose(Owner, progress);
            return;
        }

        Playing = null;
        clip.Pose(Owner, 1);
        Finished();
    }
}
