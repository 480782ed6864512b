namespace YorvantilGame.Engine;

/// <summary>An animation state by name, and how long it lasts. Either may be left out.</summary>
public sealed record AnimeWithTime(string? AnimeName = null, float? Seconds = null);
