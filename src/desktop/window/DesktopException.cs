namespace Stage.Desktop;

/// <summary>The computer lacks something that the window needs. The message is one plain line for the player.</summary>
public sealed class DesktopException(string problem, string? detail)
    : Exception($"{problem} ({detail?.Trim().ReplaceLineEndings(" ")}).");
