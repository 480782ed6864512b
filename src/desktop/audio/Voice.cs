namespace Stage.Desktop;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool loops)
{
    /// <summary>A wave that is cut or entered in mid-swing clicks, so it fades over a fiftieth of a second.</summary>
    private const float FadePerFrame = 50f / AudioClip.SampleRate;

    private float _fade = loops ? 0 : 1;
    private int _position;

    public AudioSource Source => source;

    public bool IsStopping { get; set; }

    public bool HasEnded => clip.IsReady ? (IsStopping && _fade == 0) || _position >= clip.Samples.Length : IsStopping;

    /// <summary>Adds its next stretch to interleaved stereo. While its clip is still being synthesised, it waits.</summary>
    public void AddTo(Span<float> stereo)
    {
        var samples = clip.IsReady ? clip.Samples : [];
        for (var at = 0; at < stereo.Length && _position < samples.Length; at += 2)
        {
            _fade = Math.Clamp(_fade + (IsStopping ? -FadePerFrame : FadePerFrame), 0, 1);
            stereo[at] += samples[_position] * volume * _fade;
            stereo[at + 1] += samples[_position + clip.Channels - 1] * volume * _fade;
            _position += clip.Channels;
            _position = loops ? _position % samples.Length : _position;
        }
    }
}
