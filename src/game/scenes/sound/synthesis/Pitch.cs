namespace Dorvex.Scenes;

/// <summary>Reads note names such as "A4", "Bb2" and "C#5".</summary>
internal static class Pitch
{
    private const string Semitones = "C D EF G A B";

    public static double Hertz(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var aboveA = Semitones.IndexOf(note[0]) + accidental - Semitones.IndexOf('A');
        return 440 * Math.Pow(2, note[^1] - '4' + (aboveA / 12.0));
    }
}
