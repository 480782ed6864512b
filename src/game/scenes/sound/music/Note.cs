namespace Dorvex.Scenes;

/// <summary>One note of the music. It starts at a time in seconds, and its pan runs from -1 (left) to 1 (right).</summary>
internal readonly record struct Note(Instrument Instrument, string Pitch, double Start, double Volume, double Pan);
