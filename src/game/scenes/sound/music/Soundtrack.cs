namespace Dorvex.Scenes;

/// <summary>The game's music: sixteen slow bars in D minor for bell, harp, strings and bass.</summary>
internal static class Soundtrack
{
    private const double BeatsPerMinute = 56;
    private const double EighthSeconds = 30 / BeatsPerMinute;
    private const double BarSeconds = 8 * EighthSeconds;
    private const string Rest = ".";

    // The harp's figures: for each eighth, the place in the chord of the note that it plucks.
    private const string Calm = "0 . 2 . 3 . . .";
    private const string Walking = "0 . 2 3 . 1 2 .";
    private const string Flowing = "0 1 2 3 1 2 3 2";

    // The last bar is the dominant, which leads the ear back to the first.
    private static readonly Bar[] Bars =
    [
        new("D2", "F3 A3 D4 E4", Calm, "A4 . . D5 E5 . F5 ."),
        new("Bb1", "F3 A3 D4 F4", Calm, "D5 . . . . . . ."),
        new("F2", "F3 A3 C4 G4", Calm, "C5 . . F5 G5 . A5 ."),
        new("C2", "G3 C4 E4 G4", Walking, "G5 . . . E5 . . ."),
        new("D2", "F3 A3 D4 F4", Walking, "A4 . . D5 E5 . F5 ."),
        new("Bb1", "F3 Bb3 D4 F4", Walking, "A5 . . . F5 . D5 ."),
        new("G2", "G3 Bb3 D4 F4", Walking, "Bb4 . . D5 F5 . . ."),
        new("A2", "E3 A3 D4 E4", Walking, "E5 . . . . . D5 E5"),
        new("Bb1", "F3 Bb3 D4 A4", Flowing, "F5 . . . A5 . Bb5 ."),
        new("C2", "G3 C4 E4 G4", Flowing, "G5 . . . . . E5 G5"),
        new("A1", "A3 C4 E4 G4", Flowing, "C6 . . . A5 . G5 ."),
        new("D2", "A3 D4 F4 A4", Flowing, "F5 . . E5 D5 . . ."),
        new("G2", "G3 Bb3 D4 F4", Walking, "D5 . . F5 G5 . A5 ."),
        new("Bb1", "F3 Bb3 D4 F4", Walking, "F5 . . . D5 . . ."),
        new("A1", "E3 A3 D4 E4", Calm, "E5 . . . . . D5 ."),
        new("A1", "E3 A3 C#4 E4", Calm, "C#5 . . . . . . ."),
    ];

    public static float[] Perform() => StereoLoop.Record(Bars.SelectMany(Arrange), Bars.Length * BarSeconds);

    private static IEnumerable<Note> Arrange(Bar bar, int number)
    {
        var start = number * BarSeconds;
        var chord = bar.Chord.Split(' ');
        yield return new(Instrument.Bass, bar.Bass, start, Volume: 0.55, Pan: 0);

        // The strings are slow to speak, so they come in ahead of the bar.
        foreach (var (place, pitch) in chord.Index())
        {
            yield return new(Instrument.Strings, pitch, start - EighthSeconds, Volume: 0.3, Pan: place % 2 == 0 ? -0.6 : 0.6);
        }

        foreach (var (eighth, symbol) in Played(bar.Figure))
        {
            var place = symbol[0] - '0';
            var volume = eighth % 2 == 0 ? 0.34 : 0.24;
            yield return new(Instrument.Harp, chord[place], start + (eighth * EighthSeconds), volume, Pan: 0.5 - (place / 3.0));
        }

        foreach (var (eighth, pitch) in Played(bar.Tune))
        {
            var volume = eighth % 4 == 0 ? 0.5 : 0.38;
            yield return new(Instrument.Bell, pitch, start + (eighth * EighthSeconds), volume, Pan: 0.1);
        }
    }

    private static IEnumerable<(int Eighth, string Symbol)> Played(string eighths) =>
        eighths.Split(' ').Index().Where(eighth => eighth.Item != Rest);

    private sealed record Bar(string Bass, string Chord, string Figure, string Tune);
}
