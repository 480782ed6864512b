namespace Dorvex.Scenes;

/// <summary>The echoes of a hall, from four delay lines that feed each other and dull the sound on every round.</summary>
/// <param name="seconds">How long the echoes take to fall by 60 dB.</param>
/// <param name="size">Stretches the delays; two sizes for two ears make a sound wide.</param>
internal sealed class Reverb(double seconds, double size)
{
    private readonly DelayLine _first = new(0.0431 * size, seconds);
    private readonly DelayLine _second = new(0.0593 * size, seconds);
    private readonly DelayLine _third = new(0.0737 * size, seconds);
    private readonly DelayLine _fourth = new(0.0971 * size, seconds);

    /// <summary>Takes the next sample and returns the echoes alone.</summary>
    public float Next(float input)
    {
        var (a, b, c, d) = (_first.Output, _second.Output, _third.Output, _fourth.Output);

        // This mix neither adds energy nor loses any, so the lines alone decide how fast the echoes die.
        _first.Push(input + ((a + b + c + d) / 2));
        _second.Push(input + ((a - b + c - d) / 2));
        _third.Push(input + ((a + b - c - d) / 2));
        _fourth.Push(input + ((a - b - c + d) / 2));
        return (a + b + c + d) / 2;
    }

    private sealed class DelayLine(double delaySeconds, double decaySeconds)
    {
        private const float Brightness = 0.4f;

        private readonly float[] _samples = new float[Signal.SampleCount(delaySeconds)];
        private readonly float _feedback = (float)Math.Pow(0.001, delaySeconds / decaySeconds);
        private int _position;

        public float Output { get; private set; }

        public void Push(float input)
        {
            Output += Brightness * ((_feedback * _samples[_position]) - Output);
            _samples[_position] = input;
            _position = _position + 1 == _samples.Length ? 0 : _position + 1;
        }
    }
}
