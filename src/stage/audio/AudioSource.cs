namespace Stage;

/// <summary>
/// Plays clips while its object is active in the scene. Switching the object off ends a loop; short sounds ring out.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>Without one the stage is silent.</summary>
    public static IAudioOutput? Output { get; set; }

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Plays when it starts, unless it has been stopped before that.</summary>
    public bool PlayAtStart { get; set; }

    public bool IsLooping { get; private set; }

    /// <summary>Plays its own clip from the beginning, in place of what it was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            IsLooping = Loop;
            Output?.Play(this, Clip, Volume, Loop);
        }
    }

    /// <summary>Plays a clip once, over what it is playing.</summary>
    public void PlayOnce(AudioClip clip)
    {
        if (IsRunning)
        {
            Output?.Play(this, clip, Volume, loop: false);
        }
    }

    public void Stop()
    {
        (PlayAtStart, IsLooping) = (false, false);
        Output?.Stop(this);
    }

    protected override void Start()
    {
        if (PlayAtStart)
        {
            Play();
        }
    }

    protected override void Deactivated()
    {
        if (IsLooping)
        {
            Stop();
        }
    }
}
