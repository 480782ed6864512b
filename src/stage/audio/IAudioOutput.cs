namespace Stage;

/// <summary>What the host gives the stage to be heard through.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a voice beside those that are sounding.</summary>
    void Play(AudioSource source, AudioClip clip, float volume, bool loop);

    /// <summary>Ends every voice of a source.</summary>
    void Stop(AudioSource source);
}
